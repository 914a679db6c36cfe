using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A glass ball with a third of each of four figures etched in gold across it: the tops, the middles or the bottoms of
/// the box's digits, drawn as lit segments. Only the three balls stacked in order, top over middle over bottom, make the
/// four digits whole.
/// </summary>
sealed record CrystalBall(Code Code, int Third) : Prop(new Rect(0, 0, 100, 100))
{
    // The seven segments: a top, f upper left, b upper right, g middle, e lower left, c lower right, d bottom.
    static readonly Dictionary<char, string> Lit = new()
    {
        ['0'] = "abcdef",
        ['1'] = "bc",
        ['2'] = "abged",
        ['3'] = "abgcd",
        ['4'] = "fbgc",
        ['5'] = "afgcd",
        ['6'] = "afgedc",
        ['7'] = "abc",
        ['8'] = "abcdefg",
        ['9'] = "abcdfg",
    };

    static readonly string[] Thirds = ["afb", "g", "ecd"];

    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 47, 0xcfe3f2);
        b.Disc(new(46, 44), 38, 0xe6f1fa, .2f);
        var band = new Rect(12, 30, 76, 40);
        foreach (var (cell, digit) in band.Columns(Code.Length, 4).Zip(Code.Text))
        foreach (var segment in Thirds[Third].Where(Lit[digit].Contains))
            b.Fill(Segment(cell, segment), Gold.Tone(-.2f), 2, .3f);
        b.Gleam("M24 30 Q30 16 46 12", 4);
    }

    /// <summary>Where a segment lies in this ball's third of the figure, which fills the cell's height.</summary>
    static Rect Segment(Rect cell, char segment)
    {
        var (w, h) = (cell.Width, cell.Height);
        var bar = h * .16f;
        return segment switch
        {
            'a' => new(cell.X + w * .1f, cell.Y, w * .8f, bar),
            'f' => new(cell.X, cell.Y, w * .2f, h),
            'b' => new(cell.Right - w * .2f, cell.Y, w * .2f, h),
            'g' => new(cell.X + w * .1f, cell.MidY - bar / 2, w * .8f, bar),
            'e' => new(cell.X, cell.Y, w * .2f, h),
            'c' => new(cell.Right - w * .2f, cell.Y, w * .2f, h),
            _ => new(cell.X + w * .1f, cell.Bottom - bar, w * .8f, bar),
        };
    }
}
