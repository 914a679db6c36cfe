using System.Text.RegularExpressions;

namespace Escape.Template;

/// <summary>The hint and the answer for each progress step, from the stage's "hints.yaml".</summary>
/// <remarks>A lock's name in braces is spelled from its code, so no text can give another answer than the lock takes.</remarks>
public abstract partial class HintManager : HintSource
{
    public const string StepKey = "HintCt";

    static readonly Phrasebook Words = new(typeof(HintManager).Assembly, "Hints/words.yaml");

    /// <summary>The number of progress steps.</summary>
    public int StepCount =>
        Enumerable.Range(0, int.MaxValue).First(step => Stage.HintTexts.Find($"hint{step}") is null);

    /// <summary>The saved step, brought into range: past the last one, everything is solved.</summary>
    public int getHintCt() => Math.Clamp(Preferences.GetInt(Stage.Key(StepKey)), 0, StepCount);

    public string getHintText() => Current("hint");

    public string getAnswerText() => Current("answer");

    /// <summary>A text of the stage with its solutions spelled. Languages that the stage lacks get English.</summary>
    public string Text(string key, Language language)
    {
        var phrase = Stage.HintTexts[key];
        language = phrase.Has(language) ? language : Language.English;
        return LockName().Replace(phrase.In(language), name => Spell(name.Groups[1].Value, language));
    }

    internal override MenuEntry Install(MenuObject menu) =>
        new("hintBtn", Stage.Texts["needHint"], Icon.Hint, NewWindow(menu).hintBtn);

    private protected virtual TextHintWindow NewWindow(MenuObject menu) => new(menu, this);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex LockName();

    /// <summary>The text of a tier at the saved step; empty if the stage has none there.</summary>
    private protected string Current(string tier)
    {
        if (Preferences.GetInt(Stage.Key(StageSet.BonusRun)) == 1)
            return Stage.Texts["bonusSentence"];
        if (getHintCt() == StepCount)
            return Stage.Texts["closingSentence"];
        var key = $"{tier}{getHintCt()}";
        return Stage.HintTexts.Find(key) is null ? "" : Text(key, Game.Device.Language);
    }

    string Spell(string name, Language language)
    {
        var code =
            Stage.Set.Codes.FirstOrDefault(code => code.Name == name)
            ?? throw Stage.Set.Fault($"a hint names the lock '{name}', which no view has.");
        if (code.Solution.All(symbol => symbol.Word is [>= '0' and <= '9' or >= 'A' and <= 'Z']))
            return code.Text;
        string Translate(string word) =>
            word is [>= 'a' and <= 'z', _, ..] ? (Stage.HintTexts.Find(word) ?? Words[word]).In(language) : word;
        var comma = language is Language.Japanese or Language.ChineseSimplified or Language.ChineseTraditional
            ? "、"
            : ", ";
        return string.Join(comma, code.Solution.Select(symbol => Translate(symbol.Word)));
    }
}
