namespace Escape.Stages.QF00;

/// <summary>The trapdoor to the attic. Its bounds are those of the opening as seen from below.</summary>
sealed record CeilingHatch(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Rect Pull => Rect.Around(Bounds.At(.5f, .5f), 46);

    public override void Draw(Brush b)
    {
        Vector2[] Corners(Rect r) => [r.At(0, 0), r.At(1, 0), r.At(.87f, 1), r.At(.13f, 1)];
        b.Polygon(Palette.Walnut, Corners(Bounds.Grow(14)));
        b.Polygon(Open ? 0x342840 : Festive.Gingerbread, Corners(Bounds));
        if (Open)
        {
            b.Glow(Bounds.Centre, Bounds.Height * .55f, Festive.Lamplight.Faded(.5f));
            new Ladder(Bounds.Part(.3f, .2f, .4f, 2.1f), Palette.Pine) { Rungs = 5 }.Draw(b);
            return;
        }
        for (var seam = .2f; seam < 1; seam += .2f)
            b.Line(Bounds.At(seam, 0), Bounds.At(.13f + seam * .74f, 1), Palette.Walnut, 2);
        b.Knob(Pull.At(.5f, 0), 9, Palette.Brass);
        b.Ring(Pull.Centre, 21, Palette.Brass, 7);
    }
}
