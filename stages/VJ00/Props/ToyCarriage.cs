/*
 * Paints one carriage inside a fixed 100 by 80 box, back to front: later shapes cover earlier
 * ones, so the windows must follow the body and the lemon hubs must follow the wheels.
 */
namespace Escape.Stages.VJ00;

/// <summary>A wooden carriage of the toy train, in its own colour.</summary>
sealed record ToyCarriage(Colour Colour) : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 10, 84, 44), Colour, 6, 3);
        b.Slab(new(16, 18, 28, 18), SweetHouse.SugarGlass, 3, 1);
        b.Slab(new(56, 18, 28, 18), SweetHouse.SugarGlass, 3, 1);
        b.Slab(new(4, 52, 92, 8), SweetHouse.Chocolate, 2, 1);
        b.Disc(new(26, 66), 11, SweetHouse.Licorice);
        b.Disc(new(74, 66), 11, SweetHouse.Licorice);
        b.Disc(new(26, 66), 4, SweetHouse.Lemon);
        b.Disc(new(74, 66), 4, SweetHouse.Lemon);
    }
}
