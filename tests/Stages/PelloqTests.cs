using Escape.Art;
using Escape.Stages.QF00;
using Escape.Template;

namespace Escape.Tests;

public class PelloqTests
{
    /// <summary>
    /// The order of the shop's lamps is a clue, so a player who looks away must be able to see it again. The player is
    /// held for as long as the first show would last, not for the whole of the slower repeat.
    /// </summary>
    [Fact]
    public void TheSolvedTreeLightsItsBaublesAgainAndAgainWhileItsViewStaysOpen()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_Get_Cup_00");

        var firstLamp = play.Game.Root.ActiveTree().OfType<Sprite>().Single(lamp => lamp.Name == "Anime_Tree01_00");
        var (lightings, wasLit) = (0, false);
        for (var tenth = 0; tenth < 600; tenth++)
        {
            play.Driver.Wait(.1);
            var isLit = firstLamp.State != Indicator.Hidden && firstLamp.Opacity > .5f;
            lightings += isLit && !wasLit ? 1 : 0;
            wasLit = isLit;
            if (tenth == 40)
                Assert.False(play.Story!.Screen.zoomDBtn.Active, "The way back opened during the first show.");
            if (tenth == 90)
                Assert.True(play.Story!.Screen.zoomDBtn.Active, "The way back stayed shut after the first show.");
        }

        Assert.Equal("R00_Tree00_03", play.Story!.Top.Name);
        Assert.True(lightings >= 3, $"The first lamp lit {lightings} times in a minute.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While the tree's first show plays, right after its lock opens, only the turn and back buttons stay away: an
    /// item answers at once, and the stand stays shut on the cup until the round has played, when it opens and the
    /// way back comes.
    /// </summary>
    [Fact]
    public void TheFirstShowLeavesTheItemsLiveAndOpensTheStandAfterItsRound()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_R00_EnterTreeButton");
        play.Driver.Wait(3);
        play.Driver.Tap(ItemManager.SlotButton(0), patience: 0);
        Assert.NotEqual("", play.Story!.Inventory.getSelectItemName());
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.Null(play.Driver.AimAt("Btn_Get_Cup_00"));

        Assert.True(play.Driver.WaitUntil(() => play.Driver.AimAt("Btn_Get_Cup_00") is not null, 8));
        Assert.NotNull(play.Driver.AimAt("zoomDown"));
        Assert.Equal("R00_Tree00_03", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The repeat must read one way: a moment after the opened tree has come up its star blazes, the baubles light from
    /// the first to the last, each long enough for a glance and staying lit with its number after its turn, so that all
    /// are seen at once before the round ends, and the star goes dark for a long rest before the next round.
    /// </summary>
    [Fact]
    public void TheRepeatStartsFromTheFirstBaubleUnderTheBlazingStarAndRestsInTheDarkBetweenRounds()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_R00_EnterTreeButton");
        Assert.True(play.Driver.WaitUntil(() => play.Driver.AimAt("zoomDown") is not null, 12));
        play.Tap("zoomDown");
        play.Tap("Btn_R00_Tree00_00");
        play.Settle();
        // The order that the walkthrough enters at the shelf.
        int[] order = [0, 1, 2, 3, 4];
        var show = new ShowWatch(
            play,
            order,
            lamp => $"Anime_Tree01_{lamp:00}",
            turn => $"Anime_Tree01_{order[turn]:00}",
            "Anime_Tree01_Star",
            tenths: 400,
            turnsStay: true
        );
        Assert.Equal(order.Length, show.MostTurns);
        // A player who has just opened the tree sees the star unlit for about a second, and then the whole first round.
        Assert.DoesNotContain(show.Seen.Take(10), now => now.Mark);
        Assert.True(show.Flashes.Count >= 2 * order.Length, $"Only {show.Flashes.Count} baubles lit in 40 s.");
        Assert.Equal([.. order, .. order], show.Flashes.Take(2 * order.Length).Select(flash => flash.Lamp));
        show.EachFlashIsLongEnough();
        Assert.True(show.LongestRest >= 30, $"The longest rest was {show.LongestRest / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A player aims the bowl and the mug at the board, and the rolling pin lying across its top is part of what they
    /// aim at: a tap on the pin or on the table beside the mat must take them as a tap on the mat does. The points are
    /// those of the close-up's picture: the middle of the pin, and the bare table at the left edge.
    /// </summary>
    [Fact]
    public void TheBowlAndTheMugAreTakenOnThePinAndBesideTheMat()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_R02_Table00_00");
        (string Button, string Item, float X, float Y, string After)[] aims =
        [
            ("Btn_R02_Table00_01", "Item_Bowl_00", 730, 140, "R02_Table00_01"),
            ("Btn_R02_Table00_02", "Item_Cup_00", 12, 520, "R02_Table00_02"),
        ];
        foreach (var (button, item, x, y, after) in aims)
        {
            play.Select(item);
            var control = play.Game.Root.ActiveTree().FirstOrDefault(node => node.Name == button);
            Assert.NotNull(control);
            var view = play.Story!.Top!.WorldBounds;
            var point = view.At(x / Shot.Sheet.Width, y / Shot.Sheet.Height);
            Assert.Same(control, play.Game.Pointer.ControlAt(point));
            play.Driver.Tap(point);
            play.Settle();
            Assert.Equal(after, play.Story!.Top?.Name);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bowl and then the mug, selected in the kitchen, go onto the table from the kitchen itself: the tap opens the
    /// table and uses the item, as a tap in the table's close-up would.
    /// </summary>
    [Fact]
    public void TheBowlAndTheMugGoOntoTheTableFromTheKitchen()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_R02_Table00_00");
        void UseFromTheKitchen(string item, string opens)
        {
            play.Tap("zoomDown");
            play.Settle();
            Assert.Equal("Room02", play.Story!.Top?.Name);
            play.Select(item);
            play.Tap("Btn_R02_Table00_00");
            play.Settle();
            Assert.Equal(opens, play.Story!.Top?.Name);
        }

        UseFromTheKitchen("Item_Bowl_00", "R02_Table00_01");
        Assert.Equal(15, play.Game.Preferences.GetInt("QF00_HintCt"));
        UseFromTheKitchen("Item_Cup_00", "R02_Table00_02");
        // The cut dough comes to hand on its card.
        play.Tap("pushCloseBtn");
        Assert.Equal(16, play.Game.Preferences.GetInt("QF00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }
}
