/*
 * Starts the app with no stored consent answer or with one already saved, taps through its opening
 * panels, and checks what is saved and what the advertising partners are told. Device settings are
 * made before Open, so that they are in force when the app starts.
 */
using Escape.Ads;

namespace Escape.Tests;

public sealed class ConsentTests : AppRig
{
    [Theory]
    [InlineData("OnUserClickAccept", 0, true)]
    [InlineData("OnUserClickCancel", 1, false)]
    public void AFirstStartAsksBeforeAnythingElseAndThePartnersHearTheAnswer(string button, int stored, bool given)
    {
        Open(consent: null);
        Tap("OnUserClickPrivacyPolicy");
        Assert.Single(Device.Opened);
        Assert.Null(Driver.AimAt("GoVelkin"));
        Assert.False(Ads.Privacy!.ConsentGiven);

        Tap(button);
        // npa runs opposite to the consent: accepting stores 0 and gives true, declining stores 1
        // and gives false.
        Assert.Equal(stored, Saved["npa"]);
        Assert.Equal(given, Ads.Privacy.ConsentGiven);
        EnterStage();
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(Consent.Accepted, true)]
    [InlineData(Consent.Declined, false)]
    public void AStoredAnswerIsPassedOnAndNotAskedForAgain(int stored, bool given)
    {
        Open(stored);
        Assert.False(Shows("GDPR_Popup"));
        Assert.Equal((given, given), (Ads.Privacy!.ConsentGiven, Shows("AdLoaded")));
    }

    [Fact]
    public void AJapaneseSystemIsWelcomedInsteadOfAsked()
    {
        Device.Language = Language.Japanese;
        Open(consent: null);
        Assert.False(Shows("GDPR_Popup"));
        // Nothing is requested while the welcome panel is up; closing it brings the single
        // interstitial.
        Assert.Empty(Ads.Requested);
        Tap("CloseInitPanel");
        Assert.Equal([AdKind.Interstitial], Ads.Requested);
    }

    [Fact]
    public void AnIPhoneIsAskedAboutTrackingToo()
    {
        Device.Platform = Platform.IPhone;
        Open(consent: null);
        Tap("OnUserClickAccept", "hogehoge");
        Assert.Equal(1, Device.TrackingRequests);
        EnterStage();
    }
}
