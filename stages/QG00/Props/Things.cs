/*
 * Holds drawings of small belongings as shared static props; Shoes, for one, serves as a symbol in
 * a code of QG00_Answers. Drawn wraps a painting in a Sketch whose box runs from (0, 0) to the
 * given width and height, and the painting keeps to coordinates of that box. The paintings work
 * from back to front, so the order of calls decides what covers what.
 */
using static Escape.Art.Palette;
using static Escape.Stages.QG00.Kindergarten;

namespace Escape.Stages.QG00;

/// <summary>The small belongings of a kindergarten, each of which has only one look.</summary>
static class Things
{
    /// <summary>
    /// Shared by GoldenPaper, CutPaper and Crown, so that the sheet, the cut strip and the crown
    /// read as one material.
    /// </summary>
    static readonly Colour Gold = 0xeebb38;
    static readonly Colour Soil = Mud.Brown;

    public static readonly Prop Hat = Drawn(
        120,
        76,
        b =>
        {
            // The brim goes down first; the crown of the hat then hides its inner edge, and the
            // blue band covers the join.
            b.Mould("M22 42 Q2 56 0 66 Q60 86 120 66 Q118 56 98 42Z", Yellow.Tone(-.05f), 3);
            b.Mould("M22 48 Q20 2 60 2 Q100 2 98 48 Q60 62 22 48Z", Yellow, 5);
            b.Stroke("M24 44 Q60 57 96 44", Blue, 7);
            b.Stroke("M60 4 Q42 18 42 44 M60 4 Q78 18 78 44 M12 63 Q60 77 108 63", Yellow.Tone(-.2f), 1);
            b.Knob(new(60, 3), 3.5f, Yellow);
        }
    );

    public static readonly Prop NameTag = Drawn(
        100,
        110,
        b =>
        {
            b.Tubing("M14 24 H86 Q94 30 84 33 H20", Steel, 3);
            b.Mould(Tulip, Red, 3);
            // PinHatch prints its label on a plate at these same coordinates, on a sheet of 100 by
            // 110, so moving this plate or resizing the tag's box would put the two out of line.
            b.Slab(new(20, 56, 60, 28), Paper, 5, -1);
            b.Text("MOMO", new Rect(24, 60, 52, 20), Ink);
        }
    );

    public static readonly Prop NameTagBack = Drawn(
        100,
        110,
        b =>
        {
            // The outline is symmetrical about x = 50 (8 pairs with 92, 32 with 68), so the back
            // needs no mirrored path, only a darker red.
            b.Mould(Tulip, Red.Tone(-.15f), 3);
            b.Slab(new(38, 62, 24, 18), Paper, 3, 1);
            b.Tubing("M84 71 H20 A6 6 0 1 1 24 62 L92 34", Steel.Tone(.3f), 3);
            b.Slab(new(76, 62, 12, 14), Steel, 4, 1);
            // The open pin's point catches the light, plainly, without the sparkle that marks things to be taken: a
            // sparkle here sent a player tapping the pin.
            b.Gleam("M80 39.5 L90.5 34.8", 1.6f);
        }
    );

    public static readonly Prop Shoes = Drawn(
        90,
        60,
        b =>
            b.BothSides(
                45,
                () =>
                {
                    // One shoe is described, between about x = 2 and 44, and BothSides mirrors it
                    // about 45, which puts the other between 46 and 88.
                    b.Mould("M8 14 Q24 -6 40 14 L44 50 Q24 62 2 50Z", 0xfffdf6, 2);
                    b.Oval(new(13, 7, 22, 20), Steel.Tone(-.3f), -.2f);
                    b.Stroke("M10 24 H38", Red, 5);
                    b.Mould("M3 42 Q24 28 43 42 L44 52 Q24 64 2 52Z", Red, 2);
                }
            )
    );

    public static readonly Prop Scoop = Drawn(
        60,
        150,
        b =>
        {
            b.Tubing("M30 50 V80", Steel, 8);
            b.Slab(new(20, 0, 20, 58), Yellow, 10, 3);
            b.Disc(new(30, 11), 4, Ink);
            b.Mould("M4 76 Q30 68 56 76 Q60 122 30 150 Q0 122 4 76Z", Red, 4);
            b.Gleam("M30 80 V122", 3);
        }
    );

    public static readonly Prop Rag = Drawn(
        60,
        70,
        b =>
        {
            b.Mould("M4 6 Q30 -4 56 6 L58 64 Q44 72 30 64 Q16 72 2 62Z", Paper, 3);
            b.Stroke("M5 48 Q30 54 55 49 M5 56 Q30 61 55 57", Pink, 3);
        }
    );

    public static readonly Prop Bag = Drawn(
        80,
        130,
        b =>
        {
            // The strap's ends, at y = 78, lie below the top of the body at 68, so the body
            // painted next hides them.
            b.Tubing("M8 78 L38 6 H42 L72 78", Yellow.Tone(-.2f), 5);
            b.Slab(new(0, 68, 80, 62), Yellow.Tone(-.06f), 16, 3);
            b.Mould("M1 80 Q2 67 16 67 H64 Q78 67 79 80 Q78 106 40 108 Q2 106 1 80Z", Yellow, 2);
            b.Knob(new(40, 102), 6, Red);
            b.Knob(new(40, 7), 7, Oak);
        }
    );

    public static readonly Prop GoldenPaper = Drawn(
        130,
        90,
        b =>
        {
            // The outline leaves out the lower right corner, from (130, 74) to (114, 90). The
            // small Paper triangle below fills in the fold there, as a corner turned up to show
            // the back.
            b.Mould("M0 0 H130 V74 L114 90 H0Z", Gold, 1.5f);
            b.Shape("M30 0 H56 L20 90 H0 V74Z", Colour.Day.Faded(.35f));
            b.Mould("M130 74 L114 90 V74Z", Paper, 1);
            // The zigzag dips at x = 20, 50, 80 and 110, close to the notches of CutPaper at 17,
            // 49, 81 and 113, so the line drawn on the sheet matches the edge of the cut strip.
            b.Stroke("M4 20 L20 50 L35 20 L50 50 L65 20 L80 50 L95 20 L110 50 L126 20", Gold.Tone(-.35f), 1);
        }
    );

    public static readonly Prop CutPaper = Drawn(
        130,
        56,
        b =>
        {
            b.Mould("M0 0 L17 28 L33 0 L49 28 L65 0 L81 28 L97 0 L113 28 L130 0 V56 H0Z", Gold, 1.5f);
            b.Gleam("M10 46 H60", 3);
        }
    );

    public static readonly Prop Crown = Drawn(
        100,
        80,
        b =>
        {
            // The far side of the crown, darker and painted first, shows between the points of the
            // near side and makes the crown look hollow.
            b.Mould("M10 50 L16 8 L34 30 L50 2 L66 30 L84 8 L90 50Z", Gold.Tone(-.3f));
            b.Mould("M0 14 L20 44 L33 14 L50 46 L67 14 L80 44 L100 14 L90 70 Q50 88 10 70Z", Gold, 3);
            b.Gleam("M18 63 Q32 69 46 70", 3);
        }
    );

    public static readonly Prop Bracelet = Drawn(
        100,
        100,
        b =>
        {
            // Twelve turns of 30 degrees close the circle. A bead's centre is 39 from the middle,
            // so neighbours lie about 20 apart and, being 22 wide, overlap slightly with no gap.
            // The remainder wraps the colours round when there are fewer crayons than beads.
            for (var bead = 0; bead < 12; bead++)
                using (b.Turn(bead * 30, new(50, 50)))
                    b.Plump(new(39, 0, 22, 22), Crayons[bead % Crayons.Length]);
        }
    );

    public static readonly Prop Mound = Drawn(
        120,
        50,
        b =>
        {
            b.Mould("M0 44 Q20 6 58 6 Q100 6 120 44 Q60 56 0 44Z", Soil, 4);
            b.Stroke("M26 34 h4 M84 36 h5 M72 22 h2 M48 40 h2", Soil.Tone(-.25f), 4);
            // The loop comes last: its ends rest on the soil at y = 16 and it rises to about 4,
            // just over the crest at 6, so that something seems to be buried here.
            b.Tubing("M48 16 A8 8 0 1 1 62 16", Blue, 4);
        }
    );

    public static readonly Prop Pit = Drawn(
        120,
        50,
        b =>
        {
            b.Plump(new(0, 14, 120, 38), Soil);
            b.Oval(new(18, 20, 84, 24), Soil.Tone(-.55f), -.3f);
        }
    );

    public static readonly Prop Bolt = Drawn(
        40,
        40,
        b =>
        {
            b.Knob(new(20, 20), 20, Steel.Tone(-.3f));
            b.Mould("M12 6 H28 L36 20 L28 34 H12 L4 20Z", Steel.Tone(.2f), 2);
            b.Ring(new(20, 20), 6, Steel.Tone(-.2f), 2);
        }
    );

    public static readonly Prop Blocks = Drawn(
        150,
        140,
        b =>
        {
            // The two lower blocks come first and the upper one last, its foot at y = 71 just
            // above their tops at 72. The index picks both letter and colour: 0, 1 and 2 give B, C
            // and A with crayons 0, 2 and 4, so Crayons needs at least five entries.
            foreach (
                var (i, block) in new Rect[] { new(0, 72, 68, 68), new(78, 72, 68, 68), new(36, 3, 68, 68) }.Index()
            )
            {
                b.Slab(block, Crayons[i * 2], 10, 4);
                b.Slab(block.Inset(10), Paper, 6, -1.5f);
                b.Text($"{"BCA"[i]}", block.Centre, 42, Crayons[i * 2].Tone(-.2f));
            }
        }
    );

    public static readonly Prop ClaySnail = Drawn(
        60,
        44,
        b =>
        {
            b.Tubing("M56 39 H14 Q7 39 7 18", Yellow, 10);
            // The shell covers the middle of the body, leaving the tail at the right and the
            // raised head at the left, where the eye is set.
            b.Plump(new(17, 2, 36, 36), Pink);
            b.Stroke("M35 20 q5 0 4 5 q-6 7 -12 0 q-4 -12 8 -15 q10 0 12 10", Pink.Tone(-.25f), 1.5f);
            b.Disc(new(6, 18), 1.5f, Ink);
        }
    );

    /// <summary>
    /// Shared by both faces of the name tag, so that front and back keep the same outline within a
    /// box of 100 by 110.
    /// </summary>
    const string Tulip = "M8 22 L32 38 L50 14 L68 38 L92 22 Q106 106 50 108 Q-6 106 8 22Z";

    static Sketch Drawn(float width, float height, Action<Brush> paint) =>
        new(new(0, 0, width, height), (b, _) => paint(b));
}
