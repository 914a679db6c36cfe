/*
 * Gathers the colours, the evening light and the room shells as static fields, so that a changed
 * value shows wherever it is used. The shells at the end combine the colours above them with
 * finishes for walls, floors and ceilings. Props reach the colours through a static using or the
 * Club prefix, and ProteinShelf takes its tub colours from Six by index, so that array's order and
 * length matter there. ColourOf turns a word into one of the same six colours, and a word it
 * doesn't list, even one in other case, gives purple.
 */
namespace Escape.Stages.QL;

/// <summary>The fitness club's colours, and the walls, floors and light that its rooms share, at sunset.</summary>
static class Club
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// shells that use them; moved below, a colour would still hold its default when a shell reads
    /// it.
    /// </summary>
    public static readonly Colour Concrete = 0xc9c6bf;
    public static readonly Colour Graphite = 0x3b414a;
    public static readonly Colour Lime = 0xb6d334;
    public static readonly Colour Coral = 0xee6a4c;
    public static readonly Colour Steel = 0xa9b1b8;
    public static readonly Colour Chrome = 0xd8dde2;
    public static readonly Colour Rubber = 0x4b5059;
    public static readonly Colour Maple = 0xd8b07a;
    public static readonly Colour Terrazzo = 0x9aa1a3;
    public static readonly Colour Mint = 0xd7e8e0;
    public static readonly Colour ShowerTile = 0x9cc5cf;
    public static readonly Colour Peach = 0xf1cfae;
    public static readonly Colour Cream = 0xf4eee2;
    public static readonly Colour Sky = 0x7cc6e6;
    public static readonly Colour Water = 0x8fd0ea;
    public static readonly Colour Teal = 0x2f8f8a;
    public static readonly Colour Plum = 0x7a4f86;
    public static readonly Colour Ink = 0x2b2f36;
    public static readonly Colour Screen = 0x1f3a44;
    public static readonly Colour ScreenGlow = 0x8ff0c8;
    public static readonly Colour Plastic = 0xeff1f2;
    public static readonly Colour Cord = 0x30343a;
    public static readonly Colour ShowerFloor = 0x6f8e99;
    public static readonly Colour ShowerFloorLight = 0x86a4ae;

    /// <summary>The six colours of the tubs, the mats and their locks, each with its own shape.</summary>
    public static readonly Colour[] Six =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Green,
        Palette.Blue,
        Palette.Purple,
    ];

    /// <summary>The colour that a lock's word names.</summary>
    public static Colour ColourOf(string word) =>
        word switch
        {
            "red" => Palette.Red,
            "orange" => Palette.Orange,
            "yellow" => Palette.Yellow,
            "green" => Palette.Green,
            "blue" => Palette.Blue,
            _ => Palette.Purple,
        };

    public static readonly Light Sunset = new(TimeOfDay.Evening);

    /// <summary>The lobby and the reception: bare concrete over a lime band, on terrazzo.</summary>
    public static readonly IndoorShell Lobby = new(
        new Plaster(Concrete),
        new Tiling(Terrazzo, TileStyle.Square) { Second = Terrazzo.Tone(.08f), Scale = 2.4f }
    )
    {
        Wainscot = new Plaster(Graphite),
        WainscotHeight = 250,
        Trim = Lime,
        Ceiling = new Plaster(0xe4e1da),
    };

    /// <summary>
    /// The wall's second tone is derived from Mint and follows it, whereas the floor's two greys
    /// are separate literals, to be changed as a pair.
    /// </summary>
    public static readonly IndoorShell Changing = new(
        new Tiling(Mint, TileStyle.Subway) { Second = Mint.Tone(-.04f) },
        new Tiling(0x8c9a9f, TileStyle.Square) { Second = 0x7f8d92 }
    )
    {
        Wainscot = new Tiling(Teal, TileStyle.Subway) { Second = Teal.Tone(.08f) },
        WainscotHeight = 200,
        Trim = Lime,
        Ceiling = new Plaster(0xeef2f0),
    };

    /// <summary>
    /// ShowerFloorLight is a value of its own, so a change to ShowerFloor doesn't carry over to the
    /// checker's other squares.
    /// </summary>
    public static readonly IndoorShell Shower = new(
        new Tiling(ShowerTile, TileStyle.Square) { Second = ShowerTile.Tone(.1f), Scale = .7f },
        new Tiling(ShowerFloor, TileStyle.Checker) { Second = ShowerFloorLight, Scale = .6f }
    )
    {
        Trim = Chrome,
        Skirting = false,
        Ceiling = new Plaster(0xdfe8ea),
    };

    public static readonly IndoorShell Studio = new(new Plaster(Peach), new Planks(Maple))
    {
        Wainscot = new Panelling(Cream),
        WainscotHeight = 230,
        Trim = Lime,
        Ceiling = new Plaster(0xf3e6d6),
    };

    public static readonly IndoorShell Gym = new(new Brickwork(0x5a5f68) { Mortar = 0x474b52 }, new Plaster(Rubber))
    {
        // Derived from Lime, so this band changes with the trim of the other rooms.
        Wainscot = new Plaster(Lime.Tone(-.15f)),
        WainscotHeight = 90,
        Trim = Graphite,
        Ceiling = new Plaster(0x3a3e45),
    };
}
