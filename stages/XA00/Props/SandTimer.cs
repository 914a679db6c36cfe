/*
 * Paints the timer from back to front, with all its sizes taken as shares of its bounds. The glass
 * is split into two equal halves that touch at the neck, and Bulb gives each half's outline, which
 * serves twice: as the tinted glass and as the clip that keeps the sand inside it.
 */
namespace Escape.Stages.XA00;

/// <summary>The sauna's sand timer on its wall board: two glass bulbs in a cedar frame, the sand half run through.</summary>
sealed record SandTimer(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var unit = r.Width / 100;
        b.Shadow(r.Move(unit * 4, unit * 6), unit * 8, .3f, unit * 6);
        b.Slab(r.Part(0, 0, 1, .1f), Bathhouse.DarkCedar, unit * 4, 3);
        b.Slab(r.Part(0, .9f, 1, .1f), Bathhouse.DarkCedar, unit * 4, 3);
        b.Fill(r.Part(.06f, .08f, .1f, .84f), Bathhouse.DarkCedar.Tone(.1f), unit * 3);
        b.Fill(r.Part(.84f, .08f, .1f, .84f), Bathhouse.DarkCedar.Tone(.1f), unit * 3);
        var glass = r.Part(.2f, .1f, .6f, .8f);
        var top = glass.Part(0, 0, 1, .5f);
        var bottom = glass.Part(0, .5f, 1, .5f);
        b.Shape(Bulb(top, true), Bathhouse.Foam.Faded(.45f));
        b.Shape(Bulb(bottom, false), Bathhouse.Foam.Faded(.45f));
        using (b.Clip(Bulb(top, true)))
            b.Fill(top.Part(0, .55f, 1, .45f), Bathhouse.Sand);
        // The heap is a plain triangle peaking 45% of the way down the lower bulb, and the clip
        // trims it to the glass.
        using (b.Clip(Bulb(bottom, false)))
            b.Polygon(Bathhouse.Sand, bottom.At(0, 1), bottom.At(.5f, .45f), bottom.At(1, 1));
        b.Line(top.At(.5f, 1), bottom.At(.5f, .45f), Bathhouse.Sand, unit * 2);
        b.Line(top.At(.25f, .2f), top.At(.3f, .55f), Bathhouse.Foam.Faded(.6f), unit * 3);
    }

    /// <summary>
    /// Gives path data: the upper bulb is flat along its top and narrows to the middle of its
    /// bottom edge, the lower one is the same upside down.
    /// </summary>
    static string Bulb(Rect r, bool upper) =>
        upper
            ? $"M {r.Left} {r.Top} L {r.Right} {r.Top} C {r.Right} {r.Top + r.Height * .7f} {r.MidX + r.Width * .08f} {r.Bottom} {r.MidX} {r.Bottom} C {r.MidX - r.Width * .08f} {r.Bottom} {r.Left} {r.Top + r.Height * .7f} {r.Left} {r.Top} Z"
            : $"M {r.MidX} {r.Top} C {r.MidX + r.Width * .08f} {r.Top} {r.Right} {r.Top + r.Height * .3f} {r.Right} {r.Bottom} L {r.Left} {r.Bottom} C {r.Left} {r.Top + r.Height * .3f} {r.MidX - r.Width * .08f} {r.Top} {r.MidX} {r.Top} Z";
}
