using Escape.Art;
using Escape.Stages.QD;
using Escape.Template;
using Escape.Tools;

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

    /// <summary>
    /// An item tapped on its thing from the view above goes in there, as it would in the thing's close-up, also where
    /// the thing lies two close-ups deep (the inner door's keyhole, the bureau's closet, the typewriter) and where the
    /// bureau's one button leads each item to its own place. Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up with the item held.</param>
    /// <param name="way">The taps from there back to the view above.</param>
    [Theory]
    [InlineData("Btn_R03_Pot00_00", "zoomDown", null, "Item_Bottle_00", "Btn_R03_Pot00_00", "SetBottle_00")]
    [InlineData(
        "Btn_R03_Room04Door00_01",
        "zoomDown*2",
        "Item_StarObj00_00",
        "Item_Pen_00",
        "Btn_R03_Room04Door00_00",
        "SetPen_00"
    )]
    [InlineData(
        "Btn_R03_Closet00_01",
        "zoomDown*2",
        "Item_Spoon_00",
        "Item_Spanner_00",
        "Btn_R03_BureauAll00_00",
        "SetSpanner_00"
    )]
    [InlineData("Btn_R06_Cabinet00_00", "zoomDown", null, "Item_Driver_00", "Btn_R06_Cabinet00_00", "SetDriver_00")]
    [InlineData(
        "Btn_R06_Typewriter00_01",
        "zoomDown*2",
        null,
        "Item_Parts_00",
        "Btn_R06_Typewriter00_00",
        "SetParts_00"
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
        using var play = StagePlay.UsedFromAbove<QD_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }

    /// <summary>The small statue, tapped from the study on the cabinet it was taken from, goes back on its seat.</summary>
    [Fact]
    public void TheStatueGoesBackFromTheStudy()
    {
        using var play = StagePlay.UpTo<QD_Stage>("Btn_Item_Statue_00");
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();

        play.Select("Item_Statue_00");
        play.Tap("Btn_R06_Cabinet00_00");
        play.Settle();

        Assert.False(play.Story!.Is("GetStatue_00"), "The statue did not go back from the study.");
        Assert.DoesNotContain("Item_Statue_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }
}
