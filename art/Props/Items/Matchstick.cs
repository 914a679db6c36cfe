namespace Escape.Art;

/// <summary>A match, head up, with room above it for its flame.</summary>
public sealed record Matchstick() : Prop(new Rect(0, 0, 44, 140))
{
    public bool Lit { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(17.5f, 50, 9, 90), Palette.Pine.Tone(.2f), 1.5f, 1.5f);
        if (Lit)
            new Flame().At(new(0, 0, 44, 66)).Draw(b);
        b.Plump(new(13, 40, 18, 25), Lit ? Palette.Walnut : Palette.Red);
        b.Gleam("M18 50 Q18 46 21 44", 1.6f);
    }
}
