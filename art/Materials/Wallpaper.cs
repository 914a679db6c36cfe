/*
 * Fills the paper, picks a grid whose cell size suits the pattern, and prints one repeat in each
 * cell. A motif takes precedence over the style, both in the choice of grid and in the printing.
 * The printed styles draw on a 100 by 100 sheet that is stretched to the cell.
 */
namespace Escape.Art;

public enum PaperStyle
{
    Stripes,
    Dots,
    Damask,
    Trellis,
    Waves,
}

/// <summary>Printed paper: a pattern in <paramref name="Print"/>, or any small <see cref="Motif"/> repeated.</summary>
public sealed record Wallpaper(Colour Colour, Colour Print, PaperStyle Style = PaperStyle.Stripes) : Material(Colour)
{
    const string Flourish =
        "M50 8Q66 28 52 50Q66 30 80 42Q84 56 70 56Q74 46 54 58Q70 62 68 74Q58 76 53 66Q58 82 50 92"
        + "Q42 82 47 66Q42 76 32 74Q30 62 46 58Q26 46 30 56Q16 56 20 42Q34 30 48 50Q34 28 50 8Z";

    public Prop? Motif { get; init; }

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        var cells = (Motif, Style) switch
        {
            (not null, _) or (_, PaperStyle.Damask) => Cells(seen, 150, 116, .5f),
            (_, PaperStyle.Stripes) => Cells(seen, 96, 2000),
            (_, PaperStyle.Trellis) => Cells(seen, 90, 120),
            _ => Cells(seen, 100, 56, .5f),
        };
        foreach (var cell in cells)
            PrintOne(b, cell.Place);
    }

    void PrintOne(Brush b, Rect r)
    {
        if (Motif is not null)
        {
            b.Draw(Motif.At(Rect.Around(r.Centre, 44)));
            return;
        }
        using var within = b.Within(r);
        switch (Style)
        {
            case PaperStyle.Stripes:
                // Widths are shares of the cell: 36 of 100 on a cell 96 wide is about 35. The
                // height of 101 overlaps the next cell, so the stripe has no break.
                b.Fill(new(10, 0, 36, 101), Print, 0, 0);
                b.Fill(new(76, 0, 4, 101), Print, 0, 0);
                break;
            case PaperStyle.Dots:
                // Looks tall here, but on a cell of 100 by 56 it comes out as a round dot, 18 by
                // about 18.
                b.Oval(new(41, 34, 18, 32), Print, 0);
                break;
            case PaperStyle.Damask:
                b.Shape(Flourish, Print, 0);
                break;
            case PaperStyle.Trellis:
                // The corners touch the middle of each side, so neighbouring cells join into one
                // lattice.
                b.Stroke("M50 0L100 50L50 100L0 50Z", Print, 2.5f);
                b.Shape("M50 40L59 50L50 60L41 50Z", Print, 0);
                break;
            default:
                // Waves: three nested arcs that stand on the cell's lower edge, the widest
                // reaching from side to side.
                b.Stroke("M0 100Q50 -60 100 100M16 100Q50 -5 84 100M32 100Q50 48 68 100", Print, 3);
                break;
        }
    }
}
