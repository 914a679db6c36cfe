namespace Escape.Art;

/// <summary>Something that changes or moves while its view is open: a dial's faces, a lamp, a handle, a piece.</summary>
/// <param name="States">Its looks, all in the same place.</param>
public sealed record Indicator(params Prop[] States)
{
    /// <summary>The state in which nothing is shown.</summary>
    public const int Hidden = -1;

    /// <summary>The state at the start of a scene.</summary>
    public int Rest { get; init; }

    /// <summary>The point of the room about which it turns and scales; its centre unless given.</summary>
    public Vector2? Pivot { get; init; }

    /// <summary>Degrees clockwise at the start of a scene.</summary>
    public float Turn { get; init; }

    /// <summary>
    /// A light of its own, such as a candle's flame: its pictures are not dimmed by the view's night, which would turn
    /// a lit yellow flame olive.
    /// </summary>
    public bool GivesLight { get; init; }

    public Rect Bounds => new Group(States).Bounds;

    public void DrawAtRest(Brush b)
    {
        using var turned = b.Turn(Turn, Pivot ?? Bounds.Centre);
        if (Rest != Hidden)
            States[Rest].Draw(b);
    }
}
