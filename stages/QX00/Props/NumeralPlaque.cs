using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A brass plaque, rimmed in ebony, engraved with a lock's numbers in Roman numerals.</summary>
sealed record NumeralPlaque(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Tarnish, 10);
        b.Rim(Bounds.Inset(6), Ebony, 3, 8);
        new NumeralClue(Bounds.Inset(14), Code, NumeralStyle.Roman) { Ink = Soot }.Draw(b);
    }
}
