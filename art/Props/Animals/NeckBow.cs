/*
 * Draws one loop mirrored about x = 24, then lays the knot over the seam between them.
 */
namespace Escape.Art;

/// <summary>A bow tie.</summary>
public sealed record NeckBow(Colour Colour) : Prop(new Rect(0, 0, 48, 26))
{
    public override void Draw(Brush b)
    {
        b.BothSides(24, () => b.Mould("M24 11 Q4 -5 1 4 Q-1 13 1 22 Q4 31 24 15Z", Colour));
        b.Plump(new(18, 7, 12, 13), Colour.Tone(-.08f));
    }
}
