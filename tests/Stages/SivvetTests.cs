using Escape.Engine;
using Escape.Stages.VC00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class SivvetTests
{
    /// <summary>
    /// A Korean device pays for a hint and gets one in Korean at every step, as every other language with a table of
    /// its own does; the step that the edge cases name reads as it should in both languages.
    /// </summary>
    [Fact]
    public void AKoreanDeviceGetsAKoreanHintAtEveryStep()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("turnR");
        var hints = play.Game.Find<VC00_HintManager>()!;
        for (var step = 0; step < hints.StepCount; step++)
        {
            play.Game.Preferences.SetInt("VC00_HintCt", step);
            play.Device.Language = Language.English;
            var english = hints.getHintText();
            play.Device.Language = Language.Korean;
            var korean = hints.getHintText();
            Assert.False(string.IsNullOrWhiteSpace(korean), $"Step {step} has no Korean hint.");
            Assert.NotEqual(english, korean);
            Assert.Matches(@"\p{IsHangulSyllables}", korean);
        }

        play.Game.Preferences.SetInt("VC00_HintCt", 16);
        play.Device.Language = Language.English;
        Assert.Equal("Find where to use the power cord.", hints.getHintText());
        play.Device.Language = Language.Korean;
        Assert.Equal("전원 코드를 쓸 곳을 찾아보자.", hints.getHintText());
    }

    /// <summary>
    /// Leaving the game while the bed's crank still turns brings it back from before the crank was fitted, the crank in
    /// hand; fitted again and turned to its end, it can be taken off. A game saved with the crank fitted but its turning
    /// not recorded lets it be taken off too.
    /// </summary>
    [Fact]
    public void TheBedsCrankCanAlwaysBeTakenOffOnceFitted()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("Btn_R04_Bed00_02");
        new Walkthrough("select Item_Handle_01").Play(play);
        var story = play.LeaveInTheMovieAndContinue("Btn_R04_SetHandleBed", "GoSivvet", seconds: 2);
        Assert.Contains("Item_Handle_01", story.Inventory.Held);
        Assert.False(story.Is("setHandle01"));

        new Walkthrough(
            "tap turnL Btn_R03_Stairs00_00 Btn_R03_GoBedRoom Btn_R04_Bed00_00 Btn_R04_Bed00_02\n"
                + "select Item_Handle_01\ntap Btn_R04_SetHandleBed Btn_R04_SetHandleBed"
        ).Play(play);
        play.Settle();
        Assert.Contains("Item_Handle_02", play.Story!.Inventory.Held);

        using var old = StagePlay.UpTo<VC00_Stage>("Btn_R04_Bed00_02");
        old.Game.Preferences.SetInt("VC00_setHandle01", 1);
        old.Game.Preferences.Flush();
        old.Restart();
        new Walkthrough(
            "tap GoSivvet selectBtn\ntap turnL Btn_R03_Stairs00_00 Btn_R03_GoBedRoom Btn_R04_Bed00_00 Btn_R04_SetHandleBed"
        ).Play(old);
        old.Settle();
        Assert.Contains("Item_Handle_02", old.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
        Assert.Empty(old.Log.Errors);
    }

    /// <summary>
    /// The toast takes the egg once it is fried: the raw egg's pan has no way of going onto the toast, and the fried
    /// one's does, leaving neither pan behind.
    /// </summary>
    [Fact]
    public void OnlyTheFriedEggGoesOntoTheToast()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("Btn_Item_Egg_00");
        new Walkthrough("tap turnR*2 Btn_R02_Stove00_00").Play(play);
        bool CardOffers(string button) => play.Game.Root.ActiveTree().Any(node => node.Name == button);

        new Walkthrough("inspect Item_EggPan_00\nselect Item_Toast_00").Play(play);
        play.Settle();
        Assert.False(CardOffers("Btn_Item_EggPan_00"), "The raw egg's pan offers to go onto the toast.");
        new Walkthrough("tap pushCloseBtn").Play(play);

        new Walkthrough(
            "select Item_EggPan_00\ntap Btn_R02_Get_EggPan_01 pushCloseBtn zoomDown\n"
                + "inspect Item_EggPan_01\nselect Item_Toast_00\ntap Btn_Item_EggPan_00 pushCloseBtn"
        ).Play(play);
        play.Settle();
        var held = play.Story!.Inventory.Held;
        Assert.Contains("Item_FriedEggToast_00", held);
        Assert.DoesNotContain("Item_EggPan_00", held);
        Assert.DoesNotContain("Item_EggPan_01", held);
        Assert.DoesNotContain("Item_Toast_00", held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The gramophone's third turn holds the player until its drawer has opened: back is not taken while the crank
    /// turns, and once the player has left, the machine's view does not open of itself. Its turns are not kept: come back
    /// to, the machine with its crank fitted is found finished.
    /// </summary>
    [Fact]
    public void TheThirdTurnOfTheCrankKeepsThePlayerUntilTheDrawerOpens()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("Btn_R04_Machine00_01");
        new Walkthrough("select Item_Handle_02\ntap Btn_R04_Machine00_02 Btn_R04_AnimeSet_Disk_01*2").Play(play);
        play.Settle();
        play.Tap("Btn_R04_AnimeSet_Disk_01");
        play.Driver.Wait(.3);
        Assert.False(play.TakesInput, "Back can be tapped during the third turn.");
        play.Settle();
        Assert.Equal("R04_Machine00_02", play.Story!.Top.Name);

        new Walkthrough("tap zoomDown").Play(play);
        play.Driver.Wait(3);
        Assert.Equal("Room04", play.Story.Top.Name);

        play.Restart();
        new Walkthrough(
            "tap GoSivvet selectBtn\ntap turnL Btn_R03_Stairs00_00 Btn_R03_GoBedRoom Btn_R04_Machine00_00"
        ).Play(play);
        play.Settle();
        Assert.Equal("R04_Machine00_02", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A game left in the middle of one of the movies that hand their item over only at the end comes back from
    /// before the tap: the item used is still in hand, the deed's flag unset, and its reward still to be had. The cup
    /// under the coffee maker has no flag of its own: the cup of coffee that it makes is its mark.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_CoffeeMaker00_02",
        "select Item_Cup_00",
        "Btn_R01_Get_Coffee",
        "Item_Cup_00",
        "Item_CoffeeCup_00",
        "Item_CoffeeCup_00"
    )]
    [InlineData(
        "Btn_Item_Egg_00",
        "tap turnR*2 Btn_R02_Stove00_00\nselect Item_EggPan_00",
        "Btn_R02_Get_EggPan_01",
        "Item_EggPan_00",
        "setEggPan00",
        "Item_EggPan_01"
    )]
    [InlineData(
        "Btn_R02_Get_EggPan_01",
        "inspect Item_EggPan_01\nselect Item_Toast_00",
        "Btn_Item_EggPan_00",
        "Item_EggPan_01",
        "getEggPanToast00",
        "Item_FriedEggToast_00"
    )]
    [InlineData(
        "Btn_Item_EggPan_00",
        "tap Btn_R02_Table00_00\nselect Item_FriedEggToast_00",
        "Btn_R02_Table00_02",
        "Item_FriedEggToast_00",
        "setFriedEggToast",
        "Item_CloverPlate_00"
    )]
    [InlineData(
        "Btn_R05_Mirror00_00",
        "select Item_Poker_00",
        "Btn_R02_Get_Disk_00",
        "Item_Poker_00",
        "setPoker00",
        "Item_Disk_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VC00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoSivvet", spent, flag, reward);
    }

    /// <summary>
    /// A thing that wants the held item takes it from the view above its own close-up as well: the mill in the room and
    /// in its first view, the coffee maker and the table in their rooms, and the bed's foot in the bed's view. With
    /// nothing held, the same tap only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Handle_00",
        "turnR",
        "Item_Handle_00",
        "Btn_R00_CoffeeMill00_00",
        "setHandle00",
        "R00_CoffeeMill00_02"
    )]
    [InlineData("Btn_Get_Handle_00", "turnR", null, "Btn_R00_CoffeeMill00_00", null, "R00_CoffeeMill00_00")]
    [InlineData(
        "Btn_Get_Handle_00",
        "turnR Btn_R00_CoffeeMill00_00",
        "Item_Handle_00",
        "Btn_R00_CoffeeMill00_01",
        "setHandle00",
        "R00_CoffeeMill00_02"
    )]
    [InlineData(
        "Btn_Get_Cup_00",
        "turnR",
        "Item_Powder_00",
        "Btn_R01_CoffeeMaker00_00",
        "setPowder00",
        "R01_CoffeeMaker00_01"
    )]
    [InlineData(
        "Btn_R01_Get_Coffee",
        "turnR",
        "Item_CoffeeCup_00",
        "Btn_R02_Table00_00",
        "setCoffee",
        "R02_Table00_01"
    )]
    [InlineData(
        "Btn_Get_Handle_01",
        "turnL Btn_R03_Stairs00_00 Btn_R03_GoBedRoom Btn_R04_Bed00_00",
        "Item_Handle_01",
        "Btn_R04_Bed00_02",
        "setHandle01",
        "R04_Bed00_02"
    )]
    public void AThingTakesItsItemFromTheViewAboveItsCloseUp(
        string upTo,
        string walk,
        string? held,
        string tap,
        string? flag,
        string shown
    )
    {
        using var play = StagePlay.UpTo<VC00_Stage>(upTo);
        new Walkthrough($"tap {walk}\n" + (held is null ? "" : $"select {held}\n") + $"tap {tap}").Play(play);
        play.Settle();
        var story = play.Story!;
        if (flag is not null)
            Assert.True(story.Is(flag), $"{held} was not used by {tap}.");
        else
            Assert.False(story.Is("setHandle00"));
        Assert.Equal(shown, story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hen clucks each time she is looked at close from the wall, the first time included, but not when the player
    /// comes back to her from her nest.
    /// </summary>
    [Fact]
    public void TheHenClucksOnceForEachOpeningOfHerCloseUp()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("OnUserClickAccept");
        var clucks = 0;
        play.Happened += happened =>
        {
            if (happened is { Kind: "sound", Name: "ani_ge_chicken_koke01" })
                clucks++;
        };

        new Walkthrough("tap Btn_R00_Chicken00_00 Btn_R00_Chicken00_01").Play(play);
        play.Settle();
        Assert.Equal(1, clucks);
        new Walkthrough("tap Btn_R00_Chicken00_02 zoomDown").Play(play);
        play.Settle();
        Assert.Equal(1, clucks);
        new Walkthrough("tap zoomDown Btn_R00_Chicken00_01").Play(play);
        play.Settle();
        Assert.Equal(2, clucks);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The credits have a review button of the stage's own, which opens the store's review page on Android.</summary>
    [Fact]
    public void TheCreditsReviewButtonOpensTheReviewPage()
    {
        using var play = StagePlay.UpTo<VC00_Stage>("Btn_R00_Door00_01");
        play.Settle();
        const string address = "market://details?id=review";
        play.Game.Preferences.SetString("Android_Review", address);

        new Walkthrough("tap goReviewBtn").Play(play);

        Assert.Contains(address, play.Device.Opened);
        Assert.Empty(play.Log.Errors);
    }
}
