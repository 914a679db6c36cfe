namespace Escape.Stages.QF00;

/// <summary>The patterned mat on the kitchen table, and the two sheets whose six holes single out a code on it.</summary>
static class PastryMat
{
    static readonly Rect Sheet = new(0, 0, 1000, 800);
    static readonly Rect[] Cells = Sheet.Inset(110, 100).Grid(4, 3);

    /// <summary>The cells that the holes lie over, in the order of the code.</summary>
    static readonly int[] Holes = [6, 0, 11, 8, 3, 5];

    public static Prop Mat { get; } =
        new Sketch(
            Sheet,
            (b, r) =>
            {
                var code = QF00_Answers.Box01;
                b.Slab(r, Festive.Icing, 30, 5);
                b.Rim(r.Inset(18), Festive.Cranberry, 10, 20);
                foreach (var (i, cell) in Cells.Index())
                {
                    var place = Holes.IndexOf(i);
                    var symbol = place < 0 ? code.ChoicesAt(0)[i * 3 % 4] : code.Solution[place];
                    symbol.Look.At(cell.Scale(.54f)).Draw(b);
                }
            }
        );

    /// <summary>The board from under the sled, with its holes numbered.</summary>
    public static Prop Board { get; } =
        new Sketch(
            Sheet,
            (b, r) =>
            {
                b.Mould(Outline(Holes.Length), Festive.Dough, 8);
                foreach (var (i, hole) in Holes.Select(cell => Cells[cell]).Index())
                {
                    b.Disc(hole.Centre, 76, Palette.Walnut.Tone(-.4f), -.2f);
                    b.Text($"{i + 1}", hole.Centre, 110, Festive.Cream);
                }
            }
        );

    /// <summary>
    /// The numbered board, small enough for a lock's plate. The bare sheet with its holes was taken for a die, and
    /// the shop has dice; the numbers say which sheet it is, and the board's holes are the dough's.
    /// </summary>
    public static Prop Sign { get; } =
        new Sketch(
            Sheet,
            (b, r) =>
            {
                b.Mould(Outline(0), Festive.Dough, 8);
                foreach (var (i, hole) in Holes.Select(cell => Cells[cell]).Index())
                {
                    b.Disc(hole.Centre, 100, Palette.Walnut.Tone(-.4f), -.2f);
                    b.Text($"{i + 1}", hole.Centre, 170, Festive.Cream);
                }
            }
        );

    /// <summary>
    /// The dough rolled thin on the mat, so thin that the mat's twelve shapes show faintly through it; before it is
    /// cut, a floured ring the size of a mug's rim marks where the first round is to come out.
    /// </summary>
    public static Prop RolledDough(bool cut) =>
        new Sketch(
            Sheet,
            (b, _) =>
            {
                using (b.Faded(.78f))
                    b.Mould(Outline(cut ? Holes.Length : 0), Festive.Dough, 10);
                if (cut)
                    return;
                // The mug's rim pressed lightly in, as big as the holes it will cut: a shallow round dent with a
                // shadowed lip on the far side, a lit lip on the near side, and the flour that fell off the rim.
                var first = Cells[Holes[0]].Centre;
                const float Rim = 78;
                foreach (var i in Enumerable.Range(0, 46))
                {
                    var turn = i * 2.39996f;
                    var reach = Rim + 8 + i * 37 % 34;
                    var speck = first + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * reach;
                    b.Disc(speck, 2.5f + i % 3 * 1.5f, Festive.Icing.Faded(.35f + i % 4 * .1f), 0);
                }
                b.Disc(first, Rim, Festive.Dough.Tone(-.05f).Faded(.55f), -.25f);
                b.Ring(first, Rim, Festive.Icing.Faded(.5f), 7);
                using (b.Clip(Rect.Around(first - new Vector2(0, Rim), Rim * 2.4f, Rim * 1.6f)))
                    b.Ring(first, Rim - 3, Festive.Dough.Tone(-.22f).Faded(.8f), 4);
                using (b.Clip(Rect.Around(first + new Vector2(0, Rim), Rim * 2.4f, Rim * 1.6f)))
                    b.Ring(first, Rim - 3, Festive.Dough.Tone(.25f).Faded(.7f), 3);
            }
        );

    static string Outline(int holes) =>
        "M200 62 Q500 30 810 66 Q950 84 944 260 Q966 440 938 610 Q926 744 770 742 Q480 770 210 738 Q56 730 60 560 Q36 380 64 220 Q72 74 200 62Z"
        + string.Concat(
            Holes[..holes]
                .Select(cell =>
                    FormattableString.Invariant(
                        $"M{Cells[cell].MidX - 78} {Cells[cell].MidY} a78 78 0 1 0 156 0 a78 78 0 1 0 -156 0Z"
                    )
                )
        );
}
