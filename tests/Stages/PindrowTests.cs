using Escape.Stages.VD00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class PindrowTests
{
    /// <summary>
    /// The rope, the lit candle and the third star are handed over only as their movies end. A game left in the
    /// middle of one comes back from before the tap: the item used still in hand, its flag unset and no reward, and
    /// the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R02_Bamboo00_01",
        "select Item_Sickle00_00",
        "Btn_R02_Tree00_01",
        "tap turnR Btn_R01_HiddenDoor00_00 Btn_R01_GoRoom02 Btn_R02_Tree00_00\nselect Item_Sickle00_00",
        "Item_Sickle00_00",
        "Set_Item_Sickle00_00",
        "Item_Rope_00"
    )]
    [InlineData(
        "Btn_Get_Candle_00",
        "tap zoomDown*2 Btn_R01_Hearth00_00\nselect Item_Candle_00",
        "Btn_R01_MovieHearth00_00",
        "tap turnR Btn_R01_Hearth00_00\nselect Item_Candle_00",
        "Item_Candle_00",
        "Set_Item_Candle_00",
        "Item_LitCandle_00"
    )]
    [InlineData(
        "Btn_Get_Chikuwa01_00",
        "tap Btn_R02_Doghouse00_00\nselect Item_Chikuwa01_00",
        "Btn_R02_Doghouse00_SetChikuwa01",
        "tap turnR Btn_R01_HiddenDoor00_00 Btn_R01_GoRoom02 Btn_R02_Doghouse00_00\nselect Item_Chikuwa01_00",
        "Item_Chikuwa01_00",
        "Set_Item_Chikuwa01_00",
        "Item_NinjaStar02_00"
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
        using var play = StagePlay.UpTo<VD00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoPindrow", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// A right entry on the lever box, and the sai set under the scroll, keep the player until the view that they
    /// open has opened: back is not taken in the pause, and nothing opens over another place afterwards.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R03_Box02_01",
        "tap Btn_R03_Box02[2] Btn_R03_Box02[0] Btn_R03_Box02[3] Btn_R03_Box02[1]",
        "Btn_R03_EnterBox02",
        "R03_Box02_02",
        1
    )]
    [InlineData("Btn_R04_Scroll00_01", "select Item_Sai_00", "Btn_R04_Scroll00_02", "R04_Scroll00_02", 2)]
    public void WhatASolvedLockOpensHoldsThePlayerUntilItHasOpened(
        string upTo,
        string before,
        string tap,
        string opened,
        int depth
    )
    {
        using var play = StagePlay.UpTo<VD00_Stage>(upTo);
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

    /// <summary>
    /// The kunai's movie holds the player behind its panel while it plays, and once it ends the panel is gone, the
    /// board stands lifted and input is open again: no panel is left over the room.
    /// </summary>
    [Fact]
    public void AMovieLeavesNoPanelBehind()
    {
        using var play = StagePlay.UpTo<VD00_Stage>("Btn_Item_Get_Paper01_00");
        new Walkthrough("tap turnR Btn_R01_Cushion00_00 Btn_R01_Cushion00_01\nselect Item_Kunai_00").Play(play);
        var story = play.Story!;
        play.Tap("Btn_R01_Cushion00_02");
        play.Driver.Wait(.2);
        Assert.True(story.Screen.Movie_Panel.Active);
        Assert.False(play.TakesInput);
        play.Settle();
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.True(play.TakesInput);
        Assert.Equal("R01_Cushion00_02", story.Top.Name);
        Assert.Contains("Item_Kunai_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Through the nested side rooms and back: each room returned to is shown whole, Room04 has no back or turn button
    /// of its own and is left by its low door, and the store's box, hatch and pinwheel answer nothing in the dark.
    /// </summary>
    [Fact]
    public void EveryRoomReturnedToIsShown()
    {
        using var play = StagePlay.UpTo<VD00_Stage>("Btn_R03_GoRoom04");
        var story = play.Story!;
        play.Settle();
        Assert.Equal("Room04", story.Top.Name);
        Assert.False(story.Screen.zoomDBtn.Active || story.Screen.turnLBtn.Active || story.Screen.turnRBtn.Active);

        foreach (
            var (tap, room) in new[]
            {
                ("Btn_R04_BackRoom03", "Room03"),
                ("zoomDown", "Room02"),
                ("zoomDown", "Room01"),
            }
        )
        {
            play.Tap(tap);
            play.Settle();
            Assert.Equal(room, story.Top.Name);
            Assert.True(story.Top.Active && story.Top.Opacity == 1, $"{room} is not shown.");
        }
        Assert.Empty(play.Log.Errors);

        using var dark = StagePlay.UpTo<VD00_Stage>("Btn_R02_Window00_01");
        new Walkthrough("tap Btn_R02_GoRoom03").Play(dark);
        dark.Settle();
        bool Offers(string button) => dark.Game.Root.ActiveTree().Any(node => node.Name == button);
        Assert.True(Offers("Btn_R03_Candlestick00_00"));
        Assert.All(
            new[] { "Btn_R03_Box02_00", "Btn_R03_Hole00_00", "Btn_R03_Pinwheel02_00" },
            button => Assert.False(Offers(button), $"{button} answers in the dark.")
        );
    }

    /// <summary>A tap on the first sickle's card with nothing else selected turns it over, and back again; the slot keeps it.</summary>
    [Fact]
    public void TheSickleTurnsOverUntilTheOtherIsSelected()
    {
        using var play = StagePlay.UpTo<VD00_Stage>("Btn_Get_Sickle01_00");
        var story = play.Story!;
        new Walkthrough("inspect Item_Sickle00_00\ntap Btn_Item_Sickle00_00").Play(play);
        play.Settle();
        Assert.Equal("Item_Sickle00_01", story.Inventory.Shown?.Name);
        new Walkthrough("tap Btn_Item_Sickle00_01").Play(play);
        play.Settle();
        Assert.Equal("Item_Sickle00_00", story.Inventory.Shown?.Name);
        Assert.Contains("Item_Sickle00_00", story.Inventory.Held);
        Assert.DoesNotContain("Item_TwoSickles_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A dog tapped without its fish cake says so: the one on the cushion and the one at the kennel bark, and the
    /// kennel's, once fed, only whines. Nothing is given or set.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_Chikuwa00_00", "tap Btn_R01_Cushion01_00", "Btn_R01_Cushion01_01", "dog1")]
    [InlineData("Btn_Get_Sickle00_00", "", "Btn_R02_Doghouse00_SetChikuwa01", "dog1")]
    [InlineData(
        "Btn_R02_Doghouse00_SetChikuwa01",
        "tap Btn_R01_HiddenDoor00_00 Btn_R01_GoRoom02 Btn_R02_Doghouse00_00",
        "Btn_R02_Doghouse00_SetChikuwa01",
        "dog_whine2"
    )]
    public void ADogTappedWithoutItsFoodBarksOrWhines(string upTo, string then, string dog, string sound)
    {
        using var play = StagePlay.UpTo<VD00_Stage>(upTo);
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
        Assert.Equal([sound], heard);
        Assert.Equal(held, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that takes an item takes it from the view that looks on it too: the item tapped there opens the
    /// close-up and goes in as it would there.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Box00_00",
        "tap zoomDown",
        "Item_Jewel00_00",
        "Btn_R00_Box00_00",
        "Set_Jewel00_00",
        "R00_Box00_00"
    )]
    [InlineData(
        "Btn_R01_Shelf00_01",
        "tap zoomDown",
        "Item_NinjaStar00_00",
        "Btn_R01_Shelf00_01",
        "Set_Item_NinjaStar00_00",
        "R01_Shelf00_02"
    )]
    [InlineData(
        "Btn_Item_Get_Stone_00",
        "",
        "Item_Paper01_00",
        "Btn_R01_Hearth00_00",
        "Set_Item_Paper01_00",
        "R01_Hearth00_02"
    )]
    [InlineData(
        "Btn_R02_Tree00_00",
        "tap zoomDown",
        "Item_Sickle00_00",
        "Btn_R02_Tree00_00",
        "Set_Item_Sickle00_00",
        "R02_Tree00_01"
    )]
    [InlineData(
        "Btn_R03_Hole00_01",
        "tap zoomDown",
        "Item_SmallKey_00",
        "Btn_R03_Hole00_01",
        "Set_Item_SmallKey_00",
        "R03_Hole00_02"
    )]
    public void AnItemTappedOnTheViewAboveGoesIn(
        string upTo,
        string path,
        string item,
        string outer,
        string flag,
        string endsIn
    )
    {
        using var play = StagePlay.UpTo<VD00_Stage>(upTo);
        new Walkthrough($"{path}\nselect {item}\ntap {outer}").Play(play);
        play.Settle();

        Assert.True(play.Story!.Is(flag));
        Assert.Equal(endsIn, play.Story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Without the item, or with another, the tap on the view above only opens the close-up.</summary>
    [Theory]
    [InlineData(null, "R01_Shelf00_01")]
    [InlineData("Item_Kunai_00", "R01_Shelf00_01")]
    public void WithoutTheItemTheViewAboveOnlyOpensTheCloseUp(string? other, string opened)
    {
        using var play = StagePlay.UpTo<VD00_Stage>("Btn_R01_Shelf00_01");
        var held = play.Story!.Inventory.Held.ToArray();
        new Walkthrough($"tap zoomDown\n{(other is null ? "" : $"select {other}")}\ntap Btn_R01_Shelf00_01").Play(play);
        play.Settle();

        Assert.False(play.Story.Is("Set_Item_NinjaStar00_00"));
        Assert.Equal(held, play.Story.Inventory.Held);
        Assert.Equal(opened, play.Story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }
}
