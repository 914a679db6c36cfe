/*
 * Checks the desktop code that meets the host system: which addresses may be opened, which
 * language a system's tag selects, drawing under a foreign locale, and the bounds of the log. The
 * first two are tables of an input and its expected answer. The other two work in a temporary
 * folder, one of them by running the workshop as a separate process.
 */
using Escape.Desktop;

namespace Escape.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://maker.invalid/about", true)]
    [InlineData("mailto:help@maker.invalid?subject=a%20b", true)]
    [InlineData("market://details?id=pantrovel", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebMailAndStoreAddressesAreOpened(string address, bool opened) =>
        Assert.Equal(opened, DesktopDevice.MayOpen(address));

    /// <summary>
    /// Script goes before region: Hans makes zh-Hans-HK simplified, while zh_TW, which names no
    /// script, is traditional. A tag such as tr, or an empty one, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("ja_JP.UTF-8", Language.Japanese)]
    [InlineData("zh_TW", Language.ChineseTraditional)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("tr", Language.English)]
    [InlineData("", Language.English)]
    public void ASystemsTagChoosesTheLanguage(string tag, Language language) =>
        Assert.Equal(language, Languages.Parse(tag));

    /// <summary>
    /// Pictures are drawn from paths with numbers in them, which a device that writes a decimal comma would read as
    /// other numbers, or none: this one could not be drawn at all, and its stage could not be entered.
    /// </summary>
    [Fact]
    public void PicturesAreDrawnOnADeviceThatWritesADecimalComma()
    {
        using var folder = new TempFolder();
        using var workshop = ChildProcess.Built(
            "workshop",
            ["sheet", "QG00", "--only", "Movie_Clock00_01", "--out", folder.Path],
            ("LANG", "ru_RU.UTF-8"),
            ("LC_ALL", "ru_RU.UTF-8")
        );
        var (code, errors) = workshop.Finish();
        Assert.True(code == 0, string.Join('\n', errors));
        Assert.NotEmpty(folder.Files);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        const int Largest = 1000;
        using var folder = new TempFolder();
        var log = new FileLog(folder["game.log"], Largest);
        for (var line = 1; line <= 500; line++)
            log.Note($"line {line}");
        // The 500 lines come to at least 4392 bytes, so a total within 3000 shows that old lines
        // were dropped, and one of at least 1000 that not everything was.
        Assert.InRange(folder.Files.Sum(file => new FileInfo(file).Length), Largest, 3 * Largest);
        Assert.EndsWith("line 500\n", File.ReadAllText(folder["game.log"]));
    }
}
