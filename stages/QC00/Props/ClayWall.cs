namespace Escape.Stages.QC00;

/// <summary>A smooth earthen wall, flecked with chopped straw.</summary>
sealed record ClayWall(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        Speckle(b, seen, 34, new(7, 2), .16f);
    }
}
