namespace Escape.Art;

/// <summary>What a surface is made of. It covers a rectangle or a polygon, upright or in perspective.</summary>
public abstract record Material(Colour Colour)
{
    /// <summary>The size of the pattern; 1 suits a whole wall.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Where a material is expected, a colour is painted plaster.</summary>
    public static implicit operator Material(Colour colour) => new Plaster(colour);

    public void Cover(Brush b, Rect r, float round = 0)
    {
        using var clip = b.Clip(r, round);
        using var scaled = b.Transform(Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(r.TopLeft));
        var seen = new Rect(0, 0, r.Width / Scale, r.Height / Scale).Intersect(b.Visible);
        if (!seen.IsEmpty)
            Paint(b, seen.Grow(2));
    }

    /// <summary>Covers an upright polygon.</summary>
    public void Cover(Brush b, params Vector2[] corners)
    {
        using var clip = b.Clip(corners);
        Cover(b, corners.Select(corner => Rect.Around(corner, 0)).Aggregate((all, next) => all.Union(next)));
    }

    /// <summary>Covers the level patch that <see cref="Brush.FloorCorners"/> gives for <paramref name="r"/>.</summary>
    public void CoverFloor(Brush b, Rect r)
    {
        var sheet = new Rect(0, 0, r.Width, r.Height * 2.2f);
        using var plane = b.OnPlane(sheet, b.FloorCorners(r));
        Cover(b, sheet);
    }

    /// <summary>This material as a prop that fills a rectangle.</summary>
    public Prop Over(Rect r) => new Sketch(r, (b, place) => Cover(b, place));

    /// <summary>Paints the part <paramref name="seen"/> of an endless pattern.</summary>
    protected abstract void Paint(Brush b, Rect seen);

    /// <summary>The cells of a grid that touch <paramref name="seen"/>, every other row shifted by a share of a cell.</summary>
    protected static IEnumerable<Cell> Cells(Rect seen, float width, float height, float shift = 0)
    {
        for (var row = (int)Math.Floor(seen.Top / height) - 1; row * height < seen.Bottom + height; row++)
        for (var column = (int)Math.Floor(seen.Left / width) - 1; column * width < seen.Right + width; column++)
            yield return new(new((column + (row & 1) * shift) * width, row * height, width, height), column, row);
    }

    /// <summary>Scatters small oval flecks, lighter and darker than the material.</summary>
    protected void Speckle(Brush b, Rect seen, float spacing, Vector2 size, float contrast)
    {
        foreach (var cell in Cells(seen, spacing, spacing))
        {
            var fleck = Rect.Around(cell.Chance.In(cell.Place), size.X, size.Y).Scale(cell.Chance.Next(.5f, 1.2f));
            b.Oval(fleck, cell.Chance.Vary(Colour, contrast), 0);
        }
    }

    /// <summary>One repeat of a pattern.</summary>
    protected sealed record Cell(Rect Place, int Column, int Row)
    {
        public Chance Chance { get; } = new(Column, Row);
        public bool IsOdd => (Column + Row & 1) == 1;
    }
}
