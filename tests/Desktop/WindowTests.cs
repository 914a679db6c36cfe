using System.Text.Json.Nodes;

namespace Escape.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Wider than the canvas, so that every click has to be brought through the letterbox.</summary>
    static readonly Rect Window = new(0, 0, 900, 720);

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void RealClicksHoweverQuickPlayTheGameAndASecondGameIsTurnedAway()
    {
        // A headless twin is tapped alongside, to say where each button is.
        using var twin = new AppRig();
        twin.Device.Platform = Platform.Editor;
        twin.Open(consent: null);
        Vector2 PixelOf(string button)
        {
            Assert.True(twin.Driver.WaitUntil(() => twin.Driver.AimAt(button) is not null));
            var point = twin.Driver.AimAt(button)!.Value;
            twin.Tap(button);
            return Vector2.Transform(point, Game.Canvas.Onto(Window.Fit(Game.Canvas.Size)));
        }

        using var screen = new VirtualScreen();
        void Click(params string[] buttons) => screen.Click("Pantrovel", [.. buttons.Select(PixelOf)]);
        using var game = Play(
            screen.Display,
            "--platform",
            "editor",
            "--language",
            "en",
            "--size",
            $"{Window.Width}x{Window.Height}"
        );
        AwaitSaved("DateCt", 4);

        // The editor counts a press as a watched advertisement, so one lost click would leave the card unpaid.
        Click(
            "OnUserClickAccept",
            "OpenMenu",
            "SEONOFF",
            "CloseMenu",
            "OpenOneCoinMenu",
            "StartReward",
            "StartReward",
            "StartReward"
        );
        AwaitSaved("OneCoin", 3);
        Assert.Equal((0, 1), (Saved("npa"), Saved("isSE")));

        using (var second = Play(screen.Display))
            AssertRefused(second, "already running");

        var (code, errors) = game.Terminate();
        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.StartsWith("Error"));
    }

    [Theory]
    [InlineData("cannot open a window")]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size", "--size", "0x9")]
    [InlineData("toaster", "--platform", "toaster")]
    [InlineData("https", "--content-host", "http://content.invalid")]
    public void NoDisplayOrABadOptionIsOneClearLine(string mention, params string[] options)
    {
        using var game = Play(display: null, options);
        AssertRefused(game, mention);
    }

    static void AssertRefused(ChildProcess game, string mention)
    {
        var (code, errors) = game.Finish();
        Assert.Contains(mention, Assert.Single(errors));
        Assert.InRange(code, 1, 2);
    }

    ChildProcess Play(string? display, params string[] options) =>
        ChildProcess.Built("Pantrovel", ["--data-dir", data.Path, .. options], display);

    int? Saved(string key) =>
        File.Exists(data["preferences.json"])
            ? (int?)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))![key]
            : null;

    void AwaitSaved(string key, int value) =>
        Assert.True(
            SpinWait.SpinUntil(() => Saved(key) == value, ChildProcess.Patience),
            $"{key} is {Saved(key)}, not {value}."
        );
}
