using Escape.Stages.QG00;
using Escape.Template;

namespace Escape.Tests;

public class FrandelTests
{
    /// <summary>
    /// The swings and the birthday toy tell the order of a lock by lighting up. A show must not read as the glow of a
    /// tap: while a round plays its beacon is lit, each lamp is lit alone, long enough for a glance, with the badge of
    /// its own turn, and a long dark rest marks where the next round begins. The numbers stay until the round ends, so
    /// that the whole order is seen at once, a swing lit more than once keeping each of its own.
    /// </summary>
    [Theory]
    // The orders are those that the walkthrough enters at the box with the heart and the blue dot, and at the
    // purple door (the children's birthdays in the order of the toy).
    [InlineData("Btn_R02_Swing00_00", "Anime_Swing", "Anime_SwingBeacon", new[] { 1, 0, 0, 1, 0, 1 })]
    [InlineData("Btn_R03_Toy00_00", "Anime_Light", "Anime_ToyBeacon", new[] { 4, 2, 0, 5, 1, 3 })]
    public void AShowLightsEachLampAloneWithItsTurnWhileTheBeaconIsLitAndRestsInTheDark(
        string button,
        string lamp,
        string beacon,
        int[] order
    )
    {
        using var play = StagePlay.UpTo<QG00_Stage>(button);
        var show = new ShowWatch(
            play,
            order,
            i => $"{lamp}{i:00}",
            turn => $"{lamp}Turn{turn:00}",
            beacon,
            tenths: 500,
            turnsStay: true
        );
        Assert.Equal(order.Length, show.MostTurns);
        // A player who has just opened the view sees the beacon dark for about a second, and then the whole first round.
        Assert.DoesNotContain(show.Seen.Take(10), now => now.Mark);
        Assert.Equal(0, show.Flashes[0].Turn);
        Assert.True(show.Flashes.Count >= 2 * order.Length, $"Only {show.Flashes.Count} lamps lit in 50 s.");
        show.EachFlashIsLongEnough();
        var first = show.Flashes.FindIndex(flash => flash.Turn == 0);
        Assert.Equal(order, show.Flashes.Skip(first).Take(order.Length).Select(flash => flash.Lamp));
        Assert.Equal(
            Enumerable.Range(0, order.Length),
            show.Flashes.Skip(first).Take(order.Length).Select(flash => flash.Turn)
        );
        // The rest between rounds: the longest dark stretch with the beacon out.
        Assert.True(show.LongestRest >= 30, $"The longest rest was {show.LongestRest / 10.0} s.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// While the first round plays, the turn and back buttons stay away, but the player is not held: an item can be
    /// picked out of the bar and looked at as the lamps light.
    /// </summary>
    [Theory]
    [InlineData("Btn_R02_Swing00_00")]
    [InlineData("Btn_R03_Toy00_00")]
    public void TheWayOutStaysHiddenWhileTheFirstRoundPlaysButTheItemsDoNot(string button)
    {
        using var play = StagePlay.UpTo<QG00_Stage>(button);
        var tapped = play.Game.Clock.Time;
        play.Driver.Wait(2);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.True(play.TakesInput, "The show held every tap.");
        var inventory = play.Story!.Inventory;
        play.Tap(ItemManager.SlotButton(0));
        Assert.NotEqual("", inventory.getSelectItemName());
        play.Tap(ItemManager.SlotButton(0));
        Assert.True(play.Driver.WaitUntil(inventory.getIsItemPanel), "The selected item was not shown close.");
        play.Tap("pushCloseBtn");
        play.Driver.WaitUntil(() => play.Driver.AimAt("zoomDown") is not null);
        Assert.InRange(play.Game.Clock.Time - tapped, 8.4, 8.8);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Once the green key is taken out of the glue pot, the pot shows open in its slot, not with its lid on.</summary>
    [Fact]
    public void TheGluePotShowsOpenInItsSlotOnceTheKeyIsTakenOut()
    {
        using var play = StagePlay.UpTo<QG00_Stage>("Btn_Get_ToyKey01_00");
        string[] slots =
        [
            .. play
                .Game.Root.ActiveTree()
                .OfType<Image>()
                .Where(image => image.Name == "Item" && image.Picture is not null)
                .Select(image => image.Picture!.Name),
        ];
        Assert.Contains("Item_Glue_00_Open", slots, StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain("Item_Glue_00", slots, StringComparer.OrdinalIgnoreCase);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on its thing from the view above goes in there, as it would in the thing's close-up, also where
    /// the thing lies two close-ups deep (the shoe rack's hatch, the tap over the trough, a door's card reader, the tin
    /// of clay, the bolt of the slide, the bear's tummy). Another item only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up with the item held.</param>
    /// <param name="way">The taps from there back to the view above.</param>
    [Theory]
    [InlineData("Btn_R00_Dog00_00", "zoomDown", null, "Item_Hat_00", "Btn_R00_Dog00_00", "Set_Item_Hat_00")]
    [InlineData(
        "Btn_R00_ShoeRack00_01",
        "zoomDown*2",
        null,
        "Item_NameTag_00",
        "Btn_R00_ShoeRack00_00",
        "Set_Item_NameTag_00"
    )]
    [InlineData(
        "Btn_Get_Bucket_00",
        "zoomDown*2",
        "Item_NameTag_00",
        "Item_Bucket_00",
        "Btn_R01_WaterSupply00_00",
        "Set_Item_Bucket_00"
    )]
    [InlineData(
        "Btn_R02_Slide00_01",
        "zoomDown*2",
        null,
        "Item_Spanner_00",
        "Btn_R02_Slide00_00",
        "Set_Item_Spanner_00"
    )]
    [InlineData(
        "Btn_R03_ClayBox00_01",
        "zoomDown*2",
        "Item_Glue_00",
        "Item_Scissors_00",
        "Btn_R03_ClayAll00_00",
        "Set_Item_Scissors_00"
    )]
    [InlineData(
        "Btn_R01_Room04Door00_01",
        "zoomDown*2",
        "Item_Scissors_00",
        "Item_CardKey02_00",
        "Btn_R01_Room04Door00_00",
        "Set_Item_CardKey02_00"
    )]
    [InlineData("Btn_R04_Bear00_01", "zoomDown*2", null, "Item_Battery_00", "Btn_R04_Bear00_00", "Set_Item_Battery_00")]
    public void AnItemTappedOnItsThingFromTheViewAboveGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<QG00_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }
}
