using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>Each lock's answer, once.</summary>
static class XU_Answers
{
    /// <summary>The three stickers on the skis, from the tip down: the snowflake, the peak and the sun.</summary>
    public static readonly Code Box = new(
        nameof(Box),
        [Symbols.Star(IceBlue), Symbols.Triangle(Spruce), Symbols.Circle(Mustard)],
        0,
        1,
        2
    );

    /// <summary>The dice on the song card pinned beside the jukebox.</summary>
    public static readonly Code JukeNum = Code.Number(nameof(JukeNum), "5263");

    /// <summary>The word written in the mist of the bathroom mirror.</summary>
    public static readonly Code JukeAlpha = Code.Written(nameof(JukeAlpha), "SNOW", "NOSW");

    /// <summary>The holes in the slices of cheese on the board, from left to right.</summary>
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
    public static readonly Code Oven = new(nameof(Oven), Symbols.Hours, 4, 9);

    /// <summary>The patches of the rug by the sofa: which half of each is dark, as the cookies are dipped.</summary>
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
    public static readonly Code WindNum = Code.Number(nameof(WindNum), "7316");

    /// <summary>How many of each thing stand on the second bedroom shelf.</summary>
    public static readonly Code TableNum = Code.Number(nameof(TableNum), "32415");
}
