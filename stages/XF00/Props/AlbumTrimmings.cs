using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The album's roses beside its photographs, and the sunk gap where the missing one belongs.</summary>
sealed record AlbumTrimmings(Rect Bounds, Rect Gap, IReadOnlyList<Rect> Places) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Gap, Blush, 4, -3);
        foreach (var (i, place) in Places.Index())
            b.Rose(place.At(i % 2 == 0 ? .78f : .22f, .5f), 80, i * 2 + i / 2);
    }
}
