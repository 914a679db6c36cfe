using Escape.Desktop;
using Escape.Stages.VJ00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class NessalyTests
{
    /// <summary>
    /// A game left in the middle of one of the movies that hand their item over only at the end comes back from
    /// before the tap: the item used is still in hand, its flag unset, and the reward still to be had.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Chisel00_00",
        "tap zoomDown*3 turnR Btn_R00_R00Wall00_00 Btn_R00_Scale00_01\nselect Item_Chisel00_00",
        "Btn_R00_Scale00_02",
        "Item_Chisel00_00",
        "Set_Item_Chisel00_00",
        "Item_Magnet00_00"
    )]
    [InlineData(
        "Btn_Get_Cookie00_00",
        "tap zoomDown*3 Btn_R00_R00Wall01_00 Btn_R00_Dog00_01\nselect Item_Cookie00_00",
        "Btn_R00_Dog00_02",
        "Item_Cookie00_00",
        "Set_Item_Cookie00_00",
        "Item_HexWrench00_00"
    )]
    [InlineData(
        "Btn_Get_Battery01_00",
        "inspect Item_PlasmaLighter00_00\ntap Btn_Item_PlasmaLighter00_00\nselect Item_Battery01_00",
        "Btn_Item_PlasmaLighter00_01",
        "Item_Battery01_00",
        "Set_Item_PlasmaLighter00_00",
        "Item_LitPlasmaLighter00_00"
    )]
    [InlineData(
        "Btn_R02_Candle00_04",
        "select Item_LitPlasmaLighter00_00",
        "Btn_R02_Candle00_02",
        "Item_LitPlasmaLighter00_00",
        "Set_Item_LitPlasmaLighter00_00",
        "Item_Battery02_00"
    )]
    [InlineData(
        "Btn_R02_Candle00_02",
        "inspect Item_LitPlasmaLighter00_00",
        "Btn_Item_LitPlasmaLighter00_00",
        "Item_LitPlasmaLighter00_00",
        "Set_Item_LitPlasmaLighter00_01",
        "Item_Battery03_00"
    )]
    [InlineData(
        "Btn_R03_Machine00_01",
        "tap turnR Btn_R00_R00Wall01_00 Btn_R00_Dog00_01\nselect Item_Cookie01_00",
        "Btn_R00_Dog00_02",
        "Item_Cookie01_00",
        "Set_Item_Cookie01_00",
        "Item_ChainCutter00_00"
    )]
    [InlineData(
        "Btn_Get_SmallBox00_00",
        "tap zoomDown*2 turnR Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_GoRoom02 Btn_R02_R02Wall00_00\n"
            + "tap Btn_R02_Candle00_01\nselect Item_SmallBox00_00",
        "Btn_R02_Candle00_03",
        "Item_SmallBox00_00",
        "Set_Item_SmallBox00_00",
        "Item_SmallKey00_00"
    )]
    [InlineData(
        "Btn_Get_ThreeBatteries01_00",
        "inspect Item_BatterySpacer00_00\nselect Item_ThreeBatteries01_00",
        "Btn_Item_BatterySpacer00_00",
        "Item_BatterySpacer00_00",
        "Set_Item_BatterySpacer00_00",
        "Item_DBattery00_00"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VJ00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoNessaly", spent, flag, reward);
    }

    /// <summary>
    /// The first of the two cells that the second shelf takes leaves the way back open, so that the player can go for
    /// the other; and after a restart that cell is still seen in its place, as its flag says.
    /// </summary>
    [Fact]
    public void TheFirstCellInTheSecondShelfLeavesTheWayBackAndStaysInSight()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("Btn_R01_Shelf01_02");
        new Walkthrough("select Item_Battery02_00\ntap Btn_R01_Shelf01_03").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R01_Shelf01_02", story.Top.Name);
        Assert.True(story.Screen.zoomDBtn.Active, "The first cell took the way back away.");
        Assert.True(story.Top.Find("Set_Battery02_00").Active);

        play.Restart();
        new Walkthrough(
            "tap GoNessaly selectBtn\ntap turnR Btn_R01_R01Wall00_00 Btn_R01_ShelfAll00_01 Btn_R01_Shelf01_02"
        ).Play(play);
        play.Settle();
        story = play.Story!;
        Assert.Equal("R01_Shelf01_02", story.Top.Name);
        Assert.True(story.Top.Find("Set_Battery02_00").Active, "The cell in place was not shown after the restart.");
        Assert.False(story.Top.Find("Set_Battery03_00").Active);
        Assert.Contains("Item_Battery03_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A plate pressed into a door's socket is seen there from the door and from the wall, and goes with the door's
    /// lock once the door stands open.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Plate00_00",
        "tap zoomDown*3 Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_Room02Door00_02",
        "Item_Plate00_00",
        "R00_R00Wall00_00",
        "PantryLockShuttered"
    )]
    [InlineData(
        "Btn_Get_Plate01_00",
        "tap zoomDown*2 Btn_R01_Room03Door00_01 Btn_R01_Room03Door00_02",
        "Item_Plate01_00",
        "R01_R01Wall00_00",
        "StudyLockShuttered"
    )]
    [InlineData(
        "Btn_Get_Plate02_00",
        "tap zoomDown*3 Btn_R01_R01Wall01_00 Btn_R01_Room04Door00_01 Btn_R01_Room04Door00_02",
        "Item_Plate02_00",
        "R01_R01Wall01_00",
        "PlayroomLockShuttered"
    )]
    public void APlacedPlateStaysInSightFromTheWall(
        string upTo,
        string toSocket,
        string plate,
        string wall,
        string shutter
    )
    {
        using var play = StagePlay.UpTo<VJ00_Stage>(upTo);
        var door = toSocket.Split(' ')[^1]["Btn_".Length..^3];
        new Walkthrough(toSocket).Play(play);
        play.Settle();
        // Until the plate is in, the lock under the socket is shuttered, so that it reads as asleep.
        Assert.True(play.Story!.Top.Find(shutter).Active, "The sleeping lock showed no shutter.");
        new Walkthrough($"select {plate}\ntap Btn_{door}_03").Play(play);
        play.Settle();
        new Walkthrough("tap zoomDown*2").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal(wall, story.Top.Name);
        Assert.True(story.Top.Find($"Set_{plate["Item_".Length..]}_{door}_01").Active, "The plate was not seen.");
        Assert.False(story.Top.Find($"{shutter}_{door}_01").Active, "The shutter stayed over the woken lock.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The yellow door's lock, glimpsed at the edge of the parlour's other wall, is shuttered there too until its plate
    /// is in: that glimpse showed its wheels awake.
    /// </summary>
    [Fact]
    public void TheNeighbouringWallShowsTheSleepingLocksShutter()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("startBtn");
        new Walkthrough("tap turnR Btn_R01_R01Wall01_00").Play(play);
        play.Settle();
        Assert.True(play.Story!.Top.Find("StudyLockShuttered_Room01").Active, "The glimpsed lock showed no shutter.");
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A battery lying where two close-ups both show it is taken from either: the table's front from the scale's view
    /// as from the table's, and the pink box's corner from the counter's view as from the box's.
    /// </summary>
    [Theory]
    [InlineData("startBtn", "tap Btn_R00_R00Wall00_00 Btn_R00_Scale00_01 Btn_Get_Battery00_00", "Item_Battery00_00", 1)]
    [InlineData(
        "Btn_Get_PlasmaLighter00_00",
        "tap zoomDown Btn_R01_Donuts00_01 Btn_Get_Battery01_00",
        "Item_Battery01_00",
        13
    )]
    public void ABatterySeenFromTwoViewsIsTakenFromEither(string upTo, string then, string battery, int step)
    {
        using var play = StagePlay.UpTo<VJ00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Contains(battery, story.Inventory.Held);
        Assert.Equal(step, play.Game.Preferences.GetInt("VJ00_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    const string ToRoom02 = "Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_GoRoom02";
    const string ToPantry = ToRoom02 + " Btn_R02_R02Wall00_00";

    /// <summary>
    /// With the item that a thing wants selected, a tap on the thing uses it there in every view that shows it large,
    /// even where a zoom lies over it: the chain's glass lay over the hatch's middle and took every tap there, and the
    /// wall's candle and the slipper socket's own close-up only zoomed.
    /// </summary>
    [Theory]
    [InlineData("Btn_Item_ChainCutter00_00", "tap zoomDown*2 " + ToRoom02, "Room02", Cutter)]
    [InlineData("Btn_Item_ChainCutter00_00", "tap zoomDown*2 " + ToPantry, "R02_R02Wall00_00", Cutter)]
    [InlineData("Btn_Item_ChainCutter00_00", "tap zoomDown*2 " + ToPantry + " Btn_R02_FloorHole00_01", "", Cutter)]
    [InlineData(
        "Btn_Item_ChainCutter00_00",
        "tap zoomDown*2 " + ToPantry + " Btn_R02_FloorHole00_01 Btn_R02_FloorHole00_02",
        "R02_FloorHole00_02",
        Cutter
    )]
    [InlineData("Btn_R02_Candle00_04", "tap zoomDown", "R02_R02Wall00_00", Lighter)]
    [InlineData(
        "Btn_Get_GlassShoe00_00",
        "tap zoomDown*3 turnR " + ToPantry + " Btn_R02_ShoeCase00_01 Btn_R02_ShoeCase00_04",
        "R02_ShoeCase00_04",
        Slipper
    )]
    public void AWantedItemIsUsedWhereverItsThingIsTapped(string upTo, string walk, string from, string use)
    {
        var (item, thing, button, flag, after) = Uses[use];
        using var play = StagePlay.UpTo<VJ00_Stage>(upTo);
        new Walkthrough($"{walk}\nselect {item}").Play(play);
        play.Settle();
        var view = from is "" ? thing : from;
        Assert.Equal(view, play.Story!.Top.Name);

        // The tap lands where a zoom lay over the thing's button, or else on the button's middle.
        var set = Catalogue.Stages.OfType<VJ00_Stage>().Single().Set;
        var target = set[thing].Hotspots.Single(hotspot => hotspot.Name == button).Place;
        var zoom = set[thing]
            .Hotspots.FirstOrDefault(hotspot => hotspot.Opens is not null && hotspot.Place.Overlaps(target));
        var spot = zoom is null ? target.Centre : target.Intersect(zoom.Place).Centre;
        var seen = play.Game.Root.ActiveTree().OfType<ViewNode>().Single(node => node.Name == view);
        play.Driver.Tap(Vector2.Transform(Vector2.Transform(spot, seen.View.Shot.ToPicture), seen.WorldTransform));
        play.Settle();

        var story = play.Story!;
        Assert.True(story.Is(flag), $"The tap on the thing did not take {item}.");
        Assert.Equal((after, 2), (story.Top.Name, story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    const string Cutter = "cutter",
        Lighter = "lighter",
        Slipper = "slipper";

    static readonly Dictionary<string, (string Item, string Thing, string Button, string Flag, string After)> Uses =
        new()
        {
            [Cutter] = (
                "Item_ChainCutter00_00",
                "R02_FloorHole00_01",
                "Btn_R02_FloorHole00_03",
                "Set_Item_ChainCutter00_00",
                "R02_FloorHole00_03"
            ),
            [Lighter] = (
                "Item_LitPlasmaLighter00_00",
                "R02_Candle00_01",
                "Btn_R02_Candle00_02",
                "Set_Item_LitPlasmaLighter00_00",
                "R02_Candle00_02"
            ),
            [Slipper] = (
                "Item_GlassShoe00_00",
                "R02_ShoeCase00_01",
                "Btn_R02_ShoeCase00_02",
                "Set_Item_GlassShoe00_00",
                "R02_ShoeCase00_02"
            ),
        };

    /// <summary>
    /// A thing that takes an item takes it from the view that looks on it too: the red shelf door's battery from the
    /// parlour's wall, two zooms above its bay; the yellow one's cells from the whole shelf; the pumpkin plate from the
    /// pantry door's view; the screwdriver on the train's panel from the train's view.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Shelf00_02", 2, "Btn_R01_ShelfAll00_01", "Item_Battery00_00", "Set_Item_Battery00_00")]
    [InlineData(
        "Btn_R01_Shelf02_02",
        1,
        "Btn_R01_Shelf02_02",
        "Item_ThreeBatteries00_00",
        "Set_Item_ThreeBatteries00_00"
    )]
    [InlineData("Btn_R00_Room02Door00_02", 1, "Btn_R00_Room02Door00_02", "Item_Plate00_00", "Set_Item_Plate00_00")]
    [InlineData("Btn_R04_Hole01_02", 1, "Btn_R04_Hole01_02", "Item_Driver00_00", "Set_Item_Driver00_00")]
    public void AnItemGoesInFromTheViewsAboveItsCloseUp(string upTo, int back, string opener, string item, string flag)
    {
        using var play = StagePlay.UpTo<VJ00_Stage>(upTo);
        new Walkthrough($"tap zoomDown*{back}").Play(play);
        play.Select(item);
        play.Tap(opener);
        play.Settle();

        var story = play.Story!;
        Assert.True(story.Is(flag), $"{item} did not go in from the view above.");
        Assert.DoesNotContain(item, story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The lit lighter gives its cell back only once the candle is lit: before that a tap on it in the item viewer
    /// leaves it whole, so that the candle can still be lit.
    /// </summary>
    [Fact]
    public void TheLighterKeepsItsCellUntilTheCandleIsLit()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("Btn_Item_PlasmaLighter00_01");
        new Walkthrough("inspect Item_LitPlasmaLighter00_00\ntap Btn_Item_LitPlasmaLighter00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Contains("Item_LitPlasmaLighter00_00", story.Inventory.Held);
        Assert.False(story.Is("Item_Battery03_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored photo list keeps the fields that the stage's saves hold, and the album has a slot for each view that
    /// can be photographed: it can be completed.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachViewThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("VJ00_CameraSpriteStr")!;

        Assert.Equal(113, stored.Split(',').Length);
        Assert.Equal(new VJ00_Set().Views.Count(view => view.IsPhotographable), album.Slots);
        Assert.InRange(album.Slots, 1, 112);
    }

    /// <summary>The menu offers the picture hints that the stage has, and no panel of text hints that it has not.</summary>
    [Fact]
    public void TheMenuOffersOnlyPictureHints()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("Btn_Get_Battery00_00");
        play.Tap("menuOpen");
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("OpenHintImagePanel"));
        Assert.Null(play.Driver.AimAt("hintBtn"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>Coming back to the game asks for the app-open advertisement and for no banner.</summary>
    [Fact]
    public void ResumingShowsTheAppOpenAdvertisementAndNoBanner()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("turnR");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = string.Join("\n", play.Log.Lines.Skip(before).Select(line => line.Text));
        Assert.Contains("Showing app open ad.", said);
        Assert.DoesNotContain("bannerUnitId", said);
        Assert.Empty(play.Log.Errors);
    }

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
            var step = int.Parse(play.Game.Preferences.Describe("VJ00_HintCt") ?? "0");
            if (step > 0 && !seen.ContainsKey(step))
                seen[step] =
                [
                    .. play
                        .Game.Preferences.Keys.Where(key =>
                            key.StartsWith("VJ00_") && play.Game.Preferences.Describe(key) == "1"
                        )
                        .Select(key => key["VJ00_".Length..])
                        .Where(IsDeed),
                ];
        }

        static bool IsDeed(string flag) =>
            flag.StartsWith("Item_")
            || flag.StartsWith("Set_Item_")
            || flag.StartsWith("Check")
            || flag is "isBox00OK" or "Machine00" or "checkShelf02";

        Walkthrough
            .Of(Catalogue.Stages.OfType<VJ00_Stage>().Single())
            .UpTo("Btn_Get_LastKey00_00")
            .Play(play, _ => Note());
        play.Settle();
        Note();

        Assert.Equal(VJ00_Set.Deeds.Length, seen.Count);
        foreach (var (step, done) in seen)
            Assert.Equal(
                (step, string.Join(' ', VJ00_Set.Deeds.Take(step).SelectMany(deed => deed).Order())),
                (step, string.Join(' ', done.Order()))
            );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The two stored close-up lists name every close-up and its later pictures, and those that take no photo, in the
    /// order that saves of the stage hold them.
    /// </summary>
    [Fact]
    public void TheStoredCloseUpListsAreTheStagesOwn()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("turnR");
        var closeUps = play.Game.Preferences.Describe("VJ00_zoomList")!.Split(',');
        var noPhoto = play.Game.Preferences.Describe("VJ00_zoomNGList")!.Split(',');

        Assert.Equal(CloseUps, closeUps);
        Assert.Equal(NoPhoto, noPhoto);
    }

    static readonly string[] CloseUps =
    [
        "R00_R00Wall00_00",
        "R00_R00Wall00_01",
        "R00_Scale00_01",
        "R00_Scale00_02",
        "R00_Scale00_03",
        "R00_Pie00_01",
        "R00_Pie00_02",
        "R00_Room02Door00_01",
        "R00_Room02Door00_02",
        "R00_Room02Door00_03",
        "R00_Room02Door00_04",
        "R00_R00Wall01_00",
        "R00_Door00_01",
        "R00_Door00_02",
        "R00_Door00_03",
        "R00_Dog00_01",
        "R00_Mat00_01",
        "R00_Mat00_02",
        "R00_Mat00_03",
        "R00_Mat00_04",
        "R01_R01Wall00_00",
        "R01_R01Wall00_01",
        "R01_ShelfAll00_01",
        "R01_Shelf00_02",
        "R01_Shelf00_03",
        "R01_Shelf00_04",
        "R01_Shelf01_02",
        "R01_Shelf01_03",
        "R01_Shelf01_04",
        "R01_Shelf02_02",
        "R01_Shelf02_03",
        "R01_Shelf02_04",
        "R01_Shelf03_02",
        "R01_Shelf03_03",
        "R01_Shelf03_04",
        "R01_Room03Door00_01",
        "R01_Room03Door00_02",
        "R01_Room03Door00_03",
        "R01_Room03Door00_04",
        "R01_Scale01_01",
        "R01_Scale01_02",
        "R01_Scale01_03",
        "R01_Scale01_04",
        "R01_Scale01_05",
        "R01_R01Wall01_00",
        "R01_HexBox00_01",
        "R01_HexBox00_02",
        "R01_HexBox00_03",
        "R01_HexBox00_04",
        "R01_Donuts00_01",
        "R01_Donuts00_02",
        "R01_Room04Door00_01",
        "R01_Room04Door00_02",
        "R01_Room04Door00_03",
        "R01_Room04Door00_04",
        "R02_R02Wall00_00",
        "R02_R02Wall00_01",
        "R02_R02Wall00_02",
        "R02_R02Wall00_03",
        "R02_ShoeCase00_01",
        "R02_ShoeCase00_02",
        "R02_ShoeCase00_03",
        "R02_ShoeCase00_04",
        "R02_Candle00_01",
        "R02_Candle00_02",
        "R02_Candle00_03",
        "R02_Candle00_04",
        "R02_FloorHole00_01",
        "R02_FloorHole00_02",
        "R02_FloorHole00_03",
        "R02_R02Wall01_00",
        "R02_Memo00_01",
        "R02_Memo00_02",
        "R02_Box00_01",
        "R02_Box00_02",
        "R02_Box00_03",
        "R03_R03Wall00_00",
        "R03_Clock00_01",
        "R03_BookShelf00_01",
        "R03_Paper00_01",
        "R03_R03Wall01_00",
        "R03_R03Wall01_01",
        "R03_R03Wall01_02",
        "R03_Box01_01",
        "R03_Box01_02",
        "R03_Box01_03",
        "R03_Machine00_01",
        "R03_Machine00_02",
        "R03_Machine00_03",
        "R03_Machine00_04",
        "R03_Hole00_01",
        "R03_Hole00_02",
        "R03_Hole00_03",
        "R04_R04Wall00_00",
        "R04_R04Wall00_01",
        "R04_Clock01_01",
        "R04_Hole01_01",
        "R04_Hole01_02",
        "R04_Hole01_03",
        "R04_Hole01_04",
        "R04_Box02_01",
        "R04_Box02_02",
        "R04_Box02_03",
        "R04_R04Wall01_00",
        "R04_Pudding00_01",
        "R04_Pudding00_02",
        "R04_Object00_01",
        "R04_Object00_02",
    ];

    static readonly string[] NoPhoto =
    [
        "R00_R00Wall00_00",
        "R00_R00Wall00_01",
        "R00_R00Wall01_00",
        "R01_R01Wall00_00",
        "R01_R01Wall00_01",
        "R01_R01Wall01_00",
        "R02_R02Wall00_00",
        "R02_R02Wall00_01",
        "R02_R02Wall00_02",
        "R02_R02Wall00_03",
        "R02_R02Wall01_00",
        "R03_R03Wall00_00",
        "R03_R03Wall01_00",
        "R03_R03Wall01_01",
        "R03_R03Wall01_02",
        "R04_R04Wall00_00",
        "R04_R04Wall00_01",
        "R04_R04Wall01_00",
        "R00_Room02Door00_03",
        "R00_Door00_03",
        "R00_Mat00_03",
        "R01_Shelf00_03",
        "R01_Shelf01_03",
        "R01_Shelf02_03",
        "R01_Shelf03_03",
        "R01_Room03Door00_03",
        "R01_Scale01_03",
        "R01_HexBox00_03",
        "R01_Room04Door00_03",
        "R02_ShoeCase00_02",
        "R02_Box00_02",
        "R03_Box01_02",
        "R03_Machine00_02",
        "R04_Box02_02",
    ];

    /// <summary>An item tapped on its thing from a view above goes in there at once, not only opening the close-up.</summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, where the item is held.</param>
    [Theory]
    [InlineData(
        "Btn_Get_Chisel00_00",
        "tap zoomDown*3 turnR Btn_R00_R00Wall00_00",
        "Item_Chisel00_00",
        "Btn_R00_Scale00_01",
        "Set_Item_Chisel00_00"
    )]
    [InlineData(
        "Btn_R00_Scale00_02",
        "tap zoomDown*2 Btn_R00_R00Wall01_00",
        "Item_Magnet00_00",
        "Btn_R00_Mat00_01",
        "Set_Item_Magnet00_00"
    )]
    [InlineData(
        "Btn_Item_HexWrench00_00",
        "tap zoomDown*2",
        "Item_HexWrench00_00",
        "Btn_R01_HexBox00_01",
        "Set_Item_HexWrench00_00"
    )]
    [InlineData(
        "Btn_Get_GlassShoe00_00",
        "tap zoomDown*3 turnR Btn_R00_R00Wall00_00 Btn_R00_Room02Door00_01 Btn_R00_GoRoom02 Btn_R02_R02Wall00_00",
        "Item_GlassShoe00_00",
        "Btn_R02_ShoeCase00_01",
        "Set_Item_GlassShoe00_00"
    )]
    [InlineData(
        "Btn_Get_TwoBatteries00_00",
        "tap zoomDown*2 Btn_R01_R01Wall01_00 Btn_R01_Room04Door00_01 Btn_R01_GoRoom04 Btn_R04_R04Wall00_00",
        "Item_TwoBatteries00_00",
        "Btn_R04_Hole01_01",
        "Set_Item_TwoBatteries00_00"
    )]
    public void AnItemGoesInFromTheViewAboveItsThing(string upTo, string walk, string item, string thing, string flag)
    {
        using var play = StagePlay.UsedFromAbove<VJ00_Stage>(upTo, walk, item, thing, flag);
    }

    /// <summary>
    /// The chain that holds the plate over the parlour's scale is the one under the pantry's hatch, and the cutter
    /// cuts it where the player meets it first: from the green wall, from the scale's view and from the chain's own,
    /// as at the hatch. The plate's view then shows it fallen, and the cutter is kept for the gumball machine.
    /// </summary>
    [Theory]
    [InlineData("", "Btn_R01_Scale01_01")]
    [InlineData(" Btn_R01_Scale01_01", "Btn_R01_Scale01_02")]
    [InlineData(" Btn_R01_Scale01_01 Btn_R01_Scale01_02", "Btn_R01_Scale01_06")]
    public void TheCutterCutsTheChainWhereItHoldsTheScalesPlate(string further, string chain)
    {
        using var play = StagePlay.UsedFromAbove<VJ00_Stage>(
            "Btn_Item_ChainCutter00_00",
            "tap zoomDown*2 turnR Btn_R01_R01Wall00_00" + further,
            "Item_ChainCutter00_00",
            chain,
            "Set_Item_ChainCutter00_00"
        );
        var story = play.Story!;
        Assert.Equal(("R01_Scale01_03", 2), (story.Top.Name, story.Depth));
        Assert.Equal(23, play.Game.Preferences.GetInt("VJ00_HintCt"));
        Assert.Contains("Item_ChainCutter00_00", story.Inventory.Held);
        var set = Catalogue.Stages.OfType<VJ00_Stage>().Single().Set;
        Assert.Equal("R02_FloorHole00_03", set["R02_FloorHole00_01"].Choose(story.Is).Name);
    }

    /// <summary>
    /// The yellow cabinet's three cells, once its lock is open, are taken back out of its own bay, which then stands
    /// empty: there is one lot of them, not a second.
    /// </summary>
    [Fact]
    public void TheYellowCabinetsCellsComeBackOutOfItsBayOnce()
    {
        using var play = StagePlay.UpTo<VJ00_Stage>("Btn_Get_BatterySpacer00_00");
        new Walkthrough("tap zoomDown*3 turnR Btn_R01_R01Wall00_00 Btn_R01_ShelfAll00_01 Btn_R01_Shelf02_02").Play(
            play
        );
        play.Settle();
        var story = play.Story!;
        Assert.DoesNotContain("Item_ThreeBatteries00_00", story.Inventory.Held);
        Assert.True(play.Shows("Image_Get_ThreeBatteries01_00"));
        play.Tap("Btn_Get_ThreeBatteries01_00");
        play.Settle();
        Assert.Contains("Item_ThreeBatteries01_00", story.Inventory.Held);
        Assert.False(play.Shows("Image_Get_ThreeBatteries01_00"));
    }
}
