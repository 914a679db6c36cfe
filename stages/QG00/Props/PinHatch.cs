using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>
/// A card slot beside a pinhole, which is ringed by the outline of the name tag that it takes, its label printed in
/// it: in white alone, with the hole in its middle, the outline was taken for a cat's face.
/// </summary>
sealed record PinHatch(Rect Bounds, Colour Colour, Prop Tag, string Label) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Colour, 10, 2);
        b.Slab(r.Part(.1f, .42f, .52f, .14f), Ink, 3, -1);
        var tag = Rect.Around(r.At(.8f, .46f), 32);
        using (b.Silhouette(Paper))
            b.Draw(Tag.At(tag));
        using (b.Within(tag.Fit(new(100, 110)), 100, 110))
        {
            b.Slab(new(20, 56, 60, 28), Colour.Tone(.45f), 5, -1);
            b.Text(Label, new Rect(24, 60, 52, 20), Colour.Tone(-.25f));
        }
        b.Disc(r.At(.8f, .36f), 2.5f, Ink);
    }
}

/// <summary>A hat tucked into the mouth of a folded umbrella, drawn with the folds over it.</summary>
sealed record TuckedHat(Rect Bounds, Prop Hat, Prop Folds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(Hat.At(Bounds, -8));
        using var folds = b.Clip(Bounds.Grow(2));
        b.Draw(Folds);
    }
}
