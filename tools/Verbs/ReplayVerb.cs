/*
 * Builds the replay command, which plays a walkthrough headless and prints its events as
 * tab-separated lines. Create's action turns the options into a walkthrough, a storage and a
 * language; Replay then makes the Playthrough, listens to it and lets the walkthrough drive it.
 */
using System.CommandLine;

namespace Escape.Tools;

/// <summary>Plays a walkthrough without a window, and prints all that happens.</summary>
static class ReplayVerb
{
    public static Command Create()
    {
        var code = Arguments.Code();
        Option<string> script = new("--script")
        {
            HelpName = "FILE",
            Description = "Play this instead of the stage's walkthrough.",
        };
        Option<string> dataFolder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep the saved game here (default: nowhere).",
        };
        Option<string> language = new("--language") { HelpName = "TAG", DefaultValueFactory = _ => "en" };
        Option<string> shots = new("--shots") { HelpName = "DIR", Description = "Save the screen after each tap." };
        var verb = new Command("replay", "Play a stage's walkthrough headless.")
        {
            code,
            script,
            dataFolder,
            language,
            shots,
        };
        verb.SetAction(given =>
        {
            var stage = Arguments.StageOf(given.GetRequiredValue(code));
            var walkthrough = given.GetValue(script) is { } file
                ? new Walkthrough(File.ReadAllText(file))
                : Walkthrough.Of(stage);
            // Null storage means that nothing is kept; using accepts null and then disposes
            // nothing.
            using var storage = given.GetValue(dataFolder) is { } folder
                ? new PreferenceFile(folder, TextKeys.Holds)
                : null;
            Replay(walkthrough, storage, Languages.Parse(given.GetRequiredValue(language)), given.GetValue(shots));
        });
        return verb;
    }

    static void Replay(Walkthrough walkthrough, IPreferenceStorage? storage, Language language, string? shots)
    {
        // Declared before play, so it is disposed after it and events raised until then can still
        // be written.
        using var output = new StreamWriter(Console.OpenStandardOutput());
        using var play = new Playthrough(Catalogue.Stages, storage, language, hasScreen: shots is not null);
        // Subscribed before the walkthrough starts, so that its first events are printed too. The
        // invariant format keeps the decimal point whatever the machine's culture.
        play.Happened += e =>
            output.WriteLine(FormattableString.Invariant($"{e.Time:0.00}\t{e.Kind}\t{e.Name}\t{e.Detail}"));
        var count = 0;
        walkthrough.Play(
            play,
            afterTap: node =>
            {
                if (shots is null)
                    return;
                // The game settles before the capture. Screen is asked for only past the null
                // check above, matching hasScreen.
                play.Settle();
                DurableFile.Write(
                    Path.GetFullPath(Path.Combine(shots, $"{++count:000}-{node}.png")),
                    play.Game.Host.Screen!.Capture(play.Game)
                );
            }
        );
    }
}
