namespace Escape.Art;

/// <summary>A short sound made by a recipe, and brought to the same loudness as all the others.</summary>
public sealed record Effect(Action<Foley> Recipe) : Sound
{
    const float Level = .13f;

    /// <summary>A factor on every frequency: above 1 the thing sounds smaller.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>A factor on every time: above 1 it happens more slowly.</summary>
    public float Length { get; init; } = 1;

    public float Volume { get; init; } = 1;

    public override byte[] Wav()
    {
        var foley = new Foley(Pitch, Length);
        Recipe(foley);
        var samples = foley.Finish();
        return Encode(Foley.Rate, Signal.GainFor(Level * Volume, Foley.Rate / 10, samples), samples);
    }
}
