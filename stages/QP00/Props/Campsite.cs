namespace Escape.Stages.QP00;

/// <summary>The campsite's own colours: a pine wood at sunset, the log cabin, the canvas tent and the fire.</summary>
static class Campsite
{
    public static readonly Colour Pine = 0x2f5a3e;
    public static readonly Colour Moss = 0x6f8f46;
    public static readonly Colour Meadow = 0x86a452;
    public static readonly Colour Earth = 0x8a6440;
    public static readonly Colour Log = 0x9a6a3c;
    public static readonly Colour DarkLog = 0x6b4526;
    public static readonly Colour Canvas = 0xd9c08a;
    public static readonly Colour CanvasShade = 0xb59a62;
    public static readonly Colour Ember = 0xe0642a;
    public static readonly Colour Flame = 0xffb03a;
    public static readonly Colour Lake = 0x3f7fa6;
    public static readonly Colour Tin = 0xb9bfc4;
    public static readonly Colour Iron = 0x3a3a40;
    public static readonly Colour Stone = 0x8f8a82;
    public static readonly Colour Plaid = 0xb8322c;
    public static readonly Colour Lantern = 0xffe08a;
    public static readonly Colour Cream = 0xf3e9d2;
    public static readonly Colour Mallow = 0xfbeef0;
    public static readonly Colour PinkMallow = 0xf6c6d2;
    public static readonly Colour GreenMallow = 0xd8ecc0;
    public static readonly Colour Coffee = 0x5a3620;
    public static readonly Colour Burlap = 0xb89a68;
    public static readonly Colour Boards = 0xc4a27a;
    public static readonly Colour Frost = 0xcfe6f0;

    public static readonly Landscape Woods = new(Scenery.Forest, TimeOfDay.Evening) { Seed = 5 };

    /// <summary>The clearing: grass under the pines at sunset.</summary>
    public static OutdoorShell Clearing(Material? facade = null, Rect? facadeBounds = null) =>
        new(Woods, new Lawn(Meadow))
        {
            GroundLine = 900,
            Facade = facade,
            FacadeBounds = facadeBounds ?? Rect.Edges(-400, 260, 1680, 1100),
            Roof = DarkLog,
        };

    /// <summary>The cabin's kitchen: log walls, a plank floor and beams.</summary>
    public static readonly IndoorShell Cabin = new(new LogWall(Log), new Planks(DarkLog))
    {
        Beams = DarkLog,
        Posts = DarkLog,
        Trim = DarkLog,
        Ceiling = new Planks(DarkLog.Tone(-.1f)),
    };

    /// <summary>The cabin's pantry: upright boards, a flagstone floor kept cool, and beams.</summary>
    public static readonly IndoorShell Larder = new(new Planks(Boards), new Stonework(Stone, StoneStyle.Flagstones))
    {
        Beams = DarkLog,
        Posts = DarkLog,
        Trim = DarkLog,
        Ceiling = new Planks(DarkLog.Tone(-.1f)),
    };

    /// <summary>Inside the big tent: canvas walls and a ground sheet.</summary>
    public static readonly IndoorShell TentInside = new(new Plaster(Canvas), new Planks(CanvasShade))
    {
        Trim = CanvasShade.Tone(-.25f),
        Posts = DarkLog,
        Ceiling = new Plaster(CanvasShade),
    };

    /// <summary>Sunset light, warmed by the lamps and the fire.</summary>
    public static Light Sunset(params Vector2[] lamps) => new(TimeOfDay.Evening) { Lamps = lamps };

    /// <summary>The warm light of a lamp indoors.</summary>
    public static Light Lamplit(params Vector2[] lamps) => new(TimeOfDay.Morning) { Lamps = lamps };
}
