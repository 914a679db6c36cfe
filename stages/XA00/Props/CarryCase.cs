using static Escape.Stages.XA00.Bathhouse;

namespace Escape.Stages.XA00;

/// <summary>A box made a case to carry: a brass-clasped lid and a handle arched over its top.</summary>
sealed record CarryCase(Rect Bounds, Prop Box) : Prop(Bounds)
{
    Rect Body => Bounds.Part(0, .2f, 1, .8f);

    public override void Draw(Brush b)
    {
        var body = Body;
        var grip = body.Part(.32f, 0, .36f, 0);
        var rise = Bounds.Height * .2f;
        // The handle's two feet stand on the lid; its grip arches above it.
        var handle =
            $"M{grip.Left} {body.Top + body.Height * .12f} C{grip.Left} {body.Top - rise} {grip.Right} {body.Top - rise} {grip.Right} {body.Top + body.Height * .12f}";
        b.Tubing(handle, DarkCedar.Tone(-.1f), Bounds.Height * .06f);
        b.Draw(Box.At(body));
        var clasp = Rect.Around(body.At(.5f, .36f), body.Width * .12f, body.Height * .2f);
        b.Fill(clasp.Move(2, 3), Ink.Faded(.25f), 3);
        b.Fill(clasp, Brass, 3);
        b.Disc(clasp.At(.5f, .62f), clasp.Width * .14f, Brass.Tone(-.4f));
        foreach (var x in new[] { .08f, .92f })
            b.Fill(Rect.Around(body.At(x, .36f), body.Width * .06f, body.Height * .14f), Brass.Tone(-.1f), 2);
    }
}
