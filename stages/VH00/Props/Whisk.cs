/*
 * Draws the handle and its collar first, then the wire loops over them.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A balloon whisk of steel loops on a wooden handle, standing upright.</summary>
sealed record Whisk() : Prop(new Rect(0, 0, 60, 150))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(22, 92, 16, 56), Walnut, 7, 3);
        b.Slab(new(20, 84, 20, 12), Palette.Steel, 3, 2);
        // Each loop mirrors about x = 30. At spread 28 its control points reach -6 and 66, yet the
        // curve bends only to about x = 3.
        foreach (var spread in new[] { 28f, 19f, 10f, 2f })
            b.Stroke(
                $"M26 86 C{30 - spread - 6} 60 {30 - spread - 8} 6 30 4 C{30 + spread + 8} 6 {30 + spread + 6} 60 34 86",
                Palette.Steel.Tone(-.1f),
                2.6f
            );
        b.Gleam("M18 70 C12 50 12 24 26 10", 1.4f);
    }
}
