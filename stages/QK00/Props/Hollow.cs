namespace Escape.Stages.QK00;

/// <summary>The bare recess left where a cover or a picture was taken off.</summary>
sealed record Hollow(Rect Bounds, float Depth, Colour Colour) : Prop(Bounds)
{
    /// <summary>How far inside the bounds the recess begins.</summary>
    public float Margin { get; init; }

    public override void Draw(Brush b) => b.Niche(Margin == 0 ? Bounds : Bounds.Inset(Margin), Depth, Colour);
}
