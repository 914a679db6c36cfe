/*
 * Turns written degrees into scale steps counted from 0. Chords yields the roots, which Bars deals
 * out one to a bar, starting again when they run out, while Tune times the notes. Both split text
 * with Words and check degrees in Step.
 */
namespace Escape.Art;

/// <summary>Reads chords and tunes that are written as degrees of the scale.</summary>
static class Notation
{
    public static int[] Chords(string text) => [.. Words(text.Replace('|', ' ')).Select(Step)];

    public static List<Bar> Bars(string melody, int[] roots, int beats) =>
        [.. melody.Split('|').Select((bar, i) => new Bar(roots[i % roots.Length], Tune(Words(bar), beats)))];

    static List<Bar.Note> Tune(string[] words, int beats)
    {
        var share = (float)beats / words.Length;
        List<Bar.Note> notes = [];
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            // In "3 - 5 6" over four beats, 3 spans two words and lasts two beats. A rest ends the
            // hold.
            var held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            notes.Add(new(i * share, held * share, Step(words[i])));
        }
        return notes;
    }

    /// <summary>
    /// "1'" gives 0 + 7 = 7 and "6," gives 5 - 7 = -2.
    /// </summary>
    static int Step(string word) =>
        word[0] is >= '1' and <= '7' && word.Skip(1).All(mark => mark is '\'' or ',')
            ? word[0] - '1' + 7 * (word.Count('\'') - word.Count(','))
            : throw new FormatException($"\"{word}\" is not a degree of the scale.");

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
