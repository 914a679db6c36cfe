using System.CommandLine;

namespace Escape.Tools;

/// <summary>Draws labelled contact sheets of everything that a stage shows.</summary>
static class SheetVerb
{
    /// <summary>What <c>sheet</c> takes in place of a stage's code to draw the kit's props.</summary>
    public const string KitCode = "kit";

    public static Command Create()
    {
        var (code, folder) = (Arguments.Code(), Arguments.Out());
        Option<bool> hotspots = new("--hotspots") { Description = "Outline the buttons." };
        Option<string> only = new("--only")
        {
            HelpName = "TEXT",
            Description = "Only the views whose name holds one of these texts, joined by commas; drawn larger.",
        };
        Option<bool> clues = new("--clues")
        {
            Description =
                "One page for each lock: the lock as the player first meets it, beside the views that show its clue.",
        };
        var verb = new Command(
            "sheet",
            "Draw contact sheets of a stage's views, frames and items, or of the kit's props."
        )
        {
            code,
            folder,
            hotspots,
            only,
            clues,
        };
        verb.SetAction(given =>
        {
            var chosen = given.GetRequiredValue(code);
            if (given.GetValue(clues))
            {
                // The page holds no name; which lock it is for is said here, for the one who hands it out.
                foreach (var (lockName, name, png) in new CluePages(Arguments.StageOf(chosen)).Draw())
                {
                    var path = Path.GetFullPath(Path.Combine(given.GetRequiredValue(folder), $"{name}.png"));
                    DurableFile.Write(path, png);
                    Console.WriteLine($"{path}\t{lockName}");
                }
                return;
            }
            var sheets = new ContactSheets(
                chosen == KitCode ? new Kit_Set() : Arguments.StageOf(chosen).Set,
                given.GetValue(hotspots)
            );
            foreach (var (name, png) in sheets.Draw(given.GetValue(only)?.Split(',')))
            {
                var path = Path.GetFullPath(Path.Combine(given.GetRequiredValue(folder), $"{name}.png"));
                DurableFile.Write(path, png);
                Console.WriteLine(path);
            }
        });
        return verb;
    }
}
