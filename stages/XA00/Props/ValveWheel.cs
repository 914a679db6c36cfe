/*
 * Draws the wheel round the centre of its bounds, sized by their shorter side. The spokes come
 * before the ring and the hub, which cover their ends.
 */
namespace Escape.Stages.XA00;

/// <summary>A boiler's valve: a red hand wheel of four spokes round a hub.</summary>
sealed record ValveWheel(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var centre = r.Centre;
        var radius = MathF.Min(r.Width, r.Height) * .42f;
        b.Shadow(Rect.Around(centre + new Vector2(5, 8), radius * 2), 12, .3f, radius);
        for (var spoke = 0; spoke < 4; spoke++)
        {
            // The added eighth of a turn sets the spokes at 45, 135, 225 and 315 degrees.
            var angle = spoke * MathF.PI / 2 + MathF.PI / 4;
            b.Line(
                centre,
                centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius,
                Colour.Tone(-.15f),
                radius * .16f
            );
        }
        b.Ring(centre, radius, Colour, radius * .2f);
        b.Disc(centre, radius * .22f, Palette.Steel);
    }
}
