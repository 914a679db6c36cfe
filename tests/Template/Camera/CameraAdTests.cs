/*
 * Checks on catalogue stages how the camera's video slot handles payment, closing and a late
 * report. Enter starts a stage whose album is unlocked but has no open row, and leaves the album
 * open.
 */
using Escape.Ads;
using Escape.Desktop;
using Escape.Template;
using static Escape.Ads.AdEvent;

namespace Escape.Tests.Camera;

/// <summary>The camera advertisement's own slot, seen through the albums of real stages.</summary>
public class CameraAdTests
{
    public static TheoryData<string> Albums => ["XF00", "VH00", "QE00"];

    static Visit Enter(string code)
    {
        var stage = Catalogue.Stages.OfType<Stage>().Single(stage => stage.Code == code);
        var visit = new Visit(stage, $"Go{stage.TitleWord}", ($"{code}_isCameraOK", 1));
        visit.Tap("CameramenuOpen");
        return visit;
    }

    static AdController Ads(Visit visit) => visit.Play.Game.Find<AdController>()!;

    [Theory]
    [MemberData(nameof(Albums))]
    public void APaidVideoOpensTheRowAndTheFlagsTellTheScreensForASecond(string code)
    {
        using var visit = Enter(code);
        // Play.Tap is used because Visit.Tap would let three seconds pass, and isRewardAfter is
        // already down again 1.1 seconds after it is seen.
        visit.Play.Tap("Color_AdHint_Btn[0]");
        Assert.True(visit.Play.Driver.WaitUntil(() => Ads(visit).isRewardAfter));

        visit.Play.Driver.Wait(1.1);
        Assert.False(Ads(visit).isRewardAfter);
        Assert.Equal(1, visit.Saved($"{code}_isCameraList"));
        Assert.False(Ads(visit).isCameraAdClose);
        Assert.Contains(visit.Play.Log.Lines, line => line.Text == "getIsCameraClose true");
        Assert.Empty(visit.Play.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Albums))]
    public void AVideoClosedUnpaidOpensNothingEvenIfTheOneBeforePaysLate(string code)
    {
        using var visit = Enter(code);
        visit.Ads.Script = [Opened, Closed];
        visit.Tap("Color_AdHint_Btn[0]");
        // The first video's callback has to be taken before the second video starts, since Report
        // is read again below to close that one.
        var first = visit.Ads.Report;

        visit.Ads.Script = [Opened];
        visit.Play.Tap("Color_AdHint_Btn[0]");
        visit.Play.Driver.Wait(1);
        // The late payment arrives while the second video is still open. It must not count for
        // that video, so closing it unpaid leaves the row shut.
        visit.Play.Game.Run(() => first(Paid));
        visit.Play.Game.Run(() => visit.Ads.Report(Closed));
        visit.Tap("CameraMenuClose");

        Assert.Null(visit.Saved($"{code}_isCameraList"));
        Assert.False(Ads(visit).isCameraAdClose);
        Assert.Equal(2, visit.VideosShown);
    }
}
