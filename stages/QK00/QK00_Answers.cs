namespace Escape.Stages.QK00;

/// <summary>Each lock's answer, once.</summary>
static class QK00_Answers
{
    /// <summary>The letters of the sign over the suites, without its gap.</summary>
    public const string SignLetters = "DOGHOTEL";

    /// <summary>The colours of the tyres and of the shampoo bottles, in the order of the directions that the bottles give them.</summary>
    public static readonly Symbol[] TyreColours = Symbols.Colours("red", "blue", "yellow", "green");

    /// <summary>For each suite, how many holes its box has.</summary>
    public static readonly int[] Holes = [2, 3, 1];

    /// <summary>The white guest, with drop ears of a warmer cream so that it reads as a dog and never as a cat.</summary>
    public static readonly DogCoat WhiteCoat = DogCoat.White with { Ears = 0xe2c6a2, Floppy = true };

    /// <summary>The three guests, suite by suite.</summary>
    public static readonly DogCoat[] Guests = [DogCoat.Shiba, DogCoat.Spotted, WhiteCoat];

    /// <summary>How many of each thing the doormat shows.</summary>
    [ShownIn("R00_DoorMat00_00")]
    public static readonly Code Room02Door00 = Code.Number(nameof(Room02Door00), "3142");

    /// <summary>The paw prints along the reception counter.</summary>
    [ShownIn("R01_Reception00_00")]
    public static readonly Code Shelf00 = new(
        nameof(Shelf00),
        [
            new Symbol("pink", new Footprint(Track.Paw, 0xe8709c)),
            new Symbol("blue", Boxed(new Footprint(Track.Paw, Palette.Paper))),
        ],
        0,
        1,
        1,
        0,
        1,
        0,
        0,
        0,
        1,
        0,
        1
    );

    /// <summary>The flavours of the numbered tins.</summary>
    [ShownIn("R00_DogDood00_00")]
    public static readonly Code Shelf01 = new(
        nameof(Shelf01),
        [
            Symbols.Figure("meat", "meat-on-bone"),
            Symbols.Figure("fish", "fish"),
            Symbols.Figure("cheese", "cheese-wedge"),
        ],
        1,
        0,
        2,
        2,
        0,
        1,
        2
    );

    /// <summary>How far each toy carrot has been pulled out.</summary>
    [ShownIn("R02_Toy00_00")]
    public static readonly Code Room03Door00 = new(
        nameof(Room03Door00),
        [new Symbol("low", new Carrot(0)), new Symbol("half", new Carrot(1)), new Symbol("high", new Carrot(2))],
        2,
        0,
        1,
        2,
        1,
        2,
        0,
        1
    );

    /// <summary>The guests in the photographs, along the ribbon.</summary>
    [ShownIn("R00_Photo00_00")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [
            new Symbol("brown", new DogHead(Guests[0])),
            new Symbol("spotted", new DogHead(Guests[1])),
            new Symbol("white", new DogHead(Guests[2])),
        ],
        2,
        0,
        1,
        0,
        2,
        1
    );

    /// <summary>The letters of the sign that bear the colours of the garden's poles.</summary>
    [ShownIn("R02_ShelfAll00_00", "R03_Pole00_00")]
    public static readonly Code Room04Door00 = Code.Written(nameof(Room04Door00), "LODGE", "HTDOGEL");

    /// <summary>The directions that the bottles give to the colours of the tyres.</summary>
    [ShownIn("R04_Shampoo00_01", "R03_Tire00_01")]
    public static readonly Code Shower00 = new(nameof(Shower00), Symbols.Directions(Palette.Ink), 3, 0, 2, 1, 0, 2);

    /// <summary>The prices of the services on the slip.</summary>
    [ShownIn("R04_Slip00_01", "R01_Menu00_00")]
    public static readonly Code Device00 = Code.Number(nameof(Device00), "28194536");

    /// <summary>The holes in the boxes that have the shapes of the photographs' frames.</summary>
    [ShownIn("R00_Photo00_00", "R02_Shelf00_04", "R02_Shelf01_04", "R02_Shelf02_04")]
    public static readonly Code Door00 = new(
        nameof(Door00),
        [.. Holes.Order().Select(holes => new Symbol($"{holes}", SuiteBox.HolesOf(holes)))],
        [.. Shelf02.Answer.Select(suite => Holes[suite] - 1)]
    );

    /// <summary>On a blue square, so that the two prints differ in more than colour.</summary>
    static Prop Boxed(Prop print) =>
        new Group(new Sketch(print, (b, r) => b.Fill(r, Palette.Blue, 14)), print.At(print.Bounds.Scale(.8f)));
}
