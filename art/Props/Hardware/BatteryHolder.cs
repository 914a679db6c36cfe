namespace Escape.Art;

/// <summary>A compartment with springs for some cells, of which the first <paramref name="Filled"/> are in.</summary>
public sealed record BatteryHolder(int Cells = 1, int Filled = 0) : Prop(new Rect(0, 0, 170, 14 + Cells * 58))
{
    public Colour CellColour { get; init; } = Palette.Blue;

    public Rect Cell(int i) => new(26, 11 + i * 58, 130, 50);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Iron.Tone(.15f), 9);
        for (var i = 0; i < Cells; i++)
        {
            using var row = b.Transform(Matrix3x2.CreateTranslation(0, i * 58));
            b.Slab(new(9, 9, 152, 54), Palette.Ink, 5, -3);
            // The spring is a row of coils seen from the side, so that it cannot be read as a zigzag or a letter.
            foreach (var x in new[] { 15f, 19.5f, 24f, 28.5f })
                b.Stroke($"M{x - 3} 36 a3 12 0 1 0 6 0 a3 12 0 1 0 -6 0", Palette.Steel, 1.8f);
            b.Stroke("M158 26 V46", Palette.Steel, 2.2f);
            b.Rim(new(50, 23, 80, 26), Palette.Steel.Faded(.6f), 1.5f, 4);
            b.Gleam("M58 36 H68 M112 36 H122 M117 31 V41");
            if (i < Filled)
                new Battery(CellColour).At(Cell(0)).Draw(b);
        }
    }
}
