/*
 * Holds the colours and the ready-made room shell, light and view that the stage's set draws on
 * through a static import, so a change to one value shows wherever that name is used.
 */
namespace Escape.Stages.VZ;

/// <summary>The stationery shop's colours, its striped walls and checked floor, and the street and noon outside.</summary>
static class Stationery
{
    public static readonly Colour Mint = 0x86cdb4;
    public static readonly Colour Butter = 0xf8e09a;
    public static readonly Colour Cream = 0xfdf5e2;
    public static readonly Colour Coral = 0xf2857a;
    public static readonly Colour WallYellow = 0xfae7ac;
    public static readonly Colour WallStripe = 0xfdf2cd;
    public static readonly Colour WainscotMint = 0xa9dfca;
    public static readonly Colour CeilingMint = 0xc8f2e0;
    public static readonly Colour ShelfLining = 0xffe49a;
    public static readonly Colour ShopDoor = 0x4fb39a;
    public static readonly Colour PosterSky = 0x6fb9c9;
    public static readonly Colour DiaryPink = 0xe98bb0;
    public static readonly Colour DiarySpine = 0xc9668f;
    public static readonly Colour Ivory = 0xfffaf0;

    public static readonly Landscape Street = new(Scenery.Town);
    public static readonly Light Noon = new(TimeOfDay.Noon);
    /// <summary>
    /// Static fields are set in the order they are written, and this one reads WallYellow,
    /// WallStripe, Cream, Mint, WainscotMint and CeilingMint as it is built. Those must stay above
    /// it, or it would be built from their default values.
    /// </summary>
    public static readonly IndoorShell Shop = new(
        new Wallpaper(WallYellow, WallStripe, PaperStyle.Stripes),
        new Tiling(Cream, TileStyle.Checker) { Second = Mint }
    )
    {
        Wainscot = new Panelling(WainscotMint),
        Ceiling = new Planks(CeilingMint),
        Trim = Cream,
        Cornice = true,
    };
}
