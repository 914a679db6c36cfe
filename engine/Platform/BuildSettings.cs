namespace Escape.Engine;

/// <summary>The settings of the build. The defaults work offline; an empty address is one that is not set.</summary>
public sealed record BuildSettings
{
    /// <summary>Where stage packages come from. When unset, the built-in host draws them.</summary>
    public string ContentHost { get; init; } = "";

    /// <summary>The page asked for to see whether the network works. When unset, the built-in host answers.</summary>
    public string ProbeAddress { get; init; } = "";
    public string AndroidReviewAddress { get; init; } = "";
    public string IosReviewAddress { get; init; } = "";
    public string OtherAppsAddress { get; init; } = "";
    public string AboutUsAddress { get; init; } = "";
    public string TutorialAddress { get; init; } = "";
    public string AndroidSiblingAppAddress { get; init; } = "";
    public string IosSiblingAppAddress { get; init; } = "";
    public string AndroidAppId { get; init; } = "";
    public AdUnits AndroidAdUnits { get; init; } = new();
    public AdUnits IosAdUnits { get; init; } = new();
    public string NativeAdUnit { get; init; } = "house-native";
    public string MessagingAddress { get; init; } = "";
    public string PrivacyPolicyAddress { get; init; } = "";
    public string SupportMailAddress { get; init; } = "";
    public string ShareText { get; init; } = "Pantrovel: a collection of escape rooms #Pantrovel";
}

/// <summary>The advertisement unit ids of one platform.</summary>
public sealed record AdUnits(
    string Rewarded = "house-rewarded",
    string Banner = "house-banner",
    string AppOpen = "house-app-open",
    string Interstitial = "house-interstitial"
);
