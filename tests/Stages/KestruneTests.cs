using Escape.Stages.QZ00;
using Escape.Tools;

namespace Escape.Tests;

public class KestruneTests
{
    /// <summary>
    /// The SD card goes into the phone a second before its movie starts. For that second the turn and back buttons
    /// are away and no tap is taken, as after every placement: a press of back then would have ended the movie on a
    /// bare wall with the controls gone, and a turn would have left the movie's panel over the café for good and the
    /// phone lost. Once the movie has played, the phone is in hand and the way back works.
    /// </summary>
    [Fact]
    public void TheSecondBeforeThePhonesMovieLeavesNoWayOut()
    {
        using var play = StagePlay.UpTo<QZ00_Stage>("Btn_Get_SDcard_00");
        new Walkthrough("tap zoomDown turnR Btn_R02_Outlet00_00").Play(play);
        var story = play.Story!;
        play.Select("Item_SDcard_00");
        play.Tap("Btn_R02_Outlet00_03");

        play.Driver.Wait(.5);
        Assert.False(play.TakesInput);
        Assert.Null(play.Driver.AimAt("zoomDown"));
        Assert.Null(play.Driver.AimAt("turnL"));
        Assert.Null(play.Driver.AimAt("turnR"));

        play.Settle();
        Assert.Equal("R02_Outlet00_04", story.Top.View.Name);
        Assert.Contains("Item_Smartphone_00", story.Inventory.Held);
        Assert.False(story.Screen.Movie_Panel.Active);
        new Walkthrough("tap pushCloseBtn zoomDown turnL").Play(play);
        play.Settle();
        Assert.Equal("Room01", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// What a movie hands over is the player's only once the movie has ended. A game killed in the middle of one comes
    /// back from before it: the item that set it off is in hand again, nothing has been handed over, the hint has not
    /// moved on, and the same use plays the movie again and hands the item over.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Bear00_00", "Btn_R01_Bear00_01", "Item_Honey_00", "Item_Ladle_00", 2.5)]
    [InlineData("Btn_R00_Pitcher00_00", "Btn_R00_Pitcher00_01", "Item_Ladle_00", "Item_Plate00_00", 1)]
    [InlineData("Btn_R04_Cuttingboard00_00", "Btn_R04_Cuttingboard00_01", "Item_Hatchet_00", "Item_Plate01_00", 1)]
    [InlineData("Btn_R01_Server00_00", "Btn_R01_Server00_01", "Item_Faucet_00", "Item_Lemonade_00", 1)]
    [InlineData("Btn_R05_Seal00_00", "Btn_R05_Seal00_01", "Item_Lemonade_00", "Item_Plate02_00", 4)]
    public void AGameKilledDuringAMovieComesBackFromBeforeIt(
        string opener,
        string use,
        string spent,
        string granted,
        double into
    )
    {
        using var play = StagePlay.UpTo<QZ00_Stage>(opener);
        var place = play.Story!.Top.View.Name;
        play.Select(spent);
        play.LeaveInTheMovieAndFindItUndone(use, "GoKestrune", spent, flag: null, granted, into);

        new Walkthrough(PathBack(place)).Play(play);
        Assert.Equal(place, play.Story!.Top.View.Name);
        play.Select(spent);
        play.Tap(use);
        play.Settle();
        Assert.Contains(granted, play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The loupe's two views open only while the loupe is held over the screens; with nothing selected the same taps
    /// do nothing, and at the phone the SD card, not the loupe, is what the button then waits for.
    /// </summary>
    [Fact]
    public void TheScreensAreReadOnlyThroughTheLoupe()
    {
        using var play = StagePlay.UpTo<QZ00_Stage>("Btn_R04_Cuttingboard00_01");
        new Walkthrough("tap zoomDown turnR*2 Btn_R03_Computer00_00").Play(play);
        var story = play.Story!;
        play.Tap("Btn_R03_Computer00_03");
        play.Settle();
        Assert.Equal("R03_Computer00_02", story.Top.View.Name);

        play.Select("Item_Loupe_00");
        play.Tap("Btn_R03_Computer00_03");
        play.Settle();
        Assert.Equal("R03_Computer00_03", story.Top.View.Name);
        Assert.Equal(2, story.Depth);
        Assert.Contains("Item_Loupe_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The candle, the lemonade drum, the chopping board and the calendar take what they want next from the view above
    /// their close-ups: the close-up opens and the held item is used there at once. With nothing held the same tap
    /// only opens the close-up.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Crayon_00",
        "tap turnR",
        "Item_Crayon_00",
        "Btn_R00_Candle00_00",
        "R00_Candle00_02",
        "Set_Crayon_00"
    )]
    [InlineData("Btn_Get_Crayon_00", "tap turnR", null, "Btn_R00_Candle00_00", "R00_Candle00_02", null)]
    [InlineData(
        "Btn_Get_Faucet_00",
        "tap zoomDown turnL",
        "Item_Faucet_00",
        "Btn_R01_Server00_00",
        "R01_Server00_01",
        "Set_Faucet_00"
    )]
    [InlineData(
        "Btn_Get_Hatchet_00",
        "",
        "Item_Hatchet_00",
        "Btn_R04_Cuttingboard00_00",
        "R04_Cuttingboard00_01",
        "Set_Hatchet_00"
    )]
    [InlineData(
        "Btn_Get_Device_00",
        "tap turnR*2 Btn_R01_Room04Door00_00 Btn_R01_GoRoom04",
        "Item_Device_00",
        "Btn_R04_Cuttingboard00_00",
        "R04_Cuttingboard00_02",
        "Set_Device_00"
    )]
    [InlineData(
        "Btn_R02_GoRoom05",
        "",
        "Item_CrayonKey_00",
        "Btn_R05_Calendar00_00",
        "R05_Calendar00_01",
        "Set_CrayonKey_01"
    )]
    [InlineData(
        "Btn_R05_Calendar00_01",
        "tap zoomDown",
        "Item_Loupe_00",
        "Btn_R05_Calendar00_00",
        "R05_Calendar00_02",
        "Set_Loupe_00"
    )]
    public void AThingTakesWhatItWantsFromTheViewAboveIt(
        string upTo,
        string walk,
        string? held,
        string opener,
        string opened,
        string? set
    )
    {
        using var play = StagePlay.UpTo<QZ00_Stage>(upTo);
        if (walk != "")
            new Walkthrough(walk).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal(0, story.Depth);
        var before = story.Inventory.Held.ToArray();
        if (held is not null)
            play.Select(held);

        play.Tap(opener);
        play.Settle();

        Assert.Equal(opened, story.Top.View.Name);
        if (set is null)
            Assert.Equal(before, story.Inventory.Held);
        else
            Assert.True(story.Is(set));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>How a player who has just continued the game walks back to where a movie was cut short.</summary>
    static string PathBack(string place) =>
        place switch
        {
            "R01_Bear00_00" => "tap turnR Btn_R01_Bear00_00",
            "R00_Pitcher00_00" => "tap Btn_R00_Pitcher00_00",
            "R04_Cuttingboard00_00" => "tap turnR Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Cuttingboard00_00",
            "R01_Server00_00" => "tap turnR Btn_R01_Server00_00",
            "R05_Seal00_00" => "tap turnR*2 Btn_R02_Room05Door00_00 Btn_R02_GoRoom05 Btn_R05_Seal00_00",
            _ => throw new ArgumentException($"No way back to {place}.", nameof(place)),
        };
}
