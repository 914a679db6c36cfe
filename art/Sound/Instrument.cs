/*
 * Renders single notes as arrays of samples, by summing decaying modes, by reading a stored wave
 * or by filtering noise. Struck, Strung and Held each turn a few numbers into a Play function, and
 * the static properties keep one instance of each instrument. LoopMixer calls Play once for each
 * instrument, key and length and reuses the array, so Play must depend on nothing but its
 * arguments; that is why random sources are made afresh inside each call.
 */
namespace Escape.Art;

/// <summary>A voice of the band, which renders one note from its frequency and how long it is held.</summary>
public sealed class Instrument
{
    const int Rate = Music.Rate;

    Instrument(Func<float, float, float[]> play) => Play = play;

    /// <summary>
    /// These must stay stored instances rather than be built on each read, because the mixer looks
    /// up rendered notes by the instrument object.
    /// </summary>
    public static Instrument MusicBox { get; } = Struck(2.4f, (1, 1, 1), (2, .08f, .5f), (6.27f, .14f, .14f));
    public static Instrument Bells { get; } =
        Struck(3.6f, (1, .7f, 1), (1.003f, .2f, 1), (2, .3f, .6f), (3.01f, .14f, .35f), (5.4f, .07f, .15f));
    public static Instrument Marimba { get; } = Struck(1.1f, (1, 1.4f, 1), (4, .35f, .22f), (9.9f, .08f, .07f));
    /// <summary>
    /// The second mode lies .8 percent above the first, so the two beat against each other: about
    /// 3.5 times a second at 440 Hz.
    /// </summary>
    public static Instrument Vibraphone { get; } =
        Struck(2.8f, (1, .85f, 1), (1.008f, .15f, 1), (4, .16f, .3f), (10, .03f, .08f));
    public static Instrument Piano { get; } =
        Strung(4, position: .12f, dullness: 1.9f, stiffness: .0003f, sustain: .5f);
    public static Instrument Harp { get; } = Strung(3.2f, position: .3f, dullness: 1.7f, stiffness: 0, sustain: 1.5f);
    public static Instrument Guitar { get; } =
        Strung(3, position: .19f, dullness: 1.4f, stiffness: .00005f, sustain: .6f);
    public static Instrument Koto { get; } =
        Strung(2.2f, position: .11f, dullness: 1.15f, stiffness: .0001f, sustain: 1.2f);
    public static Instrument Bass { get; } = Strung(2.8f, position: .22f, dullness: 1.8f, stiffness: 0, sustain: .12f);
    public static Instrument Flute { get; } = Held(.08f, vibrato: .005f, breath: .12f, [1, .25f, .12f, .03f]);
    public static Instrument Strings { get; } =
        Held(.45f, vibrato: .003f, breath: 0, [.8f, .45f, .28f, .16f, .1f, .06f, .03f]);
    public static Instrument Chip { get; } = Held(.012f, vibrato: .002f, breath: 0, [.9f, 0, .28f, 0, .13f, 0, .05f]);

    /// <summary>
    /// Has no pitch, so the frequency is ignored. The noise falls to under one percent by the end,
    /// whatever the length.
    /// </summary>
    internal static Instrument Brushes { get; } =
        new(
            (_, seconds) =>
            {
                var chance = new Chance(1);
                var wires = new BandFilter(.8f);
                var samples = new float[(int)(seconds * Rate)];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = wires.Pass(chance.Next(-1, 1), 6500) * MathF.Exp(-5f * i / samples.Length);
                Signal.Fade(samples, Rate / 100, Rate / 50);
                return samples;
            }
        );

    internal Func<float, float, float[]> Play { get; }

    /// <summary>
    /// The held length is ignored, as a struck bar rings until it dies: each note lasts the full
    /// rings seconds, and Life is a mode's share of that.
    /// </summary>
    static Instrument Struck(float rings, params (float Ratio, float Gain, float Life)[] modes) =>
        new(
            (hz, _) =>
            {
                var samples = new float[(int)(rings * Rate)];
                foreach (var mode in modes)
                    Signal.AddMode(samples, Rate, hz * mode.Ratio, rings * mode.Life, mode.Gain);
                Signal.Fade(samples, Rate / 500, Rate / 10);
                return samples;
            }
        );

    /// <summary>A string set going at a share of its length; its higher partials are weaker, sharper and die sooner.</summary>
    static Instrument Strung(float rings, float position, float dullness, float stiffness, float sustain) =>
        new(
            (hz, seconds) =>
            {
                // A string sounds for as long as it is held and then for sustain seconds more, but
                // no longer than it can ring: a piano note held 1 second takes 1.5, and one held 6
                // takes 4.
                var samples = new float[(int)(Math.Min(rings, seconds + sustain) * Rate)];
                for (var n = 1; n <= 10; n++)
                {
                    // The first partial always gets 1. A partial with a still point where the
                    // string is set going drops out: at position .3 the tenth has sin(3π), which
                    // is zero.
                    var gain =
                        MathF.Sin(MathF.PI * n * position) / MathF.Sin(MathF.PI * position) / MathF.Pow(n, dullness);
                    // Stiffness pushes the upper partials sharp: at .0003 the tenth is about 1.5
                    // percent high. It also dies 3.7 times as fast as the first.
                    Signal.AddMode(
                        samples,
                        Rate,
                        hz * n * MathF.Sqrt(1 + stiffness * n * n),
                        rings / (.7f + .3f * n),
                        gain * .8f
                    );
                }
                // A second string, a little out of tune, gives the slow beat of a real instrument.
                Signal.AddMode(samples, Rate, hz * 1.0015, rings, .2);
                Signal.Fade(samples, Rate / 250, (int)(sustain * Rate));
                return samples;
            }
        );

    static Instrument Held(float attack, float vibrato, float breath, float[] harmonics)
    {
        const int size = 4096;
        const float vibratoHz = 5;
        // One cycle is worked out once for each instrument and only read afterwards, so a note
        // needs no sine per harmonic.
        var wave = Enumerable
            .Range(0, size)
            .Select(i => harmonics.Select((gain, n) => gain * MathF.Sin(MathF.Tau * (n + 1) * i / size)).Sum())
            .ToArray();
        return new(
            (hz, seconds) =>
            {
                var chance = new Chance((int)hz);
                var samples = new float[(int)((seconds + attack) * Rate)];
                double phase = 0;
                float air = 0;
                for (var i = 0; i < samples.Length; i++)
                {
                    var time = (float)i / Rate;
                    // Phase counts cycles, so its fraction times size is a valid index into the
                    // wave. The vibrato grows over the first half second, which leaves the start
                    // of a note steady.
                    phase +=
                        hz * (1 + vibrato * Math.Min(1, time * 2) * MathF.Sin(MathF.Tau * vibratoHz * time)) / Rate;
                    // Moving a fifth of the way to each new random value smooths the noise into a
                    // breath.
                    if (breath > 0)
                        air += (chance.Next(-breath, breath) - air) / 5;
                    // The tone sinks slowly while it is held, to half after three seconds.
                    samples[i] = (wave[(int)(phase % 1 * size)] + air) * .5f / (1 + time / 3);
                }
                Signal.Fade(samples, (int)(attack * Rate), (int)((attack + .06f) * Rate));
                return samples;
            }
        );
    }
}
