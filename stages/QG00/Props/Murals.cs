/*
 * Builds wall and ceiling decorations as Sketch props, each pairing a place with a callback that
 * paints into it. The callbacks undo their clips, turns and sheets through using, so nothing
 * carries over to what is drawn next. All but the cloud take their colours from Crayons, some by
 * fixed index, so its order and length matter here.
 */
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

/// <summary>What the teachers have painted on the walls and hung from the ceiling.</summary>
static class Murals
{
    /// <summary>
    /// The height is half the width, to match the sheet of 100 by 50 units and keep the cloud's
    /// proportions.
    /// </summary>
    public static Prop Cloud(float x, float y, float width) =>
        new Sketch(
            new(x, y, width, width / 2),
            (b, r) =>
            {
                using var sheet = b.Within(r, 100, 50);
                b.Shape(
                    "M16 48A14 14 0 0 1 16 20A20 20 0 0 1 52 12A16 16 0 0 1 80 22A13 13 0 0 1 84 48Z",
                    0xfffdf6,
                    .03f
                );
            }
        );

    public static Prop Rainbow(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var band = r.Width * .032f;
                // The rings are whole circles centred on the middle of the bottom edge; the clip
                // cuts off their lower halves. A place less than half as high as it is wide would
                // lose the top of the arch too.
                using var upperHalf = b.Clip(r);
                // Rings step inwards by one band but are drawn a unit thicker, so neighbours
                // overlap and no gap shows between them.
                foreach (var (i, colour) in Crayons.Index())
                    b.Ring(r.At(.5f, 1), r.Width / 2 - band * (i + .6f), colour.Tone(.15f), band + 1);
            }
        );

    /// <summary>Swags of paper links from one end of the place to the other.</summary>
    public static Prop PaperChain(Rect place, int swags) =>
        new Sketch(
            place,
            (b, r) =>
            {
                // One link for each 31 units of width, plus one to close the far end: 310 gives
                // 11. The place must be at least 31 wide, as the count is divided by below.
                var links = (int)(r.Width / 31);
                for (var i = 0; i <= links; i++)
                {
                    var along = (float)i / links;
                    // Runs from -1 to 1 across each swag, and the parabola below hangs lowest at
                    // 0. With two swags, a quarter of the way along gives 0, the bottom of the
                    // first, and halfway gives -1, the top where the second starts.
                    var swing = along * swags % 1 * 2 - 1;
                    var centre = r.At(along, 1 - swing * swing);
                    // The slope of that parabola, so each link lies along the chain.
                    var slope = MathF.Atan(-4 * swing * r.Height * swags / r.Width);
                    using var turned = b.Turn(float.RadiansToDegrees(slope), centre);
                    var link = Rect.Around(centre, 46, i % 2 == 0 ? 24 : 9);
                    b.Rim(link.Move(3, 7), Colour.Night.Faded(.12f), 7, 12);
                    b.Rim(link, Crayons[i % Crayons.Length], 7, 12);
                }
            }
        );

    /// <summary>A child's picture, taped up askew.</summary>
    public static Prop Drawing(Rect place, string figure, float tilt) =>
        new Sketch(
            place,
            (b, r) =>
            {
                using var turned = b.Turn(tilt, r.Centre);
                b.Shadow(r.Move(3, 4), 4, .25f, 2);
                b.Fill(r, 0xfffaf0, 2, .02f);
                // The paper is filled in the place's own units, so the sheet is opened only after
                // it; the turn still holds for both.
                using var sheet = b.Within(r);
                b.Stroke("M8 12 L60 8 L12 20 L90 12 L50 23 L92 21", Crayons[4].Faded(.4f), 5);
                b.Stroke("M6 90 L14 78 L20 91 L30 79 L38 92 L50 80 L58 92 L70 79 L76 91 L88 78 L93 90", Crayons[3], 4);
                b.Figure(figure, new(16, 16, 68, 68));
                // The tape comes last and starts above the sheet's top edge, so it lies half on
                // the paper and half on the wall.
                b.Fill(new(34, -6, 32, 12), Crayons[2].Faded(.8f));
            }
        );

    /// <summary>A painted stave that waves along the wall.</summary>
    public static Prop Melody(Rect place) =>
        new Sketch(
            place,
            (b, r) =>
            {
                using var sheet = b.Within(r, 500, 100);
                // Each line is shifted 8 from the one before and is 8.5 thick, so they touch; the
                // inner using undoes each shift before the next.
                foreach (var (i, colour) in Crayons.Index())
                    using (b.Transform(Matrix3x2.CreateTranslation(0, i * 8)))
                        b.Stroke("M10 40 Q120 -10 250 30 T490 20", colour.Tone(.15f), 8.5f);
            }
        );
}
