namespace Escape.Stages.XF00;

/// <summary>The soft shadow of the ring as it rises out of its slit in the card.</summary>
sealed record RingShadow(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Scale(.6f).Move(r.Width * .1f, -r.Height * .1f), r.Width * .12f, .3f, r.Width * .3f);
    }
}
