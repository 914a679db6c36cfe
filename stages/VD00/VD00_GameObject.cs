/*
 * Runs the ninja house's progress: it names the flags, builds the locks, hands over tapped items
 * and joins items together inside the inventory. A solved lock raises its flag and opens the view
 * named beside it, and the drawings of VD00_Set test the same flag names, so a name has to agree
 * in both places. Pick-ups, joins and the handlers that use an item in a room share one numbering
 * of story steps, from 1 to 37. Where two things can be done in either order, the step is worked
 * out from what is already held or placed.
 */
namespace Escape.Stages.VD00;

/// <summary>The story of the ninja house: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class VD00_GameObject : StageController
{
    /// <summary>
    /// The nine flags that start with Check or isBox are the ones given to the mechanisms in Locks.
    /// The Set_ flags are raised by the handlers when an item is used, and the two that end in _All
    /// only once both pieces of a pair are seated.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Jewel00_00",
            "Set_Jewel01_00",
            "Set_Jewel_All",
            "Set_Item_Kunai_00",
            "Set_Item_Pinwheel_00",
            "Set_Item_Paper01_00",
            "Set_Item_NinjaStar00_00",
            "CheckShelf00",
            "Set_Item_Chikuwa00_00",
            "Set_Item_Flint_00",
            "CheckBox01",
            "Set_Item_Sickle00_00",
            "Set_Item_NinjaStar01_00",
            "CheckShelf01",
            "Set_Item_Hook_00",
            "Set_Item_Candle_00",
            "Set_Item_LitCandle_00",
            "isBox02",
            "Set_Item_Coin_00",
            "CheckCushion01",
            "Set_Item_SmallKey_00",
            "CheckBox03",
            "Set_Plate00_00",
            "Set_Plate01_00",
            "Set_Plate_All",
            "CheckTree00",
            "Set_Item_Chikuwa01_00",
            "Set_Item_NinjaStar02_00",
            "CheckShelf02",
            "Set_Item_Sai_00",
            "CheckScroll00",
        ];

    protected override string[] ViewsWithNativeFrame => ["Room01", "R01_ShelfAll00_00", "Room04"];

    /// <summary>Nothing greets a player who comes back to the application: the house waits as it was left.</summary>
    protected override ResumeAds AdsOnResume => ResumeAds.None;

    /// <summary>
    /// Each lock reads its answer from VD00_Answers, as the drawn clues do, so changing an answer
    /// there moves lock and clue together. A depth of 1 is for a lock panel that is a close-up
    /// inside the box's own view: R02_Box01_01 lies within R02_Box01_00, and it is that outer view
    /// that gives way to R02_Box01_02. Without a depth the lock's own view is the one replaced, as
    /// R02_Tree00_02 is by R02_Tree00_03.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new DialLock(VD00_Answers.Shelf00, "CheckShelf00", OpensTo("R01_Shelf00_03", .6, 1)),
            new DialLock(VD00_Answers.Cushion01, "CheckCushion01", OpensTo("R01_Cushion01_04", .6, 1)),
            new SequenceLock(VD00_Answers.Box01, "CheckBox01", OpensTo("R02_Box01_02", .4, .8, depth: 1)),
            new SequenceLock(VD00_Answers.Shelf01, "CheckShelf01", OpensTo("R01_Shelf01_03", .4, .8)),
            new SequenceLock(VD00_Answers.Tree00, "CheckTree00", OpensTo("R02_Tree00_03", .4, .8)),
            new SequenceLock(VD00_Answers.Shelf02, "CheckShelf02", OpensTo("R01_Shelf02_03", .4, .8)),
            new SequenceLock(VD00_Answers.Scroll00, "CheckScroll00", OpensTo("R04_Scroll00_03", .4, .8)),
            // The levers freeze at enter; a wrong order springs back after a moment, and the box opens in place of
            // the close-up that holds the lever panel.
            new OnceEachLock(VD00_Answers.Box02, "isBox02", OpensTo("R03_Box02_02", .4, 1, depth: 1))
            {
                PressSound = "lever_hangup1",
                ResetSound = "lever_hangup1",
            },
            new OnceEachLock(VD00_Answers.Box03, "CheckBox03", OpensTo("R04_Box03_02", .6, 1, depth: 1))
            {
                ResetAfter = 0,
                ForgetsAttempts = true,
            },
        ];

    /// <summary>The bonus run also counts the last key as turned in the door.</summary>
    protected override void setBonusStageLoad()
    {
        base.setBonusStageLoad();
        Set("isSetLastKey");
    }

    /// <summary>
    /// The jewels can be found in either order, and the second one brings step 2. Vermilion first
    /// gives 1 and then 2; jade first gives no step, and then 2 here.
    /// </summary>
    public Task Btn_R01_Get_Jewel00_00() => PickUp("Item_Jewel00_00", step: Is("Item_Jewel01_00") ? 2 : 1);

    public Task Btn_R00_Get_Jewel01_00() => PickUp("Item_Jewel01_00", step: Is("Item_Jewel00_00") ? 2 : null);

    public Task Btn_R00_Get_Paper00_00() => PickUp("Item_Paper00_00", step: 3);

    /// <summary>
    /// The kunai comes out of the packet in the item panel, not out of a room, and holding it is
    /// what lets Btn_Item_Get_Paper01_00 untie the paper.
    /// </summary>
    public Task Btn_Item_Get_Kunai_00() => PickUp("Item_Kunai_00", step: 4);

    public Task Btn_R01_Get_Pinwheel_00() => PickUp("Item_Pinwheel_00", step: 5);

    public Task Btn_R01_Get_NinjaStar00_00() => PickUp("Item_NinjaStar00_00", step: 6);

    public Task Btn_R01_Get_Chikuwa00_00() => PickUp("Item_Chikuwa00_00", step: 8);

    public Task Btn_R01_Get_Stone_00() => PickUp("Item_Stone_00", step: 10);

    public Task Btn_R02_Get_Sickle00_00() => PickUp("Item_Sickle00_00", step: 14);

    public Task Btn_R02_Get_NinjaStar01_00() => PickUp("Item_NinjaStar01_00", step: 16);

    public Task Btn_R01_Get_Sickle01_00() => PickUp("Item_Sickle01_00", step: 18);

    public Task Btn_R03_Get_Candle_00() => PickUp("Item_Candle_00", step: 22);

    public Task Btn_R03_Get_Coin_00() => PickUp("Item_Coin_00", step: 25);

    public Task Btn_R01_Get_SmallKey_00() => PickUp("Item_SmallKey_00", step: 27);

    /// <summary>
    /// Step 30 means that both plates are held. This plate found first reports nothing and leaves
    /// 30 to the other; found second, it reports 30 itself.
    /// </summary>
    public Task Btn_R04_Get_Plate00_00() => PickUp("Item_Plate00_00", step: Is("Item_Plate01_00") ? 30 : null);

    public Task Btn_R04_Get_Plate01_00() => PickUp("Item_Plate01_00", step: Is("Item_Plate00_00") ? 30 : 29);

    public Task Btn_R02_Get_Chikuwa01_00() => PickUp("Item_Chikuwa01_00", step: 32);

    public Task Btn_R01_Get_Sai_00() => PickUp("Item_Sai_00", step: 35);

    public Task Btn_R04_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 37);

    public Task Script_Btn_R00_Door00_01() =>
        ExitDoor(
            "R00_Door00_01",
            () => Frame("Movie_Door00_00", 1.4, Clip.KeyOpen, 1),
            sound: "sei_ge_hikido_op01",
            linger: 1.4
        );

    /// <summary>The paper packet, its kunai taken, is untied and twisted into a spill.</summary>
    public Task Btn_Item_Get_Paper01_00()
    {
        // Until the kunai is out the packet stays whole, and once the spill exists a further tap
        // must not swap the items again.
        if (!Is("Item_Kunai_00") || Is("Item_Paper01_00"))
            return Done;
        // The packet becomes the spill, so the old item leaves as the new one enters, and the
        // panel then turns to the new one.
        delItem("Item_Paper00_00");
        getItem("Item_Paper01_00");
        return TurnItem("Item_Paper01_00");
    }

    /// <summary>
    /// Stone and kunai can be joined from either side: tap one while the other is selected. Both
    /// ways end in StrikeFlint.
    /// </summary>
    public Task Btn_Item_Get_Stone_00() => StrikeFlint(selected: "Item_Kunai_00");

    public Task Btn_Item_Get_Kunai_01() => StrikeFlint(selected: "Item_Stone_00");

    /// <summary>
    /// Without the second sickle selected, a tap only turns this one between its two faces, 00_00
    /// and 00_01. Both faces accept the second sickle, so the join works whichever is showing.
    /// </summary>
    public Task Btn_Item_Sickle00_00() =>
        IsSelected("Item_Sickle01_00") ? BindSickles("Item_Sickle01_00") : TurnItem("Item_Sickle00_01");

    public Task Btn_Item_Sickle00_01() =>
        IsSelected("Item_Sickle01_00") ? BindSickles("Item_Sickle01_00") : TurnItem("Item_Sickle00_00");

    public Task Btn_Item_Get_Sickle01_00() => BindSickles("Item_Sickle00_00");

    public Task Btn_Item_TwoSickles_00() => TieHook(selected: "Item_Rope_00");

    public Task Btn_Item_Rope_00() => TieHook(selected: "Item_TwoSickles_00");

    /// <summary>The kunai's back struck on the stone makes a fire striker.</summary>
    Task StrikeFlint(string selected) =>
        UseAndKeep(
            selected,
            "Item_Flint_00",
            () =>
            {
                // Both ingredients are named because either of them may be the selected one, and
                // both are used up.
                delItem("Item_Kunai_00", "Item_Stone_00");
                // The spill may already lie in the hearth. If so the striker completes the pair
                // and the step is 12, otherwise 11; Script_Btn_R01_Hearth00_02 reports 12 when the
                // paper comes last, so both orders meet before step 13.
                Step(Is("Set_Item_Paper01_00") ? 12 : 11);
                getItem("Item_Flint_00");
                // The panel was showing an ingredient that no longer exists, so it is moved on to
                // the striker.
                Inventory.visibleItemPanel("Item_Flint_00");
                return Done;
            }
        );

    /// <summary>The two sickles are bound back to back.</summary>
    Task BindSickles(string selected) =>
        UseAndKeep(
            selected,
            "Item_TwoSickles_00",
            () =>
            {
                // Only the name of the first face is deleted, since 00_01 is a view of the same
                // sickle and not an item picked up by itself.
                delItem("Item_Sickle00_00", "Item_Sickle01_00");
                Step(19);
                getItem("Item_TwoSickles_00");
                Inventory.visibleItemPanel("Item_TwoSickles_00");
                return Done;
            }
        );

    /// <summary>The rope tied to the bound sickles makes a grappling hook.</summary>
    Task TieHook(string selected) =>
        UseAndKeep(
            selected,
            "Item_Hook_00",
            () =>
            {
                // The rope and the bound sickles are both spent here, whichever of them was
                // tapped.
                delItem("Item_TwoSickles_00", "Item_Rope_00");
                Step(20);
                getItem("Item_Hook_00");
                Inventory.visibleItemPanel("Item_Hook_00");
                return Done;
            }
        );
}
