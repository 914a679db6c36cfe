namespace Escape.Stages.XC00;

/// <summary>The tea room's colours, and the walls, floors and light that its rooms share.</summary>
static class TeaRoom
{
    public static readonly Colour DustyRose = 0xe3b9b7;
    public static readonly Colour RosePrint = 0xeecdca;
    public static readonly Colour Mint = 0x9fcbb5;
    public static readonly Colour DeepMint = 0x5f9f8a;
    public static readonly Colour Cream = 0xf7ecd9;
    public static readonly Colour Lace = 0xfdf8f0;
    public static readonly Colour Gilt = 0xc9a45a;
    public static readonly Colour Teal = 0x3f7f7a;
    public static readonly Colour Cherry = 0x8e4a3c;
    public static readonly Colour Mahogany = 0x7a4434;
    public static readonly Colour Parquet = 0xb88a5c;
    public static readonly Colour China = 0xfbf6ee;
    public static readonly Colour ChinaRose = 0xe07d95;
    public static readonly Colour Cozy = 0xc95f7c;
    public static readonly Colour CozyStripe = 0xf3d27a;
    public static readonly Colour Tea = 0xa8562a;
    public static readonly Colour BrownSugar = 0xb9784a;
    public static readonly Colour KitchenTile = 0xe8efe6;
    public static readonly Colour KitchenFloor = 0xb9a58f;
    public static readonly Colour Cupboard = 0x4f9a6b;
    public static readonly Colour Enamel = 0xe8dfcc;
    public static readonly Colour Sage = 0xa8b98f;
    public static readonly Colour Lavender = 0xb9a6cf;
    public static readonly Colour Lilac = 0xd6c6e3;
    public static readonly Colour Sky = 0xa9cfe6;
    public static readonly Colour Felt = 0x3f7a5a;
    public static readonly Colour Ivory = 0xf4ead2;
    public static readonly Colour Ink = Palette.Ink;

    /// <summary>The three teas of the cups and the oven's colour dials: rooibos, matcha and butterfly pea.</summary>
    public static readonly Colour Rooibos = 0xc8412f;
    public static readonly Colour Matcha = 0x6da34a;
    public static readonly Colour ButterflyPea = 0x3f6fc9;

    /// <summary>The colours of the roses in the vases about the rooms.</summary>
    public static readonly Colour RedRose = 0xd23a48;
    public static readonly Colour YellowRose = 0xf2c53d;
    public static readonly Colour WhiteRose = 0xf0e8d4;

    public static readonly Light Afternoon = new(TimeOfDay.Noon);
    public static readonly Landscape Lane = new(Scenery.Town, TimeOfDay.Noon) { Seed = 3 };

    /// <summary>The tea room itself: rose damask above mint panelling, over a parquet of oak.</summary>
    public static readonly IndoorShell Parlour = new(
        new Wallpaper(DustyRose, RosePrint, PaperStyle.Damask),
        new Parquet(Parquet) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Mint),
        Trim = Cream,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>The kitchen behind the counter: white tiles and a tiled floor.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(KitchenTile, TileStyle.Subway),
        new Tiling(KitchenFloor, TileStyle.Checker) { Second = Cream }
    )
    {
        Trim = Cream,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>The rose parlour: striped paper in rose and cream.</summary>
    public static readonly IndoorShell RoseParlour = new(
        new Wallpaper(RosePrint, Cream, PaperStyle.Stripes),
        new Parquet(Parquet.Tone(-.08f))
    )
    {
        Wainscot = new Panelling(Cherry.Tone(.3f)),
        Trim = Cream,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>The card parlour: lilac trellis over a green carpet.</summary>
    public static readonly IndoorShell CardParlour = new(
        new Wallpaper(Lilac, Lavender, PaperStyle.Trellis),
        new Carpet(Felt)
    )
    {
        Wainscot = new Panelling(Ivory),
        Trim = Ivory,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };
}
