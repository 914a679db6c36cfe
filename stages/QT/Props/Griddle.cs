using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A flat iron griddle on steel legs, with a dark gap under its plate where things roll out of reach.</summary>
sealed record Griddle(Rect Bounds) : Prop(Bounds)
{
    /// <summary>What lies far back in the gap under the plate.</summary>
    public Prop? InGap { get; init; }

    /// <summary>A beam of light is shone into the gap.</summary>
    public bool Lit { get; init; }

    public Rect Plate => Bounds.Part(0, 0, 1, .22f);
    public Rect Gap => Bounds.Part(.06f, .3f, .88f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .05f));
        foreach (var x in new[] { .06f, .9f })
            b.Slab(Bounds.Part(x, .2f, .04f, .8f), Steel.Tone(-.1f), 3, 2);
        b.Niche(Gap, .12f, Lit ? Espresso.Tone(.35f) : Espresso.Tone(-.3f));
        if (InGap is { } thing)
        {
            if (Lit)
                thing.Draw(b);
            else
                using (b.Faded(.12f))
                    thing.Draw(b);
        }
        if (Lit)
            b.Glow(Gap.At(.6f, .6f), Gap.Height * .8f, Mustard.Tone(.5f).Faded(.55f));
        b.Slab(Plate, Espresso.Tone(.1f), 6, 5);
        b.Fill(Plate.Part(.02f, .1f, .96f, .5f), Espresso.Tone(-.15f), 4);
        b.Slab(Bounds.Part(.0f, .22f, 1, .08f), Chrome, 4, 3);
    }
}
