namespace Escape.Stages.VJ00;

/// <summary>
/// A bay for cells under a lock that has no power of its own: each empty place a sunk cell shape, so that what it
/// lacks shows. Capacity 0 is one fat cell.
/// </summary>
sealed record BatteryBay(Rect Bounds, int Capacity) : Prop(Bounds)
{
    public int Filled { get; init; }

    int Places => Math.Max(1, Capacity);

    Rect Place(int i) =>
        Capacity == 0
            ? Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .1f)
            : Rect.Edges(
                Bounds.X + 6,
                Bounds.Y + 4 + i * (Bounds.Height - 8) / Places,
                Bounds.Right - 6,
                Bounds.Y + (i + 1) * (Bounds.Height - 8) / Places
            );

    /// <summary>The bay with every place taken.</summary>
    public BatteryBay Full => this with { Filled = Places };

    /// <summary>A cell sitting in its place, as a cut-out over the bay.</summary>
    public Prop CellAt(int i) => new Battery(SweetHouse.Pumpkin).At(Place(i).Inset(2));

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, SweetHouse.Cream.Tone(-.15f), 6, -2);
        for (var i = 0; i < Places; i++)
        {
            var place = Place(i);
            if (i < Filled || Capacity == 0 && Filled > 0)
                b.Draw(new Battery(Capacity == 0 ? SweetHouse.Licorice : SweetHouse.Pumpkin).At(place.Inset(2)));
            else
            {
                b.Slab(place, Palette.Iron.Tone(.3f), place.Height / 2, -3);
                b.Stroke(
                    $"M{place.Right - 8} {place.Y + place.Height / 2 - 4} V{place.Y + place.Height / 2 + 4}",
                    Palette.Brass,
                    2
                );
            }
        }
    }
}
