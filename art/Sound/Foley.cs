/*
 * Mixes the layers of a recipe into one mono buffer that grows as needed. Tonal layers go through
 * Ring straight to Signal.AddMode, while noise, glides and voices hand Lay a function that gives
 * one sample at a time; both get their stretch of the buffer from Room. Pitch is applied where a
 * frequency becomes sound and stretch in Room, so layers built from other layers must pass on
 * plain values or they would be scaled twice. Finish comes last and returns a filtered copy with
 * faint echoes.
 */
namespace Escape.Art;

/// <summary>The workbench of an effect: layers are laid on it at times in seconds, with pitches in hertz.</summary>
public sealed class Foley(float pitch, float stretch)
{
    public const int Rate = 44100;

    /// <summary>
    /// The seed is fixed, so a recipe gives the same sound each time, and a new draw changes the
    /// random values of the layers after it.
    /// </summary>
    readonly Chance chance = new(1);
    float[] samples = [];

    public float Any(float from, float to) => chance.Next(from, to);

    /// <summary>A pure tone that dies away.</summary>
    public void Ring(float at, float hz, float seconds, float gain = 1) =>
        Signal.AddMode(Room(at, seconds), Rate, hz * pitch, seconds * stretch, gain);

    /// <summary>
    /// Lower pieces ring longer: about .14 seconds at 300 Hz and .07 at 1000 Hz.
    /// </summary>
    public void Wood(float at, float hz, float gain = 1) =>
        Strike(at, hz, .04f + 30 / hz, gain, [1, 1.58f, 2.31f, 3.17f, 4.4f, 5.9f]);

    public void Metal(float at, float hz, float seconds = .07f, float gain = 1) =>
        Strike(at, hz, seconds, gain, [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f, 5.43f]);

    public void Glass(float at, float hz, float seconds = .3f, float gain = 1) =>
        Strike(at, hz, seconds, gain, [1, 2.32f, 4.25f]);

    /// <summary>A soft mallet on a tuned bar.</summary>
    public void Chime(float at, float hz, float seconds, float gain = 1)
    {
        Ring(at, hz, seconds, gain);
        Ring(at, hz * 2, seconds / 2, gain / 6);
        Ring(at, hz * 4, seconds / 5, gain / 10);
    }

    /// <summary>A band of noise that slides between two pitches, rising for the share <paramref name="swell"/> of its time.</summary>
    public void Noise(
        float at,
        float seconds,
        float fromHz,
        float toHz,
        float gain = 1,
        float swell = .3f,
        float sharpness = 1.2f
    )
    {
        // The filters remember earlier samples, so each call needs its own pair; two in a row cut
        // more steeply outside the band.
        BandFilter first = new(sharpness),
            second = new(sharpness);
        // A narrow band lets less through, so the gain makes up for it.
        var level = gain * MathF.Sqrt(Rate * sharpness / (fromHz + toHz));
        Lay(
            at,
            seconds,
            t =>
            {
                var hz = float.Lerp(fromHz, toHz, t) * pitch;
                return second.Pass(first.Pass(Any(-1, 1), hz), hz) * level * Envelope(t, swell);
            }
        );
    }

    public void Glide(float at, float seconds, float fromHz, float toHz, float gain = 1, float swell = .05f)
    {
        // Phase is summed sample by sample because the frequency changes all the time. It moves by
        // equal ratios, so a glide from 200 to 800 Hz passes 400 halfway; both ends must be above
        // zero.
        double phase = 0;
        Lay(
            at,
            seconds,
            t =>
            {
                phase += Math.Tau * fromHz * MathF.Pow(toHz / fromHz, t) * pitch / Rate;
                return (float)Math.Sin(phase) * gain * Envelope(t, swell);
            }
        );
    }

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public void Bubble(float at, float hz, float gain = 1) => Glide(at, .015f + 30 / hz, hz, hz * 1.7f, gain);

    /// <summary>A throat and a mouth, each following a contour; a pitch below 100 Hz creaks like a hinge.</summary>
    public void Voice(
        float at,
        float seconds,
        float[] hz,
        float[] mouthHz,
        float rough = .1f,
        float gain = 1,
        float swell = .2f
    )
    {
        BandFilter first = new(5),
            second = new(6),
            third = new(7);
        float phase = 0,
            jitter = 1;
        Lay(
            at,
            seconds,
            t =>
            {
                var step = Along(hz, t) * pitch * jitter / Rate;
                phase += step;
                // The jitter is drawn anew only when a cycle ends, so the pitch wavers from cycle
                // to cycle without a jump inside one. A rough of .1 shifts it by up to 2.5
                // percent.
                if (phase >= 1)
                {
                    phase -= 1;
                    jitter = 1 + Any(-rough, rough) / 4;
                }
                // Spreading the sawtooth's fall over two samples keeps it from aliasing.
                var source = (1 - 2 * phase) * Math.Min(1, Math.Min(phase, 1 - phase) / step) + Any(-rough, rough);
                var formant = Along(mouthHz, t) * pitch;
                var voiced =
                    first.Pass(source, formant)
                    + second.Pass(source, formant * 2.1f) * .8f
                    + third.Pass(source, formant * 3.6f) * .4f;
                // The last factor takes the sound down to nothing over the final eighth of its
                // time.
                return voiced * gain * 3 * MathF.Sqrt(Envelope(t, swell)) * Math.Min(1, (1 - t) * 8);
            }
        );
    }

    /// <summary>Lays grains at uneven times, giving each its time and a gain that falls towards the end.</summary>
    public void Scatter(float at, float seconds, int count, Action<float, float> grain)
    {
        for (var i = 0; i < count; i++)
        {
            // Each grain falls somewhere in its own slot, so they are uneven but never bunch up:
            // with four grains, the third lies between .5 and .75 of the time.
            var t = (i + Any(0, 1)) / count;
            grain(at + t * seconds, Any(.3f, 1) * (1 - .8f * t));
        }
    }

    public void Repeat(int count, float every, Action<float> stroke)
    {
        for (var i = 0; i < count; i++)
            stroke(i * every);
    }

    internal float[] Finish()
    {
        const float rumbleLeak = .995f;
        const float softening = .7f;
        const int reflection = Rate / 43;
        // The extra length leaves room for three echoes, about 23 ms apart, each .12 times as loud
        // as the one before.
        var heard = new float[samples.Length + 3 * reflection];
        float before = 0,
            centred = 0,
            soft = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var sample = i < samples.Length ? samples[i] : 0;
            // This takes out any constant offset and very slow movement; the next filter then
            // dulls the highest frequencies.
            centred = sample - before + rumbleLeak * centred;
            before = sample;
            soft += softening * (centred - soft);
            heard[i] = soft + (i < reflection ? 0 : heard[i - reflection] * .12f);
        }
        Signal.Fade(heard, Rate / 1000, Rate / 100);
        return heard;
    }

    /// <summary>
    /// Higher modes are weaker and die sooner: the third gets gain / 2.4 and seconds / 1.7. A
    /// slight random detuning keeps repeated strikes from sounding alike, and a 15 ms burst of
    /// noise makes the knock.
    /// </summary>
    void Strike(float at, float hz, float seconds, float gain, float[] modes)
    {
        for (var i = 0; i < modes.Length; i++)
            Ring(
                at,
                hz * modes[i] * Any(.99f, 1.01f),
                seconds / (1 + .35f * i),
                (i % 2 == 0 ? gain : -gain) / (1 + .7f * i)
            );
        Noise(at, .015f, hz * 3, hz * 2, gain * .6f, swell: .05f, sharpness: .6f);
    }

    /// <summary>
    /// Calls sampleAt once for each sample, in order, as functions with filters or a phase rely on.
    /// The time it passes runs from 0 to just below 1, which keeps Envelope and Along in range.
    /// </summary>
    void Lay(float at, float seconds, Func<float, float> sampleAt)
    {
        var room = Room(at, seconds);
        for (var i = 0; i < room.Length; i++)
            room[i] += sampleAt((float)i / room.Length);
    }

    /// <summary>
    /// Growing the buffer replaces the array, so a span must be used up before Room is called
    /// again; otherwise its samples could go to the old array and be lost. The start must not be
    /// negative.
    /// </summary>
    Span<float> Room(float at, float seconds)
    {
        var start = (int)(at * stretch * Rate);
        var count = (int)(seconds * stretch * Rate);
        if (start + count > samples.Length)
            Array.Resize(ref samples, start + count);
        return samples.AsSpan(start, count);
    }

    static float Envelope(float t, float swell) => t < swell ? t / swell : MathF.Pow((1 - t) / (1 - swell), 2);

    /// <summary>
    /// Reads a contour as evenly spaced points joined by straight lines: with three points, .75
    /// lies halfway between the second and the third. A single point gives a constant.
    /// </summary>
    static float Along(float[] contour, float t)
    {
        var place = t * (contour.Length - 1);
        var index = (int)place;
        return float.Lerp(contour[index], contour[Math.Min(index + 1, contour.Length - 1)], place - index);
    }
}
