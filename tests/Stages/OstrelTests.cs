using Escape.Stages.QM;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class OstrelTests
{
    /// <summary>Kills the game, continues it from the title and walks to a place.</summary>
    static void RestartAndWalk(Playthrough play, string taps)
    {
        new Walkthrough($"restart\ntap GoOstrel selectBtn {taps}").Play(play);
        play.Settle();
    }

    static bool NavigationShows(Playthrough play) =>
        play.Story!.Screen.zoomDBtn.Active || play.Story.Screen.turnLBtn.Active;

    /// <summary>A game saved with the sword in the balcony door's shield still offers the sword back once continued.</summary>
    [Fact]
    public void TheSwordInTheDoorCanBeTakenBackAfterARestart()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R01_GoRoom05");

        RestartAndWalk(play, "turnR Btn_R01_Room05Door00_00 Btn_Get_Sword_01");
        play.Settle();

        Assert.Contains("Item_Sword_00", play.Story!.Inventory.Held);
        Assert.Equal(0, play.Story.Number("Set_Sword_00"));
        Assert.Equal("R01_Room05Door00_00", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The desk's drawers, in sight beside the tea room's statue, open from the statue's view as from the desk's.</summary>
    [Fact]
    public void TheDeskDrawersOpenFromBesideTheStatue()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R02_Cup00_00");

        new Walkthrough("tap Btn_R02_Statue01_00 Btn_R02_Drawer01_01").Play(play);
        play.Settle();
        var opened = play.Story!.Top.Name;
        new Walkthrough("tap Btn_Get_Plate02_00").Play(play);
        play.Settle();

        Assert.Equal("R02_Drawer01_01", opened);
        Assert.Contains("Item_Plate02_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A game killed in the middle of one of the movies that a combination or a use plays goes on from before the tap,
    /// the tools still in hand, so that doing it again yields what the movie gives.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Handrail00_00",
        "turnR Btn_R01_Handrail00_00",
        "select Item_Fork_00\ntap Btn_R01_Handrail00_01",
        "Item_Nail_00"
    )]
    [InlineData(
        "Btn_Get_Sword_01",
        "",
        "inspect Item_Stick_00\nselect Item_Sword_00\ntap Btn_Item_Stick_00",
        "Item_WoodSword_00"
    )]
    [InlineData(
        "Btn_R02_Statue01_01",
        "",
        "inspect Item_Fork_00\nselect Item_Telescope_00\ntap Btn_Item_Fork_00",
        "Item_Lens_00"
    )]
    [InlineData(
        "Btn_Get_SmallBox_00",
        "",
        "inspect Item_SmallBox_00\nselect Item_Fork_00\ntap Btn_Item_SmallBox_00",
        "Item_Gem02_00"
    )]
    public void AMovieCutShortByAKilledGameCanBePlayedAgain(string upTo, string walkBack, string deed, string reward)
    {
        using var play = StagePlay.UpTo<QM_Stage>(upTo);

        new Walkthrough($"{deed}\nwait 2").Play(play);
        RestartAndWalk(play, walkBack);
        var heldAfterRestart = play.Story!.Inventory.Held.Contains(reward);
        new Walkthrough(deed).Play(play);
        play.Settle();

        Assert.False(heldAfterRestart);
        Assert.Contains(reward, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While a placed thing takes its second to set off what it opens, no way out is offered; then the view it opens
    /// stands one deep, with the back button to leave it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Room03Door00_01", "Item_Parts_00", "Btn_R00_Room03Door00_02", "R00_Room03Door00_02", 2)]
    [InlineData("Btn_R00_Statue00_00", "Item_Gem00_00", "Btn_R00_Statue00_01", "R00_Statue00_01", 1)]
    [InlineData("Btn_R02_Statue01_00", "Item_Gem01_00", "Btn_R02_Statue01_01", "R02_Statue01_01", 1)]
    [InlineData("Btn_R03_Statue02_00", "Item_Gem02_00", "Btn_R03_Statue02_01", "R03_Statue02_01", 1)]
    public void NoWayOutIsOfferedUntilAPlacedThingHasDoneItsWork(
        string upTo,
        string item,
        string place,
        string opened,
        int depth
    )
    {
        using var play = StagePlay.UpTo<QM_Stage>(upTo);
        play.Select(item);
        play.Tap(place);

        play.Driver.Wait(.5);
        var duringThePause = NavigationShows(play);
        play.Settle();

        Assert.False(duringThePause);
        Assert.Equal((opened, depth), (play.Story!.Top.Name, play.Story.Depth));
        Assert.True(play.Story.Screen.zoomDBtn.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While the handle is wound and the bars slide aside, no way out is offered, but what the player holds can still
    /// be chosen; the card laid in meanwhile goes in once the bars are aside, and the back button comes with it.
    /// </summary>
    [Fact]
    public void WhileTheHandleIsWoundTheItemsStayAtHandAndTheCardWaitsForTheBars()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R03_Fireplace00_01");
        play.Select("Item_Handle_00");
        play.Tap("Btn_R03_Fireplace00_02");
        play.Settle();

        var (openedAt, navigationWhileWinding) = (play.Game.Clock.RealTime, NavigationShows(play));
        play.Select("Item_Memo_00");
        play.Tap("Btn_R03_Fireplace00_03");
        var laidAt = play.Game.Clock.RealTime;
        play.Settle();

        Assert.Equal("R03_Fireplace00_03", play.Story!.Top.Name);
        Assert.False(navigationWhileWinding);
        Assert.True(laidAt - openedAt < 1, "the card was chosen and laid only after the bars had stopped");
        Assert.True(play.Game.Clock.RealTime - openedAt >= 2.6, "the card went in before the bars were aside");
        Assert.True(play.Story.Screen.zoomDBtn.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In the second in which the sword goes into the shield, the closed door takes nothing more: the wooden sword
    /// tapped on it then stays in hand, and the sword can be drawn back out again.
    /// </summary>
    [Fact]
    public void TheDoorTakesNoWoodenSwordWhileTheSwordGoesIn()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_Item_Stick_00");
        var door = play.Driver.AimAt("Btn_R01_Room05Door00_01")!.Value;
        var slots = Enumerable
            .Range(0, 5)
            .Select(slot => play.Driver.AimAt(ItemManager.SlotButton(slot))!.Value)
            .ToArray();
        play.Select("Item_Sword_00");

        play.Driver.Tap(door);
        play.Driver.Wait(.3);
        var inventory = play.Story!.Inventory;
        play.Driver.Tap(slots[inventory.SlotOf("Item_WoodSword_00")]);
        play.Driver.Wait(.1);
        play.Driver.Tap(door);
        play.Settle();

        Assert.True(play.Story.Is("Set_Sword_00"));
        Assert.False(play.Story.Is("Set_WoodSword_00"));
        Assert.Contains("Item_WoodSword_00", inventory.Held);
        Assert.NotNull(play.Driver.AimAt("Btn_Get_Sword_01"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// With the sword in the shield, the raw stick tapped on it is refused with its card and the line that it must be
    /// carved first, and the sword stays in; the wooden sword tapped on it takes the sword's place, the sword coming
    /// back to hand and the door staying open.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Stick_00", "tap zoomDown Btn_R01_Room05Door00_00", "Item_Stick_00", true)]
    [InlineData("Btn_Item_Stick_00", "select Item_Sword_00\ntap Btn_R01_Room05Door00_01", "Item_WoodSword_00", false)]
    public void TheShieldAnswersWhatIsTappedOnItWhileTheSwordIsIn(
        string upTo,
        string swordIntoTheShield,
        string tapped,
        bool swordStays
    )
    {
        using var play = StagePlay.UpTo<QM_Stage>(upTo);
        new Walkthrough(swordIntoTheShield).Play(play);
        play.Settle();
        play.Select(tapped);

        new Walkthrough("tap Btn_Get_Sword_01").Play(play);
        play.Settle();

        var story = play.Story!;
        Assert.Equal(swordStays, story.Is("Set_Sword_00"));
        Assert.Equal(!swordStays, story.Is("Set_WoodSword_00"));
        Assert.Equal(!swordStays, story.Inventory.Held.Contains("Item_Sword_00"));
        Assert.Equal(swordStays, story.Inventory.Held.Contains(tapped));
        Assert.Equal("R01_Room05Door00_01", story.Top.Name);
        Assert.Equal(swordStays ? "Item_Stick_00" : null, story.Inventory.Shown?.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>A side room's door just unlocked offers only the way through; once the room has been visited, the door is a door like any other.</summary>
    [Fact]
    public void AnUnlockedSideDoorOffersOnlyTheWayThrough()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R00_EnterRoom02Door");
        play.Settle();
        var justOpened = (play.Story!.Top.Name, NavigationShows(play));

        new Walkthrough("tap Btn_R00_GoRoom02 zoomDown Btn_R00_Room02Door00_00").Play(play);
        play.Settle();

        Assert.Equal(("R00_Room02Door00_02", false), justOpened);
        Assert.Equal("R00_Room02Door00_02", play.Story.Top.Name);
        Assert.True(play.Story.Screen.zoomDBtn.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The painting's knobs meet a wrong arrangement with silence and leave it as it is, so that the pipes stay where they were turned.</summary>
    [Fact]
    public void AWrongArrangementOfTheKnobsIsLeftAsItIs()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R03_Fireplace00_04");
        var knobs = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "isPaiting");
        var sounds = new List<string>();
        play.Happened += e =>
        {
            if (e.Kind == "sound")
                sounds.Add(e.Name);
        };

        new Walkthrough("tap zoomDown Btn_R03_Painting00_00 Btn_R03_ImageRotatePaiting[1]").Play(play);
        var afterTurning = knobs.NextMove;
        var heard = sounds.Count;
        new Walkthrough("tap Btn_R03_EnterPaiting").Play(play);
        play.Settle();

        Assert.Equal(heard, sounds.Count);
        Assert.Equal(afterTurning, knobs.NextMove);
        Assert.Equal("Btn_R03_ImageRotatePaiting[0]", afterTurning);
        Assert.False(play.Story.Is("isPaiting"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Each plate sets the hint by the plates still missing, the box's plate first; so any order ends at the case.</summary>
    [Fact]
    public void ThePlatesSetTheHintByThoseStillMissing()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R00_GoRoom02");

        new Walkthrough(
            """
            tap Btn_R02_DeskAll00_00 Btn_R02_Drawer01_01 Btn_Get_Plate02_00
            expect QM_HintCt 1
            tap zoomDown*2 Btn_R02_Cup01_00 Btn_R02_Cup01_01 Btn_Get_Plate01_00
            expect QM_HintCt 1
            tap zoomDown*2 zoomDown Btn_R00_Apple00_00 Btn_Get_Plate00_00
            expect QM_HintCt 1
            tap zoomDown Btn_R00_Room02Door00_00 Btn_R00_GoRoom02 Btn_R02_Box00_00
            tap Btn_R02_ImageBox[0]*7 Btn_R02_ImageBox[1]*6 Btn_R02_ImageBox[2]*8 Btn_R02_ImageBox[3]*2 Btn_R02_EnterBox
            expect QM_HintCt 2
            tap Btn_Get_Plate03_00
            expect QM_HintCt 5
            """
        ).Play(play);

        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each leaf past the window is seen on its own with its turn, an empty beat before it, so that the two that drop
    /// onto the same urn one after the other are counted as two; each stays long enough to be caught by a glance, and
    /// they come at an even pace; and the six drop again and again while the player looks, with a longer empty garden
    /// before each round, so that its first leaf can be told.
    /// </summary>
    [Fact]
    public void TheLeavesPastTheWindowDropRoundAfterRoundEachWithItsTurn()
    {
        using var play = StagePlay.UpTo<QM_Stage>("Btn_R03_Window00_02");

        var clock = play.Game.Clock;
        var leaf = play.Story!.Sprite("Anime_Window00");
        var changes = new List<(int State, double At)>();
        for (var end = clock.RealTime + 60; clock.RealTime < end; play.Driver.Wait(.05))
            if (changes.Count == 0 || changes[^1].State != leaf.State)
                changes.Add((leaf.State, clock.RealTime));
        var held = changes.Zip(changes.Skip(1), (run, next) => (run.State, Seconds: next.At - run.At)).ToArray();

        // Whole rounds lie between two long empty spells; the first and the last spell are cut off by the watch. The
        // chest takes six presses, and within a round a short empty beat comes before each leaf but the first.
        var rests = held.Index()
            .Where(run => run.Item.State == Indicator.Hidden && run.Item.Seconds >= 2)
            .Select(run => run.Index)
            .ToArray();
        var rounds = rests.Zip(rests.Skip(1), (from, to) => held[(from + 1)..to]).ToArray();
        Assert.True(rounds.Length >= 2, $"only {rounds.Length} whole rounds in 60 s");
        int[] turns =
        [
            0,
            Indicator.Hidden,
            1,
            Indicator.Hidden,
            2,
            Indicator.Hidden,
            3,
            Indicator.Hidden,
            4,
            Indicator.Hidden,
            5,
        ];
        Assert.All(rounds, round => Assert.Equal(turns, round.Select(run => run.State)));
        var leaves = rounds.SelectMany(round => round).Where(run => run.State != Indicator.Hidden).ToArray();
        Assert.True(
            leaves.Min(run => run.Seconds) >= 1,
            $"a leaf was seen for only {leaves.Min(run => run.Seconds):0.00} s"
        );
        var beats = rounds.SelectMany(round => round).Where(run => run.State == Indicator.Hidden).ToArray();
        Assert.True(beats.Min(run => run.Seconds) >= .4, "two leaves followed each other with no empty beat between");
        Assert.True(
            beats.Max(run => run.Seconds) - beats.Min(run => run.Seconds) < .2,
            "the leaves came at an uneven pace"
        );
        var rest = rests[1..^1].Min(i => held[i].Seconds);
        Assert.True(rest >= 2, $"a round began after an empty garden of only {rest:0.00} s");
        Assert.Empty(play.Log.Errors);
    }
}
