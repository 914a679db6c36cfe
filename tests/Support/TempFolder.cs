/*
 * Creates a uniquely named directory under the system's temporary folder when constructed, and
 * deletes it with all its contents when disposed.
 */
namespace Escape.Tests;

/// <summary>An empty folder that goes with the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pantrovel-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public string[] Files => Directory.GetFiles(Path, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
