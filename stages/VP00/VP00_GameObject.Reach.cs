/*
 * Sends an item to its use from one view further out. Each method hands OpenAndUse a view to open,
 * the item that belongs there and the script to run, and that script lives with the stage's other
 * uses, where flags are set and rewards given. Where the lock or slot lies two views in, the
 * script named is itself one of these methods, so the calls chain inwards one close-up at a time.
 * No state is kept here.
 */
namespace Escape.Stages.VP00;

/// <summary>A thing that takes an item takes it from the view that looks on it too, as its close-up opens.</summary>
public sealed partial class VP00_GameObject
{
    /// <summary>
    /// The tie is spent by the script it runs, which sets the flag that also stops the seal's tail
    /// wagging.
    /// </summary>
    public Task Script_Btn_R00_ShoeBox00_00() =>
        OpenAndUse([("R00_ShoeBox00_00", "Item_Tie00_00", Script_Btn_R00_ShoeBox00_01)]);

    /// <summary>
    /// The cutter survives this use, since the pencil and the classroom screen need it later.
    /// </summary>
    public Task Script_Btn_R00_Cardboard00_00() =>
        OpenAndUse([("R00_Cardboard00_00", "Item_Cutter00_00", Script_Btn_R00_Cardboard00_01)]);

    public Task Script_Btn_R01_Room02Door00_00() =>
        OpenAndUse([("R01_Room02Door00_00", "Item_Juice00_00", Script_Btn_R01_Room02Door00_01)]);

    /// <summary>
    /// Both coins lead to one view and one script, which looks at the selected item itself: Coin00
    /// buys the hook rod, Coin01 the power cord.
    /// </summary>
    public Task Script_Btn_R01_Dog00_00() =>
        OpenAndUse([
            ("R01_Dog00_00", "Item_Coin00_00", Script_Btn_R01_Dog00_01),
            ("R01_Dog00_00", "Item_Coin01_00", Script_Btn_R01_Dog00_01),
        ]);

    /// <summary>
    /// The rod is kept here and spent at the blackboard in room 4, under a flag of its own.
    /// </summary>
    public Task Script_Btn_R01_Window00_01() =>
        OpenAndUse([("R01_Window00_01", "Item_HookRod00_00", Script_Btn_R01_Window00_02)]);

    /// <summary>
    /// The same pencil also serves the pencil case, so the two uses set different flags, ending in
    /// 00_00 here and 00_01 there.
    /// </summary>
    public Task Script_Btn_R02_Note00_00() =>
        OpenAndUse([("R02_Note00_00", "Item_SharpenedPencil00_00", Script_Btn_R02_Note00_01)]);

    public Task Script_Btn_R02_Seal00_00() =>
        OpenAndUse([("R02_Seal00_00", "Item_Hat00_00", Script_Btn_R02_Seal00_01)]);

    public Task Script_Btn_R03_PencilCase00_00() =>
        OpenAndUse([("R03_PencilCase00_00", "Item_SharpenedPencil00_00", Script_Btn_R03_PencilCase00_01)]);

    public Task Script_Btn_R03_Blackboard00_00() =>
        OpenAndUse([("R03_Blackboard00_00", "Item_Eraser00_00", Script_Btn_R03_Blackboard00_01)]);

    public Task Script_Btn_R03_Timetable00_00() =>
        OpenAndUse([("R03_Timetable00_00", "Item_Magnet00_00", Script_Btn_R03_Timetable00_01)]);

    /// <summary>
    /// Two stages of one board: the rod pulls the screen down from view 00, and the cutter belongs
    /// to view 03, each with its own script.
    /// </summary>
    public Task Script_Btn_R04_Blackboard01_00() =>
        OpenAndUse([
            ("R04_Blackboard01_00", "Item_HookRod00_00", Script_Btn_R04_Blackboard01_01),
            ("R04_Blackboard01_03", "Item_Cutter00_00", Script_Btn_R04_Blackboard01_04),
        ]);

    /// <summary>
    /// The cord goes in at view 00; the red sheet fits only view 02, which the projector's sequence
    /// lock opens.
    /// </summary>
    public Task Script_Btn_R04_Projector00_00() =>
        OpenAndUse([
            ("R04_Projector00_00", "Item_PowerCord00_00", Script_Btn_R04_Projector00_01),
            ("R04_Projector00_02", "Item_RedSheet00_00", Script_Btn_R04_Projector00_03),
        ]);

    /// <summary>
    /// The sheet is only looked through: the script sets no flag, so this can be repeated.
    /// </summary>
    public Task Script_Btn_R04_Game00_00() =>
        OpenAndUse([("R04_Game00_00", "Item_RedSheet00_00", Script_Btn_R04_Game00_01)]);

    public Task Script_Btn_R05_PaperBoard00_00() =>
        OpenAndUse([("R05_PaperBoard00_00", "Item_RedSheet00_00", Script_Btn_R05_PaperBoard00_01)]);

    /// <summary>The button cell goes into the calculator from the classroom, the calculator turning over for it.</summary>
    public Task Script_Btn_R03_Calculator00_00() =>
        OpenAndUse([("R03_Calculator00_00", "Item_CoinBattery00_00", Script_Btn_R03_Calculator00_01)]);

    /// <summary>
    /// Second hop of the chain, from the turned calculator to the script that places the cell.
    /// </summary>
    public Task Script_Btn_R03_Calculator00_01() =>
        OpenAndUse([("R03_Calculator00_01", "Item_CoinBattery00_00", Script_Btn_R03_Calculator00_02)]);

    /// <summary>The battery goes into the stopped clock from the classroom, the clock turning round for it.</summary>
    public Task Script_Btn_R05_Clock02_00() =>
        OpenAndUse([("R05_Clock02_00", "Item_AABattery00_00", Script_Btn_R05_Clock02_01)]);

    public Task Script_Btn_R05_Clock02_01() =>
        OpenAndUse([("R05_Clock02_01", "Item_AABattery00_00", Script_Btn_R05_Clock02_02)]);

    /// <summary>
    /// Outside a bonus ending the script run here is another OpenAndUse, so the key passes through
    /// two close-ups before the exit opens.
    /// </summary>
    public Task Script_Btn_R00_Door00_00() =>
        OpenAndUse([("R00_Door00_00", "Item_LastKey00_00", Script_Btn_R00_Door00_01)]);

    /// <summary>A classroom's key goes in from the row of doors: the door's close-up, then its lock, open for it.</summary>
    public Task Script_Btn_R01_Room03Door00_01() =>
        OpenAndUse([("R01_Room03Door00_01", "Item_Room03Key00_00", Script_Btn_R01_Room03Door00_02)]);

    /// <summary>
    /// The last hop runs UnlockClassroom, which spends the key and opens the doorway.
    /// </summary>
    public Task Script_Btn_R01_Room03Door00_02() =>
        OpenAndUse([("R01_Room03Door00_02", "Item_Room03Key00_00", Script_Btn_R01_Room03Door00_03)]);

    public Task Script_Btn_R01_Room04Door00_01() =>
        OpenAndUse([("R01_Room04Door00_01", "Item_Room04Key00_00", Script_Btn_R01_Room04Door00_02)]);

    public Task Script_Btn_R01_Room04Door00_02() =>
        OpenAndUse([("R01_Room04Door00_02", "Item_Room04Key00_00", Script_Btn_R01_Room04Door00_03)]);

    public Task Script_Btn_R01_Room05Door00_01() =>
        OpenAndUse([("R01_Room05Door00_01", "Item_Room05Key00_00", Script_Btn_R01_Room05Door00_02)]);

    public Task Script_Btn_R01_Room05Door00_02() =>
        OpenAndUse([("R01_Room05Door00_02", "Item_Room05Key00_00", Script_Btn_R01_Room05Door00_03)]);
}
