namespace Escape.Art;

/// <summary>A shelf lock's pieces standing at rest, each on a brass plate, with the plate of the missing one bare.</summary>
public sealed record StandingPieces(ShelfFace Face, int Missing) : Prop(Face.Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (i, place) in Face.Keys.Index())
        {
            b.Oval(Rect.Around(place.At(.5f, 1), place.Width * .84f, place.Width * .2f), Palette.Brass, .2f);
            if (i != Missing)
                Face.Indicators[i].DrawAtRest(b);
        }
    }
}
