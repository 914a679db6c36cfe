/*
 * Paints an arcade machine from parts placed as fractions of Bounds, so that all of it moves and
 * scales together. Draw takes the screen, deck, slot and tray from the public rectangles, so
 * changing one moves both the picture and the place that is reported. It paints from the shadow
 * and body forward to the controls, and later calls cover earlier ones.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>An upright video game with a dark screen, three buttons, a coin slot and a prize tray.</summary>
sealed record ArcadeCabinet(Rect Bounds, Colour Colour, string Name) : Prop(Bounds)
{
    public bool TrayOpen { get; init; }
    public Rect Display => Bounds.Part(.11f, .17f, .78f, .38f);
    /// <summary>
    /// Runs from -.03 to 1.03 of the width, so the deck juts out past the body on both sides.
    /// </summary>
    public Rect Deck => Bounds.Part(-.03f, .575f, 1.06f, .105f);
    public Rect Slot => Bounds.Part(.72f, .7f, .15f, .125f);
    public Rect Tray => Bounds.Part(.13f, .7f, .52f, .125f);

    /// <summary>All that a player looks at.</summary>
    public Rect Front => Display.Union(Slot);

    /// <summary>Left, right and fire.</summary>
    public Rect[] Buttons =>
        [.. new[] { .18f, .4f, .78f }.Select(x => Rect.Around(Deck.At(x, .5f), Deck.Height * .76f))];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Inset(6), .09f, Colour);
        b.Enamel(Bounds, Colour, 16);
        b.Draw(new NeonSign(Bounds.Part(.07f, .025f, .86f, .115f), Name, NeonCyan) { Boarded = true });
        b.Haze(Display.Grow(8), NeonCyan.Faded(.6f), 10);
        b.Enamel(Display.Grow(7), Screen, 20, 5);
        b.Enamel(Deck, Midnight, 14, 4);
        var keys = LockStyle.Painted(Midnight) with { Roundness = .5f };
        // Relies on the order of Buttons: 0 is left, 1 is right and 2 is fire.
        keys.DrawKey(b, Buttons[0], Symbols.Left(Midnight).Look);
        keys.DrawKey(b, Buttons[1], Symbols.Right(Midnight).Look);
        (keys with { Key = Cherry }).DrawKey(b, Buttons[2], Symbols.Star(Cream).Look);
        b.Draw(new CoinSlot(Slot) { Takes = Palette.Brass });
        b.Enamel(Tray, TrayOpen ? Teal : Midnight, 10, 4);
        if (!TrayOpen)
            b.Text("PRIZE", Tray.Scale(.6f), NeonGold);
        foreach (
            var (stripe, colour) in Bounds.Part(.02f, .87f, .96f, .08f).Rows(3, 4).Zip([NeonGold, NeonPink, NeonCyan])
        )
            b.Fill(stripe, colour);
    }
}
