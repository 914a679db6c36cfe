namespace Escape.Stages.VJ00;

/// <summary>A taut iron chain, upright in its bounds, running down into a ragged hole in the floorboards at its foot.</summary>
sealed record HangingChain(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var hole = Rect.Around(r.At(.5f, 1), r.Width * 2.6f, r.Width * 1f);
        // The boards' broken edge round the hole, then the dark below.
        b.Oval(hole.Grow(6), SweetHouse.Gingerbread.Tone(.15f));
        b.Oval(hole, SweetHouse.Licorice.Tone(-.5f), -.2f);
        b.Stroke(
            $"M{hole.X + 4} {hole.Y + hole.Height * .4f} L{hole.X + 12} {hole.Y + 2} L{hole.At(.35f, 0).X} {hole.Y + 5} L{hole.At(.6f, 0).X} {hole.Y - 1} L{hole.Right - 6} {hole.Y + hole.Height * .35f}",
            SweetHouse.Gingerbread.Tone(-.3f),
            2
        );
        for (var y = r.Y + 6; y < r.Bottom - 10; y += 22)
            b.Ring(new(r.X + r.Width / 2, y + 10), r.Width * .28f, Palette.Iron, 5);
    }
}
