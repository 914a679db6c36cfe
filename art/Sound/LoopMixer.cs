namespace Escape.Art;

/// <summary>A stereo loop on which whatever rings past the end is heard at the start, so that it has no seam.</summary>
sealed class LoopMixer(float loopSeconds)
{
    const int Rate = Music.Rate;

    readonly float[] left = new float[(int)(loopSeconds * Rate)];
    readonly float[] right = new float[(int)(loopSeconds * Rate)];
    readonly Dictionary<(Instrument, int, float), float[]> played = [];

    /// <summary>Adds a note by its key number, where 69 is the A of 440 Hz.</summary>
    public void Add(Instrument instrument, int key, float at, float seconds, float gain, float pan)
    {
        if (!played.TryGetValue((instrument, key, seconds), out var note))
            played[(instrument, key, seconds)] = note = instrument.Play(440 * MathF.Pow(2, (key - 69) / 12f), seconds);
        var toLeft = gain * MathF.Sqrt(1 - pan);
        var toRight = gain * MathF.Sqrt(1 + pan);
        var place = (int)(at * Rate) % left.Length;
        foreach (var sample in note)
        {
            left[place] += sample * toLeft;
            right[place] += sample * toRight;
            if (++place == left.Length)
                place = 0;
        }
    }

    public float[][] Finish() =>
        [Reverberate(left, [1117, 1361, 1583, 1777]), Reverberate(right, [1153, 1319, 1619, 1741])];

    static float[] Reverberate(float[] dry, int[] delays)
    {
        const float feedback = .78f;
        const float brightness = .5f;
        const float wetness = .085f;
        // The room first hears the end of the loop, so its echoes are already there at the start.
        const int runUp = 2 * Rate;
        var wet = (float[])dry.Clone();
        foreach (var delay in delays)
        {
            var line = new float[delay];
            float echo = 0;
            for (var i = -runUp; i < dry.Length; i++)
            {
                var slot = (i + runUp) % delay;
                echo += (line[slot] - echo) * brightness;
                line[slot] = dry[i < 0 ? i + dry.Length : i] + echo * feedback;
                if (i >= 0)
                    wet[i] += echo * wetness;
            }
        }
        return wet;
    }
}
