using Escape.Art;
using Escape.Stages.QD;
using Escape.Template;

namespace Escape.Tests;

public class OmbrelTests
{
    /// <summary>Both ways down, the study's stairs and the rope ladder, come to wall 1 and leave the upstairs for good.</summary>
    [Theory]
    [InlineData("Btn_R06_Stairs01_01")]
    [InlineData("Btn_R05_Floor00_03")]
    public void EachWayDownComesToWallOne(string wayDown)
    {
        using var play = StagePlay.UpTo<QD_Stage>(wayDown);
        play.Settle();

        Assert.Equal("Room01", play.Story!.Room.Name);
        Assert.Equal("0", play.Game.Preferences.Describe("QD_isRoom05Start"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The window's fireflies tell the balance's turns: each blink comes with its numbered firefly landing, on the
    /// bush of its side and in its turn, and the whole numbered round then stays in sight for several seconds.
    /// </summary>
    [Fact]
    public void TheFirefliesLandWithTheirNumbersAndTheWholeRoundStaysUp()
    {
        // The walkthrough sets the balance left, right, left, left, right, right.
        int[] order = [0, 1, 0, 0, 1, 1];
        using var play = StagePlay.UpTo<QD_Stage>("Btn_R01_Window00_01");
        bool Lit(string name) =>
            play
                .Game.Root.ActiveTree()
                .OfType<Sprite>()
                .Any(sprite => sprite.Name == name && sprite.State != Indicator.Hidden && sprite.Opacity > .5f);

        var landed = new List<int>();
        var (whole, longestWhole) = (0, 0);
        for (var tenth = 0; tenth < 260; tenth++)
        {
            play.Driver.Wait(.1);
            int[] lights = [.. Enumerable.Range(0, 2).Where(side => Lit($"Anime_Light00_{side}"))];
            int[] marks = [.. Enumerable.Range(0, order.Length).Where(turn => Lit($"Anime_Mark00_{turn}"))];
            Assert.True(lights.Length <= 1, $"Both sides blinked at once at {tenth / 10.0} s.");
            foreach (var turn in marks.Except(landed))
                landed.Add(turn);
            if (lights.Length == 1)
            {
                Assert.True(marks.Length > 0, $"A blink with no numbered firefly at {tenth / 10.0} s.");
                Assert.Equal(order[marks.Max()], lights[0]);
            }
            whole = marks.Length == order.Length ? whole + 1 : 0;
            longestWhole = Math.Max(longestWhole, whole);
        }
        Assert.Equal(Enumerable.Range(0, order.Length), landed.Take(order.Length));
        Assert.True(longestWhole >= 60, $"The whole round was up for {longestWhole / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tap on the telephone without its coin makes the coin slot blink, and the player stays free while it does: a
    /// tap on back at once leaves the close-up.
    /// </summary>
    [Fact]
    public void TheCoinSlotBlinksWithoutHoldingTheInput()
    {
        // The first line that visits the counter ends at the pot, round the corner, with nothing selected.
        using var play = StagePlay.UpTo<QD_Stage>("Btn_R02_Counter00_00");
        play.Settle();
        play.Tap("zoomDown");
        play.Tap("turnL");
        play.Tap("Btn_R02_Phone00_00");
        play.Settle();
        var back = play.Driver.AimAt("zoomDown")!.Value;

        play.Tap("Btn_R02_Phone00_01");
        play.Driver.Wait(.1);
        Assert.True(play.TakesInput, "The blink holds the input.");
        Assert.NotEqual(Indicator.Hidden, play.Story!.Sprite("Anime_CoinSlot00_00").State);
        play.Driver.Tap(back);
        play.Settle();

        Assert.Equal("Room02", play.Story!.Top.Name);
        Assert.Empty(play.Log.Errors);
    }
}
