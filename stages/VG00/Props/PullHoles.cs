using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>The two screw holes left in a drawer's front where its bar pull has come off.</summary>
sealed record PullHoles(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var x in new[] { .14f, .86f })
        {
            b.Disc(Bounds.At(x, .62f), Bounds.Height * .16f, Walnut.Tone(-.15f));
            b.Disc(Bounds.At(x, .62f), Bounds.Height * .1f, Ink);
        }
    }
}
