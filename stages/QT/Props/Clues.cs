using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>The poster of the house burger: the burger itself, and round it the toppings that go into it, to be counted.</summary>
sealed record BurgerPoster(Code Code) : Prop(new Rect(0, 0, 260, 340))
{
    public override void Draw(Brush b)
    {
        new Figure("hamburger").At(new(70, 14, 120, 120)).Draw(b);
        b.Line(new(30, 146), new(230, 146), Ketchup, 4);
        new CountClue(new(16, 160, 228, 170), Code, QT_Answers.Toppings) { Tilt = 12, Seed = 3 }.Draw(b);
    }
}

/// <summary>A tumbler of a coloured drink with the shape of its colour printed on it.</summary>
sealed record LabelledCup(Colour Drink, Prop Shape) : Prop(new Rect(0, 0, 110, 90))
{
    public override void Draw(Brush b)
    {
        var cup = new Cup(Cream) { Style = Cup.Styles.Tumbler, Liquid = Drink };
        cup.Draw(b);
        // Printed in white, so that the shape shows on a drink of its own colour.
        using (b.Silhouette(Cream))
            Shape.At(cup.Face.Scale(1.1f)).Draw(b);
    }
}

/// <summary>The drinks on the shelf, standing in the order of the jukebox's dials.</summary>
sealed record DrinkRow(Rect Bounds, Code Code, Colour[] Drinks) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Columns(Code.Length).Index())
        {
            var choice = Code.Answer[place];
            b.ContactShadow(cell.Part(.1f, .86f, .8f, .14f));
            new LabelledCup(Drinks[choice], Code.ChoicesAt(place)[choice].Look).StandingIn(cell.Scale(.9f)).Draw(b);
        }
    }
}

/// <summary>A receipt with the shop's till printed at its head and the amount in tally marks.</summary>
/// <remarks>
/// Each digit is a numbered line of the receipt of its own, ruled off from the next, so that two counts never run together;
/// a count over four is a bundle of five, four strokes and one across them, and the strokes left over beside it.
/// </remarks>
sealed record TallyReceipt(Code Code) : Prop(new Rect(0, 0, 200, 260))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(0, 0, 200, 260), Cream, 4);
        new CashRegister(new(74, 8, 52, 42), Ketchup) { Reading = "" }.Draw(b);
        b.Line(new(14, 56), new(186, 56), Espresso.Faded(.4f), 2);
        var lines = new Rect(14, 60, 172, 190).Rows(Code.Length);
        foreach (var (place, line) in lines.Index())
        {
            // Each line is numbered at its left, so that it reads as one digit of the code, in its place.
            b.Text(
                $"{place + 1}.",
                Rect.Around(new(line.Left + 11, line.MidY), 20, line.Height * .5f),
                Ketchup.Tone(.1f)
            );
            DrawCount(
                b,
                line.Inset(6, line.Height * .14f) with
                {
                    X = line.Left + 30,
                    Width = line.Width - 36,
                },
                Code.Answer[place]
            );
            if (place < Code.Length - 1)
                for (var x = line.Left; x < line.Right; x += 10)
                    b.Line(new(x, line.Bottom), new(x + 5, line.Bottom), Espresso.Faded(.45f), 1.5f);
        }
        for (var x = 4; x < 200; x += 16)
            b.Polygon(Cream, new(x, 258), new(x + 8, 268), new(x + 16, 258));
    }

    static void DrawCount(Brush b, Rect line, int count)
    {
        const float Gap = 11,
            Bundle = 16;
        var x = line.Left;
        for (var left = count; left > 0; left -= 5)
        {
            var strokes = Math.Min(left, 4);
            var start = x;
            for (var stroke = 0; stroke < strokes; stroke++, x += Gap)
                b.Line(new(x, line.Top), new(x, line.Bottom), Espresso, 3.4f);
            if (left >= 5)
                b.Line(new(start - 5, line.Bottom - 3), new(x - Gap + 5, line.Top + 3), Espresso, 3.4f);
            x += Bundle - Gap;
        }
    }
}

/// <summary>The display case's shelf of shop tokens: four shapes of four sizes, by the badge of locker 1.</summary>
/// <remarks>
/// The shapes stand jumbled on one line, and each is plainly smaller than the next larger, by some three tenths of its
/// height, with nothing round them that could be taken for their size. At the row's start, between the badge and the
/// shapes, a card in the shapes' own red shows how the row is read: three discs that shrink along an arrow.
/// </remarks>
sealed record ShowcaseShapes(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>Where each size stands, from the largest: the cell of the row that it takes.</summary>
    static readonly int[] Cells = [2, 0, 3, 1];

    static readonly float[] Heights = [1f, .7f, .5f, .34f];

    public override void Draw(Brush b)
    {
        new NumberBadge(Bounds.Part(0, .2f, .14f, .6f).Square(), 1, Chrome) { Raised = true }.Draw(b);
        DrawLargestFirst(b, Bounds.Part(.15f, .06f, .2f, .88f));
        var row = Bounds.Part(.38f, 0, .62f, 1).Columns(Code.Length);
        for (var size = 0; size < Code.Length; size++)
        {
            var cell = row[Cells[size]];
            var side = Math.Min(cell.Width * .92f, cell.Height) * Heights[size];
            var place = Rect.Around(new(cell.MidX, cell.Bottom - side / 2), side);
            b.ContactShadow(Rect.Around(new(cell.MidX, cell.Bottom), side * .9f, side * .12f));
            Code.Solution[size].Look.At(place).Draw(b);
        }
    }

    /// <summary>How the row is read: on a small card, three discs from large to small over an arrow that points on.</summary>
    static void DrawLargestFirst(Brush b, Rect key)
    {
        b.Shadow(key.Move(1, 3), 3, .25f, 6);
        b.Fill(key, Cream, 6);
        var ink = Ketchup;
        var h = key.Height;
        float[] radii = [h * .2f, h * .14f, h * .08f];
        float[] across = [.24f, .58f, .84f];
        for (var i = 0; i < radii.Length; i++)
            b.Disc(new(key.Left + key.Width * across[i], key.Top + h * .4f), radii[i], ink);
        var (tail, tip) = (key.At(.1f, .82f), key.At(.92f, .82f));
        b.Line(tail, tip - new Vector2(h * .1f, 0), ink, h * .07f);
        b.Facet(ink, tip, tip + new Vector2(-h * .14f, -h * .1f), tip + new Vector2(-h * .14f, h * .1f));
    }
}

/// <summary>A signpost by the counter whose board shows the three fry timers, under a box of fries.</summary>
/// <remarks>
/// Each timer has the fryer switch's own nine marks over the right half of its face, the first and every fourth longer,
/// and its hand lies on one of them, so that the marks can be counted from the top as the switch is turned.
/// </remarks>
sealed record FryPole(Rect Bounds, Code Code) : Prop(Bounds)
{
    public Rect Sign => Bounds.Part(0, 0, 1, .46f);

    public override void Draw(Brush b)
    {
        var foot = Bounds.Part(.2f, .96f, .6f, .04f);
        b.ContactShadow(foot);
        b.Slab(foot, Chrome.Tone(-.2f), 8, 3);
        b.Slab(Bounds.Part(.46f, .4f, .08f, .58f), Chrome, 4, 3);
        b.Slab(Sign, Mustard, 12, 4);
        b.Fill(Sign.Inset(8), Cream, 8);
        new Figure("french-fries").At(Rect.Around(Sign.At(.5f, .1f), Sign.Width * .34f)).Draw(b);
        foreach (var (place, row) in Sign.Part(.06f, .2f, .88f, .78f).Rows(Code.Length).Index())
            DrawTimer(b, row.Square().Scale(.94f), Code.Answer[place], Code.ChoicesAt(place).Count);
    }

    static void DrawTimer(Brush b, Rect dial, int setting, int settings)
    {
        var centre = dial.Centre;
        var radius = dial.Width / 2;
        b.Disc(centre, radius, Cream.Tone(.1f));
        b.Ring(centre, radius, Espresso, radius * .06f);
        // Each mark is numbered from the top, 0 to 8, just inside the rim, beyond the reach of the hand.
        for (var mark = 0; mark < settings; mark++)
        {
            var quarter = mark % 4 == 0;
            using (b.Turn(FryerSwitchFace.Step * mark, centre))
                b.Line(
                    centre with
                    {
                        Y = centre.Y - radius * .58f,
                    },
                    centre with
                    {
                        Y = centre.Y - radius * (quarter ? .32f : .4f),
                    },
                    Espresso,
                    radius * (quarter ? .11f : .075f)
                );
            var angle = MathF.PI / 180 * FryerSwitchFace.Step * mark;
            var at = centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * .79f;
            b.Text($"{mark}", at, radius * .3f, Espresso);
        }
        using (b.Turn(FryerSwitchFace.Step * setting, centre))
        {
            b.Line(centre, centre with { Y = centre.Y - radius * .44f }, Ketchup, radius * .12f);
            b.Polygon(
                Ketchup,
                centre + new Vector2(-radius * .13f, -radius * .38f),
                centre + new Vector2(0, -radius * .58f),
                centre + new Vector2(radius * .13f, -radius * .38f)
            );
        }
        b.Disc(centre, radius * .1f, Espresso);
    }
}

/// <summary>The cassette seen through the boombox's window: its label draws the five knobs as they must stand.</summary>
sealed record CassetteLabel(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Espresso.Tone(-.1f), 6);
        var shell = Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .1f);
        b.Slab(shell, Espresso.Tone(.25f), 10, 3);
        var label = shell.Part(.06f, .08f, .88f, .6f);
        b.Fill(label, Cream, 6);
        new Figure("musical-notes").At(Rect.Around(label.At(.08f, .2f), label.Height * .3f)).Draw(b);
        new HandsClue(label.Part(.14f, .1f, .82f, .84f), Code) { Ink = Espresso }.Draw(b);
        b.Disc(shell.At(.3f, .84f), shell.Height * .08f, Chrome);
        b.Disc(shell.At(.7f, .84f), shell.Height * .08f, Chrome);
    }
}

/// <summary>The kitchen's poster: a plan of the freezer's ten switches, with a snowflake on each that is to be on.</summary>
sealed record SnowflakePoster(Code Code) : Prop(new Rect(0, 0, 240, 300))
{
    public override void Draw(Brush b)
    {
        new Figure("ice").At(new(80, 10, 80, 80)).Draw(b);
        var keys = new Rect(0, 0, 500, 200).Grid(5, 2, 12);
        new PlanClue(new(14, 110, 212, 170), Code, keys, Symbols.Empty.Look, new Figure("snowflake")).Draw(b);
    }
}

/// <summary>The slip of a drinks order, the drinks listed from the top.</summary>
sealed record OrderSlip(Code Code) : Prop(new Rect(0, 0, 120, 300))
{
    public override void Draw(Brush b)
    {
        new Figure("cup-with-straw").At(new(40, 4, 40, 40)).Draw(b);
        foreach (var (place, cell) in new Rect(20, 50, 80, 240).Rows(Code.Length).Index())
            Code.Solution[place].Look.At(Rect.Around(cell.Centre, cell.Height * 1.2f)).Draw(b);
    }
}

/// <summary>Where a door's handle is missing: a bare plate with the two holes of its screws.</summary>
sealed record HandleGap(Rect Bounds, Colour Door) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Inset(Bounds.Width * .15f, 0), Door.Tone(-.08f), 8, -1);
        b.Disc(Bounds.At(.5f, .15f), Bounds.Width * .08f, Espresso);
        b.Disc(Bounds.At(.5f, .85f), Bounds.Width * .08f, Espresso);
    }
}

/// <summary>Tags hung from a shelf's edge, numbered from the left, one under each thing that stands on it.</summary>
sealed record ShelfTags(Rect Bounds, int Count) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, cell) in Bounds.Columns(Count).Index())
        {
            var tag = Rect.Around(
                cell.At(.5f, .5f),
                Math.Min(cell.Width * .5f, cell.Height * 1.1f),
                cell.Height * .92f
            );
            b.Shadow(tag.Move(1, 3), 3, .25f, 4);
            b.Fill(tag, Cream, 4);
            b.Text($"{i + 1}", Rect.Around(tag.Centre, tag.Width * .7f, tag.Height * .78f), Espresso);
        }
    }
}
