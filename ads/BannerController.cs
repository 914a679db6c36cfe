/*
 * Keeps at most one banner per screen place, replacing it on each show and disposing it on hide.
 * Loading is asynchronous, so a request token per place decides whether an arriving banner is
 * still wanted. Both showing and hiding go through Drop, which clears the token and the visible
 * banner together.
 */
namespace Escape.Ads;

/// <summary>The bottom and the top banner, for the whole run. Showing one always loads a fresh one.</summary>
public sealed class BannerController(IAdProvider provider) : Behaviour
{
    readonly Dictionary<BannerPlace, IBanner> shown = [];

    /// <summary>The latest request for each place; the answer to any other comes too late.</summary>
    readonly Dictionary<BannerPlace, object> wanted = [];

    public static BannerController Instance => Game.Instance<BannerController>();

    /// <summary>
    /// False while the bottom banner is still loading, since a place enters the dictionary only
    /// when its banner arrives.
    /// </summary>
    public bool isViweNow => shown.ContainsKey(BannerPlace.Bottom);

    public void ShowBanner() => Show(BannerPlace.Bottom);

    public void ShowBanner01() => Show(BannerPlace.Top);

    public void BannaerInvisible() => Hide(BannerPlace.Top);

    public void BannaerInvisibleBottom() => Hide(BannerPlace.Bottom);

    void Show(BannerPlace place)
    {
        var unitId = AdUnitIdManager.Instance.BannerAdId;
        Log.Note($"bannerUnitId{unitId}");
        Drop(place);
        // A new object equals only itself, so it identifies this one request.
        var request = wanted[place] = new();
        provider.LoadBanner(
            unitId,
            place,
            banner =>
            {
                // If Show runs twice before an answer, the first banner finds the second token and
                // is disposed. After a hide the lookup gives null, which also differs.
                if (wanted.GetValueOrDefault(place) != request)
                {
                    banner.Dispose();
                    return;
                }
                Log.Note("ロードされました - 表示します");
                (shown[place] = banner).Show();
            },
            _ => Log.Note("ロード失敗しました")
        );
    }

    void Hide(BannerPlace place)
    {
        Log.Note("BannaerInvisible");
        Drop(place);
    }

    void Drop(BannerPlace place)
    {
        // Forgetting the token makes a load still in progress stale, so a hidden banner can't pop
        // up later.
        wanted.Remove(place);
        if (shown.Remove(place, out var banner))
            banner.Dispose();
    }
}
