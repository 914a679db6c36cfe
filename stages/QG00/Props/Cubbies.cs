namespace Escape.Stages.QG00;

/// <summary>A pale, round-cornered case of open compartments.</summary>
sealed record Cubbies(Rect Bounds, int Columns, int Rows) : Prop(Bounds)
{
    public static readonly Colour Maple = 0xf5e2bd;

    /// <summary>The height of the closed base under the compartments.</summary>
    public float Plinth { get; init; }

    public Rect Cell(int i) => (Bounds with { Height = Bounds.Height - Plinth }).Inset(13).Grid(Columns, Rows, 9)[i];

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(8, 10), 12, .3f, 22);
        b.Solid(Bounds.Inset(6, 2), .06f, Maple, 16);
        b.Slab(Bounds, Maple, 18, 4);
        for (var i = 0; i < Columns * Rows; i++)
            using (b.Clip(Cell(i), 10))
            {
                b.Niche(Cell(i), .06f, 0xffd88a);
                // The light comes from the upper left, so the left lip throws its shade in, over the side wall.
                var cell = Cell(i);
                b.Shadow(new(cell.Left - 30, cell.Top, 30 + cell.Width * .1f, cell.Height), 14, .4f, 0);
            }
    }
}
