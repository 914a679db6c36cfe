namespace Escape.Engine;

/// <summary>Writes files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
public static class DurableFile
{
    const string DraftEnd = ".new";

    // That the disk is full, as the system says it: on Windows as an HRESULT, elsewhere as errno.
    const int NoSpace = 28;
    const int QuotaExceeded = 122;
    const int DiskFull = unchecked((int)0x80070070);
    const int HandleDiskFull = unchecked((int)0x80070027);

    /// <param name="isSpare">A copy that can be lost to a power cut need not wait for the disk.</param>
    /// <remarks>A draft that cannot be finished is removed, so that a full disk is not left fuller.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> content, bool isSpare = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + DraftEnd;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: !isSpare);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Discard(draft);
            throw;
        }
    }

    /// <summary>Removes the drafts that a game stopped in the middle of a write left in a folder and those within it.</summary>
    public static void SweepDrafts(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                foreach (var draft in Directory.EnumerateFiles(folder, $"*{DraftEnd}", SearchOption.AllDirectories))
                    Discard(draft);
        }
        catch (Exception fault) when (IsDiskFault(fault)) { }
    }

    /// <summary>Whether a fault is the disk's: full, read-only, missing or forbidden.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk or the player's share of it is full, so that making room would help.</summary>
    public static bool IsDiskFull(Exception fault) =>
        fault is IOException { HResult: var code }
        && (OperatingSystem.IsWindows() ? code is DiskFull or HandleDiskFull : code is NoSpace or QuotaExceeded);

    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (IsDiskFault(fault)) { }
    }
}
