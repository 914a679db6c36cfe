namespace Escape.Art;

/// <summary>A candle in a brass holder, with room above it for its flame.</summary>
public sealed record Candle(Colour Colour) : Prop(new Rect(0, 0, 80, 150))
{
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        b.Tubing("M60 136 C84 138 82 112 66 120 Q60 126 62 134", Palette.Brass, 4);
        b.Plump(new(0, 132, 72, 18), Palette.Brass);
        b.Slab(new(23, 48, 26, 84), Colour, 4, 4);
        b.Mould("M22 50 Q36 44 50 50 V64 Q46 70 43 60 Q39 56 37 72 Q33 80 30 70 Q29 56 22 62Z", Colour.Tone(.4f), 1);
        b.Slab(new(19, 124, 34, 17), Palette.Brass, 5);
        b.Stroke("M36 49 Q35 43 37 39", Palette.Ink, 2);
        if (Lit)
            new Flame().At(new(22, 2, 28, 42)).Draw(b);
    }
}
