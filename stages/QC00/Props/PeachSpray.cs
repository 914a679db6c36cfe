/*
 * Grows each twig from the middle of the bottom edge through a bend to its tip, then sets leaves
 * and blossoms from bend to tip. One Chance serves the whole spray, so an added or moved draw from
 * it shifts those that follow.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Flowering twigs that fan out from the middle of the foot of their bounds.</summary>
sealed record PeachSpray(Rect Bounds, int Twigs = 5) : Prop(Bounds)
{
    const int FlowersOnATwig = 7;

    public override void Draw(Brush b)
    {
        var chance = new Chance((int)Bounds.X, Twigs);
        var size = MathF.Sqrt(Bounds.Width * Bounds.Height) * .09f + 8;
        for (var twig = 0; twig < Twigs; twig++)
        {
            // The middles of equal slots: five twigs give .1, .3, .5, .7 and .9. Tips farther from
            // the centre hang lower, by .28 of the height at .1, before chance adds up to .14.
            var across = (twig + .5f) / Twigs;
            var (root, tip) = (
                Bounds.At(.5f, 1),
                Bounds.At(across, Math.Abs(across - .5f) * .7f + chance.Next(0, .14f))
            );
            var bend = Vector2.Lerp(root, tip, .45f) + new Vector2((.5f - across) * Bounds.Width * .2f, 0);
            b.Line(root, bend, Bark, size * .17f);
            b.Line(bend, tip, Bark, size * .11f);
            for (var i = 0; i < FlowersOnATwig; i++)
            {
                var at =
                    Vector2.Lerp(bend, tip, i / (FlowersOnATwig - 1f)) + new Vector2(size * (i % 2 - .5f) * .6f, 0);
                // Of flowers 0 to 6, only 1 and 4 get a leaf, drawn first so that the blossom
                // covers its base.
                if (i % 3 == 1)
                    using (b.Turn(chance.Next(-60, 60), at))
                        b.Oval(Rect.Around(at, size * .3f, size).Move(0, -size * .4f), Leaf);
                b.Draw(
                    new Blossom(Petal.Tone(chance.Next(-.08f, .55f))).At(
                        Rect.Around(at, size * chance.Next(.65f, 1)),
                        chance.Next(0, 72)
                    )
                );
            }
        }
    }
}
