/*
 * Hangs at a fixed place and size, split into four panels of slats with a blossom in the middle of
 * each. It draws nothing when its bounds, widened by 30, miss the visible area.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The pierced frieze that runs under the ceiling of every room.</summary>
sealed record Transom() : Prop(new Rect(70, 176, 1140, 104))
{
    public override void Draw(Brush b)
    {
        if (!Bounds.Grow(30).Overlaps(b.Visible))
            return;
        b.Shadow(Bounds.Move(0, 8), 6, .22f);
        b.Fill(Bounds, Hinoki);
        b.Grain(Bounds, Hinoki);
        foreach (var panel in Bounds.Inset(30, 16).Columns(4, 22))
        {
            b.Fill(panel, 0xfff8e6, 4, -.05f);
            foreach (var slat in panel.Columns(16))
                b.Line(slat.At(.5f, .02f), slat.At(.5f, .98f), Hinoki.Tone(-.12f), 4);
            b.Rim(panel, Hinoki.Tone(-.22f), 4, 4);
            // The disc, 64 across, hides the slats behind the 52 wide blossom.
            b.Disc(panel.Centre, 32, Hinoki.Tone(-.1f));
            b.Draw(new Blossom(Petal).At(Rect.Around(panel.Centre, 52)));
        }
    }
}
