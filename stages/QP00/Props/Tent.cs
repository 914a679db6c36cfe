namespace Escape.Stages.QP00;

/// <summary>
/// A big ridge tent of canvas, pegged to the ground with guy lines; its zipped flap is its door, and open it shows
/// what is inside.
/// </summary>
sealed record Tent(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop? Beyond { get; init; }

    /// <summary>The doorway under the flap.</summary>
    public Rect Opening => Bounds.Part(.32f, .3f, .36f, .7f);

    /// <summary>The zip's lock, on the flap at chest height.</summary>
    public Rect LockPlace => Rect.Around(Bounds.At(.5f, .62f), Bounds.Width * .22f, Bounds.Width * .15f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(-.05f, .9f, 1.1f, .1f));
        b.Polygon(Campsite.CanvasShade.Tone(-.1f), r.At(.5f, 0), r.At(1.06f, 1), r.At(-.06f, 1));
        b.Polygon(Campsite.Canvas, r.At(.5f, 0), r.At(.96f, 1), r.At(.04f, 1));
        // Light from the upper left: the left face of the canvas warm, the right in cool shade, a sheen down the ridge.
        b.Polygon(Campsite.Canvas.Tone(.08f), r.At(.5f, 0), r.At(.5f, 1), r.At(.04f, 1));
        b.Polygon(Campsite.CanvasShade.Faded(.35f), r.At(.5f, 0), r.At(.96f, 1), r.At(.5f, 1));
        b.Gleam($"M{r.X + r.Width * .47f} {r.Y + r.Height * .06f} L{r.X + r.Width * .2f} {r.Y + r.Height * .9f}", 3);
        b.Line(r.At(.5f, -.04f), r.At(.5f, 1), Campsite.DarkLog, 6);
        foreach (var side in new[] { -1f, 1 })
        {
            b.Line(r.At(.5f + side * .08f, .12f), r.At(.5f + side * .62f, 1.02f), Campsite.Cream.Tone(-.2f), 2);
            b.Stitches(r.Part(.5f + (side < 0 ? -.3f : .1f), .45f, .2f, .02f), Campsite.CanvasShade, 2, 0, 8);
        }
        var door = Opening;
        if (Open)
        {
            using (b.Clip(door.At(.5f, 0), door.At(1, 1), door.At(0, 1)))
            {
                b.Fill(door, Campsite.Coffee);
                if (Beyond is { } inside)
                    using (b.Clip(door))
                        inside.At(door.Grow(door.Width * .4f)).Draw(b);
            }
            b.Polygon(Campsite.CanvasShade, door.At(.5f, 0), door.At(-.25f, .75f), door.At(0, 1));
            b.Polygon(Campsite.CanvasShade, door.At(.5f, 0), door.At(1.25f, .75f), door.At(1, 1));
        }
        else
        {
            b.Polygon(Campsite.CanvasShade.Tone(.08f), door.At(.5f, 0), door.At(1, 1), door.At(0, 1));
            b.Line(door.At(.5f, .02f), door.At(.5f, 1), Campsite.Iron.Tone(.3f), 3);
        }
        b.Fill(r.Part(.46f, .94f, .08f, .06f), Campsite.Tin.Tone(-.3f), 2);
        foreach (var x in new[] { -.06f, 1.06f })
            b.Fill(Rect.Around(r.At(x, 1.01f), 10, 22), Campsite.Tin.Tone(-.2f), 2, .3f);
    }
}
