namespace Escape.Stages.VJ00;

/// <summary>The gingerbread house's own colours: icing walls, chocolate floors, candy trim, in the late afternoon.</summary>
static class SweetHouse
{
    public static readonly Colour Icing = 0xf6c9d6;
    public static readonly Colour IcingStripe = 0xfbe9ee;
    public static readonly Colour Gingerbread = 0xb06a3a;
    public static readonly Colour Chocolate = 0x5a3424;
    public static readonly Colour MilkChocolate = 0x8a5638;
    public static readonly Colour Mint = 0x9fd9c0;
    public static readonly Colour MintStripe = 0xe4f5ec;
    public static readonly Colour Lemon = 0xf4dc78;
    public static readonly Colour Cream = 0xfcefd8;
    public static readonly Colour Berry = 0xc8385a;
    public static readonly Colour Caramel = 0xd99a4a;
    public static readonly Colour Pumpkin = 0xe9843a;
    public static readonly Colour Licorice = 0x3a2c3a;
    public static readonly Colour Lilac = 0xb9a2d8;
    public static readonly Colour Sky = 0x9cc8ea;
    public static readonly Colour SugarGlass = 0xd8f0fa;
    public static readonly Colour Candlelight = 0xffe2a0;

    /// <summary>The wrapper of the cells that the lighter and the green cabinet take.</summary>
    public static readonly Colour CellGreen = 0x3fae6a;

    /// <summary>The macarons of the parlour's stand, whose colours its tin asks for.</summary>
    public static readonly Colour MacaronRed = 0xd8433a;
    public static readonly Colour MacaronOrange = 0xee8a3a;
    public static readonly Colour MacaronYellow = 0xe8c23c;
    public static readonly Colour MacaronGreen = 0x4f9a54;
    public static readonly Colour MacaronBlue = 0x3f6fb8;
    public static readonly Colour MacaronPurple = 0x8a54a8;

    static IndoorShell Interior(Material wall, Material floor, Colour trim) =>
        new(wall, floor) { Trim = trim, Ceiling = new Planks(Gingerbread) };

    /// <summary>The hall: pink icing striped with cream over a gingerbread dado, on a chocolate floor.</summary>
    public static readonly IndoorShell HallShell = Interior(
        new Wallpaper(Icing, IcingStripe, PaperStyle.Stripes),
        new Parquet(Chocolate),
        Cream
    ) with
    {
        Wainscot = new Panelling(Gingerbread),
        WainscotHeight = 240,
        Cornice = true,
    };

    /// <summary>The parlour: mint icing dotted with sugar, over a caramel floor.</summary>
    public static readonly IndoorShell ParlourShell = Interior(
        new Wallpaper(Mint, MintStripe, PaperStyle.Dots),
        new Planks(MilkChocolate),
        Berry
    );

    /// <summary>The lemon pantry behind the hall, tiled like a wafer.</summary>
    public static readonly IndoorShell PantryShell = Interior(
        new Wallpaper(Lemon, Cream, PaperStyle.Trellis),
        new Tiling(Caramel, TileStyle.Checker) { Second = Cream },
        Gingerbread
    );

    /// <summary>The study behind the parlour, panelled like a bar of milk chocolate.</summary>
    public static readonly IndoorShell StudyShell = Interior(
        new Panelling(MilkChocolate),
        new Parquet(Caramel) { Basketweave = true },
        Lemon
    );

    /// <summary>The lilac playroom at the back, where the toy train runs.</summary>
    public static readonly IndoorShell PlayroomShell = Interior(
        new Wallpaper(Lilac, Cream, PaperStyle.Damask),
        new Carpet(Berry),
        Cream
    );

    public static Light Afternoon(params Vector2[] lamps) => new(TimeOfDay.Evening) { Lamps = lamps };
}
