using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A drip coffee maker: an open water tank at the back, a filter of grounds, and a mug waiting on its plate.</summary>
sealed record CoffeeMaker(Rect Bounds) : Prop(Bounds)
{
    public bool Filled { get; init; }

    /// <summary>The mug is gone from the plate.</summary>
    public bool Taken { get; init; }

    public Rect Tank => Bounds.Part(.1f, .02f, .8f, .24f);
    public Rect Plate => Bounds.Part(.15f, .62f, .7f, .34f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        b.Slab(r.Part(0, .2f, 1, .16f), Graphite, 10, 3);
        b.Slab(r.Part(.08f, .2f, .22f, .8f), Graphite, 8, 3);
        b.Fill(r.Part(0, .94f, 1, .06f), Graphite.Tone(-.2f), 4);
        b.Fill(Tank, Sky.Faded(.35f), 6);
        if (Filled)
            b.Fill(Tank.Part(.05f, .3f, .9f, .66f), Sky.Faded(.7f), 4);
        b.Rim(Tank, Graphite, 3, 6);
        b.Disc(r.At(.18f, .28f), r.Width * .03f, Filled ? Mustard : Graphite.Tone(.3f));
        b.Shape(
            $"M{r.At(.38f, .36f).X} {r.At(.38f, .36f).Y} H{r.At(.86f, .36f).X} L{r.At(.68f, .5f).X} {r.At(.68f, .5f).Y} H{r.At(.56f, .5f).X}Z",
            Mustard.Tone(-.3f)
        );
        if (!Taken)
            b.Draw(
                new Cup(Chalk) { Style = Cup.Styles.Mug, Liquid = Filled ? Walnut : null }.StandingIn(
                    Plate.Part(.3f, .1f, .6f, .9f)
                )
            );
    }
}
