namespace Escape.Stages.QF00;

/// <summary>A rail of stockings hung from brass pegs, one for each pattern.</summary>
sealed record SockLine(Rect Bounds, IReadOnlyList<int> Patterns) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r.Part(0, 0, 1, .16f), Palette.Walnut, 6);
        foreach (var (pattern, peg) in Patterns.Zip(r.Inset(6).Columns(Patterns.Count)))
        {
            b.DrawLying(new Stocking(pattern).At(peg.Move(0, 4)));
            b.Knob(peg.At(.42f, .06f), 5, Palette.Brass);
        }
    }
}
