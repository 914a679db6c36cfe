namespace Escape.Stages.QF00;

/// <summary>Each lock's answer, once.</summary>
static class QF00_Answers
{
    /// <summary>Where the flower, the star and the ball sit on the three doors' wreaths.</summary>
    [ShownIn("R00_Door00_00", "R01_Room02Door00_00", "R01_Lease00_01")] // the wreaths on the three doors
    public static readonly Code Tree = new(nameof(Tree), Symbols.Directions(Palette.Ink), 2, 3, 1);

    /// <summary>
    /// The word on the window, which is painted to be read from the street. Read backwards it is no word, so the
    /// mirrored letters give one answer only.
    /// </summary>
    [ShownIn("R00_Window00_00")] // the lettering on the shop window
    public static readonly Code Box00 = Code.Written(nameof(Box00), "BELL", "ABEGILMNORST");

    /// <summary>The letters under the cup, in the order of their numbers; from 4 down to 1 they spell no word.</summary>
    [ShownIn("Item_Cup_01")] // the underside of the cup
    public static readonly Code Shelf00 = Code.Written(nameof(Shelf00), "GIFT", "AEFGINST");

    /// <summary>Each chair's letter, in the places that the pips on its legs give.</summary>
    [ShownIn("R00_Chair00_01", "R00_Chair01_01", "R00_Chair02_01")] // the three chairs
    public static readonly Code Refrigerator00 = Code.Written(nameof(Refrigerator00), "PUPPY", "PAHOUY");

    /// <summary>Where the six slices of cheesecake point.</summary>
    [ShownIn("R01_Cheesecake00_00")] // the slices on the counter's tray
    public static readonly Code OvenDoor = new(
        nameof(OvenDoor),
        [
            .. "↑↗↘↓↙↖".Select(
                (sign, i) =>
                    new Symbol($"{sign}", Symbols.Up(Palette.Ink).Look.At(Festive.Square, CheesecakeTray.Step * i))
            ),
        ],
        4,
        1,
        3,
        0,
        5,
        2
    );

    /// <summary>The order in which the shop's tree lights the places of its baubles.</summary>
    public static readonly int[] TreeLights = [0, 1, 2, 3, 4];

    /// <summary>The ornaments of the parlour's tree, in the order in which the shop's tree lights their places.</summary>
    [ShownIn("R00_Tree00_03", "R03_Tree01_00")] // the shop's tree lighting its baubles, and the parlour's tree
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        Symbols.Colours("red", "yellow", "blue", "purple"),
        2,
        0,
        3,
        0,
        1
    );

    /// <summary>The days that the advent calendar lacks.</summary>
    [ShownIn("R03_Calendar00_00")] // the advent calendar
    public static readonly Code Freezer00 = Code.Number(nameof(Freezer00), "131722");

    /// <summary>What shows through the holes in the dough, in the order of the holes under the sled.</summary>
    [ShownIn("R04_Sled00_04", "R02_Table00_02")] // the board under the sled, and the cut dough
    public static readonly Code Box01 = new(
        nameof(Box01),
        Symbols.Colours("red", "yellow", "green", "blue"),
        2,
        0,
        3,
        1,
        0,
        2
    );

    /// <summary>The row of socks, spelled with the key on the paper bag.</summary>
    [ShownIn("R03_Socks00_00", "R04_PaperBag00_00")] // the socks, and the key on the paper bag
    public static readonly Code Shelf02 = Code.Written(nameof(Shelf02), "GINGER", "EGINR");
}
