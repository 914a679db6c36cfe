/*
 * Holds the order of the stage's puzzle as numbered steps, 0 to 44, with the hint for each one.
 * Deeds says what finishing a step sets or takes, DoneBefore joins the deeds of the earlier steps
 * into the state reached by a given step, and AddHints gives the pictures for that step. The index
 * in Deeds and the first argument of each hint call are the same number, so a step put in or taken
 * out shifts both lists from there on.
 */
namespace Escape.Stages.VJ00;

public sealed partial class VJ00_Set
{
    /// <summary>What each step's deed sets or takes, in the order of the steps: the first is what leads to step 1.</summary>
    public static readonly string[][] Deeds =
    [
        ["Item_Battery00_00"],
        ["Set_Item_Battery00_00"],
        ["CheckShelf00", "Item_Chisel00_00"],
        ["Set_Item_Chisel00_00", "Item_Magnet00_00"],
        ["Set_Item_Magnet00_00"],
        ["CheckMat00", "Item_Plate00_00"],
        ["Set_Item_Plate00_00"],
        ["CheckRoom02Door00"],
        ["isBox00OK", "Item_Cookie00_00"],
        ["Set_Item_Cookie00_00", "Item_HexWrench00_00"],
        ["Set_Item_HexWrench00_00"],
        ["CheckHexBox00", "Item_PlasmaLighter00_00"],
        ["Item_Battery01_00"],
        ["Set_Item_PlasmaLighter00_00", "Item_LitPlasmaLighter00_00"],
        ["Set_Item_LitPlasmaLighter00_00", "Item_Battery02_00"],
        ["Set_Item_LitPlasmaLighter00_01", "Item_Battery03_00"],
        ["Set_Item_Battery02_00", "Set_Item_Battery03_00", "Set_Item_Battery02_03_00"],
        ["CheckShelf01", "Item_Plate01_00"],
        ["Set_Item_Plate01_00"],
        ["CheckRoom03Door00"],
        ["CheckBox01", "Item_Cookie01_00"],
        ["Set_Item_Cookie01_00", "Item_ChainCutter00_00"],
        ["Set_Item_ChainCutter00_00"],
        ["CheckScale01", "Item_SmallBox00_00"],
        ["Set_Item_SmallBox00_00", "Item_SmallKey00_00"],
        ["Set_Item_SmallKey00_00"],
        ["Machine00"],
        ["Set_Item_ChainCutter01_00"],
        ["Item_Plate02_00"],
        ["Set_Item_Plate02_00"],
        ["CheckRoom04Door00"],
        ["CheckBox02", "Item_Driver00_00"],
        ["Set_Item_Driver00_00"],
        ["Item_TwoBatteries00_00"],
        ["Set_Item_TwoBatteries00_00"],
        ["Item_ThreeBatteries00_00"],
        ["Set_Item_ThreeBatteries00_00"],
        ["checkShelf02", "Item_GlassShoe00_00"],
        ["Set_Item_GlassShoe00_00"],
        ["CheckShoeCase00", "Item_BatterySpacer00_00"],
        ["Item_ThreeBatteries01_00"],
        ["Set_Item_BatterySpacer00_00", "Item_DBattery00_00"],
        ["Set_Item_DBattery00_00"],
        ["CheckShelf03", "Item_LastKey00_00"],
    ];

    /// <summary>
    /// Joins the deeds of steps 0 to step - 1: 0 gives nothing, and 3 gives Item_Battery00_00,
    /// Set_Item_Battery00_00, CheckShelf00 and Item_Chisel00_00. The names must match the flags the
    /// views wait on letter for letter, odd ones too: AddShelves builds checkShelf02 with a small
    /// c, and the pantry's gift box opens on isBox00OK.
    /// </summary>
    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);

    void AddHints()
    {
        HintFind(0, "Item_Battery00_00");
        HintUse(1, "Item_Battery00_00", "R01_Shelf00_02");
        HintLock(2, VJ00_Answers.Shelf00, Clue("R01_Donuts00_02"));
        HintUse(3, "Item_Chisel00_00", "R00_Scale00_01");
        HintUse(4, "Item_Magnet00_00", "R00_Mat00_02");
        HintLock(5, VJ00_Answers.Mat00, Clue("R00_Dog00_01"));
        HintUse(6, "Item_Plate00_00", "R00_Room02Door00_02");
        HintLock(7, VJ00_Answers.Room02Door00, Clue("R00_Pie00_02"));
        HintLock(8, VJ00_Answers.Box00, Clue("R02_Memo00_02"));
        HintUse(9, "Item_Cookie00_00", "R00_Dog00_01");
        HintUse(10, "Item_HexWrench00_00", "R01_HexBox00_02");
        HintLock(11, VJ00_Answers.HexBox00, Clue("R01_Donuts00_01"));
        HintFind(12, "Item_Battery01_00");
        // Two things already held are joined here, so there is no view to lead to: the solution
        // shows the lighter with its hatch open, the cell, and then the lit lighter listed in the
        // deed of step 13.
        Hint(
            13,
            [Show("Item_PlasmaLighter00_00"), Show("Item_Battery01_00")],
            solve: [Show("Item_PlasmaLighter00_01"), Show("Item_Battery01_00"), Show("Item_LitPlasmaLighter00_00")]
        );
        HintUse(14, "Item_LitPlasmaLighter00_00", "R02_Candle00_01");
        Hint(
            15,
            [Show("Item_LitPlasmaLighter00_00")],
            solve: [Show("Item_LitPlasmaLighter00_00"), Show("Item_Battery03_00")]
        );
        // Both cells go into one bay. The deed has a flag for each cell and a third,
        // Set_Item_Battery02_03_00, which is the one the cabinet's lock view waits on.
        Hint(
            16,
            [Show("Item_Battery02_00"), Show("Item_Battery03_00"), Way("R01_Shelf01_02")],
            solve: [Show("Item_Battery02_00"), Show("Item_Battery03_00"), Way("R01_Shelf01_02")]
        );
        HintLock(17, VJ00_Answers.Shelf01, Clue("R02_Candle00_04"));
        HintUse(18, "Item_Plate01_00", "R01_Room03Door00_02");
        HintLock(19, VJ00_Answers.Room03Door00, Clue("R00_Scale00_03"));
        HintLock(20, VJ00_Answers.Box01, Clue("R03_Paper00_01"));
        HintUse(21, "Item_Cookie01_00", "R00_Dog00_01");
        // The cut at the pantry's hatch also frees the scale in the parlour: the same flag takes
        // its chain and cover away, which lets out the dials that step 23 solves.
        HintUse(22, "Item_ChainCutter00_00", "R02_FloorHole00_01");
        HintLock(23, VJ00_Answers.Scale01, Clue("R03_Clock00_01"));
        HintUse(24, "Item_SmallBox00_00", "R02_Candle00_02");
        HintUse(25, "Item_SmallKey00_00", "R03_Machine00_01");
        HintLock(26, VJ00_Answers.Machine00, Clue("R03_BookShelf00_01"));
        // The cutter's second use: the item is the same, but the deed sets
        // Set_Item_ChainCutter01_00, apart from the flag of step 22.
        HintUse(27, "Item_ChainCutter00_00", "R03_Machine00_03");
        HintFind(28, "Item_Plate02_00");
        HintUse(29, "Item_Plate02_00", "R01_Room04Door00_02");
        // The purple door's shapes lie on the gold scale's pan across the room: the first hint leads there at once.
        var playLock = Views.First(view => view.FittedLock?.Face.Code == VJ00_Answers.Room04Door00).Name;
        // The search above throws if no view has a lock with this code, so the parlour's doors
        // must be in Views before the hints are added.
        Hint(30, [Way(playLock), Way("R01_Scale01_05")], [Show("R01_Scale01_05")], [Solved(playLock)]);
        HintLock(31, VJ00_Answers.Box02, Clue("R04_Pudding00_02"));
        HintUse(32, "Item_Driver00_00", "R04_Hole01_02");
        HintFind(33, "Item_TwoBatteries00_00");
        HintUse(34, "Item_TwoBatteries00_00", "R04_Hole01_03");
        HintFind(35, "Item_ThreeBatteries00_00");
        HintUse(36, "Item_ThreeBatteries00_00", "R01_Shelf02_02");
        HintLock(37, VJ00_Answers.Shelf02, Clue("R04_Object00_02"));
        HintUse(38, "Item_GlassShoe00_00", "R02_ShoeCase00_01");
        HintLock(39, VJ00_Answers.ShoeCase00, Clue("R04_Clock01_01"));
        HintFind(40, "Item_ThreeBatteries01_00");
        Hint(
            41,
            [Show("Item_BatterySpacer00_00"), Show("Item_ThreeBatteries01_00")],
            solve: [Show("Item_BatterySpacer00_00"), Show("Item_ThreeBatteries01_00"), Show("Item_DBattery00_00")]
        );
        HintUse(42, "Item_DBattery00_00", "R01_Shelf03_02");
        HintLock(43, VJ00_Answers.Shelf03, Clue("R02_FloorHole00_02"));
        // Deeds ends at index 43, so this last step has a hint but no deed.
        HintUse(44, "Item_LastKey00_00", "R00_Door00_02");
    }

    HintPicture[] Clue(string view) => [Way(view), Show(view)];
}
