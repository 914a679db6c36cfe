/*
 * Draws a wire mesh, then the brass frame and middle post over it, and last the twisted wire that
 * joins the halves. Knot places that wire from Bounds, so it follows the guard's size.
 */
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A brass fireguard before the hearth, its two halves wired together at the top.</summary>
sealed record Fireguard(Rect Bounds) : Prop(Bounds)
{
    public Rect Knot => Rect.Around(Bounds.At(.5f, .12f), Bounds.Width * .16f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .12f));
        b.Fill(Bounds, Ink.Tone(.2f), 6, .02f);
        // The spacing is in fixed units, so a larger guard gets more wires, not wider gaps. The
        // frame drawn afterwards covers the wire ends.
        for (var x = Bounds.Left + 14; x < Bounds.Right; x += 16)
            b.Line(new(x, Bounds.Top), new(x, Bounds.Bottom), Brass.Tone(-.2f), 2);
        for (var y = Bounds.Top + 14; y < Bounds.Bottom; y += 16)
            b.Line(new(Bounds.Left, y), new(Bounds.Right, y), Brass.Tone(-.2f), 2);
        b.Slab(Bounds.Part(0, 0, 1, .05f), Brass, 4, 2);
        b.Slab(Bounds.Part(0, .95f, 1, .05f), Brass, 4, 2);
        b.Slab(Bounds.Part(0, 0, .04f, 1), Brass, 4, 2);
        b.Slab(Bounds.Part(.96f, 0, .04f, 1), Brass, 4, 2);
        b.Slab(Bounds.Part(.48f, 0, .04f, 1), Brass, 4, 2);
        var knot = Knot;
        // One control point at the top and the other at the bottom bend this wire into an S across
        // the middle post.
        b.Tubing(
            $"M{knot.Left} {knot.Centre.Y} C{knot.Left + knot.Width * .3f} {knot.Top} {knot.Right - knot.Width * .3f} {knot.Bottom} {knot.Right} {knot.Centre.Y}",
            Steel,
            5
        );
        b.Tubing($"M{knot.Centre.X - 14} {knot.Top} L{knot.Centre.X + 14} {knot.Bottom}", Steel, 5);
        b.Tubing($"M{knot.Centre.X + 14} {knot.Top} L{knot.Centre.X - 14} {knot.Bottom}", Steel, 5);
    }
}
