using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>Keeps the C library from hoarding the memory of pictures that have been freed.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    /// <summary>glibc's own: free space above this at the top of a pool goes back to the system.</summary>
    const int Trimmed = 128 << 10;

    /// <summary>Blocks larger than this are mapped from the system for each picture, and unmapped when it is freed.</summary>
    const int Handed = 256 << 10;

    /// <summary>While drawing, blocks up to this size are kept for the next picture. A whole picture's pixels are larger
    /// and are still mapped for each one: kept too, on every core at once, they raised the drawing's peak by a fifth
    /// and gained it little.</summary>
    const int Kept = 512 << 10;

    static readonly Lock gate = new();
    static int drawing;

    static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Left alone, glibc learns to keep blocks of a picture's size, in a separate pool for every thread.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (!IsGlibc)
            return;
        mallopt(MmapThreshold, Handed);
        mallopt(ArenaMax, 4);
    }

    /// <summary>How long drawing must have stopped before what it left behind is given back: a stage's first package
    /// is followed at once by the one drawn after entry, and the player should not wait for the giving back.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(.5);

    /// <summary>Counts the times that drawing stopped, so that a giving back that drawing has overtaken is skipped.</summary>
    static int stops;

    /// <summary>While a stage's packages are drawn, freed blocks are used again instead of going back to the system
    /// one picture at a time, which costs every core a pause each time; once drawing has stopped for a moment, they
    /// are all given back at once.</summary>
    public static IDisposable WhileDrawing()
    {
        lock (gate)
            if (drawing++ == 0 && IsGlibc)
            {
                mallopt(MmapThreshold, Kept);
                mallopt(TrimThreshold, int.MaxValue);
            }
        return new Scope(() =>
        {
            lock (gate)
                if (--drawing == 0 && IsGlibc)
                {
                    var stop = ++stops;
                    _ = Task.Delay(Quiet).ContinueWith(_ => GiveBackAfter(stop), TaskScheduler.Default);
                }
        });
    }

    /// <summary>Some package is being drawn.</summary>
    public static bool IsDrawing
    {
        get
        {
            lock (gate)
                return drawing > 0;
        }
    }

    static void GiveBackAfter(int stop)
    {
        lock (gate)
        {
            if (drawing > 0 || stop != stops)
                return;
            // Drawing leaves some 200 MB of managed garbage and loose heap behind, which would otherwise stay with
            // the process for as long as the stage is played; compacting it takes some 60 ms.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            mallopt(MmapThreshold, Handed);
            mallopt(TrimThreshold, Trimmed);
            malloc_trim(0);
        }
    }

    sealed class Scope(Action end) : IDisposable
    {
        int ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
                end();
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
