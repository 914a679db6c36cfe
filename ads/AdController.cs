namespace Escape.Ads;

/// <summary>Loads and shows the full-screen advertisements, for the whole run.</summary>
public sealed class AdController(IAdProvider provider) : Behaviour
{
    /// <summary>Some networks report the reward just after the advertisement has closed.</summary>
    const double LateRewardGrace = .3;

    AdSlot interstitialAd = null!;
    AdSlot appOpenAd = null!;
    int cameraShowing;
    Dialog NetCheckCanvas = null!;

    public static AdController Instance => Game.Instance<AdController>();

    public IAdProvider Provider => provider;

    /// <summary>The rewarded slot that pays for text hints and the hub's coins.</summary>
    public AdSlot rewardedAdHint { get; private set; } = null!;

    /// <summary>The rewarded slot that opens rows of the camera album.</summary>
    public AdSlot rewardedAd { get; private set; } = null!;

    /// <summary>A screen has an advertisement or a menu over everything, so no app-open advertisement should come.</summary>
    public bool isNowLoadingManager { get; set; }

    /// <summary>Some rewarded advertisement has failed in this run.</summary>
    public bool isRewardFail { get; private set; }

    /// <summary>The camera slot's advertisement has paid out; the album lowers it when it opens the row.</summary>
    public bool isCameraAdClose { get; private set; }

    /// <summary>Raised for a second after each camera advertisement closes, so that the hub loads the next one.</summary>
    public bool isRewardAfter { get; set; }

    /// <summary>The camera slot holds an advertisement that can be shown.</summary>
    public bool isRwardLoaded => rewardedAd.CanShow;

    /// <summary>The load routine: passes on the player's consent, and asks for an interstitial and, where the scene has a frame for one, a native advertisement.</summary>
    public void readAd()
    {
        Log.Note($"hogehoge npa:{Preferences.GetInt(Consent.Key)}");
        TellPartners();
        if (!Game.Device.Platform.IsEditor)
            LoadInterstitialAd();
        Game.Find<NativeAdHandler>()?.RequestNativeAd();
    }

    public void LoadInterstitialAd() => interstitialAd.Load();

    public void ShowAd() =>
        interstitialAd.Show(happened =>
        {
            if (happened is AdEvent.Closed or AdEvent.FailedToOpen)
                LoadInterstitialAd();
        });

    public void LoadAppOpenAd() => appOpenAd.Load();

    public void ShowAppOpenAd() =>
        appOpenAd.Show(happened =>
        {
            if (happened == AdEvent.Closed)
                LoadAppOpenAd();
        });

    /// <summary>The whole wait for a rewarded advertisement: loads it, shows it, and says once it is gone whether it paid.</summary>
    /// <remarks>Each showing has its own verdict, so an event that comes late can never pay for another.</remarks>
    /// <param name="waiter">The wait ends with this node.</param>
    public async Task<bool> Watch(AdSlot slot, Node waiter)
    {
        // The camera flags speak of this showing only: one before it can no longer raise them.
        var isCamera = slot == rewardedAd;
        var showing = isCamera ? ++cameraShowing : 0;
        if (isCamera)
            isCameraAdClose = false;
        if (!slot.CanShow)
            slot.Load();
        await waiter.Until(() => !slot.IsLoading);
        if (!slot.CanShow)
            return Fail();

        var seen = new HashSet<AdEvent>();
        bool HasPaid() => seen.Contains(AdEvent.Rewarded) || seen.Contains(AdEvent.Paid);
        slot.Show(happened =>
        {
            seen.Add(happened);
            if (isCamera && showing == cameraShowing)
                CameraEvent(happened);
        });
        await waiter.Until(() => seen.Contains(AdEvent.Closed) || seen.Contains(AdEvent.FailedToOpen));
        if (seen.Contains(AdEvent.FailedToOpen))
            return Fail();
        if (!HasPaid())
            await waiter.Wait(LateRewardGrace);
        return HasPaid();
    }

    /// <summary>Loads the camera slot, unless it holds an advertisement or one is on its way.</summary>
    public void LoadRewardedAd()
    {
        if (!isRwardLoaded)
            rewardedAd.Load();
    }

    /// <summary>Shows the camera slot with a reward that is only logged: a paid event still counts.</summary>
    public void ShowRewardedAd() =>
        rewardedAd.Show(happened =>
        {
            if (happened != AdEvent.Rewarded)
                CameraEvent(happened);
        });

    public bool getIsCameraClose()
    {
        Log.Note($"getIsCameraClose {(isCameraAdClose ? "true" : "false")}");
        return isCameraAdClose;
    }

    public void setisCameraAdClose(bool value) => isCameraAdClose = value;

    public void OpenNetcheck() => NetCheckCanvas.Active = true;

    public void CloseNetcheck() => NetCheckCanvas.Active = false;

    protected override void OnCreated()
    {
        var ids = AdUnitIdManager.Instance;
        interstitialAd = new(Game, provider, AdKind.Interstitial, ids.InterstitialAdId);
        appOpenAd = new(Game, provider, AdKind.AppOpen, ids.AppOpenAdId);
        rewardedAdHint = new(Game, provider, AdKind.Rewarded, ids.RewardedAdId);
        rewardedAd = new(Game, provider, AdKind.Rewarded, ids.RewardedAdId);
        NetCheckCanvas = Node.Add(
            Dialog.Question(
                "NetCheckCanvas",
                Advertising.Texts["noAd"],
                (nameof(CloseNetcheck), Advertising.Texts["close"], CloseNetcheck)
            )
        );
        TellPartners();
        provider.Initialise();
    }

    /// <summary>What the camera slot's events do to the flags that the album and the hub read.</summary>
    void CameraEvent(AdEvent happened)
    {
        if (happened is AdEvent.Rewarded or AdEvent.Paid)
            isCameraAdClose = true;
        else if (happened == AdEvent.FailedToOpen)
            isRewardFail = true;
        else if (happened == AdEvent.Closed)
        {
            isRewardAfter = true;
            After(1, hogehoge);
        }
    }

    void hogehoge() => isRewardAfter = false;

    void TellPartners() => provider.SetPrivacy(new(ConsentGiven: Consent.Read(Preferences) == Consent.Accepted));

    bool Fail()
    {
        isRewardFail = true;
        OpenNetcheck();
        return false;
    }
}
