namespace Escape.Stages.QU00;

/// <summary>
/// The soap and scent shop's colours: lavender walls over sage panelling, terracotta tiles, and the cool grey light of
/// a rainy morning; a kitchen of white tiles, a bathroom of mint, and a wet walled garden.
/// </summary>
static class SoapShop
{
    public static readonly Colour Lavender = 0xb7a6d4;
    public static readonly Colour LavenderDeep = 0x6f5a9a;
    public static readonly Colour Sage = 0x8fa88a;
    public static readonly Colour SageDeep = 0x52705a;
    public static readonly Colour Cream = 0xf4ecdc;
    public static readonly Colour Terracotta = 0xc8754f;
    public static readonly Colour Oak = 0xb58a5c;
    public static readonly Colour Walnut = 0x6e4b35;
    public static readonly Colour Rose = 0xe3a3ad;
    public static readonly Colour Mint = 0x9fd3c1;
    public static readonly Colour Honey = 0xe3b04e;
    public static readonly Colour LemonYellow = 0xf2d548;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Tile = 0xf1f0ea;
    public static readonly Colour Rain = 0x9fb0c4;
    public static readonly Colour Tea = 0xb86a2a;
    public static readonly Colour Moss = 0x6f8f4e;
    public static readonly Colour Brick = 0xa86048;
    public static readonly Colour Dough = 0xf0d9a8;
    public static readonly Colour DiffuserGlass = 0xd8e4ea;
    public static readonly Colour AmberGlass = 0x8a5a34;
    public static readonly Colour HoneyGlass = 0x9a6a3a;
    public static readonly Colour GreenGlass = 0x6a7f5a;
    public static readonly Colour VioletGlass = 0x7a5a8a;
    public static readonly Colour Coir = 0xc9a46a;
    public static readonly Colour Shingle = 0xb9ad98;
    public static readonly Colour BathWater = 0x9fd3e0;
    public static readonly Colour TapSpray = 0xd8eef4;
    public static readonly Colour KettleSpray = 0xd8e8f0;

    /// <summary>The tea of a blue flower, and the same tea once lemon has turned it.</summary>
    public static readonly Colour BlueTea = 0x4a6ad0;
    public static readonly Colour PinkTea = 0xd070a8;

    /// <summary>The prints of a shoe: the lock's sign, and the muddier ones on the door mat.</summary>
    public static readonly Colour ShoePrint = 0x4a3a2e;
    public static readonly Colour MudPrint = 0x5a3e2a;

    /// <summary>The five soaps, each with the flower pressed into it, so that no two are told apart by colour alone.</summary>
    public static readonly Colour[] SoapColours = [Lavender, Rose, Mint, LemonYellow, Honey];

    public static readonly Light Rainy = new(TimeOfDay.Overcast);
    public static readonly Landscape Drizzle = new(Scenery.Town, TimeOfDay.Overcast) { Seed = 3 };

    /// <summary>The walled garden behind the shop: a brick wall over gravel, under the drizzle.</summary>
    public static readonly OutdoorShell Courtyard = new(Drizzle, new Gravel(Shingle))
    {
        GroundLine = 900,
        Facade = new Brickwork(Brick),
        FacadeBounds = new(0, 380, 1280, 520),
    };

    public static readonly IndoorShell Shop = new(
        new Wallpaper(Lavender, Lavender.Tone(.18f)) { Motif = new Sprig(LavenderDeep) },
        new Tiling(Terracotta, TileStyle.Diamond)
    )
    {
        Wainscot = new Panelling(Sage),
        WainscotHeight = 360,
        Trim = Cream,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    public static readonly IndoorShell Kitchen = new(
        new Tiling(Tile, TileStyle.Subway),
        new Tiling(Sage, TileStyle.Checker) { Second = Cream }
    )
    {
        Trim = Sage,
        Ceiling = new Plaster(Cream),
    };

    public static readonly IndoorShell Bathroom = new(
        new Tiling(Mint, TileStyle.Square),
        new Tiling(Cream, TileStyle.Square)
    )
    {
        Wainscot = new Tiling(Mint.Tone(-.15f), TileStyle.Subway),
        WainscotHeight = 420,
        Trim = Cream,
        Ceiling = new Plaster(Cream),
    };
}
