using Escape.Stages.QC00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class TarnwickTests
{
    /// <summary>
    /// Each door's close-up, shut or open, takes in the edge of the next, and a tap on that door brings its own
    /// close-up in place of the open one, so that going back still comes out to the hall: a player with the bath key
    /// tapped the bath door's keyhole from the plum room's door and nothing came.
    /// </summary>
    [Theory]
    [InlineData(1, false, "R01_Room03Door00_00")]
    [InlineData(2, false, "R01_Room04Door00_00")]
    [InlineData(1, true, "R01_Room03Door00_00")]
    public void TheNextDoorComesFromADoorsCloseUp(int next, bool opened, string closeUp)
    {
        using var play = StagePlay.UpTo<QC00_Stage>("Btn_R01_Room02Door00_00");
        if (opened)
        {
            new Walkthrough("select Item_Room02Key_00\ntap Btn_R01_Room02Door00_01").Play(play);
            play.Settle();
            Assert.Equal("R01_Room02Door00_01", play.Story!.Top.Name);
        }
        new Walkthrough($"tap Btn_R01_NextDoor[1]{(next == 2 ? " Btn_R01_NextDoor[2]" : "")}").Play(play);
        play.Settle();

        Assert.Equal((closeUp, 1), (play.Story!.Top.Name, play.Story.Depth));
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal(("Room01", 0), (play.Story.Top.Name, play.Story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The doll stand's two lamps tell the safe's turns by lighting up, first when the empress is set in her place and
    /// then, from the moment its tag is taken, each time the stand is looked at. While a round plays the top of the
    /// screen shines; each lamp is lit alone, long enough for a glance, with its turn's pip, which stays lit until the
    /// round ends, so that the whole order stands along the screen; and the repeated show rests in the dark between
    /// rounds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLampsLightOneAtATimeAndTheirTurnsStayWhileTheScreenShines(bool first)
    {
        // The walkthrough turns the safe right, left, left, right, left, right; the lamps are numbered from the right.
        int[] order = [0, 1, 1, 0, 1, 0];
        using var play = StagePlay.UpTo<QC00_Stage>(first ? "Item_Doll_00" : "Btn_Get_WoodenTag01_00");
        play.Tap(first ? "Btn_R00_DollStand00_01" : "Btn_R00_DollStand00_00");
        if (first)
        {
            // Through the first round the way out stays away, but the items answer at once.
            play.Driver.Wait(.5);
            play.Driver.Tap(ItemManager.SlotButton(0), patience: 0);
            Assert.NotEqual("", play.Story!.Inventory.getSelectItemName());
            Assert.Null(play.Driver.AimAt("zoomDown"));
        }
        var show = new ShowWatch(
            play,
            order,
            lamp => $"Anime_Light{lamp:00}",
            turn => $"Anime_LightTurn{turn:00}",
            "Anime_LightBeacon",
            tenths: first ? 200 : 450,
            turnsStay: true
        );
        Assert.Equal(order.Length, show.MostTurns);
        show.EachFlashIsLongEnough();
        Assert.Equal(
            Enumerable.Repeat(Enumerable.Range(0, order.Length), first ? 1 : 2).SelectMany(turns => turns),
            show.Flashes.Take(first ? order.Length : 2 * order.Length).Select(flash => flash.Turn)
        );
        Assert.Equal(order, show.Flashes.Take(order.Length).Select(flash => flash.Lamp));

        if (first)
        {
            // After the one round the compartment opens on the tag that the lamps are there for. Once it is taken the
            // lamps play their order again at once: a player who missed it need not know to leave the stand and come back.
            Assert.True(play.Driver.WaitUntil(() => play.Driver.AimAt("Btn_Get_WoodenTag01_00") is not null, 3));
            Assert.NotNull(play.Driver.AimAt("zoomDown"));
            play.Tap("Btn_Get_WoodenTag01_00");
            var again = new ShowWatch(
                play,
                order,
                lamp => $"Anime_Light{lamp:00}",
                turn => $"Anime_LightTurn{turn:00}",
                "Anime_LightBeacon",
                tenths: 200,
                turnsStay: true
            );
            Assert.Equal(order, again.Flashes.Take(order.Length).Select(flash => flash.Lamp));
        }
        else
        {
            // The rest between rounds: the longest stretch with the screen dull, after the first round began.
            var begun = show.Seen.FindIndex(now => now.Mark);
            var (longest, run) = (0, 0);
            foreach (var now in show.Seen.Skip(begun))
                (longest, run) = now.Mark ? (longest, 0) : (Math.Max(longest, run + 1), run + 1);
            Assert.True(longest >= 30, $"The longest rest was {longest / 10.0} s.");
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tag tapped on the TV stand from the bedroom goes into its own door, as it would in the door's close-up, and
    /// so does one tapped on its door from the stand's close-up. Another item only opens the stand.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that selects the tag, with its door open.</param>
    /// <param name="way">The taps from there back to the view above.</param>
    [Theory]
    [InlineData(
        "Item_WoodenTag00_00",
        "zoomDown*2",
        "Item_Towel_00",
        "Item_WoodenTag00_00",
        "Btn_R02_ShelfAll00_00",
        "Set_WoodenTag00_00"
    )]
    [InlineData(
        "Item_WoodenTag01_00",
        "zoomDown*2",
        null,
        "Item_WoodenTag01_00",
        "Btn_R02_ShelfAll00_00",
        "Set_WoodenTag01_00"
    )]
    [InlineData(
        "Item_WoodenTag02_00",
        "zoomDown",
        null,
        "Item_WoodenTag02_00",
        "Btn_R02_Shelf02_01",
        "Set_WoodenTag02_00"
    )]
    public void ATagTappedOnTheTvStandFromAboveGoesIntoItsDoor(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<QC00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
        Assert.Equal(flag.Replace("Set_WoodenTag", "R02_Shelf").Replace("_00", "_02"), play.Story!.Top.Name);
    }
}
