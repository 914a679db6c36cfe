using static Escape.Stages.QF00.Festive;

namespace Escape.Stages.QF00;

/// <summary>Flour on the rim of a mug, as on a cutter that has been pressed into dough.</summary>
sealed record FlouredRim(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Stroke("M13 11 A37 9.5 0 0 0 87 11", Icing.Faded(.7f), 3.5f);
        var dust = new Chance(5);
        for (var speck = 0; speck < 14; speck++)
        {
            var (sin, cos) = MathF.SinCos(dust.Next(.1f, MathF.PI - .1f));
            b.Disc(new(50 + cos * 38, 11 + sin * 10 + dust.Next(0, 5)), dust.Next(.7f, 1.5f), Icing.Faded(.85f), 0);
        }
    }
}
