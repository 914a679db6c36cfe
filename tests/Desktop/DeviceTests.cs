using System.Text.Json.Nodes;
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
    /// Pictures are drawn from paths with numbers in them, so a device that writes a decimal comma would draw other
    /// shapes, or none: the game and the workshop run without the device's culture.
    /// </summary>
    [Theory]
    [InlineData("Pantrovel")]
    [InlineData("workshop")]
    public void TheProgramsIgnoreTheDevicesCulture(string program)
    {
        var config = JsonNode.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json"))
        );
        Assert.True((bool?)config?["runtimeOptions"]?["configProperties"]?["System.Globalization.Invariant"]);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        const int Largest = 1000;
        using var folder = new TempFolder();
        var log = new FileLog(folder["game.log"], Largest);
        for (var line = 1; line <= 500; line++)
            log.Note($"line {line}");
        Assert.InRange(folder.Files.Sum(file => new FileInfo(file).Length), Largest, 3 * Largest);
        Assert.EndsWith("line 500\n", File.ReadAllText(folder["game.log"]));
    }
}
