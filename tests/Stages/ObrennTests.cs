using Escape.Art;
using Escape.Desktop;
using Escape.Stages.XD00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class ObrennTests
{
    /// <summary>
    /// A game left in the middle of a movie loses nothing: it comes back from before the tap, with what was spent still
    /// in hand and its flag unset, so that the movie's item and step can still be had. The record player's lock is one
    /// of them: its flag is not kept while its pudding is lost.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R01_UmbrellaStand00_01",
        "select Item_Scissors00_00",
        "Btn_R01_UmbrellaStand00_02",
        "Item_Scissors00_00",
        "Set_Item_Scissors00_00",
        "Item_Umbrella00_00"
    )]
    [InlineData(
        "Btn_Get_Paper00_00",
        "inspect Item_Paper00_00\nselect Item_Scissors00_00",
        "Btn_Item_Paper00_00",
        "Item_Paper00_00",
        "Set_Item_Paper00_00",
        "Item_Paper01_00"
    )]
    [InlineData(
        "Btn_Get_InkConverter00_00",
        "inspect Item_FountainPen01_00\nselect Item_InkConverter00_00",
        "Btn_Item_FountainPen01_00",
        "Item_InkConverter00_00",
        "Set_Item_InkConverter00_00",
        "Item_InkFountainPen00_00"
    )]
    [InlineData(
        "Btn_Get_Envelope00_00",
        "inspect Item_Envelope00_00\nselect Item_Scissors00_00",
        "Btn_Item_Envelope00_00",
        "Item_Envelope00_00",
        "Set_Item_Envelope00_00",
        "Item_Record00_00"
    )]
    [InlineData(
        "Btn_R02_RecordPlayer00_02",
        "tap Btn_R02_ButtonRecordPlayer00Button[3] Btn_R02_ButtonRecordPlayer00Button[0]*2 Btn_R02_ButtonRecordPlayer00Button[2]\n"
            + "tap Btn_R02_ButtonRecordPlayer00Button[1] Btn_R02_ButtonRecordPlayer00Button[3] Btn_R02_ButtonRecordPlayer00Button[0]\n"
            + "tap Btn_R02_ButtonRecordPlayer00Button[2]",
        "Btn_R02_EnterRecordPlayer00",
        null,
        "CheckRecordPlayer00",
        "Item_Pudding00_00"
    )]
    public void AGameLeftInAMovieCanStillHaveWhatTheMovieGives(
        string upTo,
        string then,
        string use,
        string? spent,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<XD00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoObrenn", spent, flag, reward);
    }

    /// <summary>
    /// An item tapped on its place from a view further off goes in there as it would in the place's own close-up: from
    /// the wall straight into the stand or the post box, and through the door's close-up into its handle's socket.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Plant00_02",
        "tap turnR Btn_R01_R01Wall00_00",
        "Item_Scissors00_00",
        "Btn_R01_UmbrellaStand00_01",
        2
    )]
    [InlineData(
        "Btn_R00_Light00_03",
        "tap zoomDown*2 turnR Btn_R01_R01Wall00_00",
        "Item_Knob00_00",
        "Btn_R01_Mailbox00_01",
        4
    )]
    [InlineData(
        "Btn_R01_Dog00_02",
        "tap zoomDown*2 Btn_R01_R01Wall00_00",
        "Item_Handle00_00",
        "Btn_R01_Room02Door00_01",
        7
    )]
    public void AnItemGoesInFromTheViewAboveItsPlace(string upTo, string to, string item, string place, int step)
    {
        using var play = StagePlay.UsedFromAbove<XD00_Stage>(upTo, to, item, place, $"Set_{item}");
        Assert.Equal($"{step}", play.Game.Preferences.Describe("XD00_HintCt"));
    }

    /// <summary>
    /// Once the last key has been turned the exit stays unlocked: a game continued after the ending, whose key the
    /// door has kept, can still leave through it, and so reach the credits and their bonus button again.
    /// </summary>
    [Fact]
    public void TheExitOpensWithoutItsKeyOnceTheKeyHasBeenTurned()
    {
        using var play = StagePlay.UpTo<XD00_Stage>("Btn_R00_Door00_03");
        play.Settle();
        Assert.Equal("1", play.Game.Preferences.Describe("XD00_Set_Item_LastKey00_00"));
        play.Restart();
        new Walkthrough(
            "tap GoObrenn selectBtn Btn_R00_R00Wall00_00 Btn_R00_Door00_01 Btn_R00_Door00_02 Btn_R00_Door00_03\nsee goBonusBtn"
        ).Play(play);
        Assert.DoesNotContain("Item_LastKey00_00", play.Game.Preferences.Keys.Select(play.Game.Preferences.Describe));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stored photo list keeps its 113 fields, and the album has a slot for each view that can be photographed, so
    /// that it can be completed.
    /// </summary>
    [Fact]
    public void TheAlbumHasASlotForEachViewThatCanBePhotographed()
    {
        using var play = StagePlay.UpTo<XD00_Stage>("turnR");
        var album = play.Game.Find<HintCameraObject>()!.Album;
        var stored = play.Game.Preferences.Describe("XD00_CameraSpriteStr")!;

        Assert.Equal(113, stored.Split(',').Length);
        Assert.Equal(new XD00_Set().Views.Count(view => view.IsPhotographable), album.Slots);
        Assert.InRange(album.Slots, 1, 112);
    }

    /// <summary>
    /// The stored close-up list is a format of its own: every close-up of the stage in the order of its rooms and
    /// things, those that take no photo among them, and no wall part.
    /// </summary>
    [Fact]
    public void TheStoredCloseUpListNamesEveryCloseUpButTheWallParts()
    {
        const string expected =
            "R00_Door00_01,R00_Door00_02,R00_Door00_03,R00_Sign00_01,R00_Sign00_02,R00_Sign00_03,"
            + "R00_Sign00_04,R00_Plant00_01,R00_Plant00_02,R00_Box00_01,R00_Box00_02,R00_Box00_03,"
            + "R00_Box00_04,R00_Light00_01,R00_Light00_02,R00_Light00_03,R00_Sample00_01,R00_Sample00_02,"
            + "R00_Sample00_03,R00_Sample00_04,R01_Mailbox00_01,R01_Mailbox00_02,R01_Mailbox00_03,"
            + "R01_UmbrellaStand00_01,R01_UmbrellaStand00_02,R01_Room02Door00_01,R01_Room02Door00_02,"
            + "R01_Room02Door00_03,R01_Note00_01,R01_Note00_02,R01_Note00_03,R01_Note00_04,R01_Cup00_01,"
            + "R01_Dog00_01,R02_Room03Door00_01,R02_CoffeeTicket00_01,R02_Box01_01,R02_Box01_02,R02_Box01_03,"
            + "R02_Bear00_01,R02_Bear00_02,R02_RecordPlayer00_01,R02_RecordPlayer00_02,R02_RecordPlayer00_03,"
            + "R02_Siphon00_01,R02_Siphon00_02,R02_Register00_01,R03_ShelfAll00_01,R03_Shelf00_02,"
            + "R03_Shelf00_03,R03_Shelf00_04,R03_Shelf01_02,R03_Shelf01_03,R03_Shelf01_04,R03_Shelf02_02,"
            + "R03_Shelf02_03,R03_Shelf02_04,R03_Shelf03_02,R03_Shelf03_03,R03_Shelf03_04,R03_Room04Door00_01,"
            + "R03_Room04Door00_02,R03_Room04Door00_03,R03_Room04Door00_04,R03_Room05Door00_01,R03_Room05Door00_02,"
            + "R03_Room05Door00_03,R03_Room05Door00_04,R03_Pig00_01,R03_Pig00_02,R03_Ashtray00_01,"
            + "R03_Ashtray00_02,R03_Game00_01,R03_Clock00_01,R03_Clock00_02,R03_Clock00_03,R03_Clock00_04,"
            + "R03_Clock00_05,R04_Ashtray01_01,R04_Ashtray01_02,R04_Ashtray01_03,R04_Memo00_01,R04_Box02_01,"
            + "R04_Box02_02,R04_Mill00_01,R04_Mill00_02,R04_Phone00_01,R04_Phone00_02,R04_Roaster00_01,"
            + "R04_Roaster00_02,R04_Roaster00_03,R05_Flag00_01,R05_Flag00_02,R05_Box03_01,R05_Box03_02,"
            + "R05_Box03_03,R05_Box03_04,R05_Camera00_01,R05_Camera00_02,R05_Camera00_03,R05_Plant00_01,"
            + "R05_Plant00_02,R05_Calendar00_01,R05_Seal00_01,R05_Seal00_02";
        using var play = StagePlay.UpTo<XD00_Stage>("turnR");
        var stored = play.Game.Preferences.Describe("XD00_zoomList")!;

        Assert.Equal(105, stored.Split(',').Length);
        Assert.Equal(expected, stored);
    }

    /// <summary>The menu offers the picture hints, and no text-hint panel that would take coins and show nothing.</summary>
    [Fact]
    public void TheMenuOffersOnlyThePictureHints()
    {
        using var play = StagePlay.UpTo<XD00_Stage>("turnR");
        new Walkthrough("tap menuOpen").Play(play);
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("OpenHintImagePanel"));
        Assert.Null(play.Driver.AimAt("hintBtn"));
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
            var step = int.Parse(play.Game.Preferences.Describe("XD00_HintCt") ?? "0");
            if (step > 0 && !seen.ContainsKey(step))
                seen[step] =
                [
                    .. play
                        .Game.Preferences.Keys.Where(key =>
                            key.StartsWith("XD00_") && play.Game.Preferences.Describe(key) == "1"
                        )
                        .Select(key => key["XD00_".Length..])
                        .Where(flag =>
                            flag.StartsWith("Item_")
                            || flag.StartsWith("Set_Item_")
                            || flag.StartsWith("Check")
                            || flag == "isBox02OK"
                        ),
                ];
        }

        Walkthrough
            .Of(Catalogue.Stages.OfType<XD00_Stage>().Single())
            .UpTo("Btn_R05_Seal00_02")
            .Play(play, _ => Note());
        play.Settle();
        Note();

        Assert.Equal(XD00_Set.Deeds.Length, seen.Count);
        foreach (var (step, done) in seen)
            Assert.Equal(
                (step, string.Join(' ', XD00_Set.Deeds.Take(step).SelectMany(deed => deed).Order())),
                (step, string.Join(' ', done.Order()))
            );
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A tulip token goes into its locker from a tap anywhere on the locker's door, such as low on it, far from the plate:
    /// a first player tapped the door beside the plate and saw nothing happen.
    /// </summary>
    [Fact]
    public void ATokenGoesIntoItsLockerFromATapAnywhereOnTheDoor()
    {
        using var play = StagePlay.UpTo<XD00_Stage>("Btn_R03_Shelf00_02");
        new Walkthrough("select Item_TulipPlate00_00").Play(play);
        var view = play.Game.Root.ActiveTree().Single(node => node.Name == "R03_Shelf00_02").WorldBounds;
        play.Driver.Tap(view.At(.4f, .72f));
        play.Settle();

        Assert.True(play.Story!.Is("Set_Item_TulipPlate00_00"));
        Assert.DoesNotContain("Item_TulipPlate00_00", play.Story.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The lamp board's flashes are a clue that must be caught by eye: each lamp stays lit for a good second, all are
    /// dark for a moment between two lamps, the player is free again once the first round is over, and the round comes
    /// again for as long as the board is looked at.
    /// </summary>
    [Fact]
    public void TheLampsFlashOneByOneWithPausesAndAgainWhileTheBoardIsLookedAt()
    {
        using var play = StagePlay.UpTo<XD00_Stage>("Btn_R03_Game00_01");
        var lamps = Enumerable
            .Range(0, 4)
            .Select(lamp =>
                play.Game.Root.ActiveTree().OfType<Sprite>().Single(s => s.Name == $"Anime_Game00_{lamp:00}")
            )
            .ToArray();
        bool Lit(Sprite lamp) => lamp.State != Indicator.Hidden && lamp.Opacity > .5f;
        var (firstLightings, wasLit, longestLit, litFor, longestDark, darkFor) = (0, false, 0, 0, 0, 0);
        for (var tenth = 0; tenth < 400; tenth++)
        {
            play.Driver.Wait(.1);
            var first = Lit(lamps[2]);
            firstLightings += first && !wasLit ? 1 : 0;
            wasLit = first;
            litFor = lamps.Any(Lit) ? litFor + 1 : 0;
            longestLit = Math.Max(longestLit, litFor);
            // The dark between two lamps of a round, not the rest between rounds.
            darkFor = lamps.Any(Lit) ? 0 : darkFor + 1;
            if (tenth is > 30 and < 80)
                longestDark = Math.Max(longestDark, darkFor);
            if (tenth == 50)
                Assert.False(play.TakesInput, "The player was let go during the first round.");
            if (tenth == 130)
                Assert.True(play.TakesInput, "The player was held after the first round.");
        }

        Assert.Equal("R03_Game00_01", play.Story!.Top.Name);
        Assert.True(longestLit >= 10, $"A lamp stayed lit for only {longestLit} tenths of a second.");
        Assert.InRange(longestDark, 4, 20);
        Assert.True(firstLightings >= 3, $"The round began {firstLightings} times in forty seconds.");
        Assert.Empty(play.Log.Errors);
    }
}
