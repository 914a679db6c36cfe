/*
 * Draws a fixed trail of seven bubbles, an off-white disc with a bluish rim each, wandering down
 * the middle of Bounds.
 */
using static Escape.Stages.XU.Lodge;

namespace Escape.Stages.XU;

/// <summary>Soapy water running down inside a bottle's neck and shoulder, in a trail of bubbles.</summary>
sealed record Suds(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        // Positions are fractions of Bounds and d is a fraction of the width, so in a 50 by 200
        // box the first bubble centres at 25, 20 with size 5.
        foreach (
            var (x, y, d) in new[]
            {
                (.5f, .1f, .1f),
                (.42f, .26f, .08f),
                (.58f, .34f, .09f),
                (.36f, .5f, .1f),
                (.62f, .58f, .08f),
                (.5f, .7f, .11f),
                (.44f, .86f, .07f),
            }
        )
        {
            var centre = new Vector2(r.Left + r.Width * x, r.Top + r.Height * y);
            b.Disc(centre, r.Width * d, Snow.Faded(.8f), .4f);
            b.Ring(centre, r.Width * d, IceBlue.Tone(.3f), 1);
        }
    }
}
