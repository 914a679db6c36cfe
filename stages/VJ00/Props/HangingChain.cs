namespace Escape.Stages.VJ00;

/// <summary>A taut iron chain, upright in its bounds, running down into a hole in the floor at its foot.</summary>
sealed record HangingChain(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Niche(Rect.Around(r.At(.5f, 1), r.Width * 2.4f, r.Width * .9f), 4, SweetHouse.Licorice);
        for (var y = r.Y + 6; y < r.Bottom - 10; y += 22)
        {
            b.Ring(new(r.X + r.Width / 2, y + 10), r.Width * .28f, Palette.Iron, 5);
        }
    }
}
