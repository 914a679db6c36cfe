using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A glued seam across a poster, perforated like a line to cut along, where a pocket in the paper opens.</summary>
sealed record PosterSeam(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var y = r.MidY;
        var width = r.Height * .08f;
        // The lower lip catches the light, the fold above it is in shade.
        b.Line(new(r.Left, y + width), new(r.Right, y + width), Paper.Tone(.08f), width);
        b.Line(new(r.Left, y), new(r.Right, y), Ink.Faded(.35f), width * .6f);
        // Short even dashes, too many to be taken for a count.
        var dash = r.Height * .1f;
        for (var x = r.Left; x + dash <= r.Right; x += dash * 1.8f)
            b.Line(new(x, y - width * 1.5f), new(x + dash, y - width * 1.5f), Ink.Faded(.5f), width * .8f);
    }
}
