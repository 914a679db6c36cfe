using Escape.Desktop;
using Escape.Stages.XB01;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class YundleTests
{
    /// <summary>
    /// A step's picture hints show the rooms as the player has left them by then, so what the stage says each step
    /// did must be what playing it does: at the moment that a step falls due, exactly the deeds before it are done.
    /// </summary>
    [Fact]
    public void TheDeedsThatTheHintPicturesAssumeAreThoseOfThePlay()
    {
        using var play = new Playthrough(Catalogue.Stages);
        var seen = new SortedDictionary<int, string[]>();
        void Note()
        {
            var step = int.Parse(play.Game.Preferences.Describe("XB01_HintCt") ?? "0");
            if (step > 0 && !seen.ContainsKey(step))
                seen[step] =
                [
                    .. play
                        .Game.Preferences.Keys.Where(key =>
                            key.StartsWith("XB01_") && play.Game.Preferences.Describe(key) == "1"
                        )
                        .Select(key => key["XB01_".Length..])
                        .Where(IsDeed),
                ];
        }

        static bool IsDeed(string flag) =>
            (flag.StartsWith("Item_") && !flag.StartsWith("Item_Extra"))
            || flag.StartsWith("Set_")
            || flag.StartsWith("Check")
            || flag is "isButton" or "isRefrigerator" or "isShelf01Button";

        Walkthrough
            .Of(Catalogue.Stages.OfType<XB01_Stage>().Single())
            .UpTo("Btn_Get_LastKey00_00")
            .Play(play, _ => Note());
        play.Settle();
        Note();

        Assert.Equal(XB01_Set.Deeds.Length, seen.Count);
        foreach (var (step, done) in seen)
        {
            var expected = XB01_Set.Deeds.Take(step).SelectMany(deed => deed).ToHashSet();
            Assert.Equal(
                (step, "missing:", string.Join(' ', expected.Except(done).Order()), "extra:", ""),
                (step, "missing:", "", "extra:", string.Join(' ', done.Except(expected).Order()))
            );
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each of the nine movies that takes an item at its start and gives another at its end: a game left in the middle
    /// of it comes back from before the tap, with the item still in hand and its flag unset, so the reward can still be
    /// had and the stage is no dead end.
    /// </summary>
    [Theory]
    [InlineData(
        "9",
        "tap zoomDown*3 turnR Btn_R00_R00Wall01_00 Btn_R00_Dog00_01\nselect Item_Hat00_00",
        "Btn_R00_Dog00_02",
        "Item_Hat00_00",
        "Set_Item_Hat00_00",
        "Item_Card00_00"
    )]
    [InlineData(
        "13",
        "select Item_Driver00_00",
        "Btn_R01_Fireplace00_04",
        "Item_Driver00_00",
        "Set_Item_Driver01_00",
        "Item_Brick00_00"
    )]
    [InlineData(
        "15",
        "tap zoomDown Btn_R01_Yarn00_01 Btn_R01_Yarn00_02 Btn_Get_Paper00_00 zoomDown*2 Btn_R01_Fireplace00_01\nselect Item_Paper00_00",
        "Btn_R01_Fireplace00_06",
        "Item_Paper00_00",
        "Set_Item_Paper00_00",
        "Item_Paper01_00"
    )]
    [InlineData(
        "18",
        "tap zoomDown*3 Btn_R02_R02Wall01_00 Btn_R02_Pig00_01\nselect Item_Milk00_00",
        "Btn_R02_Pig00_02",
        "Item_Milk00_00",
        "Set_Item_Milk00_00",
        "Item_Room03Key00_00"
    )]
    [InlineData(
        "24",
        "tap zoomDown*4 Btn_R01_R01Wall01_00 Btn_R01_Rat00_01\nselect Item_Stick00_00",
        "Btn_R01_Rat00_02",
        "Item_Stick00_00",
        "Set_Item_Stick00_00",
        "Item_Muffler00_00"
    )]
    [InlineData(
        "25",
        "tap zoomDown*2 turnR Btn_R00_R00Wall01_00 Btn_R00_Dog00_01\nselect Item_Muffler00_00",
        "Btn_R00_Dog00_03",
        "Item_Muffler00_00",
        "Set_Item_Muffler00_00",
        "Item_Hammer00_00"
    )]
    [InlineData(
        "26",
        "inspect Item_Brick00_00\nselect Item_Hammer00_00",
        "Btn_Item_Brick00_00",
        "Item_Brick00_00",
        "Set_Item_Brick00_00",
        "Item_Coin00_00"
    )]
    [InlineData(
        "29",
        "tap zoomDown*4 Btn_R01_R01Wall01_00 Btn_R01_Fireplace00_01\nselect Item_Snowman00_00",
        "Btn_R01_Fireplace00_06",
        "Item_Snowman00_00",
        "Set_Item_Snowman00_00",
        "Item_Room04Key00_00"
    )]
    [InlineData(
        "38",
        "tap zoomDown*2 Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02 Btn_R02_R02Wall00_00\ntap Btn_R02_Room03Door00_01 Btn_R02_GoRoom03 Btn_R03_R03Wall01_00 Btn_R03_Workbench00_01\nselect Item_Tire00_00",
        "Btn_R03_Workbench00_04",
        "Item_Tire00_00",
        "Set_Item_Tire00_00",
        "Item_Car00_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string step,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XB01_Stage>(step);
        new Walkthrough(then).Play(play);
        play.Tap(use);
        play.Driver.Wait(1);
        Assert.False(play.TakesInput);
        Assert.True(play.Story!.Is(flag));

        play.Restart();
        new Walkthrough("tap GoYundle selectBtn").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Contains(spent, story.Inventory.Held);
        Assert.False(story.Is(flag));
        Assert.False(story.Is(reward));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The fridge's magnets, pressed right, leave no back button live while the fridge opens: the player cannot step
    /// out and be left in the opened fridge outside the way back. Once it is open, back leads out to the kitchen.
    /// </summary>
    [Fact]
    public void TheFridgeOpensWithoutALiveBackButtonAndBackLeadsOut()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("17");
        var story = play.Story!;
        foreach (var magnet in new[] { 4, 7, 2, 8, 0, 5, 1, 6, 3 })
            play.Tap($"Btn_R02_Refrigerator[{magnet}]");
        play.Tap("Btn_R02_EmterRefrigerator00");
        play.Driver.Wait(.5);
        Assert.False(play.TakesInput);
        Assert.Null(play.Driver.AimAt("zoomDown"));

        play.Settle();
        Assert.Equal("R02_Refrigerator00_04", story.Top.View.Name);
        Assert.Equal(3, story.Depth);
        new Walkthrough("tap zoomDown*3").Play(play);
        Assert.Equal(0, story.Depth);
        Assert.Equal("Room02", story.Room.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored photo list keeps the stage's 113 fields, while the album has a slot for each view that can be
    /// photographed, and so can be completed.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachViewThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("XB01_CameraSpriteStr")!;

        Assert.Equal(113, stored.Split(',').Length);
        Assert.Equal(new XB01_Set().Views.Count(view => view.IsPhotographable), album.Slots);
        Assert.InRange(album.Slots, 1, 112);
    }

    /// <summary>The menu offers the picture hints only: no text-hint panel that would take coins and show nothing.</summary>
    [Fact]
    public void TheMenuOffersPictureHintsAndNoTextHints()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("turnR");
        play.Settle();
        play.Tap("menuOpen");
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("OpenHintImagePanel"));
        Assert.Null(play.Driver.AimAt("hintBtn"));
        Assert.Empty(play.Log.Errors);
    }
}
