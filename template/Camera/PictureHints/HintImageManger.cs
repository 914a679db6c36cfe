/*
 * Sells picture hints for the player's current step and shows those already owned. Install hooks a
 * dialog into the menu, and outside a bonus run each opening calls InitializeFirstEvent, which
 * rebuilds the cards from the saved step, the CSV tables and the stored unlocks. An available card
 * leads to a Checkout, which stores the unlock and then runs the same rebuild, while an owned card
 * opens a HintPicturePanel. Install must come first, since it sets the menu and nodes that the
 * other methods use.
 */
namespace Escape.Template;

/// <summary>The picture hints: up to three buttons for the current step, each unlocked once and for good.</summary>
/// <remarks>All that it offers comes from the stage's CSV package. Without that it offers nothing, and so takes nothing.</remarks>
public abstract class HintImageManger : HintSource
{
    const int Price = 3;

    MenuObject menu = null!;
    Dialog HintImagePanel = null!;
    Node hintButtonParent = null!;
    (Dictionary<HintTier, HintTable> Hints, HintTable Skips)? tables;

    internal override MenuEntry Install(MenuObject owner)
    {
        menu = owner;
        // The close action reaches the panel through a lambda because the field is still null
        // while the dialog's arguments are evaluated.
        HintImagePanel = Node.Add(
            new Dialog(
                nameof(HintImagePanel),
                Stage.Texts["pictureHints"],
                ("CloseHintImagePanel", menu.Switching(() => HintImagePanel, false))
            )
        );
        var open = menu.Switching(() => HintImagePanel, true);
        if (menu.gameManager.IsBonusRun)
            HintImagePanel.AddText(Stage.Texts["bonusSentence"], 300, "BonusTextObj00");
        else
        {
            hintButtonParent = HintImagePanel.Card.Add(
                new Node(nameof(hintButtonParent), HintImagePanel.Row(HintButton.Height + 190))
            );
            // Added last, so it runs after the switch at each opening. A bonus run must not get
            // it, because hintButtonParent stays null there.
            open += InitializeFirstEvent;
        }
        return new("OpenHintImagePanel", Stage.Texts["pictureHints"], Icon.Hint, open);
    }

    /// <summary>Rebuilds the buttons for the current step.</summary>
    void InitializeFirstEvent()
    {
        // The tables are read at the first opening and kept; only the step and the unlocks are
        // read afresh.
        var (hints, skips) = tables ??= (
            Enum.GetValues<HintTier>()
                .ToDictionary(tier => tier, tier => LoadHintFromCSV(HintTable.NameOf(Stage, tier))),
            LoadHintFromCSV(HintTable.SkipNameOf(Stage))
        );
        var step = Preferences.GetInt(Stage.Key(HintManager.StepKey));
        // A tier without a row is left out here, so it cannot block a later one: with rows for
        // Look and Solve only, Solve waits for Look alone.
        HintTier[] offered = [.. Enum.GetValues<HintTier>().Where(tier => hints[tier].RowOf(step) is not null)];
        var unlocks = new HintUnlocks(Stage, Preferences, step, offered, skips.CheckSkipCondition(step));

        foreach (var old in hintButtonParent.Children.ToArray())
            old.Destroy();
        var area = hintButtonParent.Area;
        if (offered is [])
        {
            hintButtonParent.Add(Skin.Body(area, Stage.Texts["noPictureHints"], name: "NoHints"));
            return;
        }
        // Only the column centres are used, hence the zero height. Cards are centred at 20 + 220 =
        // 240 and so end at 460, above the text in the last 140 units.
        var cards = Rect.Around(
            new(area.MidX, 20 + HintButton.Height / 2),
            offered.Length * (HintButton.Width + Skin.Gap),
            0
        );
        foreach (var (tier, place) in offered.Zip(cards.Columns(offered.Length)))
            CreateHintButton(tier, hints[tier].RowOf(step)!, place.Centre, unlocks);
        hintButtonParent.Add(
            Skin.Body(
                Rect.Edges(0, area.Bottom - 140, area.Right, area.Bottom),
                Stage.Texts["aboutPictureHints"],
                38,
                Skin.Muted
            )
        );
    }

    void CreateHintButton(HintTier tier, string[] row, Vector2 centre, HintUnlocks unlocks)
    {
        var caption = HintTable.TextIn(row, Game.Device.Language);
        var title = HintButton.GetDefaultButtonText(tier);
        void ShowHintImageCSVBackPanel() =>
            Node.Add(new HintPicturePanel(menu, caption ?? title, [.. HintTable.PicturesIn(row)]));
        void ShowCoinConfirmPanel() =>
            new Checkout(menu, "", Price)
            {
                AdButton = "Color_CoinButton",
                CoinButton = "Color_CoinHintButton",
                ReceiptCaption = App.Texts["close"],
                Paid = () => unlocks.Unlock(tier),
                Delivered = InitializeFirstEvent,
            }.Open(title);

        // An unavailable card is given the checkout action too, but HintButton.Create makes it
        // non-interactive because of its colour.
        hintButtonParent.Add(
            unlocks.IsUnlocked(tier)
                ? HintButton.Create(
                    tier,
                    centre,
                    caption,
                    HintButton.Unlocked,
                    menu.Clicking(ShowHintImageCSVBackPanel)
                )
                : HintButton.Create(
                    tier,
                    centre,
                    caption,
                    unlocks.IsAvailable(tier) ? HintButton.Available : HintButton.Unavailable,
                    ShowCoinConfirmPanel
                )
        );
    }

    /// <summary>
    /// A failed load yields a table without rows: a tier then has no card, and the skip table falls
    /// back to InOrder. Cancellation is passed on.
    /// </summary>
    HintTable LoadHintFromCSV(string name)
    {
        try
        {
            return new(StartAssetBundleManager.Instance.GetCsvContent(name));
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            Log.Error($"Failed to load hint from CSV: {fault.Message}");
            return new("");
        }
    }
}
