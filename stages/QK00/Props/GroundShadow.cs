namespace Escape.Stages.QK00;

/// <summary>The shadow on the ground under a thing lying there, under the part of its box that <see cref="Rests"/> gives.</summary>
sealed record GroundShadow(Rect Bounds, float Rests) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.ContactShadow(Bounds.Part(-.1f, 0, 1.2f, Rests));
}
