using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>Each lock's answer, once.</summary>
static class QC00_Answers
{
    public const string BedroomName = "UME";
    public const string BathName = "YU";
    public const string TeaRoomName = "CHA";

    /// <summary>The robes of the six attendants on the doll stand.</summary>
    [ShownIn("R00_DollStand00_00")]
    public static readonly Code Cabinet00 = new(
        nameof(Cabinet00),
        Symbols.Colours("pink", "yellow", "green"),
        2,
        0,
        1,
        1,
        0,
        2
    );

    /// <summary>The blossoms on each branch of the scroll, from the top down.</summary>
    [ShownIn("R00_Scroll00_00")]
    public static readonly Code CardReader00 = Code.Number(nameof(CardReader00), "4253");

    /// <summary>The hanging ornaments, by the number of beads on their strings.</summary>
    [ShownIn("R00_Decoration00_00")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [
            new Symbol("peach", new PeachFruit()),
            Symbols.Figure("rabbit", "rabbit-face"),
            Symbols.Figure("fish", "fish"),
            Symbols.Figure("chick", "baby-chick"),
            Symbols.Figure("strawberry", "strawberry"),
        ],
        2,
        4,
        1,
        0,
        3
    );

    /// <summary>What is written on the square window from outside.</summary>
    [ShownIn("R02_Window00_01")]
    public static readonly Code Shelf00 = Code.Written(nameof(Shelf00), "MARCH", "EACHIMNORT");

    /// <summary>The marks that the arrows join on the bottom of the bedroom's box.</summary>
    [ShownIn("R02_Box00_02")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [
            Symbols.Circle(Scarlet),
            Symbols.Triangle(Scarlet),
            Symbols.Square(Scarlet),
            Symbols.Star(Scarlet),
            Symbols.Moon(Scarlet),
        ],
        3,
        0,
        4,
        2,
        1
    );

    /// <summary>The sizes of the dishes on the tray, in the order of the memo's arrows.</summary>
    [ShownIn("R04_Tableware00_00", "R02_Memo00_00")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        [
            new Symbol("small", new SizedDish(0)),
            new Symbol("medium", new SizedDish(1)),
            new Symbol("large", new SizedDish(2)),
        ],
        1,
        2,
        0,
        0,
        2
    );

    /// <summary>The sides on which the doll stand's lamps light.</summary>
    [ShownIn("R00_DollStand00_01", "R00_DollStand00_02")]
    public static readonly Code Safe00 = new(
        nameof(Safe00),
        [Symbols.Left(Palette.Ink), Symbols.Right(Palette.Ink)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The porcelain of the inn, by the number of its blue lines.</summary>
    [ShownIn("R00_Vase00_00", "R03_SakeBottle00_00", "R04_Cup00_00")]
    public static readonly Code Box01 = new(
        nameof(Box01),
        [
            new Symbol("vase", Porcelain.Sign(Porcelain.Vase)),
            new Symbol("bottle", Porcelain.Sign(Porcelain.Bottle)),
            new Symbol("cup", Porcelain.Sign(Porcelain.Cup)),
        ],
        2,
        1,
        1,
        0,
        2,
        1
    );

    /// <summary>The names of the rooms with the round, the six-sided and the square window, on the boards over their doors.</summary>
    [ShownIn("R01_NameBoard00_00")]
    public static readonly Code Shelf02 = Code.Written(
        nameof(Shelf02),
        BathName + TeaRoomName + BedroomName,
        "ACEHKMOSUY"
    );

    /// <summary>The lamps of the doll stand are numbered from the right, and the safe's buttons from the left.</summary>
    public static IEnumerable<int> LampOrder => Safe00.Answer.Select(button => 1 - button);
}
