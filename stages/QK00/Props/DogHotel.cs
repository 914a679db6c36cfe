namespace Escape.Stages.QK00;

/// <summary>The dog hotel's apricot and navy, its rooms, its garden's lawn and the noon light over all of it.</summary>
static class DogHotel
{
    public static readonly Colour Navy = 0x34466e;
    public static readonly Colour Apricot = 0xf6c39a;
    public static readonly Colour Cream = 0xfaf0dc;
    public static readonly Colour Water = 0x7cc0de;
    public static readonly Colour Coir = 0xa8784a;
    public static readonly Colour Periwinkle = 0x9fb0cc;
    public static readonly Colour Seafoam = 0x5f9e9a;
    public static readonly Colour PaleBlue = 0x9cc4dc;

    /// <summary>
    /// The lamps that count presses: a warm glow that stands out from brass and gold plates, and says nothing of
    /// right or wrong.
    /// </summary>
    public static readonly Colour WarmLamp = 0xff7a1f;

    /// <summary>The red suite's, the green's and the blue door's of the grooming room, and the yellow suite's.</summary>
    public static readonly Colour Poppy = 0xd9574b;
    public static readonly Colour Leaf = 0x5f9e5a;
    public static readonly Colour Sky = 0x5fa8d0;
    public static readonly Colour Marigold = 0xe0a83c;

    public static readonly Colour TennisYellow = 0xc5d94a;
    public static readonly Colour SeaGlass = 0x9fd0c0;
    public static readonly Colour AmberGlass = 0xe8c08a;
    public static readonly Colour Foliage = 0x6fae58;
    public static readonly Colour Grass = 0x8cc063;

    /// <summary>The climbing mountain's teal.</summary>
    public static readonly Colour Slope = 0x5fb4b0;

    /// <summary>The drops of the grooming room's shower.</summary>
    public static readonly Colour Spray = 0x5fb0e0;

    /// <summary>The tyres' colours, in the order of the ways that they stand for.</summary>
    public static readonly Colour[] TyrePaint = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green];

    /// <summary>The colour and shape behind each letter of the sign.</summary>
    public static readonly Symbol[] SignColours = Symbols.Colours(
        "green",
        "red",
        "purple",
        "pink",
        "black",
        "orange",
        "blue",
        "yellow"
    );

    public static readonly Light Noon = new(TimeOfDay.Noon);
    public static readonly Landscape Park = new(Scenery.Hills, TimeOfDay.Noon) { Seed = 7 };
    public static readonly Lawn Turf = new(Grass);

    /// <summary>The lobby's floor, cream and periwinkle diamonds.</summary>
    public static Tiling LobbyFloor => new(Cream, TileStyle.Diamond) { Second = Periwinkle };

    public static readonly IndoorShell Lobby = new(
        new Wallpaper(Apricot, Cream, PaperStyle.Dots) { Motif = new Footprint(Track.Paw, Apricot.Tone(.5f)) },
        LobbyFloor
    )
    {
        Wainscot = new Panelling(Navy),
        Cornice = true,
    };

    public static IndoorShell SuitesShell =>
        new(new Wallpaper(0xb8c8e4, Cream, PaperStyle.Trellis), new Parquet(Palette.Pine)) { Cornice = true };

    public static Tiling GroomingFloor => new(0xe6ecee, TileStyle.Checker) { Second = 0xb9dbe0 };

    public static Tiling GroomingWainscot => new(0x5fa8b8, TileStyle.Square);

    public static IndoorShell GroomingShell =>
        new(new Tiling(0xc4e6e4, TileStyle.Subway), GroomingFloor) { Wainscot = GroomingWainscot };

    /// <summary>A slab that stands off the wall, with the shadow of a thing that lies on it.</summary>
    public static void RaisedSlab(this Brush b, Rect r, Colour colour, float round, float depth) =>
        b.DrawLying(new Slab(r, colour, round, depth));
}
