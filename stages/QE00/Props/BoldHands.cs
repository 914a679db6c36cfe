namespace Escape.Stages.QE00;

/// <summary>
/// A row of dials, each with a broad arrow that points the way of one place: choice 0 straight up, then clockwise.
/// Each face bears a red mark at its top and a tick at each step, and the arrow is drawn thick, so that its way reads
/// at a glance from a small screen.
/// </summary>
sealed record BoldHands(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    /// <summary>One for each place, drawn over its dial.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>
    /// The colour of each dial's face, whose marks and arrow are then drawn in paper; with none, the faces are paper and
    /// the marks ink.
    /// </summary>
    public Colour[] Grounds { get; init; } = [];

    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in LabelledCells(b, Labels).Index())
        {
            var steps = Code.ChoicesAt(place).Count;
            using var sheet = b.Within(cell.Square());
            var coloured = place < Grounds.Length;
            var (ground, ink) = coloured ? (Grounds[place], Palette.Paper) : (Palette.Paper, Ink);
            b.Disc(new(50), 48, ground);
            b.Ring(new(50), 47, coloured ? Ink : ink, 4);
            for (var step = 1; step < steps; step++)
                using (b.Turn(360f * step / steps, new(50)))
                    b.Line(new(50, 6), new(50, 15), ink, 4);
            b.Facet(Palette.Red, new(50, 4), new(58, 17), new(42, 17));
            using var turned = b.Turn(360f * Code.Answer[place] / steps, new(50));
            b.Line(new(50, 60), new(50, 30), ink, 11);
            b.Facet(ink, new(50, 14), new(64, 34), new(36, 34));
            b.Disc(new(50), 8, ink);
        }
    }
}
