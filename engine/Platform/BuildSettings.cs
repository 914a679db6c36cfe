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
    public string MessagingAddress { get; init; } = "";
    public string PrivacyPolicyAddress { get; init; } = "";
    public string SupportMailAddress { get; init; } = "";
    public string ShareText { get; init; } = "Pantrovel: a collection of escape rooms #Pantrovel";
}
