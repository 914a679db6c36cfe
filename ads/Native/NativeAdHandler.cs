namespace Escape.Ads;

/// <summary>Keeps a scene's native frames filled: it asks again after a failure and, on iPhone, after a while.</summary>
public sealed class NativeAdHandler(params NativeFrame[] frames) : Behaviour
{
    const double RetryAfter = 5;
    const double timeOut = 60;

    NativeAd? nativeAd;
    double? shownAt;

    public static NativeAdHandler Instance => Game.Instance<NativeAdHandler>();

    public void RequestNativeAd()
    {
        Log.Note("Native ad RequestNativeAd.");
        AdController.Instance.Provider.LoadNative(
            Game.Settings.NativeAdUnit,
            HandleNativeAdLoaded,
            HandleAdFailedToLoad
        );
    }

    public void invisibleCanvas() => Fill(null);

    /// <summary>Shows the advertisement again on iPhone. Elsewhere a hidden one comes back only with the next that loads.</summary>
    public void visibleCanvas()
    {
        if (Game.Device.Platform == Platform.IPhone)
            Fill(nativeAd);
    }

    protected override void OnUpdate()
    {
        if (!(Game.Clock.Time - shownAt >= timeOut))
            return;
        shownAt = null;
        if (Game.Device.Platform == Platform.IPhone)
            RequestNativeAd();
    }

    void HandleNativeAdLoaded(NativeAd ad)
    {
        Log.Note("Native ad loaded.");
        if (Node.IsDestroyed)
            return;
        (nativeAd, shownAt) = (ad, Game.Clock.Time);
        Fill(ad);
    }

    void HandleAdFailedToLoad(string error)
    {
        Log.Note($"Native ad failed to load00: {error}");
        shownAt = null;
        After(RetryAfter, RequestNativeAd);
    }

    void Fill(NativeAd? ad) => Array.ForEach(frames, frame => frame.Show(ad));
}
