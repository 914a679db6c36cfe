namespace Escape.Stages.XB01;

/// <summary>A card or a sheet of paper, with things drawn on it where they already lie.</summary>
sealed record Notecard(Rect Bounds, Colour Ground, params Prop[] Drawings) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 3), Bounds.ShortSide / 30, round: 3);
        b.Fill(Bounds, Ground, 3, .03f);
        b.Draw(Drawings);
    }
}
