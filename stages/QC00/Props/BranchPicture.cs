/*
 * Draws a trunk and, from the top down, one branch for each entry in Flowers; a zero gives a bare
 * stub.
 */
using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A painted peach tree with one branch for each digit, bearing that many flowers.</summary>
sealed record BranchPicture(Rect Bounds, IReadOnlyList<int> Flowers) : Prop(Bounds)
{
    const float Pitch = 42;

    public override void Draw(Brush b)
    {
        // Four entries need 4 * 42 + 10 = 178 units, so each digit keeps its full pitch.
        var height = Flowers.Count * Pitch + 10;
        using var sheet = b.Within(Bounds, 120, height);
        b.Line(new(8, 2), new(13, height), Bark, 7);
        foreach (var (i, count) in Flowers.Index())
        {
            var root = new Vector2(10, (i + .8f) * Pitch);
            var step = new Vector2(19.5f, -3.5f);
            b.Line(root, root + step * (count + .6f), Bark, 2.6f);
            // Starts at 1, so no flower sits on the trunk.
            for (var flower = 1; flower <= count; flower++)
                b.Draw(new Blossom(Petal.Tone(-.12f)).At(Rect.Around(root + step * flower, 19), flower * 20));
        }
    }
}
