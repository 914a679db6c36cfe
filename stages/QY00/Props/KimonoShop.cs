namespace Escape.Stages.QY00;

/// <summary>
/// The kimono shop's colours on a rainy afternoon: walls of pale clay between cedar posts, an earthen entrance of slate,
/// tatami upstairs and in the shop, and indigo, persimmon and saffron dyes on everything that is sold.
/// </summary>
static class KimonoShop
{
    public static readonly Colour Clay = 0xd9cdb0;
    public static readonly Colour ClayShade = 0xc2b48f;
    public static readonly Colour Cedar = 0x5a3b2a;
    public static readonly Colour CedarLight = 0x8a5f43;
    public static readonly Colour Slate = 0x7d8088;
    public static readonly Colour Indigo = 0x2f4f7a;
    public static readonly Colour IndigoDeep = 0x22375a;
    public static readonly Colour Persimmon = 0xc8643c;
    public static readonly Colour Saffron = 0xe2a93a;
    public static readonly Colour Moss = 0x6f8a4a;
    public static readonly Colour Plum = 0x8c3f5c;
    public static readonly Colour Rice = 0xf4ecd8;
    public static readonly Colour Lacquer = 0x8e2f2a;
    public static readonly Colour Charcoal = 0x3b3535;
    public static readonly Colour Ash = 0xa8a29a;
    public static readonly Colour Rush = 0xc9c48a;
    public static readonly Colour Bamboo = 0x93a85a;
    public static readonly Colour Paulownia = 0xc9a77c;
    public static readonly Colour Iron = 0x4a4d55;
    public static readonly Colour WetStone = 0x6a6f73;
    public static readonly Colour Ember = 0xf07a2a;
    public static readonly Colour CoinBrass = 0xc9a45a;
    public static readonly Colour Hydrangea = 0x8a86c8;
    public static readonly Colour PuddleSky = 0xaab4c2;

    /// <summary>The four dyes of the crests, the sandal straps and the board's pieces.</summary>
    public static readonly string[] Dyes = ["red", "blue", "yellow", "green"];

    public static readonly Light Rainy = new(TimeOfDay.Overcast);
    public static readonly Landscape RainyHills = new(Scenery.Hills, TimeOfDay.Overcast) { Green = Moss, Seed = 3 };

    /// <summary>The shop: clay walls between posts, under dark beams.</summary>
    public static readonly IndoorShell Shop = new(new Plaster(Clay), new Tatami(Rush) { Border = IndigoDeep })
    {
        Beams = Cedar,
        Posts = Cedar,
        Trim = CedarLight,
        Wainscot = new Planks(CedarLight) { Across = true },
        WainscotHeight = 220,
    };

    /// <summary>The entrance, whose floor is the slate of the street.</summary>
    public static readonly IndoorShell Entrance = Shop with { Floor = new Stonework(Slate, StoneStyle.Flagstones) };

    /// <summary>The working rooms, floored with boards.</summary>
    public static readonly IndoorShell Workroom = Shop with { Floor = new Planks(CedarLight) };

    /// <summary>The room under the roof.</summary>
    public static readonly IndoorShell Loft = Shop with { Attic = true, Wainscot = null };

    /// <summary>The garden behind the shop, wet with rain, seen against the shop's own clay wall.</summary>
    public static readonly OutdoorShell Garden = new(RainyHills, new Gravel(Ash))
    {
        GroundLine = 900,
        Facade = new Plaster(Clay),
        FacadeBounds = new(-40, 300, 560, 600),
        Roof = Iron,
    };
}
