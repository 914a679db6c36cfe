using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// The two screw holes left in a drawer's front where its bar pull has come off, and the paler outline that the pull
/// has left between them.
/// </summary>
sealed record PullHoles(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var outline = Bounds.Part(.06f, .42f, .88f, .4f);
        b.Fill(outline, Walnut.Tone(.18f), outline.Height * .5f, 0);
        b.Stitches(outline, Chalk.Faded(.7f), Bounds.Height * .05f, outline.Height * .5f, Bounds.Height * .14f);
        foreach (var x in new[] { .14f, .86f })
        {
            b.Disc(Bounds.At(x, .62f), Bounds.Height * .16f, Walnut.Tone(-.15f));
            b.Disc(Bounds.At(x, .62f), Bounds.Height * .1f, Ink);
        }
    }
}
