/*
 * Covers what a camera stage does around its album: the title's timing, the advertisement on
 * resume, the text hints with their layout, bonus runs, and a stage with parts lacking. Most tests
 * put the stage into a state through saved keys, such as XH00_HintCt for the story's step or
 * OneCoin for the purse, then tap through the menu and look at what is shown or can be tapped.
 * Damaged wraps the parlour to take assets away from it.
 */
using Escape.Ads;
using Escape.Template;

namespace Escape.Tests.Camera;

public class CameraStageTests
{
    [Fact]
    public void TheTitleOffersAGameOnlyOnceItIsInFocus()
    {
        using var visit = new Visit();
        // Play.Tap sends the tap alone. The three seconds that Visit.Tap waits would outlast the
        // 2.2 to 2.9 seconds measured here.
        visit.Play.Tap("menuOpen");
        visit.Play.Tap("goTitleBtn");
        var game = visit.Play.Game;
        visit.Play.Driver.WaitUntil(() => visit.Showing("background").Any());
        var start = game.Clock.Time;
        visit.Play.Driver.WaitUntil(() => visit.CanTap("startBtn"));
        Assert.InRange(game.Clock.Time - start, 2.2, 2.9);
        Assert.Equal(0, visit.Showing("background").Single().Blur);
    }

    /// <summary>
    /// The second case leaves the album open after its video, and that counts as an open menu. The
    /// last case has gone through the title and back into the game, so nothing is open any more.
    /// </summary>
    [Theory]
    [InlineData("menuOpen", 0)]
    [InlineData("CameramenuOpen pushCloseRewardPanelBtn Color_AdHint_Btn[0]", 0)]
    [InlineData("menuOpen menuClose", 1)]
    [InlineData("menuOpen goTitleBtn selectBtn", 1)]
    public void AResumeBringsTheAppOpenAdvertisementUnlessAMenuIsOpen(string taps, int shown)
    {
        using var visit = new Visit();
        visit.Tap(taps);
        visit.Play.Game.SetPaused(true);
        visit.Play.Game.SetPaused(false);
        // Only the AppOpen kind is counted, so the rewarded video of the second case does not
        // disturb the zero.
        Assert.Equal(shown, visit.Ads.Shown.Count(kind => kind == AdKind.AppOpen));
    }

    [Fact]
    public void TheExtraHintIsOfferedOnlyAtItsStepAndTheWindowComesBack()
    {
        // The extra hint takes both coins and the answer is paid by a video, so the purse ends at
        // 0.
        using var visit = new Visit(("OneCoin", 2));
        visit.Tap("menuOpen hintBtn Hint01Btn Hint01Color_CoinHint_Btn Hint01Color_CoinUsedCloseButton");
        Assert.Equal("Count the owl's toes.", visit.TextOf("HintText"));
        visit.Tap("hintCloseBtn AnswerBtn AnserColor_AdHint_Btn");
        Assert.Equal("Enter 352.", visit.TextOf("HintText"));
        Assert.Equal(0, visit.Saved("OneCoin"));

        // At step 1 the normal hint is still on offer, but the extra one is gone.
        using var later = new Visit(("XH00_HintCt", 1));
        later.Tap("menuOpen hintBtn");
        Assert.Equal((true, false), (later.CanTap("HintYesBtn"), later.CanTap("Hint01Btn")));
    }

    [Fact]
    public void TheTiersStandInOneRowFartherApartWhenTheExtraHintStandsBetween()
    {
        // Positions are given for a layout 750 wide and scaled to a screen 1280 wide, whose middle
        // is 640. An offset of 150 becomes 256, and 195 becomes 332.8, hence the half-pixel
        // tolerance below.
        const float Unit = 1280f / 750;
        float[] OffsetsFromMiddle(Visit visit, params string[] buttons) =>
            [.. buttons.Select(button => visit.Showing(button).Single().WorldBounds.MidX - 640)];
        string Caption(Visit visit, string button) =>
            visit.Showing(button).Single().ActiveTree().OfType<Label>().Single().Text;

        using var extra = new Visit();
        extra.Tap("menuOpen hintBtn");
        Assert.Equal("HINT1", Caption(extra, "HintYesBtn"));
        Assert.Equal(
            [-195 * Unit, 0, 195 * Unit],
            OffsetsFromMiddle(extra, "HintYesBtn", "Hint01Btn", "AnswerBtn"),
            (a, b) => Math.Abs(a - b) < .5f
        );

        using var plain = new Visit(("XH00_HintCt", 1));
        plain.Tap("menuOpen hintBtn");
        Assert.Equal("HINT", Caption(plain, "HintYesBtn"));
        Assert.Equal(
            [-150 * Unit, 150 * Unit],
            OffsetsFromMiddle(plain, "HintYesBtn", "AnswerBtn"),
            (a, b) => Math.Abs(a - b) < .5f
        );
    }

    [Fact]
    public void ABonusRunSellsNoHintOfEitherKind()
    {
        // Both ways to a hint are tried: the text hints first, then the picture hints.
        using var visit = new Visit(("XH00_BonusGame", 1));
        visit.Tap("menuOpen hintBtn");
        Assert.False(visit.CanTap("HintYesBtn"));
        visit.Tap("HintNoBtn OpenHintImagePanel");
        Assert.False(visit.CanTap("HintButton00"));
    }

    [Fact]
    public void AStageWithoutItsTablesAndAPictureStillPlays()
    {
        using var visit = new Visit(new Damaged(new XH00_Parlour()), ("OneCoin", 3));
        visit.Tap("turnR Btn_R01_owl00_00 menuOpen OpenHintImagePanel");
        Assert.False(visit.CanTap("HintButton00"));
        Assert.Single(visit.Showing("NoHints"));
        Assert.Single(visit.Play.Log.Errors, error => error.Contains("Room00_00"));
    }

    /// <summary>A stage whose packages lack the CSV texts and the first wall's picture.</summary>
    sealed class Damaged(Stage stage) : Shell.IStage
    {
        public string Code => stage.Code;
        public string TitleWord => stage.TitleWord;
        public string StatusKey => stage.StatusKey;
        public string FirstScene => stage.FirstScene;
        /// <summary>
        /// Stays true although Tables is empty: the stage promises tables that the package does not
        /// hold.
        /// </summary>
        public bool HasTables => true;
        /// <summary>
        /// Asset paths are in lower case, while the logged error names the picture Room00_00. A
        /// path that matched nothing here would leave the stage undamaged.
        /// </summary>
        public IEnumerable<Asset> Pictures => stage.Pictures.Where(asset => asset.Path != "room00_00.png");
        public IEnumerable<Asset> Sounds => stage.Sounds;
        public IEnumerable<Asset> Tables => [];

        public void PaintCover(Brush b, Rect area) => stage.PaintCover(b, area);

        public void AddScenes(SceneLoader scenes) => stage.AddScenes(scenes);
    }
}
