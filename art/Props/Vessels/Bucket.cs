namespace Escape.Art;

/// <summary>A pail of tin, or of wooden staves.</summary>
public sealed record Bucket(Colour Colour) : Prop(new Rect(0, 0, 120, 140))
{
    public Colour? Liquid { get; init; }
    public bool Wooden { get; init; }

    public override void Draw(Brush b)
    {
        b.Tubing("M5 58 C0 -14 120 -14 115 58", Palette.Iron.Tone(.2f), 4);
        b.Slab(new(44, 0, 32, 10), Palette.Oak, 5);
        b.Mould("M4 54 H116 L102 128 C90 144 30 144 18 128Z", Colour, 8);
        if (Wooden)
            b.Stroke("M24 64 L33 134 M48 66 L51 138 M72 66 L69 138 M96 64 L87 134", Colour.Tone(-.3f), 1.2f);
        b.Tubing("M10 78 Q60 98 110 78 M17 114 Q60 134 103 114", Wooden ? Palette.Iron : Colour, 5);
        b.Opening(new(2, 39, 116, 30), Colour, Liquid);
    }
}
