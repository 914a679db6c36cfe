/*
 * Plays scripted event sequences for rewarded advertisements and checks the stamps paid, the
 * loading panel and the music. OpenCard brings up the menu that holds StartReward, and Watch sets
 * the script, taps the button and waits; the script has to be in place before the tap. Stamps are
 * read from the preferences, so what is checked is what was stored.
 */
using Escape.Ads;
using Escape.Shell;
using static Escape.Ads.AdEvent;

namespace Escape.Tests;

public sealed class RewardTests : AppRig
{
    const double WholeWait = 3;

    int Stamps => Preferences.GetInt("StampCt");
    bool IsMusicPaused => Game.Find<XN_SoundManager>()!.bgmSource.IsPaused;

    /// <summary>
    /// Rewarded and Paid each earn the stamp, but both together still give one, and either may
    /// arrive after Closed. Opened, Impression and Clicked earn nothing.
    /// </summary>
    [Theory]
    [InlineData(1, Opened, Rewarded, Closed)]
    [InlineData(1, Opened, Paid, Closed)]
    [InlineData(1, Opened, Paid, Rewarded, Closed)]
    [InlineData(1, Opened, Closed, Rewarded, Paid)]
    [InlineData(0, Opened, Impression, Clicked, Closed)]
    public void AnAdvertisementPaysOnceOrNotAtAllAndTheWaitEnds(int stamps, params AdEvent[] script)
    {
        OpenCard();
        Watch(script);
        Assert.Equal(stamps, Stamps);
        Assert.False(Shows("nowLoadingPanel") || Shows("NetCheckCanvas") || IsMusicPaused);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailureToLoadOrShowGrantsNothingSaysSoAndLeavesTheSlotUsable(bool failsToLoad)
    {
        OpenCard();
        Ads.FailsToLoad = failsToLoad;
        Watch(FailedToOpen);
        Assert.Equal((0, 4), (Stamps, Preferences.GetInt("DateCt")));
        Assert.False(Shows("nowLoadingPanel") || IsMusicPaused);

        Ads.FailsToLoad = false;
        Tap("CloseNetcheck");
        Watch(Rewarded, Closed);
        Assert.Equal(1, Stamps);
    }

    [Fact]
    public void ALateEventOfOneAdvertisementDoesNotPayForTheNext()
    {
        OpenCard();
        Watch(Rewarded, Closed);
        // Ads.Report belongs to the latest advertisement, so the first one's is kept here before
        // the second replaces it.
        var first = Ads.Report;
        Watch(Opened);
        Assert.True(IsMusicPaused);
        // The first advertisement has already paid its stamp and the second closes unrewarded, so
        // the count stays at 1.
        Game.Run(() => first(Paid));
        Game.Run(() => Ads.Report(Closed));
        Wait(WholeWait);
        Assert.Equal(1, Stamps);
    }

    [Fact]
    public void AskingAgainAfterGivingUpOnASlowAdvertisementShowsAndPaysOne()
    {
        OpenCard();
        // Ten seconds of loading outlast the three that Watch waits, so the panel is closed while
        // the first request is pending. The 30 seconds later on leave room for both loads to
        // finish.
        Ads.SecondsToLoad = 10;
        Watch(Rewarded, Closed);
        Tap("closeNowLoading00", "Btn_ReloadNotification00", "StartReward");
        Wait(30);
        Assert.Equal([AdKind.Rewarded], Ads.Shown);
        Assert.Equal((1, false), (Stamps, Shows("nowLoadingPanel")));
    }

    [Fact]
    public void AHouseAdvertisementPaysAfterFiveSecondsAndNothingIfClosedEarlier()
    {
        OpenCard(houseAds: true);
        // Closing at 4.8 seconds pays nothing, so the stamp found after 5.1 comes from the second
        // viewing alone.
        foreach (var (seconds, stamps) in new[] { (4.8, 0), (5.1, 1) })
        {
            Tap("StartReward");
            Assert.True(Driver.WaitUntil(() => Shows("HouseAd")));
            Wait(seconds);
            Tap("CloseAd");
            Wait(WholeWait);
            Assert.Equal(stamps, Stamps);
        }
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TheHubLoadsTheNextCameraAdvertisementWhenOneHasJustClosed()
    {
        Open();
        // Opening the hub may have requested some already, so only the increase is compared.
        var loads = Ads.Requested.Count(kind => kind == AdKind.Rewarded);
        Game.Run(() => Game.Find<AdController>()!.isRewardAfter = true);
        Wait(.1);
        Assert.Equal(loads + 1, Ads.Requested.Count(kind => kind == AdKind.Rewarded));
        Assert.False(Game.Find<AdController>()!.isRewardAfter);
    }

    [Theory]
    [InlineData(false, Opened, Rewarded, Closed)]
    [InlineData(true, Opened, Paid, Closed)]
    public void ACameraVideoShownOnItsOwnPaysOnlyByItsPaidEvent(bool paid, params AdEvent[] script)
    {
        Open();
        var ads = Game.Find<AdController>()!;
        Game.Run(ads.LoadRewardedAd);
        Wait(.1);
        Ads.Script = script;
        Game.Run(ads.ShowRewardedAd);
        Wait(WholeWait);
        // Paid is what sets isCameraAdClose; with Rewarded alone it stays false.
        Assert.Equal((paid, false), (ads.isCameraAdClose, ads.isRewardAfter));
    }

    void OpenCard(bool houseAds = false)
    {
        Open(houseAds: houseAds);
        Tap("OpenOneCoinMenu");
    }

    void Watch(params AdEvent[] script)
    {
        Ads.Script = script;
        Tap("StartReward");
        Wait(WholeWait);
    }
}
