using Escape.Stages.VV;
using Escape.Tools;

namespace Escape.Tests;

public class LoskipTests
{
    const string ToTeaRoom = "Btn_R01_TeahouseDoor00_00 Btn_R01_GoChaya00";

    /// <summary>
    /// A game left in a movie that hands its item over only at its end comes back from before the tap: what was used
    /// is still held, the deed's flag is unset and the movie's item is neither held nor marked as found, so the deed
    /// can be done again. Left in any of these movies, the item was lost for good, or a spent one kept its slot.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_TeahouseDoor00_01",
        "select Item_NeedleNosePliers_00",
        "Btn_R01_TeahouseDoor00_02",
        "Item_NeedleNosePliers_00",
        "setNeedleNosePliers00",
        "Item_Wire_00"
    )]
    [InlineData(
        "Btn_R02_Vase00_01",
        "select Item_Wire_01",
        "Btn_R02_Vase00_02",
        "Item_Wire_01",
        "setWire01",
        "Item_SmallKey_00"
    )]
    [InlineData(
        "Btn_R02_HearthDoor00_00",
        "select Item_Hatchet_00",
        "Btn_R02_HearthDoor00_01",
        "Item_Hatchet_00",
        "setHatchet00",
        "Item_Bamboo00_00"
    )]
    [InlineData(
        "Btn_Get_Tongs_00",
        "tap zoomDown zoomDown Btn_R01_KitchenDoor00_00 Btn_R02_Gokitchen00 Btn_R03_Stove00_00\nselect Item_Tongs_00",
        "Btn_R03_Stove00_01",
        "Item_Tongs_00",
        "seTongs00",
        "Item_Tongs_01"
    )]
    [InlineData(
        "Btn_R04_Hearth00_01",
        "select Item_Bamboo01_00",
        "Btn_R04_Hearth00_02",
        "Item_Bamboo01_00",
        "setBamboo01",
        "Item_SweetPotato_00"
    )]
    [InlineData(
        "Btn_R00_DogHouse00_00",
        "select Item_SweetPotato_00",
        "Btn_R00_DogHouse00_01",
        "Item_SweetPotato_00",
        "setSweetPotato",
        "Item_Pot_00"
    )]
    [InlineData(
        "Btn_R05_Well00_00",
        "select Item_Pot_00",
        "Btn_R05_Well00_00",
        "Item_Pot_00",
        "setPot00",
        "Item_Pot_01"
    )]
    [InlineData(
        "Btn_R04_Hearth00_03",
        "select Item_Cup_00",
        "Btn_R04_Hearth00_04",
        "Item_Cup_00",
        "setCup00",
        "Item_Cup_01"
    )]
    [InlineData(
        "Btn_R05_Mouse00_00",
        "select Item_Cup_02",
        "Btn_R05_Mouse00_01",
        "Item_Cup_02",
        "setCup02",
        "Item_CherryBlossom_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveGiven(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VV_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoLoskip", spent, flag, reward);
    }

    /// <summary>
    /// The second petal opens the box from the tap that puts it in: a game left in the pause before the lid rises
    /// comes back with that petal in hand, and putting it in again opens the box. The box was shut for good when the
    /// game was left in that second.
    /// </summary>
    [Fact]
    public void TheSecondPetalOpensTheBoxEvenIfTheGameIsLeftInThePause()
    {
        using var play = StagePlay.UpTo<VV_Stage>("Btn_R00_Box00_00");
        new Walkthrough("select Item_Petal00_00\ntap Btn_R00_Box00_01\nselect Item_Petal01_00").Play(play);
        play.LeaveInTheMovieAndFindItUndone(
            "Btn_R00_Box00_01",
            "GoLoskip",
            "Item_Petal01_00",
            "setPetal02",
            null,
            seconds: .5
        );
        play.PlayItAgainForItsReward(
            "tap Btn_R00_Box00_00\nselect Item_Petal01_00",
            "Btn_R00_Box00_01 Btn_Get_NeedleNosePliers_00",
            "Item_NeedleNosePliers_00"
        );
    }

    /// <summary>
    /// The step stool goes under the price board from every view that shows the board: on the floor below it, with a
    /// tap on the board itself, and from the tea room, where a tap on the board or the floor below it only looked
    /// closer and left the player believing that the stool had no use there.
    /// </summary>
    [Theory]
    [InlineData("", "Btn_R02_PriceBoard00_01")]
    [InlineData("", "Btn_R02_Menu00_01")]
    [InlineData("tap zoomDown\n", "Btn_R02_Menu00_00")]
    public void TheStoolGoesUnderTheBoardFromEveryViewOfIt(string back, string tap)
    {
        using var play = StagePlay.UpTo<VV_Stage>("Btn_R02_PriceBoard00_01");
        new Walkthrough($"{back}select Item_Springboard_00\ntap {tap}").Play(play);
        play.Settle();
        Assert.True(play.Story!.Is("setSpringboard00"));
        Assert.DoesNotContain("Item_Springboard_00", play.Story.Inventory.Held);
        Assert.Equal("R02_Menu00_02", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the stool stands there, the pliers held to the board from the tea room pull its nails at once.</summary>
    [Fact]
    public void ThePliersPullTheNailsFromTheTeaRoom()
    {
        using var play = StagePlay.UpTo<VV_Stage>("Btn_R02_Menu00_01");
        new Walkthrough("tap zoomDown\nselect Item_NeedleNosePliers_00\ntap Btn_R02_Menu00_00").Play(play);
        play.Settle();
        Assert.True(play.Story!.Is("setNeedleNosePliers01"));
        Assert.Equal("R02_Menu00_03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item held to its thing from the wall or room that shows it goes in there at once, through the close-up and
    /// on to the deeper one where the thing takes it: the pliers to the wired board from the yard wall, a plate key to
    /// the hanging cupboard (its own door of the three), the hatchet to the barred doors from the tea room.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_NeedleNosePliers_00",
        "tap turnR",
        "Item_NeedleNosePliers_00",
        "Btn_R01_TeahouseDoor00_00",
        "setNeedleNosePliers00"
    )]
    [InlineData("Btn_Get_PlateKey00_00", "", "Item_PlateKey00_00", "Btn_R01_ShelfAll00_00", "setPlateKey00")]
    [InlineData("Btn_Get_Hatchet_00", "tap " + ToTeaRoom, "Item_Hatchet_00", "Btn_R02_HearthDoor00_00", "setHatchet00")]
    public void AnItemGoesInFromTheViewThatShowsItsPlace(string upTo, string walk, string item, string tap, string flag)
    {
        using var play = StagePlay.UsedFromAbove<VV_Stage>(upTo, walk, item, tap, flag);
    }

    /// <summary>
    /// While a placed thing waits to set off what follows it (the cat, a plate key, the step stool, the pot on the
    /// hearth, the flower on the box), the back and turn buttons are gone and no tap is taken, so the view that follows
    /// opens where the player still stands and no movie's panel is left up over it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Cabinet00_00", "select Item_Cat_00", "Btn_R01_Cabinet00_01", "R01_Cabinet00_01")]
    [InlineData("Btn_R01_Shelf00_01", "select Item_PlateKey00_00", "Btn_R01_Shelf00_02", "R01_Shelf00_02")]
    [InlineData("Btn_R02_PriceBoard00_01", "select Item_Springboard_00", "Btn_R02_Menu00_01", "R02_Menu00_02")]
    [InlineData(
        "Btn_R05_Well00_00",
        "select Item_Pot_00\ntap Btn_R05_Well00_00 pushCloseBtn zoomDown zoomDown\n"
            + "tap Btn_R02_HearthDoor00_00 Btn_R02_GoHearth00 Btn_R04_Hearth00_00\nselect Item_Pot_01",
        "Btn_R04_Hearth00_03",
        "R04_Hearth00_03"
    )]
    [InlineData("Btn_R04_Box01_00", "select Item_CherryBlossom_00", "Btn_R04_Box01_01", "R04_Box01_01")]
    public void BackWaitsUntilAPlacedThingHasDoneItsWork(string upTo, string then, string use, string follows)
    {
        using var play = StagePlay.UpTo<VV_Stage>(upTo);
        new Walkthrough(then).Play(play);
        var depth = play.Story!.Depth;
        play.Tap(use);
        play.Driver.Wait(.5);
        Assert.False(play.TakesInput, $"{use} leaves the player free during its wait.");
        Assert.False(play.Story.Screen.zoomDBtn.Active, "Back can be tapped during the wait.");

        play.Settle();
        Assert.Equal(follows, play.Story.Top.Name);
        Assert.Equal(depth, play.Story.Depth);
        Assert.False(play.Story.Screen.Movie_Panel.Active, "A movie's panel is left up over the view.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A second Enter on the garden keypad, in the second before its box opens, cannot be tapped: the box opens once
    /// and stays open, with the tongs in it. A second Enter there opened the box again and so hid it.
    /// </summary>
    [Fact]
    public void ASecondEnterOnTheKeypadLeavesItsBoxOpen()
    {
        using var play = StagePlay.UpTo<VV_Stage>("Btn_R05_Box02Num[7]");
        new Walkthrough("tap Btn_R05_Box02Num[2] Btn_R05_Box02Num[6] Btn_R05_Box02Num[0] Btn_R05_EnterCalc00").Play(
            play
        );
        play.Driver.Wait(.4);
        Assert.False(play.TakesInput);
        Assert.Throws<InvalidOperationException>(() => play.Driver.Tap("Btn_R05_EnterCalc00", patience: 0));

        play.Settle();
        Assert.Equal("R05_Box02_01", play.Story!.Top.Name);
        Assert.True(play.Story.Is("SetBox02Calc"));
        new Walkthrough("tap Btn_Get_Tongs_00").Play(play);
        Assert.Contains("Item_Tongs_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Two deeds that may come in either order share the step that follows both. The bent wire made before the door's
    /// lock is solved leaves the hint on the lock, and the lock then moves it on to the vase; the charcoal laid in the
    /// hearth before the bamboo is taken back asks for the bamboo, and the bamboo then moves it on.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_TeahouseDoor00_02",
        "inspect Item_Wire_00\nselect Item_NeedleNosePliers_00\ntap Btn_Item_Wire_00 pushCloseBtn",
        3,
        "tap Btn_R01_TeahouseDoor[0]*2 Btn_R01_TeahouseDoor[2] Btn_R01_TeahouseDoor[3] Btn_R01_TeahouseDoor[4]*2 Btn_R01_EnterTeahouseDoor",
        5
    )]
    [InlineData(
        "Btn_R03_Stove00_01",
        "tap zoomDown "
            + ToTeaRoom
            + " Btn_R02_HearthDoor00_00 Btn_R02_GoHearth00 Btn_R04_Hearth00_00\n"
            + "select Item_Tongs_01\ntap Btn_R04_Hearth00_01",
        25,
        "tap zoomDown zoomDown zoomDown Btn_R01_KitchenDoor00_00 Btn_R02_Gokitchen00 Btn_R03_StoneMill00_00 Btn_Get_Bamboo01_00",
        26
    )]
    public void EitherOrderEndsOnTheSameStep(string upTo, string first, int between, string second, int after)
    {
        using var play = StagePlay.UpTo<VV_Stage>(upTo);
        new Walkthrough(first).Play(play);
        Assert.Equal(between, play.Game.Preferences.GetInt("VV_HintCt"));
        new Walkthrough(second).Play(play);
        Assert.Equal(after, play.Game.Preferences.GetInt("VV_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bonus run begins without the last key, and the exit stays shut until all five mallets are found: with one
    /// of them in hand the gate only rattles.
    /// </summary>
    [Fact]
    public void TheBonusRunsExitWaitsForAllFiveMallets()
    {
        using var play = StagePlay.UpTo<VV_Stage>("goBonusBtn");
        var story = play.Story!;
        Assert.DoesNotContain("Item_LastKey_00", story.Inventory.Held);
        Assert.Contains("Item_ExtraItem_00", story.Inventory.Held);

        new Walkthrough("tap turnL Btn_R00_Door00_00 Btn_R00_Door00_01").Play(play);
        play.Settle();
        Assert.Equal("R00_Door00_00", play.Story!.Top.Name);
        Assert.False(play.Story.Is("isExtraEnd"));
        Assert.False(play.Story.Is("BonusEnd"));
        Assert.Empty(play.Log.Errors);
    }
}
