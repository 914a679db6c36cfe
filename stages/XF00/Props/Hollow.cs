namespace Escape.Stages.XF00;

/// <summary>A hollow sunk into a surface, lined in a colour: the open hiding place in a book, a stand or a machine.</summary>
sealed record Hollow(Rect Bounds, Colour Colour, float Depth) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Niche(Bounds, Depth, Colour);
}
