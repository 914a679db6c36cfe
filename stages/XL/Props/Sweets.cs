using static Escape.Stages.XL.CutMarks;
using static Escape.Stages.XL.Gingerhouse;

namespace Escape.Stages.XL;

/// <summary>A gingerbread man iced with a sign on his chest, two sweets for buttons of its colour.</summary>
sealed record GingerbreadMan(int Sign) : Prop(new Rect(0, 0, 100, 120))
{
    const string Body =
        "M50 4 A17 17 0 0 1 62 33 L88 42 A8 8 0 0 1 84 58 L66 56 L74 104 A9 9 0 0 1 58 110 L50 84 L42 110 A9 9 0 0 1 26 104 L34 56 L16 58 A8 8 0 0 1 12 42 L38 33 A17 17 0 0 1 50 4Z";

    /// <summary>The sign of each man: 0 a heart, 1 a star, 2 a moon.</summary>
    public static Prop SignOf(int sign, Colour colour) =>
        sign switch
        {
            0 => Symbols.Heart(colour).Look,
            1 => Symbols.Star(colour).Look,
            _ => Symbols.Moon(colour).Look,
        };

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 120);
        b.Mould(Body, Gingerbread, 4);
        b.Stroke("M14 48 Q20 46 26 50 M86 48 Q80 46 74 50 M30 104 Q34 100 38 104 M62 104 Q66 100 70 104", Icing, 2.5f);
        b.Disc(new(44, 18), 2.6f, Ink);
        b.Disc(new(56, 18), 2.6f, Ink);
        b.Stroke("M43 25 Q50 30 57 25", Icing, 2.4f);
        SignOf(Sign, ManColours[Sign]).At(new(37, 36, 26, 24)).Draw(b);
        foreach (var y in new[] { 66f, 78f })
            b.Disc(new(50, y), 4, ManColours[Sign].Tone(.1f), .3f);
    }
}

/// <summary>A macaron: two shells and the filling between them.</summary>
sealed record Macaron(Colour Shell) : Prop(new Rect(0, 0, 100, 70))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 70);
        b.ContactShadow(new(10, 10, 80, 58));
        b.Slab(new(8, 38, 84, 24), Shell.Tone(-.08f), 12, 3);
        b.Fill(new(12, 31, 76, 10), Cream, 5, .2f);
        b.Slab(new(8, 10, 84, 26), Shell, 13, 3);
        b.Gleam("M22 17 Q40 12 58 14", 3);
    }
}

/// <summary>A slice of toast, browned at the edge.</summary>
sealed record Toast() : Prop(new Rect(0, 0, 100, 100))
{
    const string Slice = "M14 40 C6 20 24 6 50 8 C76 6 94 20 86 40 L84 92 L16 92Z";

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Mould(Slice, Toffee, 3);
        using (b.Within(new(6, 6, 88, 88)))
            b.Shape(Slice, Caramel.Tone(.25f), .1f);
        b.Gleam("M26 22 Q40 14 60 16", 2);
    }
}

/// <summary>
/// A bath bomb: a chalky ball of pressed salts, matt and gritty, moulded in two halves with a ridge between them, and
/// already fizzing, with bubbles rising off it.
/// </summary>
sealed record BathBomb() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.ContactShadow(new(16, 30, 68, 66));
        b.Disc(new(50, 62), 34, Mint.Tone(.25f), -.05f);
        // The grit of pressed salts, and a few dried petals pressed into them.
        var grit = new Chance(5);
        for (var i = 0; i < 40; i++)
        {
            var at = grit.In(new(22, 34, 56, 56));
            if (Vector2.Distance(at, new(50, 62)) < 31)
                b.Disc(at, 1.2f, i % 3 == 0 ? Mint.Tone(-.2f) : Icing.Faded(.7f), 0);
        }
        foreach (var at in new Vector2[] { new(36, 52), new(60, 76), new(64, 48) })
            b.Disc(at, 3.5f, Frosting.Tone(-.15f), .1f);
        // The ridge where the two halves of the mould met.
        b.Stroke("M16 60 Q50 70 84 60", Mint.Tone(-.25f), 3);
        b.Stroke("M17 57 Q50 67 83 57", Icing.Faded(.6f), 1.5f);
        // Fizz rising off its top.
        var fizz = new Chance(9);
        for (var i = 0; i < 10; i++)
        {
            var at = fizz.In(new(26, 2, 48, 22));
            b.Rim(Rect.Around(at, 5 + i % 3 * 2), Water.Tone(-.1f), 1.5f, 6);
        }
    }
}

/// <summary>A block of ice with something frozen in its face, and a key's bow frozen deep inside it.</summary>
/// <param name="Face">What is frozen into the face turned to the viewer.</param>
sealed record IceBlock(Prop Face) : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 120, 100);
        b.ContactShadow(new(6, 10, 108, 88));
        b.Slab(new(4, 4, 112, 92), 0xcfeaf4, 10, 4);
        using (b.Faded(.35f))
            new KeyHalf(Bow: true) { Tag = BathroomDoor }
                .At(new(60, 52, 50, 34), 20)
                .Draw(b);
        Face.At(new(12, 14, 96, 70)).Draw(b);
        b.Gleam("M12 14 L40 10 M92 88 L108 80", 3);
        b.Rim(new(4, 4, 112, 92), Colour.Day.Faded(.5f), 2, 10);
    }
}

/// <summary>Letters or dice frozen in the ice, as dark shapes under its surface.</summary>
sealed record FrozenWord(string Word) : Prop(new Rect(0, 0, 100, 70))
{
    public override void Draw(Brush b)
    {
        var size = Math.Min(Bounds.Height * .7f, Bounds.Width / Word.Length * 1.1f);
        foreach (var (i, cell) in Bounds.Columns(Word.Length, Bounds.Width * .02f).Index())
            b.Text(Word[i].ToString(), cell.Centre, size, Blueberry.Tone(-.35f));
    }
}

/// <summary>Half of a key: the bow, or the shaft with its bit, broken clean across.</summary>
sealed record KeyHalf(bool Bow) : Prop(new Rect(0, 0, 100, 60))
{
    /// <summary>A tag tied to the bow, in the colour of the door the whole key opens.</summary>
    public Colour? Tag { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 60);
        var metal = Brass;
        if (Bow && Tag is { } tag)
        {
            b.Tubing("M24 48 Q28 58 40 54", Peppermint, 2);
            b.Mould("M36 52 L44 44 H70 V60 H44Z", tag, 1);
        }
        if (Bow)
        {
            b.Mould("M8 30 A22 22 0 1 1 52 30 A22 22 0 1 1 8 30Z M22 30 A8 8 0 1 0 38 30 A8 8 0 1 0 22 30Z", metal, 3);
            b.Slab(new(50, 24, 40, 12), metal, 2, 2);
            b.Stroke("M90 24 L86 30 L92 36", metal.Tone(-.35f), 2);
        }
        else
        {
            b.Slab(new(8, 24, 64, 12), metal, 2, 2);
            b.Mould("M62 34 H92 V50 H84 V44 H76 V52 H62Z", metal, 2);
            b.Stroke("M8 24 L12 30 L6 36", metal.Tone(-.35f), 2);
        }
        b.Gleam("M14 26 H60", 1.5f);
    }
}

/// <summary>A whisk: a handle and its loops of wire.</summary>
sealed record Whisk() : Prop(new Rect(0, 0, 60, 200))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 60, 200);
        foreach (var spread in new[] { 26f, 18f, 9f })
            b.Stroke(
                $"M30 90 C{30 - spread} 110 {30 - spread * 1.2f} 180 30 196 C{30 + spread * 1.2f} 180 {30 + spread} 110 30 90",
                Steel,
                3
            );
        b.Slab(new(22, 4, 16, 92), Peppermint, 8, 3);
        b.Fill(new(22, 76, 16, 16), Steel, 3);
        b.Gleam("M26 12 V70", 2);
    }
}

/// <summary>A quilted potholder with its hanging loop; cut open along one side once its lump was taken out.</summary>
sealed record Potholder(bool Cut) : Prop(new Rect(0, 0, 110, 110))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 110, 110);
        b.Stroke("M50 14 C44 0 66 0 60 14", Peppermint.Tone(-.2f), 4);
        b.Slab(new(8, 12, 94, 94), Peppermint, 16, 4);
        b.Stitches(new(16, 20, 78, 78), Icing, 2, 12, 5);
        foreach (var x in new[] { 36f, 56f, 76f })
            b.Line(new(x, 22), new(x, 96), Peppermint.Tone(-.15f), 2);
        if (Cut)
        {
            b.Stroke("M14 82 L96 82", Ink.Faded(.7f), 4);
            b.Fill(new(18, 80, 74, 5), Icing.Tone(-.2f), 2, 0);
        }
        else
        {
            // A pocket sewn shut across the lower half, bulging, with the end of a battery showing at its mouth.
            new Battery(Peppermint)
                .At(new(34, 46, 46, 20), -6)
                .Draw(b);
            b.Slab(new(18, 58, 74, 40), Peppermint.Tone(.1f), 8, 3);
            b.Plump(new(30, 64, 50, 26), Peppermint.Tone(.2f));
            b.Stitches(new(22, 62, 66, 32), Icing, 2, 6, 4);
            CutHere(b, new(26, 60), new(50, 60), new(88, 60));
        }
    }
}

/// <summary>A pair of chain cutters: long handles and short, heavy jaws.</summary>
sealed record ChainCutter() : Prop(new Rect(0, 0, 200, 80))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 80);
        b.Tubing("M74 36 L198 10", Blueberry, 11);
        b.Tubing("M74 44 L198 70", Blueberry, 11);
        b.Fill(new(176, 4, 24, 16), Ink.Tone(.2f), 5);
        b.Fill(new(176, 60, 24, 16), Ink.Tone(.2f), 5);
        // Two heavy jaws that meet at their bevelled edges, a little open.
        b.Mould("M6 34 L30 22 L70 28 L74 38 L20 40Z", Steel.Tone(-.1f), 3);
        b.Mould("M6 46 L30 58 L70 52 L74 42 L20 40Z", Steel.Tone(-.2f), 3);
        b.Line(new(10, 40), new(62, 39), Ink.Faded(.6f), 2);
        b.Disc(new(56, 30), 5, Steel.Tone(.2f), .3f);
        b.Disc(new(56, 50), 5, Steel.Tone(.2f), .3f);
        b.Disc(new(76, 40), 6, Steel, .3f);
        b.Gleam("M16 31 L54 27", 2);
    }
}

/// <summary>A round cake tin; full, it holds a baked sponge, hot from the oven.</summary>
sealed record CakeMould(bool Full, bool Upturned = false) : Prop(new Rect(0, 0, 140, 90))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 140, 90);
        b.ContactShadow(new(10, 20, 120, 68));
        if (Upturned)
        {
            b.Oval(new(10, 56, 120, 30), Steel.Tone(-.2f));
            b.Fill(new(16, 30, 108, 42), Steel, 6);
            b.Oval(new(16, 16, 108, 28), Steel.Tone(.15f));
            new KeyHalf(Bow: false).At(new(40, 16, 60, 30), -8).Draw(b);
            b.Stroke("M38 22 L50 34 M98 20 L88 36", Cream, 5);
            return;
        }
        b.Fill(new(10, 30, 120, 48), Steel, 6);
        b.Oval(new(10, 62, 120, 24), Steel.Tone(-.15f));
        b.Oval(new(10, 16, 120, 30), Steel.Tone(.2f));
        b.Oval(new(16, 20, 108, 22), Full ? Caramel : Steel.Tone(-.3f));
        b.Gleam("M22 40 V66", 3);
    }
}

/// <summary>A memory stick, its cap off; plugged in, its plug is hidden in the port and its lamp is lit.</summary>
sealed record UsbStick(bool Plugged = false) : Prop(new Rect(0, 0, 150, 60))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 150, 60);
        if (!Plugged)
        {
            b.Fill(new(96, 18, 44, 24), Steel, 2);
            b.Fill(new(108, 24, 8, 6), Ink, 1, 0);
            b.Fill(new(124, 24, 8, 6), Ink, 1, 0);
        }
        b.Slab(new(8, 10, 94, 40), Pistachio.Tone(-.1f), 10, 3);
        if (Plugged)
            b.Glow(new(24, 30), 14, Mint.Tone(.3f).Faded(.6f));
        b.Disc(new(24, 30), 6, Plugged ? Mint.Tone(.4f) : Icing, .2f);
        b.Gleam("M20 16 H84", 2);
    }
}

/// <summary>
/// The sponge turned out of its tin onto a board: a plain golden crumb with a browned crust, no icing, and a row of fruit
/// pressed into its side in the order the arrow runs.
/// </summary>
sealed record IcedCake(Prop? Band) : Prop(new Rect(0, 0, 300, 200))
{
    public Rect Side => Bounds.Part(.06f, .42f, .88f, .34f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 300, 200))
        {
            b.Oval(new(4, 150, 292, 44), Porcelain.Tone(-.1f));
            b.Fill(new(18, 60, 264, 110), Caramel.Tone(.25f), 20);
            // The crumb of the sponge: small holes all over its cut side.
            var crumb = new Chance(11);
            for (var i = 0; i < 90; i++)
            {
                var at = crumb.In(new(26, 76, 248, 88));
                b.Disc(at, crumb.In(new(1.5f, 1.5f, 2, 2)).X, Caramel.Tone(-.12f), 0);
            }
            b.Oval(new(18, 36, 264, 52), Caramel.Tone(-.05f));
            b.Oval(new(30, 42, 240, 38), Caramel.Tone(.08f));
            b.Gleam("M40 52 Q90 44 140 46", 3);
        }
        Band?.At(Side).Draw(b);
    }
}

/// <summary>A strawberry, too hard and too shiny to be real: a seam runs round it, and a steel plug glints from it.</summary>
sealed record HollowStrawberry() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 100);
        b.Fill(new(70, 58, 24, 14), Steel, 2);
        b.Fill(new(80, 61, 5, 3), Ink, 0, 0);
        b.Fill(new(87, 61, 5, 3), Ink, 0, 0);
        new Figure("strawberry").At(new(4, 4, 84, 92)).Draw(b);
        CutHere(b, new(16, 50), new(46, 60), new(80, 50));
        b.Gleam("M22 34 Q30 26 40 26", 3);
    }
}

static class CutMarks
{
    /// <summary>
    /// The dashed line of "cut here", with a pair of scissors at its start, along a curve through three points: the seam
    /// of a thing that a blade opens.
    /// </summary>
    public static void CutHere(Brush b, Vector2 from, Vector2 through, Vector2 to)
    {
        var control = through * 2 - (from + to) / 2;
        Vector2 At(float t) => (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;
        const int dashes = 9;
        for (var i = 0; i < dashes; i++)
        {
            var (start, end) = ((float)i / dashes, (i + .55f) / dashes);
            b.Line(At(start), At(end), Ink.Faded(.8f), 2.5f);
        }
        var size = Vector2.Distance(from, to) * .26f;
        new Figure("scissors").At(Rect.Around(from - new Vector2(size * .55f, 0), size), 180).Draw(b);
    }
}
