using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A capsule-toy machine: a glass globe of capsules on a red stand, with a coin slot that opens once its knob is fitted.</summary>
sealed record CapsuleMachine(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour[] Shells = [0xe85d5d, 0x5da0e8, 0xf2c94c, 0x7cc35a, 0xc77ddb];

    /// <summary>The knob is fitted to its spindle.</summary>
    public bool HasKnob { get; init; }

    /// <summary>The slot's shutter is open though the knob is drawn apart from the machine, as it is while it can turn.</summary>
    public bool SlotOpen { get; init; }

    public Rect Globe => Bounds.Part(.06f, 0, .88f, .5f);
    public Rect Stand => Bounds.Part(.1f, .47f, .8f, .53f);
    public Rect KnobPlace => Rect.Around(Stand.At(.5f, .3f), Stand.Width * .34f);
    public Rect CoinSlot => Rect.Around(Stand.At(.82f, .26f), Stand.Width * .1f, Stand.Width * .16f);
    public Rect Chute => Stand.Part(.28f, .6f, .44f, .26f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Stand.Part(0, .9f, 1, .1f));
        b.Slab(Stand, Ketchup, 18, 4);
        b.Slab(Stand.Part(0, 0, 1, .08f), Ketchup.Tone(.25f), 8, 2);
        b.Solid(CoinSlot, .04f, Chrome, 4);
        var slit = Rect.Around(CoinSlot.Centre, CoinSlot.Width * .22f, CoinSlot.Height * .7f);
        // Until the knob is on its spindle, the slot is closed by its shutter: no coin can go in yet.
        if (HasKnob || SlotOpen)
            b.Fill(slit, Espresso, 2);
        else
        {
            // The shutter lies flush in the plate, a shade darker: a closed face with no opening in it.
            var shutter = slit.Inset(-CoinSlot.Width * .12f, -CoinSlot.Height * .02f);
            b.Fill(shutter, Chrome.Tone(-.12f), 3, -.15f);
        }
        b.Niche(Chute, .12f, Espresso.Tone(.1f));
        b.Disc(KnobPlace.Centre, KnobPlace.Width * .44f, Chrome);
        b.Disc(KnobPlace.Centre, KnobPlace.Width * .12f, Steel.Tone(-.3f));
        if (HasKnob)
            new TurnKnob().At(KnobPlace).Draw(b);

        var glass = Globe;
        b.Oval(glass, SkyTeal.Tone(.55f).Faded(.35f));
        var chance = new Chance(7);
        using (b.Clip(glass.Inset(glass.Width * .06f), glass.Width / 2))
        {
            for (var row = 0; row < 4; row++)
            for (var column = 0; column < 5; column++)
            {
                var centre = glass.At(.14f + column * .18f + (row % 2) * .09f, .92f - row * .16f);
                new Capsule(Shells[(int)chance.Next(0, Shells.Length - .01f)])
                    .At(Rect.Around(centre, glass.Width * .2f), chance.Next(-40f, 40f))
                    .Draw(b);
            }
        }
        b.Rim(glass, Colour.Day.Faded(.6f), 4, glass.Width / 2);
        b.Gleam(
            $"M{glass.At(.24f, .2f).X} {glass.At(.24f, .2f).Y} Q{glass.At(.32f, .08f).X} {glass.At(.32f, .08f).Y} {glass.At(.5f, .06f).X} {glass.At(.5f, .06f).Y}",
            8
        );
        b.Slab(Rect.Around(glass.At(.5f, 0), glass.Width * .3f, glass.Height * .1f), Ketchup, 8, 3);
    }
}

/// <summary>A plastic capsule, half clear and half coloured.</summary>
sealed record Capsule(Colour Shell) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 44, Shell);
        using (b.Clip(new Rect(0, 0, 100, 50)))
            b.Disc(new(50, 50), 44, Colour.Day.Faded(.55f));
        b.Line(new(8, 50), new(92, 50), Shell.Tone(-.3f), 3);
        b.Gleam("M26 30 Q34 18 48 16", 5);
    }
}

/// <summary>The machine's turning knob: a round boss with a bar across it.</summary>
sealed record TurnKnob() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 34, Chrome.Tone(-.1f));
        b.Slab(new(6, 38, 88, 24), Chrome, 12, 4);
        b.Disc(new(50, 50), 13, Ketchup);
        b.Gleam("M14 42 H80", 3);
    }
}
