/*
 * Runs the built game as a child process and judges it from outside, by the files in its data
 * folder, its exit code and its error lines. A virtual display gives it a window where one is
 * needed, and a real pointer clicks there. The game runs in its own time, so the tests poll the
 * save or the log until a state shows, and read the errors once the game has ended. Starts within
 * one test share the data folder, so a later one finds what an earlier one left.
 */
using System.Text.Json.Nodes;
using Escape.Desktop;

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
        twin.Stages.Clear();
        twin.Stages.AddRange(Catalogue.Stages.Select(stage => new StubStage(stage.Code)));
        twin.Open(consent: null);
        // Finds the button in the twin and returns its place as a window pixel, carried from the
        // canvas to the part of the window that the canvas fills. The tap moves the twin on, so
        // that the next button named can be found.
        Vector2 PixelOf(string button)
        {
            Assert.True(twin.Driver.WaitUntil(() => twin.Driver.AimAt(button) is not null));
            var point = twin.Driver.AimAt(button)!.Value;
            twin.Tap(button);
            return Vector2.Transform(point, Game.Canvas.Onto(Window.Fit(Game.Canvas.Size)));
        }

        using var screen = new VirtualScreen();
        // The pixels are worked out for the whole batch before the first real click, so the twin
        // is then already past the last button and the clicks can follow each other without a
        // pause.
        void Click(params string[] buttons) => screen.Click("Pantrovel", [.. buttons.Select(PixelOf)]);
        using var game = Play(
            ["--platform", "editor", "--language", "en", "--size", $"{Window.Width}x{Window.Height}"],
            screen.Display,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", data["heard.raw"])
        );
        // A save shows that the game is up; clicks sent sooner could be lost.
        AwaitSaved("DateCt", 4);

        // The editor counts a press as a watched advertisement, so one lost click would leave a stamp out.
        Click("OnUserClickAccept", "OpenMenu", "SEONOFF", "CloseMenu", "OpenOneCoinMenu");
        Click("StartReward", "StartReward", "CloseOneCoinMenu", "GoVelkin");
        AwaitSaved("StampCt", 2);

        // The mark reaches the disk with the change of scene.
        AwaitSaved("isDLVelkin", 1);
        // These need no wait: the clicks behind them came before the one whose mark was just
        // awaited.
        Assert.Equal((0, 1), (Saved("npa"), Saved("isSE")));
        // The disk driver writes the sound to a file as raw samples, where silence is all zeros.
        Await(() => File.ReadAllBytes(data["heard.raw"]).Any(sample => sample != 0), "Nothing was heard.");

        // Started on the same data folder while the first game still runs.
        using (var second = Play([], screen.Display))
            AssertRefused(second, "already running");

        var (code, errors) = game.Terminate();
        Assert.Equal(0, code);
        Assert.DoesNotContain(errors, line => line.StartsWith("Error"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{ "OneCoin": "70", "npa": "0" }""")]
    public void AGameWithADamagedSaveAndNoSoundDeviceStartsAndSaysWhatHappened(string damaged)
    {
        File.WriteAllText(data["preferences.json"], damaged);
        // The good copy holds 7 and the damaged file does not, so a saved 7 can only have come
        // from the copy.
        File.WriteAllText(data["preferences.last-good.json"], """{ "OneCoin": 7, "CachDel00": 1 }""");
        var draft = Directory.CreateDirectory(data["cache/packages/QB00"]).FullName + "/spritebundle.bundle.0.new";
        File.WriteAllText(draft, "half a package");
        using var screen = new VirtualScreen();
        using var game = Play([], screen.Display, ("SDL_AUDIO_DRIVER", "none"));
        // Awaited before the save is read, because Saved throws on text that is not JSON.
        Await(() => File.Exists(data["preferences.json.damaged-1"]), "The damaged file was not set aside.");
        Await(() => !File.Exists(draft), "The unfinished draft in the cache was kept.");
        AwaitSaved("OneCoin", 7);

        var (code, errors) = game.Terminate();
        Assert.Equal(0, code);
        // Exactly one line: the damage is told, and the missing sound device adds no error of its
        // own.
        Assert.Contains("damaged", Assert.Single(errors));
    }

    /// <summary>A start that changes nothing in a save saves nothing, which once left the player unwarned.</summary>
    [Fact]
    public void AFolderThatCannotBeWrittenIsToldAtStart()
    {
        using var screen = new VirtualScreen();
        // Each of the first two starts leaves a mark of its own.
        for (var start = 1; start <= 2; start++)
        {
            using var earlier = Play([], screen.Display, ("SDL_AUDIO_DRIVER", "none"));
            AwaitShown(start);
            Assert.Empty(earlier.Terminate().Errors);
        }
        // Taken after both marks are saved, so the third start has nothing new to write and its
        // warning must come from a check at the start.
        var saved = File.ReadAllBytes(data["preferences.json"]);
        // Unlike a permission, a folder in the draft's place stops the superuser too.
        Directory.CreateDirectory(data["preferences.json.new"]);
        using var game = Play([], screen.Display, ("SDL_AUDIO_DRIVER", "none"));
        AwaitShown(3);

        var (code, errors) = game.Terminate();
        Assert.Equal(0, code);
        Assert.Contains("cannot be saved", Assert.Single(errors));
        Assert.Equal(saved, File.ReadAllBytes(data["preferences.json"]));
    }

    /// <summary>
    /// The first row gives no option and no display, so it is the window that fails. In 0x9 the
    /// form is right but the width is zero.
    /// </summary>
    [Theory]
    [InlineData("cannot open a window")]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size", "--size", "0x9")]
    [InlineData("toaster", "--platform", "toaster")]
    [InlineData("https", "--content-host", "http://content.invalid")]
    public void NoDisplayOrABadOptionIsOneClearLine(string mention, params string[] options)
    {
        using var game = Play(options);
        AssertRefused(game, mention);
    }

    /// <summary>
    /// For a game that ends by itself: Finish is called without Terminate, the reason must be the
    /// one error line, and the exit code may be 1 or 2.
    /// </summary>
    static void AssertRefused(ChildProcess game, string mention)
    {
        var (code, errors) = game.Finish();
        Assert.Contains(mention, Assert.Single(errors));
        Assert.InRange(code, 1, 2);
    }

    /// <summary>
    /// Asks again and again until the condition holds or the patience runs out, so the condition
    /// must bear being repeated.
    /// </summary>
    static void Await(Func<bool> holds, string otherwise) =>
        Assert.True(SpinWait.SpinUntil(holds, ChildProcess.Patience), otherwise);

    ChildProcess Play(string[] options, params (string, string)[] environment) =>
        ChildProcess.Built("Pantrovel", ["--data-dir", data.Path, .. options], environment);

    /// <summary>
    /// Null while there is no file or no such key, which AwaitSaved takes as not saved yet.
    /// </summary>
    int? Saved(string key) =>
        File.Exists(data["preferences.json"])
            ? (int?)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))![key]
            : null;

    /// <summary>Waits until the hub has been shown this many times on this folder.</summary>
    void AwaitShown(int times) =>
        Await(
            () =>
                File.Exists(data[DesktopGame.LogFile])
                && File.ReadLines(data[DesktopGame.LogFile]).Count(line => line.Contains(DesktopGame.FirstFrameNote))
                    == times,
            "The hub was not shown."
        );

    void AwaitSaved(string key, int value) => Await(() => Saved(key) == value, $"{key} was never saved as {value}.");
}
