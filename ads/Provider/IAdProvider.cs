namespace Escape.Ads;

/// <summary>A source of advertisements. It calls back on the game thread, and never from within the call.</summary>
public interface IAdProvider
{
    void Initialise();

    /// <summary>Tells the mediation partners what they may do.</summary>
    void SetPrivacy(AdPrivacy privacy);

    void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed);

    void LoadBanner(string unitId, BannerPlace place, Action<IBanner> loaded, Action<string> failed);

    void LoadNative(string unitId, Action<NativeAd> loaded, Action<string> failed);
}

/// <summary>The advertisements that fill the screen.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>The screen edge that a banner is asked for.</summary>
public enum BannerPlace
{
    Bottom,
    Top,
}

/// <summary>The privacy settings of the two mediation partners.</summary>
public sealed record AdPrivacy(
    bool ConsentGiven,
    bool AgeRestricted = true,
    bool DoNotSell = true,
    string ConsentVersion = "v1.0.0"
);

/// <summary>A loaded banner. Disposing it takes it off the screen.</summary>
public interface IBanner : IDisposable
{
    void Show();
}

/// <summary>The parts of an advertisement that the game lays out itself.</summary>
public sealed record NativeAd(string Headline, Picture Icon, Picture AdChoicesLogo, Picture? Picture)
{
    public string Body { get; init; } = "";
}
