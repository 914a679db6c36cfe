namespace Escape.Art;

/// <summary>A chair facing the player; without a back it is a stool, and in wide bounds a bench.</summary>
public sealed record Chair(Rect Bounds, Colour Colour) : Furniture(Bounds, Colour)
{
    public bool HasBack { get; init; } = true;

    /// <summary>Things stand on its top edge.</summary>
    public Rect Top => Seat.Part(0, .6f, 1, .4f);

    Rect Seat => HasBack ? Bounds.Part(0, .45f, 1, .1f) : Bounds.Part(0, 0, 1, .16f);

    public override void Draw(Brush b)
    {
        using var above = LookDownOn(b, Seat, out var depth);
        var frame = Rect.Edges(Bounds.Left + Unit * 3, Seat.Bottom, Bounds.Right - Unit * 3, Bounds.Bottom);
        b.ShadeUnder(frame, depth, .3f);
        Joinery.Legs(b, frame, Unit * 9, depth);
        if (HasBack)
        {
            var (left, right) = (b.Away(frame.At(0, 0), depth), b.Away(frame.At(1, 0), depth));
            var back = Rect.Edges(left.X, Bounds.Top, right.X, left.Y + Unit);
            foreach (var slat in back.Columns((int)(back.Width / Unit / 16) + 1, Unit * 9))
                Joinery.Board(b, slat, -.12f);
            b.Slab(back.Part(-.03f, 0, 1.06f, .24f), Colour, Unit * 5, Unit);
        }
        Joinery.Block(b, Seat with { Y = Seat.Bottom, Height = Unit * 7 }, depth);
    }
}
