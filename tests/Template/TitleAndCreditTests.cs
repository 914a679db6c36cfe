/*
 * Checks what is saved when a game is begun anew or brought to an end. The first test starts over
 * and compares what is deleted with what stays; the second plays the normal ending, the bonus run
 * and its ending in one sitting, so its steps depend on their order.
 */
namespace Escape.Tests;

public sealed class TitleAndCreditTests
{
    const string Status = "isPellmoraStatus";

    [Theory]
    [InlineData("startBtn")]
    [InlineData("selectBtn")]
    public void HoweverAGameBeganANewOneAsksBeforeItDeletesIt(string entry)
    {
        using var rig = new StageRig(("VE00_HappyEnd", 1), ("VE001_start", 1), ("OneCoin", 5));
        rig.Tap($"{entry} turnR Btn_Stove Btn_Drawer Btn_Get_Plate_01 menuOpen goTitleBtn startBtn NoBtn");
        Assert.Equal(("Item_Plate_01", 1), (rig.Saved("VE00_item0"), rig.Saved(Status)));

        rig.Tap("startBtn cofirmStartBtn");

        // Progress is gone, while the ending, the start mark and the coins outlive the new game.
        Assert.Null(rig.Saved("VE00_item0") ?? rig.Saved("VE00_Item_Plate_01"));
        Assert.Equal((1, 1, 5), (rig.Saved("VE00_HappyEnd"), rig.Saved("VE001_start"), rig.Saved("OneCoin")));
    }

    [Fact]
    public void EachEndingIsSavedBeforeItsCreditsAndOnlyTheBonusOneFinishesTheStage()
    {
        using var rig = new StageRig(StageRig.Holding("Item_LastKey_00"));
        void Leave(string ending)
        {
            // Do stops in the first frame of the action, where Tap would wait too long: the ending
            // must be saved while the scene is still changing.
            rig.Do("tap Btn_Exit");
            rig.Play.Driver.WaitUntil(() => rig.Play.Game.Scenes.IsChanging);
            Assert.Equal(1, rig.Saved(ending));
            rig.Do("see goBonusBtn");
        }

        rig.Do("tap selectBtn Btn_Door", "select Item_LastKey_00");
        Leave("VE00_HappyEnd");
        Assert.NotNull(rig.Showing("NomalEndObj"));
        Assert.Equal(1, rig.Saved(Status));

        rig.Do("tap goBonusBtn");
        Assert.Equal(1, rig.Saved("VE00_BonusGame"));
        rig.Tap("turnR Btn_Bush Btn_Get_ExtraItem_00 zoomDown turnL Btn_Door Btn_Exit");
        // One extra item is not enough, so the exit leaves the player at the door.
        Assert.Equal("Door", rig.Story.Top.Name);

        rig.Tap("zoomDown turnR Btn_Bush Btn_Get_ExtraItem_01 zoomDown turnL Btn_Door");
        Leave("VE00_BonusEnd");
        Assert.NotNull(rig.Showing("BonusEndObj"));
        Assert.Equal(2, rig.Saved(Status));
        rig.Do("tap goOtherApp", "see ClearPanel");
    }
}
