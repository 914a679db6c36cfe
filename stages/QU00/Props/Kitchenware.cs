namespace Escape.Stages.QU00;

/// <summary>A paper packet of seeds, with a flower printed on its face.</summary>
sealed record SeedPacket(Colour Paper) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 8, 84, 116), Paper, 4, 2);
        b.Fill(new(8, 8, 84, 16), Paper.Tone(-.15f), 3);
        b.Disc(new(50, 66), 18, SoapShop.Rose);
        for (var petal = 0; petal < 6; petal++)
        {
            var at =
                new Vector2(50, 66)
                + 17 * new Vector2(MathF.Cos(petal * MathF.PI / 3), MathF.Sin(petal * MathF.PI / 3));
            b.Disc(at, 10, SoapShop.Rose.Tone(.15f));
        }
        b.Disc(new(50, 66), 8, SoapShop.Honey);
        b.Line(new(50, 86), new(50, 112), SoapShop.Moss, 4);
        b.Oval(new(52, 96, 18, 9), SoapShop.Moss);
    }
}

/// <summary>A lemon, bright and waxy, with its leaf still on.</summary>
sealed record Lemon() : Prop(new Rect(0, 0, 120, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M10 56 Q8 26 40 16 Q60 10 82 18 Q110 28 112 54 Q112 84 80 92 Q58 96 36 90 Q10 82 10 56Z",
            SoapShop.LemonYellow,
            8
        );
        b.Oval(new(104, 48, 14, 12), SoapShop.LemonYellow.Tone(-.1f));
        b.Mould("M60 16 Q70 -2 94 2 Q82 18 60 16Z", SoapShop.Moss, 3);
        b.Gleam("M30 34 Q42 24 58 24", 4);
    }
}

/// <summary>A round of pale shortbread dough, as it comes from the refrigerator.</summary>
sealed record DoughBall() : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 84, 120, 14));
        b.Plump(new(10, 18, 120, 74), SoapShop.Dough);
        b.Gleam("M34 34 Q56 24 80 28", 4);
    }
}

/// <summary>Dough rolled out flat on a board, whole or with hearts already cut out of it.</summary>
sealed record RolledDough(Rect Bounds, int Cut) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 10), 10, .2f, 30);
        b.Slab(Bounds, SoapShop.Dough, Bounds.Height * .3f, 3);
        foreach (var place in Places.Take(Cut))
            b.Shape(Heart(place), SoapShop.Dough.Tone(-.35f), 0);
    }

    /// <summary>Where the hearts are cut, in the order of cutting.</summary>
    public IEnumerable<Rect> Places =>
        Bounds.Inset(Bounds.Height * .18f).Columns(3).Select(cell => cell.Square().Scale(.8f));

    static string Heart(Rect r) =>
        $"M{r.MidX} {r.Bottom} C{r.Left} {r.Top + r.Height * .6f} {r.Left} {r.Top} {r.MidX} {r.Top + r.Height * .3f} "
        + $"C{r.Right} {r.Top} {r.Right} {r.Top + r.Height * .6f} {r.MidX} {r.Bottom}Z";

    public static void DrawHeart(Brush b, Rect r, Colour colour, float depth) => b.Mould(Heart(r), colour, depth);
}

/// <summary>A heart-shaped cutter of tin, for biscuits.</summary>
sealed record CookieCutter() : Prop(new Rect(0, 0, 120, 110))
{
    /// <summary>Shows the heart of dough that it cut lying beside it, so that it reads as a biscuit cutter.</summary>
    public bool WithBiscuit { get; init; }

    public override void Draw(Brush b)
    {
        if (WithBiscuit)
        {
            RolledDough.DrawHeart(b, new(70, 62, 46, 42), SoapShop.Dough, 4);
            using (b.Transform(Matrix3x2.CreateScale(.72f) * Matrix3x2.CreateTranslation(2, 2)))
                DrawCutter(b);
            return;
        }
        DrawCutter(b);
    }

    static void DrawCutter(Brush b)
    {
        RolledDough.DrawHeart(b, new(8, 8, 104, 96), Palette.Steel, 5);
        RolledDough.DrawHeart(b, new(22, 24, 76, 66), Palette.Steel.Tone(-.35f), -3);
        b.Gleam("M26 20 Q40 12 54 26", 3);
    }
}

/// <summary>Heart-shaped dough, cut and ready for the oven, on baking paper.</summary>
sealed record CutHearts(bool Baked) : Prop(new Rect(0, 0, 160, 110))
{
    public override void Draw(Brush b)
    {
        var colour = Baked ? 0xd9964a : SoapShop.Dough;
        foreach (var (x, y) in new[] { (6f, 30f), (56f, 8f), (100f, 36f) })
            RolledDough.DrawHeart(b, new(x, y, 58, 56), ((Colour)colour).Tone(x * .0006f), 4);
        if (Baked)
            b.Stroke("M20 48 Q32 42 40 50 M70 26 Q82 20 92 28 M114 54 Q126 48 134 56", 0xf3e3c0, 3);
    }
}

/// <summary>A plate of glazed earthenware, thick, with something that rattles sealed into its hollow rim.</summary>
sealed record SealedPlate() : Prop(new Rect(0, 0, 160, 120))
{
    public override void Draw(Brush b)
    {
        var glaze = SoapShop.Cream;
        var paint = SoapShop.LavenderDeep;
        b.ContactShadow(new(10, 100, 140, 16));
        // Two plates glazed rim to rim: a deep edge with the seam along its middle.
        b.Oval(new(4, 30, 152, 78), glaze.Tone(-.18f));
        b.Stroke("M4 61 A76 39 0 0 0 156 61", paint.Tone(-.2f), 2.5f);
        b.Oval(new(4, 14, 152, 78), glaze);
        // The broad rim, painted with a ring of little lavender sprigs, round a plain well.
        b.Oval(new(30, 28, 100, 50), glaze.Tone(-.07f));
        b.Stroke("M32 53 A48 24 0 0 1 128 53", glaze.Tone(-.14f), 2);
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.Tau / 10;
            var centre = new Vector2(80 + MathF.Cos(angle) * 63, 53 + MathF.Sin(angle) * 32);
            b.Line(centre + new Vector2(0, 5), centre - new Vector2(0, 4), SoapShop.SageDeep, 2);
            b.Oval(Rect.Around(centre - new Vector2(0, 5), 6, 8), paint, 0);
        }
        b.Gleam("M26 36 Q50 20 84 19", 3);
    }
}

/// <summary>The plate's pieces, broken with the cutter that was sealed inside among them.</summary>
sealed record BrokenPlate() : Prop(new Rect(0, 0, 200, 140))
{
    public override void Draw(Brush b)
    {
        b.Mould("M10 80 L40 40 L76 60 L60 110Z", SoapShop.Cream, 4);
        b.Mould("M120 30 L170 46 L160 96 L110 70Z", SoapShop.Cream.Tone(-.05f), 4);
        b.Mould("M70 120 L100 100 L140 120 L110 136Z", SoapShop.Cream.Tone(-.1f), 3);
        new CookieCutter().At(new Rect(66, 44, 80, 74), 10).Draw(b);
    }
}

/// <summary>A round teapot of glazed clay with a bamboo handle over the top.</summary>
sealed record TeaPot(bool Full) : Prop(new Rect(0, 0, 180, 150))
{
    public override void Draw(Brush b)
    {
        var glaze = SoapShop.SageDeep;
        b.ContactShadow(new(30, 136, 120, 14));
        b.Mould("M144 84 Q170 60 176 40 L168 38 Q158 60 136 70Z", glaze.Tone(-.05f), 4);
        b.Plump(new(30, 46, 120, 100), glaze);
        b.Slab(new(64, 38, 52, 16), glaze.Tone(.1f), 8, 3);
        b.Disc(new(90, 36), 8, glaze.Tone(.2f));
        b.Stroke("M46 60 Q50 4 90 4 Q130 4 134 60", 0xc9a86a, 6);
        b.Gleam("M48 76 Q60 58 84 56", 4);
        if (Full)
            new SteamWisps().At(new Rect(150, -10, 40, 50)).Draw(b);
    }
}

/// <summary>A little hand mirror with a round glass and a turned handle.</summary>
sealed record HandMirror(Colour Frame) : Prop(new Rect(0, 0, 90, 160))
{
    public override void Draw(Brush b)
    {
        b.Mould("M38 86 H52 L56 150 Q45 158 34 150Z", Frame.Tone(-.1f), 3);
        b.Disc(new(45, 46), 42, Frame);
        b.Disc(new(45, 46), 33, 0xcad6dc);
        b.Gleam("M26 34 Q34 22 48 20", 4);
    }
}

/// <summary>A cross-headed tap handle of chrome with a white cap.</summary>
sealed record TapHandle(bool Hot) : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        var chrome = Palette.Steel.Tone(.15f);
        b.Slab(new(6, 48, 108, 24), chrome, 12, 4);
        b.Slab(new(48, 6, 24, 108), chrome, 12, 4);
        b.Disc(new(60, 60), 20, chrome.Tone(.1f));
        b.Disc(new(60, 60), 12, Hot ? 0xd8574a : 0x4a86c8);
    }
}

/// <summary>A big round push button of brass, the kind that is pressed into a panel.</summary>
sealed record PushButton() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 56), 42, SoapShop.Brass.Tone(-.25f));
        b.Disc(new(50, 50), 36, SoapShop.Brass);
        b.Disc(new(50, 48), 24, SoapShop.Brass.Tone(.15f));
        b.Gleam("M30 36 Q40 24 56 24", 4);
    }
}
