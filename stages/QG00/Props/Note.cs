using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A written note: a whole, a half, a quarter or an eighth.</summary>
sealed record Note(int Halvings) : Prop(new Rect(0, 0, 60, 100))
{
    public override void Draw(Brush b)
    {
        var head = new Rect(6, Halvings == 0 ? 46 : 68, 38, 28);
        b.Oval(head, Ink, 0);
        if (Halvings < 2)
            b.Oval(head.Inset(7, 6), Paper, 0);
        if (Halvings > 0)
            b.Line(new(41, 80), new(41, 6), Ink, 5);
        if (Halvings == 3)
            b.Shape("M41 3 Q70 28 58 54 Q58 34 41 28Z", Ink, 0);
    }
}
