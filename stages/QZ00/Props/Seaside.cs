/*
 * Holds the colours, light, room shells and landscape that this stage's props and scenes share, so
 * a change to one shows wherever it is used. Everything is a static read-only value built once,
 * and the shells are composed from the colours above them.
 */
namespace Escape.Stages.QZ00;

/// <summary>The café's colours: sand and navy by the sea at sunset, with coral for what is its own.</summary>
static class Seaside
{
    public static readonly Colour Sand = 0xecd9b4;
    public static readonly Colour SandPrint = 0xdcc193;
    public static readonly Colour Navy = 0x2f4a6b;
    public static readonly Colour Coral = 0xd8684e;
    public static readonly Colour Terracotta = 0xb9694b;
    public static readonly Colour Clay = 0xc98a62;
    public static readonly Colour Cream = 0xf5ecdc;
    public static readonly Colour Espresso = 0x5b3b2c;
    public static readonly Colour Driftwood = 0xb79a78;
    public static readonly Colour Teak = 0x9a6a45;
    public static readonly Colour SeaGreen = 0x4f9a8f;
    public static readonly Colour Mustard = 0xe0a93c;
    public static readonly Colour Chrome = 0xc9ced3;
    public static readonly Colour Lemonade = 0xf4e27a;
    public static readonly Colour Water = 0x9ccfe0;
    public static readonly Colour Wax = 0xf3e6c8;
    public static readonly Colour Honey = 0xe6a42a;
    /// <summary>
    /// Smartphone fills its display with this when nothing is showing, and with a slightly toned
    /// version behind whatever is; KnobRow uses it for the dots round each dial.
    /// </summary>
    public static readonly Colour Screen = 0x223344;
    public static readonly Colour ScreenLit = 0x8fd3e8;
    public static readonly Colour Decking = 0xa98360;
    public static readonly Colour Chalk = 0xf1efe6;
    public static readonly Colour Blackboard = 0x2e3f3a;
    public static readonly Colour CrayonGreen = 0x6fb83a;
    public static readonly Colour Rocks = 0xb9b2ab;

    public static readonly Light Sunset = new(TimeOfDay.Evening);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours used here and in Kitchen
    /// must stay above them; moved below, they would still hold their default values when the
    /// shells are built.
    /// </summary>
    public static readonly IndoorShell Cafe = new(
        new Wallpaper(Sand, SandPrint, PaperStyle.Waves),
        new Tiling(Terracotta, TileStyle.Square) { Second = Clay }
    )
    {
        Wainscot = new Panelling(Navy),
        Trim = Cream,
        Cornice = true,
    };

    public static readonly IndoorShell Kitchen = new(
        new Tiling(Cream, TileStyle.Subway) { Second = Sand },
        new Tiling(Navy, TileStyle.Checker) { Second = Cream }
    )
    {
        Trim = Cream,
    };

    public static readonly Landscape Bay = new(Scenery.Sea, TimeOfDay.Evening);
}
