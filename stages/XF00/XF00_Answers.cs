using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Each lock's answer, once.</summary>
static class XF00_Answers
{
    /// <summary>The colours of the sand behind the welcome board's letters.</summary>
    [ShownIn("R00_Board00_02")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        Symbols.Colours("pink", "blue", "yellow"),
        1,
        2,
        0,
        1,
        2,
        0
    );

    /// <summary>The petals of the flowers in the guest book, from the top down.</summary>
    [ShownIn("R00_Note00_02")]
    public static readonly Code Note00 = Code.Number(nameof(Note00), "5364735");

    /// <summary>The chandelier's charms, from the shortest string to the longest.</summary>
    [ShownIn("R00_Chandelier00_01")]
    public static readonly Code Rom02Door00 = new(
        nameof(Rom02Door00),
        Symbols.Colours("red", "yellow", "green", "purple"),
        3,
        0,
        2,
        1,
        0,
        2
    );

    /// <summary>How many of each topping the wedding cake has.</summary>
    [ShownIn("R02_WeddingCake00_01")]
    public static readonly Code Shelf01 = Code.Number(nameof(Shelf01), "5324");

    /// <summary>The letters in blue ink on the bingo card.</summary>
    [ShownIn("R03_BingoCard00_02")]
    public static readonly Code Rom04Door00 = Code.Written(nameof(Rom04Door00), "VEIL", "BEGILNORSV");

    /// <summary>Where the bingo card has the numbers of the four drawn balls.</summary>
    [ShownIn("R04_BingoMachine00_03", "R03_BingoCard00_02")]
    public static readonly Code Machine00 = new(nameof(Machine00), BingoCard.Cells, 16, 3, 10, 24);

    /// <summary>Cupid's arrows in the album, in the order of their dots.</summary>
    [ShownIn("R03_Album00_03")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), Symbols.Directions(Plum), 1, 0, 3, 2, 0, 1);

    /// <summary>The side of the aisle on which each table of the seating chart stands.</summary>
    [ShownIn("R05_SeatingChart00_01", "R05_Map00_01")]
    public static readonly Code RingPillow00 = new(
        nameof(RingPillow00),
        [Symbols.Left(Plum), Symbols.Right(Plum)],
        0,
        1,
        1,
        0,
        1
    );

    /// <summary>The signs on the piano keys that the score plays.</summary>
    [ShownIn("R02_Score00_01", "R04_Piano00_04")]
    public static readonly Code Shelf03 = new(nameof(Shelf03), MusicSigns.All, 3, 1, 0, 1, 2, 3, 0, 2, 1);

    /// <summary>The numbered shapes on the screen, the stage stairs and the bingo card.</summary>
    [ShownIn("R03_Screen00_02", "R02_Stage00_02", "R03_BingoCard00_03")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [Symbols.Circle(Plum), Symbols.Shaped("triangle", "M5 13 H95 L50 91Z", Plum), Symbols.Square(Plum)],
        1,
        0,
        2,
        2,
        0,
        1,
        2
    );
}
