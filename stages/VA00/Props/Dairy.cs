namespace Escape.Stages.VA00;

/// <summary>The dairy shop's colours, and the walls, floors, light and meadows that its rooms share.</summary>
static class Dairy
{
    public static readonly Colour Buttermilk = 0xf4e6c4;
    public static readonly Colour DaisyPrint = 0xe3cf9c;
    public static readonly Colour SkimBlue = 0x8fb3c6;
    public static readonly Colour Honey = 0xc8904e;
    public static readonly Colour Clover = 0x5f8e5a;
    public static readonly Colour BarnRed = 0xb0513f;
    public static readonly Colour Whey = 0xfbf4e2;
    public static readonly Colour Churn = 0xc9ced2;
    public static readonly Colour Rind = 0xe7b84c;
    public static readonly Colour Curd = 0xf7d77a;
    public static readonly Colour Walnut = 0x6e4a34;
    public static readonly Colour Gingham = 0xd8676a;
    public static readonly Colour Slate = 0x4f5d6b;
    public static readonly Colour Straw = 0xe2c46a;
    public static readonly Colour ShedBoards = 0x9b7049;
    public static readonly Colour ShedFloor = 0x8c7a5e;
    public static readonly Colour OfficeGreen = 0x6d8a78;
    public static readonly Colour KitchenTile = 0xe9efe9;
    public static readonly Colour Enamel = 0xeef0ea;
    public static readonly Colour Iron = 0x5c6066;
    public static readonly Colour Gold = 0xe0b23a;
    public static readonly Colour Brass = 0xc79a45;
    public static readonly Colour Chalk = 0x39453f;
    public static readonly Colour Ink = 0x3a3430;
    public static readonly Colour Twine = 0xe8dcc0;
    public static readonly Colour OuterDoll = 0xe9d3a8;
    public static readonly Colour Sage = 0x7a8f5a;
    public static readonly Colour Pasture = 0xd9e8b8;
    public static readonly Colour Tea = 0x8a5a3a;
    public static readonly Colour Sky = 0xcfe6f0;

    /// <summary>The roofs of the four windmills, in the order of the barn door's dials: red, blue, green, yellow.</summary>
    public static readonly Colour[] MillRoofs = [0xc8463c, 0x4a78b8, 0x4f9a58, 0xe2b43a];

    /// <summary>The office's green wall, seen through its open door.</summary>
    public static readonly Prop OfficeBeyond = new Plaster(OfficeGreen).Over(new(0, 0, 100, 100));

    /// <summary>The kitchen's white tiles, seen through its open door.</summary>
    public static readonly Prop KitchenBeyond = new Tiling(KitchenTile, TileStyle.Subway).Over(new(0, 0, 100, 100));

    /// <summary>The cowshed's boards, seen through its open door.</summary>
    public static readonly Prop ShedBeyond = new Planks(ShedBoards) { Across = true }.Over(new(0, 0, 100, 100));

    /// <summary>The table top on which the nest of dolls is stood out.</summary>
    public static readonly Prop DollCloth = new Planks(Honey) { Across = true, Scale = 1.6f }.Over(
        new(0, 0, 1280, 1500)
    );

    public static readonly Landscape Meadow = new(Scenery.Hills, TimeOfDay.Noon);
    public static readonly Light Afternoon = new(TimeOfDay.Noon);

    /// <summary>The shop: daisy paper over blue boards, and a floor of honey oak laid in a basket weave.</summary>
    public static readonly IndoorShell Shop = new(
        new Wallpaper(Buttermilk, DaisyPrint, PaperStyle.Trellis),
        new Parquet(Honey) { Basketweave = true }
    )
    {
        Wainscot = new Planks(SkimBlue),
        WainscotHeight = 300,
        Beams = Walnut,
        Trim = Whey,
    };

    /// <summary>The kitchen: white tiles, a slate floor in squares.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(KitchenTile, TileStyle.Subway),
        new Tiling(Slate, TileStyle.Checker) { Second = 0x7d8a94 }
    )
    {
        Trim = Whey,
        Beams = Walnut,
    };

    /// <summary>The office: green boards, worn planks.</summary>
    public static readonly IndoorShell Office = new(new Panelling(OfficeGreen), new Planks(0xa07a55)) { Trim = Whey };

    /// <summary>The cowshed: rough boards laid across, a floor of trodden earth and straw.</summary>
    public static readonly IndoorShell Shed = new(
        new Planks(ShedBoards) { Across = true, Length = 1800 },
        new Gravel(ShedFloor) { Fine = true }
    )
    {
        Ceiling = new Planks(0x7a5638),
        Beams = Walnut,
        Skirting = false,
    };
}
