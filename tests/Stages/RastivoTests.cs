using Escape.Stages.XJ00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class RastivoTests
{
    /// <summary>
    /// A game left in the middle of a movie loses nothing: it comes back from before the tap, with the item still in
    /// hand and its flag unset, so that the movie can be played again and its reward and step still had.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_Dog00_01",
        "select Item_SweetPotato00_00",
        "Btn_R01_Dog00_02",
        "Item_SweetPotato00_00",
        "Set_Item_SweetPotato00_00",
        "Item_HookRod00_00"
    )]
    [InlineData(
        "Btn_R00_Curtain00_01",
        "select Item_HookRod00_00",
        "Btn_R00_Curtain00_02",
        "Item_HookRod00_00",
        "Set_Item_HookRod00_00",
        "Item_PlateKey00_00"
    )]
    [InlineData(
        "Btn_Item_Get_TeaCaddy01_01",
        "select Item_BambooSkewer00_00",
        "Btn_Item_TeaCaddy01_01",
        "Item_TeaCaddy01_00",
        "Set_Item_TeaCaddy01_01",
        "Item_TeaCaddy02_00"
    )]
    [InlineData(
        "Btn_R01_Sakuramochi00_01",
        "tap Btn_R01_R01Wall01_00 Btn_R01_Abacus00_01 Btn_R01_Abacus00_02\nselect Item_Driver00_00",
        "Btn_R01_Abacus00_03",
        "Item_Driver00_00",
        "Set_Item_Driver00_00",
        "Item_AbacusKey00_00"
    )]
    [InlineData(
        "Btn_R03_MoonDumpling00_01",
        "select Item_BambooSkewer00_00",
        "Btn_R03_MoonDumpling00_02",
        "Item_BambooSkewer00_00",
        "Set_Item_BambooSkewer00_00",
        "Item_SkeweredDumplings00_00"
    )]
    [InlineData(
        "Btn_R03_MoonDumpling00_02",
        "select Item_SkeweredDumplings00_00",
        "Btn_R03_Hearth00_03",
        "Item_SkeweredDumplings00_00",
        "Set_Item_SkeweredDumplings00_00",
        "Item_BakedDumplings00_00"
    )]
    [InlineData(
        "Btn_Item_Parts00_00",
        "tap Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall01_00 Btn_R03_Hearth00_01\nselect Item_BrandingIron00_00",
        "Btn_R03_Hearth00_03",
        "Item_BrandingIron00_00",
        "Set_Item_BrandingIron00_00",
        "Item_HotBrandingIron00_00"
    )]
    [InlineData(
        "Btn_Item_Teapot00_00",
        "tap Btn_R03_R03Wall01_00 Btn_R03_Hearth00_01\nselect Item_Teapot01_00",
        "Btn_R03_Hearth00_03",
        "Item_Teapot01_00",
        "Set_Item_Teapot01_00",
        "Item_Teapot02_00"
    )]
    [InlineData(
        "Btn_R02_Manju00_02",
        "select Item_HotBrandingIron00_00",
        "Btn_R02_Manju00_03",
        "Item_HotBrandingIron00_00",
        "Set_Item_HotBrandingIron00_00",
        "Item_SweetPotato01_00"
    )]
    [InlineData(
        "Btn_R02_Manju00_03",
        "tap Btn_R01_R01Wall01_00 Btn_R01_Dog00_01\nselect Item_SweetPotato01_00",
        "Btn_R01_Dog00_02",
        "Item_SweetPotato01_00",
        "Set_Item_SweetPotato01_00",
        "Item_Screw00_00"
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
        using var play = StagePlay.UpTo<XJ00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoRastivo", spent, flag, reward);
    }

    /// <summary>
    /// The card reader shows beside the dorayaki in the counter's close-up, and reads the card there as at its own
    /// close-up: the door opens and the card is spent.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Dorayaki00_01")]
    public void TheCardReaderReadsTheCardFromTheCountersCloseUps(string closeUps)
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Get_CardKey00_00");
        new Walkthrough(
            $"tap turnR Btn_R01_R01Wall00_00 {closeUps}\nselect Item_CardKey00_00\ntap Btn_R01_Room02Door00_03"
        ).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is("Set_Item_CardKey00_00"));
        Assert.DoesNotContain("Item_CardKey00_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item selected in the view above a thing goes in at once when the thing is tapped there, as in the thing's own
    /// close-up, and so does one whose thing lies two close-ups down, as the abacus drawer does.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_HardSweets00_00",
        "tap turnL Btn_R00_R00Wall00_00",
        "Item_HardSweets00_00",
        "Btn_R00_Box00_01"
    )]
    [InlineData("Btn_Get_SweetPotato00_00", "tap Btn_R01_R01Wall01_00", "Item_SweetPotato00_00", "Btn_R01_Dog00_01")]
    [InlineData(
        "Btn_Get_Driver00_00",
        "tap zoomDown*3 Btn_R01_R01Wall01_00",
        "Item_Driver00_00",
        "Btn_R01_Abacus00_01"
    )]
    public void AnItemGoesInFromTheViewAboveItsThing(string upTo, string walk, string item, string thing)
    {
        using var play = StagePlay.UpTo<XJ00_Stage>(upTo);
        new Walkthrough($"{walk}\nselect {item}\ntap {thing}").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is($"Set_{item}"));
        Assert.DoesNotContain(item, story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The sweet in the split dorayaki is taken from each close-up that shows it large, not only from the deepest.</summary>
    [Theory]
    [InlineData("Btn_R01_Dorayaki00_03", "R01_Dorayaki00_03")]
    [InlineData("Btn_R01_Dorayaki00_03 Btn_R01_Dorayaki00_04", "R01_Dorayaki00_04")]
    public void TheSweetIsTakenWhereverItsCloseUpsShowIt(string closeUps, string view)
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("startBtn");
        new Walkthrough($"tap turnR Btn_R01_R01Wall00_00 Btn_R01_Dorayaki00_01 Btn_R01_Dorayaki00_02 {closeUps}").Play(
            play
        );
        play.Settle();
        var story = play.Story!;
        Assert.Equal(view, story.Top.Name);
        play.Tap("Btn_Get_HardSweets00_00");
        play.Settle();
        Assert.Contains("Item_HardSweets00_00", story.Inventory.Held);
        Assert.Equal(view, story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The moon dumplings show at the top of the lit hearth's close-up, and a tap on them there opens their own, where
    /// the skewer takes them; back then leads out to the wall at once.
    /// </summary>
    [Fact]
    public void TheMoonDumplingsAreReachedFromTheHearthsCloseUp()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_R03_Hearth00_02");
        new Walkthrough("tap Btn_R03_Hearth00_01").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R03_Hearth00_02", story.Top.Name);
        var hearth = story.Depth;
        new Walkthrough(
            "tap Btn_R03_MoonDumpling00_01\nselect Item_BambooSkewer00_00\ntap Btn_R03_MoonDumpling00_02"
        ).Play(play);
        play.Settle();
        Assert.Contains("Item_SkeweredDumplings00_00", story.Inventory.Held);
        Assert.Equal(("R03_MoonDumpling00_02", hearth), (story.Top.Name, story.Depth));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tap on one of the water wheel's paddles, well off its hub, looks closer at the hub's tally board, with the
    /// wheelhouse door shut and once it stands open.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R03_WaterWheel00_02",
        "tap Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall00_00 Btn_R03_WaterWheel00_01",
        "R03_WaterWheel00_01"
    )]
    [InlineData("Btn_R03_GoRoom04", "tap zoomDown Btn_R03_R03Wall00_00 Btn_R03_WaterWheel00_01", "R03_WaterWheel00_03")]
    public void APaddleOfTheWaterWheelOpensItsHub(string upTo, string walk, string wheel)
    {
        using var play = StagePlay.UpTo<XJ00_Stage>(upTo);
        new Walkthrough(walk).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal(wheel, story.Top.Name);
        // The paddle at the wheel's left, on the screen.
        play.Driver.Tap(new(203, 832));
        play.Settle();
        Assert.Equal("R03_WaterWheel00_02", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The plate key on the cushion's corner, tapped in the cushion's own close-up, leads to where it is taken.</summary>
    [Fact]
    public void ThePlateKeyOnTheCushionIsReachedFromTheCushionsView()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_R01_EnterRoom03Door00");
        new Walkthrough(
            "tap Btn_R01_GoRoom03 Btn_R03_R03Wall01_00 Btn_R03_Cusion00_01 Btn_R03_Cusion00_03 Btn_Get_PlateKey01_00"
        ).Play(play);
        play.Settle();
        Assert.Contains("Item_PlateKey01_00", play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The telephone's handset, lifted a second time while the right number is still opening the telephone, does
    /// nothing: the opened telephone comes once, in place of the dial at depth 2, and stays.
    /// </summary>
    [Fact]
    public void TheTelephoneOpensOnceWhenItsHandsetIsLiftedTwice()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_R02_Telephone00_03");
        play.Settle();
        foreach (var digit in XJ00_Answers.Phone00.Answer)
        {
            play.Tap($"Btn_R02_PhoneNum[{digit}]");
            play.Settle();
        }
        var story = play.Story!;
        var handset = play.Driver.AimAt("Btn_R02_enterPhone00");
        Assert.NotNull(handset);

        play.Driver.Tap(handset!.Value);
        play.Driver.Wait(.5);
        play.Driver.Tap(handset.Value);
        play.Settle();

        Assert.True(story.Is("checkPhone00"));
        Assert.Equal(("R02_Telephone00_04", 2), (story.Top.Name, story.Depth));
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The handset lifted while the dial still runs back from the last digit is not lost: the number is judged once
    /// the plate is at rest, and the right one opens the telephone.
    /// </summary>
    [Fact]
    public void TheHandsetLiftedWhileTheDialRunsBackIsKept()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_R02_Telephone00_03");
        play.Settle();
        var digits = XJ00_Answers.Phone00.Answer;
        foreach (var digit in digits.SkipLast(1))
        {
            play.Tap($"Btn_R02_PhoneNum[{digit}]");
            play.Settle();
        }
        // Aimed while the dial is at rest, as a finger already on its way.
        var handset = play.Driver.AimAt("Btn_R02_enterPhone00")!.Value;
        play.Driver.Tap($"Btn_R02_PhoneNum[{digits[^1]}]");
        // The plate turns out for at most a second and takes another to run back: this is on its way back.
        play.Driver.Wait(1.2);
        play.Driver.Tap(handset);
        play.Settle();

        Assert.True(play.Story!.Is("checkPhone00"));
        Assert.Equal("R02_Telephone00_04", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bamboo skewer, used on the tea caddy's inside while another action holds the input, does nothing: the caddy
    /// is not spent, no flag is set and no movie panel is left over the screen. Used again once input is back, it works.
    /// </summary>
    [Fact]
    public void TheSkewerIsIgnoredOnTheCaddyWhileInputIsHeld()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Item_Get_TeaCaddy01_01");
        new Walkthrough("select Item_BambooSkewer00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        var inside = play.Driver.AimAt("Btn_Item_TeaCaddy01_01");
        Assert.NotNull(inside);

        play.Game.Run(() => story.Act(() => story.Wait(2)));
        play.Driver.Step();
        play.Driver.Tap(inside!.Value);
        play.Settle();

        Assert.Contains("Item_TeaCaddy01_00", story.Inventory.Held);
        Assert.Contains("Item_BambooSkewer00_00", story.Inventory.Held);
        Assert.False(story.Is("Set_Item_TeaCaddy01_01"));
        Assert.False(story.Screen.Movie_Panel.Active);

        play.Tap("Btn_Item_TeaCaddy01_01");
        play.Settle();
        Assert.Contains("Item_TeaCaddy02_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The skewer, held over the body of the open caddy's card, prises up the false bottom there and then, with no need
    /// to turn the card to the view down inside: the screwdriver's caddy takes the place of the open one.
    /// </summary>
    [Fact]
    public void TheSkewerOpensTheFalseBottomFromTheOpenCaddysCard()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Get_BambooSkewer00_00");
        new Walkthrough(
            "inspect Item_TeaCaddy01_00\nselect Item_BambooSkewer00_00\ntap Btn_Item_Get_TeaCaddy01_01"
        ).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is("Set_Item_TeaCaddy01_01"));
        Assert.Contains("Item_TeaCaddy02_00", story.Inventory.Held);
        Assert.DoesNotContain("Item_TeaCaddy01_00", story.Inventory.Held);
        Assert.Contains("Item_BambooSkewer00_00", story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored lists hold the stage's 94 close-ups and the 27 that are not photographed; the album has a slot for
    /// each of the other 67, and its stored photo list keeps 113 fields.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachCloseUpThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("turnR");
        var preferences = play.Game.Preferences;
        var album = play.Game.Find<HintCameraObject>()!.Album;

        Assert.Equal(94, preferences.Describe("XJ00_zoomList")!.Split(',').Distinct().Count());
        Assert.Equal(27, preferences.Describe("XJ00_zoomNGList")!.Split(',').Distinct().Count());
        Assert.Equal(113, preferences.Describe("XJ00_CameraSpriteStr")!.Split(',').Length);
        Assert.Equal(67, album.Slots);
    }

    /// <summary>Each opening of the game menu counts round from 1 to 2 and back to 0.</summary>
    [Fact]
    public void TheMenuCountsItsOpeningsRoundToNought()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("turnR");
        play.Settle();
        var counts = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            new Walkthrough("tap menuOpen menuClose").Play(play);
            counts.Add(play.Game.Preferences.Describe("XJ00_menuOpenCt"));
        }
        Assert.Equal(["1", "2", "0"], counts);
    }

    /// <summary>Coming back to the game asks for the bottom banner and then the top one, and never for an app-open advertisement.</summary>
    [Fact]
    public void ResumingShowsBothBannersAndNoAppOpenAdvertisement()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("turnR");
        play.Settle();
        var before = play.Log.Lines.Count();
        play.Game.SetPaused(true);
        play.Game.SetPaused(false);
        play.Settle();
        var said = string.Join("\n", play.Log.Lines.Skip(before).Select(line => line.Text));
        Assert.Contains("bannerUnitId", said);
        Assert.DoesNotContain("AppOpen", said);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The mortar's pestles light in the safe's order, one at a time, while the way back is away and the items stay at
    /// hand; once the sixth has gone out back returns, the pestles rest dark a while, and the same order plays again.
    /// </summary>
    [Fact]
    public void TheMortarShowsTheSafesOrderRoundAfterRound()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Get_SmallKey00_00");
        new Walkthrough(
            "tap turnR Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall00_00 Btn_R03_WaterWheel00_01 Btn_R03_GoRoom04 Btn_R04_R04Wall01_00"
        ).Play(play);
        play.Settle();
        var story = play.Story!;
        var key = ItemManager.SlotButton(story.Inventory.SlotOf("Item_SmallKey00_00"));
        play.Driver.Tap(play.Driver.AimAt("Btn_R04_Mortar00_01")!.Value);
        var tapped = play.Game.Clock.Time;
        double Since() => play.Game.Clock.Time - tapped;
        List<int> Watch(double until, Action<double> each)
        {
            var seen = new List<int>();
            while (Since() < until)
            {
                play.Driver.Wait(.1);
                each(Since());
                var now = Enumerable.Range(0, 3).Where(i => play.Shows($"Anime_Pestle{i:00}_00")).ToArray();
                Assert.True(now.Length <= 1);
                if (now.Length == 1 && (seen.Count == 0 || seen[^1] != now[0] || Dark(seen)))
                    seen.Add(now[0]);
                else if (now.Length == 0)
                    seen.Add(-1);
            }
            return seen;
        }

        var selected = false;
        var first = Watch(
            8.4,
            at =>
            {
                Assert.False(story.Screen.zoomDBtn.Active, $"back at {at:0.0} s");
                if (at > 3 && !selected)
                {
                    play.Driver.Tap(key, patience: 0);
                    selected = true;
                }
            }
        );
        Assert.Equal(XJ00_Answers.Safe00.Answer, Flashes(first));
        Assert.Equal("Item_SmallKey00_00", story.Inventory.getSelectItemName());

        // The round ends at 8.6 s; the rest after it is dark, with back at hand.
        Watch(8.8, _ => { });
        var rest = Watch(8.6 + LampShow.Rest - .2, _ => Assert.True(story.Screen.zoomDBtn.Active));
        Assert.Empty(Flashes(rest));
        var again = Watch(8.6 + LampShow.Rest + XJ00_Answers.Safe00.Length * 1.2 + .2, _ => { });
        Assert.Equal(XJ00_Answers.Safe00.Answer, Flashes(again));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each press throws its lever, from up to down or back; a wrong entry sets every lever up again and clears the
    /// marks, and five right presses of the six do not open the steamer.
    /// </summary>
    [Fact]
    public void TheSteamersLeversFlipAtEachPressAndTheLockWantsAllSix()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_R02_Steamer00_02");
        play.Settle();
        var story = play.Story!;
        // The six lamps come first among the lock's pictures, then the four levers.
        int[] Levers() => [.. Enumerable.Range(6, 4).Select(i => story.Sprite($"Steamer00_{i:00}").State)];
        void Press(string keys) => new Walkthrough($"tap {keys}").Play(play);

        Assert.Equal([0, 0, 0, 0], Levers());
        Press("Btn_R02_ButtonSteamer00Button[2]");
        Assert.Equal([0, 0, 1, 0], Levers());
        Press("Btn_R02_ButtonSteamer00Button[2] Btn_R02_ButtonSteamer00Button[0]");
        Assert.Equal([1, 0, 0, 0], Levers());
        Press("Btn_R02_EnterSteamer00");
        play.Settle();
        Assert.Equal([0, 0, 0, 0], Levers());
        Assert.False(play.Game.Preferences.Has("XJ00_CheckSteamer00"));

        var answer = XJ00_Answers.Steamer00.Answer;
        Press(
            string.Join(" ", answer.Take(5).Select(key => $"Btn_R02_ButtonSteamer00Button[{key}]"))
                + " Btn_R02_EnterSteamer00"
        );
        play.Settle();
        Assert.False(play.Game.Preferences.Has("XJ00_CheckSteamer00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// In the clock's last frame the water wheel turns all through, and the wheelhouse door slides from shut to open
    /// between 1.4 s and 3.4 s into it, while the movie holds until 4.4 s.
    /// </summary>
    [Fact]
    public void TheWaterWheelTurnsWhileItsDoorSlidesOpen()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Item_Screw00_00");
        play.Settle();
        var story = play.Story!;
        play.Driver.Tap(play.Driver.AimAt("Btn_R02_Clock00_02")!.Value);
        play.Driver.Wait(6.2);
        Assert.True(play.Shows("Anime_Wheel00_00") && play.Shows("Anime_WheelDoor00_00"));
        var wheel = story.Sprite("Anime_Wheel00_00");
        var door = story.Sprite("Anime_WheelDoor00_00");
        var (turned, shut) = (wheel.Rotation, door.State);
        play.Driver.Wait(1.6);
        var (halfway, slid) = (wheel.Rotation, door.State);
        play.Driver.Wait(1.8);
        Assert.Equal(0, shut);
        Assert.InRange(slid, 1, XJ00_Set.WheelDoorSteps - 2);
        Assert.Equal(XJ00_Set.WheelDoorSteps - 1, door.State);
        Assert.True(halfway > turned && wheel.Rotation > halfway);
        play.Settle();
        Assert.True(play.Game.Preferences.Has("XJ00_Set_Item_Screw00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Where the player stands by the safe the pestles light too, the first within a second of arriving and each held
    /// lit for more than a second; the mortar at the edge of the safe's half opens its close-up, show and all.
    /// </summary>
    [Fact]
    public void ThePestlesLightWhereTheSafeIsInSight()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Get_SmallKey00_00");
        new Walkthrough(
            "tap turnR Btn_R01_R01Wall01_00 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_R03Wall00_00 Btn_R03_WaterWheel00_01 Btn_R03_GoRoom04"
        ).Play(play);
        var story = play.Story!;
        foreach (var (tap, show) in new[] { ((string?)null, 1), ("Btn_R04_R04Wall01_00", 2) })
        {
            if (tap is not null)
                play.Tap(tap);
            var arrived = play.Game.Clock.Time;
            string first = $"Anime_Pestle{XJ00_Answers.Safe00.Answer[0]:00}_{show:00}";
            while (!play.Shows(first))
            {
                play.Driver.Wait(.05);
                Assert.True(play.Game.Clock.Time - arrived < 1.2, $"no pestle lit in {story.Top.Name}");
            }
            play.Driver.Wait(1.1);
            Assert.True(play.Shows(first), $"the first pestle went out too soon in {story.Top.Name}");
            if (tap is not null)
                play.Tap("zoomDown");
        }

        play.Tap("Btn_R04_R04Wall00_00");
        play.Driver.Tap(play.Driver.AimAt("Btn_R04_Mortar00_01")!.Value);
        play.Driver.Wait(3);
        Assert.Equal("R04_Mortar00_01", story.Top.Name);
        Assert.Contains(Enumerable.Range(0, 3), i => play.Shows($"Anime_Pestle{i:00}_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The embers under the kitchen's steamer heat the branding iron as the hearth does, at the same step.</summary>
    [Fact]
    public void TheStoveHeatsTheBrandingIron()
    {
        using var play = StagePlay.UpTo<XJ00_Stage>("Btn_Item_Parts00_00");
        play.Settle();
        new Walkthrough(
            "tap Btn_R01_R01Wall00_00 Btn_R01_Room02Door00_01 Btn_R01_GoRoom02 Btn_R02_R02Wall01_00 Btn_R02_Steamer00_01"
        ).Play(play);
        play.Select("Item_BrandingIron00_00");
        play.Tap("Btn_R02_Stove00_00");
        play.Settle();
        var story = play.Story!;
        Assert.Contains("Item_HotBrandingIron00_00", story.Inventory.Held);
        Assert.DoesNotContain("Item_BrandingIron00_00", story.Inventory.Held);
        Assert.Equal("27", play.Game.Preferences.Describe(story.Stage.Key(HintManager.StepKey)));
        Assert.Empty(play.Log.Errors);
    }

    static bool Dark(List<int> seen) => seen[^1] == -1;

    /// <summary>The pestles in the order they lit, a pestle lit again after a dark moment counted again.</summary>
    static int[] Flashes(List<int> seen) =>
        [.. seen.Where((pestle, i) => pestle >= 0 && (i == 0 || seen[i - 1] != pestle))];
}
