namespace Escape.Art;

/// <summary>A sharpened pencil, point on the right.</summary>
public sealed record Pencil(Colour Colour) : Prop(new Rect(0, 0, 170, 22))
{
    public Colour Lead { get; init; } = Palette.Ink;

    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 26, 22), Palette.Pink, 6);
        b.Shape("M136 0 L170 11 L136 22Z", Palette.Pine.Tone(.3f), .15f);
        b.Shape("M158 7 L170 11 L158 15Z", Lead);
        b.Gradient(new(26, 0, 111, 22), [Colour.Tone(.3f), Colour, Colour.Tone(-.3f)]);
        b.Stroke("M28 7 H136 M28 15 H136", Colour.Tone(-.2f), .7f);
        b.Slab(new(15, 0, 14, 22), Palette.Steel, 1);
    }
}
