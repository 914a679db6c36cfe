using static Escape.Stages.VC00.Breakfast;

namespace Escape.Stages.VC00;

/// <summary>A black frying pan seen from above at a slant: empty, with a raw egg in it, or with the egg fried.</summary>
sealed record FryingPan(FryingPan.Eggs Egg = FryingPan.Eggs.None) : Prop(new Rect(0, 0, 200, 110))
{
    public enum Eggs
    {
        None,
        Raw,
        Fried,
    }

    public override void Draw(Brush b)
    {
        b.Slab(new(120, 44, 80, 16), Walnut, 7, 3);
        b.Disc(new(200 - 12, 52), 4, Walnut.Tone(-.4f), -.3f);
        b.Oval(new(0, 14, 132, 90), Soot);
        b.Oval(new(8, 20, 116, 76), Soot.Tone(.12f), -.4f);
        b.Gleam("M22 40 Q40 26 70 24", 3);
        switch (Egg)
        {
            case Eggs.Raw:
                using (b.Faded(.75f))
                    b.Oval(new(30, 34, 70, 46), 0xf2efe6);
                b.Plump(Rect.Around(new(64, 56), 30, 24), Yolk.Tone(.05f));
                break;
            case Eggs.Fried:
                b.Mould(
                    "M30 56 C24 36 48 30 62 36 C80 26 104 38 98 58 C106 74 86 86 66 82 C48 90 26 80 30 56Z",
                    Milk,
                    2
                );
                b.Stroke("M30 56 C24 36 48 30 62 36 C80 26 104 38 98 58", Crust, 2);
                b.Plump(Rect.Around(new(64, 58), 28, 22), Yolk);
                break;
        }
    }
}

/// <summary>A tall wooden pepper mill with a brass knob.</summary>
sealed record PepperMill() : Prop(new Rect(0, 0, 60, 150))
{
    public override void Draw(Brush b)
    {
        b.Mould("M18 34 C10 60 8 90 14 130 H46 C52 90 50 60 42 34Z", Walnut, 6);
        b.Slab(new(8, 128, 44, 20), Walnut.Tone(-.15f), 6, 3);
        b.Plump(new(14, 12, 32, 26), Walnut.Tone(.1f));
        b.Disc(new(30, 8), 7, Brass);
        b.Gleam("M22 44 C18 70 18 96 20 122", 3);
    }
}

/// <summary>An iron fire poker: a ring to hold it by, a long rod and a hooked tip.</summary>
sealed record Poker() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        b.Ring(new(30, 18), 13, Soot.Tone(.2f), 7);
        b.Tubing("M30 30 V170 Q30 190 46 186", Soot.Tone(.15f), 8);
        b.Gleam("M27 40 V160", 2);
    }
}

/// <summary>A bracelet of round beads in the house's colours.</summary>
sealed record Bracelet(Colour Bead) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Ring(new(50, 52), 34, Cream.Tone(-.3f), 3);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12;
            var at = new Vector2(50 + MathF.Cos(angle) * 34, 52 + MathF.Sin(angle) * 34);
            b.Disc(at, 8, i % 3 == 0 ? Brass : Bead.Tone(i % 2 == 0 ? 0 : .2f));
        }
    }
}

/// <summary>A block of frosty ice, and whatever is frozen inside it showing dimly through.</summary>
sealed record IceBlock(Rect Bounds, Prop? Inside = null) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Ice, Bounds.ShortSide * .1f, 6);
        if (Inside is { } thing)
            using (b.Faded(.45f))
                b.Draw(thing);
        using (b.Faded(.55f))
            b.Fill(Bounds.Inset(Bounds.ShortSide * .06f), Ice.Tone(.1f), Bounds.ShortSide * .08f, 0);
        b.Gleam($"M{Bounds.Left + 20} {Bounds.Top + 30} L{Bounds.Left + 60} {Bounds.Top + 14}", 5);
        b.Gleam($"M{Bounds.Right - 40} {Bounds.Bottom - 20} L{Bounds.Right - 16} {Bounds.Bottom - 40}", 4);
    }
}

/// <summary>The bubble that swells at a sleeper's nose.</summary>
sealed record SleepBubble() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Faded(.55f))
            b.Disc(new(50, 50), 46, 0xcfe6f2);
        b.Ring(new(50, 50), 46, 0x9cc6de, 3);
        b.Gleam("M28 30 Q36 20 48 18", 5);
    }
}

/// <summary>Milk standing in a dish's well.</summary>
sealed record MilkSurface(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds, Milk, -.1f);
        b.Gleam(
            $"M{Bounds.Left + Bounds.Width * .25f} {Bounds.Top + Bounds.Height * .25f} H{Bounds.Left + Bounds.Width * .5f}",
            2
        );
    }
}

/// <summary>A brass scoop heaped with freshly ground coffee.</summary>
sealed record CoffeeScoop() : Prop(new Rect(0, 0, 140, 80))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(84, 34, 56, 14), Brass.Tone(-.1f), 6, 3);
        b.Mould("M4 30 H92 C92 64 70 78 48 78 C26 78 4 64 4 30Z", Brass, 4);
        b.Plump(new(8, 12, 80, 30), Coffee);
        var chance = new Chance(4);
        for (var grain = 0; grain < 18; grain++)
            b.Disc(chance.In(new(16, 16, 64, 20)), 1.6f, Coffee.Tone(.25f), 0);
        b.Gleam("M16 44 Q30 64 52 68", 3);
    }
}

/// <summary>A coiled power cord with its plug.</summary>
sealed record PowerCord() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        b.Twine("M20 60 C20 30 60 30 60 55 C60 80 96 80 96 52 C96 30 70 24 64 40", Ink.Tone(.2f), 7);
        b.Slab(new(84, 60, 30, 22), Cream, 5, 3);
        b.Line(new(94, 82), new(94, 96), Chrome, 4);
        b.Line(new(106, 82), new(106, 96), Chrome, 4);
        b.Twine("M20 60 Q14 80 34 88", Ink.Tone(.2f), 7);
    }
}

/// <summary>A wall socket on the tiles, with its two holes, or with a plug pushed into them.</summary>
sealed record WallSocket(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Plugged { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 8, 3);
        b.Disc(Bounds.Centre, Bounds.Width * .3f, Colour.Tone(-.08f), -.4f);
        if (Plugged)
        {
            b.Slab(Rect.Around(Bounds.Centre, Bounds.Width * .5f, Bounds.Width * .44f), Cream, 6, 4);
            b.Line(Bounds.At(.5f, .5f + Bounds.Width * .22f / Bounds.Height), Bounds.At(.5f, 1.02f), Ink.Tone(.2f), 7);
            return;
        }
        b.Disc(Bounds.At(.36f, .5f), 4, Ink, -.5f);
        b.Disc(Bounds.At(.64f, .5f), 4, Ink, -.5f);
    }
}

/// <summary>The puddle that ice leaves as it melts.</summary>
sealed record MeltWater(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Faded(.6f))
            b.Oval(Bounds, Water);
        b.Gleam($"M{Bounds.Left + Bounds.Width * .2f} {Bounds.MidY} H{Bounds.Left + Bounds.Width * .45f}", 3);
    }
}

/// <summary>The brass boss at a bed's foot into which a crank handle fits.</summary>
sealed record CrankSocket(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The crank that belongs in it, drawn as a faint shadow on the bed's foot until it is fitted.</summary>
    public Prop? Awaits { get; init; }

    public override void Draw(Brush b)
    {
        if (Awaits is { } crank)
            using (b.Faded(.6f))
            using (b.Silhouette(Walnut.Tone(-.5f)))
                b.Draw(crank);
        b.Disc(Bounds.Centre, Bounds.Width * .5f, Brass.Tone(-.15f));
        b.Disc(Bounds.Centre, Bounds.Width * .34f, Brass.Tone(.1f));
        b.Fill(Rect.Around(Bounds.Centre, Bounds.Width * .24f), Soot, 2, -.6f);
    }
}

/// <summary>The bath's drain panel on the tiles above its end: a plate for the plug's buttons and a chrome spout.</summary>
sealed record DrainPanel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Rect Face => Bounds.Part(.06f, .04f, .88f, .7f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(0, 0, 1, .76f), Colour.Tone(-.06f), 10, 3);
        b.Tubing(
            $"M{Bounds.MidX} {Bounds.Top + Bounds.Height * .76f} V{Bounds.Bottom - 20} Q{Bounds.MidX} {Bounds.Bottom} {Bounds.MidX - 30} {Bounds.Bottom}",
            Chrome,
            18
        );
    }
}

/// <summary>Water turning round the plughole as a bath drains.</summary>
sealed record WaterSwirl(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var r = Bounds.Width / 2;
        b.Stroke($"M{c.X - r} {c.Y} A{r} {r * .4f} 0 0 1 {c.X + r} {c.Y}", Water.Tone(.3f), 4);
        b.Stroke($"M{c.X - r * .6f} {c.Y} A{r * .6f} {r * .25f} 0 0 1 {c.X + r * .6f} {c.Y}", Water.Tone(.35f), 3);
        b.Disc(c, r * .12f, Soot, -.4f);
    }
}

/// <summary>A small mat on the floor where the dog's bowl goes, with a paw print on it.</summary>
sealed record BowlMat(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.OnPlane(new(0, 0, 200, 100), b.FloorCorners(Bounds)))
        {
            b.Fill(new(0, 0, 200, 100), Colour, 16, .3f);
            b.Rim(new Rect(0, 0, 200, 100).Inset(8), Cherry, 4, 12);
            b.Draw(new Footprint(Track.Paw, Cherry.Faded(.4f)).At(Rect.Around(new(100, 50), 44)));
        }
    }
}

/// <summary>
/// The square recess in a shelf door that a suit plate fits, with the plate's suit printed faintly on its floor, so
/// that which plate belongs there reads at a glance whatever the door's colour.
/// </summary>
sealed record SuitSocket(Rect Bounds, EmblemPlate Plate, Colour Surface) : Prop(Bounds)
{
    public bool Filled { get; init; }

    public override void Draw(Brush b)
    {
        b.Draw(new ShapedSocket(Bounds, Plate, Surface) { Filled = Filled });
        if (Filled || Plate.Emblem is not { } suit)
            return;
        var face = Plate.Face;
        var place = Bounds.Part(face.Left / 100, face.Top / 100, face.Width / 100, face.Height / 100);
        using (b.Faded(.5f))
            b.Draw(suit.At(place));
    }
}
