using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The silver ring threaded on the torch's wand below its nozzle, ready to slide off the end.</summary>
/// <remarks>
/// The band is seen nearly edge on, as a ring on a rod is, crossing the wand square: the wand passes behind its
/// near half and in front of its far half, so that it plainly runs through the ring, and the stone stands out to
/// one side. A glint and an arrow towards the tip say that it is loose and slides off.
/// </remarks>
sealed record ThreadedRing(Rect Bounds, Colour Stone) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        // The wand's axis in the item's picture: the torch stands in the square turned by 35 degrees.
        var (sin, cos) = MathF.SinCos(35 * MathF.PI / 180);
        var (towardTip, downward) = (new Vector2(sin, -cos), new Vector2(cos, sin));
        var band = r.Centre;
        using (b.Turn(35, band))
        {
            // In this frame the wand runs straight up through the band, which is seen from a little above.
            var (x, y, rx, ry) = (band.X, band.Y, 12f, 4.5f);
            string Arc(int sweep) => FormattableString.Invariant($"M{x - rx} {y} A{rx} {ry} 0 0 {sweep} {x + rx} {y}");
            void Band(string arc)
            {
                b.Stroke(arc, Palette.Steel.Tone(-.55f), 4.6f);
                b.Stroke(arc, Palette.Steel.Tone(.1f), 3);
            }
            Band(Arc(1));
            b.Line(new(x, y - ry - 2.5f), new(x, y - ry + 2.5f), Plum.Tone(-.2f), 3.4f);
            Band(Arc(0));
            b.Gleam(
                FormattableString.Invariant(
                    $"M{x - rx * .7f} {y + ry * .75f} Q{x} {y + ry * 1.1f} {x + rx * .5f} {y + ry * .85f}"
                ),
                1
            );
            // The stone stands out from the band's side.
            var stone = FormattableString.Invariant(
                $"M{x + rx - 1} {y} L{x + rx + 3} {y - 4} H{x + rx + 8} L{x + rx + 11} {y} L{x + rx + 5.5f} {y + 4.5f}Z"
            );
            b.Shape(stone, Stone, .3f);
        }
        b.Draw(new SparkleBurst().At(Rect.Around(band + downward * r.Width * .3f, 14)));
        var aside = band - downward * r.Width * .22f;
        var (tail, head) = (aside + towardTip * r.Width * .05f, aside + towardTip * r.Width * .35f);
        var (barbA, barbB) = (head - towardTip * 5 + downward * 4, head - towardTip * 5 - downward * 4);
        var arrow = FormattableString.Invariant(
            $"M{tail.X} {tail.Y} L{head.X} {head.Y} M{barbA.X} {barbA.Y} L{head.X} {head.Y} L{barbB.X} {barbB.Y}"
        );
        b.Stroke(arrow, Colour.Night.Faded(.15f), 3.2f);
        b.Stroke(arrow, Palette.Red, 2);
    }
}
