/*
 * Draws a promotion as a full-screen card in the scene overlay and reports its events to the
 * caller. Show reports the opening at once, then a separate routine runs the reward countdown, if
 * there is one, and adds the finishing button. Both buttons end in Close, whose report leads
 * AdSlot to dispose the card.
 */
namespace Escape.Ads;

/// <summary>A full-screen house advertisement. A rewarded one pays after five seconds, and nothing if closed before.</summary>
sealed class HouseCard(Game game, Promotion promotion, AdKind kind, Picture adMark) : IFullScreenAd
{
    const int RewardSeconds = 5;

    /// <summary>
    /// Built with the card but put in the overlay only by Show, so a card dropped unshown still has
    /// a node for Dispose to destroy.
    /// </summary>
    readonly Pane screen = new("HouseAd", Game.Canvas, Skin.Plum) { Solid = true };

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdEvent, string> report)
    {
        // Cleared first, as a card can be shown only once.
        CanShow = false;
        var cover = new Rect(120, 230, 1040, 1040);
        screen.Add(new Image("AdMark", new(48, 62, 96, 60), adMark));
        screen.Add(new Pane("Mount", cover.Grow(14), Skin.Cream) { Round = 80 });
        screen.Add(new Image("Cover", cover, promotion.Cover(cover.Size)));
        screen.Add(Skin.Heading(new(120, 1330, 1040, 130), promotion.Name, 108, Skin.Cream));
        screen.Add(Skin.Body(new(120, 1460, 1040, 90), Advertising.Texts["slogan"], 48, Skin.Sand));
        screen.Add(Skin.IconButton("CloseAd", new(1120, 24, 136, 136), Icon.Close, Close, Skin.Plum.Tone(.16f)));
        game.Scenes.Overlay.Add(screen);
        report(AdEvent.Opened, "");
        report(AdEvent.Impression, "");
        // Started on its own so that Show returns while the countdown runs; the corner close
        // button already works by then.
        game.Start(async () =>
        {
            if (kind == AdKind.Rewarded)
            {
                await CountDown();
                // Reported before the finishing button exists, so a player who presses that button
                // has already been paid when Closed arrives.
                report(AdEvent.Rewarded, "Type: reward, amount: 1");
            }
            var caption = Advertising.Texts[kind == AdKind.Rewarded ? "collect" : "close"];
            screen.Add(Skin.TextButton("FinishAd", new(290, 1640, 700, Skin.ButtonHeight), caption, Close));
        });

        void Close()
        {
            screen.Destroy();
            report(AdEvent.Closed, "");
        }
    }

    public void Dispose() => screen.Destroy();

    public override string ToString() => promotion.Name;

    /// <summary>
    /// Fills the bar in one-second steps while the label counts 5 to 1.
    /// </summary>
    async Task CountDown()
    {
        var waiting = screen.Add(new Node("CountDown"));
        var bar = waiting.Add(Skin.ProgressBar("Bar", new(290, 1740, 700, 28)));
        var label = waiting.Add(Skin.Body(new(120, 1630, 1040, 90), "", 44, Skin.Sand));
        for (var left = RewardSeconds; left > 0; left--)
        {
            label.Text = Advertising.Texts["rewardIn"].With(left);
            // The bar's target at the end of this second: 0.2 when left is 5, 1 when left is 1.
            // The float literal prevents integer division, which would give 0 for 4 / 5.
            var share = 1 - (left - 1f) / RewardSeconds;
            await waiting.Play(
                Tween.Number(() => bar.Value, share, value => bar.Value = value, 1, Ease.Linear),
                realTime: true
            );
        }
        // Removes label and bar together, clearing the space for the finishing button.
        waiting.Destroy();
    }
}
