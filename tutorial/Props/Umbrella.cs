/*
 * Draws the umbrella on a fixed sheet, from back to front: the handle, the red canopy, then the
 * pale middle panel.
 */
namespace Escape.Tutorial;

/// <summary>A little umbrella ornament.</summary>
sealed record Umbrella() : Prop(new Rect(0, 0, 120, 130))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M60 4 V112 Q60 126 48 126 Q36 126 36 112", Palette.Brass, 7);
        b.Mould("M3 64 C6 0 114 0 117 64 Q98 52 79 64 Q60 52 41 64 Q22 52 3 64Z", Palette.Red, 5);
        b.Mould("M41 64 C42 36 50 20 60 16 C70 20 78 36 79 64 Q60 52 41 64Z", Palette.Paper, 3);
    }
}
