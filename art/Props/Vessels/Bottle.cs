namespace Escape.Art;

/// <summary>A corked bottle of tinted glass.</summary>
public sealed record Bottle(Colour Colour) : Prop(new Rect(0, 0, 56, 160))
{
    public Colour? Liquid { get; init; }
    public float Level { get; init; } = .8f;
    public bool Labelled { get; init; } = true;
    public bool Open { get; init; }
    public Rect Face => new(10, 90, 36, 42);

    public override void Draw(Brush b)
    {
        if (!Open)
            b.Slab(new(20, 0, 16, 20), Palette.Oak, 3);
        b.Glassware(
            "M18 14 H38 V42 C38 58 56 58 56 82 V150 Q56 160 46 160 H10 Q0 160 0 150 V82 C0 58 18 58 18 42Z",
            new(0, 50, 56, 110),
            Colour,
            Liquid,
            Level
        );
        b.Slab(new(15, 11, 26, 8), Colour, 4, 1);
        b.Gleam("M23 26 V44 M14 65 Q8 71 7 80", 3);
        if (!Labelled)
            return;
        b.Slab(Face.Grow(4), Palette.Paper, 4, 1);
        b.Rim(Face.Grow(1), Palette.Brass, 1, 2);
    }
}
