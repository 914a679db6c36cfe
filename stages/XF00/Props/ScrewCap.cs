namespace Escape.Stages.XF00;

/// <summary>The flashlight's end, closed by a screw cap whose face has the grooves of the two rings.</summary>
/// <remarks>
/// A knurled rim and a dark seam round it say that the cap turns off; the sockets are cut deep into its face, as a
/// keyhole is, so that they read as a lock waiting for the two rings and not as a picture on a lid.
/// </remarks>
sealed record ScrewCap(Rect Bounds, Colour Barrel, Colour Cap, Prop Sockets) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Plump(r, Barrel);
        var (centre, unit) = (r.Centre, r.Width / 100);
        b.Ring(centre, 42 * unit, Palette.Ink.Tone(.1f), 3 * unit);
        b.Disc(centre, 40 * unit, Cap.Tone(-.2f));
        for (var i = 0; i < 40; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 40);
            var ray = new Vector2(cos, sin) * unit;
            b.Line(centre + ray * 33, centre + ray * 39.5f, Cap.Tone(i % 2 == 0 ? .35f : -.45f), 2.2f * unit);
        }
        b.Slab(Rect.Around(centre, 64 * unit), Cap, 32 * unit, 2);
        b.Ring(centre, 31 * unit, Cap.Tone(.3f), 1.4f * unit);
        b.Draw(Sockets);
    }
}
