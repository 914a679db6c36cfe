/*
 * Turns bars of steps and beats into timed notes on the loop mixer. Play takes one bar: it sounds
 * the tune as written, then derives the chords, the bass and an optional held pad from the bar's
 * root. All of them go through Sound, which converts beats to seconds and adds a small unevenness
 * from one seeded source, so an added or moved call changes the touch of the notes after it.
 */
namespace Escape.Art;

/// <summary>Plays the bars of a piece with its ensemble, adding the chords and the bass to the tune.</summary>
sealed class Band(Music music, int tonic, LoopMixer mixer)
{
    const int LowestBass = 40;
    const int LowestChord = 53;

    static readonly int[] BrokenInFour = [0, 1, 2, 1, 3, 2, 1, 2];
    static readonly int[] BrokenInThree = [0, 1, 2, 3, 2, 1];

    readonly Ensemble ensemble = music.Ensemble;
    readonly Chance touch = new(music.Seed, 3);

    public void Play(Bar bar, int index, Bar next)
    {
        var start = index * music.Beats;
        var lead = bar.InBridge ? ensemble.BridgeLead ?? ensemble.Lead : ensemble.Lead;
        foreach (var note in bar.Tune)
            Sound(
                lead,
                Key(note.Step) + 12 * ensemble.Octave,
                start + note.At,
                note.Beats,
                note.At == 0 ? 1 : .85f,
                .1f
            );
        PlayChords(bar, start);
        PlayBass(bar, next, start);
        if (ensemble.Pad is { } pad)
            foreach (var key in Voicing(bar))
                Sound(pad, key, start, music.Beats, .14f, key % 2 == 0 ? .6f : -.6f);
    }

    void PlayChords(Bar bar, int start)
    {
        var chord = Voicing(bar).Select(key => key + 12 * ensemble.Octave).ToArray();
        // The first voice comes again an octave up as index 3, which the broken patterns need and
        // which keeps Sparse in range for up to five beats.
        int[] rising = [.. chord, chord[0] + 12];
        switch (ensemble.Backing)
        {
            case Backing.Flowing:
                foreach (var (i, voice) in (music.Beats == 3 ? BrokenInThree : BrokenInFour).Index())
                    Sound(ensemble.Chords, rising[voice], start + i / 2f, 1, i % 2 == 0 ? .33f : .25f, -.4f);
                break;
            case Backing.Sparse:
                for (var beat = 1; beat < music.Beats; beat++)
                    Sound(ensemble.Chords, rising[beat - 1], start + beat, 1.5f, .4f, -.4f);
                break;
            case Backing.Bouncing:
                for (var beat = 1; beat < music.Beats; beat += music.Beats == 3 ? 1 : 2)
                    Strum(chord, start + beat, .4f);
                break;
            case Backing.Swing:
                Strum(chord, start, 1);
                Strum(chord, start + 1.5f, 1);
                for (var beat = 0; beat < music.Beats; beat++)
                    Sound(Instrument.Brushes, 0, start + beat, .6f, beat % 2 == 1 ? .3f : .14f, .5f);
                break;
        }
    }

    void PlayBass(Bar bar, Bar next, int start)
    {
        int[] chord = [.. music.Mode.Chord(bar.Root).Select(step => Above(LowestBass, Key(step)))];
        // Swing ends the bar a semitone below the next root to lead into it; three chord tones and
        // this note fill four beats.
        int[] line = ensemble.Backing switch
        {
            Backing.Swing => [.. chord.Take(music.Beats - 1), Above(LowestBass, Key(next.Root)) - 1],
            Backing.Bouncing or Backing.Flowing when music.Beats == 4 => [chord[0], chord[2]],
            _ => [chord[0]],
        };
        var beats = (float)music.Beats / line.Length;
        foreach (var (i, key) in line.Index())
            Sound(ensemble.Bass, key, start + i * beats, beats, i == 0 ? .5f : .4f, 0);
    }

    void Strum(int[] chord, float at, float beats)
    {
        foreach (var (i, key) in chord.Index())
            Sound(ensemble.Chords, key, at + i * .015f, beats, .2f, -.4f);
    }

    /// <summary>Every chord is folded into the same octave, so common notes stay and the others move by step.</summary>
    int[] Voicing(Bar bar)
    {
        var steps = music.Mode.Chord(bar.Root);
        // The bass has the root, so the chord drops it for a seventh, or a ninth on the tonic: in
        // major, root 4 gives steps 6, 8, 10 and root 0 gives 2, 4, 8.
        if (ensemble.Backing == Backing.Swing)
            steps = [steps[1], steps[2], bar.Root + (bar.Root == 0 ? 8 : 6)];
        return [.. steps.Select(step => Above(LowestChord, Key(step))).Order()];
    }

    void Sound(Instrument instrument, int key, float at, float beats, float gain, float pan)
    {
        // An off-beat moves from .5 to about .67 of its beat; the window reaches past .5 to catch
        // the later notes of a strum.
        if (ensemble.Backing == Backing.Swing && at % 1 is > .49f and < .6f)
            at += 1 / 6f;
        var beat = 60 / music.Tempo;
        // Only start and gain vary, not the length, because the mixer reuses a rendered note by
        // instrument, key and length.
        mixer.Add(instrument, key, at * beat + touch.Next(0, .008f), beats * beat, gain * touch.Next(.88f, 1), pan);
    }

    int Key(int step) => tonic + music.Mode.Semitones(step);

    /// <summary>
    /// Moves a key by whole octaves into the twelve keys from lowest up. The second remainder
    /// serves keys below it: for lowest 40, key 38 gives -2, then 10, so 50.
    /// </summary>
    static int Above(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;
}
