using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>Two brass pegs inside the cabinet, one above the other, for a bow to hang on.</summary>
sealed record CabinetPegs(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var peg in new[] { r.At(.45f, .25f), r.At(.45f, .75f) })
        {
            b.Disc(peg + new Vector2(3, 5), r.Width * .035f, Soot.Faded(.4f));
            b.Disc(peg, r.Width * .035f, Tarnish);
        }
    }
}
