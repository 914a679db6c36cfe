/*
 * Checks the item slots: what repeated taps do, how names are capitalised, and how saved items are
 * loaded again. The tests seed storage through StageRig and enter the stage before they look at
 * the slots.
 */
using Escape.Template;

namespace Escape.Tests;

public sealed class InventoryTests
{
    const string Match = "Item_Match_00";
    const string Plate = "Item_Plate_00";

    /// <summary>
    /// Each digit is one tap on that slot. A tap selects, and a second tap on the selected slot
    /// shows the item and clears the selection. A shown item is put away by its own slot only while
    /// nothing is selected: "000" closes the match, but in "0010" the plate is selected, so the
    /// last tap selects the match and leaves it shown.
    /// </summary>
    [Theory]
    [InlineData("0", Match, null)]
    [InlineData("00", "", Match)]
    [InlineData("000", "", null)]
    [InlineData("01", Plate, null)]
    [InlineData("001", Plate, Match)]
    [InlineData("0011", "", Plate)]
    [InlineData("0010", Match, Match)]
    public void ASlotSelectsThenShowsThenPutsAway(string slotsTapped, string selected, string? shown)
    {
        using var rig = new StageRig(StageRig.Holding(Match, Plate));
        rig.Tap("selectBtn");
        foreach (var slot in slotsTapped)
            rig.Tap(ItemManager.SlotButton(slot - '0'));

        Assert.Equal((selected, shown), (rig.Inventory.getSelectItemName(), rig.Inventory.Shown?.Name));
        Assert.Equal(shown is null ? null : "A block.", rig.TextOf("ItemText"));
    }

    [Theory]
    [InlineData("конверт", "Конверт")]
    [InlineData("llave pequeña", "Llave pequeña")]
    [InlineData("Envelope", "Envelope")]
    [InlineData("封筒", "封筒")]
    [InlineData("", "")]
    public void AnItemsNameBeginsWithACapital(string name, string caption) =>
        Assert.Equal(caption, ItemManager.Caption(name));

    [Fact]
    public void SavedItemsCloseTheirGapsAndUnknownOnesAreDropped()
    {
        // Slot 1 carries the stage's prefix, which is gone after loading; the plate moves from
        // slot 4 to slot 1.
        using var rig = new StageRig(
            ("VE00_item1", $"VE00_{Match}"),
            ("VE00_item2", "Item_Gone_00"),
            ("VE00_item4", Plate)
        );
        rig.Tap("selectBtn");

        Assert.Equal(
            [Match, Plate, null, null, null],
            Enumerable.Range(0, 5).Select(slot => rig.Saved($"VE00_item{slot}"))
        );
    }

    [Fact]
    public void ASixthItemIsKeptAndCanBeUsedAfterARestart()
    {
        // Five items are held already, so Item_Plate_01 becomes the sixth.
        using var rig = new StageRig(
            StageRig.Holding(Match, Plate, "Item_LastKey_00", "Item_ExtraItem_00", "Item_ExtraItem_01")
        );
        rig.Tap("selectBtn turnR Btn_Stove Btn_Drawer Btn_Get_Plate_01");

        rig.Do(
            "restart",
            "tap GoPellmora selectBtn Btn_Chest",
            "select Item_Plate_01",
            "tap Btn_Socket",
            "expect VE00_Set_Plate_01 1"
        );
    }
}
