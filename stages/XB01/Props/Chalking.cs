namespace Escape.Stages.XB01;

/// <summary>
/// Lines of chalked Roman numerals on a board, all in one size, as large as the widest line allows, each centred.
/// </summary>
sealed record Chalking(Rect Bounds, string[] Lines, Colour Chalk) : Prop(Bounds)
{
    /// <summary>The width of each letter in the bold face, in ems, a little over the face's own so that a line never
    /// runs past the board.</summary>
    static float Width(char letter) =>
        letter switch
        {
            'I' => .34f,
            ' ' => .3f,
            _ => .74f,
        };

    public override void Draw(Brush b)
    {
        var rows = Bounds.Rows(Lines.Length, Bounds.Height * .08f);
        var size = Math.Min(rows[0].Height, Lines.Min(line => Bounds.Width / line.Sum(Width)));
        foreach (var (line, row) in Lines.Zip(rows))
            b.Text(line, row.Centre, size, Chalk);
    }
}
