namespace Escape.Tutorial;

/// <summary>The playroom's colours, its walls and floor, its noon light, and the views out of its door and window.</summary>
static class Playroom
{
    public static readonly Colour Teal = 0x3f9a94;
    public static readonly Colour Coral = 0xee8468;
    public static readonly Colour Lilac = 0xc3b6e0;
    public static readonly Colour LilacDots = 0xe0d8f2;
    public static readonly Colour DeepBlue = 0x3f6f8f;
    public static readonly Colour PaleSky = 0xcfe8f4;
    public static readonly Colour LensBlue = 0x9fd4ea;
    public static readonly Colour PaleBlue = 0x8fb8dc;

    public static readonly IndoorShell Walls = new(
        new Wallpaper(Lilac, LilacDots, PaperStyle.Dots),
        new Parquet(Palette.Pine)
    )
    {
        Wainscot = new Panelling(Palette.Paper),
        Cornice = true,
    };
    public static readonly Light Noon = new(TimeOfDay.Noon);

    /// <summary>The sunny hills beyond the door.</summary>
    public static readonly Landscape Sunshine = new(Scenery.Hills, TimeOfDay.Noon);

    /// <summary>The rainy town outside the window.</summary>
    public static readonly Landscape Town = new(Scenery.Town, TimeOfDay.Overcast);
}
