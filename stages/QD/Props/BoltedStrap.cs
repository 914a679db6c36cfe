namespace Escape.Stages.QD;

/// <summary>
/// An iron strap across a drawer, riveted at its ends and held by one big hex nut on a bolt: a washer, then a flat
/// six-sided steel nut with bevelled edges, and in its middle the bolt's threaded hole, dark, with the turns of the
/// thread showing, so it reads as a nut and as nothing made of glass.
/// </summary>
sealed record BoltedStrap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Iron, 6);
        b.BothSides(r.MidX, () => b.Knob(r.At(.07f, .5f), r.Height * .16f, Palette.Steel));
        var centre = r.Centre;
        var size = r.Height * .6f;
        b.Haze(Rect.Around(centre + new Vector2(3, 4), size * 2.2f), Colour.Night.Faded(.45f), 3, size);
        b.Disc(centre, size * 1.1f, Palette.Iron.Tone(.18f), .15f);
        Vector2[] Corners(float reach) =>
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        centre + reach * new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3))
                    ),
            ];
        var outer = Corners(size);
        b.Polygon(Palette.Ink.Tone(.15f), outer);
        b.Polygon(Palette.Steel.Tone(-.12f), Corners(size * .93f));
        b.Polygon(Palette.Steel.Tone(.08f), Corners(size * .78f));
        // Light on the two upper left edges, shade on the lower right ones.
        for (var i = 0; i < 6; i++)
            b.Line(
                Vector2.Lerp(centre, outer[i], .88f),
                Vector2.Lerp(centre, outer[(i + 1) % 6], .88f),
                i is 3 or 4 ? Palette.Steel.Tone(.45f)
                    : i is 0 or 1 ? Palette.Steel.Tone(-.4f)
                    : Palette.Steel,
                1.6f
            );
        var hole = size * .42f;
        b.Disc(centre, hole, Palette.Steel.Tone(-.3f), 0);
        b.Disc(centre, hole * .86f, Palette.Ink.Tone(.1f), 0);
        foreach (var turn in new[] { .72f, .52f, .32f })
            b.Ring(centre, hole * turn, Palette.Steel.Tone(-.2f), 1.4f);
        b.Disc(centre, hole * .16f, Palette.Ink, 0);
    }
}
