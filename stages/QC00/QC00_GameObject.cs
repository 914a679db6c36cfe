/*
 * Holds the stage's flags, its pick-ups, the joining and cutting of items in the inventory, and
 * its locks. A pick-up passes PickUp an item and a step number that rises along the story, from 1
 * for the tongs to 36 for the last key. The two combinations each have a pair of tap handlers that
 * share one method, so they work from either item. Locks ties an answer to the flag it sets and
 * the view it opens to, and QC00_Set draws those views under the same names.
 */
namespace Escape.Stages.QC00;

/// <summary>The story of the inn: what its locks open, and what each thing does when it is used.</summary>
public sealed partial class QC00_GameObject : StageController
{
    /// <summary>
    /// These are matched as plain strings, so a name must be spelled here as it is in the handlers,
    /// the locks and the views; the compiler does not catch a slip. Two of them look alike but
    /// record different events: SetFlatheadScrewdriver is the joining of parts and handle,
    /// Set_FlatheadScrewdriver_00 the use of the result on the box cover. Items such as
    /// Item_Towel_00 are tested with Is as well but are not listed.
    /// </summary>
    protected override string[] Flags =>
        [
            "Set_Tongs_00",
            "Set_PhillipsScrewdriver_00",
            "Cabinet00",
            "Set_Card_00",
            "SetCardReaderNum00",
            "Set_Room02Key_00",
            "Set_Towel_00",
            "Set_Tongs_01",
            "SetFlatheadScrewdriver",
            "Set_FlatheadScrewdriver_00",
            "checkBox00",
            "Set_WoodenTag00_00",
            "checkShelf00",
            "Set_Knife_00",
            "Set_BathTicket_00",
            "Set_MealTicket_00",
            "Set_Room03Key_00",
            "Set_Towel_01",
            "SetDoll",
            "Set_Doll_00",
            "Set_WoodenTag01_00",
            "isShelf01",
            "Set_Paper_00",
            "Set_Room04Key_00",
            "Box02",
            "Set_WaterPot_00",
            "Set_HotWaterPot_00",
            "Set_Tongs_02",
            "Set_SmallKey_00",
            "checkSafe00",
            "Set_Plate_00",
            "Box01",
            "Set_WoodenTag02_00",
            "checkShelf02",
        ];

    /// <summary>Set while the doll stand's compartment waits for the lamps' first round.</summary>
    protected override string[] UnsavedFlags => ["HatchHeld"];

    protected override string[] ViewsWithNativeFrame => ["Room01", "Room02", "R02_ShelfAll00_00"];

    public Task Btn_R01_Get_Tongs_00() => PickUp("Item_Tongs_00", step: 1);

    public Task Btn_R00_Get_PhillipsScrewdriver_00() => PickUp("Item_PhillipsScrewdriver_00", step: 2);

    public Task Btn_R00_Get_Card_00() => PickUp("Item_Card_00", step: 4);

    public Task Btn_R01_Get_Room02Key_00() => PickUp("Item_Room02Key_00", step: 6);

    public Task Btn_R02_Get_Towel_00() => PickUp("Item_Towel_00", step: 8);

    public Task Btn_R02_Get_WoodenTag00_00() => PickUp("Item_WoodenTag00_00", step: 13);

    public Task Btn_R02_Get_Knife_00() => PickUp("Item_Knife_00", step: 15);

    /// <summary>
    /// The stand's own view, which looks the same once the tag is out, takes the place of the one that opened on it, so
    /// that the lamps play their order again at once for a player who has just missed it.
    /// </summary>
    public async Task Btn_R00_Get_WoodenTag01_00()
    {
        await PickUp("Item_WoodenTag01_00", step: 21);
        // The view on top is looked at only after the pick-up has finished, and a view other than
        // the one with the tag is left alone.
        if (Top.Name == "R00_DollStand00_02")
            await Replace("R00_DollStand00_01");
    }

    public Task Btn_R02_Get_Paper_00() => PickUp("Item_Paper_00", step: 23);

    public Task Btn_R04_Get_WaterPot_00() => PickUp("Item_WaterPot_00", step: 27);

    public Task Btn_R03_Get_Plate_00() => PickUp("Item_Plate_00", step: 32);

    public Task Btn_R03_Get_WoodenTag02_00() => PickUp("Item_WoodenTag02_00", step: 34);

    public Task Btn_R02_Get_LastKey_00() => PickUp("Item_LastKey_00", step: 36);

    public async Task Btn_Item_Get_Handle_00()
    {
        // The whole screwdriver goes before the frame is awaited, so it is already out of the
        // inventory while it is seen coming apart.
        delItem("Item_PhillipsScrewdriver_00");
        await Frame("Movie_Driver00_00", 1, "magic_cap_open1", .6);
        // With no parts yet, the handle alone passes null instead of a step number; the parts then
        // bring step 10 when they are found.
        Reward("Item_Handle_00", step: Is("Item_Parts_00") ? 10 : null);
    }

    /// <summary>
    /// The two handlers differ only in which half they name as selected. Both end in the same flag
    /// and the same reward.
    /// </summary>
    public Task Btn_Set_Item_Handle_00() => AssembleScrewdriver(selected: "Item_Handle_00");

    public Task Btn_Set_Item_Parts_00() => AssembleScrewdriver(selected: "Item_Parts_00");

    public Task Btn_Set_Item_Peach_00() => CutPeach(selected: "Item_Peach_00");

    public Task Btn_Set_Item_Knife_00() => CutPeach(selected: "Item_Knife_00");

    /// <summary>
    /// The faces in QC00_Set are built from the same QC00_Answers entries, so a changed answer
    /// reaches lock and face together, but the kind of lock must suit the face: dials for Box00,
    /// switches for Shelf01, a wheel for Safe00. The flag is the one the opened view is declared
    /// with, as checkBox00 is for R02_Box00_02. The safe alone sets its own sound and turning
    /// times, because its wheel turns and rewinds.
    /// </summary>
    protected override IEnumerable<Mechanism> Locks() =>
        [
            new SequenceLock(QC00_Answers.Cabinet00, "Cabinet00", OpensTo("R00_Cabinet00_02", .6, .4)),
            new Keypad(QC00_Answers.CardReader00, "SetCardReaderNum00", OpensTo("R01_CardReader00_02", 1, 0)),
            new DialLock(QC00_Answers.Box00, "checkBox00", OpensTo("R02_Box00_02", .6, .6)),
            new DialLock(QC00_Answers.Shelf00, "checkShelf00", OpensTo("R02_Shelf00_03", .6, .6)),
            new OnceEachLock(QC00_Answers.Shelf01, "isShelf01", OpensTo("R02_Shelf01_03", .4, 1)) { ResetAfter = .2 },
            new SequenceLock(QC00_Answers.Box02, "Box02", OpensTo("R04_Box02_01", .6, .4)),
            new SequenceLock(QC00_Answers.Safe00, "checkSafe00", OpensTo("R03_Safe00_02", 1, 0))
            {
                PressSound = "meka_ge_neji",
                TurnTime = .6,
                ReturnTime = 1,
                SoundEndsWithTurn = true,
                ResetOnlyRewinds = true,
            },
            new SequenceLock(QC00_Answers.Box01, "Box01", OpensTo("R03_Box01_02", .6, .4)),
            new DialLock(QC00_Answers.Shelf02, "checkShelf02", OpensTo("R02_Shelf02_03", 1, 1)),
        ];

    /// <summary>
    /// UseAndKeep leaves the selected half in place, so the body can remove both halves in one call
    /// whichever was selected.
    /// </summary>
    Task AssembleScrewdriver(string selected) =>
        UseAndKeep(
            selected,
            "SetFlatheadScrewdriver",
            () =>
            {
                delItem("Item_Parts_00", "Item_Handle_00");
                Reward("Item_FlatheadScrewdriver_00", step: 11);
                return Done;
            }
        );

    Task CutPeach(string selected) =>
        UseAndKeep(
            selected,
            "SetDoll",
            async () =>
            {
                // Peach and knife both go before the first awaited frame, so neither is still in
                // the inventory during the cutting.
                delItem("Item_Peach_00", "Item_Knife_00");
                await Frame("Movie_Peach00_00", 1.6);
                Play("katanagesture1");
                await Frame("Movie_Peach00_01", 1.6);
                Reward("Item_Doll_00", step: 20);
                // This follows the reward, so the text about the doll's origin is given once the
                // doll has been handed over.
                Inventory.Describe(Stage.ItemTexts["DollFromPeach"]);
            }
        );
}
