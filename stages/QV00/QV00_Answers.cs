using static Escape.Stages.QV00.Manor;

namespace Escape.Stages.QV00;

/// <summary>Each lock's answer, once.</summary>
static class QV00_Answers
{
    static readonly Colour Chocolate = 0x5a3322;
    static readonly Colour Shortbread = 0xc98a4a;

    /// <summary>The four signs over the card box's dials, which the needlework counts.</summary>
    public static readonly Prop[] Suits =
    [
        Symbols.Heart(0xc23a4a).Look,
        Symbols.Diamond(0xd06a2a).Look,
        Symbols.Star(0x2f5f8a).Look,
        Symbols.Moon(0x4a3a6a).Look,
    ];

    /// <summary>How many of each sign the needlework on the gallery wall shows.</summary>
    [ShownIn("R01_Sampler00_00")]
    public static readonly Code CardBox00 = Code.Number(nameof(CardBox00), "3142");

    /// <summary>Each of the mirror box's dials has its own colour and four shapes; the bureau mirror shows one of each.</summary>
    [ShownIn("R02_Mirror00_02")]
    public static readonly Code MirrorBox00 = new(
        nameof(MirrorBox00),
        [.. ((Colour[])[0xc23a4a, 0x2f5f9a, 0x3f8a4a, 0xd9a42a]).Select(ShapesIn)],
        1,
        3,
        0,
        2
    );

    /// <summary>The petals of the flower of each colour on the cushion.</summary>
    [ShownIn("R02_Cushion00_01", "R02_Cushion00_05")]
    public static readonly Code BureauDrawer00 = Code.Number(nameof(BureauDrawer00), "5243");

    /// <summary>The colours of the flowers over the bureau drawer's dials.</summary>
    public static readonly Symbol[] Flowers = Symbols.Colours("red", "blue", "yellow", "purple");

    /// <summary>The colour of each of those flowers, as its sign is drawn over its dial.</summary>
    public static readonly Colour[] FlowerColours =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Yellow.Tone(-.06f),
        Palette.Purple,
    ];

    /// <summary>The chocolates in the tin, in the order of the numbers on their paper cups.</summary>
    [ShownIn("R03_ChocolateCan00_01")]
    public static readonly Code Cabinet00 = new(
        nameof(Cabinet00),
        [
            Symbols.Heart(Chocolate),
            Symbols.Star(Chocolate),
            Symbols.Circle(Chocolate),
            Symbols.Square(Chocolate),
            Symbols.Diamond(Chocolate),
        ],
        1,
        3,
        0,
        4,
        2
    );

    /// <summary>The order of the device's buttons, as the arrows on the chocolate tin's front run.</summary>
    [ShownIn("R03_ChocolateCan00_00")]
    public static readonly Code Device = new(
        nameof(Device),
        Symbols.Colours("red", "blue", "green", "yellow"),
        2,
        0,
        3,
        1
    );

    /// <summary>The number written backwards on the book's cover, which reads forwards in a mirror.</summary>
    [ShownIn("R02_Book00_03", "R02_Mirror00_02")]
    public static readonly Code Book00 = Code.Number(nameof(Book00), "7254");

    /// <summary>The notes on the fireplace tiles, from left to right, on the lines of the four signs.</summary>
    [ShownIn("R05_Fireplace00_03")]
    public static readonly Code Desk00 = new(
        nameof(Desk00),
        [
            Symbols.Heart(Gilt.Tone(-.3f)),
            Symbols.Star(Gilt.Tone(-.3f)),
            Symbols.Moon(Gilt.Tone(-.3f)),
            Symbols.Diamond(Gilt.Tone(-.3f)),
        ],
        1,
        3,
        0,
        2,
        3,
        1
    );

    /// <summary>The hands of the six little dials in the mantel clock, from left to right.</summary>
    [ShownIn("R05_Clock00_02")]
    public static readonly Code MirrorDrawer00 = new(
        nameof(MirrorDrawer00),
        Symbols.Directions(Walnut),
        1,
        2,
        0,
        3,
        2,
        1
    );

    /// <summary>For each numbered socket of the hall's casket, the jewel shown on top of the casket behind the door of that number.</summary>
    public static readonly int[] Jewelry00 = [3, 0, 4, 1, 2];

    /// <summary>How many of each kind of biscuit lie in the tin.</summary>
    [ShownIn("R04_CookieCan00_01")]
    public static readonly Code KeyBox00 = Code.Number(nameof(KeyBox00), "41325");

    /// <summary>The five biscuits over the key box's dials.</summary>
    public static readonly Prop[] Biscuits =
    [
        Symbols.Heart(Shortbread).Look,
        Symbols.Star(Shortbread.Tone(-.2f)).Look,
        Symbols.Circle(Shortbread.Tone(.2f)).Look,
        Symbols.Square(Chocolate).Look,
        Symbols.Diamond(Shortbread.Tone(-.35f)).Look,
    ];

    static Symbol[] ShapesIn(Colour colour) =>
        [Symbols.Heart(colour), Symbols.Star(colour), Symbols.Moon(colour), Symbols.Square(colour)];
}
