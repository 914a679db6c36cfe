using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// A sticker on a magnet board that says how it is used: two magnets, and a curved arrow each way between them, for
/// magnets that change places.
/// </summary>
sealed record SwapSign(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Fill(r, Chalk, r.Height * .16f, .01f);
        b.Rim(r, Steel, 2, r.Height * .16f);
        var (left, right) = (r.At(.22f, .5f), r.At(.78f, .5f));
        // Two blank magnets: any two, not two in particular.
        foreach (var at in new[] { left, right })
        {
            b.Disc(at, r.Height * .26f, Steel.Tone(-.1f));
            b.Disc(at, r.Height * .21f, Chalk.Tone(-.06f));
        }
        var rise = r.Height * .36f;
        b.Stroke(
            $"M{left.X + r.Height * .2f} {left.Y - rise * .5f} Q{r.MidX} {left.Y - rise * 1.3f} {right.X - r.Height * .3f} {right.Y - rise * .55f}",
            Ink,
            r.Height * .1f
        );
        b.Stroke(
            $"M{right.X - r.Height * .2f} {right.Y + rise * .5f} Q{r.MidX} {right.Y + rise * 1.3f} {left.X + r.Height * .3f} {left.Y + rise * .55f}",
            Ink,
            r.Height * .1f
        );
        ArrowHead(b, new(right.X - r.Height * .3f, right.Y - rise * .55f), 1, r.Height * .22f);
        ArrowHead(b, new(left.X + r.Height * .3f, left.Y + rise * .55f), -1, r.Height * .22f);
    }

    static void ArrowHead(Brush b, Vector2 tip, int way, float size) =>
        b.Polygon(
            Ink,
            tip + new Vector2(way * size * .3f, 0),
            tip - new Vector2(way * size * .7f, size * .6f),
            tip - new Vector2(way * size * .7f, -size * .6f)
        );
}
