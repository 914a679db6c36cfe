/*
 * Draws a glass dome on a footed stand, with every measure a fraction of Bounds so that it scales
 * to any size. Draw paints only the stand and the glass; Inside tells a caller where to put what
 * the dome covers, and its lower edge, at .84 of the height, is the top of the plate.
 */
namespace Escape.Stages.VJ00;

/// <summary>A glass cake dome on a footed stand, what is under it seen through the glass.</summary>
sealed record CakeDome(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The stand's plate under the glass, in the view's units.</summary>
    public Rect Inside =>
        Rect.Edges(
            Bounds.X + Bounds.Width * .14f,
            Bounds.Y + Bounds.Height * .2f,
            Bounds.Right - Bounds.Width * .14f,
            Bounds.Y + Bounds.Height * .84f
        );

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(
            Rect.Edges(r.X + r.Width * .06f, r.Y + r.Height * .84f, r.Right - r.Width * .06f, r.Y + r.Height * .9f),
            SweetHouse.Cream,
            4,
            2
        );
        b.Slab(
            Rect.Edges(r.X + r.Width * .44f, r.Y + r.Height * .9f, r.Right - r.Width * .44f, r.Bottom),
            SweetHouse.Cream.Tone(-.1f),
            3,
            2
        );
        // The glass comes after the stand and ends at .86 of the height, so it laps a little over
        // the plate, which starts at .84, and leaves no gap.
        b.Haze(
            Rect.Edges(r.X + r.Width * .08f, r.Y, r.Right - r.Width * .08f, r.Y + r.Height * .86f),
            SweetHouse.SugarGlass.Faded(.7f),
            6,
            r.Width * .4f
        );
        b.Gleam(
            $"M{r.X + r.Width * .2f} {r.Y + r.Height * .6f} Q{r.X + r.Width * .2f} {r.Y + r.Height * .1f} {r.X + r.Width * .5f} {r.Y + r.Height * .06f}",
            4
        );
        b.Disc(new(r.X + r.Width / 2, r.Y + r.Height * .02f), r.Width * .04f, SweetHouse.SugarGlass);
    }
}
