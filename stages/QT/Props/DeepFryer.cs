using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A steel deep fryer with a basket over its oil and a panel of three switches below.</summary>
sealed record DeepFryer(Rect Bounds) : Prop(Bounds)
{
    /// <summary>What lies in the basket.</summary>
    public Prop? InBasket { get; init; }

    /// <summary>The basket is down in the oil, which bubbles.</summary>
    public bool Frying { get; init; }

    public Rect Well => Bounds.Part(.08f, .04f, .84f, .28f);
    public Rect Basket => Well.Part(.12f, Frying ? .3f : -.2f, .76f, .7f);
    public Rect Panel => Bounds.Part(.06f, .38f, .88f, .5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Slab(Bounds.Part(0, .02f, 1, .98f), Chrome, 10, 4);
        b.Niche(Well, .12f, Espresso);
        b.Fill(Well.Part(.04f, .35f, .92f, .6f), Oil, 6);
        if (Frying)
            for (var bubble = 0; bubble < 6; bubble++)
                b.Ring(Well.At(.15f + bubble * .14f, .5f + (bubble % 2) * .12f), 7, Oil.Tone(.4f), 2);
        b.Rim(Basket, Steel.Tone(-.3f), 5, 6);
        for (var wire = 1; wire < 6; wire++)
            b.Line(Basket.At(wire / 6f, 0), Basket.At(wire / 6f, 1), Steel.Tone(-.3f), 2);
        InBasket?.At(Basket.Part(.1f, .05f, .8f, .7f)).Draw(b);
        b.Tubing($"M{Basket.Right} {Basket.Top + 6} H{Bounds.Right + 10}", Espresso, 12);
        b.Slab(Panel, Espresso.Tone(.2f), 10, -2);
    }
}
