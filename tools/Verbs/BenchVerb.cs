using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Escape.Tools;

/// <summary>Measures the game's speed and memory, on its largest stage.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        // Drawing a stage leaves a process larger than playing it, so playing is measured in a process of its own.
        Option<string> warm = new("--from-cache") { Hidden = true };
        Option<bool> entry = new("--first-entry")
        {
            Description = "Measure only the first entry, and the processor time that it took.",
        };
        var verb = new Command("bench", "Print name, value and unit of each measure. All but 'replay' need a display.")
        {
            warm,
            entry,
        };
        verb.SetAction(given =>
        {
            var stage = Catalogue.Stages.OfType<Stage>().MaxBy(stage => stage.Set.Views.Count())!;
            if (given.GetValue(warm) is { } folder)
                MeasurePlay(stage, folder);
            else if (given.GetValue(entry))
                MeasureFirstEntry(stage);
            else
                MeasureAll(stage);
        });
        return verb;
    }

    static void MeasureAll(Stage stage)
    {
        Console.Error.WriteLine($"Measuring {stage.Code}.");
        Replay(stage);
        var watch = Stopwatch.StartNew();
        Replay(stage);
        Print("replay", watch.Elapsed.TotalSeconds, "s");

        var bare = BuildBare();
        var folder = Directory.CreateTempSubdirectory("pantrovel-bench-").FullName;
        try
        {
            FirstEntry(stage, folder);
            StartUps(folder, bare);
            using var play = Dotnet(typeof(BenchVerb).Assembly.Location, "bench", "--from-cache", folder);
            play.WaitForExit();
            if (play.ExitCode != 0)
                throw new InvalidOperationException("Playing from the cache failed.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void MeasureFirstEntry(Stage stage)
    {
        var folder = Directory.CreateTempSubdirectory("pantrovel-bench-").FullName;
        try
        {
            FirstEntry(stage, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The processor time is that of the whole game, its window included, while it enters.</summary>
    static void FirstEntry(Stage stage, string folder)
    {
        using var window = new BenchWindow(stage, folder);
        var used = Environment.CpuUsage.TotalTime;
        Print("first-entry", window.Enter(), "s");
        Print("first-entry-cpu", (Environment.CpuUsage.TotalTime - used).TotalSeconds, "s");
    }

    static void MeasurePlay(Stage stage, string folder)
    {
        var taps = Replay(stage).SkipWhile(name => name != "startBtn");
        using var window = new BenchWindow(stage, folder);
        Print("next-entry", window.Enter(), "s");
        var delays = taps.TakeWhile(name => name != "goOtherApp").Select(window.Tap).Order().ToArray();
        Print("tap-p99", delays[(int)(delays.Length * .99)] * 1000, "ms");
        using (var process = Process.GetCurrentProcess())
            Print("memory", process.PeakWorkingSet64 / 1e6, "MB");

        window.Leave();
        var afterFirst = Environment.WorkingSet;
        for (var visit = 0; visit < 9; visit++)
        {
            window.Enter();
            window.OpenFirstRoom();
            window.Leave();
        }
        Print("growth", 100.0 * (Environment.WorkingSet - afterFirst) / afterFirst, "%");

        window.Enter();
        window.OpenFirstRoom();
        const double Still = 10;
        window.RunFor(3);
        var used = Environment.CpuUsage.TotalTime;
        window.RunFor(Still);
        Print("idle", 100 * (Environment.CpuUsage.TotalTime - used).TotalSeconds / Still, "%");
    }

    /// <summary>Plays the walkthrough headless, and gives the buttons that it tapped.</summary>
    static List<string> Replay(Stage stage)
    {
        var taps = new List<GameEvent>();
        using var play = new Playthrough(Catalogue.Stages);
        play.Happened += taps.Add;
        Walkthrough.Of(stage).Play(play);
        return [.. taps.Where(happened => happened.Kind == "tap").Select(tap => tap.Name)];
    }

    /// <summary>The game's start and the bare window's, taken in turns so that both meet the same machine: once each to
    /// warm the disk, then the middle of three.</summary>
    static void StartUps(string folder, string bare)
    {
        StartUp(folder);
        BareStartUp(bare);
        var (game, bareWindow) = (new List<double>(), new List<double>());
        for (var round = 0; round < 3; round++)
        {
            game.Add(StartUp(folder));
            bareWindow.Add(BareStartUp(bare));
        }
        Print("start", game.Order().ElementAt(1), "s");
        Print("start-bare", bareWindow.Order().ElementAt(1), "s");
    }

    /// <summary>Starts the real game, and gives the seconds to its first frame as its log tells them.</summary>
    static double StartUp(string folder)
    {
        var log = Path.Combine(folder, DesktopGame.LogFile);
        File.Delete(log);
        using var game = Dotnet(
            typeof(DesktopGame).Assembly.Location,
            "--data-dir",
            folder,
            "--size",
            BenchWindow.Size
        );
        while (!game.WaitForExit(100))
        {
            if (!File.Exists(log) || ToFirstFrame(File.ReadAllText(log)) is not { } seconds)
                continue;
            game.Kill();
            game.WaitForExit();
            return seconds;
        }
        throw new InvalidOperationException("The game did not start.");
    }

    /// <summary>Starts the bare window, which closes by itself, and gives the seconds to its frame as it tells them.</summary>
    static double BareStartUp(string bare)
    {
        using var window = Process.Start(
            new ProcessStartInfo("dotnet", [bare, "--size", BenchWindow.Size]) { RedirectStandardOutput = true }
        )!;
        var told = window.StandardOutput.ReadToEnd();
        window.WaitForExit();
        return ToFirstFrame(told) ?? throw new InvalidOperationException("The bare window did not open.");
    }

    static double? ToFirstFrame(string told) =>
        told.Split(DesktopGame.FirstFrameNote) is [_, var rest] ? int.Parse(rest.Split('\n')[0]) / 1000.0 : null;

    /// <summary>Builds the bare window, a program of its own, and gives the file to start.</summary>
    static string BuildBare()
    {
        var project = typeof(BenchVerb)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "BareProject")
            .Value!;
        var build = new ProcessStartInfo(
            "dotnet",
            ["build", project, "-c", "Release", "-v", "quiet", "--nologo", "-t:Build", "-getProperty:TargetPath"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var building = Process.Start(build)!;
        var output = building.StandardOutput.ReadToEnd().Trim();
        building.WaitForExit();
        if (building.ExitCode != 0 || !File.Exists(output))
            throw new InvalidOperationException($"The bare window did not build: {output}");
        return output;
    }

    static Process Dotnet(params string[] arguments) => Process.Start("dotnet", arguments);

    static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}\t{value:0.###}\t{unit}"));
}
