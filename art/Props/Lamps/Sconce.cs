/*
 * Draws the wall plate, arm and cup first and the inherited shade over them.
 */
namespace Escape.Art;

/// <summary>A small shaded lamp on a wall bracket.</summary>
public sealed record Sconce(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 100, 150);
        b.Knob(new(50, 118), 22, Metal.Tone(-.15f));
        b.Stroke("M50 66V96C20 100 22 146 50 146C72 146 70 118 50 118", Metal, 7);
        b.Oval(new(34, 80, 32, 10), Metal, .3f);
        // The shade comes last because it must cover the arm's upper end at y 66.
        DrawShade(b, new(0, 0, 100, 72));
    }
}
