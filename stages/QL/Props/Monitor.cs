/*
 * Draws a wall monitor from back to front, the feed placed in the Screen rectangle before the
 * gleam, so that the shine lies over the picture.
 */
using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A wall monitor in a dark bezel, showing a camera's feed.</summary>
sealed record Monitor(Rect Bounds, Prop Feed) : Prop(Bounds)
{
    public Rect Screen => Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .07f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 14, .3f);
        b.Slab(Bounds, Graphite.Tone(-.3f), 10, 3);
        // The prefix is needed, since plain Screen here means this record's rectangle.
        b.Fill(Screen, Club.Screen, 4);
        Feed.At(Screen).Draw(b);
        b.Gleam($"M{Screen.X + 12} {Screen.Y + 10} L{Screen.X + Screen.Width * .3f} {Screen.Y + 10}", 3);
        b.Disc(Bounds.At(.5f, .97f), 3, ScreenGlow);
    }
}
