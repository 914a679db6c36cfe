/*
 * Draws the two pulls first, then three turns of rope from one to the other, and last the knot
 * with its loops and loose end over the turns. Thicknesses follow the width of the bounds, while
 * the spacing of the turns follows their height.
 */
namespace Escape.Stages.XA00;

/// <summary>The two sunk pulls where a pair of sliding doors meet, bound together with turns of rope and a knot.</summary>
sealed record TiedPulls(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        var left = Rect.Around(r.At(.22f, .5f), unit * 14, unit * 44);
        var right = Rect.Around(r.At(.78f, .5f), unit * 14, unit * 44);
        foreach (var pull in new[] { left, right })
        {
            b.Fill(pull.Grow(unit * 2), Bathhouse.Brass.Tone(-.1f), unit * 7);
            b.Niche(pull, unit * 3, Bathhouse.DarkCedar.Tone(-.3f));
        }
        var rope = Bathhouse.Hemp;
        for (var turn = 0; turn < 3; turn++)
        {
            // The turns lie at 36%, 50% and 64% of the height, so the middle one runs behind the
            // knot.
            var y = r.Top + r.Height * (.36f + turn * .14f);
            b.Twine(
                $"M {left.MidX} {y} C {r.MidX - unit * 10} {y - unit * 12} {r.MidX + unit * 10} {y + unit * 12} {right.MidX} {y}",
                rope,
                unit * 5
            );
        }
        var knot = Rect.Around(r.At(.5f, .5f), unit * 22, unit * 18);
        b.Plump(knot, rope);
        b.Twine(
            $"M {knot.Left} {knot.MidY} c {-unit * 8} {-unit * 16} {unit * 10} {-unit * 22} {unit * 11} {-unit * 6}",
            rope.Tone(-.15f),
            unit * 4
        );
        // The first loop with every sign reversed, which is that loop given a half turn about the
        // knot's centre.
        b.Twine(
            $"M {knot.Right} {knot.MidY} c {unit * 8} {unit * 16} {-unit * 10} {unit * 22} {-unit * 11} {unit * 6}",
            rope.Tone(-.15f),
            unit * 4
        );
        b.Twine($"M {r.MidX} {r.At(.5f, .6f).Y} q {unit * 6} {unit * 18} {-unit * 2} {unit * 34}", rope, unit * 4);
    }
}
