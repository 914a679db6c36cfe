/*
 * Holds the shared colours, lighting and room shells for this stage, and turns a colour word into
 * a palette colour or its matching symbol. The props import the class with a static using, so a
 * change to one colour here can alter several drawings at once. Static fields initialise from top
 * to bottom, so the colours must stay above the shells, which copy them into their materials when
 * the class is first initialised. Named gives Palette.Ink for a word it doesn't list, while Sign
 * passes its word to Symbols.Colours and takes the first entry, so it needs at least one.
 */
namespace Escape.Stages.QN00;

/// <summary>The garage's colours, and the walls, floors and light that its rooms share.</summary>
static class Garage
{
    public static readonly Colour Blockwork = 0x7f9a8c;
    public static readonly Colour Concrete = 0x9a968e;
    public static readonly Colour Safety = 0xe0a526;
    public static readonly Colour Hazard = 0x2f3236;
    public static readonly Colour SteelBlue = 0x4f6f8f;
    public static readonly Colour RackGrey = 0x6d747b;
    public static readonly Colour ConeOrange = 0xe8662e;
    public static readonly Colour CarRed = 0xb8433c;
    public static readonly Colour Tyre = 0x34363a;
    /// <summary>
    /// Also the wood of the tools: HandSaw and Scraper darken it for their handles, and PaintRoller
    /// uses it as it is for the grip.
    /// </summary>
    public static readonly Colour Bench = 0xb98a56;
    public static readonly Colour Pegboard = 0xc9a878;
    public static readonly Colour DrawerRed = 0xc23b34;
    public static readonly Colour LoftPlank = 0xc8a070;
    public static readonly Colour LoftWall = 0xe9dcc0;
    public static readonly Colour SofaBlue = 0x5c7f9c;
    public static readonly Colour Tiles = 0xd7e6e3;
    public static readonly Colour TileGrout = 0xb8cbc8;
    public static readonly Colour WashFloor = 0x8c9aa0;
    public static readonly Colour ToiletWall = 0xe6d6a8;
    public static readonly Colour Putty = 0xcfc6b6;
    public static readonly Colour WallPaint = 0x6fa7a0;
    public static readonly Colour KennelRoof = 0x8a5a3a;
    /// <summary>
    /// Trims the Loft, Washroom and Closet, and is also the sleeve of a PaintRoller whose Paint is
    /// null.
    /// </summary>
    public static readonly Colour Cream = 0xf4ecd8;
    /// <summary>
    /// Separate from Palette.Ink, which Named falls back to; changing this one leaves that fallback
    /// alone.
    /// </summary>
    public static readonly Colour Ink = 0x33302e;
    public static readonly Colour Timber = 0x8a6a4a;
    public static readonly Colour Terracotta = 0xc26a4a;
    public static readonly Colour WashroomDoor = 0x6f8fa6;
    public static readonly Colour ShowerTray = 0xdfe6e6;
    public static readonly Colour Towel = 0xe8a36a;
    public static readonly Colour LockerBlue = 0x5e8fb0;
    public static readonly Colour Worktop = 0xe6d6b8;
    public static readonly Colour FridgeWhite = 0xe8ecea;
    public static readonly Colour GearSteel = 0x8fa3b0;
    public static readonly Colour JukeboxBlue = 0x3f6e9a;

    /// <summary>A colour by its word, as the locks' colour keys name it.</summary>
    public static Colour Named(string word) =>
        word switch
        {
            "red" => Palette.Red,
            "orange" => Palette.Orange,
            "yellow" => Palette.Yellow,
            "green" => Palette.Green,
            "blue" => Palette.Blue,
            "purple" => Palette.Purple,
            "pink" => Palette.Pink,
            _ => Palette.Ink,
        };

    /// <summary>The shape that always goes with a colour, for players who cannot tell colours apart.</summary>
    public static Prop Sign(string word) => Symbols.Colours(word)[0].Look;

    /// <summary>The lamplight of an evening garage: warm under the strip lights, with dusk at the window.</summary>
    public static readonly Light Dusk = new(TimeOfDay.Evening);

    /// <summary>
    /// The wall material comes first and the floor second, as in the other shells.
    /// </summary>
    public static readonly IndoorShell Workshop = new(
        new Brickwork(Blockwork) { Mortar = 0x6a8276, Scale = 2.2f },
        new Plaster(Concrete)
    )
    {
        Wainscot = new SheetMetal(0x8b949b),
        WainscotHeight = 180,
        Ceiling = new Planks(0x9c8466) { Across = true },
        Beams = 0x5d4a3a,
        Skirting = false,
    };

    public static readonly IndoorShell Loft = new(new Planks(LoftWall) { Across = true }, new Planks(LoftPlank))
    {
        // Follows Timber, whereas the Workshop's beams have their own literal and don't change
        // with it.
        Beams = Timber,
        Trim = Cream,
    };

    public static readonly IndoorShell Washroom = new(
        new Tiling(Tiles, TileStyle.Subway) { Second = TileGrout },
        new Tiling(WashFloor, TileStyle.Checker) { Second = 0x6f7c82 }
    )
    {
        Trim = Cream,
    };

    /// <summary>
    /// Sets a Wainscot but no WainscotHeight, so the panelling takes IndoorShell's own default,
    /// unlike the Workshop's 180.
    /// </summary>
    public static readonly IndoorShell Closet = new(
        new Wallpaper(ToiletWall, 0xd9c68e, PaperStyle.Stripes),
        new Tiling(0xb7a68a, TileStyle.Diamond)
    )
    {
        Wainscot = new Panelling(Cream),
        Trim = Cream,
    };
}
