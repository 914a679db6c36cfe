/*
 * Turns the command line into an immutable record of options and hands it to the play callback,
 * whose result becomes the exit code. Run answers a lone help or version request first, then Parse
 * walks the arguments, checks each name against the Described table and lets Apply build a new
 * record with that option added. The first bad argument stops the walk, and its one-line message
 * goes to the error stream with exit code 2.
 */
namespace Escape.Desktop;

/// <summary>How the game was asked to start.</summary>
public sealed record PlayOptions
{
    /// <summary>
    /// The names accepted by --platform. A refusal lists these keys by itself, but the help text
    /// spells them out separately in Described, so a new name belongs in both.
    /// </summary>
    static readonly Dictionary<string, Platform> Platforms = new()
    {
        ["android"] = Platform.Android,
        ["iphone"] = Platform.IPhone,
        ["editor"] = Platform.Editor,
        ["mac-editor"] = Platform.MacEditor,
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the data folder would become relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pantrovel"
        );

    /// <summary>The system's, when null.</summary>
    public Language? Language { get; init; }
    public Platform Platform { get; init; } = Platform.Android;
    public BuildSettings Settings { get; init; } = new();

    /// <summary>As large as suits the monitor, when null.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>The options, in the order that help lists them.</summary>
    static readonly (string Name, string Value, string Meaning)[] Described =
    [
        ("--data-dir", "DIR", "Where saves, the cache and the log are kept (default: your data folder)."),
        ("--language", "TAG", "en, ja, ko, zh-Hans, zh-Hant, es, pt, ru or ar (default: the system's)."),
        ("--platform", "android|editor|iphone|mac-editor", "What the game is told it runs on (default: android)."),
        ("--content-host", "URL", "Download stages from here instead of drawing them."),
        ("--size", "WxH", "The size of the window."),
    ];

    /// <summary>Reads the command line and plays, or says in one line what is wrong with it.</summary>
    /// <remarks>Read by hand: a parsing library costs the first frame a fifth of the time it waits.</remarks>
    public static int Run(string[] args, Func<PlayOptions, int> play)
    {
        // These match only as the sole argument; next to others, "--help" is refused as
        // unrecognized, since Described does not hold it.
        if (args is ["--help" or "-h" or "-?"])
            return Tell(Help());
        if (args is ["--version"])
            return Tell(typeof(PlayOptions).Assembly.GetName().Version!.ToString(3));
        // The var pattern always matches and only names the two halves, so the error alone
        // decides. Without an error the options are not null.
        if (Parse(args) is var (options, error) && error is not null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        return play(options!);
    }

    /// <summary>The options given, or what is wrong with them.</summary>
    static (PlayOptions?, string?) Parse(string[] args)
    {
        var options = new PlayOptions();
        for (var at = 0; at < args.Length; at++)
        {
            var parts = args[at].Split('=', 2);
            var name = parts[0];
            if (!Described.Any(option => option.Name == name))
                return (null, $"Unrecognized command or argument '{args[at]}'.");
            // The value is what follows "=", or else the next argument, which ++at consumes so
            // that the loop does not read it as a name. An argument starting with "--" is not
            // taken: "--size --language ja" reports a missing value for --size. After "=" even an
            // empty value counts as given.
            var value =
                parts is [_, var given] ? given
                : at + 1 < args.Length && !args[at + 1].StartsWith("--") ? args[++at]
                : null;
            if (value is null)
                return (null, $"Required argument missing for option: '{name}'.");
            if (Apply(options, name, value) is not { } applied)
                return (null, Refusal(name, value));
            // Each option builds on the record so far, so a repeated option ends with its last
            // value.
            options = applied;
        }
        return (options, null);
    }

    /// <summary>The options with one more given, or null if its value is refused.</summary>
    static PlayOptions? Apply(PlayOptions options, string name, string value) =>
        name switch
        {
            "--data-dir" => options with { DataFolder = value is "" ? options.DataFolder : Path.GetFullPath(value) },
            "--language" => options with { Language = Languages.Parse(value) },
            "--platform" when Platforms.TryGetValue(value, out var platform) => options with { Platform = platform },
            "--content-host" when Uri.TryCreate(value, UriKind.Absolute, out var address) && HttpWeb.Accepts(address) =>
                options with
                {
                    Settings = options.Settings with { ContentHost = value },
                },
            "--size" when ParseSize(value) is { } size => options with { Size = size },
            _ => null,
        };

    /// <summary>
    /// The last case speaks only of --size, because Apply returns null for no other name left over
    /// here. An option that gains a way to be refused needs its own case.
    /// </summary>
    static string Refusal(string name, string value) =>
        name switch
        {
            "--platform" =>
                $"Argument '{value}' not recognized. Must be one of: {string.Join(", ", Platforms.Keys.Select(key => $"'{key}'"))}.",
            "--content-host" =>
                $"--content-host takes an https address, or an http one on this machine, not '{value}'.",
            _ => $"--size takes a width and a height from {Least} to {Most}, such as 640x960, not '{value}'.",
        };

    const int Least = 100,
        Most = 8192;

    /// <summary>
    /// A part that is not a number becomes 0, which is below Least and so fails the pattern. The
    /// pattern also demands exactly two parts: "640x960" gives (640, 960), while "640", "640x" and
    /// "640x960x2" give null.
    /// </summary>
    static (int, int)? ParseSize(string text) =>
        text.Split('x').Select(part => int.TryParse(part, out var n) ? n : 0).ToArray()
            is [>= Least and <= Most, >= Least and <= Most] size
            ? (size[0], size[1])
            : null;

    static string Help()
    {
        var usage = Described.Select(option => $"{option.Name} <{option.Value}>").ToList();
        // The longest usage text sets the column, plus two spaces of gap: --platform with its
        // values takes 45 characters, so meanings start 47 after the indent.
        var width = usage.Max(text => text.Length) + 2;
        return string.Join(
            Environment.NewLine,
            [
                "Description:",
                "  Pantrovel: a collection of escape rooms.",
                "",
                "Usage:",
                "  Pantrovel [options]",
                "",
                "Options:",
                .. Described.Select((option, at) => $"  {usage[at].PadRight(width)}{option.Meaning}"),
                $"  {"-?, -h, --help".PadRight(width)}Show help and usage information",
                $"  {"--version".PadRight(width)}Show version information",
            ]
        );
    }

    static int Tell(string text)
    {
        Console.WriteLine(text);
        return 0;
    }
}
