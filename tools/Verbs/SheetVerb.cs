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
        var verb = new Command(
            "sheet",
            "Draw contact sheets of a stage's views, frames and items, or of the kit's props."
        )
        {
            code,
            folder,
            hotspots,
            only,
        };
        verb.SetAction(given =>
        {
            var chosen = given.GetRequiredValue(code);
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
