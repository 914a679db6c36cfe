using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>Everything that a game gets from the world outside it.</summary>
public sealed record Host
{
    public required ILogger Log { get; init; }
    public required IPreferenceStorage Storage { get; init; }
    public required IDevice Device { get; init; }
    public required IAudioOutput Audio { get; init; }

    /// <summary>The date and the time of day. Game time is the <see cref="GameClock"/>'s.</summary>
    public required TimeProvider Calendar { get; init; }
    public required Random Random { get; init; }

    /// <summary>Null when nothing looks at the game.</summary>
    public IScreen? Screen { get; init; }
    public BuildSettings Settings { get; init; } = new();
}
