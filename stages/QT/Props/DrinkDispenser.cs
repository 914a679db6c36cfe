/*
 * Draws a drink dispenser whose look depends on its bounds and two flags. The public rectangles
 * all derive from Bounds, some by way of Panel or Tray, so moving one of those two shifts what
 * hangs on it. Draw paints from back to front, each step covering what it overlaps.
 */
using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A drink dispenser on the counter: three lit drink panels over three nozzles, a button panel and a drip tray.</summary>
sealed record DrinkDispenser(Rect Bounds) : Prop(Bounds)
{
    public static readonly Colour[] Drinks = [Cola, Orangeade, Melon];

    /// <summary>The socket of the missing button is filled.</summary>
    public bool HasButton { get; init; }

    /// <summary>A full cup stands under the middle nozzle.</summary>
    public bool Poured { get; init; }

    public Rect Signs => Bounds.Part(.06f, .06f, .88f, .26f);
    public Rect Panel => Bounds.Part(.05f, .34f, .9f, .3f);
    /// <summary>
    /// A height of 1.2 puts the centre below the panel: .34 + .3 × 1.2 = .70 of the machine's
    /// height.
    /// </summary>
    public Rect Socket => Rect.Around(Panel.At(.5f, 1.2f), Panel.Height * .4f);
    public Rect Tray => Bounds.Part(.08f, .82f, .84f, .12f);
    public Rect CupPlace => Rect.Standing(Bounds.MidX, Tray.Top + 6, Bounds.Width * .26f, Bounds.Height * .22f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        b.Slab(Bounds, Chrome, 14, 4);
        // Zip pairs by position and stops at the shorter list, so a fourth colour would get no
        // sign.
        foreach (var (place, drink) in Signs.Columns(3).Zip(Drinks))
        {
            b.Slab(place.Inset(6), drink, 8, -1);
            new Cup(Cream) { Style = Cup.Styles.Tumbler, Liquid = drink }
                .StandingIn(place.Inset(18).Scale(.7f))
                .Draw(b);
        }
        b.Slab(Panel, Espresso.Tone(.2f), 10, -2);
        foreach (var place in Signs.Columns(3))
            b.Slab(Rect.Standing(place.MidX, Panel.Top - 8, 26, 40), Chrome.Tone(-.3f), 6, 2);
        b.Disc(Socket.Centre, Socket.Width * .46f, Chrome.Tone(-.25f));
        if (HasButton)
            new DispenserButton().At(Socket.Scale(.9f)).Draw(b);
        else
            b.Disc(Socket.Centre, Socket.Width * .2f, Espresso);
        b.Slab(Tray, Steel.Tone(-.2f), 6, 2);
        // Slots 1 to 8 fall on ninths, leaving the tray's ends bare.
        for (var slot = 1; slot < 9; slot++)
            b.Line(Tray.At(slot / 9f, .3f), Tray.At(slot / 9f, .7f), Espresso.Faded(.5f), 3);
        // Orangeade is named directly, matching the middle entry of Drinks; reordering that array
        // must change this too.
        if (Poured)
            new Cup(Cream) { Style = Cup.Styles.Tumbler, Liquid = Orangeade }
                .StandingIn(CupPlace)
                .Draw(b);
    }
}
