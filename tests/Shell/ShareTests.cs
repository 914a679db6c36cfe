/*
 * Runs the push-share routine on a scene with an ending node and checks what the device was asked
 * to share, once with the screenshot savable and once with its save blocked.
 */
using Escape.Shell;

namespace Escape.Tests;

public sealed class ShareTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTextIsAlwaysSharedAndTheScreenshotOnlyIfItWasSaved(bool canSave)
    {
        var host = HeadlessDriver.NewHost();
        using var screen = new SkiaScreen(host.Log);
        using var app = new AppRig(host with { Screen = screen });
        app.Open();
        app.EnterStage();
        // The older picture is there in both cases, so the null expected after a blocked save also
        // proves that a stale file is not shared.
        var file = Path.Combine(app.Device.DataFolder, "clear_brellund.png");
        File.WriteAllText(file, "an earlier stage's picture");
        if (!canSave)
            Directory.CreateDirectory($"{file}.new");

        var ending = app.Scene.Add(new Node("Ending"));
        app.Game.Run(app.Scene.AddBehaviour(new ShareSystem(ending, "Velkin")).OnPushShare);
        app.Wait(2);

        var (text, _, picture) = Assert.Single(app.Device.Shared);
        Assert.Contains(app.Game.Settings.ShareText, text);
        Assert.Equal(canSave ? file : null, picture);
        Assert.True(ending.Active);
    }
}
