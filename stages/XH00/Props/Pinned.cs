namespace Escape.Stages.XH00;

/// <summary>A sheet of paper with things drawn on it where they already lie.</summary>
sealed record Pinned(Rect Bounds, params Prop[] Drawings) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(1, 2), Bounds.ShortSide / 40, round: 2);
        b.Fill(Bounds, Palette.Paper, 2, .03f);
        b.Draw(Drawings);
    }
}
