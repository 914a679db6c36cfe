namespace Escape.Template;

/// <summary>How long a stage's transitions take, in seconds.</summary>
public sealed record Pace
{
    /// <summary>From the start of the scene until input opens.</summary>
    public double Start { get; init; } = 2;

    /// <summary>The fade of a close-up, a side room or a movie frame.</summary>
    public double Fade { get; init; }

    /// <summary>How long each frame of a plain movie is held.</summary>
    public double Hold { get; init; } = 1.6;

    /// <summary>Until the new wall has arrived.</summary>
    public double TurnIn { get; init; } = .2;

    /// <summary>Until the old wall, moving at the same speed, is done and input opens again.</summary>
    public double TurnOut { get; init; } = .3;

    /// <summary>The fade to the credits.</summary>
    public double Ending { get; init; } = 1.2;
    public int FrameRate { get; init; } = 24;
}
