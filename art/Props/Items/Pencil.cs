namespace Escape.Art;

/// <summary>A pencil, point on the right, or its cut end there while it has never been sharpened.</summary>
public sealed record Pencil(Colour Colour) : Prop(new Rect(0, 0, 170, 22))
{
    public Colour Lead { get; init; } = Palette.Ink;

    public bool Sharpened { get; init; } = true;

    public override void Draw(Brush b)
    {
        b.Slab(new(0, 0, 26, 22), Palette.Pink, 6);
        var wood = Palette.Pine.Tone(.3f);
        if (Sharpened)
        {
            b.Shape("M136 0 L170 11 L136 22Z", wood, .15f);
            b.Shape("M158 7 L170 11 L158 15Z", Lead);
        }
        var end = Sharpened ? 136 : 164;
        b.Gradient(new(26, 0, end - 25, 22), [Colour.Tone(.3f), Colour, Colour.Tone(-.3f)]);
        b.Stroke($"M28 7 H{end} M28 15 H{end}", Colour.Tone(-.2f), .7f);
        if (!Sharpened)
        {
            // The end seen a little from the side: a ring of bare wood round the lead.
            b.Oval(new(160, 0, 10, 22), wood, .15f);
            b.Oval(new(162.5f, 7.5f, 5, 7), Lead);
        }
        b.Slab(new(15, 0, 14, 22), Palette.Steel, 1);
    }
}
