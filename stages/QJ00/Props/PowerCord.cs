/*
 * Draws the lead from the cable up, so that the two cream ends cover the cable's tips and the
 * inner 4 units of the brass pins.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A coiled mains lead with a two-pin plug.</summary>
sealed record PowerCord() : Prop(new Rect(0, 0, 150, 80))
{
    public override void Draw(Brush b)
    {
        b.Tubing(
            "M16 62C70 84 110 60 92 26C76 0 24 8 30 40C36 70 100 70 84 36C74 16 44 22 50 42C58 60 96 34 114 30",
            Palette.Orange,
            7
        );
        b.Stroke("M132 22H147M132 36H147", Palette.Brass, 5);
        b.Slab(new(108, 14, 28, 30), Cream, 8);
        b.Slab(new(0, 52, 24, 18), Cream, 5);
    }
}
