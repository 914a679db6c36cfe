namespace Escape.Tools;

/// <summary>Every picture draws and every clip sounds. One that is asked for but not listed fails the checks that play.</summary>
public static class AssetCheck
{
    public static IEnumerable<string> Faults(Candidate candidate) =>
        StagePackages
            .Files.SelectMany(candidate.Stage.AssetsOf)
            .ToArray()
            .AsParallel()
            .Select(FaultOf)
            .OfType<string>()
            .Order();

    public static string? FaultOf(Asset asset)
    {
        try
        {
            return asset.Make().Length == 0 ? $"{asset.Path} is empty." : null;
        }
        catch (Exception thrown)
        {
            return $"{asset.Path}: {thrown.Message}";
        }
    }
}
