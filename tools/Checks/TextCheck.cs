/*
 * Checks a candidate stage's texts and yields each fault as a line that names the YAML file it
 * belongs to. Faults goes through the item texts, the picture captions, the hints and answers, and
 * last the extras and the steps that the story reached. The first three go through FaultsOf, which
 * asks in turn whether a text exists, whether it has each language needed, and whether its wording
 * and its layout hold, so that a later test can count on the earlier ones. The caller supplies the
 * label to fit and a function that gives the text as it is shown.
 */
using System.Text.RegularExpressions;

namespace Escape.Tools;

/// <summary>Every hint, answer and item text is written in eight languages, has its glyphs and fits its box.</summary>
static partial class TextCheck
{
    /// <summary>The languages of a stage, each with the letters that its texts cannot do without.</summary>
    static readonly Dictionary<Language, Regex> Scripts = new()
    {
        [Language.English] = new("[a-z]"),
        [Language.Japanese] = new(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]"),
        [Language.Korean] = new(@"\p{IsHangulSyllables}"),
        [Language.ChineseSimplified] = new(@"\p{IsCJKUnifiedIdeographs}"),
        [Language.ChineseTraditional] = new(@"\p{IsCJKUnifiedIdeographs}"),
        [Language.Spanish] = new("[a-z]"),
        [Language.Portuguese] = new("[a-z]"),
        [Language.Russian] = new(@"\p{IsCyrillic}"),
    };

    /// <summary>
    /// As an iterator this does nothing until it is enumerated, and the sitting lives until the
    /// enumeration ends or is disposed. Its early exit skips all hint checks of a stage without a
    /// HintManager, but only after the items and captions have been checked.
    /// </summary>
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        var stage = candidate.Stage;
        using var sitting = new Sitting(stage);

        // The tutorial, which has no title scene, speaks two languages only.
        Language[]? itemLanguages = stage.HasRole<TitleManager>() ? null : [Language.English, Language.Japanese];
        // The label comes from a real sitting, so item texts are measured against the box and
        // style that the game uses. Without a Label as the first node of that name, the loop is
        // skipped.
        if (sitting.Story.Screen.ItemPanel.Tree().FirstOrDefault(node => node.Name == "ItemText") is Label description)
            foreach (var item in stage.Set.Items)
            foreach (
                var fault in FaultsOf(
                    stage.ItemTexts,
                    item,
                    description,
                    language => stage.ItemTexts[item].In(language),
                    itemLanguages
                )
            )
                yield return $"items.yaml: {fault}";

        foreach (var fault in CaptionFaults(stage))
            yield return $"hints.yaml: {fault}";

        if (!stage.HasRole<HintManager>())
            yield break;
        var hints = stage.NewRole<HintManager>();
        var box = new Label("HintText", Rect.Around(default, MenuObject.HintBox.X, MenuObject.HintBox.Y));
        // With a StepCount of 2 this gives hint0, answer0, hint1 and answer1. The floor of 1 means
        // that even a stage with no steps must have hint0 and answer0.
        var steps = Enumerable
            .Range(0, Math.Max(1, hints.StepCount))
            .SelectMany(step => new[] { $"hint{step}", $"answer{step}" })
            .ToArray();
        // The union adds keys that are in the book but not expected, such as extras, so they too
        // are checked in all eight languages. Captions are left out because CaptionFaults has
        // already checked them in two.
        foreach (var key in steps.Union(stage.HintTexts.Keys.Where(key => !CaptionKey().IsMatch(key))))
        foreach (var fault in FaultsOf(stage.HintTexts, key, box, language => hints.Text(key, language)))
            yield return $"hints.yaml: {fault}";
        // A numbered hint or answer beyond the steps shows a gap in the numbering: with a
        // StepCount of 3, hint5 is stranded because hint3 is absent. Only the first such key is
        // reported.
        if (stage.HintTexts.Keys.Except(steps).FirstOrDefault(StepKey().IsMatch) is { } stranded)
            yield return $"hints.yaml: there is {stranded}, but no hint{hints.StepCount}.";

        var extras = stage.HintTexts.Keys.Where(key => ExtraKey().IsMatch(key));
        // For any other kind of manager the range is empty, so each extra in the book is reported.
        // With a ThreeTierHintManager and 3 steps, extra0 to extra2 are accepted and extra3 is
        // not.
        var offered = Enumerable
            .Range(0, hints is ThreeTierHintManager ? hints.StepCount : 0)
            .Select(step => $"extra{step}");
        foreach (var key in extras.Except(offered))
            yield return $"hints.yaml: {key} is never offered; that takes a {nameof(ThreeTierHintManager)} and a hint for its step.";

        // The step after the last hint is the one at which all is solved.
        if (
            candidate.Recording.Values(HintManager.StepKey).DefaultIfEmpty().Max() is var last
            && last > hints.StepCount
        )
            yield return $"hints.yaml: the story reaches step {last}, but there is no hint{hints.StepCount}.";
    }

    /// <summary>A button needs no caption, but a caption needs its button, and both languages of a CSV row.</summary>
    static IEnumerable<string> CaptionFaults(Stage stage)
    {
        if (!stage.HasRole<HintImageManger>())
            return [];
        var box = Skin.Heading(HintButton.CaptionBox, "", HintButton.CaptionSize);
        // A stage that is no CameraStage has no picture hints, so this is empty and each caption
        // in the book counts as one without a button.
        var buttons =
            from step in (stage as CameraStage)?.PictureHints ?? []
            from tier in Enum.GetValues<HintTier>()
            where step.PicturesOf(tier) is not []
            select step.CaptionKey(tier);
        return stage
            .HintTexts.Keys.Where(key => CaptionKey().IsMatch(key))
            .SelectMany(key =>
                buttons.Contains(key)
                    ? FaultsOf(
                        stage.HintTexts,
                        key,
                        box,
                        language => HintButton.InsertLineBreaks(stage.HintTexts[key].In(language), language),
                        [Language.English, Language.Japanese]
                    )
                    : [$"{key} is the caption of a button that has no pictures."]
            );
    }

    static IEnumerable<string> FaultsOf(
        Phrasebook book,
        string key,
        Label box,
        Func<Language, string> shown,
        Language[]? languages = null
    )
    {
        // The keys of Scripts double as the full list of languages, so a language added there is
        // at once demanded of every text that passes no list of its own.
        languages ??= [.. Scripts.Keys];
        if (book.Find(key) is not { } phrase)
            return [$"there is no text for {key}."];
        // Blank text counts as missing. Returning here keeps the wording and layout tests from
        // reading a language that the phrase lacks, and gives one line with all the missing tags.
        if (
            languages.Where(language => !phrase.Has(language) || phrase.In(language).Trim() is "").ToArray()
            is [_, ..] lacking
        )
            return [$"{key} is missing in {string.Join(", ", lacking.Select(language => language.Tag))}."];
        // Each language yields one fault at most: the layout is measured only if the wording
        // passes.
        return from language in languages
            let fault = WordingFault(phrase, language) ?? LayoutFault(box, shown, language)
            where fault is not null
            select $"{key} in {language.Tag} {fault}: {phrase.In(language)}";
    }

    static string? WordingFault(Phrase phrase, Language language)
    {
        static IEnumerable<string> LocksIn(string text) => LockName().Matches(text).Select(name => name.Value).Order();
        var (text, english) = (phrase.In(language), phrase.In(Language.English));
        // The names are sorted, so a translation may put them in another order, but each must
        // occur as often as in the English: {A} {B} matches {B} {A}, not {A} {A}.
        if (!LocksIn(text).SequenceEqual(LocksIn(english)))
            return "spells other locks than the English does";

        // A bare code needs no translation, and a single word may well be the same in Spanish.
        var words = Word().Count(LockName().Replace(english, ""));
        // Words are runs of two or more small letters outside the braces. "Turn the key" has
        // three, so the same text in Spanish is a fault; "Radio" has one and may stay; "42" has
        // none and also escapes the script test below.
        var isUntranslated = language != Language.English && text == english && words > 1;
        return isUntranslated || words > 0 && !Scripts[language].IsMatch(text) ? "is not in that language" : null;
    }

    static string? LayoutFault(Label box, Func<Language, string> shown, Language language)
    {
        // The text is made inside the try because shown itself may throw while it fills in a text.
        // These two exceptions become a fault of the one text; any other ends the check.
        try
        {
            var layout = new TextLayout(TextStyle.Of(box, language) with { Text = shown(language) });
            return !layout.HasAllGlyphs ? "has a character that no typeface has"
                : !layout.Fits ? "does not fit its box"
                : null;
        }
        catch (Exception thrown) when (thrown is KeyNotFoundException or InvalidOperationException)
        {
            return $"cannot be spelled ({thrown.Message})";
        }
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex LockName();

    [GeneratedRegex("[a-z]{2,}")]
    private static partial Regex Word();

    [GeneratedRegex(@"^(hint|answer)\d+$")]
    private static partial Regex StepKey();

    [GeneratedRegex(@"^extra\d+$")]
    private static partial Regex ExtraKey();

    /// <summary>The captions of picture hints, which are in two languages only.</summary>
    [GeneratedRegex(@"^(look|clue|solve)\d+$")]
    private static partial Regex CaptionKey();
}
