using static Escape.Stages.VR.Inn;

namespace Escape.Stages.VR;

/// <summary>Each lock's answer, once.</summary>
static class VR_Answers
{
    /// <summary>The four colours of the sweets on the tray.</summary>
    public static readonly Symbol[] SweetColours =
    [
        new("pink", new Wagashi(Sakura)),
        new("green", new Wagashi(Matcha)),
        new("yellow", new Wagashi(Yolk)),
        new("purple", new Wagashi(Azuki)),
    ];

    /// <summary>The six sweets on the tray, from left to right.</summary>
    [ShownIn("R01_Sweets00_00")]
    public static readonly Code Letter00 = new(nameof(Letter00), SweetColours, 1, 3, 0, 2, 2, 1);

    /// <summary>What is set out on the plaque hung on the garden lantern: a digit, then two letters of the alphabet.</summary>
    [ShownIn("R04_Lamp01_00")]
    public static readonly Code Stone00 = Code.Written(
        nameof(Stone00),
        "5KO",
        "0123456789",
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ",
        "ABCDEFGHIJKLMNOPQRSTUVWXYZ"
    );

    public static readonly Symbol[] StoneMarks =
    [
        Symbols.Circle(Ink),
        Symbols.Triangle(Ink),
        Symbols.Square(Ink),
        Symbols.Diamond(Ink),
    ];

    /// <summary>The marks on the board of stones in the garden, row by row.</summary>
    [ShownIn("R04_Go01_00")]
    public static readonly Code Shishi00 = new(nameof(Shishi00), StoneMarks, 2, 0, 1, 3, 2, 0, 1, 3, 3);

    public static readonly Symbol[] CushionColours = Symbols.Colours("red", "blue", "green");

    /// <summary>The five cushions embroidered on the seat cushion by the letter box, from left to right.</summary>
    [ShownIn("R02_Cushion02_00")]
    public static readonly Code Cushion00 = new(nameof(Cushion00), CushionColours, 2, 0, 1, 1, 2);

    public static readonly Symbol[] CordColours = Symbols.Colours("yellow", "purple", "black");

    /// <summary>The beads of the braided cord hung in the alcove, in two rows of seven.</summary>
    [ShownIn("R00_Decoration00_00")]
    public static readonly Code BathColor00 = new(
        nameof(BathColor00),
        CordColours,
        0,
        1,
        1,
        2,
        0,
        2,
        1,
        2,
        0,
        0,
        1,
        2,
        2,
        1
    );

    /// <summary>How many of each creature the bath's painting shows.</summary>
    [ShownIn("R06_Painting00_00")]
    public static readonly Code Box00 = Code.Number(nameof(Box00), "2413");

    /// <summary>How many shoots stand in each group by the garden fence.</summary>
    [ShownIn("R04_BambooShoots00_00")]
    public static readonly Code Safe00 = Code.Number(nameof(Safe00), "3152");

    /// <summary>Which of the garden's two lanterns lights at each turn of its show: 0 the left, 1 the right.</summary>
    [ShownIn("R04_Lantern00_00")]
    public static readonly Code Drum00 = new(
        nameof(Drum00),
        (Symbol[])
            [
                new("left", new HandDrum(new(0, 0, 100, 140), Vermilion)),
                new("right", new HandDrum(new(0, 0, 100, 140), IndigoLight)),
            ],
        0,
        1,
        1,
        0,
        1,
        0,
        0,
        1
    );

    public static readonly Colour[] ValveColours = [Vermilion, Gold, IndigoLight];

    /// <summary>The valves in the order that the bath's notice points them out.</summary>
    [ShownIn("R06_Lamp02_00")]
    public static readonly Code Pipe00 = new(
        nameof(Pipe00),
        (Symbol[])
            [
                .. Symbols
                    .Colours("red", "yellow", "blue")
                    .Select((symbol, i) => symbol with { Look = new Handwheel(ValveColours[i]) }),
            ],
        2,
        0,
        1,
        1,
        0,
        2,
        1
    );

    /// <summary>The tops in the order of the picture on the scroll.</summary>
    [ShownIn("R02_Scrolll00_00")]
    public static readonly Code Top00 = new(
        nameof(Top00),
        (Symbol[])
            [
                new("red", new SpinningTop(Vermilion)),
                new("blue", new SpinningTop(IndigoLight)),
                new("yellow", new SpinningTop(Yolk)),
                new("green", new SpinningTop(Matcha)),
            ],
        2,
        0,
        3,
        1
    );

    public static readonly Symbol[] Cards =
    [
        new("blossom", new FlowerCard(Sakura, "cherry-blossom")),
        new("maple", new FlowerCard(Yolk, "maple-leaf")),
        new("star", new FlowerCard(Dusk, "star")),
        new("fan", new FlowerCard(Paper, "folding-hand-fan")),
        new("chime", new FlowerCard(Water.Tone(.4f), "wind-chime") { Drawn = new WindChime() }),
    ];

    /// <summary>The cards in the order that the paper lamp in the guest room shows them.</summary>
    [ShownIn("R00_Lamp00_00")]
    public static readonly Code Card00 = new(nameof(Card00), Cards, 3, 0, 4, 1, 2);

    /// <summary>How the five cards lie when the card is first placed.</summary>
    public static readonly int[] CardStart = [0, 1, 2, 3, 4];
}
