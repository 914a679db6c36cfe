using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A string mop with a wooden handle.</summary>
sealed record Mop() : Prop(new Rect(0, 0, 100, 300))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M52 6 L50 214", Bun.Tone(-.1f), 10);
        b.Slab(new(22, 206, 58, 18), Chrome, 4, 2);
        for (var strand = 0; strand < 9; strand++)
        {
            var x = 24 + strand * 6.5f;
            b.Tubing($"M{x} 220 Q{x - 6 + strand} 256 {x - 14 + strand * 3} 294", Cream.Tone(-.08f * (strand % 3)), 9);
        }
    }
}

/// <summary>A round push button, off its panel, with its red cap.</summary>
sealed record DispenserButton() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 56), 40, Chrome.Tone(-.15f));
        b.Disc(new(50, 50), 30, Ketchup);
        b.Gleam("M32 38 Q40 28 54 28", 4);
    }
}

/// <summary>A cowboy hat of brown felt, with a red band.</summary>
sealed record CowboyHat() : Prop(new Rect(0, 0, 120, 80))
{
    public override void Draw(Brush b)
    {
        Colour felt = 0xa0683c;
        b.Shape("M4 56 Q20 44 36 52 Q60 60 84 52 Q100 44 116 56 Q100 74 60 74 Q20 74 4 56 Z", felt.Tone(-.1f));
        b.Shape("M34 54 Q32 14 46 10 Q60 16 74 10 Q88 14 86 54 Q60 62 34 54 Z", felt);
        b.Shape("M34 46 Q60 54 86 46 L86 54 Q60 62 34 54 Z", Ketchup);
        b.Gleam("M42 20 Q46 14 52 14", 3);
    }
}

/// <summary>Raw potato cut into sticks, on a paper sheet.</summary>
sealed record RawFries() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(6, 56, 108, 36), Cream, 6);
        var chance = new Chance(3);
        for (var stick = 0; stick < 9; stick++)
        {
            var x = 16 + stick * 10f;
            using (b.Turn(chance.Next(-30, 30), new(x, 64)))
                b.Slab(new(x - 5, 28, 11, 48), 0xf3e3a8, 3, 2);
        }
    }
}

/// <summary>The two card keys: the red one stamped with a hamburger, the yellow one with fries.</summary>
static class Cards
{
    public static Prop Red => new CardKey(Ketchup) { Emblem = new Figure("hamburger") };

    public static Prop Yellow => new CardKey(Mustard) { Emblem = new Figure("french-fries") };
}

/// <summary>The green exit sign over the door.</summary>
sealed record ExitSign(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(4, 8), 10, .25f, 8);
        b.Slab(Bounds, Pickle, 8, 3);
        b.Fill(Bounds.Inset(6), Pickle.Tone(.15f), 6);
        b.Text("EXIT", Bounds.Inset(Bounds.Width * .14f, Bounds.Height * .18f), Cream);
    }
}

/// <summary>The jukebox's play key, which comes up behind the dials once they are set: a lit button under a note.</summary>
sealed record PlayKey(Rect Bounds) : Prop(Bounds)
{
    /// <summary>It has been pressed, and stays down while the record plays.</summary>
    public bool Pressed { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Espresso.Tone(.25f), Bounds.Height * .2f, -1);
        var key = Bounds.Part(.3f, .12f, .4f, .76f);
        if (!Pressed)
            b.Glow(key.Centre, key.Width * .8f, Mustard.Tone(.5f).Faded(.5f));
        b.Slab(key, Pressed ? Ketchup.Tone(-.25f) : Ketchup, key.Height * .3f, Pressed ? 1 : 4);
        b.Text("PLAY", key.Inset(key.Width * .12f, key.Height * .22f), Cream);
        new Figure("musical-note").At(Rect.Around(Bounds.At(.15f, .5f), Bounds.Height * .7f)).Draw(b);
        new Figure("musical-note").At(Rect.Around(Bounds.At(.85f, .5f), Bounds.Height * .7f)).Draw(b);
    }
}

/// <summary>The dark inside of an open locker, lit only where a flashlight's beam falls.</summary>
sealed record LockerGloom(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Where the flashlight shines, if it does.</summary>
    public Rect? Beam { get; init; }

    public override void Draw(Brush b)
    {
        if (Beam is not { } lit)
        {
            b.Fill(Bounds.Inset(Bounds.Width * .04f), Espresso.Tone(-.55f), 2, 0);
            return;
        }
        b.Glow(lit.Centre, lit.Width * .7f, Mustard.Tone(.6f).Faded(.55f));
    }
}

/// <summary>The round chrome plate of the toilet's flush lever, over the hub that the lever turns on.</summary>
sealed record LeverPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width / 2, Chrome.Tone(-.1f));
        b.Disc(Bounds.Centre, Bounds.Width * .4f, Chrome);
        b.Gleam(
            $"M{Bounds.At(.25f, .35f).X} {Bounds.At(.25f, .35f).Y} Q{Bounds.At(.4f, .18f).X} {Bounds.At(.4f, .18f).Y} {Bounds.At(.62f, .2f).X} {Bounds.At(.62f, .2f).Y}",
            2
        );
    }
}

/// <summary>The flush lever's arm, reaching left from its hub at the right end.</summary>
sealed record LeverArm(Rect Bounds) : Prop(Bounds)
{
    public Vector2 Hub => Bounds.At(.88f, .5f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(0, .15f, .95f, .7f), Chrome, Bounds.Height * .35f, 3);
        b.Disc(Hub, Bounds.Height * .5f, Chrome.Tone(.1f));
        b.Gleam($"M{Bounds.At(.06f, .32f).X} {Bounds.At(.06f, .32f).Y} H{Bounds.At(.8f, .32f).X}", 2);
    }
}
