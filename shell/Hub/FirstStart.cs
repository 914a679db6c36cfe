namespace Escape.Shell;

/// <summary>What a scene does before it may load advertisements: the first-start panel, the tracking prompt and consent.</summary>
/// <param name="ConsentGatedObject">Shown on Japanese systems, and elsewhere once consent is given.</param>
public sealed class FirstStart(Node ConsentGatedObject) : Behaviour
{
    bool IsJapanese => Game.Device.Language == Language.Japanese;

    public void Run()
    {
        ATTCheck();
        if (IsJapanese)
            ConsentGatedObject.Active = true;
        else
            CheckForGDPR();
    }

    static void ApptrackingHoge() => AdController.Instance.readAd();

    /// <param name="alwaysLoads">When false, advertisements are asked for only at the first two starts.</param>
    public void ATTCheck(bool alwaysLoads = true)
    {
        if (Preferences.Has("StartInit"))
        {
            var loads = alwaysLoads || !Preferences.Has("StartInitATT");
            Preferences.SetInt("StartInitATT", 1);
            if (loads)
                ApptrackingHoge();
        }
        else
            SaveDataInitialize();

        if (Preferences.Has("CachDel00"))
            return;
        Preferences.SetInt("CachDel00", 1);
        App.Instance.Packages.ClearCache();
    }

    void SaveDataInitialize()
    {
        Preferences.SetInt("StartInit", 1);

        // Only an iPhone has a tracking prompt to explain.
        if (Game.Device.Platform == Platform.IPhone)
            Node.AddBehaviour(new AppTrackingTest()).PopupCanvas.Active = true;
        if (IsJapanese)
            After(.08, visiblePanel);
        else if (!Preferences.Has("StartInitATT") && !Preferences.Has("StartInitATT00"))
            ApptrackingHoge();
    }

    void visiblePanel()
    {
        var InitPanel = Node.Add(new Dialog("InitPanel") { Active = true });
        var InitImage = InitPanel.Card.Add(new Image("InitImage", InitPanel.Row(240).Square(), Skin.AppIcon));
        InitPanel.AddText(App.Texts["welcome"], 340);
        InitPanel.AddButton(
            "CloseInitPanel",
            App.Texts["close"],
            () =>
            {
                InitPanel.Active = false;
                ApptrackingHoge();
            }
        );
        Skin.Pop(InitImage);
    }

    void CheckForGDPR()
    {
        if (Consent.Read(Preferences) == Consent.Accepted)
            Answered(accepted: true);
        else
            Node.AddBehaviour(new Consent(Answered)).CheckForGDPR();
    }

    void Answered(bool accepted)
    {
        AdController.Instance.readAd();
        ConsentGatedObject.Active = accepted;
    }
}
