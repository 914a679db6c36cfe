using Escape.Stages.VE00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class UlverkTests
{
    /// <summary>
    /// The brush, the matches, the pine cone and the power cord are handed over only as their movies end. A game left
    /// in the middle of one comes back from before the tap: the item used still in hand, its flag unset and no reward,
    /// and the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Bone_00",
        "tap turnR Btn_R02_Room05Door00_00\nselect Item_Bone_00",
        "Btn_R02_Room05Door00_01",
        "tap turnL turnL Btn_R02_Room05Door00_00\nselect Item_Bone_00",
        "Item_Bone_00",
        "Set_Item_Bone_00",
        "Item_Brush_00"
    )]
    [InlineData(
        "Btn_R04_Roof00_00",
        "select Item_Bar_00",
        "Btn_R04_Roof00_01",
        "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Roof00_00\nselect Item_Bar_00",
        "Item_Bar_00",
        "Set_Item_Bar_01",
        "Item_Match_00"
    )]
    [InlineData(
        "Btn_R05_Snowman00_00",
        "select Item_MeatBone01_00",
        "Btn_R05_Snowman00_01",
        "tap turnL turnL Btn_R02_Room05Door00_00 Btn_R02_GoRoom05 Btn_R05_Snowman00_00\nselect Item_MeatBone01_00",
        "Item_MeatBone01_00",
        "Set_Item_MeatBone01_00",
        "Item_Pinecone_00"
    )]
    [InlineData(
        "Btn_R06_ElectricFan00_01",
        "select Item_Driver_00",
        "Btn_R06_ElectricFan00_02",
        "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Room06Door00_00 Btn_R04_GoRoom06\n"
            + "tap Btn_R06_ElectricFan00_00 Btn_R06_ElectricFan00_01\nselect Item_Driver_00",
        "Item_Driver_00",
        "Set_Item_Driver_00",
        "Item_PowerCord_00"
    )]
    public void AMovieLeftHalfwayGivesItsRewardWhenItIsPlayedAgain(
        string upTo,
        string then,
        string use,
        string backToIt,
        string used,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VE00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoPellmora", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// A right order of the levers, and the yard door's code, keep the player until the view that they open has
    /// opened: back is not taken in the pause, and nothing opens over another place afterwards.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Shelf02_02",
        "tap Btn_R01_Shelf02[4] Btn_R01_Shelf02[1] Btn_R01_Shelf02[5] Btn_R01_Shelf02[0] Btn_R01_Shelf02[3] Btn_R01_Shelf02[2]",
        "Btn_R01_EnterShelf0200",
        "R01_Shelf02_03",
        2
    )]
    [InlineData(
        "Btn_R01_Room04Door00_02",
        "tap Btn_R01_Room04Door00Num00[5] Btn_R01_Room04Door00Num00[8] Btn_R01_Room04Door00Num00[2] "
            + "Btn_R01_Room04Door00Num00[0] Btn_R01_Room04Door00Num00[4] Btn_R01_Room04Door00Num00[1] "
            + "Btn_R01_Room04Door00Num00[7]",
        "Btn_R01_EnterRoom04Door00",
        "R01_Room04Door00_03",
        1
    )]
    public void WhatASolvedLockOpensHoldsThePlayerUntilItHasOpened(
        string upTo,
        string before,
        string tap,
        string opened,
        int depth
    )
    {
        using var play = StagePlay.UpTo<VE00_Stage>(upTo);
        new Walkthrough(before).Play(play);
        play.Settle();
        play.Tap(tap);
        play.Driver.Wait(.3);
        Assert.False(play.TakesInput, $"Back can be tapped while {opened} is on its way.");
        Assert.False(play.Story!.Screen.zoomDBtn.Active);
        play.Settle();
        Assert.Equal(opened, play.Story.Top.Name);
        Assert.Equal(depth, play.Story.Depth);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Coming back to the game shows the two banners again, and asks for no app-open advertisement.</summary>
    [Fact]
    public void ResumingShowsBothBannersAndNoAppOpenAdvertisement()
    {
        using var play = StagePlay.UpTo<VE00_Stage>("turnR");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = play.Log.Lines.Skip(before).Select(line => line.Text).ToArray();
        Assert.Equal(2, said.Count(line => line.StartsWith("bannerUnitId")));
        Assert.DoesNotContain(said, line => line.Contains("app open"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A dog tapped without its food says so: the one at the bath yard's door without the bone, and the white dog
    /// without its meat, bark. Nothing is given or set.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Bone_00", "tap turnR Btn_R02_Room05Door00_00", "Btn_R02_Room05Door00_01")]
    [InlineData(
        "Btn_Get_MeatBone01_00",
        "tap turnR Btn_R02_Room05Door00_00 Btn_R02_GoRoom05 Btn_R05_Snowman00_00",
        "Btn_R05_Snowman00_01"
    )]
    public void ADogTappedWithoutItsFoodBarks(string upTo, string then, string dog)
    {
        using var play = StagePlay.UpTo<VE00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Settle();
        var held = play.Story!.Inventory.Held.ToArray();
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        play.Tap(dog);
        play.Settle();
        Assert.Equal(["dog1"], heard);
        Assert.Equal(held, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bonus run begins with the well pumped, the levers pulled and the wrench's back seen, without the last key;
    /// the kites' close-up shows the yellow kite lit, and no show.
    /// </summary>
    [Fact]
    public void TheBonusRunFindsTheYardDoneAndTheKitesStill()
    {
        using var play = StagePlay.UpTo<VE00_Stage>("goBonusBtn");
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is("Set_End_Well_00") && story.Is("isShelf02") && story.Is("Item_HexWrench_01"));
        Assert.DoesNotContain("Item_LastKey_00", story.Inventory.Held);

        new Walkthrough("tap zoomDown*4 Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Kite00_00").Play(play);
        play.Settle();
        play.Driver.Wait(6);
        Assert.True(play.Shows("Anime_Kite02"));
        Assert.False(play.Shows("Anime_KiteTurn"));
        Assert.Empty(play.Log.Errors);
    }
}
