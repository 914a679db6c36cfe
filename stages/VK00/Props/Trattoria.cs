namespace Escape.Stages.VK00;

/// <summary>The trattoria's colours, and the walls, floors and evening light that its rooms share.</summary>
static class Trattoria
{
    public static readonly Colour Terracotta = 0xc0623f;
    public static readonly Colour Ochre = 0xe2b46a;
    public static readonly Colour Limewash = 0xf0dcb4;
    public static readonly Colour Olive = 0x6f7d3a;
    public static readonly Colour Basil = 0x3f7a3a;
    public static readonly Colour Tomato = 0xc8372d;
    public static readonly Colour Mozzarella = 0xf6f0e2;
    public static readonly Colour Chestnut = 0x7a4a2e;
    public static readonly Colour Walnut = 0x5a3a26;
    public static readonly Colour Brick = 0xa8553a;
    public static readonly Colour Soot = 0x3a302c;
    public static readonly Colour Chrome = 0xc9ccd0;
    public static readonly Colour Copper = 0xc47a44;
    public static readonly Colour Coffee = 0x4a2a1a;
    public static readonly Colour Crema = 0xc89a62;
    public static readonly Colour Cocoa = 0x6a4030;
    public static readonly Colour Mascarpone = 0xf2e6c8;
    public static readonly Colour Chalkboard = 0x34423a;
    public static readonly Colour Chalk = 0xf1efe4;
    public static readonly Colour Gingham = 0xd94a40;
    public static readonly Colour Dough = 0xf0d8a8;
    public static readonly Colour Crust = 0xc98a40;
    public static readonly Colour Steel = 0x9aa3ab;
    public static readonly Colour KitchenTile = 0xe8efe9;
    public static readonly Colour Flour = 0xf4efe2;
    public static readonly Colour Burlap = 0xc8a878;
    public static readonly Colour DeepGreen = 0x2f5a3c;
    public static readonly Colour WineRed = 0x7d2a35;
    public static readonly Colour Hearthstone = 0xb8ad9c;

    /// <summary>The four colours of the cups and of the tiramisu glasses, which the exit's lock pairs up.</summary>
    public static readonly Colour[] CupColours = [0xc8372d, 0x3f7a3a, 0xe0b030, 0x3a6aa8];

    public static readonly Landscape Piazza = new(Scenery.Town, TimeOfDay.Evening) { Seed = 3 };
    public static readonly Light Dusk = new(TimeOfDay.Evening);

    /// <summary>The dining room: limewashed walls over a brick wainscot, and a floor of terracotta tiles.</summary>
    public static readonly IndoorShell Dining = new(
        new Plaster(Limewash),
        new Tiling(Terracotta, TileStyle.Checker) { Second = Terracotta.Tone(.18f) }
    )
    {
        Wainscot = new Brickwork(Brick),
        Beams = Walnut,
        Trim = Chestnut,
    };

    /// <summary>The kitchen: white tiles to the ceiling and a green-and-white floor.</summary>
    public static readonly IndoorShell Kitchen = new(
        new Tiling(KitchenTile, TileStyle.Subway),
        new Tiling(DeepGreen.Tone(.3f), TileStyle.Checker) { Second = Mozzarella }
    )
    {
        Trim = Steel,
    };

    /// <summary>The back room, where the regulars sit: olive paper with a stripe, and old oak boards.</summary>
    public static readonly IndoorShell Saletta = new(
        new Wallpaper(Olive.Tone(.35f), Ochre, PaperStyle.Stripes),
        new Planks(0xa07850)
    )
    {
        Wainscot = new Panelling(Chestnut),
        Cornice = true,
        Trim = Chestnut,
    };

    public static Light Lamplit(float x, float y) => new(TimeOfDay.Evening) { Lamps = [new(x, y)] };
}
