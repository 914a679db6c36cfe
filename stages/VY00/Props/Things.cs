using static Escape.Stages.VY00.SushiBar;

namespace Escape.Stages.VY00;

/// <summary>A banknote, green with a round portrait and its value in the corners.</summary>
sealed record Banknote() : Prop(new Rect(0, 0, 200, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 84, 184, 14));
        b.Fill(new(4, 8, 192, 84), 0x9fc48a, 4, .03f);
        b.Rim(new(12, 16, 176, 68), 0x5f8a52, 3, 3);
        b.Oval(new(120, 24, 54, 52), 0xd7e6c4);
        b.Disc(new(147, 44), 12, 0x6f9a60);
        b.Text("1000", new Rect(20, 26, 80, 40), 0x3f6a3a);
    }
}

/// <summary>A slim gas cartridge for a table stove: a red can with a white band and a nozzle cap.</summary>
sealed record GasCan() : Prop(new Rect(0, 0, 70, 200))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(4, 186, 62, 14));
        b.Slab(new(6, 26, 58, 170), Vermilion, 12);
        b.Fill(new(6, 90, 58, 40), Paper, 0, .02f);
        b.Fill(new(14, 102, 42, 6), Vermilion.Tone(-.2f), 2, 0);
        b.Fill(new(14, 114, 30, 5), Vermilion.Tone(-.2f), 2, 0);
        b.Slab(new(20, 6, 30, 24), Steel, 6);
        b.Gleam("M16 40 V186", 4);
    }
}

/// <summary>
/// The head of a kitchen torch, with no cartridge under it: a long steel nozzle with air holes at its root, a black
/// housing with a flame printed on its side, a brass gas knob on top and an orange trigger under its front, and below
/// it an empty clamp over the pale shape of the cartridge that it lacks.
/// </summary>
sealed record TorchHead() : Prop(new Rect(0, 0, 220, 220))
{
    /// <summary>The pale shape of the missing cartridge; none once the head sits on one.</summary>
    public bool Lacking { get; init; } = true;

    public override void Draw(Brush b)
    {
        if (Lacking)
        {
            b.Fill(new(130, 112, 48, 100), Paper.Faded(.3f), 10, 0);
            b.Rim(new(130, 112, 48, 100), Slate.Tone(.25f).Faded(.6f), 3, 10);
        }
        // The nozzle, flared at its mouth, with the air holes where it leaves the housing.
        b.Tubing("M34 58 H128", Steel, 18);
        b.Polygon(Steel.Tone(-.15f), new(8, 40), new(36, 48), new(36, 68), new(8, 76));
        b.Oval(new(4, 40, 10, 36), Ink);
        foreach (var x in (float[])[90, 104])
            b.Disc(new(x, 58), 4, Ink.Tone(.1f));
        b.Gleam("M40 52 H124", 3);
        // The housing and its trigger, as a hand would hold it.
        b.Slab(new(116, 26, 80, 74), Ink.Tone(.15f), 16);
        b.Disc(new(168, 62), 15, Paper.Tone(-.05f));
        b.Draw(new Flame().At(new(160, 49, 16, 24)));
        b.Shape("M112 84 H130 L126 124 Q118 132 110 122 Z", Palette.Orange, .1f);
        b.Fill(new(150, 12, 8, 18), Steel.Tone(-.2f), 2);
        b.Knob(new(154, 14), 13, Gold);
        // The clamp that takes the cartridge's neck.
        b.Slab(new(128, 98, 52, 16), Steel, 4);
        foreach (var y in (float[])[102, 108])
            b.Line(new(132, y), new(176, y), Steel.Tone(-.3f), 2);
    }
}

/// <summary>A kitchen torch: the torch head fitted onto a gas cartridge.</summary>
sealed record GasBurner() : Prop(new Rect(0, 0, 220, 300))
{
    public bool Flame { get; init; }

    public override void Draw(Brush b)
    {
        b.Draw(new GasCan().At(new(119, 98, 70, 200)));
        b.Draw(new TorchHead { Lacking = false });
        if (Flame)
            b.Draw(new Flame().At(new(-64, 36, 70, 40), -90));
    }
}

/// <summary>A square wire grill net, the kind laid over a charcoal brazier.</summary>
sealed record WireMesh() : Prop(new Rect(0, 0, 200, 200))
{
    public override void Draw(Brush b)
    {
        var frame = new Rect(10, 10, 180, 180);
        for (var i = 0; i <= 8; i++)
        {
            var at = 10 + i * 22.5f;
            b.Line(new(at, 12), new(at, 188), Steel.Tone(-.15f), 3);
            b.Line(new(12, at), new(188, at), Steel.Tone(-.15f), 3);
        }
        b.Rim(frame, Steel.Tone(-.3f), 7, 6);
    }
}

/// <summary>A wooden stick, long and round, with a rounded end.</summary>
sealed record WoodenStick() : Prop(new Rect(0, 0, 300, 40))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 30, 280, 10));
        b.Tubing("M14 20 H286", Clay, 16);
        b.Gleam("M20 15 H280", 3);
    }
}

/// <summary>The grill net on the end of the wooden stick, tied on with string once it has a handle.</summary>
sealed record NetOnStick() : Prop(new Rect(0, 0, 300, 160))
{
    public bool Tied { get; init; }

    public override void Draw(Brush b)
    {
        b.Draw(new WoodenStick().At(new(0, 70, 200, 30)));
        b.Draw(new WireMesh().At(new(160, 10, 140, 140)));
        if (Tied)
        {
            b.Twine("M170 78 C150 60 150 100 170 90 C150 70 150 110 172 96", Vermilion, 5);
            b.Twine("M40 76 C50 60 60 100 70 80 C80 64 90 100 96 84", Vermilion, 5);
        }
        else
            b.Twine("M170 78 C160 70 160 96 172 90", Steel.Tone(-.3f), 3);
    }
}

/// <summary>The red kitchen string cut from the fish bag: a loose length of it, its two cut ends frayed.</summary>
sealed record CutString() : Prop(new Rect(0, 0, 140, 120))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 100, 112, 14));
        const string Length = "M16 30 C50 10 74 40 60 62 C46 84 16 70 30 50 C44 30 92 36 104 62 C114 84 96 104 124 98";
        b.Twine(Length, Vermilion, 7);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(16, 30), (124, 98)])
        {
            b.Line(new(x, y), new(x - 6, y - 5), Vermilion.Tone(.2f), 2);
            b.Line(new(x, y), new(x - 7, y + 3), Vermilion.Tone(.2f), 2);
            b.Line(new(x, y), new(x + 2, y - 7), Vermilion.Tone(.2f), 2);
        }
    }
}

/// <summary>A clam, shut, or open with what was inside it.</summary>
sealed record Clam() : Prop(new Rect(0, 0, 160, 120))
{
    public bool Open { get; init; }
    public bool Roasted { get; init; }
    public Prop? Inside { get; init; }

    public override void Draw(Brush b)
    {
        var shell = Roasted ? 0xc9a070 : 0xd9cbb4;
        b.ContactShadow(new(14, 100, 132, 16));
        if (Open)
        {
            b.Shape("M10 80 Q80 130 150 80 Q80 96 10 80Z", shell, .1f);
            b.Shape("M14 60 Q80 -10 146 60 Q80 44 14 60Z", ((Colour)shell).Tone(-.1f), .1f);
            Inside?.At(new(46, 54, 68, 40)).Draw(b);
            return;
        }
        b.Shape("M10 84 Q20 14 80 10 Q140 14 150 84 Q80 110 10 84Z", shell, .1f);
        foreach (var x in (float[])[40, 60, 80, 100, 120])
            b.Line(new(80, 96), new(x, 26), ((Colour)shell).Tone(-.2f), 3);
        if (Roasted)
            b.Draw(new SteamWisps().At(new(40, -40, 80, 50)));
    }
}

/// <summary>A brass key whose bow is a little round plate with a rim, in a shelf's own colour and with its number.</summary>
sealed record PlateKey(Colour Colour, int Number) : Prop(new Rect(0, 0, 220, 110))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 94, 200, 12));
        b.Tubing("M90 55 H200", Gold, 14);
        b.Fill(new(170, 55, 14, 26), Gold, 2);
        b.Fill(new(190, 55, 12, 20), Gold, 2);
        b.Disc(new(56, 55), 50, Rice);
        b.Ring(new(56, 55), 44, Colour, 9);
        b.Text($"{Number}", new Rect(30, 28, 52, 54), Ink);
    }
}

/// <summary>A wooden tag on a cord, its letters written in ink.</summary>
sealed record WoodenTag(string Writing) : Prop(new Rect(0, 0, 120, 220))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(12, 200, 96, 14));
        b.Twine("M60 4 Q40 14 60 30 Q80 14 60 4", Vermilion, 5);
        b.Slab(new(10, 24, 100, 186), Hinoki, 10);
        b.Grain(new(14, 28, 92, 178), Hinoki.Tone(-.08f));
        b.Disc(new(60, 40), 7, Hinoki.Tone(-.45f));
        if (Writing.Length > 0)
        {
            var lines = Writing.Length > 3 ? [Writing[..3], Writing[3..]] : new[] { Writing };
            foreach (var (i, line) in lines.Index())
                b.Text(line, new Rect(16, 60 + i * 66, 88, 60), Ink);
        }
    }
}

/// <summary>A piece of nigiri: a finger of rice under its topping.</summary>
sealed record Nigiri(Colour Topping) : Prop(new Rect(0, 0, 160, 90))
{
    /// <summary>A band of seaweed round it, as egg has.</summary>
    public bool Banded { get; init; }

    /// <summary>A shrimp's tail, striped.</summary>
    public bool Striped { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(12, 76, 136, 12));
        b.Plump(new(16, 38, 128, 46), Rice);
        b.Plump(new(6, 14, 148, 44), Topping);
        if (Striped)
        {
            foreach (var x in (float[])[40, 70, 100, 130])
                b.Line(new(x, 18), new(x - 6, 54), Paper.Faded(.8f), 5);
            b.Shape("M6 24 L-14 10 L-10 40Z", Topping.Tone(-.15f));
        }
        if (Banded)
            b.Fill(new(66, 10, 28, 76), Nori, 3, .02f);
        b.Gleam("M24 24 Q80 16 136 24", 4);
    }
}

/// <summary>A slice of a sushi roll seen end on: seaweed round rice round a filling of one colour.</summary>
sealed record RollSlice(Colour Filling) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 52), 46, Nori);
        b.Disc(new(50, 52), 40, Rice);
        b.Disc(new(50, 52), 18, Filling);
        b.Gleam("M24 30 Q40 16 60 16", 3);
    }
}

/// <summary>An inari pouch of fried tofu: closed, or open at the top and heaped with rice and orange roe.</summary>
sealed record Inari(bool Open) : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 76, 100, 12));
        if (Open)
        {
            b.Plump(new(14, 8, 92, 40), Rice);
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)[(34, 14), (52, 10), (70, 14), (86, 20), (44, 24), (62, 22)]
            )
                b.Disc(new(x, y), 7, Palette.Orange);
            b.Shape("M8 36 Q60 24 112 36 L104 80 Q60 90 16 80Z", Fried, .08f);
            return;
        }
        b.Shape("M10 40 Q16 8 60 8 Q104 8 110 40 L104 80 Q60 90 16 80Z", Fried, .08f);
        b.Stroke("M30 20 Q60 30 90 20", Fried.Tone(-.25f), 3);
    }
}

/// <summary>A small coloured tag, as tied to each rib of the cut fish.</summary>
sealed record RibTag(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Line(new(50, 86), new(50, 100), Paper.Tone(-.2f), 4);
        b.Fill(new(8, 8, 84, 80), Colour, 14, .06f);
        b.Disc(new(50, 22), 6, Paper.Tone(-.1f));
    }
}

/// <summary>A closed menu book in cloth of its booth's colour, with a gold fish on its cover.</summary>
sealed record MenuBook(Colour Cover) : Prop(new Rect(0, 0, 180, 240))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 226, 170, 14));
        b.Slab(new(8, 6, 164, 228), Cover, 8);
        b.Fill(new(8, 6, 18, 228), Cover.Tone(-.25f), 4, 0);
        b.Rim(new(36, 24, 120, 190), Gold, 4, 4);
        b.Figure("sushi", new Rect(56, 80, 80, 80));
    }
}

/// <summary>The page of a menu book laid open: what the book says, on paper with its booth's coloured border.</summary>
sealed record MenuPage(Rect Bounds, Colour Cover) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 20, .3f, 10);
        b.Fill(Bounds, Cover, 10, .03f);
        b.Fill(Bounds.Inset(Bounds.Width * .04f), Paper, 6, .02f);
        b.Rim(Bounds.Inset(Bounds.Width * .07f), Cover.Faded(.7f), 4, 4);
    }
}

/// <summary>The blue menu book's price list: a letter for each dish, and its price in a single digit.</summary>
sealed record PriceList(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var rows = Bounds.Rows(VY00_Answers.Prices.Length, Bounds.Height * .02f);
        var shuffled = new[] { 3, 0, 5, 2, 4, 1 };
        foreach (var (row, index) in rows.Zip(shuffled))
        {
            var (letter, digit) = VY00_Answers.Prices[index];
            b.Figure(PriceFigures[index], row.Part(0, .05f, .2f, .9f));
            b.Text($"{letter}", row.Part(.24f, 0, .2f, 1), Ink);
            for (var dot = 0; dot < 5; dot++)
                b.Disc(row.At(.48f + dot * .06f, .6f), 4, Ink.Faded(.5f));
            b.Text($"{digit}", row.Part(.8f, 0, .2f, 1), Vermilion);
        }
    }

    static readonly string[] PriceFigures = ["sushi", "fried-shrimp", "rice-ball", "bento-box", "oden", "dango"];
}

/// <summary>A square wooden plate on the wall with a fish carved on it, hung on a cord: one board of the menu.</summary>
sealed record MenuBoard(Colour Ground, Prop Fish) : Prop(new Rect(0, 0, 120, 180))
{
    public override void Draw(Brush b)
    {
        b.Twine("M30 20 L60 0 L90 20", DarkCedar, 4);
        b.Shadow(new(8, 16, 104, 160), 10, .3f, 6);
        b.Slab(new(8, 16, 104, 160), Hinoki, 6);
        b.Fill(new(20, 118, 80, 46), Ground, 8, .04f);
        Fish.At(new(18, 30, 84, 80)).Draw(b);
    }
}

/// <summary>
/// The big teacup on its saucer, with a band of little blue fish under its rim: the same fish that lie on the grid
/// at its bottom.
/// </summary>
sealed record FishTeacup() : Prop(new Rect(0, 0, 110, 90))
{
    public Colour? Liquid { get; init; }
    public bool Steaming { get; init; }

    public override void Draw(Brush b)
    {
        b.Draw(
            new Cup(TeacupGlaze)
            {
                Style = Cup.Styles.Teacup,
                Liquid = Liquid,
                Steaming = Steaming,
            }
        );
        foreach (var x in (float[])[24, 45, 66])
            b.Figure("fish", new(x, 38, 19, 17));
    }
}

/// <summary>The tags on the cut fish's ribs, drawn again over whatever rests on the board, so that none is hidden.</summary>
sealed record TagsOverPaws(Prop Tags) : Prop(Tags.Bounds)
{
    public override void Draw(Brush b) => Tags.Draw(b);
}

/// <summary>
/// A thing whose drawing reaches past its own bounds, as a thought bubble's trail of little puffs, given bounds that
/// hold all of it, so that where it goes nothing of it is left behind.
/// </summary>
sealed record Reaching(Prop Inner, Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => Inner.Draw(b);
}

/// <summary>
/// Where a wooden tag is to hang on a booth's lintel: a brass hook at the top, and below it, in the tag's own shape
/// and size, the paler patch of wood that a tag hanging there has kept out of the light, with its cord's hole.
/// </summary>
sealed record TagHook(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // The wooden tag's own proportions: its board, its hole and the top of its cord.
        var unit = Bounds.Width / 120;
        var tag = Bounds.Part(10 / 120f, 24 / 220f, 100 / 120f, 186 / 220f);
        b.Fill(tag, Hinoki.Tone(.3f).Faded(.45f), 10 * unit, 0);
        b.Rim(tag, DarkCedar.Faded(.35f), 2 * unit, 10 * unit);
        b.Disc(Bounds.TopLeft + new Vector2(60, 40) * unit, 7 * unit, DarkCedar.Faded(.3f));
        var peg = Bounds.TopLeft + new Vector2(60, 6) * unit;
        b.Shadow(Rect.Around(peg + new Vector2(2, 4) * unit, 16 * unit), 3 * unit, .3f, 8 * unit);
        b.Stroke(
            $"M{peg.X} {peg.Y} v{14 * unit} q0 {10 * unit} {-8 * unit} {10 * unit} q{-7 * unit} 0 {-8 * unit} {-8 * unit}",
            Gold,
            4 * unit
        );
        b.Knob(peg, 7 * unit, Gold);
    }
}
