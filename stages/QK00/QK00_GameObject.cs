/*
 * Holds the story's flags, its pick-ups, its code locks and the rules of the bottle opener, on
 * which the handlers for the lobby and the rooms build. Locks ties each answer to a flag and to
 * the callback that runs when it is solved. Finds come in by PickUp from a view or by Reward after
 * a film, and later handlers ask for them by the same item names. Items, flags, films and views
 * are linked only by strings, many of them put together from a shared name, so a rename has to be
 * followed through all of them.
 */
namespace Escape.Stages.QK00;

/// <summary>The story of the dog hotel: its locks, its finds and what the bottle opener opens.</summary>
public sealed partial class QK00_GameObject : StageController
{
    /// <summary>
    /// The length given to the single frames of the grooming film; Unscrew uses the shorter one
    /// below.
    /// </summary>
    const double float_movieT = 1.6;
    const double float_movieT01 = .8;
    /// <summary>
    /// The opener is bought, selected and removed under this name, and its flag is built from it;
    /// Item_BottleOpener_01 is only its turned side.
    /// </summary>
    const string Opener = "Item_BottleOpener_00";

    /// <summary>
    /// Several of these names never appear whole where they are used: Prise builds
    /// Set_Item_Bottle00_00 from the item, and DoorLock builds CheckRoom02Door00 from the code.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Driver_00",
            "Set_Item_CardKey00_00",
            "CheckRoom02Door00",
            "Set_Item_Driver_01",
            "isShelf00Button",
            "Set_Item_HexWrench_00",
            "Set_Item_Handle00_00",
            "Set_Item_Bill01_00",
            "Set_Item_Bill00_00",
            "Set_Item_BottleOpener_00",
            "CheckShelf01",
            "Set_Item_CardKey01_00",
            "CheckRoom03Door00",
            "Set_Item_Driver_02",
            "Set_Item_Coin00_00",
            "Set_Item_Bottle00_00",
            "Set_Item_Bottle01_00",
            "Set_Item_MetalBox_00",
            "Set_Item_Handle01_00",
            "Set_Item_Ball_00",
            "Set_Item_Scissors_00",
            "CheckShelf02",
            "Set_Item_Mop_00",
            "Set_Item_Coin01_00",
            "Set_Item_CardKey02_00",
            "CheckRoom04Door00",
            "Set_Item_Mop_01",
            "Set_Item_Wrench_00",
            "Set_Item_TwoCoins_00",
            "CheckShower00",
            "Set_Item_WetMop_00",
            "CheckDevice00",
            "Set_Item_SmallKey_00",
            "Set_Item_Hairdryer_00",
            "Set_Item_CardKey03_00",
            "CheckDoor00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    /// <summary>
    /// Step numbers run from 1 to 38 across the handlers and locks of this class, each used once,
    /// so a step put in between shifts those after it.
    /// </summary>
    public Task Btn_R00_Get_Driver_00() => PickUp("Item_Driver_00", step: 1);

    public Task Btn_R01_Get_CardKey00_00() => PickUp("Item_CardKey00_00", step: 2);

    public Task Btn_R02_Get_HexWrench_00() => PickUp("Item_HexWrench_00", step: 6);

    public Task Btn_R00_Get_Handle00_00() => PickUp("Item_Handle00_00", step: 7);

    public Task Btn_R02_Get_Bill00_00() => PickUp("Item_Bill00_00", step: 8);

    public Task Btn_R02_Get_CardKey01_00() => PickUp("Item_CardKey01_00", step: 11);

    public Task Btn_R03_Get_Coin00_00() => PickUp("Item_Coin00_00", step: 14);

    public Task Btn_R02_Get_Ball_00() => PickUp("Item_Ball_00", step: 17);

    public Task Btn_R03_Get_MetalBox_00() => PickUp("Item_MetalBox_00", step: 18);

    public Task Btn_R02_Get_Mop_00() => PickUp("Item_Mop_00", step: 21);

    public Task Btn_R03_Get_TwoCoins_00() => PickUp("Item_TwoCoins_00", step: 29);

    public Task Btn_R02_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 34);

    public Task Btn_R02_Get_Hairdryer_00() => PickUp("Item_Hairdryer_00", step: 35);

    /// <summary>
    /// If the selected item is one that the opener opens, it is opened. Any other name makes Prise
    /// return null, and the tap turns the opener over instead.
    /// </summary>
    public Task Script_Btn_Item_BottleOpener_00() =>
        Prise(Inventory.getSelectItemName()) ?? TurnItem("Item_BottleOpener_01");

    public Task Script_Btn_Item_BottleOpener_01() => Prise(Inventory.getSelectItemName()) ?? TurnItem(Opener);

    /// <summary>
    /// The other way round: here the item is tapped while the opener is selected, and both ways end
    /// in the same Prise.
    /// </summary>
    public Task Script_Btn_Item_Bottle00_00() => PriseIfOpenerSelected("Item_Bottle00_00");

    public Task Script_Btn_Item_Bottle01_00() => PriseIfOpenerSelected("Item_Bottle01_00");

    public Task Script_Btn_Item_MetalBox_00() => PriseIfOpenerSelected("Item_MetalBox_00");

    /// <summary>
    /// Door00's answer is worked out from Shelf02's through the suites' hole counts: 2, 0, 1, 0, 2,
    /// 1 becomes 0, 1, 2, 1, 0, 2. Changing the photographs' order therefore changes the exit's
    /// lock too.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            DoorLock(QK00_Answers.Room02Door00, step: 4),
            DoorLock(QK00_Answers.Room03Door00, step: 13),
            DoorLock(QK00_Answers.Room04Door00, step: 27),
            new SequenceLock(
                QK00_Answers.Shelf00,
                "isShelf00Button",
                () => OpenSuite("Shelf00", pause: .8, thenWait: 0)
            )
            {
                NeedsEveryPress = true,
                ResetAfter = .8,
            },
            new SequenceLock(QK00_Answers.Shelf01, "CheckShelf01", () => OpenSuite("Shelf01", pause: .4, thenWait: .4)),
            new SequenceLock(QK00_Answers.Shelf02, "CheckShelf02", () => OpenSuite("Shelf02", pause: .4, thenWait: .4)),
            new SequenceLock(QK00_Answers.Shower00, "CheckShower00", RunShower),
            new Keypad(QK00_Answers.Device00, "CheckDevice00", OpensTo("R02_Device00_02", .8, 0, "clothrack")),
            new SequenceLock(QK00_Answers.Door00, "CheckDoor00", delayDoor00SounOpen),
        ];

    /// <summary>
    /// The null-forgiving mark holds because the three callers pass just the names that Prise has a
    /// case for; a new caller needs a new case there.
    /// </summary>
    Task PriseIfOpenerSelected(string item) => IsSelected(Opener) ? Prise(item)! : Done;

    /// <summary>Opens an item with the opener; null if it is not something that the opener opens.</summary>
    Task? Prise(string item) =>
        item switch
        {
            "Item_Bottle00_00" => Prise(item, "Bottle00", "sennuki", "Item_Handle01_00", step: 16),
            "Item_MetalBox_00" => Prise(item, "MetalBox00", "keyin1", "Item_Scissors_00", step: 19),
            "Item_Bottle01_00" => Prise(item, "Bottle01", "sennuki", "Item_Bill01_00", step: 24, spendsOpener: true),
            _ => null,
        };

    async Task Prise(string item, string movie, string sound, string inside, int step, bool spendsOpener = false)
    {
        // Removal and flag come before the first await, so the item is already gone while the film
        // plays. Item_Bottle01_00 takes the opener with it, being at step 24 the last thing it
        // opens, after steps 10, 16 and 19.
        delItem(spendsOpener ? [item, Opener] : [item]);
        Set($"Set_{item}");
        await Movie(movie, sound);
        Reward(inside, step);
    }
}
