namespace Escape.Art;

/// <summary>A band-pass filter that stays stable while its centre moves.</summary>
sealed class BandFilter(float sharpness)
{
    float band;
    float low;

    public float Pass(float sample, float hz)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Min(hz / Foley.Rate, .45f));
        var passed = (band + tuning * (sample - low)) / (1 + tuning * (tuning + 1 / sharpness));
        band = 2 * passed - band;
        low += 2 * tuning * passed;
        return passed / sharpness;
    }
}
