using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>An arch of roses over the chapel's window, its half-circle on two straight sides.</summary>
sealed record RoseArch(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        const int Roses = 19;
        for (var i = 0; i < Roses; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Roses - 1));
            b.Rose(r.At(.5f - cos / 2, .36f - sin * .36f), 50, i);
        }
        for (var i = 1; i < 10; i++)
            b.BothSides(r.MidX, () => b.Rose(r.At(0, .36f + i * .07f), 48, i));
    }
}
