using System.CommandLine;
using System.CommandLine.Parsing;

namespace Escape.Desktop;

/// <summary>How the game was asked to start.</summary>
public sealed record PlayOptions
{
    static readonly Dictionary<string, Platform> Platforms = new()
    {
        ["android"] = Platform.Android,
        ["iphone"] = Platform.IPhone,
        ["editor"] = Platform.Editor,
        ["mac-editor"] = Platform.MacEditor,
    };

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

    /// <summary>Reads the command line and plays, or says in one line what is wrong with it.</summary>
    public static int Run(string[] args, Func<PlayOptions, int> play)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, the cache and the log are kept (default: your data folder).",
        };
        Option<string> language = new("--language")
        {
            HelpName = "TAG",
            Description = "en, ja, ko, zh-Hans, zh-Hant, es, pt, ru or ar (default: the system's).",
        };
        Option<string> platform = new("--platform")
        {
            Description = "What the game is told it runs on.",
            DefaultValueFactory = _ => "android",
        };
        Option<string> host = new("--content-host")
        {
            HelpName = "URL",
            Description = "Download stages from here instead of drawing them.",
            CustomParser = ParseHost,
        };
        Option<(int, int)?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window.",
            CustomParser = ParseSize,
        };
        platform.AcceptOnlyFromAmong([.. Platforms.Keys]);

        var command = new RootCommand("Pantrovel: a collection of escape rooms.")
        {
            dataFolder,
            language,
            platform,
            host,
            size,
        };
        command.SetAction(given =>
        {
            var usual = new PlayOptions();
            return play(
                new()
                {
                    DataFolder = given.GetValue(dataFolder) is { Length: > 0 } folder
                        ? Path.GetFullPath(folder)
                        : usual.DataFolder,
                    Language = given.GetValue(language) is { } tag ? Languages.Parse(tag) : null,
                    Platform = Platforms[given.GetRequiredValue(platform)],
                    Settings = usual.Settings with { ContentHost = given.GetValue(host) ?? usual.Settings.ContentHost },
                    Size = given.GetValue(size),
                }
            );
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine(error.Message.ReplaceLineEndings("").Replace('\t', ' '));
        return 2;
    }

    static string ParseHost(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || !HttpWeb.Accepts(address))
            given.AddError($"--content-host takes an https address, or an http one on this machine, not '{text}'.");
        return text;
    }

    static (int, int)? ParseSize(ArgumentResult given)
    {
        const int Least = 100,
            Most = 8192;
        var text = given.Tokens[0].Value;
        if (
            text.Split('x').Select(part => int.TryParse(part, out var n) ? n : 0).ToArray()
            is [>= Least and <= Most, >= Least and <= Most] size
        )
            return (size[0], size[1]);
        given.AddError($"--size takes a width and a height from {Least} to {Most}, such as 640x960, not '{text}'.");
        return null;
    }
}
