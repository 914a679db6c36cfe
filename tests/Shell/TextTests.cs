/*
 * Checks the game's texts in two ways: as written, by reading the phrasebooks embedded in each
 * named assembly, and as shown, by playing from the first start and laying out the labels met on
 * the way. Both tests collect their faults and hand them to one helper, so a failure lists them
 * all.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Escape.Tests;

public sealed class TextTests
{
    static readonly Language[] All = Enum.GetValues<Language>();

    /// <summary>
    /// A text must contain at least one character of its language's pattern. A language without an
    /// entry falls back to \w, so there any letter or digit will do.
    /// </summary>
    static readonly Dictionary<Language, string> Scripts = new()
    {
        [Language.Japanese] = @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]",
        [Language.Korean] = @"\p{IsHangulSyllables}",
        [Language.ChineseSimplified] = @"\p{IsCJKUnifiedIdeographs}",
        [Language.ChineseTraditional] = @"\p{IsCJKUnifiedIdeographs}",
        [Language.Russian] = @"\p{IsCyrillic}",
        [Language.Arabic] = @"\p{IsArabic}",
    };

    public static TheoryData<Language> EveryLanguage => [.. All];

    [Theory]
    [InlineData("Escape.Ads")]
    [InlineData("Escape.Shell")]
    [InlineData("Escape.Template")]
    [InlineData("Pantrovel")]
    public void EveryTextIsWrittenInAllNineLanguagesWithTheSameBlanks(string project)
    {
        var assembly = Assembly.Load(project);
        var files = assembly.GetManifestResourceNames().Where(file => file.EndsWith(".yaml"));
        Assert.NotEmpty(files);
        // A text is at fault if its language is missing, if it has no character of the expected
        // script, or if it has {0} where the English has none, or the reverse.
        NoneOf(
            from file in files
            let book = new Phrasebook(assembly, file)
            from key in book.Keys
            from language in All
            where language != Language.Arabic || !BelongsToHints(file, key)
            let text = book[key].In(language)
            where
                !book[key].Has(language)
                || !Regex.IsMatch(text, Scripts.GetValueOrDefault(language, @"\w"))
                || text.Contains("{0}") != book[key].In(Language.English).Contains("{0}")
            select $"{key} in {language}: {text}"
        );
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryLabelFromTheFirstStartToTheLoaderFitsAndHasItsGlyphs(Language language)
    {
        using var app = new AppRig();
        var styles = new HashSet<TextStyle>();
        // Subscribed before the game opens, so that labels of the first start are gathered too;
        // the set keeps equal styles once.
        app.Game.Happened += _ =>
            styles.UnionWith(app.Game.Root.Tree().OfType<Label>().Select(label => TextStyle.Of(label, language)));
        (app.Device.Language, app.Device.Platform) = (language, Platform.IPhone);
        app.Stages.Add(new("TR"));
        app.Open(consent: null, houseAds: true);
        // The first start is left by a different button in Japanese, which is why the device's
        // language is set before opening.
        app.Tap(language == Language.Japanese ? "CloseInitPanel" : "OnUserClickAccept", "hogehoge");
        app.Tap("OpenOneCoinMenu", "StartReward", "CloseAd", "StartReward", "FinishAd", "CloseOneCoinMenu");
        app.Tap("GoVelkin", "Finish", "FinishAd");

        NoneOf(
            styles
                .Where(style => new TextLayout(style) is not { Fits: true, HasAllGlyphs: true })
                .Select(style => style.Text)
        );
    }

    /// <summary>Hints are written in eight languages, and an Arabic system reads them in English.</summary>
    static bool BelongsToHints(string file, string key) =>
        file.StartsWith("Hints/") || key is "closingSentence" or "bonusSentence";

    static void NoneOf(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));
}
