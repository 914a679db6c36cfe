/*
 * Holds the shared palette, room shells, street view and lamp light of the sushi bar, which the
 * props import with a static using and tint on the spot through calls such as Tone and Faded.
 * Nothing here draws; it is all static data built once. Initialisers run from top to bottom, so
 * the plain colours have to stay above the array and shells that read them, or those would pick up
 * unset values.
 */
namespace Escape.Stages.VY00;

/// <summary>A small sushi bar after dark: cedar and hinoki, indigo cloth, lantern light and the street's glow.</summary>
static class SushiBar
{
    public static readonly Colour Cedar = 0x8a5a3a;
    public static readonly Colour DarkCedar = 0x5a3626;
    public static readonly Colour Hinoki = 0xe6c99a;
    public static readonly Colour Plaster = 0xe9dcc2;
    public static readonly Colour Clay = 0xc9a27a;

    /// <summary>The bar's walls: plaster stained the deep red-brown of iron oxide, as old Kyoto shopfronts are.</summary>
    public static readonly Colour Bengara = 0x8c3f32;
    public static readonly Colour Indigo = 0x2c3e66;
    /// <summary>
    /// Hex digits run red, green, blue: 0xc8442e is 200, 68, 46.
    /// </summary>
    public static readonly Colour Vermilion = 0xc8442e;
    public static readonly Colour Lacquer = 0x9b2a24;
    public static readonly Colour Slate = 0x4b5560;
    public static readonly Colour Tile = 0xd8dfe0;
    public static readonly Colour Steel = 0xaab4bc;
    public static readonly Colour Glass = 0x9fd0d8;
    public static readonly Colour TankWater = 0x5fa8c4;
    public static readonly Colour TankGravel = 0xc7b08a;
    public static readonly Colour Weed = 0x4f9a5a;
    public static readonly Colour Rice = 0xfaf5ea;
    public static readonly Colour Tuna = 0xc8323a;
    public static readonly Colour Salmon = 0xf08a5a;
    public static readonly Colour Egg = 0xf2c83c;
    public static readonly Colour Shrimp = 0xf29a7a;
    public static readonly Colour Nori = 0x25352a;
    public static readonly Colour Cucumber = 0x5aa04a;
    public static readonly Colour Pickle = 0x8e4a9a;
    public static readonly Colour Fried = 0xc98a3a;
    public static readonly Colour Ink = 0x2b2a33;
    public static readonly Colour Paper = 0xf6eedb;
    public static readonly Colour Gold = 0xd9a93a;
    public static readonly Colour Frost = 0xdcecf2;
    /// <summary>
    /// CupBottom paints its outer disc with this same value written as a literal, so a new glaze
    /// has to be changed in both places.
    /// </summary>
    public static readonly Colour TeacupGlaze = 0x6e8f7a;
    public static readonly Colour Tea = 0xb8c98a;
    public static readonly Colour BookBlue = 0x3461a8;
    public static readonly Colour BookPurple = 0x7b4aa0;
    public static readonly Colour BookRed = 0xc23a3a;

    /// <summary>The three booths' colours, of their menu books and the rims of their plates, room by room.</summary>
    public static readonly Colour[] BoothColours = [BookBlue, BookPurple, BookRed];

    public static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Night);

    /// <summary>
    /// Reads Bengara, Cedar, DarkCedar and Hinoki, all set above.
    /// </summary>
    public static readonly IndoorShell Shop = new(new Plaster(Bengara), new Planks(DarkCedar))
    {
        Wainscot = new Panelling(Cedar),
        WainscotHeight = 300,
        Beams = DarkCedar,
        Trim = Hinoki,
    };

    /// <summary>
    /// Sets only a trim, leaving wainscot and beams at the shell's own defaults.
    /// </summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Tile, TileStyle.Subway),
        new Tiling(Slate, TileStyle.Square)
    )
    {
        Trim = Steel,
    };

    /// <summary>
    /// The wainscot stands 220 high against the shop's 300, leaving more of the paper wall showing.
    /// </summary>
    public static readonly IndoorShell Booth = new(new ShojiPaper(Paper), new Tatami(0xc2c083))
    {
        Wainscot = new Panelling(Cedar),
        WainscotHeight = 220,
        Beams = DarkCedar,
        Trim = DarkCedar,
    };

    /// <summary>Lantern light after dark, warm over the counter.</summary>
    public static readonly Light Evening = new(TimeOfDay.Evening)
    {
        Lamps = [new(640, 240), new(300, 260), new(980, 260)],
    };
}
