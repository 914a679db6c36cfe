namespace Escape.Stages.XB01;

/// <summary>A loose black rubber wheel of a toy car, with its silver hub.</summary>
sealed record ToyTire() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 88, 72, 12));
        ToyCar.Wheel(b, Bounds.Inset(6));
    }
}
