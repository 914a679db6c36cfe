/*
 * Follows picture hints from the generated tables to the buttons a player can tap. A hint is known
 * by its file (0, 1 or 2, one for each tier) and its story step, and its unlock is saved under a
 * key made of both. The tests set the step, purse or unlocks through saved keys, open the hint
 * panel from the menu, and pay with coins or a video. The later ones skip the game and check
 * tables, pictures and the hint rules directly.
 */
using Escape.Ads;
using Escape.Template;

namespace Escape.Tests.Camera;

public class PictureHintTests
{
    const string Open = "menuOpen OpenHintImagePanel";
    const string PayCoins = "Color_CoinHintButton Color_CoinUsedCloseButton";

    /// <summary>
    /// Takes the file first and then the step: (1, 2) gives XH00_HintAdWatched_XH00_Hints01.csv_2.
    /// </summary>
    static string UnlockKey(int file, int step) => $"XH00_HintAdWatched_XH00_Hints0{file}.csv_{step}";

    /// <param name="tappable">The files whose buttons answer a tap, once those of <paramref name="bought"/> are unlocked.</param>
    [Theory]
    [InlineData(0, "", "0")]
    [InlineData(0, "0", "01")]
    [InlineData(0, "01", "012")]
    [InlineData(1, "", "0")]
    [InlineData(1, "0", "02")]
    [InlineData(3, "", "01")]
    [InlineData(3, "1", "01")]
    [InlineData(3, "10", "012")]
    [InlineData(4, "", "")]
    public void ButtonsOpenInTheOrderOfTheStepsMode(int step, string bought, string tappable)
    {
        // Nine coins cover the two purchases of the longest cases, at three coins each.
        using var visit = new Visit(("XH00_HintCt", step), ("OneCoin", 9));
        visit.Tap(Open);
        foreach (var file in bought)
            visit.Tap($"HintButton0{file} {PayCoins}");
        Assert.Equal(tappable, string.Concat("012".Where(file => visit.CanTap($"HintButton0{file}"))));
    }

    [Fact]
    public void AHintIsPaidForOnceAndSavedWithItsPrice()
    {
        using var visit = new Visit(("OneCoin", 5));
        visit.Tap($"{Open} HintButton00 {PayCoins} HintButton01");
        // Two coins are left, less than the price of three, so only the video remains.
        Assert.False(visit.CanTap("Color_CoinHintButton"));
        visit.Tap("Color_CoinButton");
        // Goes through each state that was written to storage. The unlock and the lower purse must
        // appear in the same save, or a game killed in between would lose the coins or give the
        // hint for nothing.
        Assert.All(
            visit.Storage.History,
            saved => Assert.Equal(saved.ContainsKey(UnlockKey(0, 0)) ? 2 : 5, saved["OneCoin"])
        );

        visit.Restart();
        visit.Tap($"{Open} HintButton01 CSVButton[2] CloseanimatedPanel");
        Assert.Equal("Among the ornaments", visit.TextOf("csvText"));
        // Still the one video from before the restart, so opening the hint again cost nothing.
        Assert.Equal(1, visit.VideosShown);
        Assert.Empty(visit.Play.Log.Errors);
    }

    [Fact]
    public void AVideoClosedEarlyUnlocksNothingAndCanBeTriedAgain()
    {
        using var visit = new Visit();
        visit.Ads.Script = [AdEvent.Opened, AdEvent.Closed];
        visit.Tap($"{Open} HintButton00 Color_CoinButton HintButton00 Color_CoinButton");
        Assert.Equal(2, visit.VideosShown);
        Assert.Null(visit.Saved(UnlockKey(0, 0)));
    }

    [Fact]
    public void TheButtonsFollowTheStory()
    {
        using var visit = new Visit((UnlockKey(0, 0), 1));
        visit.Tap($"{Open} CloseHintImagePanel menuClose Btn_R00_Wall00_00 Btn_R00_Dials00_01");
        // Entering 352 moves the story to step 1. The unlock saved for step 0 does not carry over,
        // so the same button asks for payment again.
        new Tools.Walkthrough("tap Dial[0]*3 Dial[1]*5 Dial[2]*2 DialEnter").Play(visit.Play);
        visit.Tap($"{Open} HintButton00");
        Assert.True(visit.CanTap("Color_CoinButton"));
    }

    [Fact]
    public void ANewGameLocksHintsAgainUpToTheTitlesLastStep()
    {
        // The two unlocks lie on either side of LastRelockedStep, which is 2 in XH00_ParlourTitle.
        using var visit = new Visit((UnlockKey(1, 2), 1), (UnlockKey(1, 3), 1), ("XH00_isCameraList", 1));
        visit.Tap("menuOpen goTitleBtn startBtn cofirmStartBtn");
        Assert.Equal(
            (null, 1, null),
            (visit.Saved(UnlockKey(1, 2)), visit.Saved(UnlockKey(1, 3)), visit.Saved("XH00_isCameraList"))
        );
    }

    [Fact]
    public void EveryPictureThatTheTablesNameIsInThePackage()
    {
        var stage = new XH00_Parlour();
        var pictures = stage.Pictures.ToDictionary(asset => asset.Path);
        var tables = stage.Tables.ToDictionary(
            asset => asset.Path,
            asset => System.Text.Encoding.UTF8.GetString(asset.Make())
        );

        // Each row is a step and its mode: 0 opens in order, 1 passes over the empty middle file,
        // 2 keeps the answer for last.
        Assert.Equal("0,0\n1,1\n2,1\n3,2\n", tables["xh00_skiphints00.csv"]);
        Assert.Matches("^0,[^,]+,[^,]+,,数字のダイヤル錠,The number lock\n", tables["xh00_hints00.csv"]);
        foreach (var step in stage.PictureHints)
        foreach (var tier in Enum.GetValues<HintTier>())
        {
            // A tier without pictures may have no row at all; the empty array then has to match an
            // empty list of pictures.
            var row = new HintTable(tables[$"xh00_hints0{(int)tier}.csv"]).RowOf(step.Step) ?? [];
            Assert.Equal(
                step.PicturesOf(tier).Select(picture => picture.Encode()),
                HintTable.PicturesIn(row).Select(name => pictures[$"{name}.png"].Make())
            );
        }
    }

    [Fact]
    public void EveryFamilyOfLockCanBeShownSolved() =>
        Assert.All(
            new Locks.QB00_LockSet().Views.Where(view => view.FittedLock is not null),
            view => Assert.NotEmpty(new HintPicture(view) { IsSolved = true }.Encode())
        );

    [Fact]
    public void ATableSkipsWhatIsNoRowAndTakesTheFirstThatFits()
    {
        // For step 5 the lone number and the row with a blank picture are passed over, and " +5 "
        // still reads as 5. Cells 1 to 3 hold pictures, cell 4 the Japanese text and cell 5 the
        // text for other languages. For the mode of step 6, "x" is skipped and 2 is taken; the
        // unknown mode 3 and the absent step 8 fall back to InOrder.
        var table = new HintTable(
            "step,picture\r\n\r\n5\r\n5, ,x\r\n +5 ,first,,,日本,other\r\n5,second\n6,x\n6,2\r\n7,3"
        );
        Assert.Equal(["first"], HintTable.PicturesIn(table.RowOf(5)!));
        Assert.Equal("other", HintTable.TextIn(table.RowOf(5)!, Language.Korean));
        Assert.Null(HintTable.TextIn(table.RowOf(6)!, Language.Japanese));
        Assert.Equal(
            [SkipMode.AnswerLast, SkipMode.InOrder, SkipMode.InOrder],
            Enumerable.Range(6, 3).Select(table.CheckSkipCondition)
        );
    }

    /// <summary>The first hint of a step that uses an item shows where it goes: the item alone tells a player only what
    /// is already in hand.</summary>
    [Fact]
    public void AUseStepsFirstHintShowsThePlaceBesideTheItem()
    {
        var set = new XH00_ParlourSet();
        var door = set["R00_Door00_00"];
        var look = set.HintSteps.Single(step => step.Step == 2).PicturesOf(HintTier.Look);
        Assert.Equal([XH00_ParlourSet.Key, door.Parent!.Name], look.Select(picture => picture.View.Name));
        // The room's picture has just one ring, on the hotspot that opens the door's close-up.
        Assert.Equal(door.Parent.Hotspots.Single(hotspot => hotspot.Opens == door).Place, Assert.Single(look[1].Rings));
    }

    /// <summary>A step's hint that points at the deed leading to it shows the player what was just done.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "step 1 is to find 'Item_LastKey00_00', which the step before picks up")]
    public void AHintThatPointsAtTheDeedJustDoneIsRefused(bool lags, string? fault)
    {
        // The key is picked up by the first deed, before step 1. With lags, the hint to find it
        // sits at step 1 and the constructor throws; without, it sits at step 0.
        var made = Record.Exception(() => new HintDeeds.XH00_DeedsSet(lags));
        if (fault is null)
            Assert.Null(made);
        else
            Assert.Contains(fault, made?.Message);
    }
}
