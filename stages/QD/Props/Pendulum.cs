namespace Escape.Stages.QD;

/// <summary>The brass pendulum in a clock's trunk: hanging in the middle of a dark niche, or, with the trunk open,
/// swung aside at its edge, out of the way of what is kept there.</summary>
sealed record Pendulum(Rect Bounds, Colour Niche) : Prop(Bounds)
{
    public bool Aside { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        if (Aside)
        {
            b.Line(r.At(.94f, 0), r.At(.94f, .56f), Palette.Brass, 6);
            b.Knob(r.At(.94f, .6f), 20, Palette.Brass);
            return;
        }
        b.Niche(r, .01f, Niche);
        b.Line(r.At(.5f, 0), r.At(.5f, .7f), Palette.Brass, 7);
        b.Knob(r.At(.5f, .75f), 42, Palette.Brass);
    }
}
