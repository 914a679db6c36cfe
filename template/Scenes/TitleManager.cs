namespace Escape.Template;

/// <summary>A stage's title scene: a new game, continuing, the volume, and the way back to the hub.</summary>
public abstract class TitleManager : StageScene
{
    const double Fade = .5;

    Dialog ConfirmCanvas = null!;
    Dialog volumeCanvas = null!;

    private protected Image background { get; private set; } = null!;

    /// <summary>Holds the buttons that lead into the game.</summary>
    private protected Node BtnPanel { get; private set; } = null!;

    /// <summary>Whether a key of the stage, named without the stage code, outlasts a new game.</summary>
    protected virtual bool SurvivesNewGame(string name) => name == "HappyEnd";

    /// <summary>Whether the overwrite question's "no" plays the decision sound, as its "yes" does.</summary>
    protected virtual bool NoButtonSounds => false;

    /// <summary>Whether the title plays the stage's music; a plain title of some stages is silent.</summary>
    protected virtual bool PlaysMusic => true;

    /// <summary>
    /// Whether continuing a game already begun leaves the stage's status as it is, so that a finished stage keeps
    /// it; a continue with no game begun marks the stage begun either way.
    /// </summary>
    protected virtual bool ContinueKeepsStatus => false;

    /// <summary>
    /// Whether continuing, or starting over a saved game, first clears the package cache on disk, so that every stage
    /// is fetched afresh at its next entry. The packages of this stage, already open, stay in use.
    /// </summary>
    protected virtual bool ClearsPackageCache => false;

    /// <summary>Whether the title offers the credits again, once the stage has been escaped ("HappyEnd" is set).</summary>
    protected virtual bool OffersEndingSelect => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.FrameRate = 24;
        background = Node.Add(new Image(nameof(background), PicturePlace, PictureNamed(StageSet.TitlePicture)));
        Node.Add(Foot());
        Node.Add(new Image("TitleImage", TitleLogo.Sheet.Move(140, 70), PictureNamed(Stage.LogoPicture)));

        // Whichever of the two the player most likely wants is the bright one.
        var (start, resume) = HasGame ? (Emphasis.OnDark, Emphasis.Primary) : (Emphasis.Primary, Emphasis.OnDark);
        var main = new Rect(90, 1440, 1100, 160).Columns(2, Skin.Gap);
        BtnPanel = Node.Add(new Node(nameof(BtnPanel)));
        BtnPanel.Add(Skin.TextButton(nameof(startBtn), main[0], Texts["newGame"], Clicking(startBtn), start));
        BtnPanel.Add(Skin.TextButton(nameof(selectBtn), main[1], Texts["continue"], Clicking(selectBtn), resume));
        // A fourth button, for the credits of an escaped stage, takes a place in the same row.
        var offersEnding = OffersEndingSelect && Preferences.GetInt(Stage.Key("HappyEnd")) == 1;
        var others = new Rect(90, 1640, 1100, 120).Columns(offersEnding ? 4 : 3, Skin.Gap);
        Node.Add(
            Skin.TextButton(
                "BackScene",
                others[0],
                Texts["allRooms"],
                Clicking(() => LeaveStage(Fade)),
                Emphasis.OnDark,
                Icon.Left
            )
        );
        Node.Add(
            Skin.TextButton(
                "openVolCanvas",
                others[1],
                App.Texts["volume"],
                Clicking(() => volumeCanvas.Active = true),
                Emphasis.OnDark,
                Icon.Sound
            )
        );
        Node.Add(
            Skin.TextButton(
                "goOtherApp",
                others[2],
                App.Texts["otherApps"],
                Clicking(() => Links.OpenOnPhone(Game.Settings.OtherAppsAddress)),
                Emphasis.OnDark,
                Icon.Star
            )
        );

        if (offersEnding)
            Node.Add(
                Skin.TextButton(
                    nameof(selectEndBtn),
                    others[3],
                    Texts["ending"],
                    Clicking(selectEndBtn),
                    Emphasis.OnDark,
                    Icon.Play
                )
            );

        volumeCanvas = Node.Add(
            Sounds.NewVolumePanel(nameof(volumeCanvas), ("closeVolCanvas", Clicking(() => volumeCanvas.Active = false)))
        );
        ConfirmCanvas = Node.Add(
            Dialog.Question(
                nameof(ConfirmCanvas),
                Texts["overwrite"],
                (nameof(cofirmStartBtn), App.Texts["yes"], Clicking(cofirmStartBtn)),
                ("NoBtn", App.Texts["no"], NoButtonSounds ? Clicking(KeepGame) : new Action(KeepGame))
            )
        );
        if (PlaysMusic)
            Sounds.setTitleAudio();
    }

    void selectEndBtn() => Game.Scenes.FadeTo(Stage.CreditScene, Fade);

    void KeepGame() => ConfirmCanvas.Active = false;

    bool HasGame => Preferences.GetInt(Stage.Key("start")) != 0;

    void startBtn()
    {
        if (HasGame)
            ConfirmCanvas.Active = true;
        else
            EnterGame();
    }

    void selectBtn()
    {
        Preferences.SetInt(Stage.Key("saveDestroy"), 0);
        ClearPackageCache();
        if (ContinueKeepsStatus && HasGame)
        {
            Preferences.Flush();
            Game.Scenes.FadeTo(Stage.GameScene, Fade);
            return;
        }
        EnterGame();
    }

    void cofirmStartBtn()
    {
        DeletePrefas();
        Preferences.SetInt(Stage.Key("saveDestroy"), 1);
        ConfirmCanvas.Active = false;
        Log.Note("Start!");
        ClearPackageCache();
        EnterGame();
    }

    void ClearPackageCache()
    {
        if (ClearsPackageCache)
            App.Instance.Packages.ClearCache();
    }

    /// <summary>Every key of a stage begins with its code, so none can be forgotten here.</summary>
    void DeletePrefas()
    {
        Log.Note("delete");
        var prefix = Stage.Key("");
        foreach (
            var key in Preferences.Keys.Where(key =>
                key.StartsWith(prefix, StringComparison.Ordinal) && !SurvivesNewGame(key[prefix.Length..])
            )
        )
            Preferences.Delete(key);
    }

    private protected virtual void EnterGame()
    {
        Preferences.SetInt(Stage.Key("start"), 1);
        Preferences.SetInt(Stage.StatusKey, CheckStatus.Begun);
        Preferences.Flush();
        Game.Scenes.FadeTo(Stage.GameScene, Fade);
    }
}
