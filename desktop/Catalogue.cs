using System.Reflection;

namespace Escape.Desktop;

/// <summary>The stages in this build. They are found, so adding one edits no shared file.</summary>
public static class Catalogue
{
    static readonly Assembly[] Homes = [Assembly.Load("Escape.Tutorial"), Assembly.Load("Escape.Stages")];

    public static IReadOnlyList<IStage> Stages { get; } =
    [
        .. Homes
            .SelectMany(home => home.GetExportedTypes())
            .Where(type => type.IsAssignableTo(typeof(IStage)))
            .Select(type => (IStage)Activator.CreateInstance(type)!),
    ];

    /// <summary>Differs whenever any code that draws or composes does.</summary>
    public static string ContentBuild =>
        string.Join(
            ' ',
            Homes
                .Append(typeof(Brush).Assembly)
                .Append(typeof(Template.Stage).Assembly)
                .Select(home => home.ManifestModule.ModuleVersionId)
        );
}
