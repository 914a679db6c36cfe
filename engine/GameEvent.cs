namespace Escape.Engine;

/// <summary>Something that a player did or could notice: a tap, a saved key, a view, a scene or a sound.</summary>
public readonly record struct GameEvent(double Time, string Kind, string Name, string Detail);
