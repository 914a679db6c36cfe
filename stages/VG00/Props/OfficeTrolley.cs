using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A steel office trolley on castors, with two shelves, with a push handle, tied to the wall rail with a black cable tie.</summary>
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
        // A push handle arching over the left end, so that it reads as a trolley to be rolled.
        var grip =
            $"M{r.At(.04f, .12f).X} {r.At(.04f, .12f).Y} L{r.At(-.04f, -.12f).X} {r.At(-.04f, -.12f).Y} L{r.At(.2f, -.12f).X} {r.At(.2f, -.12f).Y} L{r.At(.2f, .05f).X} {r.At(.2f, .05f).Y}";
        b.Tubing(grip, Steel.Tone(-.1f), r.Width * .04f);
        b.Slab(Rect.Around(r.At(.08f, -.12f), r.Width * .2f, r.Width * .07f), Graphite, r.Width * .03f, 1.5f);
        b.Draw(Contents);
        if (!Tied)
            return;
        // A black nylon cable tie from the shelf's corner to the wall rail, pulled tight through its square head, its
        // cut tail standing off: the kind of thing that scissors snip.
        var from = r.At(.96f, .12f);
        var to = r.At(1.25f, .1f);
        b.Line(from, to, Ink.Tone(-.3f), r.Width * .05f);
        b.Line(from, to, Ink.Tone(.15f), r.Width * .03f);
        for (var t = .1f; t < .95f; t += .12f)
        {
            var p = Vector2.Lerp(from, to, t);
            b.Line(
                p - new Vector2(0, r.Width * .015f),
                p + new Vector2(0, r.Width * .015f),
                Ink.Tone(-.4f),
                r.Width * .008f
            );
        }
        var head = Rect.Around(Knot.Centre, Knot.Width * .42f, Knot.Width * .36f);
        b.Slab(head, Ink.Tone(.1f), 2, 2);
        b.Rim(head, Ink.Tone(-.4f), 1.5f, 2);
        var tail = head.At(.5f, 1);
        b.Line(tail, tail + new Vector2(Knot.Width * .08f, Knot.Width * .7f), Ink.Tone(.15f), r.Width * .03f);
    }
}
