namespace Escape.Art;

/// <summary>How one of a face's indicators stands: which of its looks it shows, and how far it is turned and moved from rest.</summary>
public readonly record struct Pose(int State = 0, float Turn = 0, Vector2 Shift = default);
