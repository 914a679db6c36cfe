using Escape.Stages.QY00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class DovrainTests
{
    const string Loom = "Btn_R05_Loom00Ban";

    /// <summary>
    /// A wrong list of moves on the loom puts the shuttles back where they started, but a shuttle that is in hand
    /// stays in hand, lifted now from its own starting place: the next tap on the other place of its lane is a move
    /// like any other, and the answer tapped after it opens the loom. (Were it still lifted from where it lay before,
    /// that tap would be taken for putting it back down, and the shuttle would be seen in two places.)
    /// </summary>
    [Fact]
    public void AShuttleInHandWhenAWrongListIsRefusedIsLiftedFromItsStartingPlace()
    {
        using var play = StagePlay.UpTo<QY00_Stage>("Btn_R05_Loom00_01");
        var loom = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "checLoom00");

        // The red shuttle goes across and is lifted again; enter refuses the one move.
        new Walkthrough($"tap {Loom}[1] {Loom}[0] {Loom}[0] Btn_R05_EnterLoom00Ban").Play(play);
        play.Settle();
        Assert.False(loom.IsSolved);
        Assert.Equal($"{Loom}[0]", loom.NextMove);

        var answer = string.Join(' ', new[] { 0, 5, 4, 3, 2, 0, 1, 2, 3, 4, 5 }.Select(place => $"{Loom}[{place}]"));
        new Walkthrough($"tap {answer} Btn_R05_EnterLoom00Ban").Play(play);
        play.Settle();
        Assert.True(loom.IsSolved);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Whatever has been tapped on the loom, lifted or not and right or wrong, the moves that it names next lead to
    /// the answer, as the patient player and the checks rely on.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(5, 4, 1, 0, 4)]
    [InlineData(2, 3, 3, 2, 1, 0, 0, 1, 5, 4, 4, 5, 1)]
    public void TheLoomsNextMovesLeadToItsAnswerFromAnyState(params int[] taps)
    {
        using var play = StagePlay.UpTo<QY00_Stage>("Btn_R05_Loom00_01");
        var loom = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "checLoom00");
        new Walkthrough($"tap {string.Join(' ', taps.Select(place => $"{Loom}[{place}]"))}").Play(play);

        for (var move = 0; move < 40 && !loom.IsSolved; move++)
        {
            play.Tap(loom.NextMove);
            play.Settle();
        }
        Assert.True(loom.IsSolved);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hearth's weight, once it has stopped swinging, is shown at the same depth as the swinging one: back leads
    /// to the wall, and the turn buttons stay away while the close-up is open.
    /// </summary>
    [Fact]
    public void TheWeightComesToRestInACloseUpThatBackLeadsOutOf()
    {
        using var play = StagePlay.UpTo<QY00_Stage>("Btn_R02_Hearth00_05");
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R02_Hearth00_05", story.Top.Name);

        play.Tap("Btn_R02_Hearth00_06");
        play.Settle();
        Assert.Equal("R02_Hearth00_06", story.Top.Name);
        Assert.Equal(1, story.Depth);
        Assert.Null(play.Driver.AimAt("turnL"));

        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("Room02", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The clamp, the thread and the sword come only at the end of their movies: a game left during one continues from
    /// before the tap, with the tool still in hand and nothing given.
    /// </summary>
    [Theory]
    [InlineData("Btn_R03_Table00_01", "Item_Scissors_00", "Set_Item_Scissors_00", "Item_Clip_00", .8)]
    [InlineData("Btn_R02_SpinningMachine00_01", "Item_Handle_00", "Set_Item_Handle_00", "Item_String_00", 2)]
    [InlineData("Btn_R04_DogHouse00_01", "Item_Dumpling01_00", "Set_Item_Dumpling01_00", "Item_Sword_00", 3)]
    public void WhatAMovieGivesIsGivenOnlyAtItsEnd(string use, string spent, string flag, string reward, double into)
    {
        // Up to the line that selects the item, which is the first to name it after it is found.
        using var play = StagePlay.UpTo<QY00_Stage>(spent);
        play.LeaveInTheMovieAndFindItUndone(
            use,
            "GoDovrain",
            spent,
            flag,
            reward,
            seconds: into,
            during: () => Assert.False(play.Story!.Is(reward))
        );
    }

    /// <summary>
    /// The shoe cupboard is open while the finger stays on it, and shuts with a clack as it comes up, a moment later
    /// after a quick tap; nothing of that is saved. With the clamp selected, the same press clamps it open for good,
    /// and letting go changes nothing.
    /// </summary>
    [Fact]
    public void TheShoeCupboardStaysOpenOnlyWhileItIsHeldUntilItIsClamped()
    {
        using var play = StagePlay.UpTo<QY00_Stage>("Item_Clip_00");
        var story = play.Story!;
        play.Select("Item_Coin_00");
        var cupboard = play.Driver.AimAt("Btn_R00_Cabinet00_01")!.Value;
        var happenings = new List<GameEvent>();
        play.Happened += happenings.Add;
        string Picture() => story.Top.View.ChoosePicture(story.Is);

        play.Game.Pointer.Press(cupboard);
        play.Driver.Wait(1);
        Assert.Equal("R00_Cabinet00_01", Picture());
        play.Game.Pointer.Release(cupboard);
        play.Settle();
        Assert.Equal("R00_Cabinet00_00", Picture());
        Assert.Contains(happenings, happened => happened is { Kind: "sound", Name: "cup_put1" });
        Assert.DoesNotContain(happenings, happened => happened is { Kind: "key", Name: "QY00_CupboardHeld" });

        // A quick tap still shows the doors open for a moment before they shut.
        play.Game.Pointer.Press(cupboard);
        play.Game.Pointer.Release(cupboard);
        play.Driver.Wait(.3);
        Assert.Equal("R00_Cabinet00_01", Picture());
        play.Settle();
        Assert.Equal("R00_Cabinet00_00", Picture());

        play.Select("Item_Clip_00");
        play.Game.Pointer.Press(cupboard);
        play.Driver.Wait(.5);
        play.Game.Pointer.Release(cupboard);
        play.Settle();
        Assert.True(story.Is("Set_Item_Clip_00"));
        Assert.Equal("R00_Cabinet00_02", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The matches on the bare wood, in its close-up or from the wall, are refused with a sound and change nothing,
    /// saved or shown; the paper still goes in after them.
    /// </summary>
    [Fact]
    public void MatchesOnTheBareWoodAreRefusedAndThePaperStillGoesIn()
    {
        using var play = StagePlay.UpTo<QY00_Stage>("Btn_R02_Hearth00_01");
        var story = play.Story!;
        var happenings = new List<GameEvent>();
        play.Happened += happenings.Add;
        play.Settle();
        play.Select("Item_Match_00");

        foreach (var fromTheWall in new[] { false, true })
        {
            happenings.Clear();
            if (fromTheWall)
            {
                play.Tap("zoomDown");
                play.Settle();
            }
            play.Tap(fromTheWall ? "Btn_R02_Hearth00_00" : "Btn_R02_Hearth00_02");
            play.Settle();
            Assert.Equal("R02_Hearth00_01", story.Top.Name);
            Assert.Contains(happenings, happened => happened is { Kind: "sound", Name: Clip.DoNotOpen });
            Assert.DoesNotContain(happenings, happened => happened.Kind == "key");
            Assert.Contains("Item_Match_00", story.Inventory.Held);
        }

        play.Select("Item_Paper_00");
        play.Tap("Btn_R02_Hearth00_02");
        play.Settle();
        Assert.True(story.Is("Set_Item_Paper_00"));
        Assert.False(story.Is("Set_Item_Match_01"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing in the view that looks on it is used there at once, in the close-up that the tap
    /// opens; another item only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R02_Hearth00_00",
        "Item_Coin_00",
        "Item_Chopsticks_00",
        "Btn_R02_Hearth00_00",
        "Set_Item_Chopsticks_00"
    )]
    [InlineData("Btn_R02_Hearth00_02", "Item_Coin_00", "Item_Match_00", "Btn_R02_Hearth00_00", "Set_Item_Match_01")]
    [InlineData("Btn_R01_Scroll00_01", "Item_Fan01_00", "Item_Coin_00", "Btn_R01_Scroll00_01", "Set_Item_Coin_00")]
    [InlineData("Btn_R03_Room05Door00_01", null, "Item_CoinKey_00", "Btn_R03_Room05Door00_01", "Set_Item_CoinKey_00")]
    [InlineData("Btn_R04_Bamboo00_00", null, "Item_Sword_00", "Btn_R04_Bamboo00_00", "Set_Item_Sword_00")]
    public void AnItemTappedOnItsThingFromTheViewAboveIsUsedThere(
        string upTo,
        string? other,
        string item,
        string zoom,
        string flag
    )
    {
        using var play = StagePlay.UpTo<QY00_Stage>(upTo);
        var story = play.Story!;
        play.Tap("zoomDown");
        play.Settle();
        var above = story.Top.Name;

        if (other is not null)
        {
            play.Select(other);
            play.Tap(zoom);
            play.Settle();
            Assert.False(story.Is(flag));
            play.Tap("zoomDown");
            play.Settle();
            Assert.Equal(above, story.Top.Name);
        }

        play.Select(item);
        play.Tap(zoom);
        play.Settle();
        Assert.True(story.Is(flag));
        Assert.Empty(play.Log.Errors);
    }
}
