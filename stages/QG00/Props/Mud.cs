/*
 * Draws a splash of mud on a sheet of 200 by 100 units laid over Bounds, with darker flecks on
 * top.
 */
namespace Escape.Stages.QG00;

/// <summary>A thick splash of mud.</summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// Figurine paints its muddy coat with this too, so a change recolours both.
    /// </summary>
    public static readonly Colour Brown = 0x8a6240;

    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 100);
        b.Mould(
            "M8 10 Q20 -6 48 4 Q80 -6 110 3 Q150 -8 174 6 Q196 8 184 36 Q176 56 184 74 Q184 94 164 88 Q160 108 150 90 Q120 98 96 90 Q90 110 80 90 Q40 102 14 88 Q-2 76 5 52 Q-4 28 8 10Z",
            Brown,
            4
        );
        b.Stroke("M30 30 h14 M90 56 h20 M140 26 h10 M48 70 h5 M150 66 h6 M84 20 h3", Brown.Tone(-.2f), 8);
    }
}
