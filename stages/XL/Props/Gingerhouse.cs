namespace Escape.Stages.XL;

/// <summary>The sweets house's colours, and the walls, floors and Christmas-evening light that its rooms share.</summary>
static class Gingerhouse
{
    public static readonly Colour Gingerbread = 0xb8733e;
    public static readonly Colour Icing = 0xfbf4ea;
    public static readonly Colour Peppermint = 0xcf3f48;
    public static readonly Colour Mint = 0x86cbb4;
    public static readonly Colour Chocolate = 0x5b3424;
    public static readonly Colour Cocoa = 0x7a4a32;
    public static readonly Colour Caramel = 0xd89b55;
    public static readonly Colour Frosting = 0xf4b8c6;
    public static readonly Colour Lemon = 0xf0cf5e;
    public static readonly Colour Blueberry = 0x4d6fb3;
    public static readonly Colour Pistachio = 0x9cbf6a;
    public static readonly Colour Lilac = 0xa98cc8;
    public static readonly Colour Cream = 0xf6ecd6;
    public static readonly Colour Toffee = 0x9a5f34;
    public static readonly Colour Steel = 0xb9c0c6;
    public static readonly Colour Brass = 0xd8ac4a;
    public static readonly Colour Ink = 0x3b2a22;
    public static readonly Colour Water = 0x8fd0dc;
    public static readonly Colour Porcelain = 0xf3f1ec;

    /// <summary>The five lamps on the tree, each in its own place from the top, and the colour each lights in.</summary>
    public static readonly Colour[] LampColours = [0xe8302e, 0xffd21a, 0x1fa845, 0x2a62f0, 0xfdfaf4];

    /// <summary>The icing sign on each gingerbread man's chest: a heart, a star and a moon.</summary>
    public static readonly Colour[] ManColours = [0xd8344a, 0xe8b020, 0x3f6fc8];

    /// <summary>The doors of the four shelves, and the tags of the keys that open them.</summary>
    public static readonly Colour[] ShelfColours = [Peppermint, Pistachio, Blueberry, Lemon];

    /// <summary>The bedroom's door to the bathroom, and the tag of the key that opens it.</summary>
    public static readonly Colour BathroomDoor = Mint.Tone(-.15f);

    public static readonly Landscape SnowyNight = new(Scenery.Forest, TimeOfDay.Night) { Snowy = true, Seed = 7 };

    /// <summary>The hall: gingerbread bricks set in icing over a mint wainscot, and chocolate boards.</summary>
    public static readonly IndoorShell Hall = new(new Brickwork(Gingerbread) { Mortar = Icing }, new Planks(Cocoa))
    {
        Wainscot = new Panelling(Mint),
        WainscotHeight = 300,
        Trim = Icing,
        Beams = Chocolate,
    };

    /// <summary>The kitchen: mint tiles, and a floor of chocolate and cream squares.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Mint.Tone(.2f), TileStyle.Subway),
        new Tiling(Cocoa, TileStyle.Checker) { Second = Cream }
    )
    {
        Wainscot = new Brickwork(Gingerbread) { Mortar = Icing },
        WainscotHeight = 260,
        Trim = Icing,
    };

    /// <summary>The bedroom: candy-striped paper and caramel boards.</summary>
    public static readonly IndoorShell Bedroom = new(
        new Wallpaper(Frosting, Icing, PaperStyle.Stripes),
        new Planks(Caramel)
    )
    {
        Wainscot = new Panelling(Chocolate.Tone(.25f)),
        WainscotHeight = 280,
        Trim = Icing,
        Cornice = true,
    };

    /// <summary>The bathroom: white tiles to the ceiling, mint checks on the floor.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(Porcelain, TileStyle.Square),
        new Tiling(Mint, TileStyle.Checker) { Second = Porcelain }
    )
    {
        Trim = Mint.Tone(-.2f),
    };

    /// <summary>Christmas evening, lit by the lamps of the room.</summary>
    public static Light Evening(float x, float y) => new(TimeOfDay.Evening) { Lamps = [new(x, y)] };
}
