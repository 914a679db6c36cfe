namespace Escape.Stages.QF00;

/// <summary>The bakery's colours, and the fir from which its decorations are made.</summary>
static class Festive
{
    public static readonly Colour Cranberry = 0xa82c42;
    public static readonly Colour Cream = 0xf6ead0;
    public static readonly Colour Fir = 0x2c6b4a;
    public static readonly Colour Gingerbread = 0xb06e38;
    public static readonly Colour Dough = 0xe6bd82;
    public static readonly Colour Icing = 0xfffaf0;
    public static readonly Colour Ice = 0x8fc6e4;
    public static readonly Colour Lamplight = 0xffd978;

    public static readonly Rect Square = StageSet.Square;

    /// <summary>A tuft of needles.</summary>
    public static void Sprig(Brush b, Vector2 centre, float radius, int seed)
    {
        const int Needles = 12;
        var chance = new Chance(seed);
        b.Disc(centre, radius * .72f, Fir.Tone(-.25f), 0);
        for (var needle = 0; needle < Needles; needle++)
        {
            var reach = Towards((needle + chance.Next()) * 360 / Needles) * radius;
            var colour = Fir.Mix(0x6fb070, chance.Next(0, .35f) - reach.Y / radius * .2f);
            b.Line(centre + reach * .15f, centre + reach, colour, radius * .2f);
        }
    }

    /// <summary>One unit in a direction, in degrees clockwise from straight up.</summary>
    public static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, -cos);
    }
}
