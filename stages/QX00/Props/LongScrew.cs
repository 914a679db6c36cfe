using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A long steel screw seen from the side: a domed, slotted head over a threaded shank that ends in a point.</summary>
sealed record LongScrew(Colour Steel) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            // The shank, shaded from the light at the upper left, with its thread as slanting ridges.
            b.Shape("M42 30 H58 V78 L50 96 L42 78 Z", Steel.Tone(-.12f));
            b.Shape("M42 30 H48 V80 L50 96 L42 78 Z", Steel.Tone(.12f));
            for (var y = 34f; y < 84; y += 7)
                b.Line(new(41, y + 3), new(59, y - 1), Steel.Tone(-.45f), 2.2f);
            b.Gleam("M45 34 V74", 1.6f);
            // The head: a dome over a thin collar, its slot across the top.
            b.Shape("M26 30 Q26 8 50 8 Q74 8 74 30 Z", Steel);
            b.Fill(new(24, 28, 52, 6), Steel.Tone(-.3f), 2);
            b.Line(new(50, 8), new(50, 24), Soot.Tone(.2f), 5);
            b.Gleam("M32 24 Q33 14 44 12", 2.4f);
        }
    }
}
