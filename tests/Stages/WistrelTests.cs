using Escape.Engine;
using Escape.Stages.VR;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class WistrelTests
{
    /// <summary>
    /// The filled ladles and the sword come only at the end of a movie, after what was given for them is gone. A game
    /// left in the middle of one comes back from before the tap, with that thing still in hand, so that the stage can
    /// still be finished.
    /// </summary>
    [Theory]
    [InlineData("Btn_R01_Kettle00_00", "select Item_Ladle_00", "Btn_R01_Kettle00_01", "Item_Ladle_00", "Item_Ladle_01")]
    [InlineData("Btn_R05_Dog00_00", "select Item_Coin01_00", "Btn_R05_Dog00_01", "Item_Coin01_00", "Item_Sword_00")]
    [InlineData(
        "Btn_Get_Coal_00",
        "tap turnR Btn_R01_Kettle00_00\nselect Item_Coal_00\ntap Btn_R01_Kettle00_01\nselect Item_Ladle_02",
        "Btn_R01_Kettle00_02",
        "Item_Ladle_02",
        "Item_Ladle_03"
    )]
    public void AGameLeftInAMovieKeepsWhatTheMovieWouldHaveTaken(
        string upTo,
        string then,
        string use,
        string spent,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VR_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoWistrelScene", spent, flag: null, reward);
    }

    /// <summary>
    /// An item tapped on its thing from the view above goes in there, as it would in the thing's close-up: also where
    /// the thing lies two close-ups deep (the tea cabinet's top), where its close-up has moved on to a later state (the
    /// bath door's bared hollow) and where the close-up is opened by a handler of its own (the valves). Another item
    /// only opens the close-up.
    /// </summary>
    /// <param name="upTo">The walkthrough is played up to the line that taps it, which opens the thing's close-up.</param>
    /// <param name="way">The taps from there back to the view above.</param>
    [Theory]
    [InlineData("Btn_R00_Cushion00_00", "zoomDown", null, "Item_Coin00_00", "Btn_R00_Cushion00_00", "setCoin00")]
    [InlineData("Btn_R02_Top00_01", "zoomDown*2", null, "Item_Top_00", "Btn_R02_TVAll00_00", "setTop")]
    [InlineData("Btn_Get_Coal_00", "turnR", "Item_Ladle_02", "Item_Coal_00", "Btn_R01_Kettle00_00", "setCoal")]
    [InlineData("Btn_R01_TeaCup00_01", "turnR*2", null, "Item_Flange_00", "Btn_R03_BathroomDoor00_00", "setFlange")]
    [InlineData("Btn_R03_Pipe00_00", "zoomDown", null, "Item_Bulb_00", "Btn_R03_Pipe00_00", "setBulb")]
    [InlineData("Btn_R05_Safe00_00", "zoomDown", null, "Item_Sticker_00", "Btn_R05_Safe00_00", "setSticker")]
    public void AnItemTappedOnItsThingFromTheViewAboveGoesInThere(
        string upTo,
        string way,
        string? other,
        string item,
        string thing,
        string flag
    )
    {
        using var play = StagePlay.UsedFromAbove<VR_Stage>(upTo, $"tap {way}", item, thing, flag, other);
    }

    /// <summary>
    /// An item used while another action still holds the input, as during a fade, is refused before anything
    /// changes: the item stays, no flag is set and no movie panel is left covering the screen. Once input is back the
    /// same tap works.
    /// </summary>
    [Theory]
    [InlineData("Btn_R00_Cushion00_00", "Item_Coin00_00", "Btn_R00_Cushion00_01", "setCoin00")]
    [InlineData("Btn_R02_Top00_01", "Item_Top_00", "Btn_R02_Top00_02", "setTop")]
    [InlineData("Btn_R05_Lamp03_00", "Item_Match_00", "Btn_R05_Lamp03_01", "setMatch00")]
    public void AnItemUsedWhileInputIsHeldIsRefusedWhole(string upTo, string item, string place, string flag)
    {
        using var play = StagePlay.UpTo<VR_Stage>(upTo);
        new Walkthrough($"select {item}").Play(play);
        play.Settle();
        var story = play.Story!;
        var spot = play.Driver.AimAt(place);
        Assert.NotNull(spot);

        play.Game.Run(() => story.Act(() => story.Wait(2)));
        play.Driver.Step();
        play.Driver.Tap(spot!.Value);
        play.Settle();

        Assert.Contains(item, story.Inventory.Held);
        Assert.False(story.Is(flag));
        Assert.False(story.Screen.Movie_Panel.Active);

        play.Tap(place);
        play.Settle();
        Assert.True(story.Is(flag));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bamboo's two knocking frames are shown again when its lock is solved; after the first movie they must be
    /// gone, not left invisible over the dials where they would swallow every tap.
    /// </summary>
    [Fact]
    public void TheBamboosFramesLeaveItsDialsFreeAfterItsMovie()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R04_ShishiOdoshi00_00");
        new Walkthrough("select Item_Ladle_01\ntap Btn_R04_ShishiOdoshi").Play(play);
        play.Settle();
        var story = play.Story!;

        Assert.Equal("R04_ShishiOdoshi00_01", story.Top.Name);
        Assert.False(story.Screen.Movie_Panel.Active);
        Assert.False(play.Shows("Movie_ShishiOdoshi"));
        for (var dial = 0; dial < 9; dial++)
            Assert.NotNull(play.Driver.AimAt($"Btn_R04_ShishiNum00[{dial}]"));
        play.Tap("Btn_R04_ShishiNum00[0]");
        play.Settle();
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Each item's text describes that item and no other, and none is missing in any language: the turned stick
    /// had only a Japanese one, and the English ones belonged to other items.
    /// </summary>
    [Theory]
    [InlineData("Item_Coal_00", "charcoal")]
    [InlineData("Item_Ladle_01", "water")]
    [InlineData("Item_Ladle_03", "hot water")]
    [InlineData("Item_Flange_00", "guard")]
    [InlineData("Item_Stick_00", "stick")]
    [InlineData("Item_Stick_01", "stick")]
    [InlineData("Item_Tong_00", "tongs")]
    [InlineData("Item_Coin01_00", "coin")]
    [InlineData("Item_ExtraGlass_04", "glass")]
    [InlineData("Item_LastKey_00", "key")]
    public void EachItemIsDescribedAsItselfInEveryLanguage(string item, string word)
    {
        var stage = new VR_Stage();
        var text = stage.ItemTexts[item];
        Assert.Contains(word, text.In(Language.English), StringComparison.OrdinalIgnoreCase);
        foreach (var language in Enum.GetValues<Language>().Where(language => language != Language.Arabic))
            Assert.True(text.Has(language), $"{item} has no text in {language}");
        Assert.Equal("나무 막대기이다.", stage.ItemTexts["Item_Stick_01"].In(Language.Korean));
    }

    /// <summary>
    /// Valves half turned and left are back at their start when their close-up is opened again, so that the right
    /// seven turns then open the bath's tap rather than being judged after the two stale ones.
    /// </summary>
    [Fact]
    public void ReopeningTheValvesForgetsAHalfMadeAttempt()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R03_PipeBtn00[2]");
        int[] answer = [2, 0, 1, 1, 0, 2, 1];
        new Walkthrough(
            $"tap Btn_R03_PipeBtn00[{answer[0]}] Btn_R03_PipeBtn00[{answer[1]}] zoomDown Btn_R03_Pipe00_00"
        ).Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R03_Pipe00_01", story.Top.Name);

        foreach (var valve in answer)
        {
            play.Tap($"Btn_R03_PipeBtn00[{valve}]");
            play.Settle();
        }
        Assert.True(story.Is("checkPipe"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>After the normal escape the credits lead on to the title and to every room, besides the bonus run.</summary>
    [Fact]
    public void TheCreditsLeadToTheTitleAndToEveryRoom()
    {
        using var play = StagePlay.UpTo<VR_Stage>("btnVisibleBack");
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("goBonusBtn"));
        Assert.NotNull(play.Driver.AimAt("goOtherApp"));
        Assert.Equal(1, play.Game.Preferences.GetInt("isWistrelStatus"));

        play.Tap("pushTitleBackBtn");
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("startBtn"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The lanterns light once for each of the drums' eight strokes, at the pace of the show, and each turn's number
    /// stays: when a round is over the whole order stands at rest with the lanterns dark for a few seconds, then the
    /// numbers clear and the next round begins, for as long as the player looks. A tap on the lanterns meanwhile
    /// neither clears the numbers nor starts the round again.
    /// </summary>
    [Fact]
    public void TheLanternShowRestsOnTheWholeOrderThenPlaysAgain()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R05_Dog00_01");
        new Walkthrough("tap turnR Btn_R02_GardenDoor00_00 Btn_R02_GoGarden Btn_R04_Lantern00_00").Play(play);
        int Numbers() => Enumerable.Range(0, 8).Count(turn => play.Shows($"Anime_Turn00_{turn}"));
        bool Lit() => play.Shows("Anime_Light00_");
        double WaitUntil(Func<bool> holds, double most)
        {
            var waited = 0.0;
            for (; !holds() && waited < most; waited += .1)
                play.Driver.Wait(.1);
            Assert.True(holds());
            return waited;
        }

        play.Driver.Wait(8);
        var partway = Numbers();
        Assert.InRange(partway, 2, 6);
        play.Driver.Tap(new(640, 560));
        play.Driver.Wait(.5);
        Assert.True(Numbers() >= partway);

        for (var round = 0; round < 2; round++)
        {
            WaitUntil(() => Numbers() == 8 && !Lit(), 20);
            play.Driver.Wait(2.5);
            Assert.Equal(8, Numbers());
            Assert.False(Lit());
            WaitUntil(() => Numbers() < 8, 3);
            Assert.InRange(WaitUntil(Lit, 2), 0, 2);
        }
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The red valve shows at the edge of the open bath door's close-up, and a tap on it there turns to the pipes in
    /// place of the door, so that back leads straight to the wall.
    /// </summary>
    [Fact]
    public void TheValvesOpenInPlaceOfTheBathDoorAtWhoseEdgeTheyShow()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R03_Pipe00_00");
        new Walkthrough("tap zoomDown Btn_R03_BathroomDoor00_00 Btn_R03_Pipe00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R03_Pipe00_00", story.Top.View.Name);
        Assert.Equal(1, story.Depth);
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal("Room03", story.Top.View.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The sword's card offers its hand only once the sword has cut the drums' cord, since before that a tap on it
    /// does nothing; after, a tap anywhere on its picture takes the guard off, as a tap on the hand does.
    /// </summary>
    [Fact]
    public void TheSwordsCardAnswersWhereverItIsTappedOnceTheCordIsCut()
    {
        using (var uncut = StagePlay.UpTo<VR_Stage>("Btn_R05_Dog00_01"))
        {
            new Walkthrough("inspect Item_Sword_00").Play(uncut);
            uncut.Settle();
            Assert.Null(uncut.Driver.AimAt("TapCue"));
            Assert.Null(uncut.Driver.AimAt("Btn_Item_Sword_00"));
        }

        using var play = StagePlay.UpTo<VR_Stage>("Btn_Get_Tong_00");
        new Walkthrough("inspect Item_Sword_00").Play(play);
        play.Settle();
        Assert.NotNull(play.Driver.AimAt("TapCue"));
        var card = play.Game.Root.ActiveTree().Single(node => node.Name == "Btn_Item_Sword_00");
        play.Driver.Tap(card.WorldBounds.At(.12f, .88f));
        play.Settle();
        Assert.Contains("Item_Flange_00", play.Story!.Inventory.Held);
        Assert.DoesNotContain("Item_Sword_00", play.Story!.Inventory.Held);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The stone's wheels are seen above the bamboo shoots, close enough to tap: a tap there turns to the wheels in
    /// the shoots' place, where they turn, and back leads straight out to the garden.
    /// </summary>
    [Fact]
    public void TheStonesWheelsAnswerFromTheShootsCloseUp()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R04_Stone00_00");
        new Walkthrough("tap zoomDown Btn_R04_BambooShoots00_00 Btn_R04_Stone00_00 Btn_R04_StoneNum00[0]").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.Equal("R04_Stone00_00", story.Top.Name);
        play.Tap("zoomDown");
        play.Settle();
        Assert.Equal("Room04", story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Every pull of a tissue answers where the box is seen: the pile beside it grows by one, the end of the stick
    /// shows from the third pull on, and the fifth leaves the stick free to take.
    /// </summary>
    [Fact]
    public void EveryTissuePulledShowsOnThePileTillTheStickComesFree()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_Get_GardenKey_00");
        new Walkthrough("tap turnR Btn_R01_Tissue00_00").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.False(play.Shows("TissuePile"));
        Assert.False(play.Shows("StickInBox"));
        for (var pull = 1; pull <= 4; pull++)
        {
            play.Tap("Btn_R01_Tissue00_01");
            play.Settle();
            Assert.Equal("R01_Tissue00_00", story.Top.Name);
            Assert.Equal(pull - 1, story.Sprite("TissuePile").State);
            Assert.Equal(pull >= 3, play.Shows("StickInBox"));
        }
        play.Tap("Btn_R01_Tissue00_01");
        play.Settle();
        Assert.Equal("R01_Tissue00_02", story.Top.Name);
        Assert.NotNull(play.Driver.AimAt("Btn_Get_Stick_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The bedroom's cushions show from the room as they are turned in their close-up, but only once the lamp is lit:
    /// in the dark nothing of them stands out.
    /// </summary>
    [Fact]
    public void TheBedroomShowsItsCushionsAsTurnedOnceItIsLit()
    {
        using var play = StagePlay.UpTo<VR_Stage>("Btn_R05_Lamp03_00");
        Sprite? Echo() =>
            play
                .Game.Root.ActiveTree()
                .OfType<Sprite>()
                .SingleOrDefault(s => s.Name == "Cushion00_00_R05_Cushion00_02");
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.False(play.Shows("Cushion00_00_R05"));

        new Walkthrough(
            "select Item_Match_00\ntap Btn_R05_Lamp03_00 zoomDown\n"
                + "tap Btn_R05_Cushion00_00 Btn_R05_Cushion00Num00[0]*2 zoomDown"
        ).Play(play);
        play.Settle();
        Assert.Equal("Room05", play.Story!.Top.Name);
        Assert.True(play.Shows("Cushion00_00_R05"));
        Assert.Equal(2, Echo()!.State);
        Assert.Empty(play.Log.Errors);
    }
}
