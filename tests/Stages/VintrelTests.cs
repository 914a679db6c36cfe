using Escape.Stages.XE;
using Escape.Tools;

namespace Escape.Tests;

public class VintrelTests
{
    const string Continue = "tap GoVintrel selectBtn";

    /// <summary>
    /// The candlestick, the match, the fish, the icicle, the handle and the jewelled key are handed over only as their
    /// movies end. A game left in the middle of one comes back from before the tap, the item still in hand and the
    /// movie's flag unset, and the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_FishingRod_00",
        "tap turnR Btn_R01_Painting00_00\nselect Item_FishingRod_00",
        "Btn_R01_Painting00_01",
        "tap turnR Btn_R01_Painting00_00\nselect Item_FishingRod_00",
        "Item_FishingRod_00",
        "setFishingRod00",
        "Item_Candlestick_00"
    )]
    [InlineData(
        "Btn_R01_Painting00_01",
        "tap turnL Btn_R00_Chandelier00_00\nselect Item_FishingRod_00",
        "Btn_R00_Chandelier00_01",
        "tap Btn_R00_Chandelier00_00\nselect Item_FishingRod_00",
        "Item_FishingRod_00",
        "setFishingRod01",
        "Item_Match_00"
    )]
    [InlineData(
        "Btn_R00_Snow00_02",
        "select Item_FishingRod_00",
        "Btn_R00_Snow00_03",
        "tap Btn_R00_Snow00_00\nselect Item_FishingRod_00",
        "Item_FishingRod_00",
        "setFishingRod02",
        "Item_Fish_00"
    )]
    [InlineData(
        "Btn_Item_Parts_00",
        "tap zoomDown Btn_R04_BathroomDoor00_00 Btn_R04_GoBathRoom00 Btn_R05_Window00_00\nselect Item_Pickaxe_00",
        "Btn_R05_Window00_01",
        "tap turnR Btn_R01_PalaceDoor00_00 Btn_R01_GoPalaceRoom00 Btn_R04_BathroomDoor00_00 Btn_R04_GoBathRoom00 Btn_R05_Window00_00\nselect Item_Pickaxe_00",
        "Item_Pickaxe_00",
        "setPickaxe00",
        "Item_Icicle_00"
    )]
    [InlineData(
        "Btn_R05_Window00_01",
        "inspect Item_Icicle_00\nselect Item_FireCandlestick_00",
        "Btn_Item_Icicle_00",
        "inspect Item_Icicle_00\nselect Item_FireCandlestick_00",
        "Item_Icicle_00",
        null,
        "Item_Handle_00"
    )]
    [InlineData(
        "Btn_Get_Bottle_00",
        "inspect Item_Bottle_00\nselect Item_Pickaxe_00",
        "Btn_Item_Bottle_00",
        "inspect Item_Bottle_00\nselect Item_Pickaxe_00",
        "Item_Bottle_00",
        null,
        "Item_JewelryKey_00"
    )]
    public void AMovieLeftHalfwayGivesItsRewardWhenItIsPlayedAgain(
        string upTo,
        string then,
        string use,
        string backToIt,
        string used,
        string? flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XE_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoVintrel", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The screw, the lever, the two ornaments and the handle show in place for a moment before their view gives way
    /// to what they fit, also when the item is held to the thing from the room. Meanwhile back stays away and a tap
    /// on it goes nowhere, so that no close-up is left open under the room; afterwards back leads out of the new view
    /// as usual.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Screw_00",
        "tap turnL Btn_R00_Clock00_00\nselect Item_Screw_00",
        "Btn_R00_Clock00_01",
        "R00_Clock00_01",
        "Room00"
    )]
    [InlineData(
        "Btn_Get_Screw_00",
        "tap turnL\nselect Item_Screw_00",
        "Btn_R00_Clock00_00",
        "R00_Clock00_01",
        "Room00"
    )]
    [InlineData(
        "Btn_Get_Lever_00",
        "tap turnR Btn_R01_DiningDoor00_00\nselect Item_Lever_00",
        "Btn_R01_DiningDoor00_01",
        "R01_DiningDoor00_01",
        "Room01"
    )]
    [InlineData(
        "Btn_Get_Object00_00",
        "tap Btn_R04_BathroomDoor00_00\nselect Item_Object00_00",
        "Btn_R04_BathroomDoor00_01",
        "R04_BathroomDoor00_01",
        "Room04"
    )]
    [InlineData(
        "Btn_R04_BedroomDoor00_00",
        "select Item_Object01_00",
        "Btn_R04_BedroomDoor00_01",
        "R04_BedroomDoor00_01",
        "Room04"
    )]
    [InlineData(
        "Btn_R05_Bathtab00_01",
        "select Item_Handle_00",
        "Btn_R05_Bathtab00_02",
        "R05_Bathtab00_02",
        "R05_Bathtab00_00"
    )]
    public void APlacementHoldsTheWayBackUntilItsViewHasChanged(
        string upTo,
        string then,
        string use,
        string opened,
        string back
    )
    {
        using var play = StagePlay.UpTo<XE_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Tap(use);
        play.Driver.Wait(.3);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.Throws<InvalidOperationException>(() => play.Driver.Tap("zoomDown", 0));
        play.Settle();

        Assert.Equal(opened, play.Story!.Top.Name);
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal(back, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A second enter while the solved keypad waits to open the bed is not taken, and the bed stays open: it is shown
    /// open at once when the player comes back to it.
    /// </summary>
    [Fact]
    public void TheSolvedKeypadTakesNoMoreInput()
    {
        using var play = StagePlay.UpTo<XE_Stage>("Btn_R06_CalculatorNum[4]");
        new Walkthrough("tap Btn_R06_CalculatorNum[5] Btn_R06_CalculatorNum[8]").Play(play);
        play.Tap("Btn_R06_EnterCalc00");
        play.Driver.Wait(.3);
        Assert.Throws<InvalidOperationException>(() => play.Driver.Tap("Btn_R06_EnterCalc00", 0));
        play.Settle();
        Assert.Equal("R06_Bed00_01", play.Story!.Top.Name);

        new Walkthrough("tap zoomDown Btn_R06_Bed00_00").Play(play);
        play.Settle();
        Assert.Equal("R06_Bed00_01", play.Story.Top.Name);
        Assert.True(play.Story.Is("R06_BedCalculator00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The card on the violin's stand lights one more note at each play, the tap in the room that opens the close-up
    /// being the first, so that the screen counts the three plays; the third leaves the small key at the stand's foot,
    /// and the card is drawn all lit from then on.
    /// </summary>
    [Fact]
    public void TheViolinsCardCountsThePlaysUpToTheKey()
    {
        using var play = StagePlay.UpTo<XE_Stage>("Btn_R01_MusicDoor00_01");
        new Walkthrough("tap Btn_R01_GoMusicRoom00 Btn_R02_Violin00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        for (var plays = 1; plays < 3; plays++)
        {
            Assert.Equal("R02_Violin00_00", story.Top.Name);
            Assert.False(story.Is("stopViolin00"), $"the key fell at play {plays}.");
            Assert.True(play.Shows("Anime_ViolinScore00"));
            Assert.Equal(plays - 1, story.Sprite("Anime_ViolinScore00").State);
            play.Tap("Btn_R02_Violin00_01");
            play.Settle();
        }
        Assert.True(story.Is("stopViolin00"));
        Assert.Equal("R02_Violin00_00", story.Top.Name);
        Assert.False(play.Shows("Anime_ViolinScore00"), "the card's play-by-play was left over its picture, all lit.");

        new Walkthrough("tap zoomDown Btn_R02_Violin00_00").Play(play);
        play.Settle();
        Assert.False(play.Shows("Anime_ViolinScore00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The plates on the cabinet show in the cabinet's close-up too, and a tap on them there opens them as a tap in
    /// the room does, in the cabinet's place, so that back leads straight to the room.
    /// </summary>
    [Fact]
    public void ThePlatesLiftFromTheCabinetsCloseUp()
    {
        using var play = StagePlay.UpTo<XE_Stage>("Btn_R03_EnterCabinet00");
        new Walkthrough("tap Btn_R03_Cabinet00_00 Btn_R03_Dish00_00").Play(play);
        play.Settle();
        Assert.Equal("R03_Dish00_00", play.Story!.Top.Name);
        new Walkthrough("tap Btn_R03_Dish00_01 zoomDown*2").Play(play);
        play.Settle();
        Assert.Equal("Room03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A gem taken back out of the lion's plinth goes into the bar; with every slot full it stays in its hole rather
    /// than being lost, and comes out once a slot is free.
    /// </summary>
    [Fact]
    public void AGemComesOutOfItsHoleOnlyIntoAFreeSlot()
    {
        using var play = StagePlay.UpTo<XE_Stage>("Btn_R00_Statue00[0]");
        play.Settle();
        var story = play.Story!;
        var hole = story.Stage.Key("Statue00");
        Assert.Equal(3, play.Game.Preferences.GetInt(hole));
        // The slot that the gem left is filled with something else, as if it had been picked up meanwhile.
        var free = story.Stage.Key($"item{story.Inventory.SlotOf("")}");
        play.Game.Preferences.SetString(free, "Item_ExtraItem_00");
        Assert.Equal(5, story.Inventory.Held.Count());

        play.Tap("Btn_R00_Statue00[0]");
        play.Settle();
        Assert.Equal(3, play.Game.Preferences.GetInt(hole));
        Assert.DoesNotContain("Item_Jewelry02_00", story.Inventory.Held);

        play.Game.Preferences.Delete(free);
        play.Tap("Btn_R00_Statue00[0]");
        play.Settle();
        Assert.Equal(0, play.Game.Preferences.GetInt(hole));
        Assert.Contains("Item_Jewelry02_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The ice drill's motor is mixed quieter than other effects, but the player's effects volume is not touched:
    /// after the drill, and after leaving and coming back, it stands where the player set it.
    /// </summary>
    [Fact]
    public void TheDrillLeavesTheEffectsVolumeAsItWas()
    {
        using var play = StagePlay.UpTo<XE_Stage>("Btn_R03_Mirror00_01");
        new Walkthrough("tap turnL Btn_R00_Snow00_00\nselect Item_IceDrill_00").Play(play);
        var sounds = play.Story!.Sounds;
        var before = sounds.audioSource.Volume;
        var stored = play.Game.Preferences.GetFloat("SEVol", before);

        play.Tap("Btn_R00_Snow00_02");
        play.Driver.Wait(2.5);
        Assert.Equal(before, sounds.audioSource.Volume);
        play.Restart();
        new Walkthrough(Continue).Play(play);
        play.Settle();
        Assert.Equal(stored, play.Game.Preferences.GetFloat("SEVol", stored));
        Assert.Equal(before, play.Story!.Sounds.audioSource.Volume);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Continuing a stage finished with the bonus ending leaves its status at finished; only a new game, confirmed,
    /// marks it begun again, and clears the lion's gems with the rest of the game while the normal ending stays won.
    /// </summary>
    [Fact]
    public void ContinuingAFinishedStageKeepsItFinished()
    {
        using var play = StagePlay.UpTo<XE_Stage>("ClearPanel");
        new Walkthrough($"{Continue}\nexpect isVintrelStatus 2\nexpect XE_start 1").Play(play);
        play.Settle();
        Assert.Equal("Room00", play.Story!.Top.Name);

        new Walkthrough(
            "tap menuOpen goTitleBtn startBtn cofirmStartBtn\nexpect isVintrelStatus 1\nexpect XE_HappyEnd 1\nexpect XE_Statue00 -\nexpect XE_setCrown00 -"
        ).Play(play);
        Assert.Empty(play.Log.Errors);
    }
}
