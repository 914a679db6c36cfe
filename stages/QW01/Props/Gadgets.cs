using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>A phone in a peacock case: flat and dark, or lit with what it last read.</summary>
sealed record Smartphone(bool Charged, Prop? Showing = null) : Prop(new Rect(0, 0, 110, 200))
{
    public static Rect ScreenArea => new(12, 22, 86, 150);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, PeacockDark, 16, 4);
        b.Slab(ScreenArea, Charged ? 0x1c2c3c : 0x151a20, 6, -1);
        b.Fill(new(42, 8, 26, 6), 0x0e1418, 3);
        b.Disc(new(55, 186), 6, Peacock.Tone(.2f));
        if (!Charged)
        {
            // An empty battery, with its red sliver: the phone wants charging.
            b.Rim(new(34, 80, 38, 22), Slate.Tone(.3f), 3, 3);
            b.Fill(new(72, 86, 5, 10), Slate.Tone(.3f), 1);
            b.Fill(new(37, 83, 6, 16), Palette.Red, 1);
            return;
        }
        b.Gradient(ScreenArea.Inset(3), [0x2e5670, 0x1c2c3c]);
        b.Fill(new(16, 26, 78, 8), ScreenGlow.Faded(.4f), 2);
        if (Showing is { } picture)
            picture.At(Rect.Around(ScreenArea.Centre, 66)).Draw(b);
        else
            b.Fill(new(72, 27, 16, 6), Palette.Green, 1);
        b.Gleam("M18 30 L40 30");
    }
}

/// <summary>The air conditioner's remote control: its keys, or its back with the battery's place.</summary>
sealed record RemoteControl(bool Back = false, bool Filled = false) : Prop(new Rect(0, 0, 90, 220))
{
    public static Rect Compartment => new(18, 70, 54, 120);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Porcelain.Tone(-.06f), 22, 5);
        if (Back)
        {
            b.Slab(Compartment.Grow(4), Porcelain.Tone(-.14f), 6, -2);
            if (Filled)
                new Battery(Palette.Green).At(Compartment.Inset(4, 2), -90).Draw(b);
            else
            {
                b.Stroke("M30 78 H60 M45 70 V86", Slate, 3);
                b.Stroke("M30 182 H60", Slate, 3);
            }
            return;
        }
        b.Slab(new(14, 16, 62, 40), 0x9bb0a8, 4, -1);
        b.Figure("snowflake", new(30, 20, 30, 30));
        b.Disc(new(45, 84), 14, Palette.Red);
        foreach (var (x, y) in new[] { (28, 120), (62, 120), (28, 150), (62, 150), (28, 180), (62, 180) })
            b.Slab(Rect.Around(new(x, y), 24, 16), Slate.Tone(.4f), 6, 2);
    }
}

/// <summary>The wall unit over the bed, its flap shut or swung down as it blows.</summary>
sealed record AirConditioner(Rect Bounds, bool Blowing = false) : Prop(Bounds)
{
    public Rect Flap => Bounds.Part(.06f, .72f, .88f, .18f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 10), 14);
        b.Slab(Bounds, Porcelain, Bounds.Height * .25f, 6);
        b.Fill(Bounds.Part(.06f, .16f, .2f, .1f), Slate.Tone(.5f), 3);
        b.Disc(Bounds.At(.88f, .22f), Bounds.Height * .04f, Blowing ? Palette.Green : Slate.Tone(.3f));
        if (Blowing)
        {
            b.Fill(Flap, 0x2f3b44, 4);
            b.Fill(Flap.Move(0, Flap.Height * .7f), Porcelain.Tone(-.08f), 4);
        }
        else
            b.Fill(Flap, Porcelain.Tone(-.1f), 4);
    }
}

/// <summary>A travel hair dryer in teal, its cord coiled or run off to a socket.</summary>
sealed record HairDryer(bool Plugged = false) : Prop(new Rect(0, 0, 180, 170))
{
    public static readonly Vector2 CordEnd = new(120f / 180, 150f / 170);

    public override void Draw(Brush b)
    {
        Colour teal = 0x3e9c9a;
        if (!Plugged)
        {
            b.Tubing("M120 148 Q128 168 96 164 Q66 160 58 166", Slate, 5);
            b.Slab(new(36, 156, 24, 14), Slate, 3);
        }
        b.Mould("M98 64 H132 L130 146 Q116 156 102 146Z", teal.Tone(-.15f), 5);
        b.Mould("M30 20 L120 6 A40 40 0 0 1 124 86 L30 70Z", teal, 8);
        b.Slab(new(6, 14, 30, 62), Slate, 8, 3);
        foreach (var y in new[] { 28, 44, 60 })
            b.Line(new(10, y), new(32, y), Slate.Tone(-.3f), 3);
        b.Disc(new(124, 46), 14, Cream);
        b.Slab(new(108, 96, 16, 24), Cream, 4, 2);
    }
}

/// <summary>A T-shaped razor, face on or turned over to the screw that holds its blade.</summary>
sealed record TRazor(bool Underside = false) : Prop(new Rect(0, 0, 160, 200))
{
    public override void Draw(Brush b)
    {
        Colour handle = 0x2b6fa6;
        b.Mould("M72 70 H88 L92 194 Q80 200 68 194Z", handle, 6);
        foreach (var y in new[] { 110, 130, 150, 170 })
            b.Line(new(72, y), new(88, y), handle.Tone(-.25f), 3);
        b.Slab(new(10, 22, 140, 52), Palette.Steel, 8, 4);
        if (Underside)
        {
            new Screw(Palette.Steel.Tone(-.2f)).At(Rect.Around(new(80, 48), 34)).Draw(b);
            b.Stroke("M20 60 H140", Palette.Steel.Tone(-.3f), 3);
        }
        else
        {
            // The blade's two bright edges standing out of the head, over the guard's fine teeth, as a razor shows
            // them and a brush never does.
            b.Fill(new(20, 40, 120, 14), Palette.Steel.Tone(-.2f), 2);
            foreach (var y in new[] { 20f, 76f })
                b.Line(new(6, y), new(154, y), Palette.Steel.Tone(.45f), 4);
            for (var x = 18; x <= 142; x += 8)
                b.Line(new(x, 66), new(x, 74), Palette.Steel.Tone(-.3f), 2);
        }
    }
}

/// <summary>The double-edged blade out of the razor.</summary>
sealed record RazorBlade() : Prop(new Rect(0, 0, 180, 80))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Inset(4, 10), Palette.Steel.Tone(.2f), 4, 2);
        b.Fill(new(30, 36, 120, 8), Palette.Steel.Tone(-.3f), 3);
        b.Disc(new(30, 40), 8, Palette.Steel.Tone(-.3f));
        b.Disc(new(150, 40), 8, Palette.Steel.Tone(-.3f));
        b.Gleam("M12 16 H168");
    }
}

/// <summary>A memory stick with a loop for a key ring.</summary>
sealed record UsbStick() : Prop(new Rect(0, 0, 70, 170))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(18, 4, 34, 40), Palette.Steel, 3, 2);
        b.Fill(new(25, 12, 8, 8), Slate, 1);
        b.Fill(new(38, 12, 8, 8), Slate, 1);
        b.Slab(new(8, 40, 54, 112), Palette.Red, 12, 5);
        b.Ring(new(35, 140), 7, Palette.Red.Tone(-.3f), 3);
        b.Text("USB", new(35, 92), 16, Cream);
    }
}

/// <summary>A socket in the wall, bare or with a plug in it.</summary>
sealed record WallSocket(Rect Bounds, bool Plugged = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Shadow(new(4, 8, 92, 92), 6);
        b.Slab(new(0, 0, 100, 100), Porcelain, 12, 4);
        b.Disc(new(50, 50), 30, Porcelain.Tone(-.06f));
        if (Plugged)
        {
            b.Slab(new(30, 26, 40, 48), Slate, 10, 4);
            b.Tubing("M50 74 Q50 100 60 120", Slate, 8);
        }
        else
        {
            b.Disc(new(38, 50), 5, Slate.Tone(-.3f));
            b.Disc(new(62, 50), 5, Slate.Tone(-.3f));
        }
    }
}

/// <summary>The desk's computer, its screen blank, asking for a stick, or open on the unlocked door.</summary>
sealed record Computer(Rect Bounds, Computer.Screens Shows = Computer.Screens.Blank, bool Stick = false) : Prop(Bounds)
{
    public enum Screens
    {
        Blank,
        Asking,
        Password,
        Unlocked,
    }

    public Rect Glass => Bounds.Part(.07f, .07f, .86f, .6f);

    /// <summary>The USB port, on the right end of the stand's foot.</summary>
    public Rect Port => Bounds.Part(.66f, .9f, .07f, .05f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.15f, .8f, .7f, .2f));
        b.Slab(Bounds.Part(.42f, .72f, .16f, .18f), Slate, 3);
        b.Slab(Bounds.Part(.24f, .88f, .52f, .1f), Slate.Tone(.15f), 6, 3);
        b.Slab(Bounds.Part(0, 0, 1, .74f), 0x2b2f36, 12, 5);
        b.Fill(Glass, Shows == Screens.Blank ? 0x141820 : Screen, 4);
        b.Slab(Port.Inset(-6), Slate.Tone(-.2f), 3);
        if (Stick)
        {
            // Plugged into the foot, lying on the desk to the right.
            var thick = Port.Height * 1.5f;
            var length = thick * 170 / 70;
            new UsbStick().At(Rect.Around(new(Port.Right + length * .42f, Port.MidY), thick, length), -90).Draw(b);
        }
        switch (Shows)
        {
            case Screens.Asking:
                new UsbStick().At(Rect.Around(Glass.Centre, Glass.Height * .6f), 90).Draw(b);
                b.Stroke($"M{Glass.At(.5f, .85f).X - 30} {Glass.At(.5f, .85f).Y} h60", ScreenGlow, 6);
                break;
            case Screens.Password:
                b.Gradient(Glass, [0x2e5670, Screen]);
                break;
            case Screens.Unlocked:
                b.Gradient(Glass, [0x2e7060, Screen]);
                new Door(Rect.Around(Glass.Centre, Glass.Height * .5f, Glass.Height * .8f), LoungeWall)
                {
                    Open = true,
                }.Draw(b);
                break;
        }
    }
}

/// <summary>A drawer's loose knob: a big round wooden head and a short threaded stem that screws into the drawer.</summary>
sealed record ThreadedKnob(Colour Colour) : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        var stem = new Rect(66, 30, 30, 20);
        b.Slab(stem, Palette.Steel, 3, 2);
        for (var x = stem.Left + 4; x < stem.Right - 2; x += 6)
            b.Line(new(x, stem.Top + 1), new(x + 3, stem.Bottom - 1), Palette.Steel.Tone(-.35f), 2);
        b.Slab(new(54, 24, 14, 32), Colour.Tone(-.15f), 4, 3);
        b.Plump(new(0, 4, 62, 72), Colour);
        b.Ring(new(31, 40), 22, Colour.Tone(-.12f), 2);
        b.Gleam("M12 28 Q16 14 28 11", 4);
    }
}
