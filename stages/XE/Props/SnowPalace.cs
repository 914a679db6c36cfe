namespace Escape.Stages.XE;

/// <summary>The snow palace's colours at the blue hour, and the walls, floors and light that its rooms share.</summary>
static class SnowPalace
{
    public static readonly Colour Frost = 0xe3edf7;
    public static readonly Colour FrostPrint = 0xc9dbee;
    public static readonly Colour Glacier = 0x8fb8dc;
    public static readonly Colour GlacierDeep = 0x5b86b8;
    public static readonly Colour Royal = 0x34478f;
    public static readonly Colour RoyalDeep = 0x232f66;
    public static readonly Colour Amethyst = 0x7a5aa8;
    public static readonly Colour Lilac = 0xcdbfe6;
    public static readonly Colour Gold = 0xe2b64a;
    public static readonly Colour GoldDeep = 0xa9802a;
    public static readonly Colour Silver = 0xc7d2de;
    public static readonly Colour Snow = 0xfafdff;
    public static readonly Colour SnowShade = 0xd3e2f0;
    public static readonly Colour Ice = 0xb9e0f2;
    public static readonly Colour IceDeep = 0x6fb3d6;
    public static readonly Colour Marble = 0xe8eef5;
    public static readonly Colour MarbleVein = 0xb4c4d8;
    public static readonly Colour Berry = 0xb3304c;
    public static readonly Colour Pine = 0x2f6b5a;
    public static readonly Colour Ink = 0x27305a;
    public static readonly Colour Porcelain = 0xf4f7fb;
    public static readonly Colour Water = 0x8fd0ec;

    /// <summary>The five gems, by number: red, yellow, green, blue and purple.</summary>
    public static readonly Colour[] Gems = [0xd8343f, 0xf2c230, 0x3faa5e, 0x3a78df, 0x9350cf];

    /// <summary>The blue hour over the snowfields, seen through every window and door.</summary>
    public static readonly Landscape Snowfields = new(Scenery.Mountains, TimeOfDay.Evening) { Snowy = true, Seed = 7 };

    public static readonly Light BlueHour = new(TimeOfDay.Overcast);

    /// <summary>The entrance hall: frost damask over a royal wainscot, a floor of pale marble squares.</summary>
    public static readonly IndoorShell Hall = new(
        new Wallpaper(Frost, FrostPrint, PaperStyle.Damask),
        new Tiling(Marble, TileStyle.Checker) { Second = Glacier }
    )
    {
        Wainscot = new Panelling(Royal),
        WainscotHeight = 230,
        Trim = Gold,
        Cornice = true,
        Ceiling = new Plaster(Lilac),
    };

    /// <summary>The music room: lilac trellis with gold, a parquet frosted pale.</summary>
    public static readonly IndoorShell MusicRoom = new(
        new Wallpaper(Lilac, Frost, PaperStyle.Trellis),
        new Parquet(0xc6b8a6) { Basketweave = true }
    )
    {
        Trim = Gold,
        Cornice = true,
    };

    /// <summary>The dining room: ice-blue stripes above a white wainscot.</summary>
    public static readonly IndoorShell DiningRoom = new(
        new Wallpaper(Ice, Frost, PaperStyle.Stripes),
        new Tiling(Marble, TileStyle.Diamond) { Second = Lilac }
    )
    {
        Wainscot = new Panelling(Porcelain),
        WainscotHeight = 250,
        Trim = Gold,
    };

    /// <summary>The throne room: royal blue damask, gold trim, a glacier marble floor.</summary>
    public static readonly IndoorShell ThroneRoom = new(
        new Wallpaper(Royal, GlacierDeep, PaperStyle.Damask),
        new Tiling(Marble, TileStyle.Checker) { Second = Lilac }
    )
    {
        Wainscot = new Panelling(RoyalDeep),
        WainscotHeight = 220,
        Trim = Gold,
        Cornice = true,
    };

    /// <summary>The bathroom: white subway tiles of ice, a floor of blue squares.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(Porcelain, TileStyle.Subway),
        new Tiling(Glacier, TileStyle.Square) { Second = Ice }
    )
    {
        Trim = Silver,
    };

    /// <summary>The bedroom: lilac waves over a deep carpet.</summary>
    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Frost, Lilac, PaperStyle.Waves),
        new Carpet(Amethyst)
    )
    {
        Wainscot = new Panelling(Lilac),
        WainscotHeight = 200,
        Trim = Gold,
    };
}
