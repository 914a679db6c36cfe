/*
 * Draws the striped post first, so that the disc, and then the sign on it, cover its top end.
 */
using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>A striped slalom pole topped with a disc that bears a sign.</summary>
sealed record SignPole(Rect Bounds, Symbol Top) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var head = Math.Min(r.Width, r.Height * .5f);
        // In bounds 60 by 200 the head is 60 and the post 170 tall, ending at the disc's centre.
        var post = r.OnFloor(.5f, head * .24f, r.Height - head / 2);
        foreach (var (i, band) in post.Rows(7).Index())
            b.Fill(band, i % 2 == 0 ? Cream : Navy);
        b.Disc(new(r.MidX, r.Top + head / 2), head / 2, Cream);
        Top.Look.At(Rect.Around(new(r.MidX, r.Top + head / 2), head * .72f)).Draw(b);
    }
}
