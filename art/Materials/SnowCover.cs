/*
 * Lays a blue oval per cell and covers it with a snow-coloured one moved up and left, so only a
 * blue rim remains at the lower right.
 */
namespace Escape.Art;

/// <summary>Lying snow with blue hollows and glints.</summary>
public sealed record SnowCover() : Material(White)
{
    public static readonly Colour White = 0xeef3fa;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        foreach (var cell in Cells(seen.Grow(150), 330, 190, .5f))
        {
            var drift = Rect.Around(cell.Chance.In(cell.Place), cell.Chance.Next(180, 340), 90);
            b.Oval(drift, 0xd9e3f3, 0);
            b.Oval(drift.Move(-14, -20), Colour, 0);
        }
        Speckle(b, seen, 80, new(4, 5), .14f);
    }
}
