namespace Escape.Art;

/// <summary>Who plays the tune, the chords and the bass, and in what manner.</summary>
public sealed record Ensemble(Instrument Lead, Instrument Chords, Instrument Bass, Backing Backing)
{
    public static Ensemble MusicBox =>
        new(Instrument.MusicBox, Instrument.MusicBox, Instrument.Harp, Backing.Flowing) { Octave = 1 };
    public static Ensemble FeltPiano => new(Instrument.Piano, Instrument.Piano, Instrument.Piano, Backing.Flowing);
    public static Ensemble Harp => new(Instrument.Harp, Instrument.Harp, Instrument.Harp, Backing.Flowing);
    public static Ensemble KotoAndFlute =>
        new(Instrument.Flute, Instrument.Koto, Instrument.Koto, Backing.Sparse) { BridgeLead = Instrument.Koto };
    public static Ensemble Guitar => new(Instrument.Guitar, Instrument.Guitar, Instrument.Bass, Backing.Flowing);
    public static Ensemble Jazz => new(Instrument.Vibraphone, Instrument.Piano, Instrument.Bass, Backing.Swing);
    public static Ensemble Toy =>
        new(Instrument.Marimba, Instrument.Marimba, Instrument.Bass, Backing.Bouncing)
        {
            BridgeLead = Instrument.MusicBox,
        };
    public static Ensemble Bells =>
        new(Instrument.Bells, Instrument.Harp, Instrument.Piano, Backing.Sparse) { Pad = Instrument.Strings };
    public static Ensemble Chiptune => new(Instrument.Chip, Instrument.Chip, Instrument.Bass, Backing.Bouncing);
    public static Ensemble Strings =>
        new(Instrument.Piano, Instrument.Harp, Instrument.Strings, Backing.Sparse) { Pad = Instrument.Strings };

    /// <summary>Takes over the tune in the bridge.</summary>
    public Instrument? BridgeLead { get; init; }

    /// <summary>Holds each chord quietly behind the rest.</summary>
    public Instrument? Pad { get; init; }

    /// <summary>Octaves by which the tune and the chords are raised.</summary>
    public int Octave { get; init; }
}
