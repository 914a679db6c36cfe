namespace Escape.Art;

/// <summary>An open case with a grid of compartments, over any of which a <see cref="CompartmentDoor"/> can be laid.</summary>
public sealed record ShelfUnit(Rect Bounds, Colour Colour, int Columns = 1, int Rows = 3) : Carcass(Bounds, Colour)
{
    /// <summary>The colour of the inside, if it is painted.</summary>
    public Colour? Lining { get; init; }

    /// <summary>Counted from 0 in reading order; things stand on its foot.</summary>
    public Rect Compartment(int index) => Front.Grid(Columns, Rows, Unit * 2.6f)[index];

    /// <summary>A door in this unit's own manner for one compartment. Keep it, and add it to the view after the unit.</summary>
    public CompartmentDoor DoorFor(int index) => new(Compartment(index), Colour) { Style = Style, Metal = Metal };

    private protected override void DrawFront(Brush b)
    {
        for (var i = 0; i < Columns * Rows; i++)
        {
            b.Rim(Compartment(i), Colour.Tone(.25f), Unit * .7f);
            b.Hollow(Compartment(i), Depth * .8f, Lining ?? Colour);
        }
        b.Draw(Contents);
    }
}
