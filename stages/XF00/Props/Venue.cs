namespace Escape.Stages.XF00;

/// <summary>The venue's colours, and the roses that are everywhere in it.</summary>
static class Venue
{
    public static readonly Colour Ivory = 0xf8f0e4;
    public static readonly Colour Blush = 0xebc3bf;
    public static readonly Colour RosePink = 0xe7849c;
    public static readonly Colour Gold = 0xdcb257;
    public static readonly Colour Lilac = 0xb79ad6;
    public static readonly Colour Plum = 0x6b4a86;
    public static readonly Colour Sage = 0x7fa878;

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    static readonly Colour[] Blooms = [RosePink, 0xfffaf0, 0xf4b6c2, Lilac];

    /// <summary>A rose between its leaves; neighbours in a row differ in colour and lean.</summary>
    public static void Rose(this Brush b, Vector2 centre, float size, int index)
    {
        var colour = Blooms[index % Blooms.Length];
        using var sheet = b.Within(Rect.Around(centre, size));
        using var turned = b.Turn(index * 67, Square.Centre);
        b.Shape("M50 50 Q78 -14 122 6 Q118 52 50 50 Q36 116 -14 102 Q-12 58 50 50Z", Sage.Tone(index % 2 * -.18f));
        b.Disc(new(50, 50), 44, colour.Tone(-.1f));
        b.Shape("M50 4 Q78 2 84 28 Q104 48 86 70 Q78 98 50 92 Q22 100 14 70 Q-4 48 16 28 Q22 2 50 4Z", colour);
        b.Stroke(
            "M50 50 Q60 42 50 36 Q34 38 37 54 Q46 70 63 60 M68 48 Q68 22 42 22 M26 36 Q14 62 40 76 M56 78 Q80 72 81 52",
            colour.Mix(0xa84a68, .38f),
            4.5f
        );
    }
}
