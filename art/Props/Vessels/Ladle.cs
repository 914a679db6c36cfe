namespace Escape.Art;

/// <summary>A dipper with a long handle on the right.</summary>
public sealed record Ladle(Colour Colour) : Prop(new Rect(0, 0, 170, 90))
{
    public Colour? Liquid { get; init; }

    public override void Draw(Brush b)
    {
        b.Tubing("M64 56 L164 6", Colour, 10);
        b.Mould("M0 48 H76 C76 104 0 104 0 48Z", Colour, 5);
        b.Opening(new(0, 36, 76, 24), Colour, Liquid);
        b.Gleam("M10 65 Q14 77 24 81", 3);
        b.Disc(new(160, 8), 2.2f, Colour.Tone(-.5f));
    }
}
