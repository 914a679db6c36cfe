using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The flight that is let down on ropes to the stage, with a sign on its lowest steps.</summary>
sealed record StageStairs(Rect Bounds) : Prop(Bounds)
{
    public Rect Sign => Bounds.Part(.16f, .68f, .68f, .25f);

    public override void Draw(Brush b)
    {
        const int Steps = 6;
        foreach (var (i, row) in Bounds.Rows(Steps).Index())
        {
            var step = row.Inset((Steps - 1 - i) * 7, 0);
            b.Fill(step, Ivory.Tone(-.14f), 0, -.1f);
            b.Fill(step.Part(0, 0, 1, .36f), Ivory, 3);
            b.Fill(step.Part(.2f, 0, .6f, 1), Lilac.Tone(-.12f), 0, -.1f);
            b.Fill(step.Part(.2f, 0, .6f, .36f), Lilac.Tone(.2f));
            b.Line(step.At(0, .36f), step.At(1, .36f), Gold, 2.5f);
        }
        b.Slab(Sign, Ivory, 6);
        b.Draw(new DoveShapes(Sign.Inset(6), Shape: 1));
    }
}
