/*
 * Draws each lump as a top and two side faces on a sheet of its own, sprinkled with grains.
 */
namespace Escape.Art;

/// <summary>A heap of one to three lumps of sugar.</summary>
public sealed record SugarCubes(int Count = 3) : Prop(new Rect(0, 0, 110, 100))
{
    public override void Draw(Brush b)
    {
        Colour sugar = 0xfaf5ec;
        // The fixed seed keeps the grains in place from one drawing to the next; sharing it across
        // lumps lets their patterns differ.
        var random = new Random(1);
        // The upper lump comes last because it overlaps the two below.
        foreach (var place in new Rect[] { new(0, 42, 56, 58), new(54, 42, 56, 58), new(27, 0, 56, 58) }.Take(Count))
        {
            using var sheet = b.Within(Count == 1 ? Bounds.Square() : place);
            b.Shape("M0 22 L50 0 L100 22 L50 46Z", sugar, 0);
            b.Shape("M0 22 L50 44 V100 L0 76Z", sugar.Tone(-.08f));
            b.Shape("M100 22 L50 44 V100 L100 76Z", sugar.Tone(-.2f));
            for (var grain = 0; grain < 30; grain++)
                b.Disc(new(random.Next(6, 94), random.Next(22, 76)), 1.4f, sugar, 0);
        }
    }
}
