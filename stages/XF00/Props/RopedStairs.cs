using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The stage's flight of stairs hanging on its two ropes, from its hoisted place down to where it stands.</summary>
sealed record RopedStairs(Rect Bounds, StageStairs Stairs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var across in new[] { .17f, .83f })
            b.Line(Bounds.At(across, 0), Bounds.At(across, .8f), Gold.Tone(-.2f), 4);
        b.Draw(Stairs);
    }
}
