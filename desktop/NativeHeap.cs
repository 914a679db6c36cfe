using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>Keeps the C library from hoarding the memory of pictures that have been freed.</summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    /// <summary>Left alone, glibc learns to keep blocks of a picture's size, in a separate pool for every thread.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        mallopt(MmapThreshold, 256 << 10);
        mallopt(ArenaMax, 4);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
