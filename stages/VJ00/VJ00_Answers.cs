namespace Escape.Stages.VJ00;

/// <summary>Each lock's answer, once.</summary>
static class VJ00_Answers
{
    static readonly Symbol[] Shapes =
    [
        Symbols.Circle(SweetHouse.Berry),
        Symbols.Triangle(SweetHouse.Berry),
        Symbols.Square(SweetHouse.Berry),
        Symbols.Heart(SweetHouse.Berry),
    ];

    static readonly Symbol[] Four = Symbols.Colours("red", "blue", "green", "yellow");
    static readonly Symbol[] Six = Symbols.Colours("red", "orange", "yellow", "green", "blue", "purple");
    static readonly Symbol[] Three = Symbols.Colours("pink", "orange", "purple");

    /// <summary>The dice printed along the doughnut box, read from the left.</summary>
    [ShownIn("R01_Donuts00_02")]
    public static readonly Code Shelf00 = Code.Number(nameof(Shelf00), "352614");

    /// <summary>The shapes along the kennel's roof, in the way that the arrow under them points.</summary>
    [ShownIn("R00_Dog00_01")]
    public static readonly Code Mat00 = new(nameof(Mat00), Four, 2, 0, 3, 1);

    /// <summary>The cutter shapes pressed into the pie's crust.</summary>
    [ShownIn("R00_Pie00_02")]
    public static readonly Code Room02Door00 = new(nameof(Room02Door00), Shapes, 3, 1, 0, 2);

    static readonly Symbol[] GiftBoxes =
    [
        .. new (string Word, Colour Colour)[]
        {
            ("red", 0xd8433a),
            ("blue", 0x3f6fb8),
            ("green", 0x4f9a54),
            ("yellow", 0xe8c23c),
        }.Select(gift => new Symbol(
            gift.Word,
            new LiddedBox(new(0, 0, 100, 90), gift.Colour) { Style = LiddedBox.Styles.Gift, Trim = SweetHouse.Cream }
        )),
    ];

    /// <summary>The gift boxes in the order of the drawing on the pantry wall.</summary>
    [ShownIn("R02_Memo00_02")]
    public static readonly Code Box00 = new(nameof(Box00), GiftBoxes, 2, 3, 0, 1);

    /// <summary>The macarons on the card over the counter, read the way that its arrow points.</summary>
    [ShownIn("R01_Donuts00_01")]
    public static readonly Code HexBox00 = new(nameof(HexBox00), Six, 4, 1, 5, 2);

    /// <summary>The candles round the candlestick's foot, in the order of their numbers.</summary>
    [ShownIn("R02_Candle00_04")]
    public static readonly Code Shelf01 = new(nameof(Shelf01), Three, 1, 0, 2, 2, 1, 0, 1);

    /// <summary>How many of each sweet lie under the scale's glass.</summary>
    [ShownIn("R00_Scale00_03")]
    public static readonly Code Room03Door00 = Code.Number(nameof(Room03Door00), "748");

    /// <summary>The lanes of the sweets on the sheet of music paper.</summary>
    [ShownIn("R03_Paper00_01")]
    public static readonly Code Box01 = new(nameof(Box01), Four, 1, 3, 0, 2, 3, 1);

    /// <summary>The hands of the five little clocks.</summary>
    [ShownIn("R03_Clock00_01")]
    public static readonly Code Scale01 = new(nameof(Scale01), Symbol.Written("12345"), 3, 0, 4, 1, 2);

    /// <summary>The cookbooks' letters, from the tallest down, and the number on the last.</summary>
    [ShownIn("R03_BookShelf00_01")]
    public static readonly Code Machine00 = Code.Written(
        nameof(Machine00),
        "CAKE7",
        "ACEIKNORST",
        "ACEIKNORST",
        "ACEIKNORST",
        "ACEIKNORST",
        "0123456789"
    );

    /// <summary>The shapes iced on the scale's tray, in the way that the arrow under them points.</summary>
    [ShownIn("R01_Scale01_05")]
    public static readonly Code Room04Door00 = new(nameof(Room04Door00), Shapes, 3, 0, 2, 1, 3, 2);

    /// <summary>The prices on the pudding menu, read down.</summary>
    [ShownIn("R04_Pudding00_02")]
    public static readonly Code Box02 = Code.Number(nameof(Box02), "58213974");

    /// <summary>The ways that the candy canes on the toy chest point.</summary>
    [ShownIn("R04_Object00_02")]
    public static readonly Code Shelf02 = new(
        nameof(Shelf02),
        [
            Symbols.Up(SweetHouse.Berry),
            Symbols.Right(SweetHouse.Berry),
            Symbols.Down(SweetHouse.Berry),
            Symbols.Left(SweetHouse.Berry),
        ],
        1,
        2,
        3,
        1
    );

    /// <summary>The lanes of the slippers on the playroom's wall chart.</summary>
    [ShownIn("R04_Clock01_01")]
    public static readonly Code ShoeCase00 = new(nameof(ShoeCase00), Four, 1, 2, 0, 3, 2, 1);

    /// <summary>The colours of the sweets on the note down the floor hole, numbered.</summary>
    [ShownIn("R02_FloorHole00_02")]
    public static readonly Code Shelf03 = new(nameof(Shelf03), Four, 3, 1, 1, 0, 2, 3, 2);
}
