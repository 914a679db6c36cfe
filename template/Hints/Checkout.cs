/*
 * Sells one reading of a hint through callbacks, so the caller decides what is recorded and what
 * is shown. Open builds the payment window, whose buttons lead to PayWithCoins, PayWithAd or
 * Abandoned. Both ways of paying call Paid before Delivered, but coins put a receipt in between,
 * and Delivered waits until that is closed.
 */
namespace Escape.Template;

/// <summary>The windows in which a hint is paid for, with coins or by watching an advertisement.</summary>
/// <param name="prefix">Tells these windows and buttons from those of another tier.</param>
sealed class Checkout(MenuObject menu, string prefix, int price)
{
    /// <summary>
    /// The prefix goes in front: "Anser" gives "AnserColor_AdHint_Btn", and an empty one leaves
    /// "Color_AdHint_Btn".
    /// </summary>
    public string AdButton { get; init; } = $"{prefix}Color_AdHint_Btn";
    public string CoinButton { get; init; } = $"{prefix}Color_CoinHint_Btn";
    public string ReceiptCaption { get; init; } = Stage.Texts["read"];
    public bool IsFreeInMacEditor { get; init; }

    /// <summary>Records the purchase. It is saved together with the price.</summary>
    public Action? Paid { get; init; }

    /// <summary>The purchase is made and the last of these windows has closed.</summary>
    public Action? Delivered { get; init; }

    /// <summary>The player has backed out, or the advertisement did not pay.</summary>
    public Action? Abandoned { get; init; }

    Game Game => menu.Game;

    public void Open(string title)
    {
        Dialog payment = null!;
        // Destroys the payment window first, then runs what follows; a null follow-up just closes
        // it. It reads the payment variable when called, so the close button, made before that is
        // assigned, must wrap the call in a lambda.
        Action Leaving(Action? then) => menu.Clicking(payment.Destroy) + then;
        payment = menu.Node.Add(
            new Dialog(
                $"{prefix}CoinConfirmPanel",
                title,
                ($"{prefix}Color_CoinCloseButton", () => Leaving(Abandoned)())
            )
            {
                Active = true,
            }
        );

        var balance = Coins.Balance(Game.Preferences);
        payment.Card.Add(Skin.Drawing("Coin", payment.Row(150).Square(), Skin.PaintCoin));
        payment.Card.Add(
            Skin.Heading(
                payment.Row(80),
                $"{App.Texts["strHaveCoin"]}{balance}",
                54,
                name: $"{prefix}OwnershipCoinText"
            )
        );
        payment.AddButton(
            AdButton,
            App.Texts["watch"],
            Leaving(() => Game.Start(PayWithAd)),
            Emphasis.Secondary,
            Icon.Play
        );
        // A balance equal to the price is enough: at price 2, 2 coins give the button and 1 gives
        // only the text.
        if (balance >= price)
            payment.AddButton(CoinButton, Stage.Texts["useCoins"].With(price), Leaving(PayWithCoins));
        else
            payment.Card.Add(
                Skin.Body(payment.Row(Skin.ButtonHeight), Stage.Texts["earnCoins"].With(price), 38, Skin.Muted)
            );
    }

    void PayWithCoins()
    {
        using (var purchase = Game.Preferences.Begin())
        {
            // Checks the balance anew at the tap; on failure it leaves before Paid and Commit.
            if (!Coins.TrySpend(Game.Preferences, price))
                return;
            Paid?.Invoke();
            purchase.Commit();
        }
        var receipt = menu.Node.Add(new Dialog($"{prefix}CoinUsedPanel") { Active = true });
        receipt.AddText(Stage.Texts["coinsUsed"].With(price), 200);
        receipt.AddButton(
            $"{prefix}Color_CoinUsedCloseButton",
            ReceiptCaption,
            menu.Clicking(receipt.Destroy) + Delivered
        );
        Skin.Pop(receipt.Card);
    }

    async Task PayWithAd()
    {
        Game.Log.Note("PlayReward:10");
        var isFree = IsFreeInMacEditor && Game.Device.Platform == Platform.MacEditor;
        // A free reading short-circuits here, so no advertisement is requested.
        if (!isFree && !await menu.gameManager.WatchAd(AdController.Instance.rewardedAdHint))
        {
            Abandoned?.Invoke();
            return;
        }
        Paid?.Invoke();
        // No transaction surrounds this path, so what Paid wrote is flushed before the text is
        // delivered.
        Game.Preferences.Flush();
        Delivered?.Invoke();
    }
}
