using Escape.Stages.XF00;
using Escape.Template;
using Escape.Tools;

namespace Escape.Tests;

public class GlimmoxTests
{
    /// <summary>The keyboard's close-up shows the canister left in the recess above it, and it can be taken there.</summary>
    [Fact]
    public void TheKeyboardSeesTheCanisterUntilItIsTaken()
    {
        using var play = StagePlay.UpTo<XF00_Stage>("Item_SmallKey00_00");
        play.Tap("Btn_R04_Piano00_03");
        play.Settle();
        play.Tap("Btn_R04_Piano00_04");
        play.Settle();
        Assert.True(play.Shows("Image_Get_GasCylinder00_00"));

        play.Tap("Btn_Get_GasCylinder00_00");
        play.Settle();
        Assert.False(play.Shows("Image_Get_GasCylinder00_00"));
        Assert.Empty(play.Log.Errors);
    }

    /// <summary>From the purple door the lock's drums show only their edges, never letters that may not be the ones set.</summary>
    [Fact]
    public void TheDoorShowsTheDrumsOnlyEdgeOn()
    {
        using var play = StagePlay.UpTo<XF00_Stage>("Btn_R01_Rom04Door00_03");
        play.Tap("zoomDown");
        play.Settle();
        Assert.True(play.Shows("Reels_Rom04Door00"));
        Assert.False(play.Shows("Echo_R01_Rom04Door00_03"));
    }
}
