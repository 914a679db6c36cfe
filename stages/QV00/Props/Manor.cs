namespace Escape.Stages.QV00;

/// <summary>The mansion's colours at dusk: teal damask and cream panels in the hall, and a colour for each month's room.</summary>
static class Manor
{
    public static readonly Colour Teal = 0x2f6f73;
    public static readonly Colour TealPrint = 0x3f8a8a;
    public static readonly Colour Panels = 0xf1e4cc;
    public static readonly Colour Gilt = 0xd6a84a;
    public static readonly Colour Walnut = 0x6b4330;
    public static readonly Colour Parquet = 0x8a5a3c;
    public static readonly Colour Velvet = 0x7a2e4a;
    public static readonly Colour Ivory = 0xfbf3e4;
    public static readonly Colour Silver = 0xc9ccd2;
    public static readonly Colour Cocoa = 0x6a3f2a;
    public static readonly Colour Biscuit = 0xd9a463;
    public static readonly Colour Dusk = 0xf3b27a;

    /// <summary>The colour of each month's door, key and room, from January to May.</summary>
    public static readonly Colour[] Months = [0xb2445a, 0x8a5a3c, 0x8e74b8, 0x6f9a68, 0x5d93c4];

    public static readonly Colour Rose = 0xf2c4c8;
    public static readonly Colour Caramel = 0xe6c49a;
    public static readonly Colour Lilac = 0xd8cbe8;
    public static readonly Colour Sage = 0xc4d6b4;
    public static readonly Colour Sky = 0xc8dcef;

    public static readonly Colour Glass = 0xcfe3ec;

    /// <summary>The five jewels: ruby, sapphire, emerald, topaz and amethyst.</summary>
    public static readonly Colour Ruby = 0xd2344a;
    public static readonly Colour Sapphire = 0x2f63c8;
    public static readonly Colour Emerald = 0x2f9a5a;
    public static readonly Colour Topaz = 0xf4d22e;
    public static readonly Colour Amethyst = 0x9a4ac8;

    public static readonly Colour BalloonYellow = 0xf2c94c;
    public static readonly Colour Grass = 0x7faa5a;
    public static readonly Colour Leaves = 0x6f9a58;

    public static readonly Light Dusky = new(TimeOfDay.Evening);

    public static readonly IndoorShell Hall = new(
        new Wallpaper(Teal, TealPrint, PaperStyle.Damask),
        new Parquet(Parquet) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Panels),
        Cornice = true,
        Trim = Ivory,
    };

    /// <summary>A side room: its own wallpaper over the hall's panelling and parquet.</summary>
    public static IndoorShell SideRoom(Colour paper, PaperStyle print) =>
        new(new Wallpaper(paper, paper.Tone(.35f), print), new Parquet(Parquet.Tone(.1f)))
        {
            Wainscot = new Panelling(Ivory),
            Cornice = true,
            Trim = Ivory,
        };

    /// <summary>The shells of the five side rooms, from January's to May's.</summary>
    public static readonly IndoorShell[] RoomShells =
    [
        SideRoom(Rose, PaperStyle.Stripes),
        SideRoom(Caramel, PaperStyle.Dots),
        SideRoom(Lilac, PaperStyle.Trellis),
        SideRoom(Sage, PaperStyle.Damask),
        SideRoom(Sky, PaperStyle.Waves),
    ];
}
