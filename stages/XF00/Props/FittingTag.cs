using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The round tag on a crank's arm, with the shape of the socket that the crank fits.</summary>
sealed record FittingTag(Rect Bounds, Colour Colour, Prop Fitting) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Disc(r.Centre, r.Width / 2, Ivory);
        b.Ring(r.Centre, r.Width / 2 - 2, Colour, 3);
        using (b.Silhouette(Colour.Tone(-.25f)))
            b.Draw(Fitting.At(r.Scale(.6f)));
    }
}
