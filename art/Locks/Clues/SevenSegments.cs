namespace Escape.Art;

/// <summary>Digits as the bars of a calculator's display.</summary>
public static class SevenSegments
{
    static readonly string[] Digits = "abcdef bc abdeg abcdg bcfg acdfg acdefg abc abcdefg abcdfg".Split(' ');

    /// <summary>The bars of a digit, lettered clockwise from the top, with "g" across the middle.</summary>
    public static string Of(int digit) => Digits[digit];
}
