namespace Escape.Stages.XF00;

/// <summary>The round end of a handle, seen from below, with its socket placed in it.</summary>
/// <remarks>A mark in the socket tells what belongs there, where the outline alone could be taken for another thing.</remarks>
sealed record HandleEnd(Rect Bounds, Colour Colour, Colour Cap, Prop Socket, Prop? Mark = null) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Plump(r, Colour);
        b.Slab(r.Inset(9), Cap, 41, 2);
        b.Draw(Socket);
        if (Mark is not null)
            b.Draw(Mark.At(Rect.Around(r.At(.5f, .56f), r.Width * .2f)));
    }
}
