using Escape.Stages.XL;
using Escape.Tools;

namespace Escape.Tests;

public class TuvanneTests
{
    /// <summary>
    /// A game left in the middle of a movie that hands its item over at the end comes back from before the tap: the
    /// item used is still in hand, the deed's flag unset and the movie's item still to be had. Saving the deed as it
    /// began and its item only as it ended left the stage with neither.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R02_Pig00_00",
        "select Item_Whisk_00",
        "Btn_R02_Pig00_01",
        "Item_Whisk_00",
        "Set_Whisk00",
        "Item_Knife_00"
    )]
    [InlineData(
        "Btn_R02_Pig00_01",
        "inspect Item_Knife_00\nselect Item_Potholder_00",
        "Btn_Item_Knife_00",
        "Item_Potholder_00",
        "Set_KnifePotholder00",
        "Item_Battery_00"
    )]
    [InlineData(
        "Btn_R00_Dog00_00",
        "select Item_Toast_00",
        "Btn_R00_MovieDog00_00",
        "Item_Toast_00",
        "Set_Toast_00",
        "Item_ChainCutter_00"
    )]
    [InlineData(
        "Btn_R01_EnterOven",
        "select Item_Potholder_01",
        "Btn_R01_Oven00_03",
        "Item_Potholder_01",
        "Set_Potholder_00",
        "Item_CakeMold_00"
    )]
    [InlineData(
        "Btn_R02_Stand00_00",
        "select Item_CakeMold_00",
        "Btn_R02_Stand00_01",
        "Item_CakeMold_00",
        "Set_CakeMold_00",
        "Item_EmptyMold_00"
    )]
    [InlineData(
        "Btn_R03_Rat00_00",
        "select Item_Cheese_00",
        "Btn_R03_Rat00_01",
        "Item_Cheese_00",
        "Set_Cheese_00",
        "Item_BathBomb_00"
    )]
    [InlineData(
        "Btn_Get_Strawberry_00",
        "inspect Item_Knife_00\nselect Item_Strawberry_00",
        "Btn_Item_Knife_00",
        "Item_Strawberry_00",
        "Set_KnifeStrawberry00",
        "Item_Usb_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveGiven(
        string upTo,
        string then,
        string use,
        string held,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XL_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoTuvanne", held, flag, reward);
    }

    /// <summary>
    /// For the second between a placement, or a right entry, and the view that it opens, the way back stays closed:
    /// the view arrives where the player stood, and back then leads out as usual. With back live meanwhile, the late
    /// view opened where back could not close it, or was dropped.
    /// </summary>
    [Theory]
    [InlineData("Btn_R03_Calculator00_01", "", "Item_Battery_00", "Btn_R03_Calculator00_02", "R03_Calculator00_02", 1)]
    [InlineData("Btn_R02_Shelf00_01", "", "Item_Key00_00", "Btn_R02_Shelf00_02", "R02_Shelf00_02", 2)]
    [InlineData("Btn_R01_Toaster00_00", "", "Item_Knob_00", "Btn_R01_Toaster00_01", "R01_Toaster00_01", 1)]
    [InlineData("Btn_R03_Laptop00_01", "", "Item_Usb_00", "Btn_R03_Laptop00_02", "R03_Laptop00_02", 1)]
    [InlineData(
        "Btn_R04_WashingMachine00_01",
        "tap Btn_R04_ButtonWMachine00[1] Btn_R04_ButtonWMachine00[3] Btn_R04_ButtonWMachine00[0] Btn_R04_ButtonWMachine00[2] Btn_R04_ButtonWMachine00[0] Btn_R04_ButtonWMachine00[3]",
        null,
        "Btn_R04_EnterWMachine00",
        "R04_WashingMachine00_02",
        2
    )]
    public void TheWayBackStaysClosedUntilTheDelayedViewArrives(
        string upTo,
        string then,
        string? item,
        string use,
        string arrives,
        int depth
    )
    {
        using var play = StagePlay.UpTo<XL_Stage>(upTo);
        new Walkthrough(then).Play(play);
        var story = play.Story!;
        if (item is not null)
            play.Select(item);
        play.Tap(use);
        play.Driver.Wait(.3);
        Assert.False(play.TakesInput);
        Assert.Null(play.Driver.AimAt("zoomDown"));

        play.Settle();
        Assert.Equal(arrives, story.Top.View.Name);
        Assert.Equal(depth, story.Depth);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A gingerbread man laid in the case, or taken out of it again, is saved in one piece with his place: a game
    /// killed after either comes back with him once, in the case or in hand, never in both or in neither.
    /// </summary>
    [Fact]
    public void AManInTheCaseIsEitherInItOrInHand()
    {
        using var play = StagePlay.UpTo<XL_Stage>("Btn_R00_Case00_00");
        play.Select("Item_Gingerbreadman00_00");
        play.Tap("Btn_R00_ButtonCase[1]");
        play.Settle();
        play.Restart();
        new Walkthrough("tap GoTuvanne selectBtn Btn_R00_Case00_00").Play(play);
        var story = play.Story!;
        Assert.DoesNotContain("Item_Gingerbreadman00_00", story.Inventory.Held);
        Assert.Equal(2, play.Game.Preferences.GetInt("XL_SetGingerObj00"));
        Assert.True(play.Shows("Image_GingerObj1"));

        play.Tap("Btn_R00_ButtonCase[1]");
        play.Settle();
        play.Restart();
        new Walkthrough("tap GoTuvanne selectBtn Btn_R00_Case00_00").Play(play);
        story = play.Story!;
        Assert.Single(story.Inventory.Held, "Item_Gingerbreadman00_00");
        Assert.Equal(0, play.Game.Preferences.GetInt("XL_SetGingerObj00"));
        Assert.False(play.Shows("Image_GingerObj1"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hints name the first gingerbread man still missing: found in the order 02, 00, 01 the steps are none, 1 and
    /// 3; in the order 01, 02, 00, none, none and 3.
    /// </summary>
    [Theory]
    [InlineData(
        "tap turnR*2 Btn_Get_Gingerbreadman02_00",
        0,
        "tap turnL Btn_R01_RefrigeratorAll00_00 Btn_R01_Refrigerator00_01 Btn_Get_Gingerbreadman00_00",
        1,
        "tap zoomDown*2 turnR*2 Btn_Get_Gingerbreadman01_00",
        3
    )]
    [InlineData(
        "tap turnL Btn_Get_Gingerbreadman01_00",
        0,
        "tap turnL Btn_Get_Gingerbreadman02_00",
        0,
        "tap turnL Btn_R01_RefrigeratorAll00_00 Btn_R01_Refrigerator00_01 Btn_Get_Gingerbreadman00_00",
        3
    )]
    public void TheHintsNameTheFirstManStillMissing(
        string first,
        int afterFirst,
        string second,
        int afterSecond,
        string third,
        int afterThird
    )
    {
        using var play = StagePlay.UpTo<XL_Stage>("startBtn");
        play.Settle();
        foreach (var (taps, step) in new[] { (first, afterFirst), (second, afterSecond), (third, afterThird) })
        {
            new Walkthrough(taps).Play(play);
            Assert.Equal(step, play.Game.Preferences.GetInt("XL_HintCt"));
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The fruit lock takes its seven presses as fast as a player taps them, so that the right order opens it at the first
    /// enter. Presses made earlier stay lit and count first, as the lock keeps its entry until enter clears it; the
    /// presses beyond seven are not taken, and that entry is refused.
    /// </summary>
    [Theory]
    [InlineData(.6, "", true)]
    [InlineData(.15, "", true)]
    [InlineData(2.0, "", true)]
    [InlineData(.6, "Btn_R02_ButtonShelf03[0] Btn_R02_ButtonShelf03[1]", false)]
    public void TheFruitLockTakesQuickPresses(double apart, string before, bool opens)
    {
        using var play = StagePlay.UpTo<XL_Stage>("Btn_R02_Shelf03_02");
        play.Settle();
        var story = play.Story!;
        int Lit() =>
            play
                .Game.Root.ActiveTree()
                .OfType<Escape.Template.Sprite>()
                .Count(sprite => sprite.Name.StartsWith("Shelf03_") && sprite.State != Indicator.Hidden);
        var unlit = Lit();
        var earlier = before.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var key in earlier)
            play.Tap(key);
        Assert.Equal(unlit + earlier.Length, Lit());
        int[] answer = [3, 0, 4, 1, 2, 4, 1];
        foreach (var fruit in answer)
        {
            play.Driver.Tap($"Btn_R02_ButtonShelf03[{fruit}]");
            play.Driver.Wait(apart);
        }
        play.Driver.Tap("Btn_R02_EnterShelf03");
        play.Driver.Wait(1.5);
        Assert.Equal(opens ? 1 : 0, play.Game.Preferences.GetInt("XL_Shelf03"));
        Assert.Equal(opens ? "R02_Shelf03_03" : "R02_Shelf03_02", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The refrigerator's lower door, once looked behind, stays open in the views further out, with the gingerbread man
    /// inside until he is taken; a game continued later still shows it open and empty once he is in hand.
    /// </summary>
    [Fact]
    public void TheRefrigeratorStaysAsItWasLeft()
    {
        using var play = StagePlay.UpTo<XL_Stage>("startBtn");
        play.Settle();
        new Walkthrough("tap turnR Btn_R01_RefrigeratorAll00_00").Play(play);
        Assert.Equal("r01_refrigeratorall00_00", Shown(play));
        new Walkthrough("tap Btn_R01_Refrigerator00_01 zoomDown").Play(play);
        Assert.Equal("r01_refrigeratorall00_loweropen", Shown(play));
        new Walkthrough("tap Btn_R01_Refrigerator00_01 Btn_Get_Gingerbreadman00_00 zoomDown").Play(play);
        Assert.Equal("r01_refrigeratorall00_emptied", Shown(play));

        play.Restart();
        new Walkthrough("tap GoTuvanne selectBtn turnR Btn_R01_RefrigeratorAll00_00").Play(play);
        Assert.Equal("r01_refrigeratorall00_emptied", Shown(play));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The doughnut box, once opened, is open one view further out too.</summary>
    [Fact]
    public void TheDoughnutBoxStaysOpen()
    {
        using var play = StagePlay.UpTo<XL_Stage>("startBtn");
        play.Settle();
        new Walkthrough("tap turnR*2 Btn_R02_Donut00_00").Play(play);
        Assert.Equal("r02_donut00_00", Shown(play));
        new Walkthrough("tap Btn_R02_Donut00_01 zoomDown").Play(play);
        Assert.Equal("r02_donut00_open", Shown(play));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// With an item selected, a tap on the thing that takes it, in the view further out, goes in to it and uses the item
    /// there at once; the ice, which is kept, does not set the scale off again on a later visit.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R03_Calculator00_00",
        "Item_Battery_00",
        "Btn_R03_Calculator00_01",
        "Set_Battery_00",
        "R03_Calculator00_02",
        false
    )]
    [InlineData("Btn_R02_Shelf00_01", "Item_Key00_00", "Btn_R02_Shelf00_01", "Set_Key00_00", "R02_Shelf00_02", false)]
    [InlineData("Btn_R01_Scale00_00", "Item_Ice_00", "Btn_R01_Scale00_00", "Set_Ice_00", "R01_Scale00_01", true)]
    [InlineData("Btn_R01_Oven00_00", "Item_Driver_00", "Btn_R01_Oven00_00", "Set_Driver_00", "R01_Oven00_01", false)]
    public void TheViewFurtherOutTakesTheItemToo(
        string upTo,
        string item,
        string tap,
        string flag,
        string arrives,
        bool kept
    )
    {
        using var play = StagePlay.UpTo<XL_Stage>(upTo);
        play.Settle();
        play.Tap("zoomDown");
        play.Select(item);
        play.Tap(tap);
        play.Driver.Wait(3);
        play.Settle();
        Assert.Equal(1, play.Game.Preferences.GetInt($"XL_{flag}"));
        Assert.Equal(arrives, play.Story!.Top.View.Name);

        Assert.Equal(kept, play.Story.Inventory.Held.Contains(item));
        if (kept)
        {
            play.Tap("zoomDown");
            play.Select(item);
            play.Tap(tap);
            play.Driver.Wait(3);
            play.Settle();
            Assert.Equal(arrives, play.Story.Top.View.Name);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The name of the picture that the open view shows, as the packages hold it: in lower case.</summary>
    static string? Shown(Playthrough play) =>
        play.Story!.Top.Children.OfType<Escape.Engine.Image>().First(image => image.Name == "Picture").Picture?.Name;

    /// <summary>Coming back to the game asks for the app-open advertisement first, and then for the banner.</summary>
    [Fact]
    public void ResumingShowsTheAppOpenAdvertisementBeforeTheBanner()
    {
        using var play = StagePlay.UpTo<XL_Stage>("Btn_Get_Gingerbreadman00_00");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = string.Join("\n", play.Log.Lines.Skip(before).Select(line => line.Text));
        // No app-open advertisement is loaded in a stage of this form, so it answers that it is not ready yet.
        var appOpen = said.IndexOf("pp open ad", StringComparison.Ordinal);
        Assert.InRange(appOpen, 0, said.IndexOf("bannerUnitId", StringComparison.Ordinal));
        Assert.All(play.Log.Errors, error => Assert.Contains("App open ad is not ready yet.", error));
    }
}
