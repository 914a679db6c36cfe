namespace Escape.Stages.XB01;

public sealed partial class XB01_Set
{
    /// <summary>What each step's deed sets or takes, in the order of the steps: the first is what leads to step 1.</summary>
    public static readonly string[][] Deeds =
    [
        ["Item_SmallKey00_00"],
        ["Set_Item_SmallKey00_00"],
        ["CheckNote00", "Item_Driver00_00"],
        ["Set_Item_Driver00_00", "Item_Handle00_00"],
        ["Set_Item_Handle00_00"],
        ["isButton", "Item_Room02Key00_00"],
        ["Set_Item_Room02Key00_00"],
        ["CheckRoom02Door00"],
        ["CheckBox00", "Item_Hat00_00"],
        ["Set_Item_Hat00_00", "Item_Card00_00"],
        ["Set_Item_Card00_00"],
        ["CheckShelf00", "Item_Pliers00_00"],
        ["Set_Item_Pliers00_00"],
        ["Set_Item_Driver01_00", "Item_Brick00_00"],
        ["Set_Fireplace00Button"],
        ["Item_Paper00_00", "Set_Item_Paper00_00", "Item_Paper01_00"],
        ["Set_Item_Paper01_00"],
        ["isRefrigerator", "Item_Milk00_00"],
        ["Set_Item_Milk00_00", "Item_Room03Key00_00"],
        ["Set_Item_Room03Key00_00"],
        ["CheckRoom03Door00"],
        ["CheckBox01", "Item_Card01_00"],
        ["Set_Item_Card01_00"],
        ["isShelf01Button", "Item_Stick00_00"],
        ["Set_Item_Stick00_00", "Item_Muffler00_00"],
        ["Set_Item_Muffler00_00", "Item_Hammer00_00"],
        ["Set_Item_Brick00_00", "Item_Coin00_00"],
        ["Set_Item_Coin00_00"],
        ["CheckFreezer00", "Item_Snowman00_00"],
        ["Set_Item_Snowman00_00", "Item_Room04Key00_00"],
        ["Set_Item_Room04Key00_00"],
        ["CheckRoom04Door00"],
        ["CheckBox02", "Item_Card02_00"],
        ["Set_Item_Card02_00"],
        ["CheckShelf02", "Item_Battery00_00"],
        ["Set_Item_Battery00_00"],
        ["Set_PushButton"],
        ["CheckTree00", "Item_Tire00_00"],
        ["Set_Item_Tire00_00", "Item_Car00_00"],
        ["Set_Item_Car00_00"],
        ["CheckCabinet00", "Item_LastKey00_00"],
    ];

    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);

    void AddHints()
    {
        HintFindWhereItLies(0, "Item_SmallKey00_00");
        HintUse(1, "Item_SmallKey00_00", "R00_Note00_01");
        HintLock(2, XB01_Answers.Note00, Clue("R00_Present00_01"));
        HintUse(3, "Item_Driver00_00", "R01_PhotoFrame00_02");
        HintUse(4, "Item_Handle00_00", "R00_MusicBox00_02");
        HintLock(5, XB01_Answers.MusicBox00, [.. Clue("R01_Yarn00_02"), Show("R01_Yarn00_03")]);
        HintUse(6, "Item_Room02Key00_00", "R01_Room02Door00_02");
        HintLock(7, XB01_Answers.Room02Door00, Clue("R01_Fireplace00_01"));
        HintLock(8, XB01_Answers.Box00, [.. Clue("R02_Can00_01"), Show("R02_Can00_02")]);
        HintFeed(9, "Item_Hat00_00", "R00_Dog00_01");
        HintUse(10, "Item_Card00_00", "R02_Shelf00_02");
        // The cupboard's lock is in plain sight once the card is in: the first picture points at the window instead.
        Hint(
            11,
            [Way("R00_Window00_01")],
            [Show("R00_Window00_01"), Show("R02_Shelf00_03")],
            [Solved("R02_Shelf00_03")]
        );
        HintUse(12, "Item_Pliers00_00", "R01_Fireplace00_02");
        HintUse(13, "Item_Driver00_00", "R01_Fireplace00_03");
        Hint(
            14,
            [Way("R01_Fireplace00_01"), Show("R01_Fireplace00_04")],
            solve: [Way("R01_Fireplace00_01"), UseAt("R01_Fireplace00_04")]
        );
        Hint(
            15,
            [Show("Item_Paper00_00"), Way("R01_Yarn00_02")],
            solve: [Show("R01_Yarn00_02"), Show("Item_Paper00_00"), UseAt("R01_Fireplace00_05")]
        );
        // The paper goes on the fridge's board before its magnets answer: the first picture shows the board too.
        Hint(
            16,
            [Show("Item_Paper01_00"), Show("R02_Refrigerator00_02", FridgeBoard.Bounds)],
            solve: [Show("Item_Paper01_00"), Way("R02_Refrigerator00_02"), UseAt("R02_Refrigerator00_02")]
        );
        HintLock(17, XB01_Answers.Refrigerator, Show("Item_Paper01_00"), Show("R02_Refrigerator00_03"));
        HintFeed(18, "Item_Milk00_00", "R02_Pig00_01");
        HintUse(19, "Item_Room03Key00_00", "R02_Room03Door00_02");
        HintLock(20, XB01_Answers.Room03Door00, Clue("R02_Room03Door00_01"));
        HintLock(21, XB01_Answers.Box01, Clue("R03_Block00_01"));
        HintUse(22, "Item_Card01_00", "R02_Shelf01_02");
        HintLock(23, XB01_Answers.Shelf01, [.. Clue("R03_ToySoldier00_01"), Show("R03_ToySoldier00_02")]);
        HintFeed(24, "Item_Stick00_00", "R01_Rat00_01");
        HintFeed(25, "Item_Muffler00_00", "R00_Dog00_01");
        Hint(
            26,
            [Show("Item_Brick00_00"), Show("Item_Hammer00_00")],
            solve: [Show("Item_Brick00_00"), Show("Item_Hammer00_00"), Show("Item_Coin00_00")]
        );
        HintUse(27, "Item_Coin00_00", "R02_Freezer00_02");
        HintLock(28, XB01_Answers.Freezer00, Clue("R03_Mobile00_01"));
        HintUse(29, "Item_Snowman00_00", "R01_Fireplace00_05");
        HintUse(30, "Item_Room04Key00_00", "R02_Room04Door00_02");
        HintLock(31, XB01_Answers.Room04Door00, [.. Clue("R03_Map00_01"), Show("R03_Map00_02")]);
        HintLock(32, XB01_Answers.Box02, [.. Clue("R04_Cat00_01"), Show("R04_Cat00_02")]);
        HintUse(33, "Item_Card02_00", "R02_Shelf02_02");
        // The cupboard's opening leaves the battery in its jar, and the step goes on only as it is taken: the answer
        // shows both, so that a player who has opened the cupboard is led on to the jar.
        Hint(
            34,
            [Way("R02_Shelf02_03"), Show("R02_Shelf02_03")],
            Clue("R04_Bed00_01"),
            [
                Solved("R02_Shelf02_03"),
                Show(
                    "R02_Shelf02_05",
                    [
                        .. this["R02_Shelf02_05"]
                            .Hotspots.Where(hotspot => hotspot.Takes == "Item_Battery00_00")
                            .Select(hotspot => hotspot.Place),
                    ]
                ),
            ]
        );
        HintUse(35, "Item_Battery00_00", "R04_Clock00_02");
        Hint(36, [Way("R04_Bed00_03"), Show("R04_Bed00_03")], solve: [Way("R04_Bed00_03"), UseAt("R04_Bed00_03")]);
        HintLock(37, XB01_Answers.Tree00, [.. Clue("R04_Bed00_03"), Show("R04_Bed00_05")]);
        HintUse(38, "Item_Tire00_00", "R03_Workbench00_02");
        HintUse(39, "Item_Car00_00", "R04_Cabinet00_02");
        HintLock(40, XB01_Answers.Cabinet00, Clue("R04_Compass00_01"));
        HintUse(41, "Item_LastKey00_00", "R00_Door00_02");
    }

    HintPicture[] Clue(string view) => [Way(view), Show(view)];

    /// <summary>
    /// A step that is finding an item: the way to the view where it lies, and that view with it ringed. Not a view that
    /// only shows it at its edge, whose picture is drawn without it.
    /// </summary>
    void HintFindWhereItLies(int step, string item)
    {
        var place = Views.First(view =>
            view.Hotspots.Any(hotspot => hotspot is { IsGlimpse: false } && hotspot.Takes == item)
        );
        var lying = place.Hotspots.First(hotspot => hotspot is { IsGlimpse: false } && hotspot.Takes == item);
        Hint(step, [Way(place.Name)], solve: [Show(place.Name).Ringing(lying.Place), Show(item)]);
    }

    /// <summary>A creature that wishes for a thing: the thing and the creature, then where it is and what to tap.</summary>
    void HintFeed(int step, string item, string view) =>
        Hint(step, [Show(item), Show(view)], solve: [Show(item), Way(view), UseAt(view)]);

    /// <summary>A view with a ring round the buttons that take an item or do something.</summary>
    HintPicture UseAt(string view) =>
        Show(
            view,
            [
                .. this[view]
                    .Hotspots.Where(hotspot => hotspot is { Opens: null, Enters: null, Takes: null })
                    .Select(hotspot => hotspot.Place),
            ]
        );
}
