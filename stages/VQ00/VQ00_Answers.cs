using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>Each lock's answer, once.</summary>
static class VQ00_Answers
{
    /// <summary>The ways in which the dolphins on the easel's canvas swim, from the left.</summary>
    [ShownIn("R02_Easel00_00")]
    public static readonly Code Sofa00 = new(nameof(Sofa00), Symbols.Directions(DeepSea), 1, 0, 3, 2, 1);

    /// <summary>How many flowers each of the sofa's cushions bears, in the colours of the dials' tabs.</summary>
    [ShownIn("R03_Cushion00_00")]
    public static readonly Code Trunk00 = Code.Number(nameof(Trunk00), "3142");

    /// <summary>Which gap between the ukulele's strings each white dot lies in, from the head down the neck.</summary>
    [ShownIn("R01_Ukulele00_01")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        [.. new[] { "top", "middle", "bottom" }.Select((word, gap) => new Symbol(word, new StringGap(gap)))],
        1,
        0,
        2,
        2,
        1
    );

    /// <summary>The colours of the sandals on the mat, from the largest to the smallest.</summary>
    [ShownIn("R00_Flipflops00_00")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), SandalColours.Symbols, 2, 0, 3, 1, 0, 2);

    /// <summary>The sails out at sea, numbered across both windows: a sun for the hot tap, a drop for the cold.</summary>
    [ShownIn("R01_Window00_01", "R04_Window01_01")]
    public static readonly Code Shower00 = new(
        nameof(Shower00),
        [new Symbol("hot", new TapHandle(TapHandle.Hot)), new Symbol("cold", new TapHandle(TapHandle.Cold))],
        0,
        1,
        1,
        0,
        1
    );

    /// <summary>The shells round the mirror, read by the letters that the fan's blades give each shell.</summary>
    [ShownIn("R04_Mirror00_00", "R02_Sealingfan00_02")]
    public static readonly Code Grill00 = Code.Written(nameof(Grill00), "ALOHA", "LOHA");

    /// <summary>The two stickers on each surfboard, top first, taken board by board in the order of the palette.</summary>
    [ShownIn("R02_Palette00_00", "R00_Surfboard00_00", "R02_Surfboard01_00", "R05_Surfboard00_00")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), BoardStickers.Symbols, 3, 1, 0, 2, 1, 3);

    /// <summary>Each suit as many times as its card on the deck shows, in the order of the shelves from the top.</summary>
    [ShownIn("R05_Card00_00", "R03_ShelfAll00_00", "R02_Frame00_00")]
    public static readonly Code Box00 = new(nameof(Box00), Suit.Symbols, 0, 0, 0, 1, 2, 2);
}
