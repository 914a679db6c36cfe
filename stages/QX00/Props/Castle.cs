namespace Escape.Stages.QX00;

/// <summary>The castle's colours on Halloween night, and the walls, floors and light that its rooms share.</summary>
static class Castle
{
    public static readonly Colour Aubergine = 0x3b2740;
    public static readonly Colour AubergineDeep = 0x2a1a30;
    public static readonly Colour Moss = 0x4f6b3a;
    public static readonly Colour MossDark = 0x34482a;
    public static readonly Colour Pumpkin = 0xe0761f;
    public static readonly Colour PumpkinDeep = 0xb35412;
    public static readonly Colour Ivory = 0xeadfc3;
    public static readonly Colour Ember = 0xffb347;
    public static readonly Colour Granite = 0x6f6a78;
    public static readonly Colour Flagstone = 0x57505c;
    public static readonly Colour Ebony = 0x2b211f;
    public static readonly Colour Blood = 0x8c1c25;
    public static readonly Colour Tarnish = 0xb08d45;
    public static readonly Colour Gold = 0xe2b53c;
    public static readonly Colour Verdigris = 0x5f9e8f;
    public static readonly Colour Soot = 0x1f1b22;
    public static readonly Colour Porcelain = 0xe9e4da;
    public static readonly Colour Water = 0x6fb6c8;
    public static readonly Colour Soup = 0x7ab04a;

    /// <summary>The colour of each gem, and of the socket that takes it.</summary>
    public static readonly Colour GreenGem = 0x3fae5a,
        YellowGem = 0xf2c230,
        RedGem = 0xd8343a,
        BlueGem = 0x3a7be0,
        PurpleGem = 0x9a4fd0;

    /// <summary>The bare wood of brooms and buckets, its shade, and the seams between its staves.</summary>
    public static readonly Colour Oak = 0x9a6b3f,
        OakShade = 0x7a5230,
        OakSeam = 0x6a4526;

    /// <summary>The planks of the bench where the broom is cut.</summary>
    public static readonly Colour Benchwood = 0x5a3d2e;

    /// <summary>The great hall: rough granite above an aubergine wainscot, flagstones below.</summary>
    public static readonly IndoorShell Hall = new(
        new Stonework(Granite, StoneStyle.Rubble),
        new Stonework(Flagstone, StoneStyle.Flagstones)
    )
    {
        Wainscot = new Panelling(Aubergine),
        WainscotHeight = 260,
        Trim = Tarnish,
        Ceiling = new Plaster(AubergineDeep),
    };

    /// <summary>The music room: moss-green damask printed with pumpkin.</summary>
    public static readonly IndoorShell MusicRoom = new(
        new Wallpaper(Moss, MossDark, PaperStyle.Damask),
        new Parquet(Ebony) { Basketweave = true }
    )
    {
        Trim = Tarnish,
        Cornice = true,
        Ceiling = new Plaster(AubergineDeep),
    };

    /// <summary>The dining room: smoky brick round the hearth, and planks.</summary>
    public static readonly IndoorShell Kitchen = new(new Brickwork(0x6b4a3e), new Planks(0x4a3328))
    {
        Trim = Ebony,
        Ceiling = new Plaster(Soot),
    };

    /// <summary>The throne room: blood-red paper striped with gold, a dark carpet.</summary>
    public static readonly IndoorShell ThroneRoom = new(
        new Wallpaper(Blood, 0x6e141b, PaperStyle.Stripes),
        new Carpet(AubergineDeep)
    )
    {
        Wainscot = new Panelling(Ebony),
        WainscotHeight = 240,
        Trim = Tarnish,
        Cornice = true,
        Ceiling = new Plaster(AubergineDeep),
    };

    /// <summary>The bathroom: verdigris tiles.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(Verdigris, TileStyle.Subway),
        new Tiling(Soot, TileStyle.Checker) { Second = Ivory }
    )
    {
        Trim = Tarnish,
        Ceiling = new Plaster(AubergineDeep),
    };

    /// <summary>The bedroom: aubergine paper with trellis.</summary>
    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Aubergine, 0x5a3d60, PaperStyle.Trellis),
        new Carpet(0x3a2a22)
    )
    {
        Trim = Tarnish,
        Cornice = true,
        Ceiling = new Plaster(AubergineDeep),
    };

    /// <summary>Halloween night: the moon outside, and the castle's candles.</summary>
    public static Light Candlelit(params Vector2[] lamps) => new(TimeOfDay.Night) { Lamps = lamps };

    public static readonly Landscape Moonlit = new(Scenery.Hills, TimeOfDay.Night) { Seed = 13 };
}
