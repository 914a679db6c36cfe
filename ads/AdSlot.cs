namespace Escape.Ads;

/// <summary>Holds at most one full-screen advertisement, and logs its life.</summary>
public sealed class AdSlot(Game game, IAdProvider provider, AdKind kind, string unitId)
{
    readonly string title = kind == AdKind.AppOpen ? "App open ad" : $"{kind} ad";
    IFullScreenAd? held;

    public bool IsLoading { get; private set; }
    public bool CanShow => held?.CanShow == true;

    /// <summary>Drops the advertisement that is held and asks for a new one, unless one is on its way.</summary>
    public void Load()
    {
        if (IsLoading)
            return;
        held?.Dispose();
        (held, IsLoading) = (null, true);
        game.Log.Note($"Loading the {title.ToLowerInvariant()}.");
        provider.Load(
            kind,
            unitId,
            ad =>
            {
                (held, IsLoading) = (ad, false);
                game.Log.Note($"{title} loaded with response : {ad}");
            },
            error =>
            {
                IsLoading = false;
                game.Log.Error($"{title} failed to load an ad with error : {error}");
            }
        );
    }

    /// <summary>Shows the advertisement that is held, or logs that there is none.</summary>
    public void Show(Action<AdEvent> then)
    {
        if (!CanShow)
        {
            game.Log.Error($"{title} is not ready yet.");
            return;
        }
        game.Log.Note($"Showing {title.ToLowerInvariant()}.");

        // Once shown it belongs to the screen, and a new load must not take it from there.
        var shown = held!;
        held = null;
        shown.Show(
            (happened, detail) =>
            {
                Record(happened, detail);
                if (happened is AdEvent.Closed or AdEvent.FailedToOpen)
                    shown.Dispose();
                then(happened);
            }
        );
    }

    void Record(AdEvent happened, string detail)
    {
        if (happened == AdEvent.FailedToOpen)
        {
            game.Log.Error($"{title} failed to open full screen content with error : {detail}");
            return;
        }
        var what = happened switch
        {
            AdEvent.Opened => "full screen content opened",
            AdEvent.Impression => "recorded an impression",
            AdEvent.Clicked => "was clicked",
            AdEvent.Paid => $"paid {detail}",
            AdEvent.Rewarded => $"rewarded the user. {detail}",
            _ => "full screen content closed",
        };
        game.Log.Note($"{title} {what}.");
    }
}
