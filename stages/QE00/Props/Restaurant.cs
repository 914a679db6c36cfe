namespace Escape.Stages.QE00;

/// <summary>
/// The restaurant's colours, its rooms and their light: red lacquer and gold lattice in the dining rooms, jade in the gong
/// room, white tiles in the kitchen, all lit at dusk by paper lanterns.
/// </summary>
static class Restaurant
{
    public static readonly Colour Lacquer = 0xa3282a;
    public static readonly Colour Cinnabar = 0xcf4a32;
    public static readonly Colour Gold = 0xdcab45;
    public static readonly Colour Jade = 0x3f8a6e;
    public static readonly Colour PaleJade = 0xa5d0b8;
    public static readonly Colour Teak = 0x6a3f27;
    public static readonly Colour DarkTeak = 0x40261a;
    public static readonly Colour Cream = 0xf4e6c8;
    public static readonly Colour Bamboo = 0xd2b06c;
    public static readonly Colour Porcelain = 0xeef0f2;
    public static readonly Colour Cobalt = 0x2f5ea8;
    public static readonly Colour Plum = 0x7a3b5e;
    public static readonly Colour Tea = 0xb8893e;
    public static readonly Colour Rice = 0xf0c764;
    public static readonly Colour Soy = 0x8a4b2a;
    public static readonly Colour CookingOil = 0xe2c36a;
    public static readonly Colour Flour = 0xf3ecdc;
    public static readonly Colour TurntableGlass = 0xdfe9ec;
    public static readonly Colour Ink = Palette.Ink;

    /// <summary>Dusk, with the lanterns lit.</summary>
    public static Light Dusk(params Vector2[] lamps) => new(TimeOfDay.Evening) { Lamps = lamps };

    public static readonly LockStyle Lacquered = LockStyle.Lacquer with
    {
        Plate = Lacquer.Tone(-.15f),
        Trim = Gold,
        Key = Cream,
    };

    public static readonly LockStyle Brassy = LockStyle.Brass with { Trim = Gold.Tone(-.3f), Key = Cream };

    /// <summary>The front room and the main dining room: red lattice paper over dark teak panelling.</summary>
    public static readonly IndoorShell Dining = new(
        new Wallpaper(Lacquer, Gold.Tone(-.15f), PaperStyle.Trellis),
        new Tiling(DarkTeak, TileStyle.Square) { Second = Teak }
    )
    {
        Wainscot = new Panelling(DarkTeak),
        Trim = Gold,
        Cornice = true,
    };

    /// <summary>The gong room: jade walls over grey flagstones.</summary>
    public static readonly IndoorShell GongHall = new(
        new Wallpaper(Jade.Tone(-.1f), PaleJade.Tone(-.15f), PaperStyle.Trellis),
        new Stonework(0x8c8a86, StoneStyle.Flagstones)
    )
    {
        Wainscot = new Panelling(Lacquer.Tone(-.25f)),
        Trim = Gold,
        Cornice = true,
    };

    /// <summary>The kitchen store: white tiles, a red and cream floor.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Porcelain, TileStyle.Subway),
        new Tiling(Cream, TileStyle.Checker) { Second = Cinnabar.Tone(-.1f) }
    )
    {
        Trim = Teak,
    };

    /// <summary>A private dining room, its paper in the colour of its door.</summary>
    public static IndoorShell Private(Colour paper) =>
        new(new Wallpaper(paper, paper.Tone(.25f), PaperStyle.Damask), new Parquet(Teak))
        {
            Wainscot = new Panelling(Lacquer.Tone(-.2f)),
            Trim = Gold,
            Cornice = true,
        };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;
}
