namespace Escape.Stages.QT;

/// <summary>The burger shop's colours, and the tiles, floors and noon light that its rooms share.</summary>
static class BurgerShop
{
    public static readonly Colour Ketchup = 0xc8402f;
    public static readonly Colour Mustard = 0xf0b43c;
    public static readonly Colour Pickle = 0x6f9a3e;
    public static readonly Colour Bun = 0xd99a52;
    public static readonly Colour Cream = 0xf7ecd6;
    public static readonly Colour Terracotta = 0xc9734c;
    public static readonly Colour Chrome = 0xc9ccd1;
    public static readonly Colour Espresso = 0x4a3328;
    public static readonly Colour SkyTeal = 0x8fc7c9;
    public static readonly Colour Cola = 0x5b2a1e;
    public static readonly Colour Orangeade = 0xf08a2c;
    public static readonly Colour Melon = 0x7cc35a;
    public static readonly Colour Frost = 0xdcecf2;
    public static readonly Colour Oil = 0xe5b94a;
    public static readonly Colour StaffGreen = 0x7f9c8e;
    public static readonly Colour Porcelain = 0xf2f1ec;
    public static readonly Colour Steel = 0x9aa3ab;

    public static readonly Light Noon = new(TimeOfDay.Noon);

    /// <summary>Cream subway tiles over a ketchup-red tiled dado, on a floor of terracotta and cream diamonds.</summary>
    public static readonly IndoorShell Shop = new(
        new Tiling(Cream, TileStyle.Subway),
        new Tiling(Terracotta, TileStyle.Diamond) { Second = Cream }
    )
    {
        Wainscot = new Tiling(Ketchup, TileStyle.Subway),
        WainscotHeight = 330,
        Ceiling = new Planks(Mustard.Tone(-.05f)),
        Trim = Mustard,
    };

    /// <summary>The staff room: sage plaster and grey linoleum.</summary>
    public static readonly IndoorShell StaffRoom = new(
        new Plaster(StaffGreen),
        new Tiling(Steel.Tone(.2f), TileStyle.Checker)
    )
    {
        Trim = Cream,
    };

    /// <summary>The toilet: small white tiles, and a blue checker floor.</summary>
    public static readonly IndoorShell Washroom = new(
        new Tiling(Porcelain, TileStyle.Square) { Scale = .6f },
        new Tiling(SkyTeal, TileStyle.Checker) { Second = Porcelain }
    )
    {
        Wainscot = new Tiling(SkyTeal, TileStyle.Square) { Scale = .6f },
        WainscotHeight = 260,
    };

    /// <summary>The kitchen: steel sheeting behind the stoves, red quarry tiles underfoot.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Porcelain, TileStyle.Subway),
        new Tiling(Ketchup.Tone(-.15f), TileStyle.Square)
    )
    {
        Wainscot = new SheetMetal(Chrome),
        WainscotHeight = 360,
        Ceiling = new Plaster(Porcelain.Tone(-.05f)),
    };

    public static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Noon);
}
