using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>Each lock's answer, once.</summary>
static class QL_Answers
{
    const string Digits = "0123456789";
    const string StudioLetters = "ABEGKLMORS";
    const string GymLetters = "ABEGIKMPRS";

    /// <summary>The three lengths of the marks on the shaker's side.</summary>
    public static readonly Symbol[] Marks =
    [
        Symbols.Shaped("short", "M34 42 H66 V58 H34Z", Ink),
        Symbols.Shaped("medium", "M19 42 H81 V58 H19Z", Ink),
        Symbols.Shaped("long", "M4 42 H96 V58 H4Z", Ink),
    ];

    /// <summary>The marks on the shaker, from the top down.</summary>
    [ShownIn("Item_Container00_00", "Item_Container01_00")] // the marks on the shaker's side
    public static readonly Code ChangingDoor00 = new(nameof(ChangingDoor00), Marks, 2, 0, 1, 0, 2);

    /// <summary>The T-shirts on the rack, from left to right.</summary>
    [ShownIn("R00_Rack00_00")] // the T-shirts on the rack
    public static readonly Code WaterServer00 = new(
        nameof(WaterServer00),
        Symbols.Colours("red", "blue", "yellow", "green"),
        1,
        3,
        2,
        1,
        0,
        2
    );

    /// <summary>The protein tubs, in the way that their arrows lead from the one with the star.</summary>
    [ShownIn("R00_Protein00_00")] // the tubs on the protein shelf
    public static readonly Code ShowerDoor00 = new(
        nameof(ShowerDoor00),
        Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple"),
        2,
        5,
        4,
        1,
        0,
        3
    );

    /// <summary>What the scale reads with the full shaker on it.</summary>
    [ShownIn("R02_Scale00_00", "R02_Scale00_01")] // the scale, where the shaker is weighed, and its reading kept
    public static readonly Code StudioRoom00 = Code.Written(
        nameof(StudioRoom00),
        "240KG",
        Digits,
        Digits,
        Digits,
        StudioLetters,
        StudioLetters
    );

    /// <summary>The letters under the wet towel, turned into arrows by the bottles in the shower.</summary>
    [ShownIn("Item_WetTowel_01", "R03_Bottle00_01")] // the letters on the wet towel, and the bottles that turn them into arrows
    public static readonly Code Player00 = new(nameof(Player00), Symbols.Directions(Ink), 1, 0, 2, 3, 1, 2);

    /// <summary>The letters of the sign that the camera sees, above and then below.</summary>
    [ShownIn("R01_Monitor00_00", "R01_Monitor00_01")] // the sign that the camera sees, above and below
    public static readonly Code GymRoom00 = Code.Written(nameof(GymRoom00), "GRIP", GymLetters);

    /// <summary>The shapes on the plant saucers, pot by pot in the order of the stripes on the pots.</summary>
    [ShownIn("R00_Plant00_01", "R04_Plant01_02", "R05_Plant02_01")] // the saucers of the three plants
    public static readonly Code Machine00 = new(
        nameof(Machine00),
        [Symbols.Circle(Coral), Symbols.Triangle(Coral), Symbols.Square(Coral), Symbols.Star(Coral)],
        0,
        1,
        2,
        0,
        3
    );

    /// <summary>The weight on each thing in the gym, in the order of the poster.</summary>
    [ShownIn("R05_Poster00_00", "Room05")] // the poster, and the weights with their numbers
    public static readonly Code Timer00 = Code.Number(nameof(Timer00), "48163");

    /// <summary>The word on the menu, spelled in the colours of the yoga mats that bear its letters.</summary>
    [ShownIn("R00_Menu00_00", "R04_YogaMat00_00")] // the menu, and the mats that bear its letters
    public static readonly Code Door00 = new(
        nameof(Door00),
        Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple"),
        4,
        0,
        3,
        0,
        5,
        2,
        1
    );

    /// <summary>The word that the menu names, and the letter that each mat bears, by the mat's colour.</summary>
    public const string Word = "BALANCE";
    public static readonly char[] MatLetters = ['A', 'E', 'C', 'L', 'B', 'N'];

    /// <summary>The letters that the bottles in the shower stand for, by direction: up, right, down, left.</summary>
    public static readonly char[] BottleLetters = ['T', 'S', 'C', 'B'];
}
