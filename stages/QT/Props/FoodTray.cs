using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>A red tray left on the table: a crumpled wrapper, a box of fries and a cup, moved one by one.</summary>
sealed record FoodTray(Rect Bounds) : Prop(Bounds)
{
    /// <summary>How many of the three things have been moved aside: the wrapper, the box, the cup.</summary>
    public int Moved { get; init; }

    public Rect Wrapper => Bounds.Part(.06f, .12f, .34f, .6f);
    public Rect Box => Bounds.Part(.42f, .02f, .24f, .7f);
    public Rect CupPlace => Bounds.Part(.7f, .04f, .26f, .72f);

    /// <summary>Where the cup stood.</summary>
    public Rect UnderCup => Rect.Around(CupPlace.At(.5f, .8f), CupPlace.Width * .8f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .8f, 1, .2f));
        b.Slab(Bounds.Part(0, .5f, 1, .5f), Ketchup, 10, 3);
        b.Fill(Bounds.Part(.04f, .56f, .92f, .36f), Ketchup.Tone(.12f), 8);
        if (Moved < 1)
            DrawWrapper(b);
        else
            b.Fill(Wrapper.Part(-.1f, .66f, 1.1f, .22f), Mustard.Tone(.35f), 4);
        if (Moved < 2)
            new Figure("french-fries").At(Box).Draw(b);
        else
            new Figure("french-fries").At(Box.Scale(.8f).Move(-Box.Width * .15f, Box.Height * .12f), -80).Draw(b);
        if (Moved < 3)
            new Figure("cup-with-straw").At(CupPlace).Draw(b);
        else
            new Figure("cup-with-straw")
                .At(CupPlace.Scale(.7f).Move(CupPlace.Width * .32f, -CupPlace.Height * .2f), 20)
                .Draw(b);
    }

    /// <summary>A burger's paper wrapper, screwed up: creased, with the shop's burger printed on it.</summary>
    void DrawWrapper(Brush b)
    {
        var paper = Wrapper;
        Vector2 At(float x, float y) => paper.At(x, y);
        string Point(float x, float y) => $"{At(x, y).X} {At(x, y).Y}";
        b.Shape(
            $"M{Point(.02f, .72f)} L{Point(.1f, .3f)} L{Point(.34f, .34f)} L{Point(.46f, .12f)} L{Point(.7f, .26f)} "
                + $"L{Point(.94f, .2f)} L{Point(.98f, .7f)} L{Point(.72f, .96f)} L{Point(.3f, .94f)} Z",
            Mustard.Tone(.45f)
        );
        b.Stroke(
            $"M{Point(.18f, .4f)} L{Point(.42f, .62f)} L{Point(.66f, .36f)} M{Point(.4f, .62f)} L{Point(.36f, .9f)}",
            Mustard.Tone(.1f),
            2
        );
        b.Stroke($"M{Point(.7f, .5f)} L{Point(.9f, .74f)}", Mustard.Tone(.1f), 2);
        new Figure("hamburger").At(Rect.Around(At(.58f, .62f), paper.Width * .3f), 14).Draw(b);
    }
}
