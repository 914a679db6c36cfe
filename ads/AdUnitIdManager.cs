/*
 * Picks the iOS or Android set of ad unit ids from the device's platform on every read, so callers
 * hold no platform check of their own.
 */
namespace Escape.Ads;

/// <summary>The build's advertisement unit ids for the running platform.</summary>
public sealed class AdUnitIdManager : Behaviour
{
    public static AdUnitIdManager Instance => Game.Instance<AdUnitIdManager>();

    public string RewardedAdId => Units.Rewarded;
    public string BannerAdId => Units.Banner;
    public string AppOpenAdId => Units.AppOpen;
    public string InterstitialAdId => Units.Interstitial;

    /// <summary>
    /// Any platform other than iPhone gets the Android ids.
    /// </summary>
    AdUnits Units => Game.Device.Platform == Platform.IPhone ? Game.Settings.IosAdUnits : Game.Settings.AndroidAdUnits;
}
