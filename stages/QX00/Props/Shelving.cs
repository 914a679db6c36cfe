using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>A plain board of ebony fixed to the wall as a shelf.</summary>
sealed record ShelfBoard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds, Ebony, 4);
}

/// <summary>A sooty recess in the wall, over the shelf that stands in it.</summary>
sealed record WallNiche(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Niche(Bounds, 8, Soot);
}
