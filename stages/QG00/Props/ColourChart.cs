/*
 * Draws the pure pools first and then repaints their overlaps, so the order of the steps in Draw
 * decides which colour shows in each region.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>Three overlapping pools of paint, which show what each pair of colours mixes to.</summary>
sealed record ColourChart() : Prop(new Rect(0, 0, 100, 96))
{
    /// <summary>
    /// Each circle has a radius of 28 and the centres lie about 40 apart, so every pair overlaps.
    /// </summary>
    const string Top = "M22 30a28 28 0 1 0 56 0a28 28 0 1 0 -56 0Z";
    const string Left = "M2 64a28 28 0 1 0 56 0a28 28 0 1 0 -56 0Z";
    const string Right = "M42 64a28 28 0 1 0 56 0a28 28 0 1 0 -56 0Z";

    public override void Draw(Brush b)
    {
        b.Shape(Top, Red);
        b.Shape(Left, Blue);
        b.Shape(Right, Yellow);
        foreach (var (one, other, mixed) in new[] { (Top, Left, Purple), (Top, Right, Orange), (Left, Right, Green) })
            using (b.Clip(one))
                b.Shape(other, mixed, 0);
        // The nested clips leave what Top and Left share; Right in paper there covers the mixed
        // colours of the loop, so this must follow it.
        using (b.Clip(Top))
        using (b.Clip(Left))
            b.Shape(Right, Paper, 0);
        Paint.Red.Tag(b, new(50, 20), 7);
        Paint.Blue.Tag(b, new(22, 70), 7);
        Paint.Yellow.Tag(b, new(78, 70), 7);
        Paint.Purple.Tag(b, new(37, 45), 5);
        Paint.Orange.Tag(b, new(63, 45), 5);
        Paint.Green.Tag(b, new(50, 68), 5);
    }
}
