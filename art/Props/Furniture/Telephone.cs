namespace Escape.Art;

/// <summary>A telephone on a desk or on a wall, with a rotary dial or push buttons, its handset on its cradle or off.</summary>
/// <remarks>On a desk about 200 by 150; off the cradle, the handset lies to its right. On a wall about 140 by 340, the
/// lower part kept clear for the handset, which hangs there on its cord when it is off.</remarks>
public sealed record Telephone(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    static readonly Rect DeskSheet = new(0, 0, 200, 150);
    static readonly Rect WallSheet = new(0, 0, 140, 340);

    /// <summary>The twelve keys, in reading order.</summary>
    public static readonly string[] KeyLabels = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "*", "0", "#"];

    public bool OnWall { get; init; }

    /// <summary>Push buttons instead of a rotary dial.</summary>
    public bool HasButtons { get; init; }

    public bool OffHook { get; init; }

    /// <summary>A little screen over the dial or the buttons, for the number being dialled.</summary>
    public bool HasDisplay { get; init; }

    /// <summary>What the screen shows, in digits; blank if null.</summary>
    public string? Reading { get; init; }

    /// <summary>A slot for coins, as a public telephone has.</summary>
    public bool HasCoinSlot { get; init; }

    /// <summary>Draws the dial's finger wheel or the buttons; off where a lock face is laid over them.</summary>
    public bool HasDial { get; init; } = true;

    /// <summary>The colour of the dial's card and the keys.</summary>
    public Colour Face { get; init; } = Palette.Paper;

    /// <summary>The round dial, or the plate of buttons.</summary>
    public Rect DialPlace => OnSheet(DialSheet);

    /// <summary>The screen, when it has one.</summary>
    public Rect Display => OnSheet(DisplaySheet);

    /// <summary>The coin slot, when it has one.</summary>
    public Rect CoinSlot => OnSheet(CoinSlotSheet);

    /// <summary>One of the twelve buttons, in reading order (see <see cref="KeyLabels"/>).</summary>
    public Rect Key(int index) => OnSheet(KeySheet(index));

    /// <summary>Where the handset is: on its cradle, or where it lies or hangs when it is off.</summary>
    public Rect Handset =>
        OnSheet(
            (OnWall, OffHook) switch
            {
                (false, false) => new(0, 4, 200, 46),
                (false, true) => new(206, 100, 200, 46),
                (true, false) => new(-4, 14, 40, 150),
                (true, true) => new(18, 194, 48, 144),
            }
        );

    Rect Sheet => OnWall ? WallSheet : DeskSheet;
    Rect DialSheet =>
        (OnWall, HasDisplay) switch
        {
            (true, _) => Rect.Around(new(84, 100), 72),
            (false, false) => Rect.Around(new(100, 100), 74),
            (false, true) => Rect.Around(new(100, 108), 66),
        };

    Rect CoinSlotSheet => OnWall ? new(119, 30, 10, 26) : new(156, 66, 11, 24);

    Rect DisplaySheet => OnWall ? new(50, 32, 68, 18) : new(70, 56, 60, 15);

    Rect KeySheet(int index) => DialSheet.Inset(DialSheet.Width * .12f).Grid(3, 4, DialSheet.Width * .05f)[index];

    Rect OnSheet(Rect r) => r.Transform(Sheet.Onto(Bounds));

    public override void Draw(Brush b)
    {
        if (OnWall)
            DrawOnWall(b);
        else
            DrawOnDesk(b);
    }

    const string Receiver = "M4 40 Q-2 4 38 8 H162 Q202 4 196 40 Q184 52 162 42 L156 28 H44 L38 42 Q16 52 4 40Z";

    void DrawOnDesk(Brush b)
    {
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, DeskSheet.Width, DeskSheet.Height);
        if (OffHook)
        {
            b.Shadow(new(196, 138, 210, 14), 5, .4f, 7);
            b.Twine("M178 132 C210 150 226 132 240 140 C256 148 262 136 270 132", Colour.Tone(-.1f), 5);
        }
        else
            b.Twine("M8 120 C-10 128 -8 146 6 150", Colour.Tone(-.1f), 5);
        b.Mould("M36 44 H164 Q180 88 194 132 Q198 148 182 148 H18 Q2 148 6 132 Q20 88 36 44Z", Colour, 5);
        b.Gleam("M40 50 Q26 92 14 130", 3);
        // The cradle's two rests.
        b.Mould("M30 48 Q30 30 46 30 Q56 30 58 44Z M170 48 Q170 30 154 30 Q144 30 142 44Z", Colour.Tone(-.08f), 3);
        if (!OffHook)
            DrawReceiver(b, new(0, 0, 200, 50), 0);
        else
        {
            b.Fill(new(48, 34, 18, 8), Palette.Steel, 3, .3f);
            b.Fill(new(134, 34, 18, 8), Palette.Steel, 3, .3f);
            using var lying = b.Transform(
                Matrix3x2.CreateRotation(float.DegreesToRadians(4), new(100, 25)) * Matrix3x2.CreateTranslation(208, 96)
            );
            DrawReceiver(b, new(0, 0, 200, 50), 0);
        }
        DrawDial(b);
    }

    void DrawOnWall(Brush b)
    {
        using var sheet = b.Within(Bounds, WallSheet.Width, WallSheet.Height);
        var body = new Rect(30, 20, 104, 150);
        b.ShadeBehind(body, 6, 16);
        var cord = OffHook ? "M50 168 C36 176 64 184 48 196" : "M50 168 C62 220 10 220 16 166";
        b.Twine(cord, Colour.Tone(-.1f), 5);
        b.Slab(body, Colour, 16, 5);
        b.Gleam("M38 34 Q38 26 48 26 H116", 2.5f);
        // The hook the handset hangs from, on the left side.
        b.Fill(new(24, 30, 14, 22), Colour.Tone(-.2f), 4, .2f);
        DrawDial(b);
        if (!OffHook)
        {
            using (b.Transform(Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(36, 14)))
                DrawReceiver(b, new(0, 0, 150, 40), 0);
            return;
        }
        using var hanging = b.Transform(
            Matrix3x2.CreateRotation(float.DegreesToRadians(94)) * Matrix3x2.CreateTranslation(66, 194)
        );
        DrawReceiver(b, new(0, 0, 140, 40), 0);
    }

    void DrawReceiver(Brush b, Rect r, float tone)
    {
        using var within = b.Within(r, 200, 50);
        b.Shadow(new(10, 18, 190, 30), 5, .35f, 12);
        b.Mould(Receiver, Colour.Tone(.06f + tone), 4);
        b.Gleam("M14 14 Q30 8 60 10 H150", 2.5f);
    }

    void DrawDisplay(Brush b)
    {
        if (HasDisplay)
        {
            var screen = DisplaySheet;
            b.Fill(screen.Grow(2), Colour.Tone(-.45f), 3, -.2f);
            b.Gradient(screen, [((Colour)0xbfe6c8).Faded(.95f), ((Colour)0x8cc4a0).Faded(.9f)], round: 2);
            if (Reading is { } reading)
                b.Text(reading, screen.Inset(4, 2.5f), Palette.Ink.Tone(-.2f));
        }
        if (!HasCoinSlot)
            return;
        var slot = CoinSlotSheet;
        b.ShadeBehind(slot, 1.5f, 3);
        b.Fill(slot, Palette.Steel, 3, .3f);
        b.Fill(slot.Inset(slot.Width * .38f, 4), Palette.Ink.Tone(-.3f), 1, -.3f);
    }

    void DrawDial(Brush b)
    {
        DrawDisplay(b);
        var r = DialSheet;
        if (HasButtons)
        {
            b.Slab(r.Inset(-2), Colour.Tone(-.25f), 10, -2);
            if (!HasDial)
                return;
            for (var i = 0; i < 12; i++)
            {
                var key = KeySheet(i);
                b.Fill(key.Move(0, 1.5f), Face.Tone(-.5f), key.Width * .3f, 0);
                b.Fill(key, Face, key.Width * .3f, .2f);
                b.Text(KeyLabels[i], key.Inset(key.Width * .22f), Palette.Ink);
            }
            return;
        }
        var (centre, radius) = (r.Centre, r.Width / 2);
        b.Knob(centre, radius, Colour.Tone(-.15f));
        b.Disc(centre, radius * .92f, Face, -.1f);
        if (!HasDial)
            return;
        for (var digit = 0; digit < 10; digit++)
        {
            var hole = centre + Towards(Angle(digit)) * radius * .66f;
            b.Text(digit == 9 ? "0" : $"{digit + 1}", hole, radius * .2f, Palette.Ink);
        }
        // The clear wheel, drawn as a ring of shade with a hole over each number.
        b.Ring(centre, radius * .66f, Colour.Tone(.05f).Faded(.55f), radius * .42f);
        for (var digit = 0; digit < 10; digit++)
            b.Ring(
                centre + Towards(Angle(digit)) * radius * .66f,
                radius * .17f,
                Colour.Tone(-.3f).Faded(.6f),
                radius * .05f
            );
        b.Knob(centre, radius * .32f, Face);
        b.Ring(centre, radius * .32f, Colour.Tone(-.2f).Faded(.5f), radius * .03f);
        var stop = Towards(132);
        b.Line(centre + stop * radius * .84f, centre + stop * radius * .98f, Palette.Steel, radius * .08f);

        // The 1 stands at the upper right; the rest follow anticlockwise, and the 0 comes last, beside the stop.
        static float Angle(int digit) => 60 - digit * 30;
        static Vector2 Towards(float degrees) =>
            new(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));
    }
}
