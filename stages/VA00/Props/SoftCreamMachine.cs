using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

/// <summary>
/// The shop's soft-cream machine: a coin slot, three cups on its shelf for an egg, milk and sugar, a churn behind a
/// window, and a nozzle over the cone holder.
/// </summary>
sealed record SoftCreamMachine(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>The coin has gone in: its lamp is lit.</summary>
    public bool Paid { get; init; }

    /// <summary>All three are in, and the churn turns: the cone is not ready yet.</summary>
    public bool Churning { get; init; }

    /// <summary>A cone stands filled under the nozzle.</summary>
    public Prop? Cone { get; init; }

    /// <summary>The shapes of what goes into the three cups, each cup hollowed to its own once the shutter is up.</summary>
    public Prop[] CupShapes { get; init; } = [];

    /// <summary>What stands in the three cups, in their order; an empty entry leaves that cup's hollow bare.</summary>
    public Prop?[] InCups { get; init; } = [];

    Rect Body => Bounds.Part(0, .08f, 1, .92f);
    public Rect CoinSlot => Rect.Around(Bounds.At(.84f, .3f), Bounds.Width * .11f, Bounds.Height * .1f);
    public Rect Window => Bounds.Part(.12f, .14f, .58f, .3f);

    /// <summary>The cups on the shelf: 0 the egg's, 1 the milk's, 2 the sugar's.</summary>
    public Rect Cup(int i) => Bounds.Part(.1f + i * .28f, .5f, .24f, .16f);

    public Rect Nozzle => Bounds.Part(.4f, .68f, .2f, .08f);
    public Rect ConePlace => Bounds.Part(.36f, .74f, .28f, .22f);
    public Rect Lever => Bounds.Part(.72f, .62f, .2f, .12f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.02f, .92f, 1.04f, .1f));
        b.Fill(Body, Colour, 18, .4f);
        b.Fill(Body.Part(.03f, .02f, .94f, .05f), Colour.Tone(.3f), 10, 0);
        // The rounded hood with the shop's cone painted on it.
        b.Fill(Bounds.Part(.08f, 0, .84f, .14f), BarnRed, 24, .3f);
        new Figure("soft-ice-cream").At(Rect.Around(Bounds.At(.5f, .07f), Bounds.Height * .1f)).Draw(b);
        b.Niche(Window, .04f, 0xdfe8ea);
        b.Fill(Window.Inset(8), Whey, 10, -.2f);
        if (Churning)
        {
            // The churn is full of cream that turns, the paddle's wake curling through it.
            var cream = Window.Inset(8).Part(0, .3f, 1, .7f);
            b.Fill(cream, Curd.Tone(.25f), 10, .25f);
            b.Stroke(Swirl(cream.Inset(14)), Curd.Tone(-.2f), 7);
            b.Stroke(Swirl(cream.Part(.1f, .45f, .8f, .5f)), Curd.Tone(-.12f), 5);
            // An hourglass on the glass: the cream is not ready yet, and will be when the player comes back.
            var glass = Rect.Around(Window.At(.8f, .3f), Window.Height * .46f);
            b.Disc(glass.Centre, glass.Width * .62f, Whey);
            new Figure("hourglass-not-done").At(glass).Draw(b);
        }
        b.Gleam(
            FormattableString.Invariant($"M{Window.Left + 16} {Window.Top + 14} L{Window.Left + 40} {Window.Top + 14}"),
            4
        );
        // The slot's plate shows a coin going in, so that it is not taken for a card reader.
        var plate = Rect.Edges(
            CoinSlot.Left - 10,
            CoinSlot.Top - 10,
            CoinSlot.Right + 10,
            CoinSlot.Bottom + CoinSlot.Width * .9f
        );
        b.Fill(plate, Palette.Steel, 8);
        b.Fill(CoinSlot.Inset(CoinSlot.Width * .38f, 6), Ink, 2, -.5f);
        var coin = Rect.Around(new(CoinSlot.MidX, CoinSlot.Bottom + CoinSlot.Width * .45f), CoinSlot.Width * .62f);
        b.Disc(coin.Centre, coin.Width / 2, Gold);
        b.Disc(coin.Centre, coin.Width * .34f, Gold.Tone(-.18f));
        var lamp = Rect.Around(CoinSlot.At(.5f, -.6f), CoinSlot.Width * .7f);
        b.Disc(lamp.Centre, lamp.Width / 2, Paid ? 0x7ee08a : 0x4f6a58);
        if (Paid)
            b.Glow(lamp.Centre, lamp.Width * 1.4f, 0x9ef0a0);
        if (Paid)
            foreach (var (i, shape) in CupShapes.Index())
                if (InCups.ElementAtOrDefault(i) is { } thing)
                    thing.StandingIn(Cup(i).Scale(.8f)).Draw(b);
                else
                    new ShapedSocket(Cup(i).Scale(.8f), shape, Colour).Draw(b);
        else
        {
            // Until a coin is in, a shutter is down over the cups: nothing goes in yet.
            var shutter = Bounds.Part(.06f, .46f, .88f, .2f);
            b.Fill(shutter, Palette.Steel, 10, .3f);
            for (var slat = 1; slat < 5; slat++)
                b.Fill(shutter.Part(.04f, slat / 5f - .015f, .92f, .03f), Palette.Steel.Tone(-.22f), 2);
        }
        b.Fill(Bounds.Part(.05f, .66f, .9f, .025f), Colour.Tone(-.25f), 3);
        b.Fill(Nozzle, Palette.Steel, 6);
        b.Shape(
            Nozzle.Part(.3f, 1, .4f, .5f) is var tip
                ? $"M{F(tip.Left)} {F(tip.Top)} H{F(tip.Right)} L{F(tip.MidX)} {F(tip.Bottom)}Z"
                : "",
            Palette.Steel.Tone(-.2f)
        );
        b.Niche(ConePlace, .04f, Colour.Tone(-.35f));
        b.Fill(ConePlace.Part(.2f, .82f, .6f, .12f), Palette.Steel, 4);
        Cone?.At(ConePlace.Part(.18f, .02f, .64f, .82f)).Draw(b);
        b.Fill(Lever.Part(0, .4f, 1, .25f), Palette.Steel, 6);
        b.Disc(Lever.At(.9f, .52f), Lever.Height * .32f, BarnRed);
    }

    static string F(float value) => FormattableString.Invariant($"{value}");

    static string Swirl(Rect r) =>
        FormattableString.Invariant(
            $"M{r.Left} {r.MidY} Q{r.At(.25f, 0).X} {r.Top} {r.MidX} {r.MidY} T{r.Right} {r.MidY}"
        );
}

/// <summary>A kitchen scale with a pan and a window that shows the weight in grams.</summary>
sealed record KitchenScale(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>What the window shows; null when nothing is on the pan.</summary>
    public string? Reading { get; init; }

    public Rect Pan => Rect.Edges(Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Top + Bounds.Height * .2f);
    public Rect Readout => Bounds.Part(.2f, .42f, .6f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .12f));
        b.Fill(Bounds.Part(.08f, .3f, .84f, .7f), Colour, 20, .4f);
        b.Fill(Bounds.Part(.44f, .16f, .12f, .16f), Palette.Steel.Tone(-.2f), 3);
        b.Oval(Pan, Palette.Steel.Tone(.1f), .4f);
        b.Oval(Pan.Inset(Pan.Width * .05f, Pan.Height * .18f), Palette.Steel.Tone(-.1f), -.3f);
        b.Niche(Readout, .03f, 0x2f3a34);
        b.Fill(Readout.Inset(6), 0x2f3a34, 6, -.2f);
        var text = Reading ?? "0 g";
        b.Text(text, Readout.Inset(12, 8), 0x9ef0b0);
    }
}

/// <summary>A windmill on a hill, its colour on its sails' hub and the shape of that colour above its door with a digit.</summary>
sealed record Windmill(Symbol Badge, Colour Roof, string Digit) : Prop(new Rect(0, 0, 200, 240))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(-20, 200, 240, 80), Clover.Tone(.1f), 0);
        b.Mould("M64 212 L76 70 H124 L136 212Z", Whey, 4);
        b.Mould("M70 76 Q100 30 130 76Z", Roof, 4);
        b.Fill(new(88, 170, 24, 42), Walnut, 10);
        foreach (var turn in new[] { 20f, 110f, 200f, 290f })
            using (b.Turn(turn, new(100, 70)))
            {
                b.Fill(new(96, -6, 8, 76), Walnut, 2);
                b.Fill(new(104, -2, 22, 64), 0xf2ead8, 2);
            }
        b.Disc(new(100, 70), 10, Roof);
        Badge.Look.At(Rect.Around(new(100, 104), 40)).Draw(b);
        b.Fill(Rect.Around(new(100, 146), 44, 38), Palette.Paper, 6);
        b.Text(Digit, Rect.Around(new(100, 146), 40, 34), Ink);
    }
}
