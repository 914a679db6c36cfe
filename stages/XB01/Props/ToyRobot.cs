/*
 * Builds the robot from fractions of Bounds, so that its parts move and scale with the rectangle
 * it is given. Draw works from back to front: aerial, head, eyes, body, and the chest on top.
 * Awake switches the eyes and the chest together, and Contents is drawn only in the open chest.
 */
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A tin robot on the workbench, whose chest opens as a garage once it is woken; its eyes light then.</summary>
sealed record ToyRobot(Rect Bounds) : Prop(Bounds)
{
    public bool Awake { get; init; }
    /// <summary>
    /// These are drawn in their own bounds, with no fitting or clipping here, so whoever supplies
    /// them should lay them out within Chest.
    /// </summary>
    public Prop[] Contents { get; init; } = [];

    /// <summary>
    /// The chest spans .42 to .88 of the height, inside the body's .36 to .96. With Bounds of 100
    /// by 200 at the origin it is 76 by 92, at (12, 84).
    /// </summary>
    public Rect Chest => Bounds.Part(.12f, .42f, .76f, .46f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .92f, .9f, .1f));
        var head = Bounds.Part(.22f, .06f, .56f, .3f);
        b.Line(new(head.Centre.X, head.Top), new(head.Centre.X, Bounds.Top), Steel, Bounds.Width * .03f);
        b.Disc(new(head.Centre.X, Bounds.Top), Bounds.Width * .04f, Cranberry);
        b.Slab(head, Steel, 10, 3);
        var eye = Awake ? Butter : Soot;
        foreach (var side in new[] { .3f, .7f })
        {
            b.Disc(head.At(side, .45f), head.Width * .12f, Steel.Tone(-.3f));
            b.Disc(head.At(side, .45f), head.Width * .1f, eye);
        }
        if (Awake)
            foreach (var side in new[] { .3f, .7f })
                b.Glow(head.At(side, .45f), head.Width * .22f, Lamplight);
        b.Gleam(
            $"M{head.Left + head.Width * .12f} {head.Top + head.Height * .2f} V{head.Bottom - head.Height * .2f}",
            3
        );
        var body = Bounds.Part(.04f, .36f, .92f, .6f);
        b.Slab(body, Steel.Tone(-.1f), 12, 3);
        b.Gleam(
            $"M{body.Left + body.Width * .06f} {body.Top + body.Height * .12f} V{body.Bottom - body.Height * .12f}",
            4
        );
        foreach (var y in new[] { .1f, .9f })
        foreach (var x in new[] { .06f, .94f })
            b.Disc(body.At(x, y), body.Width * .018f, Steel.Tone(-.35f));
        if (Awake)
        {
            b.Slab(Chest, Ink, 8, -2);
            b.Draw(Contents);
        }
        else
        {
            b.Slab(Chest, Steel.Tone(.1f), 8, 2);
            b.Disc(Chest.At(.85f, .5f), Chest.Height * .06f, Brass);
        }
    }
}
