using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A tall wooden delivery box with a carrying handle on top and a front panel that slides up; a chain wrapped round it
/// and padlocked keeps the panel down until the chain is cut.
/// </summary>
sealed record CarryingBox(Rect Bounds) : Prop(Bounds)
{
    public bool Chained { get; init; } = true;
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Body => Bounds.Part(0, .2f, 1, .8f);
    public Rect Inside => Body.Part(.1f, .12f, .8f, .8f);
    public Rect Chain => Body.Part(-.04f, .38f, 1.08f, .16f);

    public override void Draw(Brush b)
    {
        var handle = Bounds.Part(.14f, 0, .72f, .22f);
        b.ContactShadow(Body.Part(0, .94f, 1, .06f));
        // The handle's posts run from the grip down into the lid, so the grip reads as the box's own handle.
        b.Fill(handle.Part(0, .15f, .08f, .85f), Teak);
        b.Fill(handle.Part(.92f, .15f, .08f, .85f), Teak);
        b.Slab(handle.Part(0, 0, 1, .3f), Teak.Tone(.1f), 8, 3);
        b.Solid(Body, .08f, Tea, 6);
        b.Grain(Body, Tea);
        if (Open)
        {
            b.Niche(Inside, .08f, DarkTeak);
            b.Draw(Contents);
            b.Slab(Body.Part(.06f, -.02f, .88f, .14f), Tea.Tone(.12f), 4, 3);
        }
        else
        {
            b.Slab(Body.Part(.06f, .08f, .88f, .86f), Tea.Tone(.08f), 4, 2);
            b.Lettering(Body.Part(.2f, .62f, .6f, .2f));
        }
        if (!Chained)
            return;
        foreach (var link in Chain.Columns(11, 2))
            b.Ring(link.Centre, link.Height * .42f, Palette.Steel.Tone(-.15f), 6);
        // A small padlock hangs from the heavy chain: the chain is the thing to cut.
        b.Draw(new KeyPadlock(Palette.Brass).At(Rect.Around(Chain.At(.5f, 1.05f), Chain.Height * .9f)));
    }
}

static class CarryingBoxLabel
{
    /// <summary>The red stripe and gold sign that such boxes bear on their front panel.</summary>
    public static void Lettering(this Brush b, Rect place)
    {
        b.Fill(place, Cinnabar, 4, .2f);
        b.Rim(place.Inset(4), Gold, 2, 3);
        b.Disc(place.Centre, place.Height * .34f, Gold, .2f);
    }
}
