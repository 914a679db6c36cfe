using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

/// <summary>Each lock's answer, once.</summary>
static class VD00_Answers
{
    public static readonly Symbol[] Pinwheels =
    [
        new("red", new Pinwheel(Vermilion, Vermilion.Tone(.3f))),
        new("blue", new Pinwheel(Indigo, Indigo.Tone(.35f))),
        new("yellow", new Pinwheel(Gold, Gold.Tone(.3f))),
        new("green", new Pinwheel(Jade, Jade.Tone(.3f))),
    ];

    public static readonly Symbol[] Frogs =
    [
        new("red", new PadFrog(Vermilion, Lit: true)),
        new("yellow", new PadFrog(Gold, Lit: true)),
        new("blue", new PadFrog(Indigo, Lit: true)),
    ];

    /// <summary>Which way each of the five kunai in the plaque by the caltrops points.</summary>
    [ShownIn("R00_Makibishi00_01")]
    public static readonly Code Shelf00 = new(nameof(Shelf00), [Symbols.Down(Soot), Symbols.Up(Soot)], 1, 0, 1, 1, 0);

    /// <summary>Which cells of the bamboo screen by the kennel hold a flower.</summary>
    [ShownIn("R02_Bamboo00_01")]
    public static readonly Code Cushion01 = new(
        nameof(Cushion01),
        [new Symbol("off", Symbols.Empty.Look), Symbols.Circle(Vermilion) with { Word = "on" }],
        0,
        1,
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The row of pinwheels in the garden, from left to right.</summary>
    [ShownIn("R02_Pinwheel01_00")]
    public static readonly Code Box01 = new(nameof(Box01), Pinwheels, 2, 0, 3, 1, 0, 2);

    /// <summary>The order in which the frogs on the pond light up.</summary>
    [ShownIn("R02_Frog00_01")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), Frogs, 1, 2, 0, 2, 1);

    /// <summary>The way that the arrows on the mat walk, from their ring.</summary>
    [ShownIn("R04_Tatami00_02")]
    public static readonly Code Tree00 = new(nameof(Tree00), Symbols.Directions(Soot), 1, 0, 1, 2, 2, 3);

    /// <summary>The signs on the board in the store under the shuriken, by the numbers under them.</summary>
    [ShownIn("R03_Pinwheel02_00")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [
            Symbols.Circle(Vermilion),
            Symbols.Triangle(Indigo),
            Symbols.Square(Gold),
            Symbols.Diamond(Jade),
            Symbols.Star(Persimmon),
            Symbols.Moon(Soot),
        ],
        3,
        5,
        1,
        0,
        4,
        2
    );

    /// <summary>The sweets on the tray at the door, read with the key inside the upper room's box.</summary>
    [ShownIn("R00_Sakuramochi00_00", "R04_Box04_01")]
    public static readonly Code Scroll00 = new(
        nameof(Scroll00),
        [Symbols.Circle(Vermilion), Symbols.Triangle(Indigo), Symbols.Square(Gold), Symbols.Diamond(Jade)],
        2,
        0,
        3,
        3,
        1,
        0,
        2
    );

    /// <summary>The signs on the iron box's lid, by the numbers under them.</summary>
    [ShownIn("R03_Box02_00")]
    public static readonly Code Box02 = new(
        nameof(Box02),
        Symbols.Colours("red", "blue", "yellow", "green"),
        2,
        0,
        3,
        1
    );

    /// <summary>The route that the arrows on the board over the lacquer box take over its nine letters.</summary>
    [ShownIn("R04_Box03_00")]
    public static readonly Code Box03 = Code.Written(nameof(Box03), "HIDE", "ABCDEFGHI");
}
