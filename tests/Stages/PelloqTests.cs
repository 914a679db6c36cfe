using Escape.Stages.QF00;
using Escape.Template;

namespace Escape.Tests;

public class PelloqTests
{
    /// <summary>
    /// The order of the shop's lamps is a clue, so a player who looks away must be able to see it again. The player is
    /// held for as long as the first show would last, not for the whole of the slower repeat.
    /// </summary>
    [Fact]
    public void TheSolvedTreeLightsItsBaublesAgainAndAgainWhileItsViewStaysOpen()
    {
        using var play = StagePlay.UpTo<QF00_Stage>("Btn_Get_Cup_00");

        var firstLamp = play.Game.Root.ActiveTree().OfType<Sprite>().Single(lamp => lamp.Name == "Anime_Tree01_00");
        var (lightings, wasLit) = (0, false);
        for (var tenth = 0; tenth < 600; tenth++)
        {
            play.Driver.Wait(.1);
            var isLit = firstLamp.State != Indicator.Hidden && firstLamp.Opacity > .5f;
            lightings += isLit && !wasLit ? 1 : 0;
            wasLit = isLit;
            if (tenth == 40)
                Assert.False(play.Story!.Screen.zoomDBtn.Active, "The way back opened during the first show.");
            if (tenth == 90)
                Assert.True(play.Story!.Screen.zoomDBtn.Active, "The way back stayed shut after the first show.");
        }

        Assert.Equal("R00_Tree00_03", play.Story!.Top.Name);
        Assert.True(lightings >= 3, $"The first lamp lit {lightings} times in a minute.");
        Assert.Empty(play.Log.Errors);
    }
}
