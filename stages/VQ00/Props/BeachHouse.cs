/*
 * Gathers the colours, light, sea view and room shells that the beach house's props and rooms draw
 * from. The shells are built from the colours above them, so a changed colour reaches walls and
 * floors as well as the props that import this class.
 */
namespace Escape.Stages.VQ00;

/// <summary>The beach house's colours, and the walls, floors, light and sea that its rooms share.</summary>
static class BeachHouse
{
    /// <summary>
    /// Each number is red, green and blue in hexadecimal: 0xbfe1d6 is 191, 225, 214.
    /// </summary>
    public static readonly Colour Seafoam = 0xbfe1d6;
    public static readonly Colour Whitewash = 0xf4efe2;
    public static readonly Colour Teak = 0xb07a52;
    public static readonly Colour Rattan = 0xd4ae72;
    public static readonly Colour Driftwood = 0x9e8f7c;
    public static readonly Colour Coral = 0xee7b62;
    public static readonly Colour Hibiscus = 0xd9415a;
    public static readonly Colour Sunny = 0xf4c64a;
    public static readonly Colour Palm = 0x3f9565;
    public static readonly Colour Lagoon = 0x2f8fa8;
    public static readonly Colour DeepSea = 0x245f86;
    public static readonly Colour Sand = 0xead6ad;
    public static readonly Colour Lime = 0x9acb4e;
    public static readonly Colour Shellpink = 0xf4c8bb;
    public static readonly Colour Tile = 0xd8eef0;
    public static readonly Colour Grout = 0xa9cfd4;
    public static readonly Colour DeckBoards = 0xa8825e;
    public static readonly Colour Charcoal = 0x3d3a3c;
    public static readonly Colour Water = 0x6cc3dc;
    public static readonly Colour Towelling = 0xf2ede4;
    public static readonly Colour BottleGlass = 0x6fae8a;

    /// <summary>
    /// Sea and Noon name the same time of day; change both or the view and the light disagree.
    /// </summary>
    public static readonly Landscape Sea = new(Scenery.Sea, TimeOfDay.Noon);
    public static readonly Light Noon = new(TimeOfDay.Noon);
    /// <summary>
    /// Static fields are initialised from top to bottom, so the shells must stay below the colours
    /// they read, and DeckShell below Sea.
    /// </summary>
    public static readonly IndoorShell House = new(
        new Planks(Seafoam) { Across = true, Length = 1600 },
        new Planks(Teak)
    )
    {
        Ceiling = new Planks(Rattan),
        Beams = Driftwood,
        Trim = Whitewash,
    };
    public static readonly IndoorShell ShowerShell = new(
        new Tiling(Tile, TileStyle.Subway),
        new Tiling(Whitewash, TileStyle.Square)
    )
    {
        Trim = Whitewash,
        Skirting = false,
    };
    public static readonly OutdoorShell DeckShell = new(Sea, new Planks(DeckBoards) { Across = true });

    /// <summary>
    /// Returns a new rug on each call, fixed to the striped style.
    /// </summary>
    public static Rug Mat(Rect place, Colour colour, Colour stripe) =>
        new(place, colour, stripe) { Style = RugStyle.Stripes };
}
