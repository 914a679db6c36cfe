/*
 * Draws a bone as a single closed outline, whose curves stay inside the bounds though their
 * control points don't.
 */
namespace Escape.Art;

/// <summary>A dog's bone.</summary>
public sealed record Bone() : Prop(new Rect(0, 0, 140, 60))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M36 19 H104 C110 -10 152 4 133 30 C152 56 110 70 104 41 H36 C30 70 -12 56 7 30 C-12 4 30 -10 36 19Z",
            0xf6e7c8,
            4
        );
    }
}
