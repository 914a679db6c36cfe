using static Escape.Art.Palette;

namespace Escape.Stages.QX00;

/// <summary>Each lock's answer, once.</summary>
static class QX00_Answers
{
    const string Letters = "ABCEGHLMNOSTU";

    /// <summary>The five colours of the piano's lamps, which the dining door's levers bear too.</summary>
    public static readonly Symbol[] LampColours = Symbols.Colours("red", "orange", "yellow", "green", "blue");

    /// <summary>The six colours of the candles on the throne room's pumpkin, and of the bedroom door's buttons.</summary>
    public static readonly Symbol[] CandleColours = Symbols.Colours(
        "red",
        "orange",
        "yellow",
        "green",
        "blue",
        "purple"
    );

    /// <summary>The four colours of the bathroom's flasks, and of the towel's stripes.</summary>
    public static readonly Symbol[] FlaskColours = Symbols.Colours("red", "yellow", "green", "blue");

    /// <summary>Where the hall clock's short and long hands stopped: the short on four, the long on two.</summary>
    [ShownIn("R00_Clock00_00")]
    public static readonly Code Coffin00 = new(nameof(Coffin00), Symbols.Hours, 4, 2);

    /// <summary>The Roman numerals on the telescope's plate.</summary>
    [ShownIn("R02_Telescope00_03")]
    public static readonly Code Drawer00 = Code.Number(nameof(Drawer00), "6293");

    /// <summary>The order in which the piano's lamps light, as colours.</summary>
    [ShownIn("R02_Piano00_03")]
    public static readonly Code DiningDoor = new(nameof(DiningDoor), LampColours, 2, 4, 0, 3, 1);

    /// <summary>The letters on the dining room's bottles that bear a ghost, from left to right.</summary>
    [ShownIn("R03_Bottle00_00")]
    public static readonly Code Cabinet00 = Code.Written(nameof(Cabinet00), "GHOST", Letters);

    /// <summary>The moons and stars carved along the throne's back, from left to right.</summary>
    [ShownIn("R04_Throne00_00")]
    public static readonly Code BathroomDoor00 = new(
        nameof(BathroomDoor00),
        [Symbols.Moon(Yellow), Symbols.Star(Yellow)],
        1,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The candles on the big pumpkin, from left to right.</summary>
    [ShownIn("R04_Pumpkin02_01")]
    public static readonly Code BedroomDoor00 = new(nameof(BedroomDoor00), CandleColours, 3, 5, 1, 4, 0, 2);

    /// <summary>The letters on the bedroom's pennant.</summary>
    [ShownIn("R06_Flag00_00")]
    public static readonly Code Cabinet01 = Code.Written(nameof(Cabinet01), "BATS", Letters);

    /// <summary>The shapes carved in the bedroom's pumpkins, from the smallest to the largest.</summary>
    [ShownIn("R06_Pumpkin03_01")]
    public static readonly Code Box00 = new(
        nameof(Box00),
        [Symbols.Circle(Ink), Symbols.Triangle(Ink), Symbols.Square(Ink), Symbols.Star(Ink), Symbols.Heart(Ink)],
        3,
        0,
        4,
        2,
        1
    );

    /// <summary>The towel's stripes from left to right: the flasks stand in that order.</summary>
    [ShownIn("R05_Chair01_01")]
    public static readonly Code Flask00 = new(
        nameof(Flask00),
        [.. FlaskColours.Select(colour => new Symbol(colour.Word, new Flask(ColourOf(colour))))],
        1,
        3,
        0,
        2
    );

    /// <summary>How the flasks stand when the bathroom is first lit.</summary>
    public static readonly int[] FlaskStart = [0, 1, 2, 3];

    /// <summary>The paint of a colour symbol.</summary>
    public static Colour ColourOf(Symbol colour) =>
        colour.Word switch
        {
            "red" => Red,
            "orange" => Orange,
            "yellow" => Yellow,
            "green" => Green,
            "blue" => Blue,
            _ => 0x7446c8,
        };
}
