/*
 * Stands in for an advertisement network and runs on the current game's own clock. Each load
 * request is noted at once, then Serve waits and calls back with either the advertisement or a
 * failure. Showing a full-screen one plays Script through the caller's report callback, a beat
 * before each event, and points Report at that same callback so that a test can add events by
 * hand. Banners only switch between showing and not.
 */
using Escape.Ads;

namespace Escape.Tests;

/// <summary>An advertisement provider that draws nothing and does what the test says: fail, pay, reward or close.</summary>
public sealed class ScriptedAds : IAdProvider
{
    /// <summary>The seconds between the events of one advertisement.</summary>
    const double Beat = .1;

    readonly List<Banner> banners = [];

    public bool FailsToLoad { get; set; }
    public double SecondsToLoad { get; set; }

    /// <summary>What happens to each advertisement that is shown from now on.</summary>
    public AdEvent[] Script { get; set; } = [AdEvent.Opened, AdEvent.Rewarded, AdEvent.Closed];

    public List<AdKind> Requested { get; } = [];
    public List<AdKind> Shown { get; } = [];
    public int NativeRequests { get; private set; }
    /// <summary>
    /// A banner is listed as soon as it is requested, even if its load then fails, so this counts
    /// only those that were shown and not yet disposed.
    /// </summary>
    public int BannersShowing => banners.Count(banner => banner.IsShowing);
    public AdPrivacy? Privacy { get; private set; }

    /// <summary>Reports a further event of the advertisement that was shown last.</summary>
    public Action<AdEvent> Report { get; private set; } =
        _ => throw new InvalidOperationException("Nothing has been shown.");

    public void Initialise() { }

    public void SetPrivacy(AdPrivacy privacy) => Privacy = privacy;

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed)
    {
        Requested.Add(kind);
        Serve(new FullScreen(this, kind), loaded, failed);
    }

    public void LoadBanner(string unitId, BannerPlace place, Action<IBanner> loaded, Action<string> failed)
    {
        banners.Add(new());
        Serve(banners[^1], loaded, failed);
    }

    public void LoadNative(string unitId, Action<NativeAd> loaded, Action<string> failed)
    {
        NativeRequests++;
        Serve(new("Scripted", Skin.AppIcon, Skin.AppIcon, null), loaded, failed);
    }

    void Serve<T>(T ad, Action<T> loaded, Action<string> failed) =>
        Game.Current.Start(async () =>
        {
            await Game.Current.Root.Wait(SecondsToLoad);
            // Read after the wait, so a test can still decide the outcome while a load is pending.
            if (FailsToLoad)
                failed("no fill");
            else
                loaded(ad);
        });

    sealed class FullScreen(ScriptedAds ads, AdKind kind) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action<AdEvent, string> report)
        {
            CanShow = false;
            ads.Shown.Add(kind);
            ads.Report = happened => report(happened, "");
            Game.Current.Start(async () =>
            {
                // With the default script, Opened comes about .1 s after the call, Rewarded at .2
                // and Closed at .3. Setting Script once this loop has begun changes only later
                // advertisements.
                foreach (var happened in ads.Script)
                {
                    await Game.Current.Root.Wait(Beat);
                    report(happened, "");
                }
            });
        }

        public void Dispose() => CanShow = false;
    }

    sealed class Banner : IBanner
    {
        public bool IsShowing { get; private set; }

        public void Show() => IsShowing = true;

        public void Dispose() => IsShowing = false;
    }
}
