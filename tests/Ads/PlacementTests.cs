/*
 * Plays the app with a simulated advertisement service whose failures and loading time each test
 * sets, and counts what ends up on screen.
 */
using Escape.Ads;
using Escape.Shell;

namespace Escape.Tests;

public sealed class PlacementTests : AppRig
{
    [Theory]
    [InlineData(Platform.Android, false, 1)]
    [InlineData(Platform.Android, true, 0)]
    [InlineData(Platform.Editor, false, 0)]
    public void LeavingAStageReachesTheHubWithOrWithoutItsInterstitial(Platform platform, bool failsToLoad, int shown)
    {
        (Device.Platform, Ads.FailsToLoad) = (platform, failsToLoad);
        Open();
        EnterStage();
        Tap("Finish");
        Reach(App.HubScene);
        Assert.Equal(shown, Ads.Shown.Count(kind => kind == AdKind.Interstitial));
        Assert.False(Game.Find<AdController>()!.isNowLoadingManager);
    }

    [Fact]
    public void BannersNeverPileUpOrArriveAfterBeingHidden()
    {
        Open();
        var banners = Game.Find<BannerController>()!;
        Ads.SecondsToLoad = 1;
        Game.Run(banners.ShowBanner);
        // The second request comes while the first is still loading, so without care two banners
        // would be up after two seconds.
        Game.Run(banners.ShowBanner);
        Wait(2);
        Assert.Equal(1, Ads.BannersShowing);

        Game.Run(banners.ShowBanner);
        // Hiding comes before the one-second load ends; a banner that arrives afterwards must stay
        // off the screen.
        Game.Run(banners.BannaerInvisibleBottom);
        Wait(2);
        Assert.Equal(0, Ads.BannersShowing);
    }

    [Fact]
    public void ANativeAdvertisementThatFailedIsAskedForAgain()
    {
        Ads.FailsToLoad = true;
        Open();
        Assert.False(Shows("AdLoaded"));
        Ads.FailsToLoad = false;
        // Turning the failure off shows nothing by itself; a retry within 5.1 seconds has to bring
        // the advertisement.
        Wait(5.1);
        Assert.True(Shows("AdLoaded"));
    }
}
