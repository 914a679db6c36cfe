/*
 * Ties the stage's order of play to its hints: a table lists the flags and items gained at each
 * step, and a run of calls gives each step its pictures. Both are indexed by the same step number,
 * so row n of the table must describe the deed that hint n explains. Inserting, removing or moving
 * a step therefore means shifting the table and the hint numbers together. The helpers at the end
 * build the picture lists that recur, for clues, for feeding a dog and for combining two items.
 */
namespace Escape.Stages.QP00;

public sealed partial class QP00_Set
{
    /// <summary>What each step's deed sets or takes, in the order of the steps: the first is what leads to step 1.</summary>
    public static readonly string[][] Deeds =
    [
        ["Item_Knife00_00"],
        ["Set_Item_Knife00_00"],
        ["CheckBox00", "Item_Knob00_00"],
        ["Set_Item_Knob00_00"],
        ["CheckShelf00", "Item_TagKey00_00"],
        ["Set_Item_TagKey00_00"],
        ["isR02Door00Button"],
        ["CheckBox01", "Item_Mestin00_00"],
        ["Set_Item_Mestin00_00", "Item_OpenMestin00_00", "Item_Knob01_00"],
        ["Set_Item_Knob01_00"],
        ["CheckShelf01", "Item_Peg00_00"],
        ["Set_Item_Peg00_00"],
        ["CheckRug00", "Item_Coffeebeans00_00"],
        ["Set_Item_Coffeebeans00_00", "Item_Coffeepowder00_00", "Item_Marshmallow00_00"],
        ["Set_Item_Marshmallow00_00", "Item_TagKey01_00"],
        ["Set_Item_TagKey01_00"],
        ["isR03Door"],
        ["CheckBox02", "Item_Match00_00"],
        ["Set_Item_Match00_00", "Item_Faucet00_00"],
        ["Set_Item_Faucet00_00"],
        ["Set_Item_OpenMestin00_00", "Item_MestinWithWater00_00"],
        ["Set_Item_MestinWithWater00_00", "Item_MestinWithHotwater00_00"],
        ["Set_Item_Coffeepowder00_00"],
        ["Set_Item_MestinWithHotwater00_00", "Item_OpenMestin01_00"],
        ["CheckCoffeePot00", "Item_Marshmallow01_00"],
        ["Set_Item_Marshmallow01_00", "Item_Coin00_00"],
        ["Set_Item_Coin00_00"],
        ["CheckFreezer00", "Item_Ice00_00"],
        ["Item_MestinWithIce00_00"],
        ["Set_Item_MestinWithIce00_00", "Item_TagKey02_00"],
        ["Set_Item_TagKey02_00"],
        ["CheckRoom04Door00"],
        ["CheckBox03", "Item_Knob02_00"],
        ["Set_Item_Knob02_00"],
        ["CheckShelf02", "Item_Marshmallow02_00"],
        ["Set_Item_Marshmallow02_00", "Item_Wrench00_00"],
        ["Set_Item_Wrench00_00"],
        ["CheckTarget00", "Item_Knob03_00"],
        ["Set_Item_Knob03_00"],
        ["CheckShelf03", "Item_LastKey00_00"],
    ];

    /// <summary>
    /// Flattens the rows below the given index, leaving out the step's own row. Step 0 yields
    /// nothing; step 2 yields Item_Knife00_00 and then Set_Item_Knife00_00. The table has 40 rows,
    /// 0 to 39, so step 40 yields them all.
    /// </summary>
    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);

    void AddHints()
    {
        HintFind(0, "Item_Knife00_00");
        HintUse(1, "Item_Knife00_00", "R00_Box00_02");
        HintLock(2, QP00_Answers.Box00, Clue("R01_ShelfAll00_01"));
        HintUse(3, "Item_Knob00_00", "R01_Shelf00_02");
        HintLock(
            4,
            QP00_Answers.Shelf00,
            Show("R01_Room02Door00_02"),
            Show("R01_Room03Door00_02"),
            Show("R01_Room04Door00_02")
        );
        HintUse(5, "Item_TagKey00_00", "R01_Room02Door00_02");
        // The mugs in this view are painted from the same answer's Solution, so a changed answer
        // reaches clue and lock together. The mill's row for step 7 and the target's arrows for
        // step 16 also draw on the answers named here.
        HintLock(6, QP00_Answers.R02Door00Button, Clue("R00_Cup00_02"));
        HintLock(7, QP00_Answers.Box01, Clue("R00_CoffeeMill00_02"));
        // The knife is needed again after cutting the tape at step 1, so it must still be in hand
        // here.
        HintCombine(8, "Item_Mestin00_00", "Item_Knife00_00", "Item_OpenMestin00_00");
        HintUse(9, "Item_Knob01_00", "R01_Shelf01_02");
        HintLock(10, QP00_Answers.Shelf01, Clue("R02_Rug00_01"));
        HintUse(11, "Item_Peg00_00", "R02_Rug00_02");
        // The clue is on an item the player carries, hence pictures of the item and no way to a
        // view. The opened mestin comes from step 8 and is not put to use until step 20, so it is
        // still held now.
        HintLock(12, QP00_Answers.Rug00, Show("Item_OpenMestin00_00"), Show("Item_OpenMestin00_01"));
        HintUse(13, "Item_Coffeebeans00_00", "R00_CoffeeMill00_02");
        // The middle number picks both marshmallow and dog: 0 becomes Item_Marshmallow00_00, which
        // step 13 yields.
        HintFeed(14, 0, "R02_Dog00_01");
        HintUse(15, "Item_TagKey01_00", "R01_Room03Door00_02");
        HintLock(16, QP00_Answers.R03Door, Clue("R00_Target00_01"));
        HintLock(17, QP00_Answers.Box02, Way("R02_Refrigerator00_02"), Show("R02_Refrigerator00_03"));
        HintUse(18, "Item_Match00_00", "R01_FirePit00_02");
        HintUse(19, "Item_Faucet00_00", "R03_WaterTank00_01");
        // Follows the faucet of step 19 at the same tank; the filled mestin gained here is what
        // step 21 heats.
        HintUse(20, "Item_OpenMestin00_00", "R03_WaterTank00_01");
        HintUse(21, "Item_MestinWithWater00_00", "R01_FirePit00_01");
        HintUse(22, "Item_Coffeepowder00_00", "R02_CoffeePot00_01");
        HintUse(23, "Item_MestinWithHotwater00_00", "R02_CoffeePot00_01");
        HintLock(24, QP00_Answers.CoffeePot00, Clue("R03_Book00_01"));
        HintFeed(25, 1, "R03_Dog01_01");
        HintUse(26, "Item_Coin00_00", "R02_Freezer00_02");
        HintLock(27, QP00_Answers.Freezer00, Show("Item_OpenMestin01_00"), Show("Item_OpenMestin01_01"));
        HintCombine(28, "Item_OpenMestin01_00", "Item_Ice00_00", "Item_MestinWithIce00_00");
        HintUse(29, "Item_MestinWithIce00_00", "R01_FirePit00_01");
        HintUse(30, "Item_TagKey02_00", "R01_Room04Door00_02");
        HintLock(31, QP00_Answers.Room04Door00, Clue("R03_Fork00_01"));
        HintLock(32, QP00_Answers.Box03, Clue("R04_Clock00_01"));
        HintUse(33, "Item_Knob02_00", "R01_Shelf02_02");
        // The answer is split over two garlands. The one by the gate letters its flags from A and
        // colours them by the answer's first four entries, so both views have to be shown.
        HintLock(34, QP00_Answers.Shelf02, Way("R00_Garland00_01"), Show("R00_Garland00_01"), Show("R04_Garland01_01"));
        HintFeed(35, 2, "R04_Dog02_01");
        HintUse(36, "Item_Wrench00_00", "R00_Target00_02");
        HintLock(37, QP00_Answers.Target00, Show("R03_Skillet00_01"), Show("R04_Sweets00_01"));
        HintUse(38, "Item_Knob03_00", "R01_Shelf03_02");
        HintLock(39, QP00_Answers.Shelf03, Show("R04_Sweets00_02"), Show("R02_Freezer00_04"));
        // The last step has no row in the table, since no later hint depends on its deed.
        HintUse(40, "Item_LastKey00_00", "R00_Door00_02");
    }

    /// <summary>
    /// Pairs the way to a view with the view itself, for clues that sit in a single place.
    /// </summary>
    HintPicture[] Clue(string view) => [Way(view), Show(view)];

    /// <summary>A marshmallow for a dog: the marshmallow and the dog wishing for it, then where the dog lies.</summary>
    void HintFeed(int step, int dog, string view) =>
        Hint(
            step,
            [Show($"Item_Marshmallow{dog:00}_00"), Show(view)],
            solve: [Show($"Item_Marshmallow{dog:00}_00"), Way(view), Show(view)]
        );

    /// <summary>The two things that go together, and then what they make.</summary>
    void HintCombine(int step, string one, string other, string made) =>
        Hint(step, [Show(one), Show(other)], solve: [Show(one), Show(other), Show(made)]);
}
