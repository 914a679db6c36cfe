namespace Escape.Stages.VJ00;

/// <summary>A wind-free toy locomotive with a cell bay under its cab; <see cref="BayOpen"/> shows its cover off.</summary>
sealed record ToyTrain() : Prop(new Rect(0, 0, 300, 180))
{
    public bool BayOpen { get; init; }
    public int Cells { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(20, 60, 170, 70), SweetHouse.Berry, 12, 4);
        b.Slab(new(180, 20, 100, 110), SweetHouse.Berry.Tone(-.1f), 8, 4);
        b.Slab(new(196, 34, 68, 40), SweetHouse.SugarGlass, 4, 1);
        b.Slab(new(50, 24, 30, 40), SweetHouse.Licorice, 4, 2);
        b.Slab(new(40, 14, 50, 14), SweetHouse.Lemon, 4, 2);
        b.Slab(new(10, 126, 280, 14), SweetHouse.Chocolate, 3, 2);
        foreach (var x in new[] { 60f, 130, 230 })
        {
            b.Disc(new(x, 150), 26, SweetHouse.Licorice);
            b.Disc(new(x, 150), 9, SweetHouse.Lemon);
        }
        var bay = new Rect(198, 82, 64, 40);
        if (!BayOpen)
        {
            b.Slab(bay, SweetHouse.Lemon, 4, 2);
            b.Disc(bay.At(.15f, .5f), 4, Palette.Steel);
            b.Disc(bay.At(.85f, .5f), 4, Palette.Steel);
            return;
        }
        b.Niche(bay, 6, Palette.Iron);
        for (var i = 0; i < Cells; i++)
            b.Slab(new(bay.X + 6, bay.Y + 6 + i * 16, bay.Width - 12, 12), SweetHouse.Pumpkin, 4, 1);
    }
}
