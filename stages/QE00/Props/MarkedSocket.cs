namespace Escape.Stages.QE00;

/// <summary>A round hollow for a plate, with the plate's sign painted faint at its bottom, so that it says which plate goes in.</summary>
sealed record MarkedSocket(Rect Bounds, Prop Plate, Prop Sign, Colour Surface) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(new ShapedSocket(Bounds, Plate, Surface) { Depth = .04f });
        using (b.Faded(.45f))
            b.Draw(Sign.At(Bounds.Scale(.5f)));
    }
}
