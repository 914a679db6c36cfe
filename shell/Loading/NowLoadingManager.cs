namespace Escape.Shell;

/// <summary>The scene between a stage and the hub, in which the interstitial is shown.</summary>
public sealed class NowLoadingManager : Behaviour
{
    readonly Slider slider = Skin.ProgressBar("slider", new(200, 1160, 880, 32));

    public void backPantrovel()
    {
        StartAssetBundleManager.UnloadIfAny();
        Game.Scenes.FadeTo(App.HubScene, App.Fade);
    }

    protected override void OnCreated()
    {
        Node.Add(Skin.Backdrop());
        // The wandering figure passes behind the coin and the words.
        Node.AddBehaviour(new WaitingAnimation(WaitingAnimation.AboveTheWords));
        Node.Add(Skin.Drawing("Coin", Rect.Around(Game.Canvas.At(.5f, .4f), 280), Skin.PaintCoin));
        Node.Add(Skin.Heading(new(120, 970, 1040, 130), "", 72, Skin.Cream))
            .AddBehaviour(new mbLocalize(App.Texts["loading"]));
        Node.Add(slider);
    }

    protected override void OnStart() => After(1, StartDelay);

    protected override void OnUpdate() => slider.Value += .01f;

    void StartDelay()
    {
        if (!Game.Device.Platform.IsEditor)
        {
            AdController.Instance.isNowLoadingManager = true;
            AdController.Instance.ShowAd();
        }
        backPantrovel();
    }
}
