namespace Escape.Stages.QD;

/// <summary>The coffee shop's colours, its rooms of brick, damask and plaster, and its late amber light.</summary>
static class CoffeeShop
{
    public static readonly Colour BottleGreen = 0x2f6650;
    public static readonly Colour DarkWalnut = 0x6b432b;
    public static readonly Colour Velvet = 0xa23a3c;
    public static readonly Colour Cream = 0xeed9ae;
    public static readonly Colour Coffee = 0x4a2a1c;
    public static readonly Colour Water = 0x8fcbe0;

    public static readonly Colour Brick = 0xb8694a;
    public static readonly Colour Pointing = 0xd9b890;
    public static readonly Colour FloorOak = 0x8f5f3a;
    public static readonly Colour Damask = 0xd9b878;
    public static readonly Colour DamaskPrint = 0xe6c990;
    public static readonly Colour LoftBoards = 0x94643e;

    /// <summary>The navy of the fortune tellers' globes and of the pen's barrel.</summary>
    public static readonly Colour Navy = 0x2c3566;
    public static readonly Colour Cornflower = 0x3c5a8c;
    public static readonly Colour TelephoneRed = 0xd9584f;
    public static readonly Colour Copper = 0xc9784a;
    public static readonly Colour BottleGlass = 0xcfe6e6;
    public static readonly Colour China = 0x8fc4e8;
    public static readonly Colour Matchstrike = 0x8a4a34;

    /// <summary>The typewriter's case, and the lawn under the evening garden.</summary>
    public static readonly Colour Moss = 0x35594c;
    public static readonly Colour Hedge = 0x2a5040;
    public static readonly Colour LanternGlow = 0xffd27a;
    public static readonly Colour LanternFlame = 0xfff0b8;
    public static readonly Colour FireflyGlow = 0xeaff70;
    public static readonly Colour FireflyFlash = 0xfaffc8;

    /// <summary>The warm light of the café seen from the study above, through the hatch and down the stairs.</summary>
    public static readonly Colour CafeLight = 0xd99a52;

    /// <summary>The colours of the three stars, and of the sodas that place them.</summary>
    public static readonly Colour[] StarColours = [0x4aa3e8, 0xf58ab4, 0x54c46a];

    /// <summary>The clover of the parlour door's keyhole, and of the pen's end that opens it.</summary>
    public const string CloverOutline =
        "M38 38A17 17 0 1 1 62 38A17 17 0 1 1 62 62A17 17 0 1 1 38 62A17 17 0 1 1 38 38Z";
    public static readonly Prop Clover = Symbols.Shaped("clover", CloverOutline, Palette.Ink).Look;

    public static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Evening);
    public static readonly Landscape Woods = new(Scenery.Forest, TimeOfDay.Evening);
    public static readonly Prop Amber = new AmberLight();
    public static readonly IndoorShell Shop = new(new Brickwork(Brick) { Mortar = Pointing }, new Parquet(FloorOak))
    {
        Wainscot = new Panelling(BottleGreen),
        Trim = DarkWalnut,
        Cornice = true,
    };
    public static readonly IndoorShell Parlour = Shop with
    {
        Wall = new Wallpaper(Damask, DamaskPrint, PaperStyle.Damask),
    };
    public static readonly IndoorShell Loft = new(new Plaster(Cream), new Planks(LoftBoards))
    {
        Wainscot = new Panelling(BottleGreen),
        Trim = DarkWalnut,
        Beams = DarkWalnut,
        Posts = DarkWalnut,
    };

    /// <summary>A red and white target painted in rings, as the ceiling's hatch bears it.</summary>
    public static void Target(this Brush b, Rect r)
    {
        for (var ring = 0; ring < 4; ring++)
            b.Oval(r.Scale(.8f - ring * .2f), ring % 2 == 0 ? Palette.Paper : Palette.Red);
    }
}
