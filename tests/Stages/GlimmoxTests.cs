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
}
