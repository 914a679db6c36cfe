namespace Escape.Stages.QJ00;

/// <summary>Each lock's answer, once.</summary>
static class QJ00_Answers
{
    /// <summary>The diner's five colours, each with its own shape.</summary>
    public static readonly Symbol[] Suits = Symbols.Colours("red", "blue", "yellow", "green", "purple");

    /// <summary>A cell of the ball machine: empty, or holding the ball of a suit.</summary>
    public static readonly Symbol[] Balls =
    [
        Symbols.Empty,
        .. Suits.Select((suit, i) => suit with { Look = new BouncyBall(i) }),
    ];

    /// <summary>The time on the clock.</summary>
    [ShownIn("R00_Clock00_00")]
    public static readonly Code Phone00 = Code.Number(nameof(Phone00), "1025");

    /// <summary>The marks of the pins that stand where the seal sits, opening by opening.</summary>
    [ShownIn("R00_Curtain00_00")]
    public static readonly Code Room02Door00 = new(nameof(Room02Door00), Suits[..4], 1, 3, 0, 2);

    /// <summary>The colours that the poster gives to the letters of "SODA".</summary>
    [ShownIn("R00_Poster00_00")]
    public static readonly Code Refrigerator00 = new(
        nameof(Refrigerator00),
        Suits,
        [.. "SODA".Select(LetterPoster.SuitOf)]
    );

    /// <summary>Where the three lit bulbs are.</summary>
    [ShownIn("R00_LightAll00_00", "R00_Light00_01")]
    public static readonly Code Machine00 = new(nameof(Machine00), Balls[..4], 0, 0, 1, 2, 0, 0, 0, 3, 0);

    /// <summary>The treats of the panel that lie where the dark bulbs show 1 to 6.</summary>
    [ShownIn("R00_Light00_02", "R02_Panel00_00")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        TreatPanel.Treats,
        [.. BulbSign.Numbered.Select(cell => TreatPanel.Cells[cell])]
    );

    /// <summary>The patterns of the cups, from the smallest to the largest.</summary>
    [ShownIn("R02_Cup00_00")]
    public static readonly Code Hatch00 = new(nameof(Hatch00), PaperCup.Patterns, 2, 0, 3, 1);

    /// <summary>Where the poster has the letters that lay under the pins.</summary>
    [ShownIn("R00_Poster00_00", "R00_BowlingBox00_02")]
    public static readonly Code Machine01 = new(
        nameof(Machine01),
        Balls[..5],
        [
            .. LetterPoster.Letters.Select(letter =>
                PinDeck.Letters.Contains(letter) ? LetterPoster.SuitOf(letter) + 1 : 0
            ),
        ]
    );

    /// <summary>The arrows on the toilet paper, from the roll outwards.</summary>
    [ShownIn("R01_Dog00_02")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), Symbols.Compass(Diner.Cherry), 3, 6, 1, 4);

    /// <summary>The hits in each lane that leave the stars hanging as on the chandelier.</summary>
    [ShownIn("R03_Chandelier00_00")]
    public static readonly Code Game00 = Code.Written(nameof(Game00), "13023", "0123456");

    /// <summary>The chairs, from the left, in the order in which the game lights them.</summary>
    [ShownIn("R04_Game00_04")]
    public static readonly Code RecordPlayer00 = new(
        nameof(RecordPlayer00),
        [Suits[2], Suits[1], Suits[0]],
        1,
        0,
        2,
        2,
        0,
        1
    );

    /// <summary>Where the telephone has the numbers of the bowling balls.</summary>
    [ShownIn("R04_Shelf00_00", "R01_Phone00_03")]
    public static readonly Code Machine02 = new(nameof(Machine02), Balls, 2, 4, 0, 0, 0, 5, 1, 0, 3);
}
