namespace Escape.Engine;

/// <summary>Writes files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
public static class DurableFile
{
    /// <param name="isSpare">A copy that can be lost to a power cut need not wait for the disk.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool isSpare = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: !isSpare);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether a fault is the disk's: full, read-only, missing or forbidden.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
