using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A ladybird with one to six spots, set out as on a die.</summary>
sealed record Ladybird(int Spots) : Prop(new Rect(0, 0, 100, 110))
{
    /// <summary>For each number of spots, the cells of a grid of three by three that hold one.</summary>
    static readonly int[][] Pips =
    [
        [4],
        [3, 5],
        [1, 6, 8],
        [0, 2, 6, 8],
        [0, 2, 4, 6, 8],
        [0, 2, 3, 5, 6, 8],
    ];

    public override void Draw(Brush b)
    {
        b.BothSides(50, () => b.Stroke("M42 12 L34 0 M14 44 L2 36 M10 66 H-2 M16 88 L5 98", Ink, 3.5f));
        b.Plump(new(29, 6, 42, 34), Ink);
        // The head has a gleam and no pale eye-spots, which were counted among the spots.
        b.Gleam("M37 16Q41 10 49 10", 2.5f);
        b.Plump(new(6, 22, 88, 88), 0xf05a48);
        b.Line(new(50, 24), new(50, 108), Ink.Faded(.35f), 1.5f);
        var cells = new Rect(14, 32, 72, 72).Grid(3, 3);
        foreach (var pip in Pips[Spots - 1])
            b.Disc(cells[pip].Centre, 11.5f, Ink);
    }
}
