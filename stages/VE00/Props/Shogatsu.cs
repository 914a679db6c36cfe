/*
 * Holds the colours, lights, landscape and room shells that the stage draws with, as static
 * readonly fields set once per run. The props import the class with a static using, so their Draw
 * methods name these colours bare and derive shades on the spot with Tone, Mix or Faded.
 * Initialisers run from top to bottom, so the colours must stay above the shells that read them; a
 * shell moved higher would compile but be built from unset colours.
 */
namespace Escape.Stages.VE00;

/// <summary>The farmhouse's colours at New Year under snow, and the walls, floors, light and yard its rooms share.</summary>
static class Shogatsu
{
    public static readonly Colour Plasterwork = 0xece3cf;
    public static readonly Colour Hinoki = 0xd8b88a;
    public static readonly Colour Keyaki = 0x8a5634;
    public static readonly Colour Charcoal = 0x3b3633;
    /// <summary>
    /// Packed as 0xRRGGBB: c8, 37, 2d gives red 200, green 55, blue 45.
    /// </summary>
    public static readonly Colour Shu = 0xc8372d;
    public static readonly Colour Kinpaku = 0xdcae45;
    public static readonly Colour PineNeedle = 0x2f6b46;
    public static readonly Colour BambooGreen = 0x6e9a3e;
    public static readonly Colour Plum = 0xd9668c;
    /// <summary>
    /// Palette has a Paper too, so props that import this class must write Palette.Paper to get
    /// that one.
    /// </summary>
    public static readonly Colour Paper = 0xf6efdc;
    public static readonly Colour Snow = 0xf4f7fb;
    public static readonly Colour SnowShade = 0xc9d6e6;
    public static readonly Colour Ice = 0xb9dcef;
    public static readonly Colour Indigo = 0x2f4a78;
    public static readonly Colour Straw = 0xcdb478;
    public static readonly Colour TatamiEdge = 0x3b4c3a;
    public static readonly Colour Steel = 0x9aa3ad;
    public static readonly Colour Iron = 0x4c5058;
    public static readonly Colour Tangerine = 0xe88a2a;
    public static readonly Colour Persimmon = 0xd2642a;
    public static readonly Colour Mochi = 0xf8f3e8;
    public static readonly Colour Ink = 0x2a2624;
    public static readonly Colour Cream = 0xfaf3e1;
    public static readonly Colour Enamel = 0xe9ecec;
    /// <summary>
    /// Also colours the electric fan's blades, so a change here reaches beyond the pump, pool and
    /// puddle.
    /// </summary>
    public static readonly Colour Water = 0x6fa9cf;
    public static readonly Colour Cord = 0x3a3a3f;
    public static readonly Colour HotSpring = 0x8cc7c9;
    public static readonly Colour Flagstone = 0x9c958c;
    public static readonly Colour Lemon = 0xf2cf3a;

    public static readonly Light Snowlight = new(TimeOfDay.Morning);
    public static readonly Light YardLight = new(TimeOfDay.Overcast);
    /// <summary>
    /// Takes the same time of day as YardLight; change both together or the view and its light will
    /// disagree.
    /// </summary>
    public static readonly Landscape SnowyHills = new(Scenery.Mountains, TimeOfDay.Overcast) { Snowy = true, Seed = 7 };

    /// <summary>The house: white plaster between cypress posts, over polished boards, under dark beams.</summary>
    public static readonly IndoorShell House = new(new Plaster(Plasterwork), new Planks(Hinoki))
    {
        Beams = Keyaki,
        Posts = Keyaki,
        Trim = Keyaki,
        Wainscot = new Planks(Keyaki.Tone(.2f)),
        WainscotHeight = 160,
    };

    /// <summary>The living room, laid with mats.</summary>
    public static readonly IndoorShell MatRoom = new(
        new Plaster(Plasterwork),
        new Tatami(0xc2c083) { Border = TatamiEdge }
    )
    {
        Beams = Keyaki,
        Posts = Keyaki,
        Trim = Keyaki,
    };

    /// <summary>The kitchen: blue-white tiles over a stone floor.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(0xdfe8ee, TileStyle.Square) { Second = 0xcfdce6 },
        new Stonework(Flagstone, StoneStyle.Flagstones)
    )
    {
        // Posts is not set here, unlike in House and MatRoom, so the shell's own default applies.
        Beams = Keyaki,
        Trim = Keyaki,
    };

    /// <summary>The storehouse: thick plaster inside, rough boards underfoot.</summary>
    public static readonly IndoorShell Storehouse = new(new Plaster(0xd9d1c0), new Planks(Keyaki.Tone(-.1f)))
    {
        Beams = Charcoal,
        Skirting = false,
    };
}
