/*
 * Runs the coin card, on which watched advertisements earn stamps and a full card earns coins.
 * DailyStamps holds the rules and saves the counts, while the code here shows them and waits for
 * the advertisement. StartReward awaits the result behind the loading panel, then OneCoinSet
 * counts it and GetCoin celebrates a full card. AddCoinCard must run before the other methods,
 * because it creates the card and the dialogs that they use.
 */
namespace Escape.Shell;

public sealed partial class Pantrovel
{
    const float StampSide = 220;

    static readonly Picture sp_Coin00 = new DrawnPicture(
        nameof(sp_Coin00),
        new(StampSide),
        (b, r) =>
        {
            b.Disc(r.Centre, r.Width * .46f, Skin.Sand, -.12f);
            Skin.PaintKeyhole(b, r.Scale(.48f), Skin.Sand.Tone(-.14f));
        }
    );
    static readonly Picture sp_Coin01 = new DrawnPicture(nameof(sp_Coin01), new(StampSide), Skin.PaintCoin);

    readonly Label purseText = Skin.Heading(new(108, 0, 120, 110), "", 56, Skin.Cream);
    DailyStamps card = null!;
    Dialog OneCoinCanvas = null!;
    Dialog GetCoinPanel = null!;
    Dialog ReloadNotification00 = null!;
    Dialog ReloadNotification01 = null!;
    RewardWait nowLoadingPanel = null!;
    Image[] ImageCoin = [];
    Label OneCoinText = null!;
    Label InfoText = null!;
    Button OneCoinStartButton = null!;
    /// <summary>
    /// Raised from the request until its answer, even if the player has stopped waiting. Pressing
    /// again meanwhile only brings the loading panel back.
    /// </summary>
    bool isStartReward;

    void AddCoinCard()
    {
        card = new(Preferences, Game.Host.Calendar);
        OneCoinCanvas = Node.Add(
            new Dialog(nameof(OneCoinCanvas), Texts["coinCard"], (nameof(CloseOneCoinMenu), CloseOneCoinMenu))
        );
        OneCoinCanvas.AddText(Texts["coinRule"], 200);
        var stamps = OneCoinCanvas.Row(StampSide).Inset(90, 0).Columns(DailyStamps.StampsOnCard);
        ImageCoin = [.. stamps.Select(place => OneCoinCanvas.Card.Add(new Image("Stamp", place.Square())))];
        OneCoinText = OneCoinCanvas.Card.Add(Skin.Heading(OneCoinCanvas.Row(90), "", name: nameof(OneCoinText)));
        InfoText = OneCoinCanvas.AddText("", 190, nameof(InfoText));
        OneCoinStartButton = OneCoinCanvas.AddButton(
            nameof(StartReward),
            Texts["watch"],
            Game.Device.Platform.IsEditor ? PlayReward : StartReward,
            icon: Icon.Play
        );

        GetCoinPanel = Node.Add(new Dialog(nameof(GetCoinPanel)));
        foreach (var place in GetCoinPanel.Row(StampSide).Inset(130, 0).Columns(DailyStamps.CoinsForCard))
            GetCoinPanel.Card.Add(new Image("Coin", place.Square(), sp_Coin01));
        GetCoinPanel.Card.Add(Skin.Heading(GetCoinPanel.Row(160), Texts["gotCoins"]));
        GetCoinPanel.AddButton("CloseThankPanel", Texts["close"], () => GetCoinPanel.Active = false);

        // Giving up the wait starts a network probe, which chooses between the two notices made
        // below.
        nowLoadingPanel = Node.Add(new RewardWait(giveUp: () => Game.Start(NetworkCheck02)));
        ReloadNotification00 = AddNotice(nameof(ReloadNotification00), "videoLate", "Btn_ReloadNotification00");
        ReloadNotification01 = AddNotice(nameof(ReloadNotification01), "noNetwork", "Btn_ReloadNotification01");
    }

    /// <summary>
    /// Runs when the hub starts and whenever the card is opened, so a hub left open past 05:00
    /// still gets its new day. CheckDay comes first because the text and the button depend on the
    /// count that it may reset.
    /// </summary>
    void dateCheckInit()
    {
        card.CheckDay();
        setCoinCheck();
        ShowBalance();
    }

    void OpenOneCoinMenu()
    {
        dateCheckInit();
        sounds.PlayDecisionAudio();
        OneCoinCanvas.Active = true;
    }

    void CloseOneCoinMenu()
    {
        sounds.PlayDecisionAudio();
        OneCoinCanvas.Active = false;
    }

    void StartReward() =>
        Game.Start(async () =>
        {
            // A request that the player stopped waiting for is still under way, and is not made twice.
            nowLoadingPanel.Active = true;
            if (isStartReward)
                return;
            isStartReward = sounds.bgmSource.IsPaused = true;
            var paid = await nowLoadingPanel.Watch(AdController.Instance.rewardedAdHint);
            isStartReward = sounds.bgmSource.IsPaused = false;
            if (paid)
                OneCoinSet();
        });

    /// <summary>A camera advertisement that has just closed is followed by a load of the next one.</summary>
    /// <remarks>The loading panel is left alone: here it only ever waits for the coin card's own advertisement.</remarks>
    void LoadNextCameraAd()
    {
        // This is called at every update. Lowering the flag after the load keeps one closed
        // advertisement from causing a load per frame.
        var ads = AdController.Instance;
        if (!ads.isRewardAfter || Game.Device.Platform.IsEditor)
            return;
        Log.Note("isRewardAfter LoadRewardedAd");
        ads.LoadRewardedAd();
        ads.isRewardAfter = false;
    }

    /// <summary>The development environment has no advertisements, and counts the press at once.</summary>
    void PlayReward() => OneCoinSet();

    async Task NetworkCheck02() =>
        (await App.Instance.ProbeIsRefused(Node) ? ReloadNotification01 : ReloadNotification00).Active = true;

    void OneCoinSet()
    {
        // Null means that today's advertisements are used up, so nothing was counted and the card
        // stays as it is.
        if (card.Count() is not { } stamp)
            return;
        setCoinCheck();
        // Only the new stamp is painted. After the third, card.Stamps is already 0, (2 + 1) % 3,
        // so a full redraw here would empty the card before the player saw it filled.
        ImageCoin[stamp].Picture = sp_Coin01;
        // The coins are already saved by Count; the delay only holds back the panel and the redraw
        // that empties the card.
        if (card.Stamps == 0)
            After(.6, GetCoin);
    }

    void GetCoin()
    {
        GetCoinPanel.Active = true;
        Skin.Pop(GetCoinPanel.Card);
        sounds.PlayGetItemAudio();
        ShowBalance();
    }

    void setCoinCheck()
    {
        InfoText.Text = card.LeftToday > 0 ? Texts["strCanUseCoin"].With(card.LeftToday) : Texts["strDoneCoin"];
        OneCoinStartButton.Active = card.LeftToday > 0;
    }

    void ShowBalance()
    {
        var balance = Coins.Balance(Preferences);
        purseText.Text = $"{balance}";
        // The card pads the balance to four digits, so 7 reads 0007 here and plain 7 in the
        // header.
        OneCoinText.Text = $"{Texts["strHaveCoin"]}{balance:0000}";
        foreach (var (i, stamp) in ImageCoin.Index())
            stamp.Picture = i < card.Stamps ? sp_Coin01 : sp_Coin00;
    }
}
