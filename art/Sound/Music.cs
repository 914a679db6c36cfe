namespace Escape.Art;

/// <summary>A calm, seamless loop of at least half a minute, in a key such as "C", "F#" or "Bb".</summary>
public sealed record Music(string Key, Mode Mode, Ensemble Ensemble) : Sound
{
    internal const int Rate = 32000;
    const float ShortestSeconds = 30;

    // Well under the effects, which must be heard over it.
    const float Level = .055f;

    public static Music Hub =>
        new("F", Mode.Major, Ensemble.Guitar with { Lead = Instrument.Vibraphone })
        {
            Tempo = 92,
            Chords = "1 6 4 5 | 1 6 5 1 | 4 3 2 5 | 1 4 5 1",
            Melody = """
                3 - 5 6 5 - 3 - | 1 - 2 3 6, - - - | 6, - 1 2 4 - 3 - | 2 - - . |
                3 - 5 6 5 - 3 - | 6 - 5 6 1' - - - | 7 - 6 5 2 - 3 2 | 1 - - . |
                6 - - 7 1' - 6 - | 5 - - 6 7 - 5 - | 4 - - 5 6 - 4 3 | 2 - 5 4 |
                3 - 5 6 5 - 3 - | 4 - 6 7 1' - 6 - | 5 - 4 3 2 - 7, - | 1 - - .
                """,
        };

    public static Music Credits =>
        new("G", Mode.Major, Ensemble.Toy with { Lead = Instrument.Flute, Chords = Instrument.Guitar })
        {
            Tempo = 112,
            Chords = "1 4 1 5 | 1 4 5 1 | 6 3 4 5 | 1 4 5 1",
            Melody = """
                1 - 3 4 5 - 5 - | 6 - 1' 6 4 - - - | 5 - 3 5 1' - 5 3 | 2 - - . |
                1 - 3 4 5 - 5 - | 6 - 1' 2' 1' - 6 - | 5 - 4 3 2 - 5 - | 1 - - . |
                6 - - 7 1' 7 6 - | 5 - 3 - | 4 - - 5 6 5 4 - | 2 - 3 4 5 - - . |
                1 - 3 4 5 - 1' - | 1' - 7 6 4 - 6 - | 5 - 6 7 2' - 7 - | 1' - - .
                """,
        };

    /// <summary>Beats to the minute.</summary>
    public float Tempo { get; init; } = 84;

    /// <summary>Beats to the bar: 3 or 4.</summary>
    public int Beats { get; init; } = 4;

    /// <summary>Chooses the tune, and the chords where none are given.</summary>
    public int Seed { get; init; }

    /// <summary>The verse's chords as degrees, one to a bar: "1 6 4 5". Under a written melody, all of its chords.</summary>
    public string? Chords { get; init; }

    /// <summary>The chords of an invented tune's bridge.</summary>
    public string? Bridge { get; init; }

    /// <summary>
    /// A written tune. Bars are parted by | and shared evenly among their words: a degree (with ' for the octave
    /// above, a comma for the one below), - to hold it within the bar, or a full stop to rest.
    /// </summary>
    public string? Melody { get; init; }

    /// <summary>The key's number, kept between middle C and the B above it.</summary>
    int Tonic =>
        "C D EF G A B".IndexOf(Key[0]) is var letter and >= 0 && Key[1..] is "" or "#" or "b"
            ? 60 + (letter + Key.Count('#') - Key.Count('b') + 12) % 12
            : throw new FormatException($"\"{Key}\" is not a key.");

    public override byte[] Wav()
    {
        if (Beats is not (3 or 4) || Tempo <= 0)
            throw new ArgumentException("Music needs three or four beats to the bar and a tempo above zero.");
        var bars = new Composer(this).Compose();
        var seconds = bars.Count * Beats * 60 / Tempo;
        var choruses = (int)MathF.Ceiling(ShortestSeconds / seconds);
        var mixer = new LoopMixer(seconds * choruses);
        var band = new Band(this, Tonic, mixer);
        for (var i = 0; i < bars.Count * choruses; i++)
            band.Play(bars[i % bars.Count], i, bars[(i + 1) % bars.Count]);
        var channels = mixer.Finish();
        return Encode(Rate, Signal.GainFor(Level, 2 * Rate, channels), channels);
    }
}
