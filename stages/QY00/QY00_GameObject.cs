/*
 * Holds the stage's central tables and its item handling: the flags, the pick-ups, the items made
 * from others, and the locks with their answers. Buttons call the public methods by way of their
 * names, and scripts in the same class use the flags listed here. Locks ties an answer from
 * QY00_Answers to a flag and to the view it opens. Items are joined on their cards, where the
 * selected item decides whether anything happens. Names are plain strings, so a flag, item or view
 * must be spelled alike wherever it occurs.
 */
namespace Escape.Stages.QY00;

/// <summary>The story of the kimono shop: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QY00_GameObject : StageController
{
    /// <summary>
    /// The Set_Item flags record an item's use, the last nine a solved lock. The match has two,
    /// Set_Item_Match_00 for the lantern and Set_Item_Match_01 for the hearth, as one flag could
    /// not tell the two uses apart. Spellings such as checBox01 and checLoom00 are repeated in
    /// Locks, so a rename has to be made in both places.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Coin_00",
            "Set_Item_Match_00",
            "Set_Item_Scissors_00",
            "Set_Item_Clip_00",
            "Set_Item_WoodenTag00_00",
            "Set_Item_Dumpling00_00",
            "Set_Item_Chopsticks_00",
            "Set_Item_Paper_00",
            "Set_Item_Match_01",
            "Set_Item_Fan01_00",
            "Set_Item_CoinKey_00",
            "Set_Item_WoodenTag01_00",
            "Set_Item_SmallKey_00",
            "Set_Item_Weight_00",
            "Set_Item_Handle_00",
            "Set_Item_StringShuttle_00",
            "Set_Item_WoodenTag02_00",
            "Set_Item_Dumpling01_00",
            "Set_Item_Sword_00",
            "isScroll00OK",
            "CheckShelf00",
            "CheckBox00",
            "checBox01",
            "CheckShelf01",
            "CheckCabinet01",
            "CheckBox02",
            "checLoom00",
            "CheckShelf02",
        ];

    /// <summary>The shoe cupboard's doors, held open by hand for as long as the finger stays down.</summary>
    protected override string[] UnsavedFlags => ["CupboardHeld"];

    /// <summary>
    /// The shelf names are built from three shelves with three states each, from R02_Shelf00_01 to
    /// R02_Shelf02_03; with the two rooms that makes eleven views.
    /// </summary>
    protected override string[] ViewsWithNativeFrame =>
        [
            "Room04",
            "Room06",
            .. new[] { "00", "01", "02" }.SelectMany(shelf =>
                Enumerable.Range(1, 3).Select(state => $"R02_Shelf{shelf}_{state:00}")
            ),
        ];

    /// <summary>
    /// Step numbers form one sequence with those in the scripts: 4 takes the match, 5 the scissors,
    /// and 6 is the script that cuts the thread. A step put in between means renumbering in several
    /// places.
    /// </summary>
    public Task Btn_R03_Get_Fan00_00() => PickUp("Item_Fan00_00", step: 1);

    public Task Btn_R01_Get_Match_00() => PickUp("Item_Match_00", step: 4);

    public Task Btn_R01_Get_Scissors_00() => PickUp("Item_Scissors_00", step: 5);

    public Task Btn_R00_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 7);

    public Task Btn_R02_Get_Crane_00() => PickUp("Item_Crane_00", step: 9);

    public Task Btn_R04_Get_Chopsticks_00() => PickUp("Item_Chopsticks_00", step: 12);

    public Task Btn_R02_Get_Shuttle_00() => PickUp("Item_Shuttle_00", step: 16);

    public Task Btn_R05_Get_WoodenTag01_00() => PickUp("Item_WoodenTag01_00", step: 20);

    public Task Btn_R02_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 22);

    public Task Btn_R05_Get_Weight_00() => PickUp("Item_Weight_00", step: 24);

    public Task Btn_R06_Get_Handle_00() => PickUp("Item_Handle_00", step: 26);

    public Task Btn_R05_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 30);

    public Task Btn_R02_Get_Dumpling01_00() => PickUp("Item_Dumpling01_00", step: 32);

    public Task Btn_R04_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 34);

    public Task Btn_Item_Get_Coin_00() => PickUp("Item_Coin_00", step: 2);

    public Task Btn_Item_Get_Dumpling00_00() => PickUp("Item_Dumpling00_00", step: 10);

    public Task Btn_Item_Get_Stick_00() => PickUp("Item_Stick_00", step: 35);

    /// <summary>
    /// The opened fan and the unfolded paper replace what they came from. Both are needed at the
    /// hearth, and their letters laid over each other give the answer of Box00.
    /// </summary>
    public Task Btn_Item_Get_Fan01_00() => Change("Item_Fan00_00", "Item_Fan01_00");

    public Task Btn_Item_Get_Paper_00() => Change("Item_Crane_00", "Item_Paper_00");

    public Task Btn_Item_Get_Stick_01() => Change("Item_Stick_00", "Item_Stick_01", step: 17);

    public Task Btn_Item_Coin_Get_CoinKey_00() => TurnCoin(to: "Item_Coin_01");

    public Task Btn_Item_Coin_01() => TurnCoin(to: "Item_Coin_00");

    /// <summary>
    /// The same joining as in TurnCoin, begun from the other side: here the coin is the selected
    /// item. With anything else selected the tap does nothing.
    /// </summary>
    public Task Btn_Item_Stick_Get_CoinKey_00() => IsSelected("Item_Coin_00") ? MakeCoinKey() : Done;

    /// <summary>
    /// This button and the next let the player join string and shuttle either way round: one asks
    /// for the string to be selected, the other for the shuttle, and both end in ThreadShuttle.
    /// </summary>
    public Task Btn_Item_Get_StringShuttle_00() => IsSelected("Item_String_00") ? ThreadShuttle() : Done;

    public Task Btn_Item_Get_StringShuttle_01() => IsSelected("Item_Shuttle_00") ? ThreadShuttle() : Done;

    /// <summary>
    /// The kind of lock follows the puzzle: boards of pieces to rearrange, dials for digits and
    /// letters, sequences for signs pressed in order, and the loom. Flag and opened view belong
    /// together, as CheckShelf01 does with R02_Shelf01_03, and the flag must also stand in Flags to
    /// be known to the stage.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SwapBoard(QY00_Answers.Scroll00, "isScroll00OK", OpensTo("R01_Scroll00_03", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new DialLock(QY00_Answers.Shelf00, "CheckShelf00", OpensTo("R02_Shelf00_03", .4, 1)),
            new DialLock(QY00_Answers.Box00, "CheckBox00", OpensTo("R04_Box00_02", .4, 1, depth: 1)),
            new DialLock(QY00_Answers.Shelf02, "CheckShelf02", OpensTo("R02_Shelf02_03", .4, 1)),
            new SequenceLock(QY00_Answers.Shelf01, "CheckShelf01", OpensTo("R02_Shelf01_03", .4, .8)),
            new SequenceLock(QY00_Answers.Cabinet01, "CheckCabinet01", OpensTo("R05_Cabinet01_02", .4, .8)),
            new SequenceLock(QY00_Answers.Box02, "CheckBox02", OpensTo("R06_Box02_02", .4, .8, depth: 1)),
            new SwapBoard(QY00_Answers.Box01, "checBox01", OpensTo("R05_Box01_02", .5, 1, depth: 1))
            {
                MovesOnly = true,
                EntersWhileLifted = true,
                PressSound = "cup_put1",
            },
            new ShuttleLoom(QY00_Answers.Loom00, "checLoom00", OpensTo("R05_Loom00_02", .5, 1))
            {
                PressSound = "cup_put1",
            },
        ];

    /// <summary>A tap on an item's own card turns it into another, which the card then shows.</summary>
    Task Change(string from, string to, int? step = null)
    {
        // The card closes before its item is removed, and the new item is owned before its own
        // card opens, so no card shows an item the player lacks.
        Inventory.closeItemPanel();
        delItem(from);
        getItem(to);
        Inventory.visibleItemPanel(to);
        Step(step);
        return Done;
    }

    /// <summary>The coin turns over at each tap, unless the opened spindle is held to it.</summary>
    Task TurnCoin(string to) => IsSelected("Item_Stick_01") ? MakeCoinKey() : TurnItem(to);

    Task MakeCoinKey()
    {
        Inventory.closeItemPanel();
        // Both parts are used up together, so the key cannot be made twice; the weaving room's
        // door is what takes it.
        delItem("Item_Stick_01", "Item_Coin_00");
        getItem("Item_CoinKey_00");
        Step(18);
        Inventory.visibleItemPanel("Item_CoinKey_00");
        return Done;
    }

    Task ThreadShuttle()
    {
        Inventory.closeItemPanel();
        // String and shuttle go in one call whichever card was tapped, leaving only the threaded
        // shuttle that the loom accepts.
        delItem("Item_String_00", "Item_Shuttle_00");
        getItem("Item_StringShuttle_00");
        Step(28);
        Inventory.visibleItemPanel("Item_StringShuttle_00");
        return Done;
    }
}
