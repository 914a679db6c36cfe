using static Escape.Stages.VK00.Trattoria;

namespace Escape.Stages.VK00;

/// <summary>Each lock's answer, once.</summary>
static class VK00_Answers
{
    /// <summary>The three things on the poster's dials: a chili, a head of garlic and a sprig of basil.</summary>
    public static readonly Symbol[] Ristra =
    [
        Symbols.Figure("chili", "hot-pepper"),
        new Symbol("garlic", new GarlicBulb()),
        Symbols.Figure("basil", "herb"),
    ];

    /// <summary>What the refrigerator's dials are labelled with, and what the cheese board holds.</summary>
    public static readonly Prop[] Antipasti =
    [
        new Figure("cheese-wedge"),
        new Figure("olive"),
        new Figure("mushroom"),
        new Figure("tomato"),
    ];

    /// <summary>The patterns poured in the lattes, one for each cup's colour in turn, as the exit's keys bear them.</summary>
    public static readonly Symbol[] LatteArt =
    [
        Symbols.Heart(Coffee),
        Symbols.Star(Coffee),
        Symbols.Diamond(Coffee),
        Symbols.Moon(Coffee),
    ];

    /// <summary>The same patterns as the milk draws them on the coffee.</summary>
    public static readonly Prop[] PouredArt =
    [
        Symbols.Heart(Mozzarella).Look,
        Symbols.Star(Mozzarella).Look,
        Symbols.Diamond(Mozzarella).Look,
        Symbols.Moon(Mozzarella).Look,
    ];

    /// <summary>The Roman numerals on the bicycle's delivery crate.</summary>
    [ShownIn("R00_Bicycle00_04")]
    public static readonly Code Bicycle00 = Code.Number(nameof(Bicycle00), "4718");

    /// <summary>The garland over the kiln, read from the left.</summary>
    [ShownIn("R02_Chili00_00")]
    public static readonly Code Poster00 = new(nameof(Poster00), Ristra, 1, 0, 2, 2, 1);

    /// <summary>The tiramisu glasses' colours in the order of their numbers, each the colour of a cup whose pattern is pressed.</summary>
    [ShownIn("R05_Tiramisu00_01", "R01_LatteArt00_00", "R05_LatteArt00_00")]
    public static readonly Code Door00 = new(nameof(Door00), LatteArt, 2, 0, 3, 1, 0, 2);

    /// <summary>The hands on the three coasters under the pig's cup, as the three knobs of the machine turn.</summary>
    [ShownIn("R03_Table00_02")]
    public static readonly Code Espresso = new(nameof(Espresso), Symbols.Hours, 3, 8, 5);

    /// <summary>What the paper's holes leave of the blackboard's numbers.</summary>
    [ShownIn("R00_Blackboard00_01")]
    public static readonly Code GreenDoor00 = Code.Written(nameof(GreenDoor00), "52741", "12345678");

    /// <summary>The petals of the flowers painted across the plate, from the left.</summary>
    [ShownIn("R02_Dish00_00")]
    public static readonly Code Register = Code.Number(nameof(Register), "364253");

    /// <summary>The shapes and faces on the flour sack's label, in the order of the dots under them.</summary>
    [ShownIn("R04_Flour00_02")]
    public static readonly Code WhiteDoor00 = new(
        nameof(WhiteDoor00),
        [Shapes, Shapes, Shapes, Faces, Faces, Faces],
        3,
        1,
        5,
        2,
        4,
        1
    );

    /// <summary>The way the snowflake's track goes over the buttons on the hot sauce's label.</summary>
    [ShownIn("R04_Tabasco00_00")]
    public static readonly Code Freezer00 = new(nameof(Freezer00), Symbol.Written("123456"), 2, 4, 0, 5, 1, 3);

    /// <summary>How many of each thing the cheese board holds.</summary>
    [ShownIn("R04_Cheese00_01")]
    public static readonly Code Refrigerator00 = Code.Number(nameof(Refrigerator00), "2613");

    static Symbol[] Shapes =>
        [
            Symbols.Circle(Walnut),
            Symbols.Triangle(Walnut),
            Symbols.Square(Walnut),
            Symbols.Diamond(Walnut),
            Symbols.Star(Walnut),
            Symbols.Heart(Walnut),
        ];

    static Symbol[] Faces =>
        [
            Symbols.Figure("cow", "cow-face"),
            Symbols.Figure("pig", "pig-face"),
            Symbols.Figure("mouse", "mouse-face"),
            Symbols.Figure("dog", "dog-face"),
            Symbols.Figure("cat", "cat-face"),
            Symbols.Figure("rabbit", "rabbit-face"),
        ];
}
