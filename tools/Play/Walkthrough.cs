using System.Globalization;

namespace Escape.Tools;

/// <summary>What a player does, line by line. It taps the screen, and never calls into the game.</summary>
/// <remarks>
/// <c>tap NODE [NODE...]</c> taps in order, and <c>NODE*3</c> three times; <c>select ITEM</c>; <c>inspect ITEM</c> opens
/// its panel; <c>wait SECONDS</c>; <c>expect KEY VALUE</c>, "-" for absent; <c>see NODE</c>; <c>restart</c> kills the game
/// and starts it again. "#" begins a comment.
/// </remarks>
public sealed class Walkthrough(string text)
{
    public static Walkthrough Of(Stage stage)
    {
        var file = stage.FileOf("walkthrough.txt");
        using var reader = new StreamReader(
            stage.GetType().Assembly.GetManifestResourceStream(file) ?? throw stage.Set.Fault($"there is no {file}.")
        );
        return new(reader.ReadToEnd());
    }

    /// <summary>The walkthrough as far as the first line that taps this node, that line included.</summary>
    public Walkthrough UpTo(string node)
    {
        var lines = text.Split('\n');
        var last = Array.FindIndex(lines, line => line.Split('#')[0].Split(' ').Contains(node));
        if (last < 0)
            throw new InvalidOperationException($"The walkthrough never taps {node}.");
        return new(string.Join('\n', lines[..(last + 1)]));
    }

    /// <summary>Plays every line, and throws at the first that does not hold or during which an error is logged.</summary>
    public void Play(Playthrough play, Action<string>? afterTap = null)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string? fault = null;
            try
            {
                PlayLine(
                    play,
                    line.Split('#')[0]
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                    afterTap
                );
            }
            catch (Exception thrown) when (thrown is InvalidOperationException or FormatException)
            {
                fault = thrown.Message;
            }

            // An error in the log is usually the cause of whatever else went wrong.
            if ((play.Log.FirstError ?? fault) is { } why)
                throw new InvalidOperationException(
                    $"Line {index + 1}, '{line.Trim()}', in {play.Story?.Top.Name ?? play.Game.Scenes.Current.Name}: {why}"
                );
        }
    }

    static void PlayLine(Playthrough play, string[] words, Action<string>? afterTap)
    {
        switch (words)
        {
            case []:
                break;
            case ["tap", _, ..]:
                foreach (var node in words[1..].SelectMany(Repeated))
                {
                    play.Tap(node);
                    afterTap?.Invoke(node);
                }
                break;
            case ["select", var item]:
                play.Select(item);
                break;
            case ["inspect", var item]:
                play.Inspect(item);
                afterTap?.Invoke(item);
                break;
            case ["wait", var seconds]:
                play.Driver.Wait(double.Parse(seconds, CultureInfo.InvariantCulture));
                break;
            case ["expect", var key, var value]:
                play.Settle();
                if ((play.Game.Preferences.Describe(key) ?? "-") is var actual && actual != value)
                    throw new InvalidOperationException($"It is {actual}.");
                break;
            case ["see", var node]:
                if (
                    !play.Driver.WaitUntil(
                        () => play.Game.Root.ActiveTree().Any(shown => shown.Name == node),
                        patience: 30
                    )
                )
                    throw new InvalidOperationException("It never showed.");
                break;
            case ["restart"]:
                play.Restart();
                break;
            default:
                throw new FormatException("That is not a line of a walkthrough.");
        }
    }

    static IEnumerable<string> Repeated(string word) =>
        word.Split('*') is [var node, var times]
            ? Enumerable.Repeat(node, int.Parse(times, CultureInfo.InvariantCulture))
            : [word];
}
