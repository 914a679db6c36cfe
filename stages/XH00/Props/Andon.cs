/*
 * Draws a lit lamp in a fixed 100 by 130 space, back to front: the shade and its glow come first,
 * then the posts and rails that cross over them.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A paper floor lamp in a timber frame.</summary>
sealed record Andon() : Prop(new Rect(0, 0, 100, 130))
{
    public static readonly Rect Shade = new(8, 12, 84, 84);

    public override void Draw(Brush b)
    {
        b.Fill(Shade, Lamplight);
        b.Glow(Shade.Centre, 42, Colour.Day);
        b.BothSides(50, () => b.Slab(new(2, 2, 7, 128), Timber, 2, 1));
        foreach (var y in (float[])[8, 94, 116])
            b.Slab(new(0, y, 100, 6), Timber, 2, 1);
        b.Stroke("M9 28H91M9 80H91", Timber, 1.5f);
    }
}
