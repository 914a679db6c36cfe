namespace Escape.Tutorial;

/// <summary>A hand whose finger points up at <paramref name="Tip"/>, <paramref name="Size"/> across.</summary>
sealed record PointingHand(Vector2 Tip, float Size) : Prop(new Rect(Tip.X - Size * .42f, Tip.Y, Size, Size))
{
    public override void Draw(Brush b) => b.DrawLying(new Figure("backhand-index-pointing-up-light").At(Bounds));
}
