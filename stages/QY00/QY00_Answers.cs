using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>Each lock's answer, once.</summary>
static class QY00_Answers
{
    /// <summary>The crests of the scroll's four pieces, in the colours of the sandals' straps.</summary>
    public static readonly Symbol[] Crests = Symbols.Colours(Dyes);

    /// <summary>The straps of the four pairs of sandals at the step, from the left.</summary>
    [ShownIn("R00_Sandals00_00")]
    public static readonly Code Scroll00 = new(nameof(Scroll00), Crests, 2, 0, 3, 1);

    /// <summary>The pieces behind the scroll, as they hang at first.</summary>
    public static readonly int[] ScrollStart = [0, 1, 2, 3];

    /// <summary>The digits on the paper of the standing lantern, then on the hanging one.</summary>
    [ShownIn("R01_Lantern00_01", "R03_Lantern01_00")]
    public static readonly Code Shelf00 = Code.Number(nameof(Shelf00), "3851");

    /// <summary>The letters in the boxes of the opened fan and of the unfolded crane, laid over each other.</summary>
    [ShownIn("Item_Fan01_00", "Item_Paper_00")]
    public static readonly Code Box00 = Code.Written(nameof(Box00), "NOREN", "AEKMNORSTU");

    /// <summary>The letters of the crest box's card in the cells that the weight marks, in reading order.</summary>
    [ShownIn("R05_Box01_02", "Item_Weight_00", "R02_Hearth00_06")]
    public static readonly Code Shelf02 = Code.Written(nameof(Shelf02), "HAORI", "ABEHIKNORU");

    /// <summary>The cells of the card, in reading order, that hold the answer's letters; the others hold these.</summary>
    public static readonly int[] Shelf02Cells = [1, 5, 6, 7, 8];

    public const string Shelf02Decoys = "EBKA";

    /// <summary>The signs along the tailor's ruler, from its first mark to its sixth.</summary>
    [ShownIn("R03_Ruler00_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [Symbols.Circle(Indigo), Symbols.Triangle(Indigo), Symbols.Square(Indigo), Symbols.Diamond(Indigo)],
        1,
        0,
        2,
        3,
        1,
        2
    );

    /// <summary>The colours on the garden's board, read as the patterns of the rolls that end in them.</summary>
    [ShownIn("R04_Board00_00", "R03_Roll00_00")]
    public static readonly Code Cabinet01 = new(
        nameof(Cabinet01),
        [.. Komon.All.Select(Komon.Symbol)],
        2,
        0,
        3,
        1,
        1,
        2
    );

    /// <summary>The umbrellas in the order of the numbers on their tags.</summary>
    [ShownIn("R00_Umbrella00_00", "R04_Umbrella01_00", "R06_Umbrella02_00")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        [.. ShopUmbrella.All.Select(ShopUmbrella.Symbol)],
        0,
        2,
        1,
        0,
        2
    );

    /// <summary>The crests where the scroll's picture puts them, on a board of three by three.</summary>
    [ShownIn("R01_Scroll00_00")]
    public static readonly Code Box01 = new(nameof(Box01), [Symbols.Empty, .. Crests], 0, 1, 0, 4, 0, 0, 0, 3, 2);

    /// <summary>The board as it is found: the same crests, elsewhere.</summary>
    public static readonly int[] BoardStart = [2, 0, 0, 0, 1, 0, 4, 0, 3];

    /// <summary>The loom's shuttles, by the colour of their thread, from the top lane down.</summary>
    public static readonly Colour[] Threads = [Lacquer, Indigo, Saffron];

    static readonly string[] ThreadWords = ["red", "blue", "yellow"];

    /// <summary>The bands of the pattern book's cloth, from the top: each is one throw of the shuttle of its colour.</summary>
    [ShownIn("R06_Book00_00")]
    public static readonly Code Loom00 = new(
        nameof(Loom00),
        [
            .. Enumerable
                .Range(0, 6)
                .Select(place => new Symbol(ThreadWords[place / 2], new Shuttle(Threads[place / 2]))),
        ],
        0,
        4,
        2,
        1,
        3,
        5
    );

    /// <summary>The shuttle that each move of the answer throws, for the pattern book's bands.</summary>
    public static IEnumerable<Colour> LoomBands => Loom00.Answer.Select(place => Threads[place / 2]);

    /// <summary>Whether each throw of the answer goes from right to left: to the left-hand place of its lane.</summary>
    public static IEnumerable<bool> LoomThrowsLeft => Loom00.Answer.Select(place => place % 2 == 0);
}
