using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>Each lock's answer, once.</summary>
static class VV_Answers
{
    public static readonly Symbol[] Dango =
    [
        new("pink", DangoBall.Pink),
        new("white", DangoBall.White),
        new("green", DangoBall.Green),
    ];

    /// <summary>The tea-house door's two rows of three: the two skewers on the bench's plate, stick ends to the right.</summary>
    [ShownIn("R00_Dumpling00_01")]
    public static readonly Code TeahouseDoor00 = new(nameof(TeahouseDoor00), Dango, 2, 0, 1, 1, 2, 0);

    public static readonly Symbol[] Cats =
    [
        new("red", new BeckoningCat(Vermilion, Symbols.Circle(Ink).Look)),
        new("blue", new BeckoningCat(SkyBlue, Symbols.Triangle(Ink).Look)),
        new("yellow", new BeckoningCat(Gold, Symbols.Star(Ink).Look)),
        new("green", new BeckoningCat(Matcha, Symbols.Square(Ink).Look)),
    ];

    /// <summary>The cats as the spinning top's band shows them, from its peg to its point.</summary>
    [ShownIn("R00_Top00_01")]
    public static readonly Code Cabinet01 = new(nameof(Cabinet01), Cats, 2, 0, 3, 1);

    /// <summary>The four kinds of folded sweet, which label the shelf's dials.</summary>
    public static readonly Yatsuhashi[] FoldedSweets =
    [
        new(Cinnamon),
        new(Matcha.Tone(.1f)),
        new(Sakura),
        new(RiceWhite.Tone(-.16f)),
    ];

    /// <summary>How many folded sweets of each kind lie on the tea room's plate.</summary>
    [ShownIn("R02_Yatsuhashi00_00")]
    public static readonly Code Shelf00 = Code.Written(nameof(Shelf00), "2131", "0123");

    /// <summary>Each rod's bead as high or as low as the dumpling on the skewer in its place.</summary>
    [ShownIn("R02_BrownDumpling00_00")]
    public static readonly Code Abacus00 = new(
        nameof(Abacus00),
        [new Symbol("down", new AbacusRod(false)), new Symbol("up", new AbacusRod(true))],
        1,
        0,
        1,
        1,
        0
    );

    public static readonly Symbol[] MochiSizes =
    [
        new("large", MochiSize.Large),
        new("medium", MochiSize.Medium),
        new("small", MochiSize.Small),
    ];

    /// <summary>The sizes through which the rice cake on the grill puffs, in the five beats of one round.</summary>
    [ShownIn("R03_Stove00_00")]
    public static readonly Code Shlef01 = new(nameof(Shlef01), MochiSizes, 2, 0, 2, 1, 2);

    /// <summary>The crests that the curtains give each colour.</summary>
    public static readonly Prop[] Crests =
    [
        Symbols.Circle(Ink).Look,
        Symbols.Triangle(Ink).Look,
        Symbols.Square(Ink).Look,
    ];

    /// <summary>The buns in the steamer, their crests read by the colour of the curtain that bears the same crest.</summary>
    [ShownIn("R03_Steamer00_01", "R01_Curtain00_00")]
    public static readonly Code Shlef02 = new(
        nameof(Shlef02),
        new Symbol[]
        {
            new("red", new Noren(new(0, 0, 100, 100), Vermilion) { Flaps = 1 }),
            new("blue", new Noren(new(0, 0, 100, 100), Indigo) { Flaps = 1 }),
            new("green", new Noren(new(0, 0, 100, 100), DeepMatcha) { Flaps = 1 }),
        },
        1,
        0,
        2,
        2,
        1,
        0,
        1
    );

    /// <summary>The sweets' prices on the board, in the order in which the hearth room's box holds them.</summary>
    [ShownIn("R02_PriceBoard00_01", "R04_SweetsBox00_00")]
    public static readonly Code Box02 = Code.Number(nameof(Box02), "48357260");

    /// <summary>The digits that the parasols' strips spell in dots and dashes, read with the garden's book.</summary>
    [ShownIn("R00_Umbrella00_01", "R05_Umbrella01_01", "R05_Book00_02")]
    public static readonly Code Box01 = Code.Written(nameof(Box01), "36152", "01234567");
}
