namespace Escape.Stages.XA00;

/// <summary>A public bath late in the evening: sea-green tiles over cedar boards, indigo curtains, brass fittings.</summary>
static class Bathhouse
{
    public static readonly Colour SeaGreen = 0x6fb7ad;
    public static readonly Colour Foam = 0xe3efe9;
    public static readonly Colour Cedar = 0xc48e5a;
    public static readonly Colour DarkCedar = 0x8a5a35;
    public static readonly Colour Indigo = 0x2e4677;
    public static readonly Colour Brass = 0xc9a44c;
    public static readonly Colour Vermilion = 0xc64a36;
    public static readonly Colour Ink = 0x2f3038;
    public static readonly Colour Slate = 0x5d6a72;
    public static readonly Colour Paper = 0xf1e7d2;

    public static readonly Light Lamplight = new(TimeOfDay.Evening);

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The entrance: sea-green square tiles over a cedar wainscot, and a cedar floor.</summary>
    public static readonly IndoorShell Entrance = new(
        new Tiling(SeaGreen, TileStyle.Square) { Second = Foam },
        new Planks(Cedar)
    )
    {
        Wainscot = new Planks(DarkCedar),
        WainscotHeight = 300,
        Trim = Cedar,
    };
}
