/*
 * Draws a wheel from back to front, so that the rim and the hub cover the ends of its five spokes.
 */
namespace Escape.Stages.QB00;

/// <summary>The wheel that winds back the garden door's bolt.</summary>
sealed record Handwheel() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        Colour enamel = 0xc4473c;
        for (var spoke = 0; spoke < 5; spoke++)
            using (b.Turn(spoke * 72, Bounds.Centre))
                b.Tubing("M50 50 Q44 30 50 10", enamel, 8);
        // Two half circles, since a single arc ending where it starts would draw nothing.
        b.Tubing("M7 50 A43 43 0 1 0 93 50 A43 43 0 1 0 7 50", enamel, 11);
        b.Knob(Bounds.Centre, 14, Palette.Brass);
        b.Fill(Rect.Around(Bounds.Centre, 11), Palette.Ink, 1);
        b.Knob(new(50, 8), 8, Palette.Pine);
    }
}
