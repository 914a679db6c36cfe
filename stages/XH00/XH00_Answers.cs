namespace Escape.Stages.XH00;

/// <summary>Each lock's answer, once.</summary>
static class XH00_Answers
{
    static readonly Symbol[] Shapes =
    [
        Symbols.Circle(Inn.Indigo),
        Symbols.Moon(Inn.Indigo),
        Symbols.Triangle(Inn.Indigo),
        Symbols.Diamond(Inn.Indigo),
    ];
    static readonly Symbol[] Stickers = Symbols.Colours("red", "blue", "green", "yellow");
    static readonly Symbol[] Sides = [Symbols.Left(Palette.Ink), Symbols.Right(Palette.Ink)];

    /// <summary>The shapes in the stone lanterns' windows, by their pips.</summary>
    [ShownIn("R00_Lantern00_02", "R00_Lantern01_02")]
    public static readonly Code Box00 = new(nameof(Box00), Shapes, 1, 3, 0, 2);

    /// <summary>The ways that the snow rabbits face.</summary>
    [ShownIn("R00_Rabbit00_02")]
    public static readonly Code Room02Door00 = new(nameof(Room02Door00), Sides, 1, 0, 0, 1, 0, 1);

    /// <summary>The letters on the rocks, from the largest down.</summary>
    [ShownIn("R01_Rock00_01")]
    public static readonly Code Box02 = Code.Written(nameof(Box02), "TORII", "ADFIOQRTXZ");

    /// <summary>How many daruma there are of each kind.</summary>
    [ShownIn("R02_Daruma00_01")]
    public static readonly Code Shelf00 = Code.Number(nameof(Shelf00), "423");

    /// <summary>The charms on the shrine gate, from the shortest string to the longest.</summary>
    [ShownIn("R01_Trii00_01", "R01_Trii00_03")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        Symbols.Colours("blue", "red", "yellow", "green", "purple"),
        2,
        4,
        1,
        3
    );

    /// <summary>The heights of the wooden dolls.</summary>
    [ShownIn("R03_Kokeshi00_01")]
    public static readonly Code Box03 = new(
        nameof(Box03),
        [new Symbol("green", new Kokeshi(0)), new Symbol("red", new Kokeshi(1)), new Symbol("blue", new Kokeshi(2))],
        2,
        0,
        1,
        1,
        2,
        0,
        2,
        1
    );

    /// <summary>The seasons on the floor lamp, read by the scroll.</summary>
    [ShownIn("R03_Light00_02", "R03_Scroll00_01")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), Shapes, 3, 1, 2, 0, 1);

    /// <summary>The route on the book's sealed page.</summary>
    [ShownIn("R04_Book00_03")]
    public static readonly Code Box04 = new(nameof(Box04), Symbol.Written("123456"), 3, 0, 4, 2, 5, 1);

    /// <summary>The rows in which the paper screen is patched.</summary>
    [ShownIn("R03_Shoji00_02")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Up(Palette.Ink), Symbols.Circle(Palette.Ink) with { Word = "middle" }, Symbols.Down(Palette.Ink)],
        1,
        0,
        2,
        2,
        0,
        1,
        2,
        0,
        1
    );

    /// <summary>The telephone's stickers for the number on the scroll.</summary>
    [ShownIn("R04_Scroll01_02", "R03_Telephone00_02")]
    public static readonly Code Box01 = new(nameof(Box01), Stickers, 2, 0, 3, 1, 0, 2, 1);

    /// <summary>The path on the paper lantern.</summary>
    [ShownIn("R04_Light01_02")]
    public static readonly Code Room05Door00 = new(
        nameof(Room05Door00),
        Symbols.Colours("purple", "orange", "green"),
        1,
        2,
        0,
        0,
        2,
        1,
        2
    );

    /// <summary>The prices of the four things that the rubbing shows.</summary>
    [ShownIn("R05_Box05_03", "R05_Memo00_02", "R05_Memo01_02")]
    public static readonly Code Box05 = Code.Number(nameof(Box05), "85602794");

    /// <summary>The sides of the paw prints on the signboard, from the bottom up.</summary>
    [ShownIn("R05_Signboard00_01")]
    public static readonly Code Cabinet00 = new(nameof(Cabinet00), Sides, 0, 1, 1, 0, 1, 1);

    /// <summary>The ways that the carp over the bath swim.</summary>
    [ShownIn("R05_Bath00_01")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), Symbols.Compass(Palette.Ink), 3, 6, 1, 4, 7);

    /// <summary>The letters of the book's grid that the last locker marks.</summary>
    [ShownIn("R02_Shelf02_04", "R04_Book00_02")]
    public static readonly Code Safe00 = Code.Written(nameof(Safe00), "COLDPAW", "ACDFHJLOPW");
}
