/*
 * Builds the menu dialog for a stage's controller and afterwards only switches what is visible.
 * Build must run before Show, Hide or Clicking, because it sets the controller and the dialog that
 * they use. The dialog holds the native advertisement's frame, while the volume panel is a
 * separate window added after it. Switching sets the panel and the frame to opposite states, so
 * opening the volume hides the frame and closing it brings the frame back.
 */
namespace Escape.Template;

/// <summary>The in-game menu: whatever kinds of hint the stage has, the volume, and the ways out.</summary>
public abstract class MenuObject : Behaviour, IRole
{
    /// <summary>The box in which a hint is shown.</summary>
    public static readonly Vector2 HintBox = new(Dialog.RowWidth, 620);

    const double LeavingFade = 1;

    readonly NativeFrame nativeCanvas = new(nameof(nativeCanvas), new(100, 1670, 1080, 136));
    Dialog menuCanvas = null!;

    public Stage Stage { get; set; } = null!;
    internal StageController gameManager { get; private set; } = null!;
    internal IEnumerable<NativeFrame> NativeFrames => [nativeCanvas];

    static Phrasebook Texts => Stage.Texts;
    SoundManager Sounds => gameManager.Sounds;

    internal void Show() => menuCanvas.Active = nativeCanvas.Active = true;

    /// <summary>
    /// The native frame sits inside the dialog and keeps its own flag here; Show sets both again.
    /// </summary>
    internal void Hide() => menuCanvas.Active = false;

    internal void Build(StageController controller)
    {
        gameManager = controller;
        menuCanvas = Node.Add(new Dialog(nameof(menuCanvas), App.Texts["menu"], ("menuClose", gameManager.menuClose)));
        menuCanvas.Add(nativeCanvas);
        // Declared before it is assigned because the panel's own close button refers to it.
        // Switching takes a function, so the variable is read at the tap, when it is no longer
        // null.
        Dialog volumeCanvas = null!;
        volumeCanvas = Node.Add(
            Sounds.NewVolumePanel(nameof(volumeCanvas), ("closeVolCanvas", Switching(() => volumeCanvas, false)))
        );

        // Each hint source is attached to this node before Install gives the entry for its button;
        // a stage with no sources adds no buttons here.
        foreach (var entry in Stage.NewRoles<HintSource>().Select(hints => Node.AddBehaviour(hints).Install(this)))
            menuCanvas.AddButton(entry.Name, entry.Caption, entry.Tapped, icon: entry.Icon);
        menuCanvas.AddGrid(
            ("openVolCanvas", App.Texts["volume"], Icon.Sound, Switching(() => volumeCanvas, true)),
            ("shareBtn", App.Texts["share"], Icon.Share, Clicking(Links.ShareApp)),
            ("goReviewBtn", App.Texts["review"], Icon.Star, Clicking(ReviewBtnObject.goReviewBtn)),
            ("LINEBtn", App.Texts["news"], Icon.Chat, Clicking(() => Game.Device.Open(Game.Settings.MessagingAddress))),
            (
                "goTitleBtn",
                Texts["toTitle"],
                Icon.Home,
                Clicking(() => Game.Scenes.FadeTo(Stage.TitleScene, LeavingFade))
            ),
            (
                "goSelectBtn",
                Texts["allRooms"],
                Icon.Rooms,
                Clicking(() => Game.Scenes.FadeTo(App.SelectScene, LeavingFade))
            )
        );
        menuCanvas.Card.Add(Skin.Body(menuCanvas.Row(60), Texts["autosave"], 38, Skin.Muted));
    }

    /// <summary>
    /// Joined delegates run in order, so the sound is started before the operation.
    /// </summary>
    internal Action Clicking(Action operation) => Sounds.PlayDecisionAudio + operation;

    /// <summary>Shows or hides a window over the menu, which takes the native advertisement's turn.</summary>
    internal Action Switching(Func<Dialog> window, bool shown) =>
        Clicking(() => (window().Active, nativeCanvas.Active) = (shown, !shown));
}
