using Escape.Stages.QU00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class BriskoTests
{
    /// <summary>
    /// The kettle stands on the oven in sight of every one of the oven's views, and is reached from each: once the
    /// biscuits were baked the oven's later views had lost it, and a player who looked for the kettle there could not
    /// fill the teapot.
    /// </summary>
    [Fact]
    public void TheKettleIsReachedFromTheBakedOvenAndFillsTheTeapotAnywhereOnIt()
    {
        using var play = StagePlay.UpTo<QU00_Stage>("Btn_Get_TeaPot_00");
        new Walkthrough("tap turnR Btn_R01_KitchenDoor00_00 Btn_R01_GoKitchen Btn_R04_Oven00_00").Play(play);
        play.Settle();
        Assert.Equal("R04_Oven00_02", play.Story!.Top.Name);
        play.Tap("Btn_R04_Kettle00_00");
        play.Settle();
        Assert.Equal("R04_Kettle00_00", play.Story.Top.Name);
        new Walkthrough("select Item_TeaPot_00\ntap Btn_R04_Get_TeaPot_01").Play(play);
        play.Settle();
        Assert.Contains("Item_TeaPot_01", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A game left in the middle of a movie that hands over an item is continued from before the tap that began it:
    /// the item that was spent is still in hand, and doing it again hands over the reward and sets its step, instead of
    /// leaving the reward lost for good behind a flag that was already written.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_FlowerPot00_02",
        2.4,
        "Item_Spray_00",
        "Item_Spray_02",
        6,
        "tap turnR Btn_R01_FlowerPot00_00\nselect Item_Spray_00\ntap Btn_R01_FlowerPot00_02"
    )]
    [InlineData(
        "Btn_Item_Spray_02",
        2.4,
        "Item_Spray_02",
        "Item_Button_00",
        7,
        "inspect Item_Spray_02\ntap Btn_Item_Spray_02"
    )]
    [InlineData(
        "Btn_Item_Plate_00",
        2.4,
        "Item_Plate_00",
        "Item_Cutter_00",
        16,
        "inspect Item_Plate_00\nselect Item_Hammer_00\ntap Btn_Item_Plate_00"
    )]
    [InlineData(
        "Btn_R01_Pig00_01",
        4,
        "Item_Cookie_00",
        "Item_GardenKey_00",
        20,
        "tap turnR Btn_R01_Pig00_00\nselect Item_Cookie_00\ntap Btn_R01_Pig00_01"
    )]
    [InlineData(
        "Btn_R04_Get_TeaPot_01",
        2.4,
        "Item_TeaPot_00",
        "Item_TeaPot_01",
        25,
        "tap turnR Btn_R01_KitchenDoor00_00 Btn_R01_GoKitchen Btn_R04_Kettle00_00\nselect Item_TeaPot_00\ntap Btn_R04_Get_TeaPot_01"
    )]
    public void LeavingDuringAMovieKeepsItsRewardToBeWon(
        string startsMovie,
        double into,
        string spent,
        string reward,
        int step,
        string again
    )
    {
        using var play = StagePlay.UpTo<QU00_Stage>(startsMovie);
        play.Driver.Wait(into);
        Assert.False(play.TakesInput, "The movie had ended before the game was left.");

        play.Restart();
        new Walkthrough("tap GoBrisko selectBtn").Play(play);
        play.Settle();
        Assert.Contains(spent, play.Story!.Inventory.Held);
        Assert.False(play.Story.Is(reward));

        new Walkthrough(again).Play(play);
        play.Settle();
        Assert.Contains(reward, play.Story.Inventory.Held);
        Assert.Equal(step, play.Game.Preferences.GetInt("QU00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item put in place waits 1.2 s before its next view opens. Meanwhile there is no way back, so that the view
    /// cannot open late over the wall with no button to leave it; once it opens, back leads out of it as usual.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_KitchenDoor00_01", "R01_KitchenDoor00_01")]
    [InlineData("Btn_R04_Refrigerator00_02", "R04_Refrigerator00_02")]
    [InlineData("Btn_R04_Oven00_01", "R04_Oven00_01")]
    [InlineData("Btn_R02_GardenDoor00_01", "R02_GardenDoor00_01")]
    public void APlacedItemKeepsThePlayerUntilItsViewOpens(string places, string opens)
    {
        using var play = StagePlay.UpTo<QU00_Stage>(places);
        var depth = play.Story!.Depth;
        play.Driver.Wait(.6);
        Assert.False(play.Story.Screen.zoomDBtn.Active, "Back could be tapped while the item was being put in place.");
        Assert.False(play.TakesInput);

        play.Settle();
        Assert.Equal(opens, play.Story.Top.Name);
        Assert.Equal(depth, play.Story.Depth);
        Assert.True(play.Story.Screen.zoomDBtn.Active);
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal(depth - 1, play.Story.Depth);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The window is dark for its first 1.4 s, then lights its panes one by one, each with its turn's number, in the
    /// order that the bath's taps want; the panes stay lit until the whole order has been held, go dark for a rest, and
    /// light again in the same order while the window stays open. Closing the window puts them all out.
    /// </summary>
    [Fact]
    public void TheWindowLightsItsPanesInTurnRoundAfterRoundUntilItIsClosed()
    {
        using var play = StagePlay.UpTo<QU00_Stage>("Btn_R05_Window00_00");
        int[] Lit() => [.. Enumerable.Range(0, QU00_Set.Panes).Where(pane => play.Shows(QU00_Set.LitPaneName(pane)))];
        var rounds = new List<List<int>> { new() };
        var turns = new List<int>();
        var (wholeOrderHeld, darkAfterRound) = (false, false);
        for (var tenth = 0; tenth < 400; tenth++)
        {
            play.Driver.Wait(.1);
            var lit = Lit();
            // The show begins as the window opens, with its first pane.
            if (tenth == 2)
                Assert.Equal([QU00_Set.PaneOrder[0]], lit);
            if (lit.Length == QU00_Set.Panes)
                wholeOrderHeld = true;
            if (lit.Length == 0 && wholeOrderHeld && rounds[^1].Count > 0)
            {
                darkAfterRound = true;
                rounds.Add([]);
            }
            rounds[^1].AddRange(lit.Where(pane => !rounds[^1].Contains(pane)));
            turns.AddRange(
                Enumerable.Range(0, 9).Where(turn => !turns.Contains(turn) && play.Shows(QU00_Set.TurnName(turn)))
            );
        }

        Assert.True(wholeOrderHeld);
        Assert.True(darkAfterRound);
        Assert.True(rounds.Count >= 2);
        Assert.All(rounds.Take(2), round => Assert.Equal(QU00_Set.PaneOrder.Distinct(), round));
        Assert.Equal(Enumerable.Range(0, 9), turns);
        Assert.Equal(QU00_Set.TapOrder, QU00_Set.SidesInTurn);

        play.Tap("zoomDown");
        play.Settle();
        play.Tap("Btn_R05_Window00_00");
        play.Driver.Wait(.5);
        Assert.Equal([QU00_Set.PaneOrder[0]], Lit());
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>In a bonus run there is nothing left to learn from the window, and it stays shut.</summary>
    [Fact]
    public void TheWindowDoesNotOpenInABonusRun()
    {
        using var play = StagePlay.UpTo<QU00_Stage>("goBonusBtn");
        new Walkthrough("tap turnL Btn_R03_BathroomDoor00_00 Btn_R03_GoBathRoom Btn_R05_Window00_00").Play(play);
        play.Settle();
        Assert.Equal("Room05", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The steps follow what the player holds, not the order of play: the seed planted before the spray bottle is found
    /// sends the player back to the cupboard, and the bottle found then moves on to the pot.
    /// </summary>
    [Fact]
    public void TheSeedPlantedBeforeTheSprayIsFoundSendsThePlayerBackToTheCupboard()
    {
        using var play = StagePlay.UpTo<QU00_Stage>("startBtn");
        new Walkthrough(
            """
            tap turnL Btn_R03_Desk00_00
            tap Btn_R03_DeskNum00[0]*2 Btn_R03_DeskNum00[2]*3 Btn_R03_DeskNum00[3]
            tap Btn_Get_DoorLever_00 zoomDown turnR*2 Btn_R01_KitchenDoor00_00
            select Item_DoorLever_00
            tap Btn_R01_KitchenDoor00_01 Btn_R01_GoKitchen Btn_R04_Kettle00_00 Btn_Get_Match_00 zoomDown zoomDown
            tap turnR*2 Btn_R03_Candle00_00
            select Item_Match_00
            tap Btn_R03_Candle00_01 Btn_Get_Seed_00 zoomDown turnR*2 Btn_R01_FlowerPot00_00
            select Item_Seed_00
            tap Btn_R01_FlowerPot00_01
            expect QU00_HintCt 0
            tap zoomDown Btn_R01_Cupboard00_00 Btn_Get_Spray_00
            expect QU00_HintCt 5
            """
        ).Play(play);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Asked whether to overwrite the saved game, the answer "no" sounds as "yes" does, and keeps the game.</summary>
    [Fact]
    public void TheTitlesNoSoundsAndKeepsTheSavedGame()
    {
        using var play = StagePlay.UpTo<QU00_Stage>("Btn_Get_Spray_00");
        play.Restart();
        new Walkthrough("tap GoBrisko startBtn").Play(play);
        var heard = new List<string>();
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        new Walkthrough("tap NoBtn").Play(play);
        play.Driver.Wait(.2);

        Assert.Contains(Clip.Decision, heard);
        Assert.Equal(1, play.Game.Preferences.GetInt("QU00_Item_Spray_00"));
        new Walkthrough("tap selectBtn").Play(play);
        play.Settle();
        Assert.Contains("Item_Spray_00", play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from the room goes in there, as it would in the thing's close-up, also where the
    /// thing lies two close-ups deep (the sofa's drawer, the refrigerator's lower door) and where the close-up has moved
    /// on to a later state (the cup of blue tea). The pig and its bowl are one button from the room, and the biscuits
    /// tapped there feed it. Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up with the item held.</param>
    /// <param name="way">The taps from there back to the room.</param>
    [Theory]
    [InlineData("Btn_R01_FlowerPot00_00", "zoomDown", null, "Item_Seed_00", "Btn_R01_FlowerPot00_00", "setSeetd")]
    [InlineData("Btn_R02_Sofa00_01", "zoomDown*2", null, "Item_Hammer_00", "Btn_R02_Sofa00_00", "setHammer00")]
    [InlineData(
        "Btn_R04_Refrigerator00_01",
        "zoomDown*2",
        "Item_Plate_00",
        "Item_SmallKey_00",
        "Btn_R04_RefrigeratorAll00_00",
        "setSmallKey00"
    )]
    [InlineData("Btn_R06_TeaCup00_01", "zoomDown", null, "Item_Lemon_00", "Btn_R06_TeaCup00_00", "setLemon00")]
    [InlineData("Btn_R01_Pig00_00", "zoomDown", "Item_Lemon_00", "Item_Cookie_00", "Btn_R01_Pig00_00", "setCookie00")]
    [InlineData("Btn_R06_Machine00_00", "zoomDown", null, "Item_Coin_00", "Btn_R06_Machine00_00", "setCoin00")]
    public void AnItemTappedOnItsThingFromTheRoomGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<QU00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }
}
