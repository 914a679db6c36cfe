using Escape.Stages.VP00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class ZeprillTests
{
    /// <summary>
    /// The sharpened pencil, the hook rod, the eraser, the magnet, the third card, the power cord, the button cell, the
    /// tube and the last key are handed over only as their movies end. A game left in the middle of one comes back from
    /// before the tap, what was used still in hand and its flag unset, and the same deed done again gives the reward.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Pencil00_00",
        "inspect Item_Pencil00_00\nselect Item_Cutter00_00",
        "Btn_Item_Pencil00_00",
        "inspect Item_Pencil00_00\nselect Item_Cutter00_00",
        "Item_Pencil00_00",
        "Set_Item_CutterPencil00_00",
        "Item_SharpenedPencil00_00"
    )]
    [InlineData(
        "Btn_R03_PencilCase00_01",
        "tap zoomDown*3 Btn_R01_Dog00_00\nselect Item_Coin00_00",
        "Btn_R01_Dog00_01",
        "tap turnR Btn_R01_Dog00_00\nselect Item_Coin00_00",
        "Item_Coin00_00",
        "Set_Item_Coin00_00",
        "Item_HookRod00_00"
    )]
    [InlineData(
        "Btn_R01_Dog00_01",
        "tap pushCloseBtn Btn_R01_Window00_01\nselect Item_HookRod00_00",
        "Btn_R01_Window00_02",
        "tap turnR Btn_R01_Dog00_00 Btn_R01_Window00_01\nselect Item_HookRod00_00",
        "Item_HookRod00_00",
        "Set_Item_HookRod00_00",
        "Item_Eraser00_00"
    )]
    [InlineData(
        "Btn_R01_Room04Door00_03",
        "tap Btn_R01_GoRoom04 Btn_R04_Blackboard01_00\nselect Item_HookRod00_00",
        "Btn_R04_Blackboard01_01",
        "tap turnR Btn_R01_ClassDoorAll00_00 Btn_R01_Room04Door00_01 Btn_R01_GoRoom04 Btn_R04_Blackboard01_00\nselect Item_HookRod00_00",
        "Item_HookRod00_00",
        "Set_Item_HookRod00_01",
        "Item_Magnet00_00"
    )]
    [InlineData(
        "Btn_Get_Driver00_00",
        "inspect Item_Eraser00_00\nselect Item_Driver00_00",
        "Btn_Item_Eraser00_00",
        "inspect Item_Eraser00_00\nselect Item_Driver00_00",
        "Item_Eraser00_00",
        "Set_Item_EraserDriver00_00",
        "Item_Card02_00"
    )]
    [InlineData(
        "Btn_R05_PaperBoard00_01",
        "select Item_Coin01_00",
        "Btn_R01_Dog00_01",
        "tap turnR Btn_R01_Dog00_00\nselect Item_Coin01_00",
        "Item_Coin01_00",
        "Set_Item_Coin01_00",
        "Item_PowerCord00_00"
    )]
    [InlineData(
        "Btn_R04_Blackboard01_05",
        "select Item_Cutter00_00",
        "Btn_R04_Blackboard01_04",
        "tap turnR Btn_R01_ClassDoorAll00_00 Btn_R01_Room04Door00_01 Btn_R01_GoRoom04 Btn_R04_Blackboard01_00\nselect Item_Cutter00_00",
        "Item_Cutter00_00",
        "Set_Item_Cutter00_01",
        "Item_CoinBattery00_00"
    )]
    [InlineData(
        "Btn_R02_Seal00_00",
        "select Item_Hat00_00",
        "Btn_R02_Seal00_01",
        "tap turnR Btn_R01_Room02Door00_00 Btn_R01_GoRoom02 Btn_R02_Seal00_00\nselect Item_Hat00_00",
        "Item_Hat00_00",
        "Set_Item_Hat00_00",
        "Item_DiplomaTube00_00"
    )]
    [InlineData(
        "Btn_R02_Seal00_01",
        "wait 6",
        "Btn_Item_DiplomaTube00_00",
        "inspect Item_DiplomaTube00_00",
        "Item_DiplomaTube00_00",
        "Set_Item_DiplomaTube00_00",
        "Item_LastKey00_00"
    )]
    public void AMovieLeftHalfwayGivesItsRewardWhenItIsPlayedAgain(
        string upTo,
        string then,
        string use,
        string backToIt,
        string used,
        string flag,
        string reward
    )
    {
        using var play = StagePlay.UpTo<VP00_Stage>(upTo);
        new Walkthrough(then).Play(play);
        play.LeaveInTheMovieAndFindItUndone(use, "GoZeprill", used, flag, reward);
        play.PlayItAgainForItsReward(backToIt, use, reward);
    }

    /// <summary>
    /// The stuck seal's tail wags in a single loop, a flick every 0.3 s, however often the shoe lockers are opened and
    /// closed; the one on the wall rests while the corridor is faced; and once the tie has pulled the seal out neither
    /// is seen again.
    /// </summary>
    [Fact]
    public void TheStuckSealsTailWagsInOneLoopUntilTheTieFreesIt()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_Get_Tie00_00");
        new Walkthrough("tap Btn_R00_ShoeBox00_00 zoomDown Btn_R00_ShoeBox00_00 zoomDown Btn_R00_ShoeBox00_00").Play(
            play
        );
        play.Settle();
        Assert.InRange(Flicks(play, play.Story!.Sprite("Anime_ZOOMSeal00"), seconds: 3), 9, 11);

        new Walkthrough("tap zoomDown turnR").Play(play);
        play.Settle();
        Assert.Equal(0, Flicks(play, play.Story!.Sprite("Anime_TOOMSeal00"), seconds: 2));
        new Walkthrough("tap turnL").Play(play);
        play.Settle();
        Assert.InRange(Flicks(play, play.Story!.Sprite("Anime_TOOMSeal00"), seconds: 3), 9, 11);

        new Walkthrough("tap Btn_R00_ShoeBox00_00\nselect Item_Tie00_00\ntap Btn_R00_ShoeBox00_01 zoomDown").Play(play);
        play.Settle();
        Assert.False(play.Story!.Sprite("Anime_TOOMSeal00").Active);
        Assert.False(play.Story.Sprite("Anime_ZOOMSeal00").Active);
        Assert.Equal("R00_ShoeBox00_01", AsOpened(play, "Btn_R00_ShoeBox00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// Back from a classroom leads to the row of classroom doors in the corridor, a close-up at depth 1, and back from
    /// there to the corridor; back from the back room leads straight to the corridor.
    /// </summary>
    [Fact]
    public void BackFromAClassroomLeadsToTheRowOfDoorsAndFromTheBackRoomToTheCorridor()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_R01_GoRoom03");
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal(("Room03", 0), (play.Story!.Top.Name, play.Story.Depth));
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal(("R01_ClassDoorAll00_00", 1), (play.Story.Top.Name, play.Story.Depth));
        Assert.True(play.Story.Screen.zoomDBtn.Active);
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal(("Room01", 0), (play.Story.Top.Name, play.Story.Depth));

        new Walkthrough("tap Btn_R01_Room02Door00_00 Btn_R01_GoRoom02 zoomDown").Play(play);
        play.Settle();
        Assert.Equal(("Room01", 0), (play.Story.Top.Name, play.Story.Depth));
        Assert.True(play.Story.Screen.turnLBtn.Active);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The dog barks when it is tapped without a coin, and whines once it has had the second; it takes either coin in
    /// either order, each under its own flag and for its own ware.
    /// </summary>
    [Fact]
    public void TheDogTakesEitherCoinForItsOwnWare()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_R03_PencilCase00_01");
        new Walkthrough("tap zoomDown*3 Btn_R01_Dog00_00").Play(play);
        play.Settle();
        List<string> heard = [];
        play.Happened += happened =>
        {
            if (happened.Kind == "sound")
                heard.Add(happened.Name);
        };
        play.Tap("Btn_R01_Dog00_01");
        play.Settle();
        Assert.Equal(["dog1"], heard);

        play.Game.Run(() => play.Story!.Act(() => play.Story.getItem("Item_Coin01_00")));
        play.Settle();
        new Walkthrough("select Item_Coin01_00\ntap Btn_R01_Dog00_01").Play(play);
        play.Settle();
        var story = play.Story!;
        Assert.True(story.Is("Set_Item_Coin01_00"));
        Assert.False(story.Is("Set_Item_Coin00_00"));
        Assert.Contains("Item_PowerCord00_00", story.Inventory.Held);
        Assert.Contains("Item_Coin00_00", story.Inventory.Held);

        new Walkthrough("tap pushCloseBtn\nselect Item_Coin00_00\ntap Btn_R01_Dog00_01 pushCloseBtn").Play(play);
        play.Settle();
        Assert.True(story.Is("Set_Item_Coin00_00"));
        Assert.Contains("Item_HookRod00_00", story.Inventory.Held);

        heard.Clear();
        play.Tap("Btn_R01_Dog00_01");
        play.Settle();
        Assert.Equal(["dog_whine2"], heard);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The three clocks open the picture at the entrance together, in any order: each one set right waits, and with
    /// the last the picture's movie plays and the player is back at the clock turned last, solved.
    /// </summary>
    [Fact]
    public void TheLastClockSetOpensThePictureAndIsShownSolved()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_R05_Clock02_02");
        new Walkthrough(
            "wait 2\nrestart\ntap GoZeprill selectBtn\n"
                + "tap turnR Btn_R01_ClassDoorAll00_00 Btn_R01_Room05Door00_01 Btn_R01_GoRoom05 Btn_R05_Clock02_00\n"
                + "tap Btn_R05_ClockHand[0]*7 Btn_R05_ClockHand[1]*5 zoomDown*2\n"
                + "tap Btn_R01_Room04Door00_01 Btn_R01_GoRoom04 Btn_R04_Clock01_00 Btn_R04_ClockHand[0]*10 Btn_R04_ClockHand[1]*2 zoomDown*2"
        ).Play(play);
        play.Settle();
        Assert.False(play.Story!.Is("isOkClock"));

        new Walkthrough(
            "tap Btn_R01_Room03Door00_01 Btn_R01_GoRoom03 Btn_R03_Clock00_00 Btn_R03_ClockHand[0]*4 Btn_R03_ClockHand[1]*3"
        ).Play(play);
        play.Driver.Wait(6);
        play.Settle();
        Assert.True(play.Story.Is("isOkClock"));
        Assert.Equal("R03_Clock00_01", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// An item tapped on a thing from the view above its close-up goes in there at once, as it would in the close-up:
    /// the juice on the penguin from the corridor, the hat on the seal from the back room, the red sheet on the
    /// projector from the classroom.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_Get_Juice00_00",
        "tap turnR\nselect Item_Juice00_00\ntap Btn_R01_Room02Door00_00",
        "Set_Item_Juice00_00",
        "R01_Room02Door00_01"
    )]
    [InlineData(
        "Btn_Get_Hat00_00",
        "tap turnR Btn_R01_Room02Door00_00 Btn_R01_GoRoom02\nselect Item_Hat00_00\ntap Btn_R02_Seal00_00",
        "Set_Item_Hat00_00",
        "R02_Seal00_01"
    )]
    [InlineData(
        "Btn_R04_EnterProjector00",
        "tap zoomDown\nselect Item_RedSheet00_00\ntap Btn_R04_Projector00_00",
        "Set_Item_RedSheet00_00",
        "R04_Projector00_03"
    )]
    [InlineData(
        "Btn_R04_Blackboard01_04",
        "tap pushCloseBtn zoomDown*2 Btn_R01_Room03Door00_01 Btn_R01_GoRoom03\nselect Item_CoinBattery00_00\ntap Btn_R03_Calculator00_00",
        "Set_Item_CoinBattery00_00",
        "R03_Calculator00_02"
    )]
    [InlineData(
        "Btn_Get_AABattery00_00",
        "tap zoomDown*2 Btn_R01_ClassDoorAll00_00 Btn_R01_Room05Door00_01 Btn_R01_GoRoom05\nselect Item_AABattery00_00\ntap Btn_R05_Clock02_00",
        "Set_Item_AABattery00_00",
        "R05_Clock02_02"
    )]
    [InlineData(
        "Btn_Get_Room03Key00_00",
        "tap Btn_R01_ClassDoorAll00_00\nselect Item_Room03Key00_00\ntap Btn_R01_Room03Door00_01",
        "Set_Item_Room03Key00_00",
        "R01_Room03Door00_03"
    )]
    public void AnItemTappedOnAThingFromTheViewAboveGoesIn(string upTo, string then, string flag, string view)
    {
        using var play = StagePlay.UpTo<VP00_Stage>(upTo);
        play.Driver.Wait(6);
        new Walkthrough(then).Play(play);
        play.Driver.Wait(8);
        play.Settle();
        Assert.True(play.Story!.Is(flag));
        Assert.Equal(view, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The third shelf takes the noughts and crosses as the red sheet leaves them on the board in 2-B, read row by
    /// row (O a nought, X a cross), and not the reverse of them, which the red marks alone would suggest.
    /// </summary>
    [Theory]
    [InlineData("OXO XXO OOX", true)]
    [InlineData("XOX OOX XXO", false)]
    public void TheThirdShelfTakesTheBoardAsTheRedSheetShowsIt(string rows, bool opens)
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_R02_Shelf02_02");
        play.Driver.Wait(2);
        var presses = rows.Replace(" ", "").Select(mark => $"Btn_R02_ButtonShelf02Button[{(mark == 'O' ? 0 : 1)}]");
        new Walkthrough($"tap {string.Join(' ', presses)} Btn_R02_EnterShelf02").Play(play);
        play.Driver.Wait(3);
        play.Settle();
        Assert.Equal(opens, play.Story!.Is("CheckShelf02"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>The exit key, held to the door from the entrance's wall, opens the lock's close-up and goes in.</summary>
    [Fact]
    public void TheExitKeyGoesInFromTheWall()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_Item_DiplomaTube00_00");
        play.Driver.Wait(6);
        new Walkthrough("tap zoomDown*2 turnL\nselect Item_LastKey00_00\ntap Btn_R00_Door00_00").Play(play);
        play.Driver.Wait(10);
        play.Settle();
        Assert.Equal("1", play.Game.Preferences.Describe("VP00_HappyEnd"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>How often a cut-out changes its picture within some seconds, looked at every frame.</summary>
    static int Flicks(Playthrough play, Sprite sprite, double seconds)
    {
        var (flicks, last) = (0, sprite.State);
        for (var frame = 0; frame < seconds * 24; frame++)
        {
            play.Driver.Wait(1 / 24.0);
            if (sprite.State != last)
                (flicks, last) = (flicks + 1, sprite.State);
        }
        return flicks;
    }

    static string AsOpened(Playthrough play, string button)
    {
        play.Tap(button);
        play.Settle();
        return play.Story!.Top.Name;
    }

    /// <summary>
    /// A set classroom clock shows on its wall the time that its lock takes and that the screen draws for it: the short
    /// hand on its numeral, since the knobs step it a whole hour.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASetClockShowsTheHandsThatTheScreenDraws(int room)
    {
        var (wall, lockHands, screen) = VP00_Set.ClockHands(room);
        Assert.Equal(lockHands, wall);
        Assert.Equal(lockHands, screen);
        Assert.Equal(0, lockHands.Item1 % 30);
    }

    /// <summary>
    /// Each shelf's close-up shows the next shelf's panel at its edge, and a tap on it opens that shelf in its place,
    /// where the card goes in as it would from the row of shelves; back then leads to the row.
    /// </summary>
    [Fact]
    public void ATapOnTheNextShelfsPanelOpensThatShelf()
    {
        using var play = StagePlay.UpTo<VP00_Stage>("Btn_R02_Shelf02_01");
        new Walkthrough("tap Btn_R02_Shelf01_01 Btn_R02_Shelf02_01").Play(play);
        play.Settle();
        Assert.Equal("R02_Shelf02_01", play.Story!.Top.Name);

        new Walkthrough("select Item_Card02_00\ntap Btn_R02_Shelf02_02").Play(play);
        play.Driver.Wait(3);
        play.Settle();
        Assert.True(play.Story.Is("Set_Item_Card02_00"));
        new Walkthrough("tap zoomDown").Play(play);
        play.Settle();
        Assert.Equal("R02_ShelfAll00_00", play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }
}
