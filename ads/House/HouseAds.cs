namespace Escape.Ads;

/// <summary>Something of the collection's own that can be advertised.</summary>
/// <param name="Code">The stage's code, which begins the names of its scenes; null for the collection itself.</param>
/// <param name="LoaderScene">The scene that loads the stage, whose name does not begin with its code.</param>
public sealed record Promotion(
    string Name,
    Action<Brush, Rect> PaintCover,
    string? Code = null,
    string? LoaderScene = null
)
{
    internal bool IsShowing(Game game) =>
        Code is not null
        && (game.Scenes.Current.Name.StartsWith($"{Code}_") || game.Scenes.Current.Name == LoaderScene);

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
        Serve(promotion => loaded(new Banner(game, promotion, this)), failed);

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
            if (Next() is { } promotion)
                loaded(promotion);
            else
                failed("There is nothing to advertise.");
        });

    /// <summary>A stage is not advertised to someone who is playing it, unless there is nothing else.</summary>
    Promotion? Next()
    {
        var others = promotions.Where(promotion => !promotion.IsShowing(game)).ToArray();
        IReadOnlyList<Promotion> choice = others.Length > 0 ? others : promotions;
        return choice.Count == 0 ? null : choice[turn++ % choice.Count];
    }

    /// <summary>Whichever edge is asked for, a banner lies in the one strip where it covers nothing. It stays from
    /// scene to scene, so a banner loaded on the hub for the stage that the player then opens turns to another as the
    /// stage loads.</summary>
    sealed class Banner(Game game, Promotion promotion, HouseAds ads) : IBanner
    {
        readonly Pane strip = new("Banner", ScreenLayout.Banner, Skin.Plum.Tone(-.3f));
        Promotion shown = promotion;

        public void Show()
        {
            var frame = strip.Add(new NativeFrame("BannerFrame", strip.Area.Inset(190, 4)));
            frame.Show(Native(shown));
            strip.AddBehaviour(
                new EachFrame(() =>
                {
                    if (shown.IsShowing(game) && ads.Next() is { } other && other != shown)
                        frame.Show(Native(shown = other));
                })
            );
            game.Scenes.Keep(strip);
        }

        public void Dispose() => strip.Destroy();
    }

    sealed class EachFrame(Action step) : Behaviour
    {
        protected override void OnUpdate() => step();
    }
}
