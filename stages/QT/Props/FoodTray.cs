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
            b.Shape(
                $"M{Wrapper.At(0, .7f).X} {Wrapper.At(0, .7f).Y} Q{Wrapper.At(.1f, .2f).X} {Wrapper.At(.1f, .2f).Y} {Wrapper.At(.5f, .3f).X} {Wrapper.At(.5f, .3f).Y} Q{Wrapper.At(.9f, .1f).X} {Wrapper.At(.9f, .1f).Y} {Wrapper.At(1, .7f).X} {Wrapper.At(1, .7f).Y} Q{Wrapper.At(.5f, 1).X} {Wrapper.At(.5f, 1).Y} {Wrapper.At(0, .7f).X} {Wrapper.At(0, .7f).Y} Z",
                Mustard.Tone(.35f)
            );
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
}
