using System.Numerics;
using Escape.Desktop;
using Escape.Shell;
using Escape.Stages.XB01;
using Escape.Template;
using Escape.Tools;
using SkiaSharp;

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
        play.LeaveInTheMovieAndFindItUndone(
            use,
            "GoYundle",
            spent,
            flag,
            reward,
            during: () => Assert.True(play.Story!.Is(flag))
        );
    }

    /// <summary>
    /// The dog picture's screws and the chest's crank socket take their item in the object's own close-up, where the
    /// player sees them whole, and not only in the nearer close-up on the part.
    /// </summary>
    [Theory]
    [InlineData(
        "3",
        "tap zoomDown*2 turnR Btn_R01_R01Wall01_00 Btn_R01_PhotoFrame00_01\nselect Item_Driver00_00",
        "Btn_R01_PhotoFrame00_03",
        "Set_Item_Driver00_00",
        "R01_PhotoFrame00_03"
    )]
    [InlineData(
        "4",
        "tap zoomDown*2 turnR Btn_R00_R00Wall00_00 Btn_R00_MusicBox00_01\nselect Item_Handle00_00",
        "Btn_R00_MusicBox00_03",
        "Set_Item_Handle00_00",
        "R00_MusicBox00_03"
    )]
    public void AnItemWorksInTheCloseUpOnItsWholeObject(string step, string then, string use, string flag, string view)
    {
        using var play = StagePlay.UpTo<XB01_Stage>(step);
        new Walkthrough(then).Play(play);
        Assert.Equal(2, play.Story!.Depth);
        play.Tap(use);
        play.Settle();
        Assert.True(play.Story.Is(flag));
        Assert.Equal(view, play.Story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each magnet pressed clicks twice. The fridge's magnets, pressed right, leave no back button live while the fridge opens: the player cannot step
    /// out and be left in the opened fridge outside the way back. Once it is open, back leads out to the kitchen.
    /// </summary>
    [Fact]
    public void TheFridgeOpensWithoutALiveBackButtonAndBackLeadsOut()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("17");
        var story = play.Story!;
        var presses = 0;
        play.Happened += happened =>
        {
            if (happened.Kind == "sound" && happened.Name == Clip.PushButton)
                presses++;
        };
        foreach (var magnet in new[] { 4, 7, 2, 8, 0, 5, 1, 6, 3 })
            play.Tap($"Btn_R02_Refrigerator[{magnet}]");
        play.Settle();
        Assert.Equal(2 * 9, presses);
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
    /// The brick's card answers only with the hammer held to it. Tapped alone, by its hand or anywhere on the brick,
    /// it says so: the hand shakes and the hammer's slot lights up. With the hammer selected a tap anywhere on the
    /// brick breaks it, and the coin comes out.
    /// </summary>
    [Theory]
    [InlineData("TapCue")]
    [InlineData("Btn_Item_Brick00_00")]
    public void TheBricksCardAsksForTheHammerWhenTappedAlone(string tapped)
    {
        using var play = StagePlay.UpTo<XB01_Stage>("26");
        string[] Lit()
        {
            play.Driver.Wait(.15);
            return
            [
                .. play
                    .Game.Root.ActiveTree()
                    .Where(node => node.Name == "Beckon" && node.Opacity > .5f)
                    .Select(node => node.Parent!.Name),
            ];
        }
        var inventory = play.Story!.Inventory;
        var hammer = ItemManager.SlotButton(inventory.SlotOf("Item_Hammer00_00"));

        new Walkthrough($"inspect Item_Brick00_00\ntap {tapped}").Play(play);
        Assert.Contains(hammer, Lit());
        Assert.False(play.Story.Is("Set_Item_Brick00_00"));
        new Walkthrough("select Item_Hammer00_00\ntap Btn_Item_Brick00_00").Play(play);
        play.Settle();
        Assert.True(play.Story.Is("Item_Coin00_00"));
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

    /// <summary>
    /// The two stored lists of close-ups are a stored format: every close-up, the wall parts and the rooms' other
    /// pictures among them, in their stored order, and apart from them the views that cannot be photographed.
    /// </summary>
    [Fact]
    public void TheStoredCloseUpListsHoldEveryNameInTheirOrder()
    {
        const string closeUps =
            ""
            + "R00_R00Wall00_00,R00_R00Wall00_01,R00_MusicBox00_01,R00_MusicBox00_02,R00_MusicBox00_03,R00_MusicBox00_04,"
            + "R00_MusicBox00_05,R00_Note00_01,R00_Note00_02,R00_Note00_03,R00_Window00_01,R00_Window00_02,"
            + "R00_R00Wall01_00,R00_R00Wall01_01,R00_R00Wall01_02,R00_Door00_01,R00_Door00_02,R00_Door00_03,"
            + "R00_Dog00_01,R00_Dog00_02,R00_Dog00_03,R00_Present00_01,R01_R01Wall00_00,R01_R01Wall00_01,R01_Tree00_01,"
            + "R01_Tree00_02,R01_Tree00_03,R01_Tree00_04,R01_Room02Door00_01,R01_Room02Door00_02,R01_Room02Door00_03,"
            + "R01_Room02Door00_04,R01_R01Wall01_00,R01_R01Wall01_01,R01_R01Wall01_02,R01_Yarn00_01,R01_Yarn00_02,"
            + "R01_Yarn00_03,R01_PhotoFrame00_01,R01_PhotoFrame00_02,R01_PhotoFrame00_03,R01_PhotoFrame00_04,"
            + "R01_Rat00_01,R01_Rat00_02,R01_Fireplace00_01,R01_Fireplace00_02,R01_Fireplace00_03,R01_Fireplace00_04,"
            + "R01_Fireplace00_05,R02_R02Wall00_00,R02_ShelfAll00_01,R02_Shelf00_02,R02_Shelf00_03,R02_Shelf00_04,"
            + "R02_Shelf01_02,R02_Shelf01_03,R02_Shelf01_04,R02_Shelf02_02,R02_Shelf02_03,R02_Shelf02_04,R02_Shelf02_05,"
            + "R02_Refrigerator00_01,R02_Freezer00_02,R02_Freezer00_03,R02_Freezer00_04,R02_Refrigerator00_02,"
            + "R02_Refrigerator00_03,R02_Refrigerator00_04,R02_Room03Door00_01,R02_Room03Door00_02,R02_Room03Door00_03,"
            + "R02_Room03Door00_04,R02_R02Wall01_00,R02_R02Wall01_01,R02_Box00_01,R02_Box00_02,R02_Box00_03,"
            + "R02_Can00_01,R02_Can00_02,R02_Room04Door00_01,R02_Room04Door00_02,R02_Room04Door00_03,R02_Room04Door00_04,"
            + "R02_Pig00_01,R02_Pig00_02,R03_R03Wall00_00,R03_Box01_01,R03_Box01_02,R03_Box01_03,R03_Map00_01,"
            + "R03_Map00_02,R03_Mobile00_01,R03_R03Wall01_00,R03_R03Wall01_01,R03_R03Wall01_02,R03_Block00_01,"
            + "R03_Workbench00_01,R03_Workbench00_02,R03_Workbench00_03,R03_Workbench00_04,R03_ToySoldier00_01,"
            + "R03_ToySoldier00_02,R04_R04Wall00_00,R04_R04Wall00_01,R04_Box02_01,R04_Box02_02,R04_Box02_03,"
            + "R04_Bed00_01,R04_Bed00_02,R04_Bed00_03,R04_Bed00_04,R04_Bed00_05,R04_Clock00_01,R04_Clock00_02,"
            + "R04_Clock00_03,R04_R04Wall01_00,R04_Cabinet00_01,R04_Cabinet00_02,R04_Cabinet00_03,R04_Cabinet00_04,"
            + "R04_Cat00_01,R04_Cat00_02,R04_Compass00_01";
        const string unphotographed =
            ""
            + "R00_R00Wall00_00,R00_R00Wall00_01,R00_R00Wall01_00,R00_R00Wall01_01,R00_R00Wall01_02,R01_R01Wall00_00,"
            + "R01_R01Wall00_01,R01_R01Wall01_00,R01_R01Wall01_01,R01_R01Wall01_02,R02_R02Wall00_00,R02_R02Wall01_00,"
            + "R02_R02Wall01_01,R03_R03Wall00_00,R03_R03Wall01_00,R03_R03Wall01_01,R03_R03Wall01_02,R04_R04Wall00_00,"
            + "R04_R04Wall00_01,R04_R04Wall01_00,R00_MusicBox00_03,R00_Note00_02,R01_Tree00_03,R01_Room02Door00_03,"
            + "R02_Shelf00_03,R02_Shelf01_03,R02_Shelf02_03,R02_Freezer00_03,R02_Refrigerator00_03,R02_Room03Door00_03,"
            + "R02_Box00_02,R02_Room04Door00_03,R03_Box01_02,R04_Box02_02,R04_Cabinet00_03,R00_Door00_03";
        using var play = StagePlay.UpTo<XB01_Stage>("turnR");
        Assert.Equal(closeUps, play.Game.Preferences.Describe("XB01_zoomList"));
        Assert.Equal(unphotographed, play.Game.Preferences.Describe("XB01_zoomNGList"));
    }

    /// <summary>Packages that are served as they are made, and a count of the times that the cache was cleared.</summary>
    sealed class CountedCache(IReadOnlyList<IStageContent> stages) : IPackageSource
    {
        readonly LivePackageSource packages = new(stages);

        public int Cleared { get; private set; }

        public Task<Package> Load(
            string folder,
            string file,
            string? cacheVersion,
            Action<float> progress,
            CancellationToken cancel = default
        ) => packages.Load(folder, file, cacheVersion, progress, cancel);

        public void ClearCache() => Cleared++;
    }

    /// <summary>
    /// Continuing and starting over a saved game clear the package cache, and starting over locks the picture hints of
    /// the stage's steps 0 to 44 again; a first new game clears nothing. The one clearing of the first start has run.
    /// </summary>
    [Theory]
    [InlineData("no game, new game", false, "startBtn", 0)]
    [InlineData("continue", true, "selectBtn", 1)]
    [InlineData("start over", true, "startBtn cofirmStartBtn", 1)]
    public void TheTitleClearsThePackageCacheAsItEntersASavedGame(string _, bool saved, string taps, int cleared)
    {
        string Unlock(int hints, int step) => $"XB01_HintAdWatched_XB01_Hints{hints:00}.csv_{step}";
        var stored = new Dictionary<string, object>
        {
            ["CachDel00"] = 1,
            ["StartInit"] = 1,
            ["StartInitATT"] = 1,
        };
        if (saved)
        {
            stored["XB01_start"] = 1;
            foreach (var hints in new[] { 0, 2 })
            foreach (var step in new[] { 0, 44, 45 })
                stored[Unlock(hints, step)] = 1;
        }
        var stages = Catalogue.Stages;
        var packages = new CountedCache(stages);
        var game = new Game(HeadlessDriver.NewHost() with { Storage = new MemoryStorage(stored) });
        new App(stages, new BuiltInHost(stages), packages).Install(game, null);
        var driver = new HeadlessDriver(game);
        try
        {
            driver.Tap("OnUserClickAccept");
            driver.Tap("GoYundle");
            Assert.True(
                driver.WaitUntil(() => game.Scenes.Current.Name == "XB01_TitleScene" && !game.Scenes.IsChanging)
            );
            driver.Wait(3);
            foreach (var tap in taps.Split(' '))
                driver.Tap(tap);
            Assert.True(driver.WaitUntil(() => game.Scenes.Current.Name == "XB01_GameScene"));

            Assert.Equal(cleared, packages.Cleared);
            if (saved && taps.Contains("cofirmStartBtn"))
                foreach (var hints in new[] { 0, 2 })
                    Assert.Equal(
                        (false, false, true),
                        (
                            game.Preferences.Has(Unlock(hints, 0)),
                            game.Preferences.Has(Unlock(hints, 44)),
                            game.Preferences.Has(Unlock(hints, 45))
                        )
                    );
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// The window's candles light at each look, in the order of the cupboard's buttons, each with a dark moment after
    /// it, and back stays away until the show is over, while the inventory answers. The first candle lights as the
    /// window opens, so that a short look sees one lit; each turn's number stays once it has shown, so that the last
    /// candle's moment shows all five; then the show comes round again after a rest.
    /// </summary>
    [Fact]
    public void TheWindowShowsItsCandlesAtEachLookAndAgainWhileItIsOpen()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("pushCloseBtn");
        new Walkthrough("tap zoomDown*2 Btn_R00_R00Wall00_00").Play(play);
        play.Settle();
        var candles = Enumerable
            .Range(0, 3)
            .Select(i =>
                play.Game.Scenes.Current.Tree().OfType<Sprite>().Single(s => s.Name == $"Anime_Light00_{i:00}")
            )
            .ToArray();
        int Lit() => Array.FindIndex(candles, candle => candle.State != Indicator.Hidden && candle.Opacity > .5f);

        List<int> Watch(double seconds, Action<double> each, List<int>? seen = null)
        {
            seen ??= [-1];
            var start = play.Game.Clock.RealTime;
            while (play.Game.Clock.RealTime - start < seconds)
            {
                play.Driver.Step();
                each(play.Game.Clock.RealTime - start);
                if (Lit() != seen[^1])
                    seen.Add(Lit());
            }
            return seen;
        }

        foreach (var look in new[] { 1, 2 })
        {
            play.Tap("Btn_R00_Window00_01");
            var firstLit = double.NaN;
            var selected = false;
            var shown = Watch(
                9.3,
                at =>
                {
                    Assert.Null(play.Driver.AimAt("zoomDown"));
                    if (double.IsNaN(firstLit) && Lit() >= 0)
                        firstLit = at;
                    if (look == 1 && at > 2 && !selected)
                    {
                        play.Driver.Tap(
                            ItemManager.SlotButton(play.Story!.Inventory.SlotOf("Item_Driver00_00")),
                            patience: 0
                        );
                        selected = true;
                    }
                }
            );
            if (look == 1)
                Assert.Equal("Item_Driver00_00", play.Story!.Inventory.getSelectItemName());
            Assert.InRange(firstLit, 0, .8);
            Watch(.8, _ => { }, shown);
            Assert.All(
                Enumerable.Range(0, 5),
                turn =>
                    Assert.NotEqual(
                        Indicator.Hidden,
                        play.Game.Scenes.Current.Tree()
                            .OfType<Sprite>()
                            .Single(s => s.Name == $"Anime_CandleTurn{turn:00}")
                            .State
                    )
            );
            Assert.Equal([-1, 1, -1, 2, -1, 0, -1, 2, -1, 1, -1], shown);
            play.Settle();
            Assert.NotNull(play.Driver.AimAt("zoomDown"));
            // The candles rest dark a while, then play the same order again while back stays at hand.
            Assert.Equal([-1], Watch(LampShow.Rest - .8, _ => { }));
            var again = Watch(
                LampShow.HoldWhole + LampShow.Rest + 10,
                _ => Assert.NotNull(play.Driver.AimAt("zoomDown"))
            );
            Assert.Equal([-1, 1, -1, 2, -1, 0, -1, 2, -1, 1, -1], again);
            play.Tap("zoomDown");
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A thing that goes into a place goes in from the view above that place's own close-up too: a tap there with it
    /// selected opens the close-up and uses it at once. The clock's battery box is among them, drawn open and empty
    /// under the clock.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_MusicBox00_02", "Item_Handle00_00")]
    [InlineData("Btn_R01_Room02Door00_02", "Item_Room02Key00_00")]
    [InlineData("Btn_R02_Shelf00_02", "Item_Card00_00")]
    [InlineData("Btn_R02_Refrigerator00_02", "Item_Paper01_00")]
    [InlineData("Btn_R02_Freezer00_02", "Item_Coin00_00")]
    [InlineData("Btn_R04_Clock00_02", "Item_Battery00_00")]
    [InlineData("Btn_R04_Cabinet00_02", "Item_Car00_00")]
    public void AThingGoesInFromTheViewAboveItsPlace(string opener, string item)
    {
        // The walkthrough opens the place's own close-up first; back in the view above, the thing is chosen.
        using var play = StagePlay.UsedFromAbove<XB01_Stage>(opener, "tap zoomDown", item, opener, $"Set_{item}");
    }

    /// <summary>
    /// A view that shows a thing at its edge shows it as it now is: the fireguard gone from beside the mouse and from
    /// the fireplace's half once its wire is cut, the fridge open below the freezer once it has opened, the pig asleep
    /// below the bedroom door's keyhole, and the bear awake over the switch once the clock has rung.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Fireplace00_03", "tap zoomDown Btn_R01_Rat00_01", "r01_rat00_01_guardoff")]
    [InlineData("Btn_R01_Fireplace00_03", "tap zoomDown", "r01_r01wall01_guardoff")]
    [InlineData("Btn_R01_Fireplace00_04", "tap zoomDown Btn_R01_Rat00_01", "r01_rat00_01_plateoff")]
    [InlineData("Btn_Get_Milk00_00", "tap zoomDown Btn_R02_Freezer00_02", "r02_freezer00_02_fridgeopen")]
    [InlineData("Btn_R04_Clock00_03", "tap zoomDown Btn_R04_Bed00_01 Btn_R04_Bed00_03", "r04_bed00_03_awake")]
    [InlineData("Btn_R02_Room04Door00_02", "tap zoomDown Btn_R02_Room04Door00_02", "r02_room04door00_02_pigasleep")]
    public void AViewShowsWhatItsEdgeHoldsAsItNowIs(string upTo, string walk, string picture)
    {
        using var play = StagePlay.UpTo<XB01_Stage>(upTo);
        new Walkthrough(walk).Play(play);
        play.Settle();
        Assert.Equal(
            picture,
            play.Story!.Top.Children.OfType<Escape.Engine.Image>().First(image => image.Name == "Picture").Picture?.Name
        );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The hint menu reads the step, and the step is the first thing not yet done: once the blue cupboard's numbers are
    /// entered the battery still sits in its jar, so the step stays on the cupboard until the battery is taken, and that
    /// step's answer goes on to the jar with the battery ringed. A tap anywhere on the jar, its lid too, takes it.
    /// </summary>
    [Theory]
    [InlineData("Btn_R02_Shelf02_03", "Set_Item_Card02_00", 34)]
    [InlineData("Btn_R02_EnterShelf02", "CheckShelf02", 34)]
    [InlineData("Btn_R04_Clock00_01", "Item_Battery00_00", 35)]
    public void TheStepIsTheFirstThingNotYetDone(string upTo, string done, int step)
    {
        using var play = StagePlay.UpTo<XB01_Stage>(upTo);
        play.Settle();
        Assert.True(play.Story!.Is(done));
        Assert.Equal(step, play.Game.Preferences.GetInt("XB01_HintCt"));
        var answer = new XB01_Set().HintSteps.Single(hint => hint.Step == 34).PicturesOf(HintTier.Solve);
        Assert.Equal(["R02_Shelf02_03", "R02_Shelf02_05"], answer.Select(picture => picture.View.Name));
        Assert.NotEmpty(answer[1].Rings);
    }

    [Fact]
    public void ATapOnTheJarsLidTakesTheBattery()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("Btn_R02_EnterShelf02");
        play.Settle();
        play.Tap("Btn_R02_Shelf02_05");
        play.Settle();
        var jar = play.Story!.Top.View.Hotspots.Single(hotspot => hotspot.Name == "Btn_R02_Get_Battery00_00");
        var battery = play.Story.Top.View.Hotspots.Single(hotspot => hotspot.Takes == "Item_Battery00_00");
        Assert.True(jar.Place.Y < battery.Place.Y, "the jar's button leaves its lid out.");
        play.Tap("Btn_R02_Get_Battery00_00");
        play.Settle();
        Assert.True(play.Story.Is("Item_Battery00_00"));
        Assert.Equal(35, play.Game.Preferences.GetInt("XB01_HintCt"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A lit window candle glows in its own colour, though the room is in the night's light: the yellow one's flame
    /// and wax stay a clear yellow, not the olive that the night would make of them.
    /// </summary>
    [Fact]
    public void TheWindowsLitYellowCandleStaysYellowAtNight()
    {
        var set = new XB01_Set();
        var layer = Assert.Single(set.LayersOf(set["R00_Window00_01"]), layer => layer.Name == "Anime_Light00_02");
        using var picture = SKBitmap.Decode(layer.States[0].Make());
        var yellow = picture.Pixels.Count(pixel =>
            pixel.Alpha == 255 && pixel.Red > 220 && pixel.Green > 190 && pixel.Blue < pixel.Red - 80
        );
        Assert.InRange(yellow, 400, int.MaxValue);
    }

    /// <summary>The teddy's dream rises up and to the right as it swells, and sinks back to its head as it shrinks.</summary>
    [Fact]
    public void TheDreamBubbleRisesAsItSwells()
    {
        using var play = StagePlay.UpTo<XB01_Stage>("Btn_R04_Bed00_01");
        var dream = play.Game.Scenes.Current.Tree().OfType<Sprite>().Single(s => s.Name == "Anime_Bed00");
        var (small, large) = ((Scale: 1f, At: Vector2.Zero), (Scale: 0f, At: Vector2.Zero));
        var start = play.Game.Clock.RealTime;
        while (play.Game.Clock.RealTime - start < 3)
        {
            play.Driver.Step();
            if (dream.Scale.X < small.Scale)
                small = (dream.Scale.X, dream.Position);
            if (dream.Scale.X > large.Scale)
                large = (dream.Scale.X, dream.Position);
        }
        Assert.InRange(small.Scale, .19f, .25f);
        Assert.InRange(large.Scale, .75f, .81f);
        Assert.True(large.At.X - small.At.X > 40 && large.At.Y - small.At.Y < -30, $"{small} {large}");
        Assert.Empty(play.Log.Errors);
    }
}
