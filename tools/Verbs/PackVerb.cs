/*
 * Builds the pack command, which writes one package for each pair of stage and package file that
 * has assets. Create settles which stages are meant and Pack does the writing, printing a line for
 * each package.
 */
using System.CommandLine;

namespace Escape.Tools;

/// <summary>Writes the stages' packages as a tree that any static web server can serve.</summary>
static class PackVerb
{
    public static Command Create()
    {
        var folder = Arguments.Out();
        Argument<string[]> codes = new("CODE") { Description = "The stages to pack (default: all)." };
        var verb = new Command("pack", "Write content packages for a web host.") { folder, codes };
        // With no codes given, the pattern fails to match and the whole catalogue is packed.
        verb.SetAction(given =>
            Pack(
                given.GetValue(codes) is [_, ..] chosen ? [.. chosen.Select(Arguments.StageOf)] : Catalogue.Stages,
                given.GetRequiredValue(folder)
            )
        );
        return verb;
    }

    static void Pack(IReadOnlyList<IStage> stages, string folder)
    {
        foreach (var stage in stages)
        foreach (var file in StagePackages.Files)
        {
            // A null or empty asset list writes no package.
            if (stage.AssetsOf(file) is not [_, ..] assets)
                continue;
            var path = Path.GetFullPath(Path.Combine(folder, PackageFormat.PathOf(stage.Code, file)));
            var bytes = StagePackages.Pack(new(stage.Code, file), assets);
            DurableFile.Write(path, bytes);
            // Whole-number division rounds down, so 1023 bytes print as 0 KB.
            Console.WriteLine($"{path}\t{assets.Length} assets\t{bytes.Length / 1024} KB");
        }
    }
}
