namespace Escape.Stages.QT;

/// <summary>The kitchen's freezer: only its lower door opens, and the part above it is a shut panel with no handle.</summary>
sealed record Freezer(Refrigerator Body) : Prop(Body.Bounds)
{
    public Rect Lower => Body.Lower;

    /// <summary>One of the three levels behind the lower door, from 0 at the top.</summary>
    public Rect Shelf(int index) => Body.Shelf(index);

    public Freezer Opened() => this with { Body = Body with { LowerOpen = true } };

    public override void Draw(Brush b)
    {
        Body.Draw(b);
        // The upper door drawn again over its own, as furniture draws a shut door, only without the handle.
        var unit = MathF.Sqrt(Bounds.Width * Bounds.Height) / 100;
        b.Slab(Body.Upper.Grow(unit), Body.Colour, unit * 2.5f, unit);
    }
}
