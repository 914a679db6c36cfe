using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A mug with a sign on its side, and a bold loop of a handle to the left or to the right.</summary>
sealed record SignedMug(Colour Colour, Symbol Sign, bool HandleLeft) : Prop(new Rect(0, 0, 110, 90))
{
    /// <summary>Without a sign: a mug that only shows the side of its handle.</summary>
    public bool Plain { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        var body = r.Part(HandleLeft ? .3f : .04f, .06f, .66f, .9f);
        b.ContactShadow(body);
        // The handle stands well clear of the body, so that its side reads at a glance.
        var (near, far) = HandleLeft ? (body.Left, r.Left + r.Width * .04f) : (body.Right, r.Right - r.Width * .04f);
        b.Tubing(
            $"M{near} {body.Top + body.Height * .2f} C{far} {body.Top + body.Height * .12f} {far} {body.Bottom - body.Height * .12f} {near} {body.Bottom - body.Height * .26f}",
            Colour.Tone(-.18f),
            r.Width * .1f
        );
        b.Slab(body, Colour, body.Width * .12f, 2);
        b.Fill(body.Part(0, 0, 1, .1f), Colour.Tone(-.25f), body.Width * .1f);
        if (Plain)
            return;
        var face = Rect.Around(body.At(.5f, .56f), body.Width * .62f);
        b.Disc(face.Centre, face.Width * .5f, Chalk);
        b.Draw(Sign.Look.At(face.Scale(.72f)));
    }
}
