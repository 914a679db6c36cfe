using Escape.Stages.QW01;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class CorveshTests
{
    /// <summary>
    /// Each deed that saves its flag at once and hands over its item only when its movie or its pause is over (the
    /// kettle at the tap, the battery in the remote, the handle on the shower, the screwdriver on the razor): a game
    /// left in between resumes from before the deed, with what was spent still in hand, and nothing lost for good.
    /// </summary>
    [Theory]
    [InlineData("Btn_R04_Faucet00_01", "Item_Kettle_00", "Btn_R04_Faucet00_02", "Set_Item_Kettle_00", "Item_Kettle_01")]
    [InlineData(
        "Btn_Item_RemoteController_01",
        "Item_Battery_00",
        "Btn_Item_RemoteController_02",
        "Set_Item_Battery_00",
        "Item_RemoteController_02"
    )]
    [InlineData("Btn_R05_Bath00_01", "Item_Handle_00", "Btn_R05_Bath00_02", "Set_Item_Handle_00", "Item_CardKey_00")]
    [InlineData(
        "Btn_Item_Razor_00",
        "Item_Driver_00",
        "Btn_Item_Razor_01",
        "Set_Item_RazorDriver_00",
        "Item_RazorBlade_00"
    )]
    public void AGameLeftBeforeADeedEndsKeepsWhatItWouldHaveSpent(
        string upTo,
        string spent,
        string use,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<QW01_Stage>(upTo);
        play.Select(spent);
        play.LeaveInTheMovieAndFindItUndone(
            use,
            "GoCorvesh",
            spent,
            flag,
            reward,
            seconds: .5,
            during: () => Assert.True(play.Story!.Is(flag))
        );
    }

    /// <summary>
    /// The battery goes into the remote's back with the item panel closed first, so that the back and the full
    /// remote are never shown together; once it is in, the panel shows the full remote alone.
    /// </summary>
    [Fact]
    public void TheBatteryGoesInWithThePanelClosed()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_Item_RemoteController_01");
        var inventory = play.Story!.Inventory;
        Assert.Equal("Item_RemoteController_01", inventory.Shown?.Name);

        play.Select("Item_Battery_00");
        play.Tap("Btn_Item_RemoteController_02");
        play.Driver.Wait(.5);
        Assert.Null(inventory.Shown);

        play.Settle();
        Assert.Equal("Item_RemoteController_02", inventory.Shown?.Name);
        Assert.Contains("Item_RemoteController_02", inventory.Held);
        Assert.DoesNotContain("Item_RemoteController_00", inventory.Held);
        Assert.DoesNotContain("Item_Battery_00", inventory.Held);
        Assert.Equal(10, play.Game.Preferences.GetInt("QW01_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The exit's keypad starts empty and shows the last six digits typed, the oldest dropped; a wrong code empties
    /// it, and the right six open the door, however many were typed before them.
    /// </summary>
    [Fact]
    public void TheExitsKeypadKeepsTheLastSixDigitsAndEmptiesOnAWrongCode()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R00_Door00_02");
        var story = play.Story!;
        string Display() =>
            string.Concat(
                Enumerable
                    .Range(0, 6)
                    .Select(i => story.Sprite($"Door00_{i:00}").State)
                    .Where(state => state != Indicator.Hidden)
            );
        void Type(string digits)
        {
            foreach (var digit in digits)
                play.Tap($"Btn_R00_Door00Num00[{digit}]");
        }

        Type("1234567");
        play.Settle();
        Assert.Equal("234567", Display());
        play.Tap("Btn_R00_EnterDoor00");
        play.Settle();
        Assert.Equal("", Display());
        // A 0 typed first stays, as any other digit does.
        Type("0");
        play.Settle();
        Assert.Equal("0", Display());
        Type("48276");
        play.Tap("Btn_R00_EnterDoor00");
        play.Settle();
        Assert.False(story.Is("CheckDoor00"));
        Assert.Equal("", Display());

        // Whatever came before, the last six typed are the code that the stickers give.
        Type("9482763");
        play.Tap("Btn_R00_EnterDoor00");
        play.Driver.Wait(6);
        Assert.Equal(1, play.Game.Preferences.GetInt("QW01_HappyEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>In a bonus run the exit stays shut, without a sound, until the fifth pen is found.</summary>
    [Fact]
    public void InABonusRunTheExitIsSilentUntilAllFivePensAreFound()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_Get_ExtraItem_02");
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        new Walkthrough("tap zoomDown*2 turnL Btn_R00_Door00_00").Play(play);
        heard.Clear();
        play.Tap("Btn_R00_Door00_01");
        play.Driver.Wait(3);

        Assert.Empty(heard);
        Assert.Equal("R00_Door00_00", play.Story!.Top.Name);
        Assert.False(play.Story.Is("BonusEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The right-hand shelf's levers are judged only after all six pulls: the answer's first five and enter open
    /// nothing and start it afresh. The other two shelves count what was not pressed as the first button.
    /// </summary>
    [Fact]
    public void TheLeverShelfWantsAllSixPulls()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R03_Shelf02_02");
        // The lamps' order: right, left, left, right, left, right.
        int[] answer = [1, 0, 0, 1, 0, 1];
        foreach (var pull in answer.Take(5))
            play.Tap($"Btn_R03_Shelf02[{pull}]");
        play.Tap("Btn_R03_EnterShelf02");
        play.Settle();
        Assert.False(play.Story!.Is("checkShelf02"));

        foreach (var pull in answer)
            play.Tap($"Btn_R03_Shelf02[{pull}]");
        play.Tap("Btn_R03_EnterShelf02");
        play.Settle();
        Assert.True(play.Story.Is("checkShelf02"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Of two things that belong together, the second one taken moves the hint on, whichever it is.</summary>
    [Theory]
    [InlineData(
        "Btn_R03_EnterTrunk00",
        "tap zoomDown Btn_R03_Clock00_01 Btn_R03_Clock00_02 Btn_Get_Battery_00",
        "tap zoomDown*2 Btn_R03_Trunk00_01 Btn_Get_RemoteController_00",
        9
    )]
    [InlineData(
        "Btn_R04_Drawer00_01",
        "select Item_Knob_00\ntap Btn_R04_Drawer00_02 Btn_Get_Sunglasses_00",
        "tap Btn_Get_Razor_00",
        27
    )]
    public void ThePairsMoveTheHintOnOnlyWithTheirSecond(string upTo, string first, string second, int step)
    {
        using var play = StagePlay.UpTo<QW01_Stage>(upTo);
        var earlier = play.Game.Preferences.GetInt("QW01_HintCt");
        new Walkthrough(first).Play(play);
        Assert.Equal(earlier, play.Game.Preferences.GetInt("QW01_HintCt"));
        new Walkthrough(second).Play(play);
        Assert.Equal(step, play.Game.Preferences.GetInt("QW01_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bath's lamps hold the player for their first showing, 1.4 s and six turns, with no way back meanwhile; then
    /// back returns while the rounds go on.
    /// </summary>
    [Fact]
    public void TheBathLampsHoldThePlayerOnlyForTheirFirstShowing()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R05_QRCode02_02");
        new Walkthrough("tap Btn_R05_Light00_00").Play(play);
        play.Driver.Wait(4);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.True(play.Shows("Anime_LightMark"), "The first round has not begun.");

        play.Driver.Wait(5);
        Assert.NotNull(play.Driver.AimAt("zoomDown"));
        var lit = 0;
        for (var tenth = 0; tenth < 300; tenth++)
        {
            play.Driver.Wait(.1);
            lit += play.Shows("Anime_Light0") ? 1 : 0;
        }
        Assert.True(lit > 20, "The lamps did not light again.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bath's show begins with its first turn as the close-up comes in, and each turn's number stays, so that the
    /// round ends with all six numbers in sight together.
    /// </summary>
    [Fact]
    public void TheBathLampsBeginAtTheirFirstTurnAndEndWithTheWholeOrder()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R05_QRCode02_02");
        new Walkthrough("tap Btn_R05_Light00_00").Play(play);
        play.Driver.Wait(2);
        Assert.True(play.Shows("Anime_LightTurn00_0"), "The first turn was not shown at once.");
        Assert.False(play.Shows("Anime_LightTurn00_1"));

        var whole = false;
        for (var tenth = 0; tenth < 200 && !whole; tenth++)
        {
            play.Driver.Wait(.1);
            whole = Enumerable.Range(0, 6).All(turn => play.Shows($"Anime_LightTurn00_{turn}"));
        }
        Assert.True(whole, "The round never showed its whole order at once.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The card key, once in the exit's panel, stays in sight, the panel awake, from the door's close-up and from the
    /// hall; before it goes in, neither draws it.
    /// </summary>
    [Fact]
    public void TheCardKeyShowsInThePanelFromTheWiderViewsOnceIn()
    {
        const string inPanel = "Echo_R00_Door00_02";
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R00_Door00_01");
        new Walkthrough("tap zoomDown").Play(play);
        Assert.False(play.Shows(inPanel));

        new Walkthrough("tap Btn_R00_Door00_01\nselect Item_CardKey_00\ntap Btn_R00_Door00_02").Play(play);
        play.Settle();
        Assert.Equal("R00_Door00_02", play.Story!.Top.Name);
        foreach (var wider in new[] { "R00_Door00_00", "Room00" })
        {
            new Walkthrough("tap zoomDown").Play(play);
            play.Settle();
            Assert.Equal(wider, play.Story.Top.Name);
            Assert.True(play.Shows(inPanel), wider);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The safe, once open, shows open from the closet and the hall, also after the vase has been filled.</summary>
    [Fact]
    public void TheOpenSafeShowsOpenFromTheHall()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R00_Vase00_02");
        play.Settle();
        Assert.Equal("Room00", play.Story!.Top.Name);
        Assert.True(play.Shows("Echo_R00_Safe00_04"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hangers, once in order, and the hat box opened by them stay so in the hall, the closet, the exit's close-up
    /// and the safe's, not only in the hangers' own close-up.
    /// </summary>
    [Fact]
    public void TheHangersInOrderAndTheOpenHatBoxShowFromEveryView()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_Get_Ball00_00");
        var story = play.Story!;
        Assert.Equal("Room00", story.Top.Name);
        Assert.True(play.Shows("Set_Hanger00_InOrder"), "The hall shows the hangers as they were.");
        foreach (var walk in new[] { "Btn_R00_Door00_00", "Btn_R00_ClosetAll00_00 Btn_R00_Safe00_02" })
        {
            new Walkthrough($"tap {walk}").Play(play);
            play.Settle();
            Assert.True(play.Shows("Set_Hanger00_InOrder"), $"{story.Top.Name} shows the hangers as they were.");
            while (story.Top.Name != "Room00")
            {
                play.Tap("zoomDown");
                play.Settle();
            }
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>From the bedroom, where the ice is found, into the washroom.</summary>
    const string ToWashroom = "Btn_R01_Room04Door00_00 Btn_R01_GoRoom04";

    /// <summary>
    /// Each thing that takes an item takes it from every view that shows it, not only from its own close-up: the knob
    /// from the chest, the lower drawer and the washroom, the phone from the bed and the bedroom, the coin from the
    /// bedroom, the card from the door and the hall, the ice to the blowing dryer from the washroom, its corner, the windmill
    /// and the basin. Each row first goes back from the close-up, or from where the item was found, to the wider view.
    /// </summary>
    [Theory]
    [InlineData("Btn_R04_Drawer00_01", "zoomDown", "Item_Knob_00", "Btn_R04_Drawer00_01", "R04_Drawer00_02")]
    [InlineData(
        "Btn_R04_Drawer00_01",
        "zoomDown Btn_R04_Drawer01_01",
        "Item_Knob_00",
        "Btn_R04_Drawer00_01",
        "R04_Drawer00_02"
    )]
    [InlineData("Btn_R04_Drawer00_01", "zoomDown*2", "Item_Knob_00", "Btn_R04_DrawerAll00_00", "R04_Drawer00_02")]
    [InlineData("Btn_R03_Cable00_01", "zoomDown", "Item_Smartphone_00", "Btn_R03_Cable00_01", "R03_BedAll00_00")]
    [InlineData("Btn_R03_Cable00_01", "zoomDown*2", "Item_Smartphone_00", "Btn_R03_Cable00_01", "Room03")]
    [InlineData(
        "Btn_R03_Refrigerator00_00",
        "zoomDown",
        "Item_Coin_00",
        "Btn_R03_Refrigerator00_00",
        "R03_Refrigerator00_01"
    )]
    [InlineData("Btn_R00_Door00_01", "zoomDown", "Item_CardKey_00", "Btn_R00_Door00_01", "R00_Door00_02")]
    [InlineData("Btn_R00_Door00_01", "zoomDown*2", "Item_CardKey_00", "Btn_R00_Door00_00", "R00_Door00_02")]
    [InlineData(
        "Btn_Get_Ice_00",
        ToWashroom + " Btn_R04_OutletAll00_00",
        "Item_Ice_00",
        "Btn_R04_Outlet00_01",
        "R04_OutletAll00_00"
    )]
    [InlineData("Btn_Get_Ice_00", ToWashroom, "Item_Ice_00", "Btn_R04_OutletAll00_00", "Room04")]
    [InlineData(
        "Btn_Get_Ice_00",
        ToWashroom + " Btn_R04_OutletAll00_00 Btn_R04_Windmill00_01",
        "Item_Ice_00",
        "Btn_R04_Outlet00_03",
        "R04_Windmill00_02"
    )]
    [InlineData(
        "Btn_Get_Ice_00",
        ToWashroom + " Btn_R04_Faucet00_00",
        "Item_Ice_00",
        "Btn_R04_Outlet00_03",
        "R04_Faucet00_00"
    )]
    public void ItemsGoInFromTheWiderViews(string upTo, string back, string item, string tap, string shown)
    {
        using var play = StagePlay.UpTo<QW01_Stage>(upTo);
        new Walkthrough($"tap {back}").Play(play);
        play.Settle();
        play.Select(item);
        play.Tap(tap);
        play.Settle();
        Assert.True(play.Story!.Is($"Set_{item}"));
        Assert.DoesNotContain(item, play.Story.Inventory.Held);
        Assert.Equal(shown, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The windmill stands behind the blowing dryer, so that a tap on the dryer's body falls on the windmill's buttons:
    /// with the ice in hand, each of those melts it, from the corner, the windmill's close-up and its hub's.
    /// </summary>
    [Theory]
    [InlineData("Btn_R04_OutletAll00_00", "Btn_R04_Windmill00_01")]
    [InlineData("Btn_R04_OutletAll00_00 Btn_R04_Windmill00_01", "Btn_R04_Windmill00_03")]
    [InlineData("Btn_R04_OutletAll00_00 Btn_R04_Windmill00_01 Btn_R04_Windmill00_03", "Btn_R04_Windmill00_04")]
    public void TheIceMeltsOnTheDryersBodyOverTheWindmill(string walk, string thing)
    {
        using var play = StagePlay.UsedFromAbove<QW01_Stage>(
            "Btn_Get_Ice_00",
            $"tap {ToWashroom} {walk}",
            "Item_Ice_00",
            thing,
            "Set_Item_Ice_00"
        );
        Assert.Contains("Item_Handle_00", play.Story!.Inventory.Held);
    }

    /// <summary>The bedside clock, which the charger's close-up shows whole, opens from there as from the bed.</summary>
    [Fact]
    public void TheClockOpensFromTheChargersCloseUp()
    {
        using var play = StagePlay.UpTo<QW01_Stage>("Btn_R03_Clock00_01");
        new Walkthrough("tap Btn_R03_BedAll00_00 Btn_R03_Cable00_01 Btn_R03_Clock00_01").Play(play);
        play.Settle();
        Assert.Equal("R03_Clock00_01", play.Story!.Top.Name);
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal("R03_BedAll00_00", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }
}
