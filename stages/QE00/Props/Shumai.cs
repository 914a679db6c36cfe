using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A shumai on its square of steamer paper: a squat, pleated yellow wrapper standing open at the top, its frilled edge
/// folded out round the pink filling, which shows coarse and heaped a little above it, an orange bead of roe in the middle.
/// </summary>
sealed record Shumai() : Prop(new Rect(0, 0, 80, 90))
{
    public override void Draw(Brush b)
    {
        // The steamer paper, pricked with holes, under the dumpling.
        b.Polygon(Bamboo.Tone(-.2f), new(0, 74), new(40, 60), new(80, 74), new(40, 90));
        b.Polygon(Cream.Tone(-.02f), new(3, 74), new(40, 62), new(77, 74), new(40, 87));
        foreach (
            var (x, y) in new[] { (18f, 74f), (62f, 74f), (40f, 81f), (28f, 79f), (52f, 79f), (30f, 68f), (50f, 68f) }
        )
            b.Disc(new(x, y), 1.8f, Bamboo.Tone(-.3f), 0);
        Colour wrapper = 0xf3dc7e;
        Colour fold = 0xc9a544;
        b.Mould("M12 38 Q17 56 14 70 Q40 80 66 70 Q63 56 68 38 Z", wrapper, 3);
        // The pleats: ridges gathered at the waist, each with its shaded side.
        foreach (var x in new[] { 19f, 29f, 40f, 51f, 61f })
        {
            var waist = 40 + (x - 40) * .85f;
            b.Stroke($"M{x + 3} 42 Q{waist + 3} 56 {waist + 2.5f} 72", fold.Faded(.55f), 4);
            b.Stroke($"M{x} 42 Q{waist} 56 {waist} 73", fold, 1.6f);
        }
        // The frilled edge, folded out round the open top, and the filling inside it.
        b.Mould(
            "M6 36 Q10 28 16 30 Q20 24 28 27 Q34 22 40 25 Q46 22 52 27 Q60 24 64 30 Q70 28 74 36 Q70 44 64 43 Q58 49 50 46 Q40 51 30 46 Q22 49 16 43 Q10 44 6 36 Z",
            wrapper.Tone(.06f),
            2
        );
        b.Mould("M14 36 Q16 24 40 22 Q64 24 66 36 Q62 44 40 45 Q18 44 14 36 Z", 0xe09a86, 2);
        foreach (
            var (x, y) in new[] { (24f, 32f), (33f, 27f), (48f, 27f), (57f, 33f), (30f, 39f), (50f, 39f), (40f, 41f) }
        )
            b.Disc(new(x, y), 2.4f, 0xb86a5a, 0);
        b.Disc(new(40, 32), 6, Palette.Orange, .3f);
    }
}
