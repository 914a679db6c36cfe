namespace Escape.Stages.VJ00;

/// <summary>
/// A square hole in the floor where a board is missing, a taut chain running across it from a ring to the dark below;
/// <see cref="Cut"/> has the chain cut and its ends dropped.
/// </summary>
sealed record FloorHole(Rect Bounds) : Prop(Bounds)
{
    public bool Cut { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Niche(r.Inset(r.Width * .06f, r.Height * .1f), 18, SweetHouse.Licorice);
        b.Ring(r.At(.12f, .5f), 12, Palette.Iron, 5);
        // Once cut, the ring's end hangs straight down at the edge, clear of what lies under the glass.
        var links = Cut ? 3 : 9;
        for (var i = 0; i < links; i++)
            b.Ring(Cut ? r.At(.13f, .62f + i * .1f) : r.At(.18f + i * .08f, .5f), 9, Palette.Iron.Tone(.2f), 4);
        if (Cut)
            for (var i = 0; i < 3; i++)
                b.Ring(r.At(.86f - i * .06f, .85f), 9, Palette.Iron.Tone(-.2f), 4);
    }
}
