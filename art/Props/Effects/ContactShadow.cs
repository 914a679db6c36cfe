namespace Escape.Art;

/// <summary>The soft shadow where a thing meets the floor, along the foot of its bounds; drawn before the thing.</summary>
public sealed record ContactShadow(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The box whose foot casts the shadow, where it is wider or shorter than the bounds, which then stay
    /// the thing's own, as a cut-out of the thing and its shadow does.</summary>
    public Rect? Base { get; init; }

    public override void Draw(Brush b) => b.ContactShadow(Base ?? Bounds);
}
