namespace Escape.Stages.QP00;

/// <summary>Each lock's answer, once.</summary>
static class QP00_Answers
{
    static readonly Symbol[] CampSigns =
    [
        Symbols.Triangle(Campsite.Ember),
        Symbols.Moon(Campsite.Ember),
        Symbols.Star(Campsite.Ember),
        Symbols.Heart(Campsite.Ember),
    ];

    static readonly Symbol[] Paints = Symbols.Colours("red", "blue", "green", "yellow");

    /// <summary>The signs on the shelf's notice, in their order.</summary>
    [ShownIn("R01_ShelfAll00_01")]
    public static readonly Code Box00 = new(nameof(Box00), CampSigns, 2, 0, 3, 1);

    /// <summary>The colours of the numbered tags beside the three door locks.</summary>
    [ShownIn("R01_Room02Door00_02", "R01_Room03Door00_02", "R01_Room04Door00_02")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), Paints, 2, 0, 3);

    /// <summary>The arrows on the four mugs, as quarter turns of the four knobs.</summary>
    [ShownIn("R00_Cup00_02")]
    public static readonly Code R02Door00Button = new(
        nameof(R02Door00Button),
        Symbols.Directions(Palette.Ink),
        1,
        3,
        2,
        1
    );

    /// <summary>The colours painted along the coffee mill's face, in the arrow's order.</summary>
    [ShownIn("R00_CoffeeMill00_02")]
    public static readonly Code Box01 = new(nameof(Box01), Paints, 3, 1, 0, 2, 1, 3);

    /// <summary>The shapes woven along the rug, from the arrow on.</summary>
    [ShownIn("R02_Rug00_01")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), CampSigns, 1, 3, 0, 2, 2);

    /// <summary>What is scratched inside the lid of the first mess tin.</summary>
    [ShownIn("Item_OpenMestin00_01")]
    public static readonly Code Rug00 = Code.Written(
        nameof(Rug00),
        "TK406",
        "AEKNRT",
        "AEKNRT",
        "0123456789",
        "0123456789",
        "0123456789"
    );

    /// <summary>The ways that the three arrows in the target point, as eighth turns of the three knobs.</summary>
    [ShownIn("R00_Target00_01")]
    public static readonly Code R03Door = new(nameof(R03Door), Symbols.Compass(Palette.Ink), 2, 7, 5);

    /// <summary>The shapes on the fridge's shelf, in the arrow's order.</summary>
    [ShownIn("R02_Refrigerator00_03")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        [Symbols.Circle(Campsite.Ember), Symbols.Triangle(Campsite.Lake), Symbols.Square(Campsite.Pine)],
        1,
        0,
        2,
        2,
        1,
        0,
        1,
        2
    );

    /// <summary>The tallies in the camp log, in the order of its lines.</summary>
    [ShownIn("R03_Book00_01")]
    public static readonly Code CoffeePot00 = Code.Written(nameof(CoffeePot00), "42513", "12345");

    /// <summary>What is scratched inside the lid of the second mess tin.</summary>
    [ShownIn("Item_OpenMestin01_01")]
    public static readonly Code Freezer00 = Code.Written(
        nameof(Freezer00),
        "NE583",
        "AEKNRT",
        "AEKNRT",
        "0123456789",
        "0123456789",
        "0123456789"
    );

    /// <summary>The handles of the forks on the rack, from left to right.</summary>
    [ShownIn("R03_Fork00_01")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), Paints, 0, 3, 3, 1, 2, 0);

    /// <summary>The hours on the tent's four little clocks.</summary>
    [ShownIn("R04_Clock00_01")]
    public static readonly Code Box03 = new(nameof(Box03), Symbols.Hours, 3, 10, 6, 1);

    /// <summary>The flags of the two garlands, numbered one to seven.</summary>
    [ShownIn("R00_Garland00_01", "R04_Garland01_01")]
    public static readonly Code Shelf02 = new(nameof(Shelf02), Paints, 1, 3, 0, 2, 3, 1, 2);

    /// <summary>The rings marked on the skillet and on the crate in the tent, numbered one to six.</summary>
    [ShownIn("R03_Skillet00_01", "R04_Sweets00_01")]
    public static readonly Code Target00 = new(
        nameof(Target00),
        Symbols.Colours("black", "blue", "red", "yellow"),
        3,
        1,
        1,
        0,
        2,
        1
    );

    /// <summary>The number on the sweet tin and the one in the freezer, first and second half.</summary>
    [ShownIn("R04_Sweets00_02", "R02_Freezer00_04")]
    public static readonly Code Shelf03 = Code.Number(nameof(Shelf03), "258417");
}
