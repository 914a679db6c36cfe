using Escape.Stages.QD;

namespace Escape.Tests;

public class OmbrelTests
{
    /// <summary>
    /// The study's stairs are the ones that rise from wall 3, so they end at their foot there; the rope ladder hangs
    /// under the ceiling's hatch of wall 1. Either way down leaves the upstairs for good.
    /// </summary>
    [Theory]
    [InlineData("Btn_R06_Stairs01_01", "Room03")]
    [InlineData("Btn_R05_Floor00_03", "Room01")]
    public void EachWayDownEndsWhereItIsDrawn(string wayDown, string landing)
    {
        using var play = StagePlay.UpTo<QD_Stage>(wayDown);
        play.Settle();

        Assert.Equal(landing, play.Story!.Room.Name);
        Assert.Equal("0", play.Game.Preferences.Describe("QD_isRoom05Start"));
        Assert.Empty(play.Log.Errors);
    }
}
