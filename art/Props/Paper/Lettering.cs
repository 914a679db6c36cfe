namespace Escape.Art;

/// <summary>A word, digits or a letter, as large as fits its place: a sign's word, a dial's label, a number.</summary>
public sealed record Lettering(Rect Bounds, string Text) : Prop(Bounds)
{
    public Colour Ink { get; init; } = Palette.Ink;

    public override void Draw(Brush b) => b.Text(Text, Bounds, Ink);
}
