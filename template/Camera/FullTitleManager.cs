namespace Escape.Template;

/// <summary>The title of a camera stage: it comes out of the dark and into focus before a game can be started.</summary>
public abstract class FullTitleManager : TitleManager
{
    const double StartFade = 1;
    const int FirstBlur = 200;
    const int BlurStep = 15;
    const double BlurBeat = .1;

    /// <summary>Canvas units of blur for each count.</summary>
    const float BlurScale = .1f;

    /// <summary>Whether the title repeats the hub's first-start check and its question of consent.</summary>
    protected virtual bool ChecksFirstStart => true;

    /// <summary>The last step whose picture hints a new game locks again.</summary>
    protected virtual int LastRelockedStep => int.MaxValue;

    protected override bool SurvivesNewGame(string name) =>
        base.SurvivesNewGame(name) || HintUnlocks.StepOf(name) > LastRelockedStep;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.Start(StartFAdeinPanel);
        if (!ChecksFirstStart)
            return;
        Node.AddBehaviour(new FirstStart(Node)).ATTCheck(alwaysLoads: false);
        if (Game.Device.Language != Language.Japanese)
            Node.AddBehaviour(new Consent(OnConsent)).CheckForGDPR();
    }

    private protected override void EnterGame()
    {
        new Album(Stage, Preferences).WriteLists();
        base.EnterGame();
    }

    static void OnConsent(bool accepted)
    {
        if (!accepted)
            AdController.Instance.readAd();
    }

    async Task StartFAdeinPanel()
    {
        var StartFadeinPanel = Node.Add(new Pane("StartFadeinPanel", Game.Canvas, Skin.Plum));
        BtnPanel.Active = false;
        background.Blur = FirstBlur * BlurScale;
        await Node.Play(Tween.Fade(StartFadeinPanel, 0, StartFade));
        StartFadeinPanel.Destroy();
        await blurdonw();
        BtnPanel.Active = true;
    }

    async Task blurdonw()
    {
        for (var blurCt = FirstBlur - BlurStep; blurCt > 0; blurCt -= BlurStep)
        {
            background.Blur = blurCt * BlurScale;
            await Wait(BlurBeat);
        }
        background.Blur = 0;
    }
}
