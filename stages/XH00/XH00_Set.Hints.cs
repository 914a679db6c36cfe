namespace Escape.Stages.XH00;

public sealed partial class XH00_Set
{
    /// <summary>What each step's deed sets or takes, in the order of the steps: the first is what leads to step 1.</summary>
    public static readonly string[][] Deeds =
    [
        ["Item_Rod00_00"],
        ["Set_Item_Rod00_00", "Item_PlateKey00_00"],
        ["Set_Item_PlateKey00_00"],
        ["CheckBox00", "Item_Parts00_00"],
        ["Combine_Item_SnowShovel00_00", "Item_SnowShovel00_00"],
        ["Set_Item_SnowShovel00_00"],
        ["CheckRoom02Door00"],
        ["Item_PlateKey01_00"],
        ["Set_Item_PlateKey01_00"],
        ["CheckBox02", "Item_Manju00_00"],
        ["Set_Item_Manju00_00", "Item_WoodenTag00_00"],
        ["Set_Item_WoodenTag00_00"],
        ["CheckShelf00", "Item_FoxStatue00_00"],
        ["Set_Item_FoxStatue00_00", "Item_Driver00_00"],
        ["Set_Item_SnowShovel00_01", "Item_Room03Key00_00"],
        ["Set_Item_Room03Key00_00"],
        ["CheckRoom03Door00"],
        ["Set_Item_Driver00_00"],
        ["CheckBox03", "Item_Match00_00"],
        ["Item_Match01_00", "Item_RazorBlade00_00"],
        ["Set_Item_RazorBlade00_00"],
        ["CheckRoom04Door00"],
        ["CheckBox04", "Item_WoodenTag01_00"],
        ["Set_Item_WoodenTag01_00"],
        ["CheckShelf01", "Item_Manju01_00"],
        ["Set_Item_Manju01_00", "Item_Kendama00_00"],
        ["Set_Item_Kendama00_00", "Item_SeparatedKendama00_00"],
        ["Item_KendamaBall00_00"],
        ["Set_Item_KendamaBall00_00"],
        ["CheckBox01", "Item_Handle00_00"],
        ["Set_Item_Handle00_00", "Item_Pencil00_00"],
        ["Item_PencilShavings00_00"],
        ["Set_Item_PencilShavings00_00"],
        ["Set_Item_Match01_00", "Item_Kettle00_00"],
        ["Set_Item_Kettle00_00"],
        ["CheckRoom05Door00"],
        ["Set_Item_Pencil00_00"],
        ["CheckBox05", "Item_Manju02_00"],
        ["Set_Item_Manju02_00", "Item_Towel00_00"],
        ["Set_Item_Towel00_00"],
        ["Cabinet00", "Item_WoodenTag02_00"],
        ["Set_Item_WoodenTag02_00"],
        ["CheckShelf02", "Item_Magnet00_00"],
        ["Item_KendamaMagnet00_00"],
        ["Set_Item_KendamaMagnet00_00", "Item_SmallKey00_00"],
        ["Set_Item_SmallKey00_00"],
        ["CheckSafe00", "Item_LastKey00_00"],
    ];

    protected override IEnumerable<string> DoneBefore(int step) => Deeds.Take(step).SelectMany(deed => deed);

    void AddHints()
    {
        HintFind(0, "Item_Rod00_00");
        // The rod alone says nothing: the first card shows it beside the slit under the gate that it goes into.
        Hint(
            1,
            [Show("Item_Rod00_00"), Way("R00_DoorBottom00_02")],
            solve: [Show("Item_Rod00_00"), Way("R00_DoorBottom00_02"), UseAt("R00_DoorBottom00_02")]
        );
        HintUse(2, "Item_PlateKey00_00", "R00_Box00_02");
        HintLock(3, XH00_Answers.Box00, Way("R00_LanternAll00_01"), Show("R00_Lantern00_02"), Show("R00_Lantern01_02"));
        HintCombine(4, "Item_Rod00_00", "Item_Parts00_00", "Item_SnowShovel00_00");
        HintUse(5, "Item_SnowShovel00_00", "R01_Room02Door00_02");
        HintLock(6, XH00_Answers.Room02Door00, Clue("R00_Rabbit00_02"));
        HintFind(7, "Item_PlateKey01_00");
        HintUse(8, "Item_PlateKey01_00", "R02_Box02_02");
        HintLock(9, XH00_Answers.Box02, Clue("R01_Rock00_01"));
        HintFeed(10, "Item_Manju00_00");
        HintUse(11, "Item_WoodenTag00_00", "R02_Shelf00_02");
        HintLock(12, XH00_Answers.Shelf00, Clue("R02_Daruma00_01"));
        HintUse(13, "Item_FoxStatue00_00", "R01_Trii00_02");
        Hint(
            14,
            // The hatch is on the shovel's back: the first card shows both faces, so the player turns it over.
            [Show("Item_SnowShovel00_00"), Show("Item_SnowShovel00_01")],
            solve: [Show("Item_Driver00_00"), Show("Item_SnowShovel00_01", Shovel.Hatch)]
        );
        HintUse(15, "Item_Room03Key00_00", "R02_Room03Door00_02");
        HintLock(16, XH00_Answers.Room03Door00, Clue("R01_Trii00_03"));
        HintUse(17, "Item_Driver00_00", "R03_Box03_02");
        HintLock(18, XH00_Answers.Box03, Clue("R03_Kokeshi00_01"));
        Hint(19, [Show("Item_Match00_00")], solve: [Show("Item_Match01_00"), Show("Item_RazorBlade00_00")]);
        HintUse(20, "Item_RazorBlade00_00", "R02_Room04Door00_02");
        HintLock(21, XH00_Answers.Room04Door00, [.. Clue("R03_Light00_02"), Show("R03_Scroll00_01")]);
        HintLock(22, XH00_Answers.Box04, Show("Item_RazorBlade00_00"), Show("R04_Book00_02"), Show("R04_Book00_03"));
        HintUse(23, "Item_WoodenTag01_00", "R02_Shelf01_02");
        HintLock(24, XH00_Answers.Shelf01, Clue("R03_Shoji00_02"));
        HintFeed(25, "Item_Manju01_00");
        HintCombine(26, "Item_Kendama00_00", "Item_RazorBlade00_00", "Item_SeparatedKendama00_00");
        Hint(27, [Show("Item_SeparatedKendama00_00")], solve: [Show("Item_SeparatedKendama00_00", Kendama.LoosePlace)]);
        HintUse(28, "Item_KendamaBall00_00", "R01_Box01_02");
        HintLock(29, XH00_Answers.Box01, [.. Clue("R04_Scroll01_02"), Show("R03_Telephone00_02")]);
        HintUse(30, "Item_Handle00_00", "R04_Sharpener00_02");
        // The shavings show only once the crank has turned, so the first card shows them and the sharpener they lie in.
        var shavings = this["R04_Sharpener00_03"]
            .Hotspots.First(hotspot => hotspot.Takes == "Item_PencilShavings00_00");
        Hint(
            31,
            [Show("Item_PencilShavings00_00"), Show("R04_Sharpener00_03")],
            solve: [Show("R04_Sharpener00_03", shavings.Place), Show("Item_PencilShavings00_00")]
        );
        HintUse(32, "Item_PencilShavings00_00", "R02_Hearth00_01");
        HintUse(33, "Item_Match01_00", "R02_Hearth00_02");
        HintUse(34, "Item_Kettle00_00", "R01_Room05Door00_02");
        HintLock(35, XH00_Answers.Room05Door00, Clue("R04_Light01_02"));
        HintUse(36, "Item_Pencil00_00", "R05_Box05_02");
        HintLock(37, XH00_Answers.Box05, Show("R05_Box05_03"), Show("R05_Memo00_02"), Show("R05_Memo01_02"));
        HintFeed(38, "Item_Manju02_00");
        // The key in the pool draws the eye, so the towel's nudge shows the misted glass that it is for.
        var misted = this["R05_Cabinet00_02"]
            .Hotspots.Where(hotspot => hotspot is { Opens: null, Enters: null, Takes: null })
            .Select(hotspot => hotspot.Place)
            .ToArray();
        Hint(
            39,
            [Show("Item_Towel00_00"), Way("R05_Cabinet00_02")],
            solve: [Show("Item_Towel00_00"), Way("R05_Cabinet00_02"), Show("R05_Cabinet00_02", misted)]
        );
        HintLock(40, XH00_Answers.Cabinet00, Clue("R05_Signboard00_01"));
        HintUse(41, "Item_WoodenTag02_00", "R02_Shelf02_02");
        HintLock(42, XH00_Answers.Shelf02, Clue("R05_Bath00_01"));
        HintCombine(43, "Item_Magnet00_00", "Item_SeparatedKendama00_00", "Item_KendamaMagnet00_00");
        HintUse(44, "Item_KendamaMagnet00_00", "R05_Bath00_01");
        HintUse(45, "Item_SmallKey00_00", "R04_Safe00_01");
        HintLock(46, XH00_Answers.Safe00, Show("R02_Shelf02_04"), Way("R04_Book00_02"), Show("R04_Book00_02"));
        HintUse(47, "Item_LastKey00_00", "R00_DoorTop00_02");
    }

    HintPicture[] Clue(string view) => [Way(view), Show(view)];

    /// <summary>
    /// A bun for the dog: the bun and the dog wishing for it, for the bun alone sent players who had fed the dog once
    /// looking for another place; then where the dog sits, and the dog.
    /// </summary>
    void HintFeed(int step, string bun) =>
        Hint(step, [Show(bun), Show("R00_Dog00_01")], solve: [Show(bun), Way("R00_Dog00_01"), UseAt("R00_Dog00_01")]);

    /// <summary>A view with a ring round the buttons that take an item.</summary>
    HintPicture UseAt(string view) =>
        Show(
            view,
            [
                .. this[view]
                    .Hotspots.Where(hotspot => hotspot is { Opens: null, Enters: null, Takes: null })
                    .Select(hotspot => hotspot.Place),
            ]
        );

    /// <summary>The two things that go together, and then what they make.</summary>
    void HintCombine(int step, string one, string other, string made) =>
        Hint(step, [Show(one), Show(other)], solve: [Show(one), Show(other), Show(made)]);
}
