namespace Escape.Engine;

/// <summary>A colour with straight alpha. An integer such as <c>0xb8503f</c> converts to an opaque one.</summary>
public readonly record struct Colour(byte Red, byte Green, byte Blue, byte Alpha = 255)
{
    public static readonly Colour White = 0xffffff;
    public static readonly Colour Black = 0x000000;
    public static readonly Colour Clear = default;

    /// <summary>The warmest light in any picture.</summary>
    public static readonly Colour Day = 0xfff6e2;

    /// <summary>The deepest shade in any picture.</summary>
    public static readonly Colour Night = 0x2a1c33;

    public static implicit operator Colour(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Towards warm light above 0, towards cool shade below: never plain white or black.</summary>
    public Colour Tone(float by) => Mix(by > 0 ? Day : Night, Math.Abs(by));

    /// <summary>Part of the way to another colour, keeping this one's alpha.</summary>
    public Colour Mix(Colour other, float share)
    {
        byte Between(byte from, byte to) => (byte)Math.Round(float.Lerp(from, to, Math.Clamp(share, 0, 1)));
        return new(Between(Red, other.Red), Between(Green, other.Green), Between(Blue, other.Blue), Alpha);
    }

    /// <summary>The same colour at an opacity from 0 to 1.</summary>
    public Colour Faded(float opacity) => this with { Alpha = (byte)Math.Round(255 * Math.Clamp(opacity, 0, 1)) };
}
