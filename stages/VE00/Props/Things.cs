using static Escape.Stages.VE00.Shogatsu;

namespace Escape.Stages.VE00;

/// <summary>A sprig of pine: a brown twig with tufts of needles, the pattern of the first wooden tag.</summary>
sealed record PineSprig() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M14 86 C36 64 56 50 88 20", Keyaki, 6);
        foreach (var (x, y) in new[] { (30f, 66f), (52f, 46f), (76f, 28f) })
            for (var i = 0; i < 7; i++)
                using (b.Turn(-70 + i * 20, new(x, y)))
                    b.Line(new(x, y), new(x, y - 26), PineNeedle, 4);
    }
}

/// <summary>A stalk of bamboo, jointed, with three narrow leaves from its top joint: the pattern of the second wooden tag.</summary>
sealed record BambooLeaves() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M34 98 L34 6", BambooGreen, 14);
        foreach (var y in new[] { 30f, 64f })
            b.Line(new(25, y), new(43, y), BambooGreen.Tone(-.35f), 4);
        foreach (var turn in new[] { 50f, 85, 120 })
            using (b.Turn(turn, new(38, 30)))
                b.Mould("M38 30 C32 18 34 0 38 -12 C42 0 44 18 38 30Z", BambooGreen.Tone(-.15f), 3);
    }
}

/// <summary>A five-petalled plum blossom, the pattern of the third wooden tag.</summary>
sealed record PlumBlossom() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        for (var i = 0; i < 5; i++)
            using (b.Turn(i * 72, new(50, 50)))
                b.Disc(new(50, 27), 19, Plum);
        b.Disc(new(50, 50), 12, Kinpaku);
    }
}

/// <summary>A wooden tag with a pattern burnt into its face and a cord through its top.</summary>
sealed record WoodenTag(Prop Pattern) : Prop(new Rect(0, 0, 100, 140))
{
    public override void Draw(Brush b)
    {
        b.Mould("M12 28 L50 6 L88 28 L88 132 L12 132Z", Hinoki, 4);
        b.Grain(new(14, 30, 72, 100), Hinoki);
        b.Disc(new(50, 24), 5, Keyaki.Tone(-.3f));
        b.Draw(Pattern.At(new(18, 48, 64, 64)));
    }
}

/// <summary>A crowbar painted red, its hooked end split for prising.</summary>
sealed record Crowbar() : Prop(new Rect(0, 0, 60, 240))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M30 230 L30 40 C30 14 14 8 4 18", Shu, 11);
        b.Gleam("M26 220 L26 50", 2);
        b.Tubing("M30 236 L38 222", Iron, 9);
    }
}

/// <summary>A calligraphy brush: a bamboo handle and a black tip, wet with ink.</summary>
sealed record InkBrush() : Prop(new Rect(0, 0, 50, 240))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(18, 6, 14, 168), BambooGreen.Tone(.1f), 6, 3);
        b.Fill(new(16, 60, 18, 5), BambooGreen.Tone(-.25f), 2);
        b.Fill(new(16, 120, 18, 5), BambooGreen.Tone(-.25f), 2);
        b.Mould("M14 172 L36 172 C38 200 30 222 25 236 C20 222 12 200 14 172Z", Ink, 4);
    }
}

/// <summary>An L-shaped hex wrench; its short leg's flat bears a stamped crane that shows only on its back.</summary>
sealed record HexWrench(bool Back = false) : Prop(new Rect(0, 0, 200, 200))
{
    public override void Draw(Brush b)
    {
        if (Back)
            using (b.Mirror(100))
                Leg(b);
        else
            Leg(b);
        if (Back)
            b.Draw(new Lettering(new(70, 150, 90, 44), "M6") { Ink = Iron });
    }

    static void Leg(Brush b)
    {
        b.Tubing("M50 30 L50 150 C50 166 60 172 76 172 L172 172", Steel.Tone(-.1f), 22);
        b.Gleam("M44 40 L44 150", 3);
        b.Fill(new(39, 18, 22, 14), Steel.Tone(-.35f), 2);
    }
}

/// <summary>A block of clear ice, something dark frozen inside it or not.</summary>
sealed record IceBlock(bool HoldsWrench) : Prop(new Rect(0, 0, 200, 170))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(10, 20, 180, 140), Ice, 16, 8);
        if (HoldsWrench)
            using (b.Faded(.7f))
                b.Draw(new HexWrench().At(new(40, 36, 120, 110), 20));
        b.Gleam("M30 40 L120 34", 4);
        b.Gleam("M28 60 L40 140", 3);
        using (b.Faded(.4f))
            b.Fill(new(10, 20, 180, 140), Colour.Day, 16);
    }
}

/// <summary>A black power cord, coiled, with a two-pin plug.</summary>
sealed record PowerCord() : Prop(new Rect(0, 0, 200, 160))
{
    public override void Draw(Brush b)
    {
        b.Twine("M30 80 C30 30 120 30 120 80 C120 130 40 130 50 80 C60 40 140 40 150 90 L178 120", Cord, 9);
        b.Slab(new(160, 112, 36, 30), Cord.Tone(.15f), 6, 3);
        b.Fill(new(192, 116, 8, 6), Steel, 1);
        b.Fill(new(192, 132, 8, 6), Steel, 1);
    }
}

/// <summary>One blade of a pair of scissors, with its handle ring, come apart at the pivot.</summary>
sealed record ScissorHalf(bool Left) : Prop(new Rect(0, 0, 120, 220))
{
    public override void Draw(Brush b)
    {
        if (Left)
            using (b.Mirror(60))
                Blade(b);
        else
            Blade(b);
    }

    static void Blade(Brush b)
    {
        b.Mould("M60 10 C70 40 72 90 64 130 L54 130 C50 90 52 40 60 10Z", Steel, 4);
        b.Ring(new(70, 168), 28, Indigo, 12);
        b.Tubing("M60 128 L66 142", Indigo, 10);
        b.Disc(new(59, 126), 5, Iron);
    }
}

/// <summary>A sword in a black lacquer sheath, its hilt bound in white cord.</summary>
sealed record Katana() : Prop(new Rect(0, 0, 60, 300))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(22, 90, 16, 206), Ink, 8, 4);
        b.Gleam("M26 100 L26 280", 2);
        b.Slab(new(10, 80, 40, 12), Kinpaku, 6, 3);
        b.Slab(new(21, 4, 18, 78), Cream, 6, 3);
        for (var y = 12f; y < 78; y += 12)
            b.Line(new(21, y), new(39, y + 6), Indigo, 3);
    }
}

/// <summary>The door's wooden bar, a squared length of oak with one end worn smooth.</summary>
sealed record WoodenBar() : Prop(new Rect(0, 0, 60, 260))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(16, 6, 28, 248), Keyaki.Tone(.15f), 6, 4);
        b.Grain(new(16, 6, 28, 248), Keyaki.Tone(.15f));
    }
}

/// <summary>A battledore: a paddle with a painted lady's crest, for the New Year game of shuttlecock.</summary>
sealed record Battledore() : Prop(new Rect(0, 0, 100, 200))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(40, 130, 20, 66), Hinoki, 8, 3);
        b.Mould("M14 20 C14 4 86 4 86 20 L82 134 L18 134Z", Hinoki.Tone(.1f), 4);
        b.Fill(new(22, 20, 56, 100), Shu, 6);
        b.Draw(new PlumBlossom().At(new(30, 34, 40, 40)));
        b.Fill(new(30, 84, 40, 24), Kinpaku, 4);
    }
}

/// <summary>A brown pine cone, its scales in rows.</summary>
sealed record PineCone() : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(16, 14, 68, 108), Keyaki);
        for (var row = 0; row < 5; row++)
        for (var i = 0; i < 3; i++)
            b.Shape($"M{26 + i * 18 + row % 2 * 9} {28 + row * 18} l10 12 l10 -12Z", Keyaki.Tone(-.3f));
        b.Line(new(50, 14), new(50, 4), Keyaki.Tone(-.3f), 4);
    }
}

/// <summary>A rice-cake mirror for the New Year: two round cakes, a bitter orange on top, on a small stand.</summary>
sealed record KagamiMochi() : Prop(new Rect(0, 0, 200, 220))
{
    public override void Draw(Brush b)
    {
        b.Solid(new(30, 150, 140, 60), .05f, Hinoki);
        b.Fill(new(40, 140, 120, 14), Paper, 2);
        b.Plump(new(30, 94, 140, 62), Mochi);
        b.Plump(new(48, 56, 104, 54), Mochi);
        b.Disc(new(100, 44), 24, Tangerine);
        b.Mould("M100 22 C108 10 122 12 124 18 C116 22 108 22 100 22Z", PineNeedle, 2);
    }
}

/// <summary>A bowl of New Year soup on its lacquer tray: rice cake, greens and a slice of fish cake in clear broth.</summary>
sealed record OzoniTray() : Prop(new Rect(0, 0, 260, 170))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(6, 110, 248, 52), Shu.Tone(-.35f), 10, 5);
        b.Mould("M50 70 L210 70 C206 120 170 136 130 136 C90 136 54 120 50 70Z", Shu, 5);
        b.Oval(new(56, 60, 148, 26), 0xe6d6a8);
        b.Plump(new(92, 56, 46, 22), Mochi);
        b.Oval(new(140, 60, 28, 14), Plum.Mix(Paper, .5f));
        b.Oval(new(70, 62, 30, 12), BambooGreen);
        b.Draw(new SteamWisps().At(new(90, 0, 80, 60)));
        b.Fill(new(200, 100, 50, 6), Keyaki, 3);
    }
}

/// <summary>
/// A bold arrow pointing down from a bar, a "1" at its top: what hangs from the bar is read from the top down, the
/// highest first. A bare arrow was read as "from the bottom" too.
/// </summary>
sealed record DownArrow() : Prop(new Rect(0, 0, 60, 300))
{
    public override void Draw(Brush b)
    {
        b.Line(new(6, 3), new(54, 3), Ink, 6);
        b.Line(new(30, 4), new(30, 250), Ink, 10);
        b.Facet(Ink, new(30, 296), new(4, 244), new(30, 256), new(56, 244));
        b.Disc(new(30, 42), 27, Ink);
        b.Disc(new(30, 42), 21, Palette.Paper);
        b.Text("1", new Vector2(30, 43), 30, Ink);
    }
}

/// <summary>A string of dried persimmons, orange and wrinkled, tied along a straw cord.</summary>
sealed record PersimmonString(int Count) : Prop(new Rect(0, 0, 60, 340))
{
    public override void Draw(Brush b)
    {
        b.Twine("M30 0 L30 330", Straw, 4);
        for (var i = 0; i < Count; i++)
        {
            var y = 30 + i * (300f / Math.Max(1, Count));
            b.Plump(new(10, y, 40, 46), Persimmon);
            b.Fill(new(24, y - 4, 12, 8), Keyaki, 2);
        }
    }
}

/// <summary>The pale ring where one turn's number of a light show will show: six of them say the show has six turns.</summary>
sealed record BadgeRing(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var radius = Bounds.ShortSide / 2;
        b.Disc(Bounds.Centre, radius, Paper.Faded(.45f), 0);
        b.Ring(Bounds.Centre, radius - 2, Kinpaku, 4);
    }
}

/// <summary>A red shrimp seen from the side: curled, jointed body, fanned tail, an eye and long feelers.</summary>
sealed record Shrimp() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M64 22 C30 4 12 8 2 20", Shu.Tone(-.25f), 2.5f);
        b.Stroke("M68 20 C46 -2 24 -4 8 4", Shu.Tone(-.25f), 2.5f);
        foreach (var x in new[] { 52f, 62, 72 })
            b.Line(new(x, 70), new(x - 6, 90), Shu.Tone(-.3f), 3);
        b.Polygon(Shu.Tone(.15f), new(34, 70), new(10, 58), new(6, 80), new(16, 90));
        b.Tubing("M74 24 C96 40 94 70 70 80 C56 86 44 82 34 72", Shu, 24);
        foreach (var (x, y) in new[] { (90f, 44f), (88f, 62f), (76f, 76f), (58f, 82f) })
            b.Line(new(x - 9, y - 6), new(x + 6, y + 5), Shu.Tone(-.35f), 2.5f);
        b.Disc(new(72, 22), 14, Shu, .4f);
        b.Disc(new(66, 18), 3.5f, Ink);
    }
}

/// <summary>Dried persimmons on three strings from a bar, the New Year sweet of the bath yard: the middle shelf's sign.</summary>
sealed record PersimmonBunch() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(4, 2, 92, 10), Keyaki, 4, 2);
        foreach (var x in new[] { 20f, 50, 80 })
        {
            b.Twine($"M{x} 10 L{x} 96", Straw, 3);
            foreach (var y in new[] { 22f, 58 })
            {
                b.Plump(new(x - 14, y, 28, 30), Persimmon);
                b.Fill(new(x - 6, y - 3, 12, 7), PineNeedle.Tone(-.2f), 2);
            }
        }
    }
}

/// <summary>A code written one digit to a box, as a keypad's window shows it, so that it is not read as a telephone number.</summary>
sealed record CodeCells(Rect Bounds, string Digits) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var width = Bounds.Width / Digits.Length;
        foreach (var (i, digit) in Digits.Index())
        {
            var cell = new Rect(Bounds.X + i * width, Bounds.Y, width, Bounds.Height).Inset(width * .08f);
            b.Fill(cell, Cream, 2);
            b.Rim(cell, Ink, Math.Max(1, width * .08f), 2);
            b.Text($"{digit}", cell.Inset(width * .12f), Ink);
        }
    }
}

/// <summary>A lump of ice that has frozen over a door's handle, the handle dim inside it and icicles under it.</summary>
sealed record FrozenHandle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 100, 200);
        foreach (var (x, length) in new[] { (18f, 34f), (40f, 22f), (62f, 40f), (82f, 18f) })
            b.Facet(Ice.Tone(-.05f), new(x - 8, 186), new(x + 8, 186), new(x, 186 + length));
        b.Slab(new(0, 0, 100, 192), Ice, 16, 3);
        b.Fill(new(44, 24, 12, 144), Steel.Tone(-.1f).Faded(.55f), 6);
        b.Gleam("M16 20 L16 90", 5);
        b.Gleam("M26 14 L40 14", 4);
    }
}
