namespace Escape.Template;

/// <summary>The advertisements that a stage asks for when the application is resumed.</summary>
[Flags]
public enum ResumeAds
{
    None = 0,
    Banner = 1,
    AppOpen = 2,

    /// <summary>The top banner, shown again after the bottom one.</summary>
    TopBanner = 4,

    /// <summary>The app-open advertisement is asked for before the banner, not after it.</summary>
    AppOpenFirst = 8,
}
