/*
 * Holds the palette and the ready-made backdrops that the props, locks and rooms draw from. Props
 * import its members statically and derive their shades with Tone, so one changed colour reaches
 * every prop that names it. Static fields are initialised from top to bottom: the colours must
 * stay above the hills, and the hills above the shells built from them, or a shell would be given
 * default values.
 */
namespace Escape.Stages.VV;

/// <summary>The tea house's colours, and the walls, floors, light and hills that its rooms share.</summary>
static class TeaHouse
{
    /// <summary>
    /// The hex number converts implicitly to a Colour and reads as red, green, blue: 7a, 4e and 34
    /// make a brown.
    /// </summary>
    public static readonly Colour Cedar = 0x7a4e34;
    public static readonly Colour DarkCedar = 0x4e3326;
    public static readonly Colour Limewash = 0xeee2c6;
    public static readonly Colour Clay = 0xc9a46e;
    public static readonly Colour Vermilion = 0xd2452f;
    public static readonly Colour Matcha = 0x7c9a3e;
    public static readonly Colour DeepMatcha = 0x55702c;
    public static readonly Colour Indigo = 0x35507e;
    public static readonly Colour Sakura = 0xf2a7b8;
    public static readonly Colour BlossomPink = 0xf7c6d0;
    public static readonly Colour RiceWhite = 0xf7f1e4;
    public static readonly Colour Bean = 0x6e3b2e;
    public static readonly Colour Kinako = 0xc69a5a;
    public static readonly Colour Mitarashi = 0xa8642e;
    public static readonly Colour Cinnamon = 0xb0743c;
    public static readonly Colour Stone = 0xa39d92;
    public static readonly Colour DarkStone = 0x77716a;
    public static readonly Colour Iron = 0x4a4643;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Bamboo = 0xa9b560;
    public static readonly Colour Straw = 0xd9c889;
    public static readonly Colour Rush = 0xcdc588;
    public static readonly Colour Moss = 0x7d9455;
    public static readonly Colour Gravel = 0xd3cbbb;
    public static readonly Colour Water = 0x79b6cf;
    /// <summary>
    /// Tongs has a bool of the same name that hides this colour, so its drawing code must write
    /// TeaHouse.Charcoal.
    /// </summary>
    public static readonly Colour Charcoal = 0x3b3533;
    public static readonly Colour Ember = 0xff8a3a;
    public static readonly Colour Ink = 0x3a2c28;
    public static readonly Colour Gold = 0xe0b84a;
    public static readonly Colour Lacquer = 0x8a2a22;
    public static readonly Colour Paper = 0xfaf3e2;
    public static readonly Colour Sky = 0x9fc6df;
    public static readonly Colour Leaf = 0x6f9a4a;
    public static readonly Colour SkyBlue = 0x4f86c6;
    public static readonly Colour BunWhite = 0xf5ecdc;

    /// <summary>
    /// Garden and Courtyard hold this same instance, so a new green or seed alters the view from
    /// both.
    /// </summary>
    public static readonly Landscape Hills = new(Scenery.Hills, TimeOfDay.Morning) { Green = 0x8fb868, Seed = 7 };
    public static readonly Light Spring = new(TimeOfDay.Morning);

    /// <summary>Outside: the hills beyond, raked gravel under foot, the tea house's plastered front between posts.</summary>
    public static readonly OutdoorShell Garden = new(Hills, new Gravel(Gravel)) { GroundLine = 1000 };

    /// <summary>
    /// The facade's bounds end at 1100, past the ground line at 1000, so no gap opens between wall
    /// and gravel.
    /// </summary>
    public static readonly OutdoorShell Courtyard = new(Hills, new Gravel(Gravel))
    {
        GroundLine = 1000,
        Facade = new Plaster(Limewash),
        FacadeBounds = Rect.Edges(-400, 300, 1680, 1100),
        Roof = DarkCedar,
    };

    public static readonly IndoorShell TeaRoom = new(new Plaster(Clay), new Tatami(Rush))
    {
        Posts = Cedar,
        Beams = DarkCedar,
        Trim = Cedar,
        Ceiling = new Planks(Cedar.Tone(.15f)),
    };

    public static readonly IndoorShell Kitchen = new(new Plaster(Limewash), new Stonework(Stone, StoneStyle.Flagstones))
    {
        Posts = DarkCedar,
        Beams = DarkCedar,
        Trim = DarkCedar,
        Wainscot = new Planks(Cedar),
    };

    /// <summary>
    /// Wall and floor are darker tones of Clay and Cedar, so recolouring the tea room's clay or
    /// cedar changes this room too.
    /// </summary>
    public static readonly IndoorShell HearthRoom = new(new Plaster(Clay.Tone(-.08f)), new Planks(Cedar.Tone(-.1f)))
    {
        Posts = DarkCedar,
        Beams = DarkCedar,
        Trim = DarkCedar,
        Ceiling = new Planks(DarkCedar),
    };
}
