namespace Escape.Ads;

/// <summary>Something of the collection's own that can be advertised.</summary>
/// <param name="Code">The stage's code, which begins the names of its scenes; null for the collection itself.</param>
public sealed record Promotion(string Name, Action<Brush, Rect> PaintCover, string? Code = null)
{
    internal bool IsShowing(Game game) => Code is not null && game.Scenes.Current.Name.StartsWith($"{Code}_");

    internal Picture Cover(Vector2 size) => Skin.Cover(Name, size, size.Y * .06f + 6, PaintCover);
}

/// <summary>The built-in provider: cards for the collection's own stages, in turn, with no network.</summary>
public sealed class HouseAds(Game game, IReadOnlyList<Promotion> promotions) : IAdProvider
{
    static readonly Picture AdMark = new DrawnPicture(
        "AdMark",
        new(64, 40),
        (b, r) =>
        {
            b.Fill(r, Skin.Cream.Faded(.22f), 10, 0);
            b.Text("AD", r.Inset(12, 7), Skin.Cream);
        }
    );

    int turn;

    public void Initialise() { }

    /// <summary>Nothing about the player is ever used or sent, whatever the answer.</summary>
    public void SetPrivacy(AdPrivacy privacy) { }

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Serve(promotion => loaded(new HouseCard(game, promotion, kind, AdMark)), failed);

    public void LoadBanner(string unitId, BannerPlace place, Action<IBanner> loaded, Action<string> failed) =>
        Serve(promotion => loaded(new Banner(game, Native(promotion))), failed);

    public void LoadNative(string unitId, Action<NativeAd> loaded, Action<string> failed) =>
        Serve(promotion => loaded(Native(promotion)), failed);

    static NativeAd Native(Promotion promotion) =>
        new(promotion.Name, Skin.AppIcon, AdMark, promotion.Cover(new(320, 190)))
        {
            Body = Advertising.Texts["slogan"],
        };

    void Serve(Action<Promotion> loaded, Action<string> failed) =>
        game.Start(async () =>
        {
            await game.Root.NextFrame();
            // A stage is not advertised to someone who is playing it, unless there is nothing else.
            var others = promotions.Where(promotion => !promotion.IsShowing(game)).ToArray();
            IReadOnlyList<Promotion> choice = others.Length > 0 ? others : promotions;
            if (choice.Count == 0)
                failed("There is nothing to advertise.");
            else
                loaded(choice[turn++ % choice.Count]);
        });

    /// <summary>Whichever edge is asked for, a banner lies in the one strip where it covers nothing.</summary>
    sealed class Banner(Game game, NativeAd ad) : IBanner
    {
        readonly Pane strip = new("Banner", ScreenLayout.Banner, Skin.Plum.Tone(-.3f));

        public void Show()
        {
            strip.Add(new NativeFrame("BannerFrame", strip.Area.Inset(190, 4))).Show(ad);
            game.Scenes.Keep(strip);
        }

        public void Dispose() => strip.Destroy();
    }
}
