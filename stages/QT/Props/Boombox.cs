using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A red boombox with two speakers, a row of five knobs between them and a battery lid on its top.</summary>
sealed record Boombox(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The battery lid is lifted.</summary>
    public bool LidOpen { get; init; }

    /// <summary>A battery lies in its compartment.</summary>
    public bool HasBattery { get; init; }

    /// <summary>The lamp of its panel is lit.</summary>
    public bool Lit { get; init; }

    /// <summary>The cassette door has sprung open, showing what lies behind it.</summary>
    public bool DeckOpen { get; init; }

    public IReadOnlyList<Prop> InDeck { get; init; } = [];

    Rect Body => Bounds.Part(0, .18f, 1, .82f);
    public Rect Handle => Bounds.Part(.2f, 0, .6f, .22f);
    public Rect Compartment => Body.Part(.3f, .0f, .4f, .16f);
    public Rect Panel => Body.Part(.29f, .22f, .42f, .3f);
    public Rect Deck => Body.Part(.31f, .58f, .38f, .34f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Body.Part(0, .92f, 1, .08f));
        b.Tubing(
            $"M{Handle.Left} {Handle.Bottom} V{Handle.Top + 20} Q{Handle.Left} {Handle.Top} {Handle.Left + 20} {Handle.Top} H{Handle.Right - 20} Q{Handle.Right} {Handle.Top} {Handle.Right} {Handle.Top + 20} V{Handle.Bottom}",
            Chrome,
            Bounds.Width * .03f
        );
        b.Slab(Body, Ketchup, Body.Height * .1f, 5);
        foreach (var side in new[] { Body.Part(.03f, .12f, .25f, .8f), Body.Part(.72f, .12f, .25f, .8f) })
        {
            var cone = Rect.Around(side.Centre, side.Width * .96f);
            b.Disc(cone.Centre, cone.Width / 2, Espresso);
            b.Disc(cone.Centre, cone.Width * .36f, Espresso.Tone(.2f));
            b.Disc(cone.Centre, cone.Width * .1f, Chrome);
            b.Ring(cone.Centre, cone.Width / 2, Chrome, 4);
        }
        b.Niche(Compartment, .12f, Espresso);
        if (HasBattery)
            new Battery(Pickle).At(Compartment.Scale(.8f)).Draw(b);
        else if (LidOpen)
            // The empty bed shows the shape of the cell that it wants, its ends marked.
            using (b.Silhouette(Espresso.Tone(.3f)))
                new Battery(Pickle).At(Compartment.Scale(.8f)).Draw(b);
        if (!LidOpen)
            b.Slab(Compartment, Ketchup.Tone(-.12f), 6, 2);
        else
            b.Slab(Compartment.Move(0, -Compartment.Height * 1.1f), Ketchup.Tone(-.2f), 6, 2);
        b.Slab(Panel, Espresso.Tone(.15f), 8, -2);
        b.Disc(Panel.At(.94f, .16f), Panel.Height * .06f, Lit ? Pickle.Tone(.5f) : Espresso.Tone(.35f));
        if (Lit)
            b.Glow(Panel.At(.94f, .16f), Panel.Height * .2f, Pickle.Tone(.5f).Faded(.6f));
        b.Niche(Deck, .12f, Espresso.Tone(.1f));
        foreach (var thing in InDeck)
            thing.Draw(b);
        if (!DeckOpen)
        {
            b.Slab(Deck, Chrome.Tone(-.2f), 8, 2);
            b.Fill(Deck.Part(.18f, .3f, .64f, .36f), SkyTeal.Tone(-.3f).Faded(.7f), 6);
            b.Disc(Deck.At(.35f, .48f), Deck.Height * .1f, Chrome);
            b.Disc(Deck.At(.65f, .48f), Deck.Height * .1f, Chrome);
        }
        else
            b.Slab(Deck.Move(0, Deck.Height * .9f).Part(0, 0, 1, .2f), Chrome.Tone(-.2f), 6, 2);
    }
}

/// <summary>The dark red inside of the boombox's cassette bay, seen so near that it fills the view.</summary>
sealed record CassetteBay(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds.Grow(200), Ketchup.Tone(-.2f));
}
