namespace Escape.Stages.XA00;

/// <summary>A public bath late in the evening: sea-green tiles over cedar boards, indigo curtains, brass fittings.</summary>
static class Bathhouse
{
    public static readonly Colour SeaGreen = 0x6fb7ad;
    public static readonly Colour Foam = 0xe3efe9;
    public static readonly Colour Cedar = 0xc48e5a;
    public static readonly Colour DarkCedar = 0x8a5a35;
    public static readonly Colour Indigo = 0x2e4677;
    public static readonly Colour Brass = 0xc9a44c;
    public static readonly Colour Vermilion = 0xc64a36;
    public static readonly Colour Ink = 0x2f3038;
    public static readonly Colour Slate = 0x5d6a72;
    public static readonly Colour Paper = 0xf1e7d2;
    public static readonly Colour Steel = 0xb9c3c9;
    public static readonly Colour Iron = 0x545a60;
    public static readonly Colour Grout = 0x9fb4ae;
    public static readonly Colour Sky = 0x9cc6dc;
    public static readonly Colour Dusk = 0xf0c9a0;
    public static readonly Colour Sea = 0x3a78a8;
    public static readonly Colour ColdBlue = 0x3f78c0;
    public static readonly Colour Mountain = 0x5b6f95;
    public static readonly Colour Pine = 0x4d7a58;
    public static readonly Colour Sand = 0xe0c07a;
    public static readonly Colour Leaf = 0x5a9a5e;
    public static readonly Colour Hemp = 0xc9ac74;
    public static readonly Colour Lantern = 0xf3dfb0;

    /// <summary>The cream of the boiler shed's name board, which the sauna box's dials sit on too.</summary>
    public static readonly Colour SignPaint = Paper.Tone(-.1f);

    /// <summary>What the bottles of the bonus run hold: plain milk, coffee milk and fruit milk.</summary>
    public static readonly Colour PlainMilk = 0xf6f2e8;
    public static readonly Colour CoffeeMilk = 0xb78a5e;
    public static readonly Colour FruitMilk = 0xf2c98a;

    /// <summary>The paper lanterns of the open-air bath, whose colours the lantern lock asks for.</summary>
    public static readonly Colour LanternRed = 0xd8433a;
    public static readonly Colour LanternYellow = 0xe8c23c;
    public static readonly Colour LanternGreen = 0x4f9a54;
    public static readonly Colour LanternBlue = 0x3f6fb8;
    public static readonly Colour LanternPurple = 0x8a54a8;

    public static readonly Light Lamplight = new(TimeOfDay.Evening);

    /// <summary>The evening light with the room's own lamps glowing at these points.</summary>
    public static Light LitBy(params Vector2[] lamps) => Lamplight with { Lamps = lamps };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The entrance: sea-green square tiles over a cedar wainscot, and a cedar floor.</summary>
    public static readonly IndoorShell Entrance = new(
        new Tiling(SeaGreen, TileStyle.Square) { Second = Foam },
        new Planks(Cedar)
    )
    {
        Wainscot = new Planks(DarkCedar),
        WainscotHeight = 300,
        Trim = Cedar,
        Cornice = true,
        Beams = DarkCedar,
        Posts = DarkCedar,
    };
}
