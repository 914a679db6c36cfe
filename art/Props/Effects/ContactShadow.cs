namespace Escape.Art;

/// <summary>The soft shadow where a thing meets the floor, along the foot of its bounds: drawn before it.</summary>
public sealed record ContactShadow(Rect Bounds) : Prop(Bounds)
{
    /// <summary>
    /// The box whose foot casts the shadow, where that is wider or shorter than the thing: the bounds stay the
    /// thing's, so that a group of the thing and its shadow is no larger than the thing.
    /// </summary>
    public Rect? Base { get; init; }

    public override void Draw(Brush b) => b.ContactShadow(Base ?? Bounds);
}
