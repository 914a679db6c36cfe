using static Escape.Stages.XC00.TeaRoom;

namespace Escape.Stages.XC00;

/// <summary>One lump of sugar, white or brown, seen a little from above.</summary>
sealed record SugarCube(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Shape("M6 26 L50 8 L94 26 L50 44Z", Colour.Tone(.08f), 0);
        b.Shape("M6 26 L50 44 V94 L6 76Z", Colour.Tone(-.06f));
        b.Shape("M94 26 L50 44 V94 L94 76Z", Colour.Tone(-.2f));
        var chance = new Chance(7);
        for (var grain = 0; grain < 26; grain++)
            b.Disc(chance.In(new(12, 30, 76, 56)), 1.5f, Colour.Tone(.15f), 0);
    }
}

/// <summary>A round china teapot with a spout to the left, its lid on or lifted off.</summary>
sealed record Teapot(Colour Colour) : Prop(new Rect(0, 0, 160, 130))
{
    public bool LidOff { get; init; }

    /// <summary>What is seen inside, under the lifted lid.</summary>
    public Prop? Inside { get; init; }

    /// <summary>Where its mouth opens, for what lies inside.</summary>
    public Rect Mouth => new(52, 26, 66, 18);

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 130);
        b.Tubing("M44 74 C24 70 16 52 4 40", Colour, 12);
        b.Tubing("M118 48 C156 40 156 96 118 94", Colour, 9);
        b.Mould("M32 52 C32 30 140 30 140 52 C146 118 26 118 32 52Z", Colour, 6);
        b.Fill(new(44, 66, 84, 6), Gilt, 3, 0);
        b.Disc(new(86, 84), 11, China, 0);
        b.Disc(new(86, 84), 6, Colour.Tone(-.2f), 0);
        b.Gleam("M44 56 Q46 82 58 96", 3.5f);
        if (LidOff)
        {
            b.Oval(new(52, 26, 66, 18), Colour.Tone(-.55f));
            // What it holds shows at its mouth: a block of ice standing out of it, or water up to the brim.
            if (Inside is { } inside)
                inside.At(new Rect(54, 2, 62, 40)).Draw(b);
            return;
        }
        b.Mould("M52 36 C52 20 118 20 118 36Z", Colour.Tone(.08f), 3);
        b.Knob(new(85, 18), 7, Gilt);
    }
}

/// <summary>A knitted tea cosy, striped, with a pompom on top: over a teapot, or lifted and lying beside it.</summary>
sealed record TeaCozy(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 130);
        b.Mould("M10 126 C0 40 40 18 80 18 C120 18 160 40 150 126Z", Cozy, 8);
        foreach (var y in new[] { 52f, 80f, 108f })
            b.Stroke($"M{14 - (y - 52) * .06f} {y} Q80 {y - 12} {146 + (y - 52) * .06f} {y}", CozyStripe, 7);
        for (var stitch = 0; stitch < 9; stitch++)
            b.Stroke($"M{26 + stitch * 14} 36 V120", Cozy.Tone(-.12f), 1.4f);
        b.Plump(new(64, 0, 32, 28), CozyStripe);
    }
}

/// <summary>Cake tongs of silver: two scalloped grips joined by a spring bow, lying level, the bow to the left.</summary>
sealed record CakeTongs() : Prop(new Rect(0, 0, 220, 70))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 220, 70);
        b.Tubing("M14 35 C40 14 120 12 176 16", Palette.Steel, 7);
        b.Tubing("M14 35 C40 56 120 58 176 54", Palette.Steel.Tone(-.15f), 7);
        b.Tubing("M14 35 C0 35 0 35 14 35", Palette.Steel, 12);
        foreach (var (y, tone) in new[] { (4f, .1f), (46f, -.1f) })
            b.Shape(
                $"M170 {y + 8} C186 {y - 4} 214 {y - 2} 216 {y + 10} C214 {y + 22} 186 {y + 24} 170 {y + 12}Z",
                Palette.Steel.Tone(tone)
            );
        b.Gleam("M40 22 C80 15 120 13 160 15", 2);
    }
}

/// <summary>A cup of tea on its saucer, a tea bag hanging in it with its tag over the rim, seen from the side.</summary>
sealed record TeaCup(Colour China, Symbol Tag) : Prop(new Rect(0, 0, 160, 130))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 160, 130);
        new Cup(China) { Style = Cup.Styles.Teacup, Liquid = Tea }
            .At(new(10, 30, 140, 100))
            .Draw(b);
        b.Stroke("M70 48 C74 56 56 66 40 70", Palette.Paper.Tone(-.1f), 1.6f);
        b.Fill(new(20, 62, 40, 34), Palette.Paper, 4);
        Tag.Look.At(new Rect(24, 66, 32, 26)).Draw(b);
    }
}

/// <summary>
/// A cup of tea seen from straight above: the tea's colour, the tea bag's tag laid on the saucer, the spoon on the
/// saucer pointing out from the cup, and the number of its pair of the oven's controls by an hourglass on the rim.
/// </summary>
sealed record CupFromAbove(Colour Brew, Symbol Tag, float SpoonTurn, int Pair) : Prop(new Rect(0, 0, 600, 600))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 600, 600);
        b.Shadow(new(36, 52, 540, 540), 30, .25f, 270);
        b.Disc(new(300, 300), 270, China);
        b.Ring(new(300, 300), 248, ChinaRose, 6);
        b.Disc(new(300, 300), 200, China.Tone(-.04f), -.1f);
        using (b.Turn(SpoonTurn, new(300, 300)))
        {
            b.Tubing("M300 190 V40", Palette.Steel, 18);
            b.Plump(new(280, 22, 40, 40), Palette.Steel.Tone(.1f));
        }
        b.Disc(new(300, 300), 150, China.Tone(.02f));
        b.Ring(new(300, 300), 150, ChinaRose.Tone(-.1f), 5);
        b.Disc(new(300, 300), 124, Brew);
        b.Gleam("M220 260 Q230 220 262 200", 8);
        // The tag lies to the upper left, where no spoon of the three cups points.
        b.Stroke("M270 200 C200 180 170 150 160 130", Palette.Paper.Tone(-.1f), 3);
        b.Fill(new(70, 50, 130, 110), Palette.Paper, 10);
        Tag.Look.At(new Rect(88, 60, 94, 90)).Draw(b);
        // The pair's number is painted on the rim, beside an hourglass: the oven's controls bear the same numbers.
        new NumberBadge(new Rect(300, 470, 110, 110), Pair, Gilt) { Figures = .62f }.Draw(b);
        b.Figure("hourglass-done", new Rect(196, 478, 92, 92));
    }
}

/// <summary>A long sugar tray with a row of sugar lumps, white and brown, and its sugar spoon lying at the left end.</summary>
sealed record SugarTray(Rect Bounds, IReadOnlyList<int> Row, Prop White, Prop Brown) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 1000, 200);
        b.Shadow(new(20, 60, 970, 140), 16, .25f, 60);
        b.Slab(new(10, 40, 980, 140), China, 60);
        b.Rim(new(24, 54, 952, 112), ChinaRose, 5, 50);
        b.Tubing("M40 150 L140 60", Palette.Steel, 12);
        b.Plump(new(120, 40, 44, 40), Palette.Steel.Tone(.1f));
        foreach (var (i, lump) in Row.Index())
            (lump == 0 ? White : Brown).At(new Rect(186 + i * 96, 60, 86, 90)).Draw(b);
    }
}

/// <summary>A china cream jug of one colour, with a sign painted on its belly.</summary>
sealed record CreamJug(Colour Colour, Symbol Sign) : Prop(new Rect(0, 0, 120, 140))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 120, 140);
        b.Tubing("M92 48 C122 44 120 96 88 100", Colour.Tone(-.1f), 8);
        b.Mould("M24 30 L12 18 C40 18 70 14 96 18 C94 60 104 120 84 134 H36 C16 120 26 60 24 30Z", Colour, 5);
        b.Oval(new(22, 14, 76, 16), Palette.Paper);
        b.Disc(new(60, 84), 26, Palette.Paper, 0);
        Sign.Look.At(Rect.Around(new(60, 84), 34)).Draw(b);
        b.Gleam("M34 40 Q30 80 40 120", 3);
    }
}

/// <summary>A three-tiered cake stand of china and gilt, with what lies on its tiers.</summary>
sealed record CakeStand(Rect Bounds) : Prop(Bounds)
{
    public Prop[] OnTiers { get; init; } = [];

    /// <summary>Where a thing lies on tier 0 (the top) to 2 (the bottom).</summary>
    public Rect Tier(int i) => Bounds.Part(.28f - i * .12f, .12f + i * .3f, .44f + i * .24f, .16f);

    public override void Draw(Brush b)
    {
        var pole = Bounds.Part(.47f, .02f, .06f, .94f);
        b.Fill(pole, Gilt, 4);
        for (var i = 0; i < 3; i++)
        {
            var plate = Tier(i);
            var rim = plate with { Y = plate.Bottom - plate.Height * .32f, Height = plate.Height * .4f };
            b.Oval(rim.Move(0, 6), China.Tone(-.2f));
            b.Oval(rim, ChinaRose);
            b.Oval(rim.Inset(rim.Width * .03f, rim.Height * .18f), China);
        }
        b.Oval(Bounds.Part(.34f, .94f, .32f, .06f), Gilt);
        b.Knob(new(pole.MidX, Bounds.Top + 6), Bounds.Width * .03f, Gilt);
        b.Draw(OnTiers);
    }
}

/// <summary>
/// A scone split in two: its lower half with a thick layer of clotted cream and one of jam, the golden top leant
/// against it. A bitten one is the lower half alone, bitten into: what a guest leaves on the plate.
/// </summary>
sealed record Scone() : Prop(new Rect(0, 0, 140, 110))
{
    public bool Bitten { get; init; }

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 140, 110);
        Colour crust = 0xd8a35a;
        Colour crumb = 0xf1d7a0;
        Colour jam = 0xb8283f;
        // The lower half: a golden round, its cut face pale and crumbly.
        b.Mould("M8 72 C4 104 126 104 122 72 V66 H8Z", crust.Tone(-.12f), 6);
        b.Oval(new(8, 58, 114, 20), crumb);
        b.Plump(new(10, 46, 110, 20), Lace);
        b.Stroke("M14 58 C40 50 60 64 80 54 C96 48 110 58 118 54", Lace.Tone(-.1f), 2);
        b.Fill(new(16, 42, 98, 9), jam, 4);
        b.Disc(new(40, 44), 6, jam.Tone(.15f), 0);
        b.Disc(new(78, 43), 5, jam.Tone(.15f), 0);
        if (Bitten)
        {
            // The top half is eaten; the lower one shows the marks of a bite along its right-hand side.
            b.Stroke("M112 46 C102 52 104 62 112 66 C104 72 106 84 114 90", crumb.Tone(-.25f), 3);
            return;
        }
        // The top half leant on the back, its golden dome and floury crown.
        b.Plump(new(58, 4, 78, 44), crust.Tone(.05f));
        b.Stroke("M66 38 C80 30 110 28 130 34", crust.Tone(-.3f), 2);
        b.Disc(new(96, 14), 4, crumb, 0);
        b.Gleam("M70 20 Q82 10 100 10", 3);
    }
}

/// <summary>A bud vase of china with one long-stemmed rose, a cream jug painted in its colour and the vase's number on a gilt label.</summary>
sealed record RoseVase(Colour Rose, int Number) : Prop(new Rect(0, 0, 120, 260))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 120, 260);
        b.Tubing("M60 150 C58 110 62 80 60 40", 0x4f8a4a, 6);
        b.Shape("M60 110 C40 100 34 86 36 78 C50 84 58 96 60 110Z", 0x5f9f52);
        b.Shape("M62 92 C80 84 88 70 86 62 C72 68 64 80 62 92Z", 0x5f9f52);
        b.Plump(new(32, 8, 56, 50), Rose.Tone(-.12f));
        b.Plump(new(38, 14, 44, 36), Rose);
        b.Stroke("M48 30 C54 20 70 22 70 32 C70 42 52 42 54 32", Rose.Tone(-.28f), 2.5f);
        b.Mould("M46 146 C30 170 24 230 40 252 H80 C96 230 90 170 74 146Z", China, 5);
        b.Oval(new(44, 140, 32, 12), China.Tone(-.1f));
        // A little cream jug painted in the rose's colour: the vase's rose goes with the jug of that colour.
        const string jug = "M50 166 L46 161 C54 161 64 160 72 161 C71 174 75 190 68 194 H54 C47 190 51 174 50 166Z";
        b.Shape(jug, Rose, 0);
        b.Stroke(jug, Ink.Tone(.2f), 1.5f);
        b.Stroke("M71 170 C80 170 80 184 70 185", Ink.Tone(.2f), 1.5f);
        b.Fill(new(34, 200, 52, 40), Gilt, 6);
        b.Text($"{Number}", new Rect(38, 202, 44, 36), Ink);
        b.Gleam("M40 170 Q36 200 42 236", 3);
    }
}

/// <summary>A brass teapot warmer: a little stand over a tea light, with the teapot on top and its lid lifted off.</summary>
sealed record TeaWarmer(Rect Bounds, bool Lit, Prop Teapot) : Prop(Bounds)
{
    /// <summary>Where the tea light stands, under the teapot.</summary>
    public Rect Candle => Bounds.Part(.38f, .74f, .24f, .2f);

    public override void Draw(Brush b)
    {
        var stand = Bounds.Part(.14f, .62f, .72f, .36f);
        b.ContactShadow(stand);
        foreach (var x in new[] { .18f, .5f, .82f })
            b.Fill(stand.Part(x - .04f, .1f, .08f, .9f), Gilt.Tone(-.1f), 4);
        b.Fill(stand.Part(0, 0, 1, .14f), Gilt, 6);
        var light = Candle;
        b.Fill(light.Part(0, .5f, 1, .5f), Palette.Steel, 6);
        b.Oval(light.Part(.05f, .4f, .9f, .2f), Palette.Paper);
        b.Line(new(light.MidX, light.Y + light.Height * .5f), new(light.MidX, light.Y + light.Height * .3f), Ink, 3);
        if (Lit)
        {
            b.Glow(new(light.MidX, light.Y + light.Height * .1f), light.Width * 1.6f, 0xffc060);
            new Flame().At(light.Part(.3f, -.5f, .4f, .85f)).Draw(b);
        }
        b.Draw(Teapot.At(Bounds.Part(0, 0, 1, .66f)));
    }
}

/// <summary>A block of ice, with what is frozen in it.</summary>
sealed record IceBlock(Rect Bounds, Prop? FrozenIn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xd6ecf4, Bounds.ShortSide * .18f);
        if (FrozenIn is { } thing)
            using (b.Faded(.75f))
                b.Draw(thing);
        b.Fill(Bounds.Part(.05f, .05f, .9f, .4f), Colour.Day.Faded(.35f), Bounds.ShortSide * .15f, 0);
        b.Gleam(
            $"M{Bounds.X + Bounds.Width * .2f} {Bounds.Y + Bounds.Height * .2f} l{Bounds.Width * .2f} {Bounds.Height * .5f}",
            3
        );
    }
}

/// <summary>Water in a teapot's mouth, with what lies in it.</summary>
sealed record Melted(Rect Bounds, Prop? Lying) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds.Part(0, .55f, 1, .45f), 0x9cc6d6);
        if (Lying is { } thing)
            b.Draw(thing);
        b.Gleam($"M{Bounds.X + Bounds.Width * .2f} {Bounds.MidY} q{Bounds.Width * .1f} -6 {Bounds.Width * .25f} -4", 2);
    }
}

/// <summary>A teaspoon pointing upwards, its bowl at the top: the pointer of an oven knob.</summary>
sealed record Spoon() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        b.Disc(new(50, 50), 44, Palette.Iron.Tone(.3f));
        b.Tubing("M50 92 V40", Palette.Steel, 9);
        // The pointer is a spoon's handle with the round knob at its end, as the cups' spoons stick out of the tea.
        b.Plump(new(33, 4, 34, 34), Palette.Steel.Tone(.15f));
    }
}

/// <summary>The six playing cards lying jumbled on the card table's felt.</summary>
sealed record CardsOnFelt(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var code = XC00_Answers.Shelf03;
        var suits = new[] { "spade-suit", "heart-suit", "diamond-suit", "club-suit" };
        var card = new Vector2(Bounds.Width * .19f, Bounds.Width * .27f);
        foreach (var (i, (number, x, y, turn)) in XC00_Set.CardSpread.Index())
        {
            var suit = suits[code.Answer[number - 2]];
            new PlayingCard(number, suit)
                .At(new Rect(Bounds.X + Bounds.Width * x, Bounds.Y + Bounds.Height * y, card.X, card.Y), turn)
                .Draw(b);
            _ = i;
        }
        // The order in which the cards are meant to be read, lowest first, written on the felt.
        var order = Rect.Around(Bounds.At(.5f, .93f), Bounds.Width * .3f, Bounds.Height * .1f);
        b.Text("2", order.Part(0, 0, .25f, 1), Gilt);
        b.Line(order.At(.3f, .5f), order.At(.68f, .5f), Gilt, order.Height * .12f);
        b.Shape(
            $"M{order.At(.78f, .5f).X} {order.MidY} l-{order.Height * .3f} -{order.Height * .25f} v{order.Height * .5f}z",
            Gilt
        );
        b.Text("7", order.Part(.75f, 0, .25f, 1), Gilt);
    }
}

/// <summary>Three cream jugs on a little tray, each painted in a rose's colour and bearing a sign.</summary>
sealed record CreamJugs(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Oval(Bounds.Part(0, .8f, 1, .2f), Gilt);
        foreach (var (i, column) in Bounds.Part(.04f, 0, .92f, .9f).Columns(3, Bounds.Width * .03f).Index())
            new CreamJug(XC00_Answers.CreamColours[i], XC00_Answers.Shelf02.ChoicesAt(0)[i])
                .At(column.Fit(new(120, 140)).Move(0, column.Height * .06f))
                .Draw(b);
    }
}
