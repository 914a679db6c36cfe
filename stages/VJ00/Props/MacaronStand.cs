namespace Escape.Stages.VJ00;

/// <summary>A three-tier cake stand of cream china on a central rod, each tier a round plate.</summary>
sealed record MacaronStand(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(Rect.Around(r.At(.5f, .5f), r.Width * .06f, r.Height), SweetHouse.Caramel, 2, 1);
        foreach (var (down, width) in new[] { (.32f, .6f), (.64f, .8f), (.96f, 1f) })
            b.Slab(Rect.Around(r.At(.5f, down), r.Width * width, r.Height * .05f), SweetHouse.Cream, 4, 2);
        b.Disc(r.At(.5f, .02f), r.Width * .06f, SweetHouse.Caramel);
    }
}
