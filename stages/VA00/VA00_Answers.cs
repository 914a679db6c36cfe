using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

/// <summary>Each lock's answer, once.</summary>
static class VA00_Answers
{
    /// <summary>The four sides on which a cheese can be cut, as the kitchen door's yellow buttons show them.</summary>
    public static readonly Symbol[] CutCheeses =
    [
        new("up", new CheeseWheel(0)),
        new("right", new CheeseWheel(1)),
        new("down", new CheeseWheel(2)),
        new("left", new CheeseWheel(3)),
    ];

    /// <summary>The dolls of the nest, in the colours of the refrigerator's levers.</summary>
    public static readonly Symbol[] Dolls =
    [
        new("red", new Matryoshka(0xc8463c)),
        new("blue", new Matryoshka(0x4a78b8)),
        new("green", new Matryoshka(0x4f9a58)),
        new("yellow", new Matryoshka(0xe2b43a)),
    ];

    /// <summary>The six soft-cream figures of the freezer; the first is the one that the machine makes.</summary>
    public static readonly Symbol[] Creams =
    [
        new("vanilla", new SoftCream(0xfbf3dc, Topping.Wafer)),
        new("strawberry", new SoftCream(0xf4a6b8, Topping.Cherry)),
        new("mango", new SoftCream(0xf6c657, Topping.Star)),
        new("berry", new SoftCream(0xb59ad6, Topping.Heart)),
        new("matcha", new SoftCream(0xa9cf86, Topping.Leaf)),
        new("chocolate", new SoftCream(0x9a6a4a, Topping.Sprinkles)),
    ];

    /// <summary>The farm's animals, on the cowshed box's buttons and in the pens of the map.</summary>
    public static readonly Symbol[] Animals =
    [
        Symbols.Figure("cow", "cow-face"),
        Symbols.Figure("pig", "pig-face"),
        Symbols.Figure("hen", "chicken"),
        Symbols.Figure("duck", "duck"),
    ];

    /// <summary>The price on the cheese's tag, under the shop's board.</summary>
    [ShownIn("R03_Sign00_01")]
    public static readonly Code Register00 = Code.Number(nameof(Register00), "2740");

    /// <summary>Where each cheese on the shelf has had its wedge cut, from the left.</summary>
    [ShownIn("R00_Cheese00_00")]
    public static readonly Code KitchenDoor00 = new(nameof(KitchenDoor00), CutCheeses, 1, 3, 0, 2, 3, 1);

    /// <summary>The colours of the pig's toy blocks, from the left.</summary>
    [ShownIn("R01_Pig00_00")]
    public static readonly Code Cabinet00 = new(
        nameof(Cabinet00),
        Symbols.Colours("red", "blue", "green", "yellow"),
        2,
        0,
        1,
        3,
        1,
        2,
        0,
        3
    );

    /// <summary>The row of mugs: a bird for the carved knocker, a ring for the brass one.</summary>
    [ShownIn("R03_Cup00_00")]
    public static readonly Code DoorKnocker00 = new(
        nameof(DoorKnocker00),
        [new Symbol("bird", new BirdKnocker()), new Symbol("ring", new RingKnocker())],
        0,
        1,
        1,
        0,
        1,
        0,
        1
    );

    /// <summary>The order in which the dolls come out of the nest.</summary>
    [ShownIn("R01_Matryoshka00_04")]
    public static readonly Code Refrigerator00 = new(nameof(Refrigerator00), Dolls, 2, 0, 3, 1);

    /// <summary>The farm's stamp on the back of the egg.</summary>
    [ShownIn("Item_Egg_01")]
    public static readonly Code Drawer00 = Code.Number(nameof(Drawer00), "3815");

    /// <summary>The heights of the five milk churns, from the left.</summary>
    [ShownIn("R00_Cans00_00")]
    public static readonly Code Locker00 = new(
        nameof(Locker00),
        [
            .. Enumerable
                .Range(0, MilkChurn.Sizes)
                .Select(size => new Symbol($"{size + 1}", new MilkChurn(size, Clover))),
        ],
        2,
        0,
        3,
        1,
        2
    );

    /// <summary>The colours of the dials on the barn door, in the order of its dials.</summary>
    public static readonly Symbol[] MillColours = Symbols.Colours("red", "blue", "green", "yellow");

    /// <summary>The digit on each windmill, dial by dial in the order of their colours.</summary>
    [ShownIn("R00_Windmill00_00", "R02_Windmill00_00", "R04_Windmill00_00", "R05_Windmill00_00")]
    public static readonly Code BarnDoor00 = Code.Number(nameof(BarnDoor00), "6294");

    /// <summary>The animals' pens on the map, in the order of the route that the kitchen's board lights.</summary>
    [ShownIn("R02_Map00_00", "R04_News00")]
    public static readonly Code Box00 = new(nameof(Box00), Animals, 0, 2, 1, 3, 0, 1, 2);

    /// <summary>What the egg, the milk and the sugar weigh together, as the sum on the safe's face asks.</summary>
    [ShownIn("R04_Scale00_00")]
    public static readonly Code Safe00 = Code.Number(nameof(Safe00), "423");

    public const int EggGrams = 58;
    public const int MilkGrams = 240;
    public const int SugarGrams = 125;

    /// <summary>The figures as the jam jar's label shows them, in two rows of three.</summary>
    [ShownIn("R01_Jam00_00")]
    public static readonly Code Ice00 = new(nameof(Ice00), Creams, 3, 0, 4, 1, 5, 2);

    /// <summary>The letters of the crossword that the cow's spots fall on.</summary>
    [ShownIn("R02_Crossword00_00", "R06_Painting00_00")]
    public static readonly Code Stocker01 = Code.Written(nameof(Stocker01), "CREAM", "ABCEKLMORS");
}
