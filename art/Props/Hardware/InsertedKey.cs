namespace Escape.Art;

/// <summary>A key sticking out of a keyhole that lies at the centre of its bounds.</summary>
public sealed record InsertedKey(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M50 50 L66 58", Colour.Tone(-.12f), 10);
        b.Plump(new(59, 48, 10, 20), Colour);
        b.Tubing("M68 62 C68 26 96 38 96 70 C96 104 68 92 68 62Z", Colour, 8);
        b.Gleam("M68 54 Q70 42 77 42", 1.6f);
    }
}
