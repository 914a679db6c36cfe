namespace Escape.Art;

/// <summary>Which half of a <see cref="GridClue"/> is drawn.</summary>
public enum GridPart
{
    /// <summary>The symbols alone.</summary>
    Symbols,

    /// <summary>The symbols, with the answer's ringed.</summary>
    Ringed,

    /// <summary>An empty grid with the answer's cells marked.</summary>
    Marks,

    /// <summary>A card with holes over the answer's cells, to be laid on the symbols.</summary>
    Mask,
}

/// <summary>A grid of letters or symbols that hides the answer in reading order. Grids with the same code, size, labels and seed agree.</summary>
public sealed record GridClue(Rect Bounds, Code Code, GridPart Part, int Columns = 4, int Rows = 4) : Clue(Bounds, Code)
{
    /// <summary>One mark for each place, as on the lock. The answer then lies in any order.</summary>
    public Prop[] Labels { get; init; } = [];

    /// <summary>The colour of the rings, the marks or the card.</summary>
    public Colour Accent { get; init; } = Palette.Red;

    public override void Draw(Brush b)
    {
        var cells = Bounds.Grid(Columns, Rows);
        var chosen = Shuffled(cells.Length)[..Code.Length];
        if (Labels.Length == 0)
            Array.Sort(chosen);
        var pen = cells[0].ShortSide * .03f;
        if (Part == GridPart.Mask)
        {
            var holes = chosen.Select(i => Outline(cells[i].Scale(.8f)));
            b.Mould(Outline(Bounds.Grow(pen * 3)) + string.Concat(holes), Accent, pen);
            return;
        }

        var chance = new Chance(Seed);
        foreach (var (i, cell) in cells.Index())
        {
            var place = chosen.IndexOf(i);
            var choices = Code.ChoicesAt(i % Code.Length);
            var decoy = choices[(int)chance.Next(0, choices.Count)];
            b.Rim(cell, Ink.Faded(.4f), pen);
            if (Part != GridPart.Marks)
                b.Draw((place < 0 ? decoy : Code.Solution[place]).Look.At(cell.Scale(.62f)));
            if (place >= 0 && Part != GridPart.Symbols)
                DrawMark(b, cell, place);
        }
    }

    static string Outline(Rect r) => FormattableString.Invariant($"M{r.Left} {r.Top}H{r.Right}V{r.Bottom}H{r.Left}Z");

    void DrawMark(Brush b, Rect cell, int place)
    {
        if (Part == GridPart.Ringed)
            b.Ring(cell.Centre, cell.ShortSide * .42f, Accent, cell.ShortSide * .06f);
        if (Labels.Length > 0)
            b.Draw(Labels[place].At(Part == GridPart.Marks ? cell.Scale(.7f) : cell.Part(0, 0, .34f, .34f)));
        else if (Part == GridPart.Marks)
            b.Disc(cell.Centre, cell.ShortSide * .3f, Accent);
    }
}
