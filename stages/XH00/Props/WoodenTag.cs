using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A notched wooden key, as for a bath-house locker.</summary>
sealed record WoodenTag(string Number, Colour Ink) : Prop(new Rect(0, 0, 70, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M8 0H62L70 8V100H52V78H44V100H28V84H20V100H0V8Z", Cypress);
        b.Disc(new(35, 38), 26, Ink);
        b.Text(Number, new Vector2(35, 38), 42, Palette.Paper);
    }
}
