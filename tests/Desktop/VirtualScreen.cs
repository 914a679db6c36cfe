namespace Escape.Tests;

/// <summary>An X display of its own, worked with a real pointer.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"]);

    public VirtualScreen() => Display = ("DISPLAY", $":{server.ReadLine()}");

    /// <summary>The environment variable that leads a program here.</summary>
    public (string Name, string Value) Display { get; }

    /// <summary>Clicks at pixels of the window with this title, with no time between press and release or between clicks.</summary>
    public void Click(string title, params Vector2[] pixels)
    {
        var clicks = pixels.Select(at => $"mousemove --window %1 {(int)at.X} {(int)at.Y} click --delay 0 1");
        using var xdotool = new ChildProcess(
            "xdotool",
            $"search --sync --onlyvisible --name ^{title}$ {string.Join(' ', clicks)}".Split(' '),
            Display
        );
        Assert.Equal(0, xdotool.Finish().Code);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
