/*
 * Draws each item as vector shapes in fixed coordinates, most of them on the 100 by 100 sheet that
 * Drawn sets up, while the sunglasses and the fountain pen have flatter sheets of their own. The
 * properties build a new sketch at each read, and the user places it with At, as Clues does with
 * the nib and the photos. Some drawings are built from others: Paper holds Net, and Photo frames
 * whatever prop it is given. Later strokes cover earlier ones, so the order of calls within a
 * drawing matters.
 */
namespace Escape.Stages.VZ;

/// <summary>The small things of the shop that the player carries about.</summary>
static class Goods
{
    /// <summary>Where the six faces of a die lie on its net, in cells.</summary>
    static readonly Vector2[] NetCells = [new(1, 0), new(0, 1), new(1, 1), new(3, 1), new(2, 1), new(1, 2)];

    /// <summary>
    /// The point is at (50, 99), nearly at the sheet's bottom edge. Clues.ScratchPage sets the tack
    /// on its scratched line by a spot .99 of the way down, so moving the point here would part it
    /// from that line.
    /// </summary>
    public static Prop Thumbtack =>
        Drawn(b =>
        {
            b.Mould("M47 58H53L50 99Z", Palette.Steel, 1);
            b.Mould("M40 12H60L63 44Q76 48 76 60H24Q24 48 37 44Z", Palette.Red);
            b.Slab(new(30, 2, 40, 14), Palette.Red.Tone(.1f), 7);
            b.Gleam("M44 22L42 42");
        });

    public static Prop Bamboo =>
        Drawn(b =>
        {
            b.Tubing("M26 96L58 26", 0x8dbb55, 7);
            b.Stroke("M30 77L39 81M40 55L49 59", 0x5d8a3c, 3);
            // Each leaf is drawn from the origin along the x axis, so it must be rotated first and
            // then moved to its joint. In the other order the joint itself would swing round the
            // origin and off the cane.
            foreach (
                var (x, y, turn) in new[]
                {
                    (58, 28, -50),
                    (58, 28, 10),
                    (58, 28, 160),
                    (45, 56, -14),
                    (45, 56, 205),
                    (35, 78, 4),
                }
            )
                using (
                    b.Transform(
                        Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(x, y)
                    )
                )
                    b.Mould("M0 0Q16 -13 40 0Q16 10 0 0Z", Palette.Green, 1);
        });

    /// <summary>A sprig of bamboo grass: a short stem with a fan of broad leaves, unlike the cane of bamboo.</summary>
    public static Prop Sasa =>
        Drawn(b =>
        {
            b.Tubing("M50 98Q48 70 52 44", 0x7a9a3c, 5);
            // Taking 90 off makes zero point straight up, since the leaf is drawn pointing right.
            // So -62 leans well to the left, and 18 becomes -72, a little right of upright.
            foreach (var turn in new[] { -62, -22, 18, 58 })
                using (
                    b.Transform(
                        Matrix3x2.CreateRotation(float.DegreesToRadians(turn - 90))
                            * Matrix3x2.CreateTranslation(52, 46)
                    )
                )
                {
                    b.Mould("M0 0Q22 -19 46 -3Q24 16 0 0Z", 0x3f8f3a, 1);
                    b.Stroke("M3 0Q24 -3 44 -3", 0xb5dc8a, 1.4f);
                }
        });

    /// <summary>A length of red parcel string, wound into a loose hank with its end hanging free.</summary>
    public static Prop String =>
        Drawn(b =>
        {
            // The turns pivot on the loop's own centre, (50, 46), so the three loops cross as one
            // hank and do not drift apart.
            foreach (var turn in new[] { -28, 0, 26 })
                using (b.Turn(turn, new(50, 46)))
                    b.Twine("M50 22C88 22 88 70 50 70C12 70 12 22 50 22Z", Palette.Red, 4);
            b.Twine("M78 58C86 72 72 80 80 96", Palette.Red, 4);
        });

    public static Prop Balloon =>
        Drawn(b =>
        {
            b.Stroke("M50 78Q42 88 54 99", Palette.Iron, 1.5f);
            // The knot reaches up to 70 and the balloon down to 75, so the balloon, painted next,
            // hides the join.
            b.Mould("M50 70L56 81H44Z", Palette.Pink);
            b.Plump(new(18, 0, 64, 75), Palette.Pink);
            b.Disc(new(51, 57), 11, Palette.Iron.Faded(.3f));
            b.Gleam("M28 28Q30 14 42 10", 4);
        });

    public static Prop Glue =>
        Drawn(b =>
        {
            b.Mould("M47 0H53L59 26H41Z", Palette.Orange);
            b.Slab(new(36, 24, 28, 10), Palette.Orange, 3);
            b.Slab(new(26, 33, 48, 67), 0xfffaf0, 10, 3);
            b.Fill(new(26, 52, 48, 32), Palette.Blue);
            b.Text("GLUE", new Vector2(50, 68), 15, Palette.Paper);
        });

    /// <summary>
    /// The shapes cover only the left half, and BothSides supplies the other about x = 50. The
    /// bridge has to end exactly at 50 for the halves to meet.
    /// </summary>
    public static Prop Sunglasses =>
        new Sketch(
            new(0, 0, 100, 34),
            (b, _) =>
                b.BothSides(
                    50,
                    () =>
                    {
                        b.Tubing("M2 7H12M42 9Q46 5 50 6", Palette.Brass, 3.5f);
                        b.Mould("M6 2H45Q46 33 25 33Q6 33 6 2Z", Palette.Brass, 1);
                        b.Shape("M9 5H42Q42 30 25 30Q9 30 9 5Z", 0x33406b);
                        b.Gleam("M16 19L25 9M22 22L31 12");
                    }
                )
        );

    public static Prop Net =>
        Drawn(b =>
        {
            foreach (var (i, cell) in NetCells.Index())
            {
                // Four columns of 25 fill the width, and three rows starting at 12 run to 87. Face
                // 5, at index 4, has cell (2, 1) and so starts at (50, 37).
                var face = new Rect(cell.X * 25, 12 + cell.Y * 25, 25, 25);
                b.Fill(face, 0xfffaf0);
                b.Rim(face, Palette.Steel, .7f);
                b.Draw(new Numeral(i + 1, NumeralStyle.Dice, Palette.Green).At(face.Scale(.84f)));
            }
        });

    public static Prop Paper =>
        Drawn(b =>
        {
            b.Slab(new(0, 8, 100, 84), 0xbfdcf2, 2, .6f);
            b.Draw(Net.At(new(7, 7, 86, 86)));
        });

    public static Prop Die =>
        Drawn(b =>
        {
            // Folded from its net with three in front and one on top, five lies on the right. Each face is a
            // square seen at a slant, so its pips keep the pattern that they have on the net.
            DieFace(b, new Matrix3x2(.58f, 0, 0, .58f, 6, 36), 0xf8f1e4, "246");
            // The three slants share edges: the top's lower edge and the front's upper one both
            // run from (6, 36) to (64, 36), and the side starts at x = 64. Change one matrix alone
            // and the cube comes apart.
            DieFace(b, new Matrix3x2(.58f, 0, -.3f, .28f, 36, 8), 0xfffdf6, "4");
            DieFace(b, new Matrix3x2(.3f, -.28f, 0, .58f, 64, 36), 0xd5cfc8, "02468");
        });

    /// <summary>One face of the die, a square of 100 with pips in the given cells of a three by three grid, drawn at its slant.</summary>
    static void DieFace(Brush b, Matrix3x2 slant, Colour colour, string pips)
    {
        using var face = b.Transform(slant);
        var square = new Rect(0, 0, 100, 100);
        b.Fill(square, colour, 12);
        var cells = square.Inset(10).Grid(3, 3);
        // Digits 0 to 8 number the cells row by row from the top left, so "246" is the diagonal
        // from top right to bottom left.
        foreach (var cell in pips)
            b.Disc(cells[cell - '0'].Centre, 11, Palette.Green);
    }

    public static Prop MagnetOnString =>
        Drawn(b =>
        {
            b.Draw(new Magnet().At(new(24, 46, 52, 54)));
            b.Twine("M50 58V44C30 30 74 26 56 12Q44 2 28 8", Palette.Red, 3);
        });

    public static Prop Nib =>
        Drawn(b =>
        {
            // The nib is symmetrical about x = 50, so it looks right in Clues.SignFromBehind,
            // which draws it before mirroring the text.
            b.Mould("M50 2L78 58L66 80H34L22 58Z", Palette.Red);
            b.Slab(new(31, 82, 38, 15), Palette.Red, 3);
            b.Stroke("M50 12V52", Palette.Paper, 3);
            b.Disc(new(50, 55), 7, Palette.Paper);
        });

    public static Prop FountainPen =>
        new Sketch(
            new(0, 0, 150, 26),
            (b, _) =>
            {
                b.Mould("M0 13L22 3L34 7V19L22 23Z", Palette.Brass, 1);
                b.Stroke("M3 13H21", Palette.Ink, 1.2f);
                b.Slab(new(32, 5, 24, 16), Palette.Ink, 3);
                b.Slab(new(50, 2, 100, 22), 0x31508f, 10);
                b.Stroke("M96 4V22M104 6H138", Palette.Brass, 4);
            }
        );

    /// <summary>A square photograph of something.</summary>
    public static Prop Photo(Prop subject) =>
        Drawn(b =>
        {
            b.Slab(new(0, 0, 100, 100), 0xfffaf0, 4);
            b.Gradient(new(8, 8, 84, 84), [0x9fd3f2, 0xe2f4ee]);
            b.Fill(new(8, 76, 84, 16), 0x9ccf7c);
            // The subject's box ends at 86, below the ground's top edge at 76, so the subject
            // stands on the grass.
            b.Draw(subject.At(new(18, 16, 64, 70)));
        });

    static Sketch Drawn(Action<Brush> paint) => new(new(0, 0, 100, 100), (b, _) => paint(b));
}
