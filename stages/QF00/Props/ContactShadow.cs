namespace Escape.Stages.QF00;

/// <summary>The soft shadow where a thing stands on the floor, drawn before it.</summary>
sealed record ContactShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.ContactShadow(Bounds);
}
