/*
 * Holds the stage's list of flags, the picking up of its items, its locks and the way out. Items
 * enter through PickUp, are spent by the use handlers and turn into flags; a lock compares what is
 * entered with its code in QN00_Answers, sets its flag and opens to a new view. Step numbers run
 * from 1 to 39 through pick-ups, uses and the keypad, so a step put in or taken out shifts those
 * after it. Flags, items and views are tied together by name alone.
 */
namespace Escape.Stages.QN00;

/// <summary>The story of the garage: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QN00_GameObject : StageController
{
    /// <summary>
    /// Every flag that a use handler or a lock sets has to be spelt here just as it is there, since
    /// the compiler can't tell a mistyped one. The Set_ names belong to uses, the others to the
    /// locks in Locks.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Item_Hexwrench_00",
            "CheckToolBox00",
            "Set_Item_Sheet_00",
            "Set_Item_Spray_00",
            "CheckWoodBox00",
            "Set_Item_Frisbee00_00",
            "Set_Item_Rod00_00",
            "Set_Item_ShelfKey00_00",
            "CheckShelf00",
            "Set_Item_Scraper_00",
            "Set_Item_Coin_00",
            "CheckJukebox00",
            "Set_Item_Frisbee01_00",
            "Set_Item_ChainCutter_00",
            "Set_Item_Scraper_01",
            "CheckLocker00",
            "Set_Item_Jack_00",
            "Set_Item_Rod01_00",
            "Set_Item_RodMagnet_00",
            "Set_Item_ShelfKey01_00",
            "CheckShelf01",
            "Set_Item_Gear_00",
            "Set_Item_RodMagnet_01",
            "Set_Item_Frisbee02_00",
            "Set_Item_Cutter_00",
            "Set_Item_Fuse_00",
            "CheckRoom04Door00",
            "isCabinet00OK",
            "Set_Item_ShelfKey02_00",
            "CheckShelf02",
            "Set_Item_Roller_00",
            "Set_Item_PaintRoller_00",
            "Set_Item_Cutter_01",
            "CheckWall00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "R01_ShelfAll00_00", "Room02"];

    /// <summary>A bonus run starts with the last key already in the shutter's switch, as the finished game left it.</summary>
    protected override void setBonusStageLoad()
    {
        base.setBonusStageLoad();
        // Set after the base method has run, so that nothing done there can undo it.
        Set("isSetLastKey");
    }

    public Task Btn_R00_Get_Spray_00() => PickUp("Item_Spray_00", step: 1);

    public Task Btn_Item_Get_Hexwrench_00() => PickUp("Item_Hexwrench_00", step: 2);

    public Task Btn_R00_Get_Sheet_00() => PickUp("Item_Sheet_00", step: 4);

    public Task Btn_R00_Get_Frisbee00_00() => PickUp("Item_Frisbee00_00", step: 7);

    /// <summary>
    /// Step 20 needs both the jack and the rod. If the rod is found first, no step is passed, and
    /// Script_Btn_R01_Tire00_02 brings 20 when the jack goes in.
    /// </summary>
    public Task Btn_R01_Get_Rod01_00() => PickUp("Item_Rod01_00", step: Is("Item_Jack_00") ? 20 : null);

    public Task Btn_R01_Get_Scraper_00() => PickUp("Item_Scraper_00", step: 11);

    public Task Btn_R01_Get_Coin_00() => PickUp("Item_Coin_00", step: 12);

    public Task Btn_R01_Get_Frisbee01_00() => PickUp("Item_Frisbee01_00", step: 14);

    public Task Btn_R02_Get_Jack_00() => PickUp("Item_Jack_00", step: 18);

    public Task Btn_R01_Get_Magnet_00() => PickUp("Item_Magnet_00", step: 21);

    public Task Btn_R01_Get_Rod02_00() => PickUp("Item_Rod02_00", step: 22);

    public Task Btn_R01_Get_Gear_00() => PickUp("Item_Gear_00", step: 26);

    public Task Btn_R03_Get_Frisbee02_00() => PickUp("Item_Frisbee02_00", step: 28);

    public Task Btn_R04_Get_ShelfKey02_00() => PickUp("Item_ShelfKey02_00", step: 33);

    public Task Btn_R01_Get_Roller_00() => PickUp("Item_Roller_00", step: 35);

    public Task Btn_R04_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 39);

    /// <summary>
    /// The extra items have no step, for no lock or use handler asks for them and the story doesn't
    /// wait for them.
    /// </summary>
    public Task Btn_R00_Get_ExtraItem_00() => PickUp("Item_ExtraItem_00");

    public Task Btn_R01_Get_ExtraItem_01() => PickUp("Item_ExtraItem_01");

    public Task Btn_R02_Get_ExtraItem_02() => PickUp("Item_ExtraItem_02");

    public Task Btn_R03_Get_ExtraItem_03() => PickUp("Item_ExtraItem_03");

    public Task Btn_R04_Get_ExtraItem_04() => PickUp("Item_ExtraItem_04");

    public Task Btn_Item_Spray_00() => TurnItem("Item_Spray_01");

    public Task Btn_Item_Get_Magnet_00() => TapeMagnetToRod(selected: "Item_Rod02_00");

    /// <summary>
    /// The same joining from the other side, with the magnet selected. The rod that it spends is
    /// Item_Rod02_00; Item_Rod01_00 is the one that works the jack.
    /// </summary>
    public Task Btn_Item_Get_Rod01_00() => TapeMagnetToRod(selected: "Item_Magnet_00");

    public Task Script_Btn_R00_Door00_02() =>
        ExitDoor("R00_Door00_02", () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1), sound: "shutter1", linger: 1.4);

    /// <summary>
    /// A DialLock is given the signs to be set, a SequenceLock the presses in their order.
    /// WoodBox00's 1, 3, 0, 2, 4 means screwdriver, pliers, spanner, hammer, saw. Wall00's presses
    /// are worked out from the needles: (2, 1), (0, 3), (3, 0), (1, 2) become 0 0 1, 1 1 1, 0 0 0,
    /// 0 1 1, twelve in all, with 0 for red and 1 for black. The keypad alone passes a story step.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(QN00_Answers.ToolBox00, "CheckToolBox00", OpensTo("R00_ToolBox00_03", .4, 1)),
            new SequenceLock(QN00_Answers.WoodBox00, "CheckWoodBox00", OpensTo("R00_WoodBox00_03", .4, .8)),
            new DialLock(QN00_Answers.Shelf00, "CheckShelf00", OpensTo("R01_Shelf00_03", 1, 0)),
            new DialLock(QN00_Answers.Jukebox00, "CheckJukebox00", OpensTo("R01_Jukebox00_02", 1, 0)),
            new DialLock(QN00_Answers.Locker00, "CheckLocker00", OpensTo("R02_Locker00_03", 1, 0, depth: 1)),
            new DialLock(QN00_Answers.Shelf01, "CheckShelf01", OpensTo("R01_Shelf01_03", 1, 0)),
            new SequenceLock(QN00_Answers.Shelf02, "CheckShelf02", OpensTo("R01_Shelf02_03", .4, .8)),
            new Keypad(QN00_Answers.Room04Door00, "CheckRoom04Door00", OpensTo("R03_Room04Door00_02", .8, 0, step: 32)),
            new SwapBoard(QN00_Answers.Cabinet00, "isCabinet00OK", OpensTo("R04_Cabinet00_01", .6, 1.2))
            {
                PressSound = "Oku01",
            },
            new SequenceLock(QN00_Answers.Wall00, "CheckWall00", OpensTo("R04_Wall00_03", .4, 1))
            {
                PressSound = "meka_ge_neji",
                TurnTime = .4,
                ReturnTime = .4,
                SoundEndsWithTurn = true,
            },
        ];

    /// <summary>The magnet taped to the end of the rod, whichever of the two is held to the other.</summary>
    Task TapeMagnetToRod(string selected)
    {
        // With anything else selected, or nothing, the tap does nothing.
        if (!IsSelected(selected))
            return Done;
        // The panel closes before its item is taken away, and opens again below only once the
        // joined rod is in the inventory.
        Inventory.closeItemPanel();
        // Both parts go at once, so neither can be left over to be joined a second time.
        delItem("Item_Magnet_00", "Item_Rod02_00");
        getItem("Item_RodMagnet_00");
        Step(23);
        Inventory.visibleItemPanel("Item_RodMagnet_00");
        return Done;
    }
}
