using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>
/// A row of little framed paintings, one for each private room's turntable: the table seen from above on its cloth, its
/// hand and grip where they must be turned, the bold stud at the top. Nothing on them turns: they are pictures of the
/// tables, not dials.
/// </summary>
sealed record TablePictures(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    /// <summary>One for each place, drawn over its picture.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>The colour of each table's cloth, the ground of its picture.</summary>
    public Colour[] Cloths { get; init; } = [];

    /// <summary>The mark woven into each table's cloth, painted in the corners of its picture.</summary>
    public Prop[] Marks { get; init; } = [];

    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in LabelledCells(b, Labels).Index())
        {
            var steps = Code.ChoicesAt(place).Count;
            using var sheet = b.Within(cell.Square());
            b.Slab(new(0, 0, 100, 100), Gold.Tone(-.15f), 3, 1.5f);
            b.Rim(new(5, 5, 90, 90), Gold.Tone(.2f), 1.5f, 1);
            b.Fill(new(8, 8, 84, 84), place < Cloths.Length ? Cloths[place] : Cream, 0, .1f);
            using (b.Within(new(8, 8, 84, 84)))
            {
                if (place < Marks.Length)
                    foreach (var corner in new Vector2[] { new(10, 10), new(90, 10), new(10, 90), new(90, 90) })
                        b.Draw(Marks[place].At(Rect.Around(corner, 15)));
                const float size = .8f;
                var rim = TableHand.Rim * size;
                b.Disc(new(50), rim, TurntableGlass, .15f);
                foreach (var stud in Enumerable.Range(0, 8))
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * stud / 8);
                    b.Disc(new Vector2(50) + new Vector2(sin, -cos) * rim * .82f, stud == 0 ? 3.4f : 2.2f, Gold, .2f);
                }
                using var turned = b.Turn(360f * Code.Answer[place] / steps, new(50));
                b.Draw(new TableHand(Gold.Tone(-.2f)).At(Rect.Around(new(50), 100 * size)));
            }
        }
    }
}
