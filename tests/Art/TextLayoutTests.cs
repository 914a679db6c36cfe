/*
 * Checks how text is broken, sized and placed in many scripts. Some tests ask TextLayout or
 * LineBreaks for lines and pieces without drawing; others render a label through SkiaScreen and
 * examine the pixels, by way of InkOf or LowerHalfOf. Both helpers build a Rig of their own and
 * set its language before the snapshot, because direction depends on the language as well as on
 * the text.
 */
using SkiaSharp;

namespace Escape.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Sentences in scripts that part words with spaces end in one, so that repeating them does not
    /// run two words together.
    /// </summary>
    public static TheoryData<string, string> Hints =>
        new()
        {
            { "en", "Look at the clock on the shelf, then enter 1234. " },
            { "ja", "棚の時計（赤）をよく見て、「1234」と入力しましょう。" },
            { "ko", "선반 위의 시계를 보고 1234를 입력하세요. " },
            { "zh-Hans", "仔细看架子上的时钟，然后输入“1234”。" },
            { "zh-Hant", "仔細看架子上的時鐘，然後輸入「1234」。" },
            { "es", "¿Has visto el reloj del baño? Introduce 1234. " },
            { "pt", "Atenção ao relógio da estante: digite 1234. " },
            { "ru", "Посмотрите на часы на полке и введите 1234. " },
            { "ar", "انظر إلى الساعة على الرف، ثم أدخل 1234. " },
        };

    [Theory]
    [MemberData(nameof(Hints))]
    public void TheLongestHintShrinksIntoItsBoxWithEveryGlyph(string tag, string sentence)
    {
        const int LongestHint = 377;
        // The division rounds down, so one more repeat always takes the text past 377 characters.
        // The English sentence has 49: 377 / 49 = 7, and 8 repeats make 392.
        var text = string.Concat(Enumerable.Repeat(sentence, LongestHint / sentence.Length + 1));
        // Set from its start, as centring narrows the lines of a paragraph that repeats itself.
        var label = new Label("Hint", new(160, 600, 960, 560), text) { FontSize = 64, Align = TextAlign.Start };
        var layout = new TextLayout(TextStyle.Of(label, Languages.Parse(tag)));

        Assert.True(layout is { Fits: true, HasAllGlyphs: true, FontSize: < 64 });
        // Spaces are ignored because a line break may swallow one; any other lost or doubled
        // character shows up here.
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
        // No line may begin with a closing mark, end with an opening bracket, or cut the number
        // 1234 in two.
        Assert.All(layout.Lines, line => Assert.DoesNotMatch("^[、。，」）”.,]|[「（“]$|1$|12$|123$", line));
        var ink = InkOf(label, tag);
        var roomForDescenders = layout.FontSize / 4;
        // The ink equals its overlap with the box only if it lies wholly inside. The negative
        // inset makes the box taller by a quarter of the font size at top and bottom.
        Assert.Equal(ink, ink.Intersect(label.Bounds.Inset(0, -roomForDescenders)));
        // Guards against shrinking too far, since tiny text would pass the checks above.
        Assert.True(ink.Width > label.Size.X * .8f && ink.Height > label.Size.Y * .7f, $"Only {ink} is used.");
    }

    [Theory]
    [InlineData("en", "Open", false)]
    [InlineData("ar", "Open", false)]
    [InlineData("ar", "3 عملات", true)]
    public void ALineStartsOnTheSideThatItsScriptStartsOn(string tag, string text, bool onTheRight)
    {
        var ink = InkOf(new Label("Line", Game.Canvas, text) { Align = TextAlign.Start }, tag);
        // The text decides as well as the language: under Arabic, the Latin word still starts on
        // the left.
        Assert.Equal(onTheRight, ink.MidX > Game.Canvas.MidX);
    }

    /// <summary>
    /// Each bar marks a place where a line may break. A space stays with the word before it, and
    /// closing punctuation with the character before it, as in 币。 at the end of the Chinese case.
    /// </summary>
    [Theory]
    [InlineData(
        "ja",
        "動画1本でスタンプ1個。3個たまるとコインが3枚もらえます。",
        "動画1本で|スタンプ1個。|3個たまると|コインが|3枚もらえます。"
    )]
    [InlineData(
        "ja",
        "ヒントは調べる場所を、答えは解き方を教えてくれます。",
        "ヒントは|調べる|場所を、|答えは|解き方を|教えてくれます。"
    )]
    [InlineData(
        "ja",
        "通信環境を確認して、もう一度お試しください。",
        "通信環境を|確認して、|もう|一度|お試しください。"
    )]
    [InlineData("ja", "Pantrovelへようこそ！気になる所をタップして", "Pantrovelへようこそ！|気になる|所を|タップして")]
    [InlineData("ja", "居間の天井の取っ手を杖で引こう。", "居間の|天井の|取っ手を|杖で|引こう。")]
    [InlineData("ja", "棚の時計（赤）をよく見て、「1234」と入力", "棚の|時計|（赤）をよく|見て、|「1234」と|入力")]
    [InlineData("zh-Hans", "集满3枚可得硬币。", "集|满|3|枚|可|得|硬|币。")]
    [InlineData("en", "Three stamps, three coins.", "Three |stamps, |three |coins.")]
    public void JapaneseBreaksBetweenPhrasesAndChineseBetweenAnyCharacters(string tag, string text, string pieces) =>
        Assert.Equal(pieces, string.Join('|', LineBreaks.Pieces(text, Languages.Parse(tag))));

    [Fact]
    public void AJapanesePhraseLongerThanTheLineIsCutBetweenItsCharactersAndTheRestBetweenPhrases()
    {
        var label = new Label("Narrow", new(0, 0, 400, 400), "ウェディングケーキウェディングケーキの飾りを見よう。")
        {
            FontSize = 48,
            Align = TextAlign.Start,
        };
        var layout = new TextLayout(TextStyle.Of(label, Language.Japanese));
        Assert.True(layout is { Fits: true, FontSize: 48 });
        // At 48 a full-width character, eight fill 384 of the 400 and a ninth would not fit, so
        // the long phrase must be cut. An eighth character on the second line would leave ー to
        // begin the third.
        Assert.Equal(["ウェディングケー", "キウェディング", "ケーキの飾りを", "見よう。"], layout.Lines);
    }

    [Fact]
    public void CentringJapaneseNarrowsItsLinesWithoutCuttingAPhrase()
    {
        var label = new Label("Notice", new(0, 0, 600, 200), "本日はあと4回動画を視聴することができます。")
        {
            FontSize = 44,
        };
        Assert.Equal(
            ["本日はあと4回動画を", "視聴することができます。"],
            new TextLayout(TextStyle.Of(label, Language.Japanese)).Lines
        );
    }

    [Fact]
    public void ALineOfLatinUnderArabicRunsLeftToRight()
    {
        // A saved picture's path under an Arabic caption keeps its leading slash on the left.
        static byte[] SecondLine(string first) =>
            LowerHalfOf(new Label("Toast", new(0, 0, 1280, 400), first + "\n/tmp/a/b.png"), "ar");
        // The first lines differ, so only the lower half is compared, where the path lies. It must
        // look the same under either caption.
        Assert.Equal(SecondLine("Saved:"), SecondLine("حفظ الصورة:"));
    }

    [Fact]
    public void CentredTextLeavesNoWordAloneOnItsLastLine()
    {
        var label = new Label("Notice", new(0, 0, 620, 200), "one two three four five six seven");
        Assert.Equal(
            ["one two three four", "five six seven"],
            new TextLayout(TextStyle.Of(label, Language.English)).Lines
        );
    }

    [Fact]
    public void ArabicLettersJoin()
    {
        static float WidthOf(string text) => InkOf(new Label("Word", Game.Canvas, text), "ar").Width;
        // Joined letters are narrower than ones standing alone. The row has more than four
        // letters, so unjoined it would exceed the upper limit.
        Assert.InRange(WidthOf("بببببب"), WidthOf("ب"), 4 * WidthOf("ب"));
    }

    [Fact]
    public void WhatCannotBeShownIsAdmitted()
    {
        static TextLayout Set(string text) =>
            new(TextStyle.Of(new Label("Small", new(0, 0, 200, 60), text), Language.English));
        // The three failures differ: a word too wide for the box, too many lines for its height,
        // and a private-use character for which no glyph is expected. Each is reported by a
        // property, not thrown.
        Assert.False(Set("Incomprehensibilities").Fits);
        Assert.False(Set("one\ntwo\nthree").Fits);
        Assert.False(Set("\U0010fffd").HasAllGlyphs);
        Assert.True(Set("").Fits);
    }

    /// <summary>The green of every pixel below the middle of the label.</summary>
    static byte[] LowerHalfOf(Label label, string tag)
    {
        using var rig = new Rig();
        using var screen = new SkiaScreen(rig.Log);
        rig.Device.Language = Languages.Parse(tag);
        rig.Scene.Add(label).Colour = Colour.White;
        using var image = screen.Snapshot(rig.Game);
        using var bitmap = SKBitmap.FromImage(image);
        // Pixels are stored row by row, so the middle row times the width is the index of its
        // first pixel. For a label 400 high at the top of the canvas, 200 rows are skipped and 200
        // taken.
        var middle = (int)label.Bounds.MidY * image.Width;
        return [.. bitmap.Pixels.Skip(middle).Take((int)label.Bounds.Height / 2 * image.Width).Select(p => p.Green)];
    }

    /// <summary>The part of the canvas on which a label really draws.</summary>
    static Rect InkOf(Label label, string tag)
    {
        using var rig = new Rig();
        using var screen = new SkiaScreen(rig.Log);
        rig.Device.Language = Languages.Parse(tag);
        rig.Scene.Add(label).Colour = Colour.White;
        using var image = screen.Snapshot(rig.Game);
        using var bitmap = SKBitmap.FromImage(image);
        // Turns the index of each bright pixel into a 1 by 1 square, with the remainder as x and
        // the quotient as y, and unites them all. Aggregate has no starting value, so a label that
        // draws nothing makes it throw.
        return bitmap
            .Pixels.Index()
            .Where(pixel => pixel.Item.Green > 128)
            .Select(pixel => new Rect(pixel.Index % image.Width, pixel.Index / image.Width, 1, 1))
            .Aggregate((all, dot) => all.Union(dot));
    }
}
