namespace Escape.Template;

/// <summary>The in-game menu: hints and answers for coins or an advertisement, the volume, and the ways out.</summary>
public abstract class MenuObject : Behaviour, IRole
{
    /// <summary>The box in which a hint is shown.</summary>
    public static readonly Vector2 HintBox = new(Dialog.RowWidth, 620);

    const int Price = 2;
    const double LeavingFade = 1;

    readonly NativeFrame nativeCanvas = new(nameof(nativeCanvas), new(100, 1670, 1080, 136));
    StageController gameManager = null!;
    Dialog menuCanvas = null!;
    Dialog HintConfirm = null!;
    Dialog hintCanvas = null!;
    Label HintText = null!;
    RewardWait nowLoadingPanel = null!;

    public Stage Stage { get; set; } = null!;
    internal IEnumerable<NativeFrame> NativeFrames => [nativeCanvas];

    static Phrasebook Texts => Stage.Texts;
    SoundManager Sounds => gameManager.Sounds;

    internal void Show() => menuCanvas.Active = nativeCanvas.Active = true;

    internal void Hide() => menuCanvas.Active = false;

    internal void Build(StageController controller)
    {
        gameManager = controller;
        var hints = Node.AddBehaviour(Stage.NewRole<HintManager>());
        menuCanvas = Node.Add(new Dialog(nameof(menuCanvas), App.Texts["menu"], ("menuClose", gameManager.menuClose)));
        menuCanvas.Add(nativeCanvas);
        Dialog volumeCanvas = null!;
        volumeCanvas = Node.Add(
            Sounds.NewVolumePanel(nameof(volumeCanvas), ("closeVolCanvas", Switching(() => volumeCanvas, false)))
        );

        menuCanvas.AddButton("hintBtn", Texts["needHint"], Switching(() => HintConfirm, true), icon: Icon.Hint);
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

        HintConfirm = Node.Add(
            new Dialog(nameof(HintConfirm), Texts["needHint"], ("HintNoBtn", Switching(() => HintConfirm, false)))
        );
        if (gameManager.IsBonusRun)
            HintConfirm.AddText(hints.getHintText(), 300, "BonusTextObj00");
        else
        {
            HintConfirm.AddText(Texts["hintOrAnswer"], 220, "normalTextObj00");
            HintConfirm.AddButton("HintYesBtn", Texts["hint"], Offer("", "hint", hints.getHintText), icon: Icon.Hint);
            HintConfirm.AddButton(
                "AnswerBtn",
                Texts["answer"],
                Offer("Anser", "answer", hints.getAnswerText),
                Emphasis.Secondary,
                Icon.Key
            );
        }

        hintCanvas = Node.Add(new Dialog(nameof(hintCanvas)));
        hintCanvas.Card.Add(Skin.IconImage(Icon.Hint, hintCanvas.Row(110).Square(), Palette.Brass));
        HintText = hintCanvas.AddText("", HintBox.Y, nameof(HintText));
        HintText.FontSize = 54;
        hintCanvas.AddButton("hintCloseBtn", App.Texts["close"], Clicking(() => hintCanvas.Active = false));
        nowLoadingPanel = Node.Add(new RewardWait());
    }

    Action Clicking(Action operation) => Sounds.PlayDecisionAudio + operation;

    /// <summary>Shows or hides a window over the menu, which takes the native advertisement's turn.</summary>
    Action Switching(Func<Dialog> window, bool shown) =>
        Clicking(() => (window().Active, nativeCanvas.Active) = (shown, !shown));

    /// <summary>Builds the windows in which a text is paid for, and gives the operation that opens them.</summary>
    /// <param name="prefix">Tells the answer's windows and buttons from the hint's.</param>
    Action Offer(string prefix, string title, Func<string> text)
    {
        Dialog payment = null!;
        payment = Node.Add(
            new Dialog(
                $"{prefix}CoinConfirmPanel",
                Texts[title],
                ($"{prefix}Color_CoinCloseButton", Switching(() => payment, false))
            )
        );
        var receipt = Node.Add(new Dialog($"{prefix}CoinUsedPanel"));
        void hintVisble()
        {
            HintText.Text = text();
            (receipt.Active, hintCanvas.Active) = (false, true);
        }
        void PayWithCoins()
        {
            payment.Active = false;
            receipt.Active = Coins.TrySpend(Preferences, Price);
            Skin.Pop(receipt.Card);
        }
        async Task PayWithAd()
        {
            payment.Active = false;
            if (Game.Device.Platform == Platform.MacEditor || await WatchAd())
                hintVisble();
        }

        payment.Card.Add(Skin.Drawing("Coin", payment.Row(150).Square(), Skin.PaintCoin));
        var balance = payment.Card.Add(Skin.Heading(payment.Row(80), "", 54, name: $"{prefix}OwnershipCoinText"));
        payment.AddButton(
            $"{prefix}Color_AdHint_Btn",
            App.Texts["watch"],
            Clicking(() => Game.Start(PayWithAd)),
            Emphasis.Secondary,
            Icon.Play
        );
        var coins = payment.AddButton(
            $"{prefix}Color_CoinHint_Btn",
            Texts["useCoins"].With(Price),
            Clicking(PayWithCoins)
        );
        var shortfall = payment.Card.Add(Skin.Body(coins.Bounds, Texts["earnCoins"].With(Price), 38, Skin.Muted));
        receipt.AddText(Texts["coinsUsed"].With(Price), 200);
        receipt.AddButton($"{prefix}Color_CoinUsedCloseButton", Texts["read"], Clicking(hintVisble));

        return Clicking(() =>
        {
            balance.Text = $"{App.Texts["strHaveCoin"]}{Coins.Balance(Preferences)}";
            coins.Active = Coins.Balance(Preferences) >= Price;
            (shortfall.Active, HintConfirm.Active, payment.Active) = (!coins.Active, false, true);
        });
    }

    async Task<bool> WatchAd()
    {
        Log.Note("PlayReward:10");
        var ads = AdController.Instance;
        Sounds.bgmSource.IsPaused = ads.isNowLoadingManager = true;
        try
        {
            return await nowLoadingPanel.Watch(ads.rewardedAdHint);
        }
        finally
        {
            Sounds.bgmSource.IsPaused = ads.isNowLoadingManager = false;
        }
    }
}
