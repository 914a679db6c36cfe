/*
 * Draws the battery within the bounds it is given, its marks last.
 */
namespace Escape.Tutorial;

/// <summary>A round three-volt button battery, its plus side up.</summary>
sealed record ButtonBattery(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        // Shifted down by 5, this darker oval shows below the face as the battery's edge.
        b.Oval(r.Inset(6).Move(0, 5), Palette.Steel.Tone(-.35f));
        b.Plump(r.Inset(6), Palette.Steel.Tone(.2f));
        b.Ring(r.Centre, 34, Palette.Steel.Tone(-.2f), 2);
        b.Text("+", r.At(.5f, .36f), 38, Palette.Iron);
        b.Text("3V", r.At(.5f, .62f), 24, Palette.Iron);
    }
}
