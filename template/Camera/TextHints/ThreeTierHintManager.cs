namespace Escape.Template;

/// <summary>Text hints with an extra hint at the hard steps: "extra17" beside "hint17" and "answer17".</summary>
public abstract class ThreeTierHintManager : HintManager
{
    /// <summary>The extra hint, or an empty text at a step that has none.</summary>
    public string getHint02Text() => Current("extra");

    public bool isCheckHint02() => getHint02Text() is not "";

    private protected override TextHintWindow NewWindow(MenuObject menu) => new ThreeTierHintWindow(menu, this);
}
