using Escape.Stages.QD;

namespace Escape.Tests;

public class OmbrelTests
{
    /// <summary>Both ways down, the study's stairs and the rope ladder, come to wall 1 and leave the upstairs for good.</summary>
    [Theory]
    [InlineData("Btn_R06_Stairs01_01")]
    [InlineData("Btn_R05_Floor00_03")]
    public void EachWayDownComesToWallOne(string wayDown)
    {
        using var play = StagePlay.UpTo<QD_Stage>(wayDown);
        play.Settle();

        Assert.Equal("Room01", play.Story!.Room.Name);
        Assert.Equal("0", play.Game.Preferences.Describe("QD_isRoom05Start"));
        Assert.Empty(play.Log.Errors);
    }
}
