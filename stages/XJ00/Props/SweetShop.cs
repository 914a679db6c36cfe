namespace Escape.Stages.XJ00;

/// <summary>
/// An old sweets shop on a spring afternoon: ochre clay walls between cedar posts, a floor of beaten earth, persimmon
/// and indigo cloth, and the colours of the sweets themselves.
/// </summary>
static class SweetShop
{
    public static readonly Colour Clay = 0xc99b5e;
    public static readonly Colour Plaster = 0xf0e6d0;
    public static readonly Colour Cedar = 0x8b5a36;
    public static readonly Colour DarkCedar = 0x5c3a24;
    public static readonly Colour Earth = 0x8a7a68;
    public static readonly Colour Persimmon = 0xd36f3c;
    public static readonly Colour Aizome = 0x27406e;
    public static readonly Colour Sakura = 0xf1b3c4;
    public static readonly Colour Matcha = 0x86a155;
    public static readonly Colour Azuki = 0x74363c;
    public static readonly Colour Chestnut = 0xe2b04a;
    public static readonly Colour Wisteria = 0x8e74b8;
    public static readonly Colour Rice = 0xf8f2e2;
    public static readonly Colour Ink = 0x33302f;
    public static readonly Colour Brass = 0xc8a251;
    public static readonly Colour Iron = 0x4f4b49;
    public static readonly Colour Bamboo = 0xb9b06a;
    public static readonly Colour Straw = 0xc8bf84;
    public static readonly Colour Lacquer = 0x9e2f2a;
    public static readonly Colour Crust = 0xb8773d;
    public static readonly Colour Nori = 0x2f3b2c;
    public static readonly Colour Water = 0x6f9fb8;
    public static readonly Colour Paper = 0xf4ecd8;

    public static readonly Light Afternoon = new(TimeOfDay.Noon);

    /// <summary>The afternoon light with the shop's lanterns glowing at these points.</summary>
    public static Light LitBy(params Vector2[] lamps) => Afternoon with { Lamps = lamps };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>The shop: ochre clay over a cedar wainscot, a floor of beaten earth, cedar posts and beams.</summary>
    public static readonly IndoorShell Shop = new(
        new ClayWall(Clay, Straw),
        new Stonework(Earth, StoneStyle.Flagstones)
    )
    {
        Wainscot = new Planks(Cedar),
        WainscotHeight = 280,
        Trim = DarkCedar,
        Beams = DarkCedar,
        Posts = DarkCedar,
        Ceiling = new Planks(Cedar.Tone(.2f)),
    };

    /// <summary>The workroom behind the shop: white plaster, cedar boards underfoot.</summary>
    public static readonly IndoorShell Workroom = new(
        new ClayWall(Plaster, Straw.Mix(Plaster, .4f)),
        new Planks(Cedar.Tone(.15f))
    )
    {
        Wainscot = new Planks(DarkCedar),
        WainscotHeight = 320,
        Trim = DarkCedar,
        Beams = DarkCedar,
        Posts = DarkCedar,
    };

    /// <summary>The hearth room: clay walls over tatami, with smoke-darkened beams.</summary>
    public static readonly IndoorShell HearthRoom = new(new ClayWall(Clay.Tone(-.12f), Straw), new Tatami(0xc2c083))
    {
        Wainscot = new ShojiPaper(Paper),
        WainscotHeight = 260,
        Trim = DarkCedar,
        Beams = DarkCedar.Tone(-.2f),
        Posts = DarkCedar.Tone(-.2f),
    };

    /// <summary>The mill shed: rough boards all round and a floor of earth.</summary>
    public static readonly IndoorShell MillShed = new(
        new Planks(Cedar.Tone(-.1f)),
        new Stonework(Earth.Tone(-.1f), StoneStyle.Rubble)
    )
    {
        Trim = DarkCedar,
        Beams = DarkCedar,
        Posts = DarkCedar,
    };

    public static readonly LockStyle Lacquered = LockStyle.Lacquer with { Accent = Brass };
    public static readonly LockStyle Wooden = LockStyle.Wood with { Accent = Persimmon };
}
