using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>Each lock's answer, once.</summary>
static class XU_Answers
{
    /// <summary>The star, the peak and the sun on the sign under the skis, in the way its arrow reads.</summary>
    [ShownIn("R00_Ski00_00")]
    public static readonly Code Box = new(
        nameof(Box),
        [Symbols.Star(IceBlue), Symbols.Triangle(Spruce), Symbols.Circle(Mustard)],
        0,
        1,
        2
    );

    /// <summary>The dice on the song card pinned beside the jukebox.</summary>
    [ShownIn("R00_Memo00_00")]
    public static readonly Code JukeNum = Code.Number(nameof(JukeNum), "5263");

    /// <summary>The word written in the mist of the bathroom mirror.</summary>
    [ShownIn("R04_Mirror00_00")]
    public static readonly Code JukeAlpha = Code.Written(nameof(JukeAlpha), "SNOW", "NOSW");

    /// <summary>The slices of cheese on the card above the board, from left to right: holed or whole.</summary>
    [ShownIn("R05_Cheese00_00")]
    public static readonly Code Cabinet = new(
        nameof(Cabinet),
        [new Symbol("whole", Gear.CheeseSlice(false)), new Symbol("holed", Gear.CheeseSlice(true))],
        1,
        0,
        1,
        1,
        0,
        1
    );

    /// <summary>The two oven dials drawn on the recipe card.</summary>
    [ShownIn("R01_Recipe00_00")]
    public static readonly Code Oven = new(nameof(Oven), Symbols.Hours, 4, 9);

    /// <summary>The patches of the rug by the sofa: which half of each is dark, as the cookies are dipped.</summary>
    [ShownIn("R03_Carpet00_00")]
    public static readonly Code Cookie = new(
        nameof(Cookie),
        [
            new Symbol("dipped above", Gear.DippedCookie),
            new Symbol("dipped below", Gear.DippedCookie.At(StageSet.Square, 180)),
        ],
        1,
        0,
        0,
        1,
        1,
        0,
        1,
        0
    );

    /// <summary>Where the six ski boots on the bedroom shelf point, from left to right.</summary>
    [ShownIn("R06_Shelf00_00")]
    public static readonly Code Paint = new(
        nameof(Paint),
        [Symbols.Left(Cranberry), Symbols.Right(Cranberry)],
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The tally of the four rounds on the darts board's chalk score.</summary>
    [ShownIn("R02_Darts00_00")]
    public static readonly Code WindNum = Code.Number(nameof(WindNum), "7316");

    /// <summary>How many of each thing stand on the second bedroom shelf.</summary>
    [ShownIn("R06_Shelf01_00")]
    public static readonly Code TableNum = Code.Number(nameof(TableNum), "32415");
}
