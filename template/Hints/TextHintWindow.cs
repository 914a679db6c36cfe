namespace Escape.Template;

/// <summary>The window in which the hint or the answer is chosen, and the one in which it is read once paid for.</summary>
class TextHintWindow(MenuObject menu, HintManager hints)
{
    const int Price = 2;

    Dialog? HintConfirm;

    public void hintBtn()
    {
        var window = HintConfirm = menu.Node.Add(
            new Dialog(nameof(HintConfirm), Stage.Texts["needHint"], ("HintNoBtn", HintNoBtn))
        );
        if (menu.gameManager.IsBonusRun)
            window.AddText(hints.getHintText(), 300, "BonusTextObj00");
        else
        {
            window.AddText(Stage.Texts["hintOrAnswer"], 220, "normalTextObj00");
            AddTiers(window);
        }
        menu.Switching(() => window, true)();
    }

    protected virtual void AddTiers(Dialog window)
    {
        window.AddButton("HintYesBtn", Stage.Texts["hint"], Offer("", "hint", hints.getHintText()), icon: Icon.Hint);
        AddAnswer(window);
    }

    protected void AddAnswer(Dialog window) => AddAnswer(window, window.Row(Skin.ButtonHeight));

    protected void AddAnswer(Dialog window, Rect place) =>
        window.Card.Add(
            Skin.TextButton(
                "AnswerBtn",
                place,
                Stage.Texts["answer"],
                Offer("Anser", "answer", hints.getAnswerText(), Icon.Key),
                Emphasis.Secondary,
                Icon.Key
            )
        );

    /// <summary>The text has been read and its window is gone.</summary>
    protected virtual void OnRead() { }

    /// <summary>What a tier's button does. Every reading is paid for anew.</summary>
    protected Action Offer(string prefix, string title, string text, Icon? icon = null) =>
        menu.Clicking(() =>
        {
            HintConfirm!.Destroy();
            new Checkout(menu, prefix, Price)
            {
                IsFreeInMacEditor = true,
                Delivered = () => hintVisble(text, icon ?? Icon.Hint),
                Abandoned = menu.Show,
            }.Open(Stage.Texts[title]);
        });

    void HintNoBtn()
    {
        menu.Switching(() => HintConfirm!, false)();
        HintConfirm!.Destroy();
    }

    /// <param name="icon">A key over an answer and a bulb over a hint, so that the reader knows which was bought.</param>
    void hintVisble(string text, Icon icon)
    {
        var hintCanvas = menu.Node.Add(new Dialog("hintCanvas") { Active = true });
        hintCanvas.Card.Add(Skin.IconImage(icon, hintCanvas.Row(110).Square(), Palette.Brass));
        hintCanvas.AddText(text, MenuObject.HintBox.Y, "HintText").FontSize = 54;
        hintCanvas.AddButton("hintCloseBtn", App.Texts["close"], menu.Clicking(hintCanvas.Destroy) + OnRead);
    }
}
