using Escape.Art;
using Escape.Stages.VA00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class HalvixTests
{
    /// <summary>With the egg in the machine already, the milk and then the sugar.</summary>
    const string FillTheMachine =
        "select Item_Milk_00\ntap Btn_R03_Machine00_02\nselect Item_Sugar_00\ntap Btn_R03_Machine00_02";

    /// <summary>
    /// The iron bell, the milk, the soft cream and the last key are handed over only as their movies end. A game left
    /// in the middle of one continues from before the tap: the bell or the bone is held again, nothing has been won,
    /// and the deed can be done once more.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Dog00_00",
        "select Item_Bone_00",
        "Btn_R00_Dog00_03",
        "Item_Bone_00",
        "Item_IronBell_00",
        "Set_Item_Bone_00"
    )]
    [InlineData(
        "Btn_R06_Cow00_00",
        "select Item_IronBell_00",
        "Btn_R06_Cow00_01",
        "Item_IronBell_00",
        "Item_Milk_00",
        "Set_Item_IronBell_00"
    )]
    [InlineData(
        "Btn_R03_Machine00_02",
        FillTheMachine + "\ntap zoomDown Btn_R03_Machine00_00",
        "Btn_R03_Machine00_04",
        null,
        "Item_SoftCream_00",
        "GetSoftCream00"
    )]
    [InlineData(
        "Btn_Get_GoldBell_00",
        "tap Btn_R01_OfficeDoor00_00 Btn_R01_GoRoom05 Btn_R05_BarnDoor00_00 Btn_R05_GoRoom06 Btn_R06_Cow00_00\n"
            + "select Item_GoldBell_00",
        "Btn_R06_Cow00_02",
        "Item_GoldBell_00",
        "Item_LastKey_00",
        "Set_Item_GoldBell_00"
    )]
    public void AGameLeftInAMovieGetsItsRewardOnlyWhenTheMovieIsPlayed(
        string upTo,
        string then,
        string use,
        string? spent,
        string reward,
        string flag
    )
    {
        using var play = StagePlay.UpTo<VA00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoHalvix", spent, flag, reward);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view above its close-up too: the tap opens the close-up and uses
    /// the selected item there, as a tap in the close-up would.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R05_GoRoom06",
        "tap zoomDown",
        "Item_Fork_00",
        "Btn_R06_Straw00_00",
        "Set_Item_Fork_00",
        "R06_Straw00_01"
    )]
    [InlineData(
        "Btn_Get_Bone_00",
        "tap zoomDown*2 turnL",
        "Item_Bone_00",
        "Btn_R00_Dog00_00",
        "Set_Item_Bone_00",
        "R00_Dog00_02"
    )]
    [InlineData(
        "Btn_R03_Machine00_00",
        "tap zoomDown",
        "Item_Coin_00",
        "Btn_R03_Machine00_00",
        "Set_Item_Coin_00",
        "R03_Machine00_01"
    )]
    [InlineData(
        "Btn_R03_Machine00_01",
        "tap zoomDown",
        "Item_Egg_00",
        "Btn_R03_Machine00_00",
        "Set_Item_Egg_00",
        "R03_Machine00_01"
    )]
    [InlineData(
        "Btn_Get_CheeseCake_00",
        "tap turnL",
        "Item_CheeseCake_00",
        "Btn_R02_Table00_00",
        "Set_Item_CheeseCake_00",
        "R02_Table00_01"
    )]
    public void AnItemTappedOnTheRoomIsUsedInTheCloseUp(
        string upTo,
        string path,
        string item,
        string outer,
        string flag,
        string endsIn
    )
    {
        using var play = StagePlay.UpTo<VA00_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap {outer}").Play(play);
        play.Settle();

        Assert.True(play.Story!.Is(flag));
        Assert.Equal(endsIn, play.Story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>With another item selected, the room's tap only opens the close-up.</summary>
    [Fact]
    public void AnotherItemTappedOnTheRoomOnlyOpensTheCloseUp()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R05_GoRoom06");
        new Walkthrough("tap zoomDown\nselect Item_Sugar_00\ntap Btn_R06_Straw00_00").Play(play);
        play.Settle();

        Assert.False(play.Story!.Is("Set_Item_Fork_00"));
        Assert.Contains("Item_Sugar_00", play.Story.Inventory.Held);
        Assert.Equal("R06_Straw00_00", play.Story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Each thing shows in its cup in the machine's own close-up as it goes in, not only on the wall.</summary>
    [Fact]
    public void TheMachineShowsEachThingInItsCupAsItGoesIn()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R03_Machine00_02");
        new Walkthrough("tap Btn_R03_Machine00_02").Play(play);
        play.Settle();
        var shown = play.Story!.Top.ActiveTree().Select(node => node.Name).ToHashSet();

        Assert.Contains("Set_Egg_00", shown);
        Assert.DoesNotContain("Set_Milk_00", shown);
        Assert.DoesNotContain("Set_Sugar_00", shown);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once the egg, the milk and the sugar are in, the machine churns and its next state opens once, and stays: there
    /// is nothing left to fill that a further tap could start again. Reopening it shows the cone.
    /// </summary>
    [Fact]
    public void TheFilledMachineOpensItsNextStateOnlyOnce()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R03_Machine00_02");
        new Walkthrough(FillTheMachine).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R03_Machine00_02", story.Top.View.Name);
        var before = play.Game.Preferences.GetInt("VA00_HintCt");

        Assert.Null(play.Driver.AimAt("Btn_R03_Machine00_02"));
        play.Driver.Wait(1.5);
        Assert.Equal("R03_Machine00_02", story.Top.View.Name);
        Assert.True(play.TakesInput);

        new Walkthrough("tap zoomDown Btn_R03_Machine00_00").Play(play);
        Assert.Equal("R03_Machine00_03", story.Top.View.Name);
        Assert.Null(play.Driver.AimAt("Btn_R03_Machine00_02"));
        Assert.Equal(before, play.Game.Preferences.GetInt("VA00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The solved freezer opens once; its figures cannot be lifted again to open it a second time.</summary>
    [Fact]
    public void TheSolvedFreezerTakesNoMoreSwaps()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R04_Ice[0]");
        new Walkthrough("tap Btn_R04_Ice[4] Btn_R04_Ice[5]").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R04_Freezer00_03", story.Top.View.Name);
        Assert.Null(play.Driver.AimAt("Btn_R04_Ice[0]"));
        Assert.NotNull(play.Driver.AimAt("Btn_Get_CheeseCake_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A wrong enter at the office door sends the next knock back to the first place but keeps the others, which
    /// the door's windows go on showing: one right knock then completes the pattern. The reset button forgets them.
    /// Each knock is heard as its knocker falls back, a fifth of a second after the tap.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheKnocksOfAWrongTryStayUntilReset(bool reset, bool opens)
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R01_OfficeDoor00_01");
        play.Settle();
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        play.Tap("Btn_R01_DoorKnocker00[1]");
        play.Driver.Wait(.1);
        var early = heard.Count(sound => sound == "spo_ge_biriyado_ball01");
        play.Driver.Wait(.3);
        Assert.Equal(0, early);
        Assert.Contains("spo_ge_biriyado_ball01", heard);

        // With the first knock wrong, the other six are those of the answer.
        new Walkthrough(
            "tap Btn_R01_DoorKnocker00[1] Btn_R01_DoorKnocker00[1] Btn_R01_DoorKnocker00[0] Btn_R01_DoorKnocker00[1]\n"
                + "tap Btn_R01_DoorKnocker00[0] Btn_R01_DoorKnocker00[1] Btn_R01_EnterDoorKnocker"
        ).Play(play);
        Assert.False(play.Story!.Is("checkKnocker"));
        if (reset)
            play.Tap("Btn_R01_ResetDoorKnocker00");
        new Walkthrough("tap Btn_R01_DoorKnocker00[0] Btn_R01_EnterDoorKnocker").Play(play);
        play.Settle();

        Assert.Equal(opens, play.Story.Is("checkKnocker"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The kitchen's board lights the route an arrow at a time, a new one every 1.6 s, each staying lit, until all
    /// six show; then it goes dark for a rest and begins again, for as long as the board is looked at.
    /// </summary>
    [Fact]
    public void TheRouteBoardLightsAllSixArrowsRoundAfterRound()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_Item_Egg_00");
        play.Tap("Btn_R04_News00");
        int Lit() => Enumerable.Range(0, VA00_Set.RouteLegs).Count(leg => play.Shows($"Anime_News{leg:00}"));
        var seen = new List<int>();
        for (var tenth = 0; tenth < 400; tenth++)
        {
            play.Driver.Wait(.1);
            seen.Add(Lit());
        }

        Assert.Equal(0, seen[5]);
        Assert.Equal(VA00_Set.RouteLegs, seen.Max());
        // Lit arrows never go out in the middle of a round: the count only rises until all are dark again.
        var rounds = seen.Zip(seen.Skip(1)).Count(pair => pair.First == VA00_Set.RouteLegs && pair.Second == 0);
        Assert.True(rounds >= 2, $"Only {rounds} rounds ended in 40 s.");
        Assert.All(
            seen.Zip(seen.Skip(1)),
            pair => Assert.True(pair.Second >= pair.First || pair.Second == 0, $"{pair.First} then {pair.Second}")
        );
        Assert.True(play.TakesInput);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A board left before its round ends opens dark again; once a round has been seen to its end, the board opens
    /// with the whole route lit, and later goes dark to play it again.
    /// </summary>
    [Fact]
    public void TheRouteBoardOpensWholeOnceARoundHasBeenSeen()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_Item_Egg_00");
        int Lit() => Enumerable.Range(0, VA00_Set.RouteLegs).Count(leg => play.Shows($"Anime_News{leg:00}"));
        void Reopen()
        {
            play.Tap("zoomDown");
            play.Driver.Wait(1);
            play.Tap("Btn_R04_News00");
            play.Driver.Wait(.5);
        }

        play.Tap("Btn_R04_News00");
        play.Driver.Wait(5);
        Reopen();
        Assert.Equal(0, Lit());

        play.Driver.Wait(1.4 + VA00_Set.RouteLegs * 1.6 + .5);
        Reopen();
        Assert.Equal(VA00_Set.RouteLegs, Lit());
        play.Driver.Wait(LampShow.HoldWhole + .5);
        Assert.True(Lit() < VA00_Set.RouteLegs);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Once the dog has its bone, each tap is a bark that ticks off one of five saved keys; the sixth is the other
    /// bark and writes all five back to 0, and the seventh starts the count again.
    /// </summary>
    [Fact]
    public void TheSixthBarkStartsTheCountAgain()
    {
        using var play = StagePlay.UpTo<VA00_Stage>("Btn_R00_Dog00_03");
        play.Settle();
        int[] Count() => [.. VA00_GameObject.BarkKeys.Select(key => play.Game.Preferences.GetInt($"VA00_{key}"))];

        for (var bark = 1; bark <= 5; bark++)
        {
            play.Tap("Btn_R00_Dog00_03");
            play.Settle();
            Assert.Equal(bark, Count().Sum());
        }
        play.Tap("Btn_R00_Dog00_03");
        play.Settle();
        Assert.Equal([0, 0, 0, 0, 0], Count());
        Assert.True(play.Game.Preferences.Has("VA00_firveBow"));
        play.Tap("Btn_R00_Dog00_03");
        play.Settle();
        Assert.Equal([1, 0, 0, 0, 0], Count());
        Assert.Empty(play.Log.Errors);
    }
}
