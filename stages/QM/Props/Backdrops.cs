using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A plain ground of one colour behind a close look at something, running past the edges of the view.</summary>
sealed record Backdrop(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Fill(Bounds.Grow(200), Colour);
}

/// <summary>The evening grounds seen through a telescope, filling the view and past its edges.</summary>
sealed record GardenBackdrop(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => Grounds.Fill(b, Bounds.Grow(300));
}

/// <summary>The dark round rim of a telescope's eyepiece, closing in over the edges of what it shows.</summary>
sealed record Eyepiece(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.FillAround(Bounds.Centre, Bounds.Width * .52f, Dusk.Faded(0), Dusk);
}
