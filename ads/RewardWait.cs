namespace Escape.Ads;

/// <summary>The panel that slides over a scene while a rewarded advertisement is awaited.</summary>
public sealed class RewardWait : Node
{
    const double Slide = .6;

    readonly Pane sheet;

    /// <param name="giveUp">When given, the panel has a close button that does this too.</param>
    public RewardWait(Action? giveUp = null)
        : base("nowLoadingPanel")
    {
        (Active, Solid) = (false, true);
        sheet = Add(new Pane("Sheet", Area.Move(0, Area.Height), Skin.Plum));
        sheet.Add(Skin.IconImage(Icon.Play, Rect.Around(Area.At(.5f, .42f), 220), Palette.Brass));
        sheet.Add(
            Skin.Heading(Rect.Around(Area.At(.5f, .53f), 1000, 160), Advertising.Texts["loading"], 56, Skin.Cream)
        );
        if (giveUp is null)
            return;
        sheet.Add(
            Skin.TextButton(
                "closeNowLoading00",
                Rect.Around(Area.At(.5f, .66f), 520, Skin.ButtonHeight),
                Advertising.Texts["close"],
                () =>
                {
                    Active = false;
                    giveUp();
                },
                Emphasis.OnDark
            )
        );
    }

    /// <summary>Slides in, has one advertisement of the slot watched, and starts to slide out. True if it paid.</summary>
    public async Task<bool> Watch(AdSlot slot)
    {
        sheet.KillTweens();
        Active = true;
        await sheet.Play(Tween.Move(sheet, Area.Centre, Slide));
        var paid = await AdController.Instance.Watch(slot, this);
        Game.Start(closeNowLoading);
        return paid;
    }

    async Task closeNowLoading()
    {
        await sheet.Play(Tween.Move(sheet, Area.At(.5f, 1.5f), Slide));
        Active = false;
    }
}
