using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>
/// The head of the futon, close: its cover quilted in a lattice of stitches, in the window's light from the left, the
/// shade under the lifted pillow at <see cref="Mouth"/>, the split seam at <see cref="Split"/>, and below them the quilt
/// turned down. The stitches are of the cover's own colour, so that from further off it is the plain cover that the room
/// shows.
/// </summary>
sealed record FutonHead(Rect Bounds, Colour Quilt, Rect Mouth, Rect Split) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        (Mats with { Scale = 3 }).Cover(b, r);
        // The quilt is turned down below the pillow, as it lies in the room: its pale collar cover, then the pink
        // quilt with its rings, plump over the padding.
        var quilt = new Rect(r.Left - 60, 1150, r.Width + 120, r.Bottom - 1150 + 60);
        var top = new Rect(r.Left - 60, r.Top - 80, r.Width + 120, quilt.Top + 80 - (r.Top - 80));
        var cover = Palette.Paper.Mix(Quilt, .08f);
        b.Slab(top, cover, 60, 18);
        Quilting(b, Rect.Edges(top.Left, top.Top, top.Right, quilt.Top), cover.Tone(-.14f));
        TurnedDownQuilt(b, quilt, Quilt);
        // Under the pillow the cover falls into shade, deepest at the back, with a firm edge where the pillow's
        // rim lifts off it.
        b.Haze(Mouth.Inset(-10, 10), Palette.Ink.Faded(.35f), 30, 80);
        b.Shape(Seam.Lens(Mouth.Inset(40, 30).Move(0, -24)), Palette.Ink.Faded(.4f), -.1f);
        // The split seam: its lips swell a little with the padding, broken stitches cross them, and it is dark within.
        var split = Split;
        b.Shape(Seam.Lens(split.Grow(22)), cover.Tone(.1f), .2f);
        b.Shape(Seam.Lens(split.Inset(10, 8)), Palette.Ink.Tone(-.2f), -.2f);
        for (var x = split.Left + 70; x < split.Right - 60; x += 62)
        {
            var lip = MathF.Sin((x - split.Left) / split.Width * MathF.PI) * split.Height / 2;
            b.Line(new(x, split.MidY - lip - 22), new(x + 6, split.MidY - lip - 4), Quilt.Tone(-.25f), 5);
            b.Line(new(x + 4, split.MidY + lip + 4), new(x + 10, split.MidY + lip + 22), Quilt.Tone(-.25f), 5);
        }
        b.Relight(r, 0xfffaf0, 0xece4ea);
        b.Vignette(r);
    }

    /// <summary>A diamond lattice of running stitches, each crossing tied with a knot, as a quilted cover is sewn.</summary>
    static void Quilting(Brush b, Rect r, Colour thread)
    {
        // The lines rise this much for each unit across, and start this far apart along the top.
        const float Slope = .62f,
            Step = 300,
            Stitch = 22,
            Gap = 14;
        using var _ = b.Clip(r);
        var reach = r.Height / Slope;
        var length = new Vector2(reach, r.Height).Length();
        for (var x = r.Left - reach - Step; x < r.Right + reach + Step; x += Step)
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var from = new Vector2(x, r.Top);
                var along = Vector2.Normalize(new(side * reach, r.Height));
                for (var t = 0f; t < length; t += Stitch + Gap)
                {
                    var (a, z) = (from + along * t, from + along * (t + Stitch));
                    // The thread sinks a little into the padding: a faint crease beside each stitch.
                    b.Line(a + new Vector2(0, 3), z + new Vector2(0, 3), thread.Tone(-.5f).Faded(.25f), 6);
                    b.Line(a, z, thread, 4);
                }
            }
        // Two lines that start a whole number of steps apart cross half way between them, that many half steps down.
        var rise = Step / 2 * Slope;
        for (var row = 1; r.Top + row * rise < r.Bottom; row++)
        for (var x = r.Left - reach - Step + row * Step / 2; x < r.Right + Step; x += Step)
        {
            var knot = new Vector2(x, r.Top + row * rise);
            b.Disc(knot + new Vector2(0, 3), 9, thread.Tone(-.5f).Faded(.3f), 0);
            b.Disc(knot, 8, thread);
        }
    }

    /// <summary>The quilt's turned-down edge, from above: a soft shadow on the padding, the collar cover, the quilt.</summary>
    static void TurnedDownQuilt(Brush b, Rect quilt, Colour colour)
    {
        b.Shadow(quilt.Move(0, -10), 34, .4f, 50);
        var collar = quilt with { Height = 170 };
        var body = Rect.Edges(quilt.Left, collar.Bottom - 30, quilt.Right, quilt.Bottom);
        b.Slab(body, colour, 50, 14);
        for (var x = body.Left + 150; x < body.Right; x += 230)
            b.Ring(new(x, body.Top + 150), 34, colour.Tone(.55f), 10);
        // The collar's shade on the quilt.
        b.Gradient(body with { Height = 90 }, [colour.Tone(-.3f).Faded(.6f), colour.Faded(0)]);
        // The collar's edge is rolled, and lies in soft waves where it was turned down.
        var edge = FormattableString.Invariant(
            $"M{collar.Left} {collar.Top + 30}Q{collar.Left + collar.Width * .2f} {collar.Top - 14} {collar.Left + collar.Width * .42f} {collar.Top + 16}T{collar.Left + collar.Width * .78f} {collar.Top + 8}T{collar.Right} {collar.Top + 24}V{collar.Bottom}H{collar.Left}Z"
        );
        // The collar is a white cotton cover, buttoned over the quilt's top edge.
        var white = Palette.Paper.Tone(.35f);
        b.Shape(edge, white, .12f);
        // Where it was turned down it creases: a soft fold in shade, with the light along its crest.
        foreach (var fold in (ReadOnlySpan<float>)[.18f, .41f, .63f, .86f])
        {
            var x = collar.Left + collar.Width * fold;
            string Crease(float shift) =>
                FormattableString.Invariant(
                    $"M{x - 30 + shift} {collar.Top + 40}Q{x + 10 + shift} {collar.Top + 80} {x - 6 + shift} {collar.Bottom - 40}"
                );
            b.Stroke(Crease(0), white.Tone(-.25f).Faded(.6f), 7);
            b.Stroke(Crease(7), Colour.Day.Faded(.7f), 3);
        }
        b.Gradient(collar with { Y = collar.Bottom - 50, Height = 50 }, [white.Faded(0), colour.Tone(.4f).Faded(.8f)]);
    }
}

/// <summary>A blade that has slipped into the padding through a split seam: only what the split opens on is seen of it.</summary>
sealed record SlippedBlade(Rect Bounds, Prop Blade) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Clip(Seam.Lens(Bounds.Inset(10, 8)));
        b.Draw(Blade);
        b.Gradient(Bounds, [Palette.Ink.Faded(.55f), Palette.Ink.Faded(.1f), Palette.Ink.Faded(.4f)]);
    }
}

/// <summary>The pillow with its near edge raised: its underside shows in shade, and it shades what lies under it.</summary>
sealed record LiftedPillow(Rect Pillow, Colour Colour) : Prop(Pillow.Grow(60))
{
    public override void Draw(Brush b)
    {
        var pillow = Pillow;
        var underside = new Rect(pillow.Left + 70, pillow.Bottom - 80, pillow.Width - 140, 150);
        b.Shadow(underside.Move(0, 30), 26, .55f, 70);
        b.Oval(underside, Colour.Tone(-.42f), -.1f);
        b.Draw(new Cushion(pillow, Colour));
        using (b.Within(pillow))
        using (b.Clip("M2 4Q20 6 50 1Q80 6 98 4Q95 25 100 50Q95 75 98 97Q80 94 50 100Q20 94 2 97Q5 75 0 50Q5 25 2 4Z"))
            b.Gradient(new(0, 55, 100, 46), [Colour.Faded(0), Colour.Tone(-.25f).Faded(.8f)]);
    }
}

/// <summary>The outline of a seam split open.</summary>
static class Seam
{
    /// <summary>A shape pointed at both ends, widest in the middle, as a split seam opens.</summary>
    public static string Lens(Rect r) =>
        FormattableString.Invariant(
            $"M{r.Left} {r.MidY}Q{r.MidX} {r.Top - r.Height / 2} {r.Right} {r.MidY}Q{r.MidX} {r.Bottom + r.Height / 2} {r.Left} {r.MidY}Z"
        );
}
