namespace Escape.Stages.XB01;

/// <summary>
/// A family house on Christmas Eve, late at night: midnight-blue starred paper over cream panelling, honey parquet,
/// holly green and cranberry red, brass, and the warm light of lamps and candles against the snow outside.
/// </summary>
static class Hearthside
{
    public static readonly Colour Midnight = 0x27345e;
    public static readonly Colour StarGold = 0xd8b45c;
    public static readonly Colour Cream = 0xece0c6;
    public static readonly Colour Honey = 0xbd8147;
    public static readonly Colour Walnut = 0x6b4630;
    public static readonly Colour Holly = 0x2f6b4f;
    public static readonly Colour Cranberry = 0xb3303f;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Snow = 0xf4f6fb;
    public static readonly Colour Ink = 0x2e2a33;
    public static readonly Colour Paper = 0xf3ead6;
    public static readonly Colour Frost = 0xb9d6ea;
    public static readonly Colour Butter = 0xf2d27a;
    public static readonly Colour Sage = 0x9cb59a;
    public static readonly Colour Mint = 0xcfe6d8;
    public static readonly Colour Tile = 0xe9e4d8;
    public static readonly Colour Terracotta = 0xb86a48;
    public static readonly Colour Pine = 0x5a8a4e;
    public static readonly Colour Plum = 0x6c4a78;
    public static readonly Colour Sky = 0x8fb2d6;
    public static readonly Colour Rose = 0xe8a0a8;
    public static readonly Colour Soot = 0x3c3a3e;
    public static readonly Colour Steel = 0xb6bec6;
    public static readonly Colour Fir = 0x2c6b4a;
    public static readonly Colour Icing = 0xfffaf0;
    public static readonly Colour Lamplight = 0xffd978;
    public static readonly Colour Cocoa = 0x6e4330;

    public static readonly Rect Square = StageSet.Square;

    public static readonly Landscape SnowyNight = new(Scenery.Town, TimeOfDay.Night) { Snowy = true };

    /// <summary>The night indoors, each lamp of the room with its warm glow.</summary>
    public static Light Lamplit(params Vector2[] lamps) => new(TimeOfDay.Night) { Lamps = lamps };

    /// <summary>The living room: starred midnight paper over a cream panelled dado, honey parquet in herringbone.</summary>
    public static readonly IndoorShell Parlour = new(
        new Wallpaper(Midnight, StarGold, PaperStyle.Dots) { Motif = new Figure("star") },
        new Parquet(Honey) { Basketweave = false }
    )
    {
        Wainscot = new Panelling(Cream),
        WainscotHeight = 330,
        Trim = Cream,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>The kitchen: sage subway tiles above a holly-green dado, terracotta floor tiles.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Mint, TileStyle.Subway) { Second = Sage },
        new Tiling(Terracotta, TileStyle.Checker) { Second = Terracotta.Tone(-.15f) }
    )
    {
        Wainscot = new Planks(Holly),
        WainscotHeight = 300,
        Trim = Cream,
        Ceiling = new Plaster(Cream),
    };

    /// <summary>The toy workshop in the attic: pine boards under the rafters, a plank floor.</summary>
    public static readonly IndoorShell Workshop = new(
        new Planks(Pine.Tone(.55f)) { Across = false },
        new Planks(Walnut)
    )
    {
        Beams = Walnut,
        Posts = Walnut,
        Trim = Walnut,
        Attic = true,
    };

    /// <summary>The child's bedroom: rose-and-cream striped paper, a plum dado, a soft carpet.</summary>
    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Rose.Tone(.35f), Rose, PaperStyle.Stripes),
        new Carpet(Sky.Tone(-.1f))
    )
    {
        Wainscot = new Panelling(Plum),
        WainscotHeight = 280,
        Trim = Cream,
        Cornice = true,
        Ceiling = new Plaster(Cream),
    };
}
