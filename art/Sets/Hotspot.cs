namespace Escape.Art;

/// <summary>A button of a view, placed in the room's own units. The story's handler of that name answers it.</summary>
public sealed record Hotspot(string Name, Rect Place)
{
    /// <summary>The least that a button measures each way on screen.</summary>
    public const float LeastSide = 96;

    public When Shown { get; init; } = When.Always;

    /// <summary>The close-up that it opens, when the story has no handler for it.</summary>
    public View? Opens { get; init; }

    /// <summary>Whether it opens its close-up in place of the open one, as a neighbour seen at the edge of it.</summary>
    public bool InPlace { get; init; }

    /// <summary>The room that it leads to, when the story has no handler for it.</summary>
    public string? Enters { get; init; }

    /// <summary>The item that it picks up.</summary>
    public string? Takes { get; init; }

    /// <summary>
    /// It works while it is held down, as a door kept open by hand: the story's "name_PointerDown" answers the finger
    /// going down and "name_PushUp" its coming up, and a tap does both.
    /// </summary>
    public bool Holds { get; init; }

    /// <summary>It lies over an item that is seen here but lies in another view, and takes it as that view's does.</summary>
    public bool IsGlimpse { get; init; }

    /// <summary>Where the button lies in the picture of a shot.</summary>
    public Rect AreaIn(Shot shot)
    {
        var area = Place.Transform(shot.ToPicture);
        return Rect.Around(area.Centre, Math.Max(area.Width, LeastSide), Math.Max(area.Height, LeastSide))
            .Intersect(shot.Area);
    }
}
