namespace Escape.Stages.VR;

/// <summary>
/// An old inn at dusk: ochre clay walls between dark cedar posts, pale tatami, indigo sliding doors with vermilion
/// pulls, and paper lamps lit against the blue of the evening outside.
/// </summary>
static class Inn
{
    public static readonly Colour Clay = 0xc9a66b;
    public static readonly Colour ClayDark = 0xa9854d;
    public static readonly Colour Cedar = 0x4a2e1c;
    public static readonly Colour CedarLight = 0x7a4f2e;
    public static readonly Colour Indigo = 0x27335e;
    public static readonly Colour IndigoLight = 0x3d4e86;
    public static readonly Colour Vermilion = 0xc8402c;
    public static readonly Colour Rush = 0xc4c27a;
    public static readonly Colour Paper = 0xf3ead2;
    public static readonly Colour Lacquer = 0x2a1a16;
    public static readonly Colour Gold = 0xd6aa4a;
    public static readonly Colour Moss = 0x4d6b34;
    public static readonly Colour Pine = 0x2f4f32;
    public static readonly Colour Stone = 0x8f8b82;
    public static readonly Colour Cypress = 0xd9b47e;
    public static readonly Colour Tile = 0x6f8f9a;
    public static readonly Colour Iron = 0x3a3a3e;
    public static readonly Colour Ink = 0x231c18;
    public static readonly Colour Dusk = 0x32406e;
    public static readonly Colour Sakura = 0xe7a0b4;
    public static readonly Colour Matcha = 0x7aa04a;
    public static readonly Colour Yolk = 0xe8c443;
    public static readonly Colour Azuki = 0x7a3b5e;
    public static readonly Colour Water = 0x5e9fb0;
    public static readonly Colour Copper = 0xb8673a;
    public static readonly Colour Maple = 0xb5442c;
    public static readonly Colour ClearGlass = 0xcfe6ee;

    /// <summary>The evening light, with the room's own lamps glowing at these points.</summary>
    public static Light Lamplit(params Vector2[] lamps) => new Light(TimeOfDay.Evening) with { Lamps = lamps };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The guest room: clay walls over a cedar rail, tatami, and a ceiling of cedar boards.</summary>
    public static readonly IndoorShell GuestRoom = new(new Plaster(Clay), new Tatami(Rush) { Border = Indigo })
    {
        Posts = Cedar,
        Beams = CedarLight,
        Ceiling = new Planks(CedarLight),
        Wainscot = new Panelling(Cedar),
        WainscotHeight = 150,
        Trim = Cedar,
    };

    /// <summary>The entrance wall of the guest room: clay over a high skirting of cedar boards, worn by shoes and cases.</summary>
    public static readonly IndoorShell Entrance = GuestRoom with
    {
        Wainscot = new Planks(CedarLight),
        WainscotHeight = 220,
    };

    /// <summary>The alcove wall: bare clay, darker, down to the floor, so that the alcove and its scroll stand out.</summary>
    public static readonly IndoorShell AlcoveSide = GuestRoom with
    {
        Wall = new Plaster(ClayDark),
        Wainscot = null,
        Floor = new Tatami(Rush) { Border = Cedar },
    };

    /// <summary>The wall by the bath: wet blue tiles to shoulder height, over a floor of cypress boards.</summary>
    public static readonly IndoorShell BathSide = GuestRoom with
    {
        Wainscot = new Tiling(Tile, TileStyle.Subway),
        WainscotHeight = 300,
        Floor = new Planks(Cypress.Tone(-.1f)),
    };

    /// <summary>The bedroom: the same clay, a darker board ceiling, and tatami bound in vermilion.</summary>
    public static readonly IndoorShell Bedroom = new(new Plaster(ClayDark), new Tatami(Rush) { Border = Vermilion })
    {
        Posts = Cedar,
        Beams = Cedar,
        Ceiling = new Planks(Cedar),
        Trim = Cedar,
    };

    /// <summary>The bath: blue-grey tiles under cypress boards, and a slatted floor.</summary>
    public static readonly IndoorShell Bathroom = new(
        new Tiling(Tile, TileStyle.Square) { Second = Tile },
        new Planks(Cypress)
    )
    {
        Posts = CedarLight,
        Ceiling = new Planks(Cypress),
        Wainscot = new Planks(Cypress),
        WainscotHeight = 380,
        Trim = CedarLight,
    };

    /// <summary>The inner garden at dusk, seen over its bamboo fence: pines on the hills and moss underfoot.</summary>
    public static readonly Landscape Evening = new(Scenery.Mountains, TimeOfDay.Evening) { Green = Pine, Seed = 4 };

    public static readonly OutdoorShell Garden = new(Evening, new Gravel(Stone) { Fine = true }) { GroundLine = 820 };
}
