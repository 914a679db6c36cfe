namespace Escape.Template;

/// <summary>The hint window that also offers the step's extra hint, and comes back when a text has been read.</summary>
sealed class ThreeTierHintWindow : TextHintWindow
{
    readonly ThreeTierHintManager hints;

    public ThreeTierHintWindow(MenuObject menu, ThreeTierHintManager hints)
        : base(menu, hints) => this.hints = hints;

    /// <summary>How far the hint and the answer stand either side of the middle: farther when the extra hint stands
    /// between them. In the units of a screen 750 wide, as the stage's window was laid out.</summary>
    const float TwoApart = 150,
        ThreeApart = 195;

    static readonly float Unit = Game.Canvas.Width / 750;

    /// <summary>The tiers in one row: the hint on the left, the answer on the right, and the extra hint in the middle.</summary>
    protected override void AddTiers(Dialog window)
    {
        var hasExtra = hints.isCheckHint02();
        var row = window.Row(Skin.ButtonHeight);
        var distance = (hasExtra ? ThreeApart : TwoApart) * Unit;
        var width = Math.Min(hasExtra ? distance - Skin.Gap : 2 * distance - Skin.Gap, 2 * (row.Width / 2 - distance));
        Rect At(float offset) => Rect.Around(new(row.MidX + offset, row.MidY), width, row.Height);

        var hint = Offer("", "hint", hints.getHintText());
        window.Card.Add(
            Skin.TextButton("HintYesBtn", At(-distance), hasExtra ? "HINT1" : "HINT", hint, icon: Icon.Hint)
        );
        if (hasExtra)
        {
            var extra = Offer("Hint01", "extraHint", hints.getHint02Text());
            window.Card.Add(Skin.TextButton("Hint01Btn", At(0), "HINT2", extra, icon: Icon.Hint));
        }
        AddAnswer(window, At(distance));
    }

    protected override void OnRead() => hintBtn();
}
