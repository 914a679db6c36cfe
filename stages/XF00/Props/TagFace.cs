using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A cloakroom tag's face: its number large in a disc, and beside it the thing it is swapped for.</summary>
sealed record TagFace(int Number, Prop Thing, Colour Ink) : Prop(new Rect(0, 0, 76, 44))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(22, 22), 22, Ink, 0);
        b.Text($"{Number}", new(22, 23), 36, Ivory);
        b.Draw(Thing.At(Rect.Around(Bounds.At(.74f, .5f), 44), 72));
    }
}
