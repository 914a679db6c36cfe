namespace Escape.Stages.XU;

/// <summary>
/// A ski lodge in the blue hour after the last run: cream plaster between dark larch timbers, a cranberry-red
/// boarded dado, a knitted band of red and white under the beams, honey floorboards, and the snowfields going violet
/// in every window while the lamps and the stove glow amber.
/// </summary>
static class Lodge
{
    public static readonly Colour Limewash = 0xeee2ca;
    public static readonly Colour Larch = 0x4e3020;
    public static readonly Colour Honey = 0xb9834a;
    public static readonly Colour Cranberry = 0xa3323a;
    public static readonly Colour DeepRed = 0x6e1f27;
    public static readonly Colour Wool = 0xf3ecdf;
    public static readonly Colour Spruce = 0x2f5d4a;
    public static readonly Colour IceBlue = 0x5f9cc9;
    public static readonly Colour Slate = 0x44566b;
    public static readonly Colour Mustard = 0xd39b2c;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Iron = 0x34312f;
    public static readonly Colour Snow = 0xf2f6fa;
    public static readonly Colour Dusk = 0x4a4f86;
    public static readonly Colour Stew = 0x9a4a22;
    public static readonly Colour Cheese = 0xf0c24c;
    public static readonly Colour Orange = 0xf08a24;
    public static readonly Colour Chocolate = 0x5a3220;
    public static readonly Colour Biscuit = 0xd9a35a;
    public static readonly Colour Ink = 0x2b2523;
    public static readonly Colour Chalk = 0xf4f1e8;
    public static readonly Colour Blackboard = 0x2e3b36;
    public static readonly Colour SoapPink = 0xf2b8c0;
    public static readonly Colour RoundLogs = 0x9a6a3e;
    public static readonly Colour HearthStone = 0x8d8a86;
    public static readonly Colour ChimneyStone = 0x9c968f;
    public static readonly Colour Ash = 0x8a8580;
    public static readonly Colour ClearGlass = 0xcfe6e0;
    public static readonly Colour RinseWater = 0x8fc7d8;
    public static readonly Colour MapleSyrup = 0xc98a4a;

    public static readonly Rect Square = StageSet.Square;

    /// <summary>The snowfields and peaks outside, as the sun goes.</summary>
    public static readonly Landscape Outside = new(Scenery.Mountains, TimeOfDay.Evening) { Snowy = true, Seed = 7 };

    /// <summary>The living room: cream plaster over a red boarded dado, larch beams and posts, honey boards.</summary>
    public static readonly IndoorShell LivingRoom = new(new Plaster(Limewash), new Planks(Honey) { Length = 900 })
    {
        Wainscot = new Planks(Cranberry) { Length = 2000 },
        WainscotHeight = 300,
        Trim = Larch,
        Beams = Larch,
        Posts = Larch,
        Ceiling = new Planks(Honey.Tone(-.1f)) { Across = true },
    };

    /// <summary>The bathroom: white tiles over spruce-green boards, and a slate floor.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(Snow, TileStyle.Subway) { Second = 0xe3ecf2 },
        new Stonework(Slate, StoneStyle.Flagstones)
    )
    {
        Wainscot = new Planks(Spruce) { Length = 2000 },
        WainscotHeight = 380,
        Trim = Larch,
        Beams = Larch,
    };

    /// <summary>The kitchen: knotty pine walls, a blue-and-white tiled splashback and a chequered floor.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Planks(0xc99a62) { Length = 1400 },
        new Tiling(Slate, TileStyle.Checker) { Second = Wool }
    )
    {
        Wainscot = new Tiling(IceBlue.Tone(.35f), TileStyle.Square) { Second = Snow, Scale = .6f },
        WainscotHeight = 420,
        Trim = Larch,
        Beams = Larch,
    };

    /// <summary>The bedroom under the roof: round logs, and a rug over the boards.</summary>
    public static readonly IndoorShell Bedroom = new(new LogWall(RoundLogs), new Planks(Honey.Tone(-.15f)))
    {
        Trim = Larch,
        Beams = Larch,
        Attic = true,
    };

    public static readonly Light Dusklight = new(TimeOfDay.Evening);

    /// <summary>The evening light with the room's own lamps glowing at these points.</summary>
    public static Light LitBy(params Vector2[] lamps) => Dusklight with { Lamps = lamps };
}
