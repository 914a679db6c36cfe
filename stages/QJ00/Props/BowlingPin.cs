/*
 * Draws a pin in a fixed space of 50 by 140, with an optional mark painted last.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A bowling pin, perhaps with a mark on its belly.</summary>
sealed record BowlingPin(Symbol? Mark = null) : Prop(new Rect(0, 0, 50, 140))
{
    public const string Outline =
        "M25 0C42 0 41 22 35 36C31 50 50 66 50 94Q50 118 39 140H11Q0 118 0 94C0 66 19 50 15 36C9 22 8 0 25 0Z";

    public override void Draw(Brush b)
    {
        b.Mould(Outline, Cream, 5);
        // The stripes run wider than the neck, so the outline clips them to it.
        using (b.Clip(Outline))
            b.Stroke("M5 34H45M5 45H45", Cherry, 5);
        Mark?.Look.At(Rect.Around(new(25, 94), 38)).Draw(b);
    }
}
