namespace Escape.Art;

/// <summary>A scale with the progressions that suit it. Steps count from 0 at the tonic, seven to the octave.</summary>
public sealed class Mode
{
    readonly int[] semitones;
    readonly int[] gaps;

    Mode(int[] semitones, int[] gaps, string[] verses, string[] bridges)
    {
        this.semitones = semitones;
        this.gaps = gaps;
        Verses = verses;
        Bridges = bridges;
    }

    public static Mode Major { get; } =
        new(
            [0, 2, 4, 5, 7, 9, 11],
            [],
            ["1 6 4 5", "1 4 2 5", "1 3 4 5", "1 6 2 5"],
            ["4 3 2 5", "6 3 4 5", "4 1 2 5"]
        );
    public static Mode Minor { get; } =
        new([0, 2, 3, 5, 7, 8, 10], [], ["1 6 3 7", "1 4 6 5", "1 3 6 7"], ["4 7 3 5", "6 3 4 5"]);
    public static Mode Dorian { get; } =
        new([0, 2, 3, 5, 7, 9, 10], [], ["1 4 1 7", "1 3 7 4"], ["3 7 4 5", "3 4 2 5"]);
    public static Mode Pentatonic { get; } =
        new(Major.semitones, [3, 6], ["1 6 4 5", "1 4 6 5"], ["6 4 2 5", "4 1 6 5"]);

    /// <summary>The bright Japanese scale of folk songs.</summary>
    public static Mode Yo { get; } = new(Major.semitones, [2, 6], ["1 4 2 5", "1 2 4 5"], ["4 2 4 5", "2 4 2 5"]);

    /// <summary>The dark Japanese scale of koto music.</summary>
    public static Mode In { get; } =
        new([0, 1, 3, 5, 7, 8, 10], [2, 6], ["1 4 1 2", "1 2 1 4"], ["4 2 4 2", "4 6 2 4"]);

    internal string[] Verses { get; }
    internal string[] Bridges { get; }

    internal static int Degree(int step) => (step % 7 + 7) % 7;

    internal int Semitones(int step) => semitones[Degree(step)] + (step - Degree(step)) / 7 * 12;

    internal bool Has(int step) => !gaps.Contains(Degree(step));

    /// <summary>The triad on a root. A scale with no third suspends the notes it lacks, as a koto would.</summary>
    internal int[] Chord(int root) =>
        [.. new[] { root, root + 2, root + 4 }.Select(step => Has(2) || Has(step) ? step : step + 1)];
}
