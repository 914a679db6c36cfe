namespace Escape.Stages.XM;

/// <summary>
/// A collector's study at dusk: charcoal paper with a copper pinstripe over a dark walnut dado, slate-blue tiles,
/// brass and copper fittings, and the side rooms each lined in the colour of their door; every lamp lit.
/// </summary>
static class Study
{
    public static readonly Colour Charcoal = 0x33343a;
    public static readonly Colour CopperLine = 0x8a5a3c;
    public static readonly Colour Walnut = 0x5a3a26;
    public static readonly Colour DarkWalnut = 0x3a2518;
    public static readonly Colour Slate = 0x4f6272;
    public static readonly Colour SlateLight = 0x6d8190;
    public static readonly Colour Brass = 0xc9a24a;
    public static readonly Colour Copper = 0xb8673a;
    public static readonly Colour Ivory = 0xeee3cc;
    public static readonly Colour Ink = 0x25232a;
    public static readonly Colour Velvet = 0x6e2436;
    public static readonly Colour Ruby = 0xd0344a;
    public static readonly Colour Sapphire = 0x2f63c4;
    public static readonly Colour Emerald = 0x2f9a5a;
    public static readonly Colour Topaz = 0xe8b830;
    public static readonly Colour Steel = 0xa9b2bc;
    public static readonly Colour Dusk = 0x2b3356;

    public static readonly Light Lamplight = new(TimeOfDay.Evening);

    /// <summary>The evening light with the room's own lamps glowing at these points.</summary>
    public static Light LitBy(params Vector2[] lamps) => Lamplight with { Lamps = lamps };

    /// <summary>The study: charcoal pinstripe paper over walnut panelling, on slate tiles.</summary>
    public static readonly IndoorShell StudyRoom = new(
        new Wallpaper(Charcoal, CopperLine, PaperStyle.Stripes),
        new Tiling(Slate, TileStyle.Diamond) { Second = SlateLight }
    )
    {
        Wainscot = new Panelling(Walnut),
        WainscotHeight = 330,
        Trim = Brass,
        Cornice = true,
        Ceiling = new Plaster(0x4a4440),
        Beams = DarkWalnut,
    };

    /// <summary>A side room lined in damask of its door's colour, over a walnut dado and parquet.</summary>
    public static IndoorShell SideRoom(Colour colour) =>
        new(new Wallpaper(colour.Tone(-.45f), colour.Tone(-.3f), PaperStyle.Damask), new Parquet(Walnut))
        {
            Wainscot = new Panelling(DarkWalnut),
            WainscotHeight = 300,
            Trim = Brass,
            Cornice = true,
            Ceiling = new Plaster(0x4a4440),
            Beams = DarkWalnut,
        };

    /// <summary>The dusk outside every window.</summary>
    public static readonly Landscape Outside = new(Scenery.Town, TimeOfDay.Evening);
}
