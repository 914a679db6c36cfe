/*
 * Builds the bars of a piece from its mode, seed and any chords given. A written melody is
 * returned at once over the verse chords; otherwise Compose draws a theme and Phrase lays it over
 * the question and the answer, with a second theme for the bridge. Phrase sets an aim for each bar
 * and Fit turns it into notes that suit the chord. Choices come from one seeded source, so the
 * order of the Pick calls is part of the result.
 */
namespace Escape.Art;

/// <summary>Invents a tune in AABA form: a question, its answer, a higher bridge, and the answer again.</summary>
sealed class Composer(Music music)
{
    const int Lowest = -1;
    const int Highest = 10;

    /// <summary>
    /// Each row must add up to the beats of a bar, and a motif may have at most five notes, since a
    /// contour has five offsets.
    /// </summary>
    static readonly float[][] MotifsInFour =
    [
        [1, .5f, .5f, 1, 1],
        [1.5f, .5f, 1, 1],
        [.5f, .5f, 1, 2],
        [1, 1, 1.5f, .5f],
        [1, .5f, .5f, 2],
        [2, .5f, .5f, 1],
    ];
    static readonly float[][] RepliesInFour =
    [
        [1, 1, 2],
        [1.5f, .5f, 2],
        [3, 1],
        [2, 2],
    ];
    static readonly float[][] MotifsInThree =
    [
        [1, 1, 1],
        [1.5f, .5f, 1],
        [1, .5f, .5f, 1],
        [2, .5f, .5f],
    ];
    static readonly float[][] RepliesInThree =
    [
        [2, 1],
        [1, 2],
    ];
    static readonly int[][] Contours =
    [
        [0, 1, 2, 3, 2],
        [0, -1, -2, -1, 0],
        [0, 1, 2, 0, -1],
        [0, 2, 1, 0, 1],
        [0, -1, 0, 2, 1],
        [0, 0, 1, 2, 3],
    ];

    readonly Chance chance = new(music.Seed, 7);

    public List<Bar> Compose()
    {
        var verse = Notation.Chords(music.Chords ?? Pick(music.Mode.Verses));
        if (music.Melody is { } melody)
            return Notation.Bars(melody, verse, music.Beats);
        if (verse.Length < 4)
            throw new ArgumentException("A verse needs at least four chords.");

        var theme = NewTheme(Pick([2, 4]));
        var question = Phrase(verse, theme, closes: false);
        // The answer keeps the verse's length but ends on the tonic, with the verse's last other
        // chord before it: roots 0, 5, 3, 4 become 0, 5, 4, 0, while 0, 3, 4, 0 stays as it is.
        var answer = Phrase([.. verse[..^2], verse[^1] == 0 ? verse[^2] : verse[^1], 0], theme, closes: true);
        var bridge = Phrase(Notation.Chords(music.Bridge ?? Pick(music.Mode.Bridges)), NewTheme(7), closes: false);
        return [.. question, .. answer, .. bridge.Select(bar => bar with { InBridge = true }), .. answer];
    }

    Theme NewTheme(int start) =>
        music.Beats == 3
            ? new(start, Pick(MotifsInThree), Pick(RepliesInThree), Pick(Contours))
            : new(start, Pick(MotifsInFour), Pick(RepliesInFour), Pick(Contours));

    /// <summary>The motif and its reply take turns, moved to fit each chord, and come to rest on one long note.</summary>
    List<Bar> Phrase(int[] roots, Theme theme, bool closes)
    {
        List<Bar> bars = [];
        var last = theme.Start;
        for (var i = 0; i < roots.Length - 1; i++)
        {
            var isMotif = i % 2 == 0;
            // A later motif bar sits two steps above the start in an open phrase and one below it
            // in a closing one. A reply carries on from the last note, turning down once that is
            // more than two steps above the start.
            var aim = isMotif
                ? theme.Start
                    + (
                        i == 0 ? 0
                        : closes ? -1
                        : 2
                    )
                : last + (last > theme.Start + 2 ? -1 : 1);
            var notes = isMotif
                ? Fit(roots[i], aim, theme.Motif, theme.Contour)
                : Fit(roots[i], aim, theme.Reply, [0, -1, -2]);
            bars.Add(new(roots[i], notes));
            last = notes[^1].Step;
        }
        var rest = closes ? Nearest(last, step => Mode.Degree(step) == 0) : ChordTone(last - 1, roots[^1]);
        bars.Add(new(roots[^1], [new(0, music.Beats - .5f, rest)]));
        return bars;
    }

    List<Bar.Note> Fit(int root, int aim, float[] rhythm, int[] contour)
    {
        List<Bar.Note> notes = [];
        var first = ChordTone(aim, root);
        float at = 0;
        for (var i = 0; i < rhythm.Length; i++)
        {
            var wanted = first + contour[i];
            var stressed = at == 0 || (music.Beats == 4 && at == 2) || rhythm[i] > 1;
            // Where the contour moves, the last step is barred, so that snapping to the chord
            // can't flatten the line. In major on root 0, offsets 0, 1, 2, 3 from step 2 give 2,
            // 3, 4 and then, on a stressed beat, 7 instead of a second 4.
            var stuck = i > 0 && contour[i] != contour[i - 1] ? notes[^1].Step : (int?)null;
            var step = Nearest(
                wanted,
                candidate => candidate != stuck && (stressed ? InChord(candidate, root) : music.Mode.Has(candidate))
            );
            notes.Add(new(at, rhythm[i], step));
            at += rhythm[i];
        }
        return notes;
    }

    int ChordTone(int aim, int root) => Nearest(aim, step => InChord(step, root));

    bool InChord(int step, int root) =>
        music.Mode.Has(step) && music.Mode.Chord(root).Any(tone => Mode.Degree(tone) == Mode.Degree(step));

    /// <summary>
    /// On a tie the lower step wins, as MinBy keeps the first.
    /// </summary>
    static int Nearest(int aim, Func<int, bool> fits) =>
        Enumerable.Range(Lowest, Highest - Lowest + 1).Where(fits).MinBy(step => Math.Abs(step - aim));

    /// <summary>
    /// The remainder keeps the index in range even if the draw equals the length.
    /// </summary>
    T Pick<T>(T[] choices) => choices[(int)chance.Next(0, choices.Length) % choices.Length];

    sealed record Theme(int Start, float[] Motif, float[] Reply, int[] Contour);
}
