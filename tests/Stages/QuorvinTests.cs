using Escape.Desktop;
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
        using var play = new Playthrough(Catalogue.Stages);
        Walkthrough.Of(Catalogue.Stages.OfType<QJ00_Stage>().Single()).UpTo("Btn_Get_BowlingBall_00").Play(play);
        bool HandShows() => play.Game.Root.ActiveTree().Any(node => node.Name == "TapCue");

        new Walkthrough("inspect Item_BowlingBall_00").Play(play);
        var beforeTaking = HandShows();
        new Walkthrough("tap Btn_Get_BouncyBall01_00 pushCloseBtn\ninspect Item_BowlingBall_00").Play(play);

        Assert.Equal((true, false), (beforeTaking, HandShows()));
        Assert.Empty(play.Log.Errors);
    }
}
