namespace Escape.Stages.XD00;

/// <summary>
/// An old coffee house at closing time on a winter evening: bottle-green striped paper over walnut, oxblood leather,
/// cream marble, brass rails, and the copper of the roaster; every lamp lit against the dark outside.
/// </summary>
static class CoffeeHouse
{
    public static readonly Colour BottleGreen = 0x2f5a46;
    public static readonly Colour GreenStripe = 0x3f7058;
    public static readonly Colour Walnut = 0x6b4327;
    public static readonly Colour DarkWalnut = 0x432818;
    public static readonly Colour Cream = 0xefe2c6;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Oxblood = 0x7e2a2a;
    public static readonly Colour Coffee = 0x5a3a22;
    public static readonly Colour Crema = 0xd8b07a;
    public static readonly Colour Marble = 0xe6e1d6;
    public static readonly Colour Copper = 0xb8673a;
    public static readonly Colour Ink = 0x2a2420;
    public static readonly Colour Mustard = 0xd0a23a;
    public static readonly Colour Teal = 0x2f6f78;
    public static readonly Colour Brick = 0x9a4a32;
    public static readonly Colour Soot = 0x3a3430;
    public static readonly Colour Leaf = 0x4f8a4a;
    public static readonly Colour Tulip = 0xd8465a;

    /// <summary>The violet of the last tulip token, a hue that none of the other three comes near.</summary>
    public static readonly Colour Violet = 0x7448a0;
    public static readonly Colour Night = 0x1d2840;
    public static readonly Colour StreetLamp = 0xf3d28a;
    public static readonly Colour Pavement = 0x3b3f4a;

    // What the jars hold: ground coffee, sugar, and beans roasted light, medium and dark.
    public static readonly Colour Grounds = 0x4a2c18;
    public static readonly Colour Sugar = 0xe9dcc0;
    public static readonly Colour LightRoast = 0x8a6a3a;
    public static readonly Colour MediumRoast = 0x6b4226;
    public static readonly Colour DarkRoast = 0x3a2416;

    // The two forks: a small one of silver, and a big gilt one.
    public static readonly Colour Silver = 0xc8ccd2;
    public static readonly Colour Gilt = 0xd8c08a;

    public static readonly Light Lamplight = new(TimeOfDay.Evening);

    /// <summary>The evening light with the room's own lamps glowing at these points.</summary>
    public static Light LitBy(params Vector2[] lamps) => Lamplight with { Lamps = lamps };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The front room by the street door: green striped paper over a walnut dado, and a parquet floor.</summary>
    public static readonly IndoorShell FrontRoom = new(new Wallpaper(BottleGreen, GreenStripe), new Parquet(Walnut))
    {
        Wainscot = new Panelling(DarkWalnut),
        WainscotHeight = 340,
        Trim = Brass,
        Cornice = true,
        Ceiling = new Plaster(0xe8dcc0),
    };

    /// <summary>The counter: walnut panelling to the ceiling over a chequered floor.</summary>
    public static readonly IndoorShell CounterRoom = new(
        new Panelling(Walnut),
        new Tiling(Ink, TileStyle.Checker) { Second = Cream }
    )
    {
        Wainscot = new Tiling(Cream, TileStyle.Subway) { Second = Cream },
        WainscotHeight = 300,
        Trim = Brass,
        Cornice = true,
        Beams = DarkWalnut,
    };

    /// <summary>The seating room: oxblood damask over green tiles, and a carpeted floor.</summary>
    public static readonly IndoorShell SeatingRoom = new(
        new Wallpaper(Oxblood, 0x94403a, PaperStyle.Damask),
        new Parquet(Coffee)
    )
    {
        Wainscot = new Tiling(BottleGreen, TileStyle.Subway) { Second = GreenStripe },
        WainscotHeight = 360,
        Trim = Brass,
        Cornice = true,
    };

    /// <summary>The roasting room: bare brick, blackened above the roaster, on a board floor.</summary>
    public static readonly IndoorShell RoastingRoom = new(
        new Brickwork(Brick) { Mortar = 0xc8b49a },
        new Planks(Coffee)
    )
    {
        Trim = Soot,
        Beams = Soot,
        Posts = Soot,
    };

    /// <summary>The back room: mustard plaster over a teal dado, and worn boards.</summary>
    public static readonly IndoorShell BackRoom = new(new Plaster(0xd9b86a), new Planks(Walnut))
    {
        Wainscot = new Panelling(Teal),
        WainscotHeight = 380,
        Trim = Cream,
        Beams = DarkWalnut,
    };
}
