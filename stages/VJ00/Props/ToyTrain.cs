namespace Escape.Stages.VJ00;

/// <summary>A wind-free toy locomotive with a cell bay under its cab; <see cref="BayOpen"/> shows its cover off.</summary>
sealed record ToyTrain() : Prop(new Rect(0, 0, 300, 180))
{
    public bool BayOpen { get; init; }
    public int Cells { get; init; }

    /// <summary>The wrapper of the two cells that drive it.</summary>
    public static readonly Colour CellColour = SweetHouse.Lilac.Tone(-.15f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 150, 292, 30));

        // The boiler, round and banded in brass, with its dark smokebox and lamp at the front.
        b.Slab(new(20, 58, 172, 74), SweetHouse.Berry, 34, 4);
        foreach (var x in new[] { 76f, 128 })
            b.Slab(new(x, 58, 9, 74), Palette.Brass, 3, 1);
        b.Gleam("M40 70 H176", 4);
        b.Disc(new(30, 95), 32, SweetHouse.Licorice.Tone(.12f));
        b.Disc(new(30, 95), 22, SweetHouse.Licorice.Tone(.2f));
        b.Disc(new(20, 70), 9, SweetHouse.Candlelight);

        // The chimney with its flared top, and the brass dome.
        b.Slab(new(48, 26, 32, 38), SweetHouse.Licorice, 4, 2);
        b.Slab(new(40, 14, 48, 16), SweetHouse.Licorice.Tone(.1f), 5, 2);
        b.Plump(new(112, 38, 40, 28), Palette.Brass);

        // The cab, with its overhanging roof and a window.
        b.Slab(new(180, 24, 100, 106), SweetHouse.Berry.Tone(-.1f), 8, 4);
        b.Slab(new(172, 12, 116, 18), SweetHouse.Licorice.Tone(.1f), 6, 3);
        b.Slab(new(196, 38, 68, 36), SweetHouse.SugarGlass, 4, 1);
        b.Gleam("M202 44 L214 44", 3);

        // The frame, the cowcatcher and the wheels, coupled by a rod.
        b.Slab(new(10, 126, 280, 14), SweetHouse.Chocolate, 3, 2);
        b.Facet(
            SweetHouse.Lemon.Tone(-.15f),
            new Vector2(-4, 152),
            new Vector2(14, 124),
            new Vector2(22, 124),
            new Vector2(22, 152)
        );
        foreach (var x in new[] { 60f, 130, 230 })
        {
            var hub = new Vector2(x, 150);
            b.Disc(hub, 26, SweetHouse.Licorice);
            b.Ring(hub, 22, Palette.Steel, 3);
            for (var k = 0; k < 4; k++)
            {
                var along = new Vector2(MathF.Cos(k * MathF.PI / 4), MathF.Sin(k * MathF.PI / 4)) * 20;
                b.Line(hub - along, hub + along, Palette.Steel.Tone(-.2f), 2);
            }
            b.Disc(hub, 8, SweetHouse.Lemon);
        }
        b.Tubing("M60 158 L230 158", Palette.Steel, 5);
        var bay = new Rect(198, 82, 64, 40);
        if (!BayOpen)
        {
            // The cover is in the lilac of the cells that it hides, with their ends marked on it, so that the pair of
            // them is brought here and not tried elsewhere.
            b.Slab(bay, CellColour.Tone(.2f), 4, 2);
            b.Text("− +", bay.Inset(16, 8), SweetHouse.Cream);
            // The panel's two screws are cross-headed, for the cross-tipped screwdriver.
            foreach (var screw in (Vector2[])[bay.At(.15f, .5f), bay.At(.85f, .5f)])
            {
                b.Disc(screw, 5, Palette.Steel);
                b.Line(screw - new Vector2(3, 0), screw + new Vector2(3, 0), Palette.Iron, 1.2f);
                b.Line(screw - new Vector2(0, 3), screw + new Vector2(0, 3), Palette.Iron, 1.2f);
            }
            return;
        }
        b.Niche(bay, 6, Palette.Iron);
        // Two places, each outlined in the lilac of the pair of cells that it takes until they are in.
        for (var i = 0; i < 2; i++)
        {
            var place = new Rect(bay.X + 4, bay.Y + 4 + i * 16, bay.Width - 8, 16);
            if (i < Cells)
                b.Draw(new Battery(CellColour).At(place.Inset(1)));
            else
                BatteryBay.DrawEmpty(b, place, CellColour.Tone(.1f));
        }
    }
}
