using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A steel office trolley on castors, with two shelves, tied to the wall rail with a ribbon under a paper seal.</summary>
sealed record OfficeTrolley(Rect Bounds) : Prop(Bounds)
{
    public bool Tied { get; init; }

    /// <summary>What stands on its top shelf, in the view's coordinates.</summary>
    public Prop[] Contents { get; init; } = [];

    public Rect Top => Bounds.Part(0, .04f, 1, .08f);
    public Rect Knot => Rect.Around(Bounds.At(1.02f, .12f), Bounds.Width * .2f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .9f, 1, .1f));
        foreach (var x in new[] { .04f, .96f })
            b.Line(r.At(x, .05f), r.At(x, .9f), Steel.Tone(-.2f), r.Width * .035f);
        b.Slab(Top, Steel, 4, 2);
        b.Slab(r.Part(0, .55f, 1, .07f), Steel, 4, 2);
        // A solid panel below the lower shelf, so that nothing behind the trolley shows through it.
        b.Slab(r.Part(.03f, .62f, .94f, .35f), Steel.Tone(-.12f), 3, 1.5f);
        foreach (var x in new[] { .08f, .92f })
            b.Disc(r.At(x, .95f), r.Width * .045f, Graphite);
        b.Draw(Contents);
        if (!Tied)
            return;
        b.Twine(
            $"M{r.At(.96f, .12f).X} {r.At(.96f, .12f).Y} L{Knot.MidX} {Knot.MidY} L{r.At(1.25f, .1f).X} {r.At(1.25f, .1f).Y}",
            Coral,
            r.Width * .022f
        );
        // A lead seal pressed over the knot, the kind that is cut off.
        b.Disc(Knot.Centre, Knot.Width * .34f, Steel.Tone(-.05f));
        b.Ring(Knot.Centre, Knot.Width * .22f, Steel.Tone(-.3f), Knot.Width * .05f);
    }
}
