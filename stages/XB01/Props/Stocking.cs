/*
 * Looks up the wool, stitch path and stroke width by Pattern, then paints the sock from the wool
 * outwards, with the white cuff last over its top edge.
 */
namespace Escape.Stages.XB01;

/// <summary>A Christmas sock in one of five knitting patterns.</summary>
sealed record Stocking(int Pattern) : Prop(new Rect(0, 0, 80, 130))
{
    /// <summary>
    /// Pattern is an index from 0 to 4. XB01_Answers uses entries 0, 1, 2 and 4 as blue, red, green
    /// and orange, so reordering the rows changes a lock's pictures.
    /// </summary>
    static readonly (Colour Wool, string Stitches, float Width)[] Patterns =
    [
        (Palette.Blue, "M22 40 h.1 M44 40 h.1 M33 58 h.1 M22 76 h.1 M44 76 h.1 M33 96 h.1 M54 102 h.1 M38 115 h.1", 10),
        (Palette.Red, "M0 42 H80 M0 62 H80 M0 82 H80 M0 102 H80", 8),
        (
            Palette.Green,
            "M8 50 l12 -12 l12 12 l12 -12 l12 12 M8 76 l12 -12 l12 12 l12 -12 l12 12 M8 104 l12 -12 l12 12 l12 -12 l12 12 l12 -12",
            5
        ),
        (Palette.Purple, "M24 20 V130 M42 20 V130 M60 80 V130", 6),
        (Palette.Orange, "M22 38 l22 22 m0 -22 l-22 22 M24 80 l22 22 m0 -22 l-22 22", 6),
    ];

    public override void Draw(Brush b)
    {
        const string Outline = "M10 20 H56 V82 Q84 92 76 114 Q68 132 36 126 Q8 120 10 92Z";
        var (wool, stitches, width) = Patterns[Pattern];
        b.Mould(Outline, wool, 4);
        // The red rows run from x 0 to 80, past the sock's sides, and the clip trims them.
        using (b.Clip(Outline))
            b.Stroke(stitches, Hearthside.Icing, width);
        b.Slab(new(5, 4, 56, 22), Hearthside.Icing, 8, 3);
    }
}
