using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>
/// A red tray left on the table with a pile on it: a crumpled wrapper over the front of a fries box, the box leaning
/// on a cup, and the cup standing on a coin whose rim shows under it. Only the top of the pile can be moved.
/// </summary>
/// <remarks>Laid out on a sheet of <see cref="Width"/> × <see cref="Height"/>, which its bounds should keep.</remarks>
sealed record FoodTray(Rect Bounds, Prop Coin) : Prop(Bounds)
{
    public const float Width = 240;
    public const float Height = 170;

    /// <summary>How many of the three things have been moved aside: the wrapper, the box, the cup.</summary>
    public int Moved { get; init; }

    /// <summary>How far the box leans onto the cup, clockwise about its foot by the cup.</summary>
    const float Lean = 14;

    static readonly Vector2 BoxPivot = new(116, 146);
    static readonly Vector2 BoxAside = new(-62, -6);
    static readonly Vector2 CupAside = new(-58, -4);
    static readonly Vector2 WrapperAside = new(116, 2);

    /// <summary>Where each thing lies in the pile, and a little round it, in the tray's own units.</summary>
    static readonly Rect WrapperPlace = new(58, 98, 80, 56);
    static readonly Rect BoxPlace = new(76, 46, 66, 102);
    static readonly Rect CupPlace = new(118, 0, 68, 150);
    static readonly Rect CoinPlace = new(117, 134, 70, 28);

    public Rect Wrapper => Part(WrapperPlace);
    public Rect Box => Part(BoxPlace);
    public Rect Cup => Part(CupPlace);

    /// <summary>Where the coin lies under the cup.</summary>
    public Rect CoinSpot => Part(CoinPlace);

    /// <summary>The coin lying flat on the tray, as seen once the cup is moved off it.</summary>
    public Prop CoinLying => new Sketch(CoinSpot, (b, place) => DrawCoin(b, place));

    public override void Draw(Brush b)
    {
        b.ContactShadow(Part(new(0, 136, Width, 34)));
        using (b.Transform(new Rect(0, 0, Width, Height).Onto(Bounds)))
        {
            b.Slab(new(0, 112, Width, 58), Ketchup, 10, 3);
            b.Fill(new(8, 118, Width - 16, 40), Ketchup.Tone(.12f), 8);
            if (Moved >= 2)
                DrawBox(b, BoxAside, 0);
            if (Moved >= 3)
                DrawCup(b, CupAside);
        }
        // The coin is drawn as the item lying is, so that it does not change when the cup is lifted off it.
        if (Moved < 3)
            DrawCoin(b, CoinSpot);
        using (b.Transform(new Rect(0, 0, Width, Height).Onto(Bounds)))
        {
            if (Moved < 3)
                DrawCup(b, Vector2.Zero);
            if (Moved < 2)
                DrawBox(b, Vector2.Zero, Lean);
            DrawWrapper(b, Moved >= 1 ? WrapperAside : Vector2.Zero, Moved >= 1);
        }
    }

    Rect Part(Rect local) => Bounds.Part(local.X / Width, local.Y / Height, local.Width / Width, local.Height / Height);

    void DrawCoin(Brush b, Rect place)
    {
        // Lying flat, so foreshortened to a band.
        using var flat = b.Transform(Matrix3x2.CreateScale(1, place.Height / place.Width, place.Centre));
        b.DrawLying(Coin.At(Rect.Around(place.Centre, place.Width)));
    }

    /// <summary>A paper cup with a domed lid and a striped straw, standing with its foot at (152, 146).</summary>
    static void DrawCup(Brush b, Vector2 shift)
    {
        using var moved = b.Transform(Matrix3x2.CreateTranslation(shift));
        b.Tubing("M162 46 L165 12 L180 4", Cream, 7);
        b.Stroke("M163 34 L164 24 M165 14 L172 9", Ketchup, 7);
        b.Mould("M124 52 L180 52 L172 146 Q152 152 132 146 Z", Cream.Tone(-.04f), 4);
        b.Mould("M126 74 L178 74 L176 96 L128 96 Z", Ketchup, 2);
        new Figure("hamburger").At(Rect.Around(new(152, 121), 26)).Draw(b);
        b.Mould("M120 54 Q122 38 152 38 Q182 38 184 54 Z", Porcelain, 3);
        b.Gleam("M132 100 L136 140", 3);
    }

    /// <summary>An emptied fries box with a few fries left in it, standing with its foot from 78 to 116 at 146.</summary>
    static void DrawBox(Brush b, Vector2 shift, float lean)
    {
        using var moved = b.Transform(Matrix3x2.CreateTranslation(shift));
        using var leaning = b.Turn(lean, BoxPivot);
        b.Tubing("M86 80 L80 58", Mustard, 7);
        b.Tubing("M97 78 L99 52", Mustard.Tone(.1f), 7);
        b.Tubing("M108 80 L116 60", Mustard, 7);
        b.Mould("M72 74 Q97 86 122 74 L116 146 L78 146 Z", Ketchup, 4);
        b.Mould("M83 112 Q97 104 111 112 L109 126 Q97 120 85 126 Z", Mustard, 2);
        b.Gleam("M80 88 L84 138", 3);
    }

    /// <summary>A burger's paper wrapper, screwed up into a ball over the box; flattened a little once moved aside.</summary>
    static void DrawWrapper(Brush b, Vector2 shift, bool aside)
    {
        using var moved = b.Transform(
            Matrix3x2.CreateScale(aside ? .62f : 1, aside ? .5f : 1, new(98, 154)) * Matrix3x2.CreateTranslation(shift)
        );
        b.Shape(
            "M60 138 L66 112 L84 106 L94 98 L114 104 L130 100 L136 124 L132 146 L112 154 L80 152 Z",
            Mustard.Tone(.45f)
        );
        b.Stroke("M72 118 L90 132 L108 112 M90 132 L86 150", Mustard.Tone(.1f), 2);
        b.Stroke("M112 122 L128 140 M96 104 L100 116", Mustard.Tone(.1f), 2);
        new Figure("hamburger").At(Rect.Around(new(110, 134), 24), 14).Draw(b);
    }
}
