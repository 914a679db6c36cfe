namespace Escape.Shell;

/// <summary>A stage's loader scene: it fetches the packages, and opens the stage or shows the failure panel.</summary>
public sealed class LoadWistrelScene(IStage stage, string stageName) : Behaviour
{
    /// <summary>The seconds that the scene waits, once open, before it shows how the packages come and can open the
    /// stage.</summary>
    public const double Pause = 1;

    StartAssetBundleManager manager = null!;
    readonly Slider slider = Skin.ProgressBar("slider", new(200, 1500, 880, 32));
    readonly Label loadingText = Skin.Body(new(120, 1560, 1040, 90), "", 42, Skin.Sand);
    Dialog NGPanel = null!;
    Button back = null!;

    public void backPantrovel()
    {
        StartAssetBundleManager.UnloadIfAny();
        Game.Scenes.FadeTo(App.HubScene, App.Fade);
    }

    protected override void OnCreated()
    {
        // The processors are better spent on drawing the stage than on drawing this scene.
        Game.FrameRate = 24;
        manager = StartAssetBundleManager.For(Node, stage.Code, stage.HasTables);

        var cover = new Rect(190, 300, 900, 900);
        Node.Add(Skin.Backdrop());
        // The wandering figure passes behind the cover and the words, so that they can always be read.
        Node.AddBehaviour(new WaitingAnimation(WaitingAnimation.AboveTheWords));
        Node.Add(new Pane("Mount", cover.Grow(14), Skin.Cream) { Round = 72 });
        Node.Add(new Image("Cover", cover, Skin.Cover(stage.Code, cover.Size, 60, stage.PaintCover)));
        Node.Add(Skin.Heading(new(120, 1270, 1040, 150), stageName, 104, Skin.Cream));
        Node.Add(slider);
        Node.Add(loadingText);
        // The player need not wait for a host that is slow or silent: leaving gives the downloads up.
        back = Node.Add(
            Skin.TextButton("Btn_Back", new(440, 1672, 400, 120), App.Texts["back"], backPantrovel, Emphasis.Secondary)
        );
        NGPanel = Node.Add(
            Dialog.Question(
                nameof(NGPanel),
                App.Texts["loadFailed"],
                (nameof(backPantrovel), App.Texts["back"], backPantrovel)
            )
        );
    }

    /// <summary>The packages are asked for as the scene opens, unless the stage's card has asked for them already, so
    /// that they are drawn or downloaded during its pause; the scene shows nothing of them until the pause has
    /// passed.</summary>
    protected override void OnStart()
    {
        manager.Request();
        Game.Start(Sample);
    }

    /// <summary>Until the pause has passed and the chain is shown, it says only that it loads, over an empty bar.</summary>
    protected override void OnUpdate() =>
        (slider.Value, loadingText.Text) = (
            manager.Progress,
            manager.loadingText is "" ? App.Texts["loading"] : manager.loadingText
        );

    async Task Sample()
    {
        await Wait(Pause);
        await manager.LoadData();
        back.Active = false;
        if (manager.IsPlayable)
            Game.Scenes.FadeTo(stage.FirstScene, App.Fade);
        else
            NGPanel.Active = true;
    }
}
