namespace Escape.Stages.XH00;

/// <summary>The inn's own colours, its rooms, the snowy night round it and the lamps that light it.</summary>
static class Inn
{
    public static readonly Colour Timber = 0x553a2e;
    public static readonly Colour Indigo = 0x2f4680;
    public static readonly Colour Vermilion = 0xe0492c;
    public static readonly Colour Snow = 0xf5f8ff;
    public static readonly Colour Stone = 0x9a9aa6;
    public static readonly Colour Cypress = 0xe2bf8c;
    public static readonly Colour Lamplight = 0xffe6a8;
    public static readonly Colour Slate = 0x7f8894;
    public static readonly Colour SpringWater = 0x6cc0c4;
    public static readonly Colour Glaze = 0x4f8cb4;
    public static readonly Colour PineNeedles = 0x3c6a58;
    public static readonly Colour Dusk = 0x66739a;
    public static readonly Colour Moss = 0xa9b58a;
    public static readonly Colour Rush = 0xcfc58a;
    public static readonly Colour OldRush = 0xc2c083;
    public static readonly Colour GreenTea = 0x9ab45a;
    public static readonly Colour Ochre = 0xdcb678;
    public static readonly Colour Chestnut = 0x8a5c3c;
    public static readonly Colour Ivory = 0xe9e2c4;
    public static readonly Colour Frostblue = 0xc9d4e0;
    public static readonly Colour Limewash = 0xe8dcc4;
    public static readonly Colour Lichen = 0x6c7250;
    public static readonly Colour LitPaper = 0xffd070;
    public static readonly Colour IceBlue = 0xb4e2f4;
    public static readonly Colour RedBean = 0xb97a48;
    public static readonly Colour RicePaste = 0xf6e6cc;
    public static readonly Colour Mugwort = 0xa5bf72;
    public static readonly Colour Smoke = 0x8c97a6;
    public static readonly Colour NightBlue = 0x44598c;
    public static readonly Colour Wave = 0x5a70a4;

    public static readonly Landscape Peaks = new(Scenery.Mountains, TimeOfDay.Night) { Snowy = true };
    public static readonly Landscape Woods = new(Scenery.Forest, TimeOfDay.Night) { Snowy = true };

    /// <summary>A room of the inn: dark timber beams, posts and trim round its own wall and floor, under a walnut ceiling.</summary>
    public static IndoorShell Interior(Material wall, Material floor) =>
        new(wall, floor)
        {
            Beams = Timber,
            Posts = Timber,
            Trim = Timber,
            Ceiling = new Planks(Palette.Walnut),
        };

    public static readonly IndoorShell BathRoomShell = Interior(
        new Planks(Cypress),
        new Stonework(Slate, StoneStyle.Flagstones)
    );
    public static readonly IndoorShell GuestRoomShell = Interior(new Plaster(Moss), new Tatami(Rush));
    public static readonly IndoorShell HearthRoomShell = Interior(new Plaster(Ochre), new Planks(Chestnut));
    public static readonly IndoorShell StudyShell = Interior(
        new Wallpaper(NightBlue, Wave, PaperStyle.Waves),
        new Tatami(OldRush)
    );

    /// <summary>The light of a room indoors, with a warm glow round each of its lamps.</summary>
    public static Light Lamplit(params Vector2[] lamps) => new(TimeOfDay.Morning) { Lamps = lamps };

    /// <summary>The yard's red box in small, its lid over its body, as the cards and the scroll that point to it show it.</summary>
    public static void RedBox(this Brush b, Rect box)
    {
        b.Slab(box with { Y = box.Y + box.Height * .24f, Height = box.Height * .76f }, Vermilion.Tone(-.2f), 1.5f, 1);
        b.Slab(box with { Height = box.Height * .28f }, Vermilion.Tone(-.05f), 1.5f, 1);
    }
}
