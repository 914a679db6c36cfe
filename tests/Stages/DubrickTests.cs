using Escape.Desktop;
using Escape.Stages.VH00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class DubrickTests
{
    /// <summary>
    /// The progress step follows the hint table, not the order of play: a pick-up writes the step that its flags call
    /// for, which may be lower than the one before, or leaves the step alone.
    /// </summary>
    [Theory]
    [InlineData("Btn_R03_Get_Sugar00_00", 24, new string[0], 20)]
    [InlineData("Btn_R03_Get_Sugar00_00", 0, new[] { "Item_Orange00_00" }, 21)]
    [InlineData("Btn_R03_Get_Sugar00_00", 0, new[] { "Item_Orange00_00", "Item_ChoppedOrange00_00" }, 22)]
    [InlineData("Btn_R03_Get_Sugar00_00", 0, new[] { "Item_ChoppedOrange00_00", "Set_Item_ChoppedOrange00_00" }, 25)]
    [InlineData("Btn_R03_Get_Orange00_00", 20, new string[0], 20)]
    [InlineData("Btn_R03_Get_Orange00_00", 0, new[] { "Item_SmallKey01_00" }, 23)]
    [InlineData("Btn_R03_Get_Orange00_00", 0, new[] { "Item_SmallKey01_00", "Set_Item_SmallKey01_00" }, 24)]
    [InlineData("Btn_R03_Get_Orange00_00", 0, new[] { "Item_SmallKey01_00", "Item_Sugar00_00" }, 21)]
    [InlineData("Btn_R03_Get_SmallKey01_00", 20, new string[0], 20)]
    [InlineData("Btn_R03_Get_SmallKey01_00", 20, new[] { "Item_Orange00_00" }, 23)]
    [InlineData("Btn_R00_Get_Carrot00_00", 4, new string[0], 4)]
    [InlineData("Btn_R00_Get_Carrot00_00", 5, new[] { "Set_Item_Room02Key00_00" }, 8)]
    [InlineData("Btn_R02_Get_Cup00_00", 6, new[] { "isMixer00OK" }, 11)]
    [InlineData("Btn_R02_Get_Bottle00_00", 7, new[] { "Set_Item_Sugar00_00" }, 26)]
    [InlineData("Btn_R03_Get_Whisk00_00", 16, new[] { "Item_Bowl00_00" }, 17)]
    public void APickUpWritesTheStepItsFlagsCallFor(string handler, int before, string[] flags, int after)
    {
        using var play = StagePlay.UpTo<VH00_Stage>("turnR");
        play.Settle();
        var story = play.Story!;
        play.Game.Run(() =>
            story.Act(() =>
            {
                story.Step(before);
                foreach (var flag in flags)
                    story.Set(flag);
                return (Task)typeof(VH00_GameObject).GetMethod(handler)!.Invoke(story, null)!;
            })
        );
        play.Driver.Step();
        play.Settle();

        Assert.Empty(play.Log.Errors);
        Assert.Equal($"{after}", play.Game.Preferences.Describe("VH00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The last key stays in the door once it has turned there. A game continued after the ending, which no longer
    /// holds the key, must still find the door open to it, or it could never leave again nor reach the bonus run.
    /// </summary>
    [Fact]
    public void TheDoorLetsOutAGameContinuedAfterTheEnding()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_R00_Door00_02");
        play.Driver.WaitUntil(() => play.Game.Scenes.Current.Name == "VH00_CreditScene");
        Assert.False(play.Story?.Inventory.Held.Contains("Item_LastKey00_00") ?? false);

        play.Restart();
        new Walkthrough("tap GoDubrick selectBtn Btn_R00_Wall01_00 Btn_R00_Door00_01").Play(play);
        Assert.True(play.Driver.WaitUntil(() => play.Game.Scenes.Current.Name == "VH00_CreditScene", 10));
        Assert.Equal("1", play.Game.Preferences.Describe("VH00_HappyEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A key turns in a keyhole that can be seen from the door's own view, not only in the keyhole's close-up: the tap
    /// on the keyhole there, which without the key opens the close-up, unlocks the door with the key in hand. The
    /// shelf unit's compartments open straight from the wall's view, which frames the whole unit.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Table00_02",
        "tap Btn_R01_Room02Door00_01\nselect Item_Room02Key00_00\ntap Btn_R01_Room02Door00_02",
        "Set_Item_Room02Key00_00",
        "R01_Room02Door00_03"
    )]
    [InlineData(
        "Btn_Get_SmallKey00_00",
        "tap Btn_R03_Wall02_00 Btn_R03_ShelfAll00_01 Btn_R03_Shelf01_02\nselect Item_SmallKey00_00\ntap Btn_R03_Shelf01_03",
        "Set_Item_SmallKey00_00",
        "R03_Shelf01_04"
    )]
    [InlineData(
        "Btn_Get_SmallKey00_00",
        "tap Btn_R03_Wall02_00 Btn_R03_Shelf01_02\nselect Item_SmallKey00_00\ntap Btn_R03_Shelf01_03",
        "Set_Item_SmallKey00_00",
        "R03_Shelf01_04"
    )]
    [InlineData(
        "Btn_Get_SmallKey01_00",
        "tap Btn_R03_Wall02_00 Btn_R03_ShelfAll00_01 Btn_R03_Shelf02_02\nselect Item_SmallKey01_00\ntap Btn_R03_Shelf02_03",
        "Set_Item_SmallKey01_00",
        "R03_Shelf02_04"
    )]
    [InlineData(
        "Btn_R01_Table00_05",
        "tap turnL Btn_R00_Wall01_00\nselect Item_LastKey00_00\ntap Btn_R00_Door00_01",
        "Set_Item_LastKey00_00",
        null
    )]
    public void AKeyTurnsInItsKeyholeSeenFromTheDoor(string upTo, string then, string flag, string? opened)
    {
        using var play = StagePlay.UpTo<VH00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        if (opened is null)
        {
            Assert.True(play.Driver.WaitUntil(() => play.Game.Scenes.Current.Name == "VH00_CreditScene", 10));
            Assert.Equal("1", play.Game.Preferences.Describe("VH00_HappyEnd"));
        }
        else
        {
            play.Settle();
            Assert.True(play.Story!.Is(flag));
            Assert.Equal(opened, play.Story.Top.Name);
        }
        Assert.Equal("1", play.Game.Preferences.Describe($"VH00_{flag}"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A game left in the middle of a movie loses nothing: it comes back from before the tap, with the item still in
    /// hand and unspent, so that the reward can still be had.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Order00_02",
        "select Item_BakedBread00_00",
        "Btn_R01_Table00_02",
        "Item_BakedBread00_00",
        "Item_Room02Key00_00"
    )]
    [InlineData(
        "Btn_Get_Cup00_00",
        "tap turnL Btn_R00_Wall02_00 Btn_R00_Mixer00_01\nselect Item_Cup00_00",
        "Btn_R00_Mixer00_04",
        "Item_Cup00_00",
        "Item_Juice00_00"
    )]
    [InlineData(
        "Btn_Get_Bottle00_00",
        "select Item_Bottle00_00",
        "Btn_R02_Stove00_05",
        "Item_Bottle00_00",
        "Item_Jam00_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VH00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoDubrick", spent, $"Set_{spent}", reward);
    }

    /// <summary>
    /// The mixer, once its tiles are right, switches on and blends in a movie that ends on the jug of juice. Back is
    /// away from the moment of solving, so that it cannot close the lock's view under the movie.
    /// </summary>
    [Fact]
    public void BackIsAwayWhileTheSolvedMixerStartsUp()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_R00_Mixer00Replace[0]");
        var story = play.Story!;
        foreach (
            var button in new[] { "Btn_R00_Mixer00Replace[2]", "Btn_R00_Mixer00Replace[3]", "Btn_R00_EnterMixer00" }
        )
            play.Tap(button);
        play.Driver.Wait(.2);
        Assert.False(story.Screen.zoomDBtn.Active);
        Assert.Null(play.Driver.AimAt("zoomDown"));

        play.Settle();
        Assert.Equal(("R00_Mixer00_03", 2), (story.Top.Name, story.Depth));
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.True(story.Screen.zoomDBtn.Active);
    }

    /// <summary>
    /// A tap on the milk's card with the bowl selected, while another action holds the input, does nothing: both
    /// items stay, and no movie is left covering the screen.
    /// </summary>
    [Fact]
    public void TheBowlIsNotFilledWhileInputIsHeld()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_Get_Bowl00_00");
        new Walkthrough("inspect Item_Milk00_00\nselect Item_Bowl00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        var card = play.Driver.AimAt("Btn_Item_Milk00_00");
        Assert.NotNull(card);

        play.Game.Run(() => story.Act(() => story.Wait(2)));
        play.Driver.Step();
        play.Driver.Tap(card!.Value);
        play.Settle();

        Assert.Contains("Item_Milk00_00", story.Inventory.Held);
        Assert.Contains("Item_Bowl00_00", story.Inventory.Held);
        Assert.False(story.Is("Set_Item_BowlMilk00_00"));
        Assert.False(story.Screen.Movie_Panel.Active);

        play.Tap("Btn_Item_Milk00_00");
        play.Settle();
        Assert.True(story.Is("Item_MilkBowl00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored photo list keeps fifty fields, as the stage's saves have always held, and the album has a slot for
    /// each close-up that can be photographed, which are fewer: it can be completed.
    /// </summary>
    [Fact]
    public void TheAlbumKeepsFiftyFieldsAndCanBeFilled()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("VH00_CameraSpriteStr")!;

        Assert.Equal(50, stored.Split(',').Length);
        Assert.InRange(album.Slots, 1, 48);
        Assert.Equal(new VH00_Set().Views.Count(view => view.IsPhotographable), album.Slots);
    }

    /// <summary>
    /// Each hand of the toaster's timer has eleven stops, from twelve round to ten: the eleventh press brings it back
    /// to twelve, so that eleven presses and then the answer's own open the timer, and twelve would not.
    /// </summary>
    [Fact]
    public void ATimerHandComesBackToTwelveOnItsEleventhPress()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_R00_Toaster00_02");
        var hand = play.Story!.Sprite("Clock_00");
        var start = hand.Rotation;
        for (var press = 0; press < 11; press++)
            play.Tap("Btn_R00_ClockHand[0]");
        Assert.Equal(start, hand.Rotation % 360, 3);

        new Walkthrough("tap Btn_R00_ClockHand[0]*7 Btn_R00_ClockHand[1]*2 Btn_R00_EnterClock00").Play(play);
        play.Settle();
        Assert.True(play.Story.Is("isOkClock"));
        Assert.Contains("Item_BakedBread00_00", play.Story.Inventory.Held);
    }

    /// <summary>The game scene asks for its app-open advertisement and its top banner only where the platform is not Android.</summary>
    [Theory]
    [InlineData(Platform.Android, 0)]
    [InlineData(Platform.IPhone, 1)]
    public void TheSceneAsksForAdvertisementsOnlyAwayFromAndroid(Platform platform, int appOpenLoads)
    {
        using var play = new Playthrough(Catalogue.Stages);
        play.Device.Platform = platform;
        new Walkthrough(
            platform == Platform.IPhone ? "tap OnUserClickAccept hogehoge GoDubrick" : "tap OnUserClickAccept GoDubrick"
        ).Play(play);
        var before = play.Log.Lines.Count();
        new Walkthrough("tap startBtn").Play(play);
        play.Settle();

        var loads = play.Log.Lines.Skip(before).Count(line => line.Text == "Loading the app open ad.");
        Assert.Equal(appOpenLoads, loads);
    }

    /// <summary>
    /// The fitted panel of dots answers at once, and as its magnets do: a tap on one of its bays lifts or puts down the
    /// fruit over it, so that the swaps can be made on the dots alone, where players tapped it and found it dead.
    /// </summary>
    [Fact]
    public void ThePanelsBaysSwapTheFruitOverThem()
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_R03_Refrigerator00_02");
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R03_Refrigerator00_02", story.Top.Name);
        foreach (var bay in new[] { 0, 3, 1, 3, 2, 4 })
        {
            var name = $"Btn_R03_Refrigerator00Replace[{bay}]";
            var lowest = play
                .Game.Root.ActiveTree()
                .Where(node => node.Name == name)
                .MaxBy(node => node.WorldBounds.Top)!;
            var magnet = play
                .Game.Root.ActiveTree()
                .Where(node => node.Name == name)
                .MinBy(node => node.WorldBounds.Top)!;
            Assert.True(lowest.WorldBounds.Top > magnet.WorldBounds.Bottom - 1);
            play.Settle();
            play.Driver.Tap(play.Driver.AimAt(lowest)!.Value);
            play.Driver.Step();
        }
        play.Tap("Btn_R03_EnterRefrigerator00");
        play.Settle();
        Assert.True(story.Is("isRefrigerator00OK"));
        Assert.Equal("R03_Refrigerator00_03", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The vegetable basket stands at the edge of the mixer's wall and of the front door's close-up as well as on the
    /// door's wall, and a tap on it in any of them looks into it, so that the carrot can be had from each.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Wall01_00")]
    [InlineData("Btn_R00_Wall02_00")]
    [InlineData("Btn_R00_Wall01_00 Btn_R00_Door00_01")]
    public void TheBasketOpensFromEveryViewThatShowsIt(string wall)
    {
        using var play = StagePlay.UpTo<VH00_Stage>("Btn_R01_Room02Door00_03");
        new Walkthrough($"tap turnL {wall} Btn_R00_Basket00_01 Btn_R00_Basket00_02 Btn_Get_Carrot00_00").Play(play);
        play.Settle();
        Assert.True(play.Story!.Is("Item_Carrot00_00"));
        Assert.Equal("8", play.Game.Preferences.Describe("VH00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from the view above the thing's close-up goes in there, as it would in the
    /// close-up: also from a neighbour's edge (the blender beside the door), two close-ups deep (the stove's pan) and
    /// where the close-up has moved on to a later state (the pig's third dish). Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, with the item held.</param>
    /// <param name="way">The taps from there to the view above the thing.</param>
    [Theory]
    [InlineData(
        "Btn_R00_Toaster00_01",
        "zoomDown",
        null,
        "Item_Bread00_00",
        "Btn_R00_Toaster00_01",
        "Set_Item_Bread00_00"
    )]
    [InlineData(
        "Btn_R00_Mixer00_01",
        "zoomDown*2 Btn_R00_Wall01_00",
        null,
        "Item_ChoppedCarrot00_00",
        "Btn_R00_Mixer00_01",
        "Set_Item_ChoppedCarrot00_00"
    )]
    [InlineData(
        "Btn_Item_MilkBowl00_00",
        "Btn_R01_Wall01_00",
        "Item_Orange00_00",
        "Item_Butter00_00",
        "Btn_R01_Table00_01",
        "Set_Item_Butter00_00"
    )]
    [InlineData(
        "Btn_Get_Sugar00_00",
        "turnR Btn_R02_Wall00_00",
        "Item_Sugar00_00",
        "Item_Orange00_00",
        "Btn_R02_Kitchen00_01",
        "Set_Item_Orange00_00"
    )]
    [InlineData(
        "Btn_R02_Stove00_02",
        "zoomDown*2",
        "Item_Sugar00_00",
        "Item_ChoppedOrange00_00",
        "Btn_R02_Stove00_01",
        "Set_Item_ChoppedOrange00_00"
    )]
    [InlineData(
        "Btn_R03_Refrigerator00_01",
        "zoomDown",
        null,
        "Item_NumPanel00_00",
        "Btn_R03_Refrigerator00_01",
        "Set_Item_NumPanel00_00"
    )]
    [InlineData(
        "Btn_R03_CardBoard00_02",
        "zoomDown*2",
        null,
        "Item_Cutter00_00",
        "Btn_R03_CardBoard00_01",
        "Set_Item_Cutter00_00"
    )]
    public void AnItemTappedOnItsThingFromTheViewAboveGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<VH00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }
}
