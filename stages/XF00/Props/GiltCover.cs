using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The gilt cover of a lock, with a recess in the shape of the thing that lifts it.</summary>
sealed record GiltCover(Rect Bounds, Prop Thing, float Share = .55f) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Gold, r.ShortSide * .06f, r.ShortSide * .015f);
        b.Slab(r.Inset(r.ShortSide * .06f), Blush, r.ShortSide * .04f, -r.ShortSide * .01f);
        b.Draw(new ShapedSocket(r.Scale(Share), Thing, Blush));
    }
}
