using Escape.Stages.QJ00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class QuorvinTests
{
    /// <summary>
    /// The bowling ball holds the green bouncy ball in its thumb hole: the hand says that it can be taken out, and
    /// says nothing more once it has been.
    /// </summary>
    [Fact]
    public void TheBowlingBallShowsTheHandOnlyWhileItHoldsTheBouncyBall()
    {
        using var play = StagePlay.UpTo<QJ00_Stage>("Btn_Get_BowlingBall_00");
        bool HandShows() => play.Game.Root.ActiveTree().Any(node => node.Name == "TapCue");

        new Walkthrough("inspect Item_BowlingBall_00").Play(play);
        var beforeTaking = HandShows();
        new Walkthrough("tap Btn_Get_BouncyBall01_00 pushCloseBtn\ninspect Item_BowlingBall_00").Play(play);

        Assert.Equal((true, false), (beforeTaking, HandShows()));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>
    /// A battery that an open door gives back is seen from the close-up of the door beside it, and is gone from
    /// there once taken, so that no view says it is gone while another says it is there.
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
}
