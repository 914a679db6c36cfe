namespace Escape.Art;

/// <summary>Framed, raised panels of wood: a wainscot or a coffered ceiling.</summary>
public sealed record Panelling(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        foreach (var cell in Cells(seen, 190, 290).Where(cell => cell.Place.Overlaps(seen)))
        {
            b.Panel(cell.Place.Inset(22, 34), Colour);
            b.Panel(cell.Place.Inset(42, 54), Colour);
            b.Grain(cell.Place.Inset(30, 42), Colour);
        }
    }
}
