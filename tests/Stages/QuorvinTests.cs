using Escape.Stages.QJ00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class QuorvinTests
{
    /// <summary>
    /// The bowling ball holds the green bouncy ball in its thumb hole: the hand says that it can be taken out, and
    /// says nothing more once it has been. Players tap the hand itself, and that takes the ball as a tap on it would.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get_BouncyBall01_00")]
    [InlineData("TapCue")]
    public void TheBowlingBallShowsTheHandOnlyWhileItHoldsTheBouncyBall(string tapped)
    {
        using var play = StagePlay.UpTo<QJ00_Stage>("Btn_Get_BowlingBall_00");
        bool HandShows() => play.Game.Root.ActiveTree().Any(node => node.Name == "TapCue");

        new Walkthrough("inspect Item_BowlingBall_00").Play(play);
        var beforeTaking = HandShows();
        new Walkthrough($"tap {tapped} pushCloseBtn\ninspect Item_BowlingBall_00").Play(play);

        Assert.Equal((true, false), (beforeTaking, HandShows()));
        Assert.True(play.Story!.Is("Item_BouncyBall01_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A battery that an open door gives back is seen from the close-up of the door beside it, and is gone from
    /// there once taken, so that no view says it is gone while another says it is there. Tapped there, its panel
    /// opens, once the door is open and not before.
    /// </summary>
    [Theory]
    [InlineData("R01_Room03Door00_00", "CheckRoom02Door00", "Item_Battery01_00")]
    [InlineData("R01_Room04Door00_00", "CheckRoom03Door00", "Item_Battery03_00")]
    [InlineData("R01_Room04Door00_00", "CheckRoom03Door00", "Item_Battery04_00")]
    public void TheNextDoorShowsAGivenBackBatteryUntilItIsTaken(string nextDoor, string opened, string battery)
    {
        var set = new QJ00_Set();
        bool Holds(Layer layer, params string[] flags) => layer.Shown!.Holds(flags.Contains);

        Assert.Contains(set.LayersOf(set[nextDoor]), layer => Holds(layer, opened) && !Holds(layer, opened, battery));

        var panel = set[$"R01_{opened["Check".Length..]}_04"];
        var button = Assert.Single(set[nextDoor].Hotspots, hotspot => hotspot.Opens == panel);
        Assert.True(button.Shown.Holds(flag => flag == opened));
        Assert.False(button.Shown.Holds(_ => false));
    }

    /// <summary>The batteries look alike, so a panel fills from its top socket down, whichever is put in first.</summary>
    [Theory]
    [InlineData("R01_Room03Door00_01", "Set_Item_Battery02_00", "Set_Item_Battery01_00")]
    [InlineData("R01_Room04Door00_01", "Set_Item_Battery05_00", "Set_Item_Battery03_00", "Set_Item_Battery04_00")]
    public void APanelFillsFromTheTopWhicheverBatteryIsPutIn(string panel, params string[] putIn)
    {
        var set = new QJ00_Set();
        var sockets = set.LayersOf(set[panel]).Where(layer => layer.Name.StartsWith("Set_Battery")).ToArray();

        for (var count = 1; count <= putIn.Length; count++)
        {
            var placed = putIn[..count];
            Assert.Equal(
                sockets[..count].Select(socket => socket.Name),
                sockets.Where(socket => socket.Shown!.Holds(placed.Contains)).Select(socket => socket.Name)
            );
        }
    }

    /// <summary>
    /// One click with the cord on the telephone plugs it in, and the keypad that then fills the screen comes up with
    /// nothing typed, though a key comes to lie under the pointer; a click while it comes up types nothing either.
    /// Only a click made once it is up types its digit.
    /// </summary>
    [Fact]
    public void PluggingInTheTelephoneTypesNothing()
    {
        using var play = StagePlay.UpTo<QJ00_Stage>("Btn_R01_Phone00_00");
        play.Select("Item_PowerCord_00");
        var keypad = play.Story!.Mechanisms.Single(mechanism => mechanism.Flag == "CheckPhone00");
        var untouched = keypad.NextMove;
        play.Settle();
        // Where the 5 comes to lie once the keypad fills the screen.
        var point = Game.Canvas.At(.5f, .41f);
        var plug = play.Game.Pointer.ControlAt(point)?.Name;

        play.Driver.Tap(point);
        play.Driver.Wait(.5);
        play.Driver.Tap(point);
        play.Settle();
        var underPointer = play.Game.Pointer.ControlAt(point)?.Name;
        var afterPlugging = keypad.NextMove;
        play.Driver.Tap(point);
        play.Driver.Step();

        Assert.Equal("Btn_R01_Phone00_01", plug);
        Assert.StartsWith("Btn_R01_Phone00Num00", underPointer);
        Assert.Equal(untouched, afterPlugging);
        Assert.NotEqual(untouched, keypad.NextMove);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// The game's show lights one chair twice in a row; between the two it lies dark for a plain gap, so that the two
    /// read as two notes and not as one long one. Each note lights a pip of its own that stays, so that at the end
    /// the whole tune of six notes shows at once. The show keeps no one at the screen who would turn away.
    /// </summary>
    [Fact]
    public void AChairLitTwiceInARowGoesDarkInBetween()
    {
        using var play = StagePlay.UpTo<QJ00_Stage>("Btn_R04_Game00_04");
        new Walkthrough(
            "tap Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Game00_00 Btn_R04_Game00_01 Btn_R04_Game00_04"
        ).Play(play);
        List<int> lit = [];
        List<float> dimmest = [];
        var mostPips = 0;
        for (var tick = 0; tick < 420; tick++)
        {
            play.Driver.Wait(.05);
            mostPips = Math.Max(
                mostPips,
                play.Game.Root.ActiveTree()
                    .OfType<Sprite>()
                    .Count(sprite =>
                        sprite.Name.StartsWith("Anime_GameTurn", StringComparison.Ordinal)
                        && sprite.State != Indicator.Hidden
                        && sprite.Opacity > .5f
                    )
            );
            float[] lamps =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        play.Game.Root.ActiveTree()
                            .OfType<Sprite>()
                            .Single(sprite => sprite.Name == $"Anime_Game{i:00}")
                    )
                    .Select(lamp => lamp.State == Indicator.Hidden ? 0 : lamp.Opacity),
            ];
            lit.Add(Array.FindIndex(lamps, opacity => opacity > .5f));
            dimmest.Add(lamps.Max());
            if (lit[^1] >= 0)
                Assert.True(play.TakesInput, "The show holds the player at the screen.");
        }

        // A stretch with no chair above half, between two stretches of the same chair, is the gap between its notes.
        var runs = lit.Index()
            .Where(at => at.Index == 0 || lit[at.Index - 1] != at.Item)
            .Select(at => at.Index)
            .ToArray();
        var gaps = runs.Skip(1)
            .SkipLast(1)
            .Where((start, i) => lit[start] < 0 && lit[runs[i]] >= 0 && lit[runs[i]] == lit[runs[i + 2]])
            .Select(start =>
                dimmest.Skip(start).TakeWhile((_, i) => lit[start + i] < 0).Count(opacity => opacity < .1f)
            )
            .ToArray();
        Assert.NotEmpty(gaps);
        Assert.All(gaps, dark => Assert.True(dark * .05 >= .4, $"Only {dark * .05:0.00} s dark between two notes."));
        Assert.Equal(6, mostPips);
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// What the player does at the ball machine's board (a ball dropped in, a compartment won open) is seen on the
    /// machine from the soda room and from the whole machine too, so that neither shows it as it was at the start.
    /// </summary>
    [Theory]
    [InlineData("Room02")]
    [InlineData("R02_MachineAll00_00")]
    public void TheBallMachineIsSeenAsItIsFromTheViewsAboveItsBoard(string onlooker)
    {
        var set = new QJ00_Set();
        var layers = set.LayersOf(set[onlooker]);
        for (var round = 0; round < 3; round++)
        {
            string[] done =
            [
                .. Enumerable
                    .Range(0, round + 1)
                    .SelectMany(i => new[] { $"Set_Item_BouncyBall{i:00}_00", $"checMachine{i:00}" }),
            ];
            var played = $"R02_Machine00_{2 * round + 2:00}";
            var won = $"R02_Machine00_{2 * round + 3:00}";
            Assert.Contains(
                layers,
                layer => layer.IsEcho && layer.Name == $"Echo_{played}" && layer.Shown!.Holds(done[..^1].Contains)
            );
            Assert.Contains(
                layers,
                layer => layer.IsEcho && layer.Name == $"Echo_{won}" && layer.Shown!.Holds(done.Contains)
            );
            Assert.DoesNotContain(
                layers,
                layer => layer.Name == $"Echo_{won}" && layer.Shown!.Holds(done[..^1].Contains)
            );
        }
    }

    /// <summary>
    /// An item tapped on a thing from the view above its close-up goes in there at once, as it would in the close-up:
    /// the battery on the door's panel from the door, the bouncy ball on the board from the whole machine, the coin
    /// on the slot from the game's cabinet.
    /// </summary>
    [Theory]
    [InlineData(
        "Btn_R00_Clock00_02",
        "tap turnR Btn_R01_Room02Door00_00\nselect Item_Battery00_00\ntap Btn_R01_Room02Door00_01",
        "Set_Item_Battery00_00",
        "R01_Room02Door00_02"
    )]
    [InlineData(
        "Btn_Get_BouncyBall02_00",
        "tap Btn_R01_Room02Door00_00 Btn_R01_GoRoom02 Btn_R02_MachineAll00_00\nselect Item_BouncyBall02_00\ntap Btn_R02_Machine00_01",
        "Set_Item_BouncyBall02_00",
        "R02_Machine00_06"
    )]
    [InlineData(
        "Btn_Get_Coin01_00",
        "tap Btn_R01_Room04Door00_00 Btn_R01_GoRoom04 Btn_R04_Game00_00\nselect Item_Coin01_00\ntap Btn_R04_Game00_01",
        "Set_Item_Coin01_00",
        "R04_Game00_02"
    )]
    public void AnItemTappedOnAThingFromTheViewAboveGoesIn(string upTo, string then, string flag, string view)
    {
        using var play = StagePlay.UpTo<QJ00_Stage>(upTo);
        play.Driver.Wait(6);
        new Walkthrough(then).Play(play);
        play.Driver.Wait(8);
        play.Settle();
        Assert.True(play.Story!.Is(flag));
        Assert.Equal(view, play.Story.Top.Name);
        Assert.Empty(play.Log.Errors);
    }
}
