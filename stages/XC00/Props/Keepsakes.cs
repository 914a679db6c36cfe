using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

/// <summary>
/// A silver pocket watch on its chain, shut, or with its lid open showing the dial, stopped at a time, and the spare
/// number wheel kept in the lid.
/// </summary>
sealed record PocketWatch() : Prop(new Rect(0, 0, 200, 200))
{
    public bool Open { get; init; }
    public int Hour { get; init; } = 10;
    public int Minute { get; init; } = 25;

    /// <summary>The spare number wheel still sits in the open lid.</summary>
    public bool HoldsWheel { get; init; } = true;

    /// <summary>Where the spare wheel sits in the open lid, in the watch's units.</summary>
    public static Rect WheelPlace => new(128, 58, 60, 84);

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 200);
        Colour silver = 0xcfd3da;
        if (!Open)
        {
            b.Twine("M100 14 C60 -10 20 10 8 30", silver.Tone(-.2f), 4);
            b.Fill(new(90, 6, 20, 20), silver, 6);
            b.Disc(new(100, 110), 84, silver);
            b.Ring(new(100, 110), 70, silver.Tone(-.18f), 3);
            b.Ring(new(100, 110), 40, silver.Tone(-.12f), 2);
            b.Ring(new(100, 110), 22, silver.Tone(-.12f), 2);
            b.Gleam("M50 80 Q60 52 92 42", 6);
            return;
        }
        // The lid swings open to the right, its inside polished, with the spare wheel clipped in it, its digits out as on
        // the diary's clasp.
        b.Disc(new(158, 100), 40, silver.Tone(-.1f));
        b.Disc(new(158, 100), 34, silver.Tone(.15f), -.1f);
        // Something is engraved inside the lid, far too small to read without a lens: a speck of a red diamond
        // over two lines of print no bigger than dust, a blur of specks rather than letters.
        b.Shape("M158 76 L162 82 L158 88 L154 82Z", Palette.Red);
        foreach (var (row, width) in new[] { (97f, 18f), (107f, 26f) })
            for (var x = 158 - width / 2; x <= 158 + width / 2; x += 2.2f)
            {
                var tall = (int)(x * 7) % 3 == 0 ? 2.4f : 1.4f;
                b.Line(new(x, row - tall), new(x, row + tall), Ink.Tone(.3f).Faded(.8f), 1);
            }
        b.Ring(new(158, 100), 26, silver.Tone(-.2f), 1);
        if (HoldsWheel)
            new NumberWheel().At(WheelPlace).Draw(b);
        b.Fill(new(52, 20, 20, 20), silver, 6);
        b.Disc(new(62, 100), 62, silver);
        b.Disc(new(62, 100), 54, Ivory);
        for (var hour = 1; hour <= 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
            var at = new Vector2(62 + sin * 45, 100 - cos * 45);
            if (hour % 3 == 0)
                b.Text($"{hour}", Rect.Around(at, 20, 17), Ink);
            else
                b.Disc(at, 2, Ink, 0);
        }
        var minute = MathF.Tau * Minute / 60;
        var hourAngle = MathF.Tau * (Hour % 12 + Minute / 60f) / 12;
        b.Line(new(62, 100), new(62 + MathF.Sin(hourAngle) * 27, 100 - MathF.Cos(hourAngle) * 27), Ink, 6);
        b.Line(new(62, 100), new(62 + MathF.Sin(minute) * 42, 100 - MathF.Cos(minute) * 42), Ink, 3.5f);
        b.Disc(new(62, 100), 4.5f, Gilt, 0);
    }
}

/// <summary>
/// The rose door's lock: a hollow in the shape of the shut pocket watch, its ring, crown and case, with the watch's
/// dial pressed into its floor, so that what goes in is plain before it is there.
/// </summary>
sealed record WatchHollow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        new ShapedSocket(Bounds, new WatchShape(), Gilt) { Depth = .05f }.Draw(b);
        using var sheet = b.Within(Bounds, 200, 200);
        var centre = new Vector2(100, 124);
        Colour pressed = Gilt.Tone(-.62f);
        b.Ring(centre, 54, pressed, 4);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / 12);
            var inner = hour % 3 == 0 ? 36 : 42;
            b.Line(centre + new Vector2(sin, -cos) * inner, centre + new Vector2(sin, -cos) * 48, pressed, 5);
        }
        b.Disc(centre, 6, pressed, 0);
    }

    /// <summary>The watch's outline alone: the ring it hangs by, its crown and its round case.</summary>
    sealed record WatchShape() : Prop(new Rect(0, 0, 200, 200))
    {
        public override void Draw(Brush b)
        {
            using var sheet = b.Within(Bounds, 200, 200);
            b.Ring(new(100, 19), 13, Gilt, 8);
            b.Fill(new(87, 30, 26, 22), Gilt, 6);
            b.Disc(new(100, 124), 74, Gilt);
        }
    }
}

/// <summary>The inside of the opened watch's lid under a lens: the tiny engraving of a diamond, two letters and a number.</summary>
sealed record WatchEngraving(Rect Bounds, string Letters, string Digits) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 600, 600);
        Colour silver = 0xcfd3da;
        b.Disc(new(300, 300), 290, silver);
        b.Ring(new(300, 300), 250, silver.Tone(-.15f), 5);
        for (var line = 0; line < 26; line++)
            b.Line(new(60 + line * 19, 120), new(40 + line * 19, 480), silver.Tone(.1f), 2);
        b.Figure("diamond-suit", Rect.Around(new(300, 170), 110));
        b.Text(Letters, Rect.Around(new(300, 300), 360, 120), Ink.Tone(.1f));
        b.Text(Digits, Rect.Around(new(300, 430), 360, 120), Ink.Tone(.1f));
    }
}

/// <summary>The lens as it magnifies what lies behind it: a brass ring round a round picture.</summary>
sealed record LensView(Rect Bounds, Prop Seen) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Clip(Bounds, Bounds.Width / 2))
            b.Draw(Seen);
        b.Ring(Bounds.Centre, Bounds.Width / 2, Palette.Brass, Bounds.Width * .05f);
        b.Gleam(
            $"M{Bounds.X + Bounds.Width * .2f} {Bounds.Y + Bounds.Height * .45f} Q{Bounds.X + Bounds.Width * .22f} {Bounds.Y + Bounds.Height * .2f} {Bounds.X + Bounds.Width * .45f} {Bounds.Y + Bounds.Height * .16f}",
            Bounds.Width * .03f
        );
    }
}

/// <summary>A brass number wheel of a combination lock, on its spindle: the spare part kept in the watch.</summary>
sealed record NumberWheel() : Prop(new Rect(0, 0, 100, 140))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 140);
        b.Tubing("M50 4 V136", Palette.Steel, 10);
        b.Slab(new(14, 16, 72, 108), Palette.Brass, 14);
        foreach (var rib in new[] { 20f, 118f })
            b.Fill(new(10, rib, 80, 6), Palette.Brass.Tone(-.25f), 3, 0);
        foreach (var (row, digit) in new[] { "4", "5", "6" }.Index())
            b.Text(digit, new Rect(30, 30 + row * 30, 40, 28), Ink.Faded(row == 1 ? 1 : .4f));
    }
}

/// <summary>A light bulb, whole, or with a tiny key sealed inside its glass.</summary>
sealed record LightBulb(bool KeyInside) : Prop(new Rect(0, 0, 100, 150))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 150);
        b.Fill(new(32, 100, 36, 38), Palette.Steel, 4);
        foreach (var y in new[] { 108f, 118f, 128f })
            b.Line(new(32, y), new(68, y), Palette.Steel.Tone(-.3f), 2);
        b.Disc(new(50, 142), 6, Palette.Iron, 0);
        b.Shape("M32 102 C30 84 8 72 8 46 C8 20 28 4 50 4 C72 4 92 20 92 46 C92 72 70 84 68 102Z", 0xfbf3d2);
        if (KeyInside)
        {
            new Key(Palette.Brass) { Small = true, Bow = Key.Bows.Round }
                .At(new Rect(24, 30, 52, 24), 60)
                .Draw(b);
            // The glass is cracked, and its filament broken: a dead bulb, good only for what is inside.
            b.Stroke("M70 14 L62 30 L72 38 L60 56", Ink.Tone(.25f), 2.2f);
            b.Stroke("M62 30 L52 26", Ink.Tone(.25f), 1.6f);
            b.Stroke("M40 100 V86 M60 100 V88", Palette.Iron, 2);
        }
        else
            b.Stroke("M40 100 V70 L46 60 L50 70 L54 60 L60 70 V100", Palette.Iron, 2);
        b.Gleam("M24 40 Q26 22 42 16", 4);
    }
}

/// <summary>A short brass pipe stopped at both ends with red sealing wax, or open with the wax melted away.</summary>
sealed record SealedPipe(bool Melted = false) : Prop(new Rect(0, 0, 200, 70))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 70);
        b.Gradient(new(16, 18, 168, 34), [Palette.Brass.Tone(.4f), Palette.Brass, Palette.Brass.Tone(-.4f)], round: 8);
        foreach (var ring in new[] { 40f, 150f })
            b.Fill(new(ring, 16, 8, 38), Palette.Brass.Tone(-.3f), 2, 0);
        if (Melted)
        {
            b.Oval(new(178, 18, 14, 34), Ink.Tone(.1f));
            return;
        }
        foreach (var end in new[] { 2f, 172f })
        {
            b.Plump(new(end, 12, 26, 46), 0xb8322c);
            b.Stroke($"M{end + 8} 22 C{end + 14} 30 {end + 8} 40 {end + 14} 48", 0xd9574e, 2);
        }
    }
}

/// <summary>A key cap of the till, with its picture: the one that the till lacks.</summary>
sealed record TillKey(Prop Picture) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Fill(new(24, 70, 52, 24), Palette.Steel.Tone(-.2f), 4);
        b.Slab(new(8, 8, 84, 70), Ivory, 14);
        b.Draw(Picture.At(new Rect(24, 16, 52, 52)));
    }
}

/// <summary>A diary of rose leather, shut by a brass clasp.</summary>
sealed record Diary(Rect Bounds, Colour Leather) : Prop(Bounds)
{
    /// <summary>The clasp across the front edge, where a lock sits.</summary>
    public Rect Clasp => Bounds.Part(.62f, .28f, .38f, .44f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 16), 14, .25f, 10);
        b.Slab(Bounds.Part(0, .06f, .98f, .94f), Palette.Paper.Tone(-.08f), 10);
        b.Slab(Bounds.Part(0, 0, .96f, .92f), Leather, 12);
        b.Stitches(Bounds.Part(.04f, .05f, .88f, .82f), Leather.Tone(.25f), 2, 8, 10);
        b.Fill(Bounds.Part(.0f, 0, .08f, .92f), Leather.Tone(-.18f), 8);
        b.Figure("rose", Rect.Around(Bounds.At(.36f, .46f), Bounds.ShortSide * .32f));
        b.Slab(Clasp, Gilt, 10);
    }
}

/// <summary>An order pad's page: numbered rows, each with a picture of what was ordered.</summary>
sealed record OrderPage(Rect Bounds, int FirstNumber, IReadOnlyList<Prop> Orders) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Lace, 6);
        var rows = Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .06f);
        var height = rows.Height / Orders.Count;
        foreach (var (i, order) in Orders.Index())
        {
            var row = new Rect(rows.X, rows.Y + i * height, rows.Width, height);
            b.Line(new(row.X, row.Bottom), new(row.Right, row.Bottom), Sky, 2);
            // Each order's number stands circled before it, as a waitress numbers the orders in turn.
            var number = Rect.Around(row.At(.15f, .5f), Math.Min(row.Width * .26f, height * .74f));
            b.Ring(number.Centre, number.Width / 2, RedRose, 3);
            b.Text($"{FirstNumber + i}", number.Inset(number.Width * .16f), Ink);
            b.Draw(order.At(Rect.Around(row.At(.66f, .5f), height * .8f)));
        }
        b.Line(new(rows.X + rows.Width * .36f, rows.Y), new(rows.X + rows.Width * .36f, rows.Bottom), RedRose, 2);
    }
}

/// <summary>The range's missing knob: a round black knob with a white pointer line, on its short spindle.</summary>
sealed record Knob() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Fill(new(44, 76, 12, 20), Palette.Steel, 3);
        b.Disc(new(50, 46), 38, Palette.Iron.Tone(.2f));
        b.Disc(new(50, 46), 30, Palette.Iron.Tone(.35f), -.1f);
        b.Line(new(50, 46), new(50, 14), Palette.Paper, 6);
    }
}

/// <summary>A key whose round bow bears a playing-card suit.</summary>
sealed record SuitKey(Colour Colour, string Suit) : Prop(new Rect(0, 0, 160, 70))
{
    public override void Draw(Brush b)
    {
        new Key(Colour) { Bow = Key.Bows.Round }
            .At(Bounds)
            .Draw(b);
        using var sheet = b.Within(Bounds, 160, 70);
        b.Disc(new(30, 35), 22, Palette.Paper);
        b.Figure(Suit, Rect.Around(new(30, 35), 32));
    }
}

/// <summary>A tea strainer: a silver mesh bowl on a handle, with a little drip bowl under it.</summary>
sealed record TeaStrainer() : Prop(new Rect(0, 0, 160, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 100);
        b.Tubing("M70 44 H154", Palette.Steel, 9);
        b.Disc(new(150, 44), 7, Palette.Steel.Tone(-.2f));
        b.Disc(new(40, 50), 36, Palette.Steel.Tone(-.1f));
        b.Disc(new(40, 50), 30, Palette.Steel.Tone(.25f), -.1f);
        for (var line = -24; line <= 24; line += 8)
        {
            b.Line(new(40 + line, 24), new(40 + line, 76), Palette.Steel.Tone(-.2f), 1);
            b.Line(new(16, 50 + line), new(64, 50 + line), Palette.Steel.Tone(-.2f), 1);
        }
        b.Ring(new(40, 50), 34, Palette.Steel, 4);
    }
}

/// <summary>The shards of a broken light bulb and its metal cap.</summary>
sealed record BrokenGlass() : Prop(new Rect(0, 0, 260, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 260, 100);
        b.Fill(new(110, 54, 46, 40), Palette.Steel, 5);
        foreach (
            var shard in new[]
            {
                "M20 80 L50 50 L62 86Z",
                "M70 40 L100 30 L92 70Z",
                "M170 60 L210 40 L200 84Z",
                "M220 86 L246 66 L254 92Z",
            }
        )
            b.Shape(shard, ((Colour)0xfbf3d2).Faded(.8f));
    }
}

/// <summary>The diary's clasp lock as it is found: three number wheels side by side, the place of a fourth empty.</summary>
sealed record ClaspWheels(Rect Clasp) : Prop(Clasp)
{
    public override void Draw(Brush b)
    {
        foreach (var column in Clasp.Part(.06f, .2f, .64f, .6f).Columns(3, Clasp.Width * .02f))
            new NumberWheel().At(column.Fit(new(100, 140))).Draw(b);
    }
}

/// <summary>The diary lying open: its cover to the left, where things are kept, and its pages to the right.</summary>
sealed record OpenDiary(Rect Bounds, Colour Leather) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 16), 14, .25f, 10);
        b.Slab(Bounds, Leather, 12);
        b.Fill(Bounds.Part(.03f, .04f, .45f, .92f), Leather.Tone(-.25f), 10);
        b.Fill(Bounds.Part(.5f, .04f, .47f, .92f), Lace.Tone(-.05f), 8);
        b.Fill(Bounds.Part(.485f, .02f, .03f, .96f), Leather.Tone(-.35f), 4);
    }
}

/// <summary>A little notebook bound in leather, held shut by a strap with a small keyhole.</summary>
sealed record PocketBook(Rect Bounds, Colour Leather) : Prop(Bounds)
{
    public Rect Lock => Rect.Around(Bounds.At(.86f, .5f), Bounds.ShortSide * .22f, Bounds.ShortSide * .28f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(10, 16), 14, .25f, 10);
        b.Slab(Bounds.Part(0, .05f, .98f, .95f), Palette.Paper.Tone(-.08f), 10);
        b.Slab(Bounds.Part(0, 0, .96f, .93f), Leather, 12);
        b.Stitches(Bounds.Part(.04f, .05f, .86f, .82f), Leather.Tone(.3f), 2, 8, 10);
        b.Fill(Bounds.Part(.74f, .36f, .26f, .28f), Mahogany, 6);
        b.Slab(Lock, Gilt, 8);
        b.Disc(Lock.At(.5f, .4f), Lock.Width * .14f, Ink);
        b.Fill(Lock.Part(.44f, .4f, .12f, .34f), Ink, 2, 0);
        b.Figure("teacup-without-handle", Rect.Around(Bounds.At(.4f, .46f), Bounds.ShortSide * .34f));
    }
}

/// <summary>A brass strip stamped with every letter that a lock's letter wheels carry, in their order on the wheel.</summary>
sealed record LetterStrip(Rect Bounds, string Letters) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Brass, Bounds.Height * .2f);
        b.Rim(Bounds.Inset(Bounds.Height * .08f), Palette.Brass.Tone(-.25f), 2, Bounds.Height * .16f);
        var cells = Bounds.Inset(Bounds.Height * .14f).Columns(Letters.Length, 0);
        foreach (var (at, letter) in Letters.Index())
            b.Text($"{letter}", cells[at].Inset(cells[at].Width * .06f), Ink);
    }
}
