namespace Escape.Ads;

/// <summary>A loaded advertisement that can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    bool CanShow { get; }

    /// <summary>Shows it, and reports all that happens to it, each with a text that says more.</summary>
    void Show(Action<AdEvent, string> report);
}

/// <summary>What happens to an advertisement that is shown.</summary>
public enum AdEvent
{
    Opened,
    Impression,
    Clicked,
    Paid,
    Rewarded,
    Closed,
    FailedToOpen,
}
