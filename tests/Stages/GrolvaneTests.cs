using Escape.Stages.VQ00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class GrolvaneTests
{
    /// <summary>
    /// Every deed whose movie hands over an item only at its end (the plant's corkscrew, the fan's balloon, the
    /// balloon's screwdriver, the bottle's heart key, the steak, the dog's lure, the drain's small key, the
    /// surfboard's thread, the pier's shellfish, the grilled shell's spade key and the wet towel): a game left while
    /// the movie plays comes back from before the tap, with nothing of the deed kept, and playing it again gives the
    /// item. Saved with its flag but without its item, each was a dead end.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Plant00_00",
        "select Item_Tongs00_00",
        "Btn_R00_Plant00_01",
        "Item_Tongs00_00",
        "Set_Tongs00_00",
        "Item_Corkscrew00_00",
        "tap Btn_R00_Plant00_00\nselect Item_Tongs00_00"
    )]
    [InlineData(
        "Btn_R02_Sealingfan00_00",
        "select Item_Tongs00_00",
        "Btn_R02_Sealingfan00_01",
        "Item_Tongs00_00",
        "Set_Tongs00_01",
        "Item_Balloon_00",
        "tap turnR*2 Btn_R02_Sealingfan00_00\nselect Item_Tongs00_00"
    )]
    [InlineData(
        "Btn_R02_Sealingfan00_02",
        "inspect Item_Balloon_00\nselect Item_Corkscrew00_00",
        "Btn_Item_Balloon_00",
        "Item_Balloon_00",
        "Set_BalloonScrew00",
        "Item_Screwdriver_00",
        "inspect Item_Balloon_00\nselect Item_Corkscrew00_00"
    )]
    [InlineData(
        "Btn_Get_Bottle_00",
        "inspect Item_Bottle_00\nselect Item_Corkscrew01_00",
        "Btn_Item_Bottle_00",
        "Item_Bottle_00",
        "Set_BottleScrew00",
        "Item_HeartKey_00",
        "inspect Item_Bottle_00\nselect Item_Corkscrew01_00"
    )]
    [InlineData(
        "Btn_R05_EnterGrill00",
        "select Item_Tongs00_00",
        "Btn_R05_Grill00_03",
        "Item_Tongs00_00",
        "Set_Tongs00_02",
        "Item_Steak_00",
        "tap turnL Btn_R03_Room05Door00_00 Btn_R03_GoRoom5 Btn_R05_Grill00_00 Btn_R05_Grill00_01\nselect Item_Tongs00_00"
    )]
    [InlineData(
        "Btn_R05_Grill00_03",
        "tap zoomDown turnR Btn_R00_Dog00_00\nselect Item_Steak_00",
        "Btn_R00_Dog00_02",
        "Item_Steak_00",
        "Set_Steak_00",
        "Item_Lure_00",
        "tap Btn_R00_Dog00_00\nselect Item_Steak_00"
    )]
    [InlineData(
        "Btn_R04_Drain00_00",
        "select Item_Lure_00",
        "Btn_R04_Drain00_02",
        "Item_Lure_00",
        "Set_Lure_00",
        "Item_SmallKey_00",
        "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Drain00_00\nselect Item_Lure_00"
    )]
    [InlineData(
        "Btn_R05_Surfboard00_00",
        "select Item_Scissors_00",
        "Btn_R05_Surfboard00_01",
        "Item_Scissors_00",
        "Set_Scissors_00",
        "Item_Thread_00",
        "tap turnL Btn_R03_Room05Door00_00 Btn_R03_GoRoom5 Btn_R05_Surfboard00_00\nselect Item_Scissors_00"
    )]
    [InlineData(
        "Btn_R05_Pier00_00",
        "select Item_LureThread_00",
        "Btn_R05_Pier00_01",
        "Item_LureThread_00",
        "Set_LureThread_00",
        "Item_Shellfish_00",
        "tap turnL Btn_R03_Room05Door00_00 Btn_R03_GoRoom5 Btn_R05_Pier00_00\nselect Item_LureThread_00"
    )]
    [InlineData(
        "Btn_R05_Grill00_04",
        "select Item_Tongs00_00",
        "Btn_R05_Grill00_05",
        "Item_Tongs00_00",
        "Set_Tongs00_03",
        "Item_Spadekey_00",
        "tap turnL Btn_R03_Room05Door00_00 Btn_R03_GoRoom5 Btn_R05_Grill00_00 Btn_R05_Grill00_01\nselect Item_Tongs00_00"
    )]
    [InlineData(
        "Btn_Get_Towel_00",
        "tap turnL*2 Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Shower00_00\nselect Item_Towel_00",
        "Btn_R04_Shower00_04",
        "Item_Towel_00",
        "Set_Towel_00",
        "Item_WetTowel_00",
        "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Shower00_00\nselect Item_Towel_00"
    )]
    public void AGameLeftInAMovieKeepsNothingOfItAndPlaysItAgain(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward,
        string backToIt
    )
    {
        using var play = StagePlay.UpTo<VQ00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoGrolvane", spent, flag, reward, seconds: .5);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The corkscrew and the balloon, found in either order, send the hint on to combining them only once both are
    /// held; and so do the bottle and the second corkscrew.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Tongs00_00",
        """
            tap turnL Btn_R02_Sealingfan00_00
            select Item_Tongs00_00
            tap Btn_R02_Sealingfan00_01 pushCloseBtn zoomDown
            expect VQ00_HintCt 1
            tap turnR*2 Btn_R00_Plant00_00
            select Item_Tongs00_00
            tap Btn_R00_Plant00_01 pushCloseBtn
            expect VQ00_HintCt 3
            """
    )]
    [InlineData(
        "Btn_R04_Cabinet00_00",
        """
            select Item_Corkscrew00_00
            tap Btn_R04_Cabinet00_01 Btn_Get_Coin_00 zoomDown*2 turnR Btn_R02_Easel00_00 Btn_R02_Easel00_01
            select Item_Coin_00
            tap Btn_R02_Easel00_02 Btn_Get_Binoculars_00 zoomDown turnL Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Mirror00_00
            select Item_Binoculars_00
            tap Btn_R04_Mirror00_01 Btn_Get_Bottle_00
            expect VQ00_HintCt 14
            tap zoomDown Btn_R04_Cabinet00_00 Btn_Get_Corkscrew01_00
            expect VQ00_HintCt 15
            """
    )]
    public void TheHintWaitsForBothHalvesOfACombinationInEitherOrder(string upTo, string then)
    {
        using var play = StagePlay.UpTo<VQ00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The turtle's stand, once the turtle has gone to the shower, holds the deck door open only while a finger holds
    /// its pan down: let go, the door shuts again and nothing is saved. The binoculars laid on it hold it for good.
    /// </summary>
    [Fact]
    public void TheStandOpensTheDeckDoorOnlyWhileItIsHeldUntilTheBinocularsWeighItDown()
    {
        using var play = StagePlay.UpTo<VQ00_Stage>("Btn_R03_Stand00_00");
        var pan = play.Driver.AimAt("Btn_R03_Stand00_02")!.Value;

        play.Game.Pointer.Press(pan);
        play.Driver.Wait(.5);
        Assert.True(play.Story!.Is("StandHeld"));
        Assert.Equal("r03_stand00_push", Shown(play));
        play.Game.Pointer.Release(pan);
        play.Driver.Wait(.5);
        Assert.False(play.Story.Is("StandHeld"));
        Assert.Equal("r03_stand00_02", Shown(play));
        Assert.Null(play.Driver.AimAt("Btn_R03_GoRoom5"));

        new Walkthrough("select Item_Binoculars_00\ntap Btn_R03_Stand00_02\nexpect VQ00_HintCt 21").Play(play);
        Assert.True(play.Story.Is("Set_Binoculars_01"));
        Assert.DoesNotContain("Item_Binoculars_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The name of the picture that the open view shows, as the packages hold it: in lower case.</summary>
    static string? Shown(Playthrough play) =>
        play.Story!.Top.Children.OfType<Image>().First(image => image.Name == "Picture").Picture?.Name;

    /// <summary>
    /// The shower's taps take five turns; a sixth turn is not counted, a wrong entry is forgotten at the enter button,
    /// and the right five then start the water.
    /// </summary>
    [Fact]
    public void TheTapsCountFiveTurnsAndForgetAWrongEntryAtTheEnterButton()
    {
        using var play = StagePlay.UpTo<VQ00_Stage>("Btn_R04_Shower00_02");
        new Walkthrough("tap Btn_R04_Shower00[1]*6 Btn_R04_EnterShower00").Play(play);
        play.Settle();
        Assert.False(play.Story!.Is("Shower00"));

        new Walkthrough(
            "tap Btn_R04_Shower00[0] Btn_R04_Shower00[1]*2 Btn_R04_Shower00[0] Btn_R04_Shower00[1] Btn_R04_EnterShower00"
        ).Play(play);
        play.Settle();
        Assert.True(play.Story.Is("Shower00"));
        Assert.Equal("R04_Shower00_03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The drain answers the lure from the shower's corner as from the room, and in the running shower a towel held to
    /// the drain is wetted as under the water.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R04_Drain00_00",
        "tap zoomDown Btn_R04_Shower00_00",
        "Item_Lure_00",
        "Set_Lure_00",
        "Item_SmallKey_00"
    )]
    [InlineData(
        "Btn_Get_Towel_00",
        "tap turnL*2 Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Shower00_00",
        "Item_Towel_00",
        "Set_Towel_00",
        "Item_WetTowel_00"
    )]
    public void TheDrainTakesItsItemFromTheShowersCornerToo(
        string upTo,
        string path,
        string item,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VQ00_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap Btn_R04_Drain00_00").Play(play);
        play.Settle();
        Assert.True(play.Story!.Is(flag));
        Assert.Contains(reward, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The binoculars held to the stand while the turtle still sits on it, from the wall, the stand or its pan, show the
    /// turtle in their way and stay in hand; nothing is laid on the stand.
    /// </summary>
    [Theory]
    [InlineData("tap turnR", "Btn_R03_Stand00_00")]
    [InlineData("tap turnR Btn_R03_Stand00_00", "Btn_R03_Stand00_01")]
    [InlineData("tap turnR Btn_R03_Stand00_00 Btn_R03_Stand00_01", "Btn_R03_Turtle00_00")]
    public void TheTurtleOnItsStandKeepsTheBinocularsOff(string path, string button)
    {
        using var play = StagePlay.UpTo<VQ00_Stage>("Btn_Get_Binoculars_00");
        new Walkthrough($"{path}\nselect Item_Binoculars_00").Play(play);
        play.Settle();
        var happenings = new List<GameEvent>();
        play.Happened += happenings.Add;
        play.Tap(button);
        play.Settle();

        Assert.Contains(happenings, happened => happened is { Kind: "sound", Name: Clip.DoNotOpen });
        Assert.False(play.Story!.Is("Set_Binoculars_01"));
        Assert.Contains("Item_Binoculars_00", play.Story.Inventory.Held);
        Assert.StartsWith("R03_Stand00_0", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While a part is missing, a tap anywhere on what lacks it, not only on its empty place, says that it will not
    /// turn, and nothing is fitted: the trunk's dials without the missing dial, the shower's taps without the hot
    /// tap's handle. With the part held, the same tap fits it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Trunk00_01", "Btn_R01_Trunk00_02", "Item_Parts_00", "Set_Parts_00", "R01_Trunk00_01", 7)]
    [InlineData("Btn_R04_Shower00_01", "Btn_R04_Shower00_02", "Item_Handle_00", "Set_Handle_00", "R04_Shower00_01", 19)]
    public void WhatLacksAPartRefusesToTurnUntilItIsFitted(
        string upTo,
        string button,
        string part,
        string flag,
        string view,
        int step
    )
    {
        using var play = StagePlay.UpTo<VQ00_Stage>(upTo);
        var happenings = new List<GameEvent>();
        play.Happened += happenings.Add;
        play.Tap(button);
        play.Settle();

        Assert.Contains(happenings, happened => happened is { Kind: "sound", Name: Clip.DoNotOpen });
        Assert.False(play.Story!.Is(flag));
        Assert.Equal(view, play.Story.Top.Name);

        new Walkthrough($"select {part}\ntap {button}\nexpect VQ00_HintCt {step}").Play(play);
        Assert.True(play.Story.Is(flag));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The kennel's view, left open after the steak is traded for the lure, shows the dog asleep, no longer crying.</summary>
    [Fact]
    public void TheDogIsShownAsleepAsSoonAsItHasItsSteak()
    {
        using var play = StagePlay.UpTo<VQ00_Stage>("Btn_R05_Grill00_03");
        new Walkthrough("tap zoomDown turnR Btn_R00_Dog00_00\nselect Item_Steak_00\ntap Btn_R00_Dog00_02").Play(play);
        play.Settle();

        Assert.True(play.Story!.Is("Set_Steak_00"));
        Assert.Equal("r00_dog00_asleep", Shown(play));
        Assert.Empty(play.Log.Errors);
    }
}
