/*
 * Paints the neck and foot first, so that the set covers the neck's upper end, then the forecast.
 * The clip and the 160 by 90 sheet last until Draw returns, so anything added after them is in
 * sheet units and cut at the screen's edge.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A television showing the blossom forecast.</summary>
sealed record Television(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var body = Bounds.Part(0, 0, 1, .88f);
        b.Shadow(body.Move(8, 8), 8);
        b.Slab(Bounds.Part(.45f, .8f, .1f, .2f), Palette.Iron, 2);
        b.Slab(Bounds.Part(.3f, .96f, .4f, .04f), Palette.Iron, 4);
        b.Slab(body, Lacquer, 10);
        var screen = body.Inset(11);
        b.Gradient(screen, [0x8fcdf0, 0xfde3ea]);
        using var lit = b.Clip(screen);
        using var sheet = b.Within(screen, 160, 90);
        b.Disc(new(130, 22), 11, Scarlet.Tone(.2f));
        b.Shape("M10 90 Q56 60 70 22 H88 Q102 60 150 90Z", 0x7f93c9);
        b.Shape("M62 40 L70 22 H88 L96 40 L87 35 L79 43 L71 35Z", Cream);
        // Both sprays overrun the sheet, from -20 on the left and to 176 on the right, so the clip
        // trims them.
        b.Draw(new PeachSpray(new(-20, 24, 70, 80)), new PeachSpray(new(116, 40, 60, 64)));
    }
}
