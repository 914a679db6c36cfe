namespace Escape.Art;

/// <summary>A glass jar with a coloured lid, holding a liquid or any prop.</summary>
public sealed record Jar(Colour Colour) : Prop(new Rect(0, 0, 90, 116))
{
    public Colour? Liquid { get; init; }
    public float Level { get; init; } = .8f;
    public Prop? Contents { get; init; }
    public bool Open { get; init; }
    public Rect Inside => new(12, 38, 66, 70);

    public override void Draw(Brush b)
    {
        Contents?.At(Inside).Draw(b);
        b.Glassware(
            "M14 10 H76 V22 Q90 28 90 44 V100 Q90 116 74 116 H16 Q0 116 0 100 V44 Q0 28 14 22Z",
            new(0, 24, 90, 92),
            0xcfe8ee,
            Liquid,
            Level
        );
        b.Gleam("M17 34 Q10 38 10 48 V84 M10 94 h.1", 4);
        if (Open)
        {
            b.Gleam("M13 11 H77 M14 17 H76", 3);
            return;
        }
        b.Slab(new(9, 0, 72, 19), Colour, 5);
        for (var x = 17; x < 78; x += 7)
            b.Line(new(x, 6), new(x, 15), Colour.Tone(-.2f), 1.2f);
    }
}
