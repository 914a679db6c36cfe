/*
 * Builds a splash from back to front: a faded pool, the crown standing in it, five drops round the
 * top and the gleams last, so that nothing dulls them.
 */
namespace Escape.Art;

/// <summary>A crown of liquid with flying drops.</summary>
public sealed record WaterSplash(Colour Colour) : Prop(new Rect(0, 0, 160, 110))
{
    public override void Draw(Brush b)
    {
        b.Oval(new(0, 84, 160, 26), Colour.Faded(.55f));
        b.Mould(
            "M36 96 Q32 66 12 50 Q40 46 52 70 Q56 46 48 28 Q70 36 78 62 Q88 34 108 26 Q102 50 106 70 Q122 46 148 52 Q126 68 124 96 Q80 110 36 96Z",
            Colour,
            4
        );
        // Drops are a quarter taller than wide: size 12 gives 12 by 15.
        foreach (var (x, y, size) in new[] { (12, 30, 11), (38, 12, 9), (80, 14, 14), (122, 10, 9), (146, 30, 12) })
            b.Plump(Rect.Around(new(x, y), size, size * 1.25f), Colour);
        b.Gleam("M46 92 Q80 102 114 92 M58 44 Q64 54 65 66");
    }
}
