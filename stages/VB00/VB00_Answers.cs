using static Escape.Art.Palette;

namespace Escape.Stages.VB00;

/// <summary>Each lock's answer, once.</summary>
static class VB00_Answers
{
    const string Digits = "0123456789";

    /// <summary>The door letters of the house, and the suit that each door bears beside its letter.</summary>
    public const string DoorLetters = "KAZM";

    /// <summary>The dice stamped on the back of the blurry photo, from the left.</summary>
    [ShownIn("Item_Photo00_01")]
    public static readonly Code Box01 = Code.Number(nameof(Box01), "3526");

    /// <summary>The letters that fly out of the hat on the poster, the first nearest the hat.</summary>
    [ShownIn("R01_Poster00_00", "R01_Poster00_01")]
    public static readonly Code Room02Door00 = Code.Written(nameof(Room02Door00), "WAND", "ADNOTW");

    /// <summary>The board that the magician holds up in the photo, read sharp through the crystal ball.</summary>
    [ShownIn("R02_Crystal00_02")]
    public static readonly Code Shelf00 = Code.Written(
        nameof(Shelf00),
        "OWL4826",
        "ACEHKLMORW",
        "ACEHKLMORW",
        "ACEHKLMORW",
        Digits,
        Digits,
        Digits,
        Digits
    );

    /// <summary>The shapes engraved round the silver barrel, from the left.</summary>
    [ShownIn("R00_Stand00_02")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        [Symbols.Circle(Ink), Symbols.Triangle(Ink), Symbols.Square(Ink), Symbols.Star(Ink), Symbols.Moon(Ink)],
        3,
        1,
        4,
        2
    );

    /// <summary>The bulbs of the make-up mirror in the order in which they light, in a grid of two rows of three.</summary>
    [ShownIn("R03_MakeStand00_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [.. Enumerable.Range(0, 6).Select(bulb => new Symbol($"{bulb + 1}", new Bulb(false)))],
        4,
        0,
        5,
        2,
        3
    );

    /// <summary>The tarot cards of the numerals on the stairs, from the bottom step up.</summary>
    [ShownIn("R01_Stairs00_00", "R02_Tarot00_01")]
    public static readonly Code Stand01 = new(
        nameof(Stand01),
        [Symbols.Figure("sun", "sun"), Symbols.Figure("moon", "crescent-moon"), Symbols.Star(Palette.Yellow)],
        1,
        2,
        0,
        0,
        2,
        1
    );

    /// <summary>The side on which each of the mouse's sparks lights, one after another: key 0 is the left one.</summary>
    [ShownIn("R03_Mouse00_01")]
    public static readonly Code Room04Door00 = new(
        nameof(Room04Door00),
        [Symbols.Left(Ink), Symbols.Right(Ink)],
        0,
        1,
        1,
        0,
        0,
        1
    );

    /// <summary>The emblems of the four magic boxes, each with the turns at which it is pressed.</summary>
    [ShownIn("R00_Box00_00", "R00_Box01_00", "R02_Box02_00", "R03_Box03_00")]
    public static readonly Code Device00 = new(
        nameof(Device00),
        [
            Symbols.Figure("rabbit", "rabbit-face"),
            Symbols.Figure("dove", "dove"),
            Symbols.Figure("moon", "crescent-moon"),
            Symbols.Star(Palette.Yellow),
        ],
        1,
        0,
        2,
        3,
        0,
        1
    );

    /// <summary>The digits of the two magic circles, from the one at the chalk sword's hilt to the one at its point: left to right.</summary>
    [ShownIn("R02_MagicCircle00_00")]
    public static readonly Code Shelf02 = Code.Number(nameof(Shelf02), "714253");

    /// <summary>The playing cards by the bear, each read as the letter of the door that bears its suit; the row reads the same from either end.</summary>
    [ShownIn("R04_Bear00_02", "R00_Door00_00", "R01_Room02Door00_00", "R01_Room03Door00_00", "R01_Room04Door00_00")]
    public static readonly Code Door00 = Code.Written(nameof(Door00), "KAZMZAK", "ABEKMRZ");

    /// <summary>The suit on each door, in the order of <see cref="DoorLetters"/>.</summary>
    public static readonly string[] DoorSuits = ["spade-suit", "heart-suit", "club-suit", "diamond-suit"];
}
