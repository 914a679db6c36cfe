namespace Escape.Stages.QC00;

/// <summary>The soft shadow on the floor under a thing that stands there, a little narrower than the thing.</summary>
sealed record FloorShadow(Rect Bounds, float Narrower) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.ContactShadow(Bounds.Inset(Narrower, 0));
}
