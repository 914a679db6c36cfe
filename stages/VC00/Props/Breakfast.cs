namespace Escape.Stages.VC00;

/// <summary>
/// The family house at breakfast: lemon wallpaper over blue-and-white tiles, a honey parquet, mint enamel and
/// cherry-red gingham, in the low sun of seven o'clock.
/// </summary>
static class Breakfast
{
    public static readonly Colour Lemon = 0xf3d978;
    public static readonly Colour LemonPrint = 0xfbeaa8;
    public static readonly Colour DelftBlue = 0x3c5fa3;
    public static readonly Colour TileWhite = 0xeef0f2;
    public static readonly Colour Honey = 0xd2995a;
    public static readonly Colour Mint = 0x8ccbb4;
    public static readonly Colour Cherry = 0xc8433f;
    public static readonly Colour Beech = 0xdcb37c;
    public static readonly Colour Walnut = 0x7b5138;
    public static readonly Colour Cream = 0xf7efdc;
    public static readonly Colour Ink = 0x353045;
    public static readonly Colour Chrome = 0xc9d3dc;
    public static readonly Colour Brass = 0xd4a64a;
    public static readonly Colour Milk = 0xfbf8f0;
    public static readonly Colour Coffee = 0x5a3524;
    public static readonly Colour Yolk = 0xf6b52c;
    public static readonly Colour Crust = 0xc7853f;
    public static readonly Colour Ice = 0xcfe9f3;
    public static readonly Colour Water = 0x86c6d8;
    public static readonly Colour Lilac = 0xb9b1d8;
    public static readonly Colour LilacPrint = 0xcdc7e6;
    public static readonly Colour Rose = 0xe6a3a8;
    public static readonly Colour Soot = 0x4a4448;
    public static readonly Colour Sage = 0x9bb38a;

    public static readonly Light Sunrise = new(TimeOfDay.Morning);

    /// <summary>The kitchen's walls: lemon paper over a dado of Delft tiles, on a honey parquet.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Wallpaper(Lemon, LemonPrint, PaperStyle.Dots),
        new Parquet(Honey) { Basketweave = true }
    )
    {
        Wainscot = new Tiling(TileWhite, TileStyle.Diamond) { Second = DelftBlue },
        WainscotHeight = 300,
        Trim = Cream,
        Cornice = true,
    };

    /// <summary>The bedroom upstairs: lilac trellis paper and a rose carpet.</summary>
    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Lilac, LilacPrint, PaperStyle.Trellis),
        new Carpet(Rose)
    )
    {
        Trim = Cream,
        Cornice = true,
    };

    /// <summary>The bathroom: white subway tiles with a blue band, and a blue-and-white checker floor.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(TileWhite, TileStyle.Subway),
        new Tiling(TileWhite, TileStyle.Checker) { Second = DelftBlue }
    )
    {
        Wainscot = new Tiling(DelftBlue, TileStyle.Subway),
        WainscotHeight = 260,
        Trim = TileWhite,
    };

    public static readonly Landscape Garden = new(Scenery.Hills, TimeOfDay.Morning);
}
