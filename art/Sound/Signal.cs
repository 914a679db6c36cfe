namespace Escape.Art;

/// <summary>The arithmetic on samples that effects and music share.</summary>
static class Signal
{
    /// <summary>Adds a sine that dies away by 60 dB in <paramref name="seconds"/>: one mode of a struck body.</summary>
    public static void AddMode(Span<float> samples, int rate, double hz, double seconds, double gain)
    {
        if (hz > rate * .45)
            return;
        var turn = Math.Tau * hz / rate;
        var damping = Math.Pow(.001, 1 / (seconds * rate));
        var feedback = 2 * damping * Math.Cos(turn);
        var loss = damping * damping;
        double before = 0;
        var now = gain * Math.Sin(turn);
        var count = Math.Min(samples.Length, (int)(seconds * rate));
        for (var i = 1; i < count; i++)
        {
            samples[i] += (float)now;
            (before, now) = (now, feedback * now - loss * before);
        }
    }

    public static void Fade(float[] samples, int rise, int fall)
    {
        for (var i = 0; i < Math.Min(rise, samples.Length); i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / fall;
    }

    /// <summary>The gain that brings the loudest window to a level, as far as the peaks leave room.</summary>
    public static float GainFor(float level, int window, params float[][] channels)
    {
        const float ceiling = .85f;
        double loudest = 0;
        float peak = 0;
        foreach (var samples in channels)
        {
            double energy = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                energy += samples[i] * samples[i];
                if (i >= window)
                    energy -= samples[i - window] * samples[i - window];
                if (energy > loudest)
                    loudest = energy;
                peak = Math.Max(peak, Math.Abs(samples[i]));
            }
        }
        return peak == 0 ? 0 : Math.Min(level / (float)Math.Sqrt(loudest / window), ceiling / peak);
    }
}
