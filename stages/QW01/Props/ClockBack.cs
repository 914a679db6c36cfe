using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>The back of the bedside clock, with its battery's place.</summary>
sealed record ClockBack(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width * .5f, Gilt.Tone(-.15f));
        b.Disc(Bounds.Centre, Bounds.Width * .44f, Palette.Steel.Tone(-.1f));
        b.Slab(Rect.Around(Bounds.Centre, Bounds.Width * .6f, Bounds.Width * .3f), Slate, 6, -2);
    }
}
