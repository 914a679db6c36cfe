namespace Escape.Stages.XH00;

/// <summary>
/// Wares in a row, each with two blanks under it for its two-digit price; given a colour, only the dents that they left
/// in the paper.
/// </summary>
sealed record Rubbing(Rect Bounds, Prop[] Wares, Colour? Dents) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (ware, cell) in Wares.Zip(Bounds.Inset(5).Columns(Wares.Length, 3)))
        {
            var picture = cell.Part(0, 0, 1, .64f);
            if (Dents is { } colour)
                b.Slab(picture.Square(), colour, 12, -.6f);
            else
                b.Draw(ware.At(picture));
            // Two blanks under each ware: its two-digit price is written out, not added up.
            foreach (var blank in cell.Part(.06f, .7f, .88f, .3f).Columns(2, 2))
                b.Slab(blank, Dents ?? Palette.Paper, 2, -.6f);
        }
    }
}

/// <summary>The grey of a pencil rubbed over paper.</summary>
sealed record Graphite(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Haze(Bounds.Inset(4), Palette.Steel, 1.5f, 3);
}
