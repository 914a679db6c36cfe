namespace Escape.Art;

/// <summary>Chance that depends only on a place, so a pattern stays the same whichever part of it is drawn.</summary>
public sealed class Chance(int column, int row = 0)
{
    uint state = (uint)column * 0x9e3779b1 + (uint)row * 0x85ebca77;

    public float Next(float from = 0, float to = 1)
    {
        state += 0x6d2b79f5;
        var mixed = (state ^ state >> 16) * 0x7feb352d;
        mixed = (mixed ^ mixed >> 15) * 0x846ca68b;
        return float.Lerp(from, to, (mixed >> 8) / (float)(1 << 24));
    }

    public Vector2 In(Rect r) => r.At(Next(), Next());

    /// <summary>A colour a little lighter or darker.</summary>
    public Colour Vary(Colour colour, float by) => colour.Tone(Next(-by, by));
}
