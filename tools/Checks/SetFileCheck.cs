using System.Text.RegularExpressions;

namespace Escape.Tools;

/// <summary>
/// A set file lays out; a prop draws. No file of a stage's set sketches, holds a brush or gives a colour by its number:
/// what it would draw is a record of the stage's Props/, and its colours are named in the stage's palette.
/// </summary>
public static partial class SetFileCheck
{
    public static IEnumerable<string> Faults(Candidate candidate)
    {
        var files = SetFilesOf(candidate.Stage.Set.GetType().Namespace!);
        if (files.Length == 0)
            throw new FileNotFoundException($"No set file of {candidate.Stage.Code} was found in the source tree.");
        foreach (var file in files)
        foreach (var fault in FaultsIn(File.ReadAllText(file)))
            yield return $"{Path.GetFileName(file)}, {fault}";
    }

    /// <summary>Each thing that draws in a set file's text, with its line; comments and strings are passed over.</summary>
    public static IEnumerable<string> FaultsIn(string source)
    {
        var code = Code(source);
        foreach (Match found in Drawing().Matches(code))
        {
            var line = code[..found.Index].Count(c => c == '\n') + 1;
            var what = found.Value switch
            {
                "Sketch" => "a Sketch, which draws here: make it a record in Props/",
                "Brush" => "the brush, which only a prop may hold: make it a record in Props/",
                var number when number.StartsWith("0x", StringComparison.OrdinalIgnoreCase) =>
                    $"the colour {number}: name it in the stage's palette",
                _ => "a colour made from numbers: name it in the stage's palette",
            };
            yield return $"line {line}: {what}.";
        }
    }

    /// <summary>The set files of the stage in this namespace: "*_Set*.cs" under stages/, tutorial/ or tests/ that declare it.</summary>
    static string[] SetFilesOf(string space)
    {
        var root = SourceRoot();
        return
        [
            .. new[] { "stages", "tutorial", "tests" }
                .Select(folder => Path.Combine(root, folder))
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*_Set*.cs", SearchOption.AllDirectories))
                .Where(file => File.ReadLines(file).Any(line => line.Trim() == $"namespace {space};"))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>The folder of the solution, found upward from the tool or from where it runs.</summary>
    static string SourceRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Pantrovel.slnx")))
                    return folder.FullName;
        throw new FileNotFoundException("The source tree, which holds Pantrovel.slnx, was not found.");
    }

    /// <summary>The text with comments and the insides of strings and characters blanked, lines kept.</summary>
    static string Code(string source) =>
        Literal()
            .Replace(
                source,
                found =>
                    found.Value.StartsWith('/') || found.Value.Contains('"') || found.Value.StartsWith('\'')
                        ? Regex.Replace(found.Value, "[^\n]", " ")
                        : found.Value
            );

    [GeneratedRegex(@"\bSketch\b|\bBrush\b|\b0[xX][0-9a-fA-F_]+|\bnew\s+Colour\s*\(")]
    private static partial Regex Drawing();

    // Raw strings first, then verbatim and ordinary ones (interpolated or not), characters and comments.
    [GeneratedRegex(
        "\"\"\"[\\s\\S]*?\"\"\"|\\$?@\"(?:[^\"]|\"\")*\"|@?\\$?\"(?:[^\"\\\\\\n]|\\\\.)*\"|'(?:[^'\\\\\\n]|\\\\.)+'|//[^\\n]*|/\\*[\\s\\S]*?\\*/"
    )]
    private static partial Regex Literal();
}
