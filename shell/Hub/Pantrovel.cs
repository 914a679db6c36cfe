/*
 * Builds the hub and leads from a stage card to its loader scene. OnCreated makes the list,
 * header, coin card and menu, and OnStart, which needs them, refreshes the coins, opens the push
 * guard and runs the first-start checks. An accepted press goes from Go through NetworkCheck01 to
 * goLoadButton. The guard falls with that press and rises again only if the network probe is
 * refused, so one visit leads to one stage.
 */
namespace Escape.Shell;

/// <summary>The hub: the home of the application, with a card for every stage.</summary>
public sealed partial class Pantrovel : Behaviour
{
    static readonly Rect Header = new(0, 0, 1280, 230);
    static readonly Rect NativePlace = new(48, 1708, 1184, 104);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Header and
    /// NativePlace. It reaches from 230 to 1698.
    /// </summary>
    static readonly Rect ListPlace = Rect.Edges(0, Header.Bottom, 1280, NativePlace.Top - 10);
    static readonly Colour PressedLabel = new Colour(51, 51, 51).Faded(.2f);

    readonly XN_SoundManager sounds = new();
    readonly NativeFrame NativeCanvas = new(nameof(NativeCanvas), NativePlace);
    readonly Node ConsentGatedObject = new(nameof(ConsentGatedObject)) { Active = false };
    ScrollList list = null!;
    Dialog NONetworkPanel = null!;

    /// <summary>The push guard: a stage button works only while it is raised.</summary>
    bool isPushButton;

    static Phrasebook Texts => App.Texts;

    /// <summary>A stage button. It greys its label whether or not the press is accepted.</summary>
    public void Go(HubEntry entry)
    {
        Node.Tree().OfType<StageCard>().FirstOrDefault(card => card.Entry == entry)?.Caption.Colour = PressedLabel;
        // Both tests come before the guard is lowered, so pressing a stage whose loader scene is
        // absent leaves the other cards working.
        if (!isPushButton || !Game.Scenes.Has(entry.LoaderScene))
            return;
        // Lowered before the probe starts, since a second tap while it is awaited would otherwise
        // start another load.
        isPushButton = false;
        sounds.PlayDecisionAudio();
        Game.Start(() => NetworkCheck01(entry));
    }

    protected override void OnCreated()
    {
        Node.AddBehaviour(sounds);
        Node.Add(Skin.Backdrop());
        AddStageList();
        AddHeader();
        // The frame sits inside the consent node and so has two switches: consent on the parent,
        // and open panels on the frame itself.
        Node.Add(ConsentGatedObject).Add(NativeCanvas);
        Node.AddBehaviour(new NativeAdHandler(NativeCanvas));
        AddCoinCard();
        AddMenu();
        NONetworkPanel = AddNotice(nameof(NONetworkPanel), "noNetwork", "backButton");
    }

    protected override void OnStart()
    {
        AdController.Instance.isNowLoadingManager = false;
        Game.FrameRate = 60;
        Game.Host.Screen?.ReleaseUnused();
        // The blocking collection comes before the guard is raised, so its pause is over when the
        // first stage press can be accepted.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        isPushButton = true;
        dateCheckInit();
        Links.Publish(Game);
        Node.AddBehaviour(new FirstStart(ConsentGatedObject)).Run();
    }

    /// <summary>
    /// While the native frame is not to be shown, the list reaches down over its place: players who had declined
    /// took the bare band under the cards, which cut them off, for something unfinished.
    /// </summary>
    protected override void OnUpdate()
    {
        LoadNextCameraAd();
        // FirstStart can switch the consent node at any later moment, when the player answers, so
        // it is looked at on each update. The list is resized only when its bottom edge really
        // differs.
        var bottom = ConsentGatedObject.Active ? ListPlace.Bottom : Game.Canvas.Bottom;
        if (list.Bounds.Bottom != bottom)
            list.Resize(bottom - ListPlace.Top);
    }

    void AddHeader()
    {
        Node.Add(new Pane("Header", Header, Skin.Plum.Tone(.05f)));
        Node.Add(new Pane("Rule", new(0, Header.Bottom - 4, Header.Width, 4), Palette.Brass.Faded(.7f)));
        Node.Add(new Image("Logo", new(40, 50, 130, 130), Skin.AppIcon));
        Node.Add(Skin.Heading(new(192, 40, 560, 104), "Pantrovel", 96, Skin.Cream)).Align = TextAlign.Start;
        Node.Add(Skin.Body(new(196, 142, 440, 50), Texts["tagline"], 36, Palette.Brass)).Align = TextAlign.Start;

        var purse = Node.Add(Skin.Springy(new(nameof(OpenOneCoinMenu), new(790, 60, 300, 110), OpenOneCoinMenu)));
        purse.Add(new Pane("Face", purse.Area, Skin.Plum.Tone(.16f)) { Round = 55 });
        purse.Add(Skin.Drawing("Coin", new(10, 8, 94, 94), Skin.PaintCoin));
        // Kept in a field because ShowBalance rewrites its text whenever the balance is shown.
        purse.Add(purseText);
        purse.Add(Skin.Heading(new(226, 0, 56, 106), "+", 68, Palette.Brass));
        Node.Add(Skin.IconButton(nameof(OpenMenu), new(1112, 49, 132, 132), Icon.Menu, OpenMenu, Skin.Plum.Tone(.16f)));
    }

    void AddStageList()
    {
        const float Margin = 48;
        var playable = App.Instance.Playable.ToArray();
        var step = StageCard.CardSize + new Vector2(Margin - 8);
        // Two cards share a row and an odd last one gets its own: 5 stages make (5 + 1) / 2 = 3
        // rows, and 3 * 620 + 48 = 1908.
        var height = (playable.Length + 1) / 2 * step.Y + Margin;
        list = Node.Add(new ScrollList("Stages", ListPlace, height, thumb: Skin.Cream.Faded(.3f)));
        // The card with index 3 goes to column 1, row 1, with its corner at (48 + 612, 32 + 620) =
        // (660, 652). Its right edge is then at 1232, which leaves the same margin of 48 as on the
        // left.
        foreach (var (i, (entry, stage)) in playable.Index())
            list.Content.Add(
                new StageCard(entry, stage, new Vector2(Margin, 32) + step * new Vector2(i % 2, i / 2), () => Go(entry))
            );
    }

    /// <summary>
    /// The default operation finds the notice by name when pressed, because the dialog does not
    /// exist yet while its button is being described. The name must therefore be unique under this
    /// node.
    /// </summary>
    Dialog AddNotice(string name, string text, string button, Action? closed = null) =>
        Node.Add(
            Dialog.Question(
                name,
                Texts[text],
                (button, Texts["close"], closed ?? (() => Node.Find(name).Active = false))
            )
        );

    async Task NetworkCheck01(HubEntry entry)
    {
        // A refusal shows the notice and raises the guard in one step. On success the guard stays
        // down, so no other card works during the fade.
        if (await App.Instance.ProbeIsRefused(Node))
            NONetworkPanel.Active = isPushButton = true;
        else
            goLoadButton(entry);
    }

    /// <summary>
    /// An entry without a playable stage still fades to its loader scene: the default row has a
    /// null Stage, and only the preparation is skipped.
    /// </summary>
    void goLoadButton(HubEntry entry)
    {
        if (Game.Device.Platform == Platform.Android)
            BannerController.Instance.ShowBanner();
        Preferences.SetInt(entry.DownloadMark, 1);
        Game.Scenes.FadeTo(entry.LoaderScene, App.Fade);
        // The stage is drawn while the hub fades out: what the player sees waits for it no longer than before.
        if (App.Instance.Playable.FirstOrDefault(row => row.Entry == entry).Stage is { } stage)
            StartAssetBundleManager.Prepare(Node, stage.Code, stage.HasTables);
    }
}
