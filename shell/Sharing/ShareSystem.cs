namespace Escape.Shell;

/// <summary>Shares a screenshot of a cleared stage, taken without the ending's buttons, with a sentence that names the stage.</summary>
public sealed class ShareSystem(Node EndingPanel, string nowPlayTitle) : Behaviour
{
    const string url = " ";

    string text = "";
    string? texture_url;

    public void OnPushShare() => Game.Start(Share);

    /// <summary>Opens the share sheet with what was shared last.</summary>
    public void nextSocialCone() => Game.Device.Share(text, url, texture_url);

    async Task Share()
    {
        var native = Game.Find<NativeAdHandler>();
        EndingPanel.Active = false;
        native?.invisibleCanvas();
        await Node.NextFrame();

        text = $"{nowPlayTitle} をクリア！ {Preferences.GetString(Links.ShareTextKey)}";
        texture_url = Links.TrySave(
            Path.Combine(Game.Device.DataFolder, "clear_brellund.png"),
            Game.Host.Screen?.Capture(Game)
        );
        if (texture_url is null)
            Log.Warn("待機時間が上限に達しました！正常にスクリーンショットが保存できていません！");
        EndingPanel.Active = true;
        nextSocialCone();
        native?.visibleCanvas();

        var CapBindPanel = Node.Add(new Pane("CapBindPanel", Game.Canvas, Skin.Cream.Faded(.7f)));
        await CapBindPanel.Play(Tween.Move(CapBindPanel, Game.Canvas.At(.5f, -.5f), 1.2));
        CapBindPanel.Destroy();
    }
}
