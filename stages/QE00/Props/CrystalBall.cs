using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A glass ball with four figures of seven strokes each etched faintly across it, the same four on every ball; a third
/// of the strokes (the tops, the middles or the bottoms of the box's digits) are gilt. Each ball shows the same four
/// empty figures, so the three laid over one another light every stroke of the four digits.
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

    static readonly Colour Glass = 0xcfe3f2;

    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 47, Glass);
        b.Disc(new(46, 44), 38, 0xe6f1fa, .2f);
        var band = new Rect(14, 27, 72, 46);
        foreach (var (cell, digit) in band.Columns(Code.Length, 5).Zip(Code.Text))
        foreach (var segment in "afbgecd")
        {
            var gilt = Thirds[Third].Contains(segment) && Lit[digit].Contains(segment);
            if (gilt)
                b.Fill(Segment(cell, segment), Gold.Tone(-.3f), 1.5f, .3f);
            else
                b.Fill(Segment(cell, segment), Glass.Tone(-.1f), 1.5f, 0);
        }
        b.Gleam("M24 30 Q30 16 46 12", 4);
    }

    /// <summary>Where a segment lies in a whole seven-stroke figure that fills the cell.</summary>
    static Rect Segment(Rect cell, char segment)
    {
        var (w, h) = (cell.Width, cell.Height);
        var bar = w * .2f;
        var half = (h - bar) / 2;
        return segment switch
        {
            'a' => new(cell.X + bar, cell.Y, w - 2 * bar, bar),
            'f' => new(cell.X, cell.Y + bar * .5f, bar, half),
            'b' => new(cell.Right - bar, cell.Y + bar * .5f, bar, half),
            'g' => new(cell.X + bar, cell.MidY - bar / 2, w - 2 * bar, bar),
            'e' => new(cell.X, cell.MidY, bar, half),
            'c' => new(cell.Right - bar, cell.MidY, bar, half),
            _ => new(cell.X + bar, cell.Bottom - bar, w - 2 * bar, bar),
        };
    }
}
