namespace Escape.Stages.VZ;

/// <summary>A compartment hung on the wall, casting its shadow there, with a hollow for what it holds.</summary>
sealed record ClockHatch(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 7), 7, round: 10);
        b.Slab(Bounds, Colour.Tone(-.05f), 10, 4);
        b.Niche(Bounds.Inset(6), .05f, Colour.Tone(-.15f));
    }
}
