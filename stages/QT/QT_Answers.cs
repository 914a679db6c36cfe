using static Escape.Stages.QT.BurgerShop;

namespace Escape.Stages.QT;

/// <summary>Each lock's answer, once.</summary>
static class QT_Answers
{
    const string Digits = "0123456789";

    /// <summary>The four drinks on the shelf by the door, from the left; each colour has its own shape.</summary>
    [ShownIn("R00_Drink00_01", "R00_Drink00_00")]
    public static readonly Code Jukebox00 = new(
        nameof(Jukebox00),
        Symbols.Colours("red", "yellow", "green", "blue"),
        2,
        0,
        3,
        1
    );

    /// <summary>How many of each topping the poster's burger is built with.</summary>
    [ShownIn("R00_Hamburger00_00")]
    public static readonly Code WhiteDoor00 = Code.Written(nameof(WhiteDoor00), "3121", "0123");

    /// <summary>The toppings that the white door counts, in the order of its dials.</summary>
    public static readonly Prop[] Toppings =
    [
        new Figure("tomato"),
        new Figure("cheese-wedge"),
        new Figure("leafy-green"),
        new Figure("onion"),
    ];

    /// <summary>The five knobs as the sticker on the boombox's back draws them.</summary>
    [ShownIn("R04_Boombox00_04")]
    public static readonly Code Boombox00 = Code.Written(nameof(Boombox00), "52716", "01234567");

    /// <summary>The four shapes in the showcase, from the largest to the smallest.</summary>
    [ShownIn("R02_ShowCase00_00")]
    public static readonly Code Locker00 = new(
        nameof(Locker00),
        [Symbols.Circle(Ketchup), Symbols.Triangle(Ketchup), Symbols.Square(Ketchup), Symbols.Star(Ketchup)],
        3,
        0,
        2,
        1
    );

    /// <summary>The arrows printed on the toilet paper, from the top.</summary>
    [ShownIn("R05_ToiletPaper00_03")]
    public static readonly Code Toilet00 = new(
        nameof(Toilet00),
        [Symbols.Left(Espresso), Symbols.Right(Espresso)],
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The dishes of the menu board, in the order of their numbers.</summary>
    [ShownIn("R02_Menu00_00")]
    public static readonly Code YellowDoor00 = new(
        nameof(YellowDoor00),
        [
            Symbols.Figure("hamburger", "hamburger"),
            Symbols.Figure("fries", "french-fries"),
            Symbols.Figure("hotdog", "hot-dog"),
            Symbols.Figure("drink", "cup-with-straw"),
            Symbols.Figure("icecream", "soft-ice-cream"),
        ],
        1,
        3,
        0,
        4,
        2
    );

    /// <summary>The clock-in time on the time card numbered 2, as the second locker's lock is.</summary>
    [ShownIn("R04_TimeCard01_01")]
    public static readonly Code Locker01 = Code.Written(nameof(Locker01), "0745", Digits);

    /// <summary>The snowflakes that shine on the kitchen's poster.</summary>
    [ShownIn("R06_Poster00_00")]
    public static readonly Code Freezer00 = new(
        nameof(Freezer00),
        [Symbols.Circle(Steel) with { Word = "off" }, Symbols.Figure("on", "snowflake")],
        1,
        0,
        1,
        1,
        0,
        0,
        1,
        0,
        1,
        1
    );

    /// <summary>The three fry timers on the signpost.</summary>
    [ShownIn("R02_Pole00_00")]
    public static readonly Code Flyer = Code.Written(nameof(Flyer), "362", "012345678");

    /// <summary>The drinks of the order slip, from the top.</summary>
    [ShownIn("R06_OrderSlip00_00")]
    public static readonly Code Dispenser00 = new(
        nameof(Dispenser00),
        [
            new Symbol("cola", DrinkCup(Cola)),
            new Symbol("orange", DrinkCup(Orangeade)),
            new Symbol("melon", DrinkCup(Melon)),
        ],
        2,
        0,
        1,
        1,
        0,
        2
    );

    /// <summary>The tally marks on the receipt under the chair.</summary>
    [ShownIn("R01_Chair00_01")]
    public static readonly Code Register = Code.Number(nameof(Register), "52614");

    static Prop DrinkCup(Colour drink) => new Cup(Cream) { Style = Cup.Styles.Tumbler, Liquid = drink };
}
