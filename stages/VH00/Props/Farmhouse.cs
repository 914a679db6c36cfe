namespace Escape.Stages.VH00;

/// <summary>A farmhouse kitchen at sunset: cream tiles over olive boards, terracotta flags, copper and tomato red.</summary>
static class Farmhouse
{
    public static readonly Colour Cream = 0xf1e6cf;
    public static readonly Colour Olive = 0x7b8a4c;
    public static readonly Colour Terracotta = 0xb9633f;
    public static readonly Colour Copper = 0xc47a45;
    public static readonly Colour Tomato = 0xd24b3a;
    public static readonly Colour Mustard = 0xdca641;
    public static readonly Colour Butter = 0xf6dc8a;
    public static readonly Colour Linen = 0xe9dcc1;
    public static readonly Colour Walnut = 0x7a4f33;
    public static readonly Colour Pine = 0xc99a62;
    public static readonly Colour Sky = 0x8fb6c9;
    public static readonly Colour Plum = 0x7d4a63;
    public static readonly Colour Ink = 0x3b3340;
    public static readonly Colour Milk = 0xfbf7ee;
    public static readonly Colour Marmalade = 0xe8892c;
    public static readonly Colour Leaf = 0x5f9a4c;

    /// <summary>The carrot, chopped: its orange rings and their paler cores; and the juice it blends to.</summary>
    public static readonly Colour CarrotOrange = 0xf08a2c,
        CarrotCore = 0xf6b15e,
        CarrotJuice = 0xd9562e;

    /// <summary>The paler heart of the orange's chopped segments.</summary>
    public static readonly Colour OrangeCore = 0xf8c27a;

    /// <summary>The empty bottle's green glass, and the jam jar's paler glass.</summary>
    public static readonly Colour BottleGreen = 0x4e9466,
        JamGlass = 0xcfe3d8;

    /// <summary>What the jars on the shelves hold, besides marmalade.</summary>
    public static readonly Colour Redcurrant = 0xb23a2e,
        Oatmeal = 0xd9c08a,
        Pickles = 0x6a8a3a,
        Chutney = 0x9a5b2e;

    /// <summary>The two doors' paint, which their keys' tags repeat.</summary>
    public static readonly Colour FrontDoorGreen = Olive.Tone(-.3f),
        SideDoorBlue = Sky.Tone(-.25f);

    public static readonly Light Sunset = new(TimeOfDay.Evening);

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The breakfast kitchen: cream brick tiles over olive boards, a floor of terracotta flags.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Cream, TileStyle.Subway) { Second = Linen },
        new Stonework(Terracotta, StoneStyle.Flagstones)
    )
    {
        Wainscot = new Planks(Olive),
        WainscotHeight = 300,
        Trim = Linen,
        Beams = Walnut,
    };

    /// <summary>The back kitchen, where the cooking is done: whitewashed brick and the same flags.</summary>
    public static readonly IndoorShell Scullery = new(
        new Brickwork(0xeadccb) { Mortar = 0xf6eee2 },
        new Stonework(Terracotta.Tone(-.08f), StoneStyle.Flagstones)
    )
    {
        Wainscot = new Tiling(Sky.Tone(.3f), TileStyle.Square) { Second = Cream },
        WainscotHeight = 260,
        Trim = Linen,
        Beams = Walnut,
    };

    public static readonly LockStyle Enamel = LockStyle.Painted(Cream) with
    {
        Trim = Copper,
        Key = Linen,
        Accent = Tomato,
    };
}
