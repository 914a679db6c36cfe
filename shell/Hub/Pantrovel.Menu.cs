/*
 * Builds the menu with the panels that it opens, and carries out their operations. AddMenu makes
 * the dialogs once, and the handlers then only switch them on and off. Whether a sound is muted is
 * kept in the preferences and not in the switches: a press writes the key, lets the sound manager
 * set its volumes, and repaints the switches from the saved values.
 */
namespace Escape.Shell;

public sealed partial class Pantrovel
{
    /// <summary>
    /// Index 0 is the on picture and 1 the off picture; ShowSwitches relies on this order.
    /// </summary>
    static readonly Picture[] sp_bgm = [SwitchPicture(on: true), SwitchPicture(on: false)];

    readonly List<(string MutedKey, Image Switch)> switches = [];
    Dialog MenuCanvas = null!;
    Dialog VolumeCanvas = null!;
    Dialog CachDelConfirm = null!;
    Dialog EndCachDelPanel = null!;

    static Picture SwitchPicture(bool on) =>
        new DrawnPicture(
            on ? "SwitchOn" : "SwitchOff",
            new(150, 84),
            (b, r) =>
            {
                b.Fill(r, on ? Skin.Teal : Skin.Sand.Tone(-.2f), r.Height / 2, -.08f);
                // On the 150 wide picture the knob is centred at 108 when on and at 42 when off.
                b.Knob(r.At(on ? .72f : .28f, .5f), 32, Skin.Cream);
            }
        );

    void AddMenu()
    {
        MenuCanvas = Node.Add(new Dialog(nameof(MenuCanvas), Texts["menu"], (nameof(CloseMenu), CloseMenu)));
        AddSwitch("BGMONOFF", SoundChannels.MusicMuted, "music", Icon.Music);
        AddSwitch("SEONOFF", SoundChannels.EffectsMuted, "effects", Icon.Sound);
        var (device, settings) = (Game.Device, Game.Settings);
        // VolumeCanvas and CachDelConfirm are still null here. It works because the lambdas read
        // the fields when pressed, so they must not be replaced by values taken now.
        MenuCanvas.AddGrid(
            ("openVolumeCanvas", Texts["volume"], Icon.Sound, Clicking(() => ShowPanel(VolumeCanvas, true))),
            ("CachDel", Texts["deleteCache"], Icon.Trash, Clicking(() => ShowPanel(CachDelConfirm, true))),
            ("shareBtn", Texts["share"], Icon.Share, Links.ShareApp),
            ("goReviewBtn", Texts["review"], Icon.Star, Clicking(ReviewBtnObject.goReviewBtn)),
            (nameof(OpenMailer), Texts["support"], Icon.Mail, Clicking(OpenMailer)),
            ("LINEBtn", Texts["news"], Icon.Chat, Clicking(() => device.Open(settings.MessagingAddress))),
            ("tutorialButton", Texts["howToPlay"], Icon.Hint, () => device.Open(settings.TutorialAddress)),
            ("btn_aboutus", Texts["aboutUs"], Icon.Info, Clicking(() => Links.OpenOnPhone(settings.AboutUsAddress))),
            ("storButton", Texts["otherApps"], Icon.Rooms, Clicking(() => device.Open(settings.OtherAppsAddress))),
            (
                "goSivvigApp",
                Texts["siblingApp"],
                Icon.Play,
                Clicking(() => Links.OpenOnPhone(settings.AndroidSiblingAppAddress, settings.IosSiblingAppAddress))
            )
        );

        VolumeCanvas = Node.Add(
            sounds.NewVolumePanel(
                nameof(VolumeCanvas),
                ("closeVolumeCanvas", Clicking(() => ShowPanel(VolumeCanvas, false)))
            )
        );
        CachDelConfirm = Node.Add(
            Dialog.Question(
                nameof(CachDelConfirm),
                Texts["deleteCacheQuestion"],
                (nameof(YesCachDelete), Texts["yes"], Clicking(YesCachDelete)),
                ("NOCachDelete", Texts["no"], Clicking(() => ShowPanel(CachDelConfirm, false)))
            )
        );
        // The closing operation is passed in because the default one only hides the notice,
        // whereas ShowPanel also brings the native frame back.
        EndCachDelPanel = AddNotice(
            nameof(EndCachDelPanel),
            "cacheDeleted",
            "CloseEndCachDelPanel",
            Clicking(() => ShowPanel(EndCachDelPanel, false))
        );
    }

    void AddSwitch(string name, string mutedKey, string caption, Icon icon)
    {
        var row = MenuCanvas.Card.Add(
            new Button(
                name,
                MenuCanvas.Row(100),
                () =>
                {
                    // The saved value means muted, so 0 is audible and any other value flips back
                    // to 0. It must be written before the two calls below, as ShowSwitches reads
                    // it back.
                    Preferences.SetInt(mutedKey, Preferences.GetInt(mutedKey) == 0 ? 1 : 0);
                    sounds.initSoundVol();
                    ShowSwitches();
                }
            )
        );
        row.Add(Skin.IconImage(icon, new(24, 16, 68, 68), Skin.Teal));
        row.Add(Skin.Heading(row.Area.Inset(190, 0), Texts[caption], 50));
        switches.Add((mutedKey, row.Add(new Image("Switch", new(row.Area.Right - 170, 8, 150, 84)))));
    }

    /// <summary>An operation that begins with the decision sound.</summary>
    Action Clicking(Action operation) => sounds.PlayDecisionAudio + operation;

    void ShowSwitches() =>
        switches.ForEach(row => row.Switch.Picture = sp_bgm[Preferences.GetInt(row.MutedKey) == 0 ? 0 : 1]);

    /// <summary>
    /// The native frame gets the opposite state of the panel: it is hidden while the panel is open
    /// and returns when the panel closes.
    /// </summary>
    void ShowPanel(Dialog panel, bool shown)
    {
        (panel.Active, NativeCanvas.Active) = (shown, !shown);
        ShowSwitches();
    }

    void OpenMenu()
    {
        sounds.PlayDecisionAudio();
        if (!Game.Device.Platform.IsEditor)
            NativeAdHandler.Instance.invisibleCanvas();
        ShowSwitches();
        MenuCanvas.Active = true;
        if (Game.Device.Platform == Platform.Android)
            BannerController.Instance.ShowBanner();
    }

    void CloseMenu()
    {
        sounds.PlayDecisionAudio();
        NativeAdHandler.Instance.visibleCanvas();
        MenuCanvas.Active = false;
    }

    void YesCachDelete()
    {
        App.Instance.Packages.ClearCache();
        // ShowPanel is avoided here, as it would bring the native frame back too early. The frame
        // stays hidden until the player closes EndCachDelPanel.
        CachDelConfirm.Active = false;
        // Goes through the full list and not just the playable stages, so that no mark outlives
        // the cleared cache.
        foreach (var entry in HubEntry.All)
            Preferences.SetInt(entry.DownloadMark, 0);
        // The button has already played the decision sound for the press; this plays it once more
        // as the closing notice appears.
        After(.2, Clicking(() => EndCachDelPanel.Active = true));
    }

    void OpenMailer()
    {
        var (device, support) = (Game.Device, Game.Settings.SupportMailAddress);
        // The position of the closing quotes sets the indentation that is stripped, so no line of
        // the text may start to the left of them.
        var body = $"""
            ---------お問い合わせ内容---------


            ---------以下の内容はそのままで---------

            Device   : {device.Model}
            OS       : {device.OperatingSystem}
            Ver      : 1.0
            Language : {device.Language}
            ※{support}からのメールを受信できるように設定してください。


            """;
        // Escaping keeps line breaks, spaces and characters such as & in the subject and body from
        // breaking up the mailto query.
        device.Open(
            support is ""
                ? ""
                : $"mailto:{support}?subject={Uri.EscapeDataString("ゲームタイトル:")}&body={Uri.EscapeDataString(body)}"
        );
    }
}
