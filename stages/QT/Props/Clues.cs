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
sealed record TallyReceipt(Code Code) : Prop(new Rect(0, 0, 200, 260))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(0, 0, 200, 260), Cream, 4);
        new CashRegister(new(70, 12, 60, 48), Ketchup) { Reading = "" }.Draw(b);
        b.Line(new(14, 72), new(186, 72), Espresso.Faded(.4f), 2);
        new NumeralClue(new(14, 86, 172, 150), Code, NumeralStyle.Tally) { Ink = Espresso }.Draw(b);
        for (var x = 4; x < 200; x += 16)
            b.Polygon(Cream, new(x, 258), new(x + 8, 268), new(x + 16, 258));
    }
}

/// <summary>The display case's shelf of shop tokens: four shapes of four sizes, by the badge of locker 1.</summary>
sealed record ShowcaseShapes(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        new NumberBadge(Bounds.Part(0, .2f, .14f, .6f).Square(), 1, Chrome) { Raised = true }.Draw(b);
        new OrderClue(Bounds.Part(.18f, 0, .82f, 1), Code, Ranking.Size) { Seed = 2 }.Draw(b);
    }
}

/// <summary>A signpost by the counter whose board shows the three fry timers, under a box of fries.</summary>
sealed record FryPole(Rect Bounds, Code Code) : Prop(Bounds)
{
    public Rect Sign => Bounds.Part(0, 0, 1, .26f);

    public override void Draw(Brush b)
    {
        var foot = Bounds.Part(.2f, .96f, .6f, .04f);
        b.ContactShadow(foot);
        b.Slab(foot, Chrome.Tone(-.2f), 8, 3);
        b.Slab(Bounds.Part(.46f, .2f, .08f, .78f), Chrome, 4, 3);
        b.Slab(Sign, Mustard, 12, 4);
        b.Fill(Sign.Inset(8), Cream, 8);
        new Figure("french-fries").At(Rect.Around(Sign.At(.5f, .2f), Sign.Width * .3f)).Draw(b);
        new HandsClue(Sign.Part(.06f, .4f, .88f, .52f), Code) { Ink = Espresso, Steps = 16 }.Draw(b);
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
