/*
 * Requests one banner and one native advertisement when the scene starts, with no retry if either
 * fails. The banner is owned here and disposed with the node, even when it arrives after the node
 * is gone.
 */
namespace Escape.Ads;

/// <summary>A scene's own banner and native advertisement, asked for once and gone with the scene.</summary>
public sealed class LegacyAdObject(NativeFrame adNativePanel) : Behaviour
{
    IBanner? adBanner;

    public void DestroyBannerAd()
    {
        // Clearing the field makes a second call harmless.
        adBanner?.Dispose();
        adBanner = null;
    }

    protected override void OnStart()
    {
        Log.Note($"npa = {Preferences.GetInt(Consent.Key)}");
        var provider = AdController.Instance.Provider;
        provider.LoadBanner(AdUnitIdManager.Instance.BannerAdId, BannerPlace.Bottom, ShowBanner, _ => { });
        provider.LoadNative(Game.Settings.NativeAdUnit, adNativePanel.Show, _ => { });
    }

    protected override void OnDestroyed() => DestroyBannerAd();

    void ShowBanner(IBanner banner)
    {
        adBanner = banner;
        // OnDestroyed has already run in this case and found no banner, so the late one must be
        // disposed here.
        if (Node.IsDestroyed)
            DestroyBannerAd();
        else
            banner.Show();
    }
}
