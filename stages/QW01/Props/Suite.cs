/*
 * Holds the colours, room shells, light and night view that the stage's props and rooms draw from,
 * so a change to one colour shows wherever it is used. The shells are built once from the colours
 * when the class is initialised, and Hall's wallpaper also takes a DecoFan as its motif.
 */
namespace Escape.Stages.QW01;

/// <summary>The suite's colours, and the walls, floors and light that its rooms share.</summary>
static class Suite
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the shells;
    /// a shell placed higher would read a colour that still has its default value.
    /// </summary>
    public static readonly Colour Copper = 0xb5653a;
    public static readonly Colour CopperPrint = 0xd99a5e;
    public static readonly Colour Peacock = 0x2d5b5e;
    public static readonly Colour PeacockDark = 0x1f4144;
    public static readonly Colour Cream = 0xf1e4c8;
    public static readonly Colour Gilt = 0xd6a84a;
    public static readonly Colour Walnut = 0x6b4630;
    public static readonly Colour CarpetRose = 0x8e3b3b;
    public static readonly Colour Porcelain = 0xf4f1ea;
    public static readonly Colour TileMint = 0xcfe3dc;
    public static readonly Colour Slate = 0x5d6670;
    public static readonly Colour BathTile = 0x9fc4d6;
    public static readonly Colour Terrazzo = 0xd9d2c5;
    public static readonly Colour Linen = 0xf6efe1;
    public static readonly Colour Duvet = 0x3f6f8f;
    public static readonly Colour Water = 0x7cc0de;
    public static readonly Colour Screen = 0x2a3a4a;
    public static readonly Colour ScreenGlow = 0x9fe0ff;
    public static readonly Colour LoungeWall = 0xe8b25a;
    public static readonly Colour LoungePrint = 0xf2c97a;
    public static readonly Colour Bamboo = 0xc9a46a;
    public static readonly Colour Hemp = 0xc9a86a;
    public static readonly Colour TennisFelt = 0xd8e04a;

    /// <summary>The suite's paper: copper, printed with gilt fans.</summary>
    public static readonly IndoorShell Hall = new(
        new Wallpaper(Copper, CopperPrint, PaperStyle.Damask) { Motif = new DecoFan(CopperPrint) },
        new Parquet(Walnut) { Basketweave = true }
    )
    {
        // Lounge also sets a Wainscot but no WainscotHeight, so this 300 applies to Hall alone.
        Wainscot = new Panelling(Peacock),
        WainscotHeight = 300,
        Trim = Gilt,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Peacock, PeacockDark, PaperStyle.Stripes),
        new Carpet(CarpetRose)
    )
    {
        Trim = Gilt,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    public static readonly IndoorShell Tiled = new(
        new Tiling(TileMint, TileStyle.Subway),
        new Tiling(Slate, TileStyle.Checker) { Second = Terrazzo }
    )
    {
        Trim = Porcelain,
        Ceiling = new Plaster(Porcelain),
    };

    public static readonly IndoorShell BathShell = new(
        new Tiling(BathTile, TileStyle.Square),
        new Tiling(Terrazzo, TileStyle.Diamond)
    )
    {
        Trim = Porcelain,
        Ceiling = new Plaster(Porcelain),
    };

    public static readonly IndoorShell Lounge = new(
        new Wallpaper(LoungeWall, LoungePrint, PaperStyle.Trellis),
        new Planks(Bamboo)
    )
    {
        Wainscot = new Panelling(Walnut),
        Trim = Cream,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>Midnight: the city's lights beyond the glass, and the suite's own lamps.</summary>
    public static Light Midnight(params Vector2[] lamps) => new(TimeOfDay.Evening) { Lamps = lamps };

    /// <summary>
    /// The view is set to Night while Midnight builds its light from Evening; the two are
    /// independent, and changing one leaves the other as it is.
    /// </summary>
    public static readonly Landscape City = new(Scenery.Town, TimeOfDay.Night) { Seed = 7 };
}

/// <summary>A gilt fan of the suite's paper, spread like a setting sun.</summary>
sealed record DecoFan(Colour Colour) : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        // The rays turn by -60, -30, 0, 30 and 60 degrees about (50, 56). Each using ends its turn
        // before the next begins, so the angles don't add up.
        for (var ray = 0; ray < 5; ray++)
            using (b.Turn(-60 + ray * 30, new(50, 56)))
                b.Fill(new(47, 14, 6, 40), Colour, 3);
        // The half circle has radius 40 about the same pivot, so its crest is at y 16; with a
        // stroke of 4 its outer edge reaches y 14, level with the tip of the upright ray.
        b.Stroke("M10 56 A40 40 0 0 1 90 56", Colour, 4);
    }
}
