namespace Escape.Template;

/// <summary>The hint window that also offers the step's extra hint, and comes back when a text has been read.</summary>
sealed class ThreeTierHintWindow : TextHintWindow
{
    readonly ThreeTierHintManager hints;

    public ThreeTierHintWindow(MenuObject menu, ThreeTierHintManager hints)
        : base(menu, hints) => this.hints = hints;

    protected override void AddTiers(Dialog window)
    {
        var hasExtra = hints.isCheckHint02();
        var places = window.Row(Skin.ButtonHeight).Columns(hasExtra ? 2 : 1, Skin.Gap);
        void AddHint(int place, string name, string caption, Action offer) =>
            window.Card.Add(Skin.TextButton(name, places[place], caption, offer, icon: Icon.Hint));

        AddHint(0, "HintYesBtn", hasExtra ? "HINT1" : "HINT", Offer("", "hint", hints.getHintText()));
        if (hasExtra)
            AddHint(1, "Hint01Btn", "HINT2", Offer("Hint01", "extraHint", hints.getHint02Text()));
        AddAnswer(window);
    }

    protected override void OnRead() => hintBtn();
}
