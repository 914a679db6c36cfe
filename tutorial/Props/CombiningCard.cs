namespace Escape.Tutorial;

/// <summary>
/// A card that shows how two things are put together, step by step: the cutter's slot is tapped twice and the cutter is
/// seen large, the battery is brought from its slot to it, and out come the binoculars.
/// </summary>
sealed record CombiningCard(Rect Bounds, Prop Cutter, Prop Battery, Prop Binoculars) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.DrawLying(new BlankCard(Bounds));
        using var sheet = b.Within(Bounds, 320, 240);

        var cutterSlot = new Rect(8, 52, 72, 72);
        Slot(b, cutterSlot, Cutter);
        b.Draw(new PointingHand(new(cutterSlot.MidX, cutterSlot.Bottom + 4), 56));
        b.Text("×2", new Vector2(cutterSlot.MidX, 210), 32, Palette.Ink);
        Onwards(b, new(95, 88), 90);

        // The cutter as its close look shows it, and the battery on its way from its slot to it.
        var panel = new Rect(110, 8, 124, 140);
        b.Slab(panel, Palette.Paper.Tone(-.04f), 10, 2);
        b.Fill(panel.Inset(8), Skin.Sand, 8);
        Cutter.At(Rect.Around(panel.Centre, 96)).Draw(b);
        var batterySlot = new Rect(142, 170, 60, 60);
        Slot(b, batterySlot, Battery);
        for (var along = 0f; along < 1; along += .16f)
            b.Disc(new(batterySlot.MidX, batterySlot.Top - 6 - along * 62), 3.4f, Palette.Ink);
        Onwards(b, new(batterySlot.MidX, batterySlot.Top - 74), 0);

        Onwards(b, new(250, 88), 90);
        Slot(b, new(262, 60, 54, 54), Binoculars);
    }

    /// <summary>A slot of the item bar, with its thing in it.</summary>
    static void Slot(Brush b, Rect slot, Prop thing)
    {
        b.Fill(slot, Skin.Sand.Tone(-.08f), 12);
        thing.At(slot.Inset(8)).Draw(b);
    }

    /// <summary>The arrow from one step to the next.</summary>
    static void Onwards(Brush b, Vector2 at, float turn) =>
        Symbols.Triangle(Palette.Ink).Look.At(Rect.Around(at, 22), turn).Draw(b);
}

/// <summary>A plain card of paper.</summary>
sealed record BlankCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Slab(Bounds, Palette.Paper, 6, 1);
}
