/*
 * Holds the shared palette, lights, room shells and backdrop as static values, which the props and
 * lock answers read by bare name through a static using. Static fields are initialised from top to
 * bottom, and the shells take their colours while being built, so the colours must stay above
 * them.
 */
namespace Escape.Stages.VD00;

/// <summary>The ninja house's colours, and the walls, floors, light and garden night that its rooms share.</summary>
static class NinjaHouse
{
    public static readonly Colour Earth = 0x9c7f62;
    /// <summary>
    /// Serves both as ink for clue arrows and lock signs and as the colour of beams and posts, so a
    /// new value alters puzzles and rooms together.
    /// </summary>
    public static readonly Colour Soot = 0x3a302c;
    public static readonly Colour DarkWood = 0x5a3d2b;
    public static readonly Colour Cedar = 0x8a5a3c;
    public static readonly Colour Straw = 0xc2b27a;
    public static readonly Colour TatamiEdge = 0x2f3f5c;
    public static readonly Colour Indigo = 0x3d4a6b;
    public static readonly Colour Persimmon = 0xc8602f;
    /// <summary>
    /// Stands for red in the pinwheel and frog locks, beside Indigo for blue and Gold for yellow;
    /// players must be able to tell these apart.
    /// </summary>
    public static readonly Colour Vermilion = 0xb8382e;
    public static readonly Colour Washi = 0xefe4c8;
    public static readonly Colour Iron = 0x4a4e56;
    public static readonly Colour Steel = 0x9aa3ad;
    public static readonly Colour Lacquer = 0x6e1f1c;
    public static readonly Colour Moss = 0x5d7a45;
    public static readonly Colour PineGreen = 0x3f6b4a;
    public static readonly Colour Pond = 0x3e6f7a;
    public static readonly Colour Lamplight = 0xffd58a;
    public static readonly Colour Sakura = 0xf0a8b8;
    public static readonly Colour LeafGreen = 0x6f9a4a;
    public static readonly Colour Fishcake = 0xd9a15e;
    public static readonly Colour Jade = 0x3f9a72;
    public static readonly Colour Gold = 0xd9a93a;

    /// <summary>
    /// Built from the same time of day as GardenNight, despite its name.
    /// </summary>
    public static readonly Light Dusk = new(TimeOfDay.Night);
    public static readonly Light GardenNight = new(TimeOfDay.Night);

    /// <summary>The house's rooms: earthen walls between dark posts, over dark boards.</summary>
    public static readonly IndoorShell House = new(new Plaster(Earth), new Planks(DarkWood))
    {
        Beams = Soot,
        Posts = Soot,
        Trim = Soot,
        Wainscot = new Planks(Cedar),
        WainscotHeight = 220,
    };

    /// <summary>The store room, rough boards all round.</summary>
    public static readonly IndoorShell Store = new(new Planks(Cedar) { Across = true }, new Planks(DarkWood))
    {
        // Posts, trim and wainscot are not set here, so they keep the shell's defaults.
        Beams = Soot,
        Skirting = false,
    };

    /// <summary>The upper room, with its mats and paper walls.</summary>
    public static readonly IndoorShell MatRoom = new(new ShojiPaper(Washi), new Tatami(Straw) { Border = TatamiEdge })
    {
        Beams = Soot,
        Posts = Soot,
        Trim = DarkWood,
    };

    public static readonly Landscape Hills = new(Scenery.Mountains, TimeOfDay.Night);
}
