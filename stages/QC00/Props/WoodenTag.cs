/*
 * Number picks the outline and also sets the flower count, one more than itself, so it must be
 * from 0 to 2.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>One of three tags, told apart by their outlines and their flowers.</summary>
sealed record WoodenTag(int Number) : Prop(new Rect(0, 0, 120, 56))
{
    static readonly string[] Outlines =
    [
        "M0 28 L20 0 H120 V56 H20Z",
        "M28 0 H92 A28 28 0 0 1 92 56 H28 A28 28 0 0 1 28 0Z",
        "M0 0 H120 L108 28 L120 56 H0 L12 28Z",
    ];

    public override void Draw(Brush b)
    {
        b.Mould(Outlines[Number], Palette.Oak, 2);
        b.Grain(Bounds.Inset(18, 4), Palette.Oak);
        // The row grows by 30 a flower, keeping each place 30 square: tag 2 has three across 90.
        foreach (var place in Rect.Around(Bounds.Centre, 30 * (Number + 1), 30).Columns(Number + 1))
            b.Draw(new Blossom(Cream).At(place));
    }
}
