/*
 * Hangs a shade at the foot of the bounds and lets the cord take up whatever height is left over
 * it.
 */
namespace Escape.Art;

/// <summary>An enamel shade on a cord, which fills the bounds above it.</summary>
public sealed record PendantLamp(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    public override void Draw(Brush b)
    {
        // Three quarters as tall as wide, to match the 100 by 75 sheet below. Bounds of 80 by 200
        // give a shade 60 tall.
        var shade = Bounds.OnFloor(.5f, Bounds.Width, Bounds.Width * .75f);
        b.Line(Bounds.At(.5f, 0), shade.At(.5f, .1f), Palette.Iron, Bounds.Width / 45);
        b.Fill(Rect.Around(Bounds.At(.5f, 0), Bounds.Width * .26f, Bounds.Width * .08f), Metal, 8, .3f);
        using var within = b.Within(shade, 100, 75);
        Shine(b, new(50, 66), 120);
        b.Fill(new(43, 0, 14, 18), Metal, 4, .3f);
        b.Shape("M0 58C4 0 96 0 100 58Z", Colour, .2f);
        b.Stroke("M15 42Q22 26 38 22", Colour.Tone(.5f), 3);
        b.Oval(new(0, 51, 100, 15), Bulb.Tone(-.15f), -.15f);
        b.Oval(new(38, 52, 24, 22), Bulb);
    }
}
