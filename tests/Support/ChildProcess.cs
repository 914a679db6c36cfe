using System.Diagnostics;

namespace Escape.Tests;

/// <summary>A real process, which is killed with the test if it has not ended by then.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a machine that is running every other test too.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables to set. It never sees the test runner's own display.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public int Id => process.Id;

    /// <summary>Starts one of the programs that were built beside the tests.</summary>
    public static ChildProcess Built(
        string assembly,
        string[] arguments,
        params (string Name, string Value)[] environment
    ) => new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new EndOfStreamException(errors.Result);

    /// <summary>Waits for the end, and gives the exit code and the lines of standard error.</summary>
    public (int Code, string[] Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Asks it to end in good order, as a desktop that logs out does.</summary>
    public (int Code, string[] Errors) Terminate()
    {
        using (var kill = new ChildProcess("sh", ["-c", $"kill {Id}"]))
            kill.Finish();
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
