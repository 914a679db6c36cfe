namespace Escape.Stages.XF00;

/// <summary>A thin stream of pink sand, falling.</summary>
sealed record SandStream(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Palette.Pink, 2);
}
