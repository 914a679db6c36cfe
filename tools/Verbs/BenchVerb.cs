using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Escape.Tools;

/// <summary>Measures the game's speed and memory, on the stage that costs most to draw.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        // Drawing a stage leaves a process larger than playing it, so playing is measured in a process of its own; and
        // so is the first entry, which should find nothing of the game ready that a player's first entry would not.
        Option<string> warm = new("--from-cache") { Hidden = true };
        Option<string> into = new("--into") { Hidden = true };
        Option<string> code = new("--stage") { Hidden = true };
        Option<bool> entry = new("--first-entry")
        {
            Description =
                "Measure only the first entry, the processor time that it took, and the memory of drawing the stage, on all cores and on two.",
        };
        Option<bool> all = new("--all") { Description = "Measure only the first entry, of every stage in turn." };
        var verb = new Command("bench", "Print name, value and unit of each measure. All but 'replay' need a display.")
        {
            warm,
            into,
            code,
            entry,
            all,
        };
        verb.SetAction(given =>
        {
            Stage Given() => Catalogue.Stages.OfType<Stage>().Single(stage => stage.Code == given.GetValue(code));
            if (given.GetValue(warm) is { } cached)
                MeasurePlay(Given(), cached);
            else if (given.GetValue(into) is { } folder)
                FirstEntry(Given(), folder);
            else if (given.GetValue(all))
                foreach (var stage in ByCost())
                    MeasureFirstEntry(stage, $".{stage.Code}");
            else if (given.GetValue(entry))
                MeasureFirstEntry(ByCost().First());
            else
                MeasureAll(ByCost().First());
        });
        return verb;
    }

    const string TapsFile = "walkthrough-taps.txt";

    /// <summary>The stages, those whose assets at and soon after entry cost most to draw first, each told on the
    /// error stream with its cost as it is taken.</summary>
    static IEnumerable<Stage> ByCost()
    {
        var ranked = Catalogue
            .Stages.OfType<Stage>()
            .Where(stage => HubEntry.All.Any(entry => entry.Code == stage.Code))
            .Select(stage =>
                (
                    Stage: stage,
                    Cost: StagePackages
                        .Files.SelectMany(file =>
                            stage.Made(file, Urgency.AtEntry).Concat(stage.Made(file, Urgency.SoonAfterEntry))
                        )
                        .Sum(asset => (double)asset.Cost)
                )
            )
            .OrderByDescending(row => row.Cost)
            .ToArray();
        foreach (var (stage, cost) in ranked)
        {
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"{stage.Code}: its assets at and soon after entry cost {cost / 1e6:0.#} M."
                )
            );
            yield return stage;
        }
    }

    static void MeasureAll(Stage stage)
    {
        Console.Error.WriteLine($"Measuring {stage.Code}.");
        Replay(stage);
        var watch = Stopwatch.StartNew();
        var taps = Replay(stage);
        Print("replay", watch.Elapsed.TotalSeconds, "s");

        var bare = BuildBare();
        var folder = Directory.CreateTempSubdirectory("pantrovel-bench-").FullName;
        try
        {
            EnterFirst(stage, folder);
            EnterFirstOnTwoCores(stage);
            StartUps(folder, bare);
            // The game's process is handed the walkthrough's taps, so that its memory is the game's alone and not
            // also that of a headless play through the stage.
            File.WriteAllLines(Path.Combine(folder, TapsFile), taps);
            Bench(stage, "--from-cache", folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="named">Added to the name of each measure, when there are several stages.</param>
    static void MeasureFirstEntry(Stage stage, string named = "")
    {
        var folder = Directory.CreateTempSubdirectory("pantrovel-bench-").FullName;
        try
        {
            EnterFirst(stage, folder, named);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        // Every stage in turn is a comparison of stages; the costliest alone is also entered on two cores.
        if (named is "")
            EnterFirstOnTwoCores(stage);
    }

    /// <summary>Enters a stage for the first time in a game of its own, which leaves its data in the folder.</summary>
    static void EnterFirst(Stage stage, string folder, string named = "")
    {
        if (named is "")
        {
            Bench(stage, "--into", folder);
            return;
        }
        var lines = new List<string>();
        Bench(stage, lines, null, "--into", folder);
        PrintNamed(lines, named);
    }

    /// <summary>The first entry again, in a game held to two cores as a small laptop has, its measures named with
    /// "-2": how long such a player waits, and how much more work the larger machine did for the same entry.</summary>
    static void EnterFirstOnTwoCores(Stage stage)
    {
        if (TwoCores() is not { } cores)
        {
            Console.Error.WriteLine(
                "The first entry on two cores is not measured: this machine has fewer, or none can be chosen."
            );
            return;
        }
        var folder = Directory.CreateTempSubdirectory("pantrovel-bench-").FullName;
        try
        {
            var lines = new List<string>();
            Bench(stage, lines, cores, "--into", folder);
            PrintNamed([.. lines.Where(line => !line.StartsWith("entry-fixed\t", StringComparison.Ordinal))], "-2");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The first two cores that this process may run on, as a list for taskset; null where there are not two,
    /// or where the system cannot hold a process to some of its cores.</summary>
    static string? TwoCores()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        using var process = Process.GetCurrentProcess();
        var mask = (long)process.ProcessorAffinity;
        var cores = Enumerable.Range(0, 64).Where(core => (mask & (1L << core)) != 0).Take(2).ToArray();
        return cores.Length == 2 ? $"{cores[0]},{cores[1]}" : null;
    }

    static void PrintNamed(IEnumerable<string> lines, string named)
    {
        foreach (var line in lines)
            Console.WriteLine(
                line.Split('\t') is [var name, .. var rest] ? string.Join('\t', [name + named, .. rest]) : line
            );
    }

    /// <summary>Runs a measure of the benchmark in a process of its own, which prints its lines itself or into
    /// <paramref name="lines"/>, and runs on the given cores (as taskset lists them) or on all.</summary>
    static void Bench(Stage stage, List<string>? lines, string? cores, params string[] arguments)
    {
        string[] bench = ["dotnet", typeof(BenchVerb).Assembly.Location, "bench", "--stage", stage.Code, .. arguments];
        if (cores is not null)
            bench = ["taskset", "-c", cores, .. bench];
        var start = new ProcessStartInfo(bench[0], bench[1..]) { RedirectStandardOutput = lines is not null };
        using var measure = Process.Start(start)!;
        if (lines is not null)
            lines.AddRange(measure.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        measure.WaitForExit();
        if (measure.ExitCode != 0)
            throw new InvalidOperationException(
                $"The benchmark of {stage.Code} failed: bench {string.Join(' ', arguments)}."
            );
    }

    static void Bench(Stage stage, params string[] arguments) => Bench(stage, null, null, arguments);

    /// <summary>From the tap on the stage's card to its first scene on screen, less what is fixed, whatever the
    /// game's speed. The processor time is that of the whole game, its window included, from the tap until it has
    /// drawn all that the entry asked for, so that it counts the same work on any machine, however much of it was
    /// done before the first scene showed. The packages are drawn in the game's own process, which is measured once
    /// it has drawn them all.</summary>
    static void FirstEntry(Stage stage, string folder)
    {
        using var window = new BenchWindow(stage, folder);
        var used = Environment.CpuUsage.TotalTime;
        var entry = window.EnterFromHub();
        window.RunWhileDrawing();
        var cpu = (Environment.CpuUsage.TotalTime - used).TotalSeconds;
        Print("first-entry", entry - BenchWindow.EntryFixed, "s");
        Print("entry-fixed", BenchWindow.EntryFixed, "s");
        Print("first-entry-cpu", cpu, "s");
        using var process = Process.GetCurrentProcess();
        Print("draw-memory", process.PeakWorkingSet64 / 1e6, "MB");
    }

    /// <summary>The working set once what is no longer used has been collected and given back: growth is what the
    /// visits keep, not what the collector had not yet come to when the hub opened.</summary>
    static long Retained()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

    static void MeasurePlay(Stage stage, string folder)
    {
        var taps = File.ReadAllLines(Path.Combine(folder, TapsFile)).SkipWhile(name => name != "startBtn");
        using var window = new BenchWindow(stage, folder);
        Print("next-entry", window.Enter(), "s");
        var delays = taps.TakeWhile(name => name != "goOtherApp").Select(window.Tap).Order().ToArray();
        Print("tap-p99", delays[(int)(delays.Length * .99)] * 1000, "ms");
        using (var process = Process.GetCurrentProcess())
            Print("memory", process.PeakWorkingSet64 / 1e6, "MB");

        window.Leave();
        var afterFirst = Retained();
        for (var visit = 0; visit < 9; visit++)
        {
            window.Enter();
            window.OpenFirstRoom();
            window.Leave();
        }
        Print("growth", 100.0 * (Retained() - afterFirst) / afterFirst, "%");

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

    /// <summary>Builds the bare window, a program of its own, compiled ahead of time as the game is, and gives the
    /// file to start.</summary>
    static string BuildBare()
    {
        var project = typeof(BenchVerb)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "BareProject")
            .Value!;
        var folder = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(project)!, "../../artifacts/ahead/bare"));
        var build = new ProcessStartInfo(
            "dotnet",
            ["publish", project, "-c", "Release", "-p:PublishReadyToRun=true", "-o", folder, "-v", "quiet", "--nologo"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var building = Process.Start(build)!;
        var output = building.StandardOutput.ReadToEnd().Trim();
        building.WaitForExit();
        var bare = Path.Combine(folder, "Bare.dll");
        if (building.ExitCode != 0 || !File.Exists(bare))
            throw new InvalidOperationException($"The bare window did not build: {output}");
        return bare;
    }

    static Process Dotnet(params string[] arguments) => Process.Start("dotnet", arguments);

    static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name}\t{value:0.###}\t{unit}"));
}
