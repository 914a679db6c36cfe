namespace Escape.Art;

/// <summary>The answer as a row of things that stand for its choices: arrows, birds facing left or right, full and empty cups.</summary>
/// <param name="Looks">One for each choice; without any, the symbols themselves.</param>
public sealed record RowClue(Rect Bounds, Code Code, params Prop[] Looks) : Clue(Bounds, Code)
{
    /// <summary>As seen in a mirror, or through a window from behind.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Has an arrow underneath that shows which way to read.</summary>
    public bool Arrowed { get; init; }

    public override void Draw(Brush b)
    {
        using var facing = b.Transform(Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1, Bounds.Centre));
        var row = Arrowed ? Bounds.Part(0, 0, 1, .76f) : Bounds;
        foreach (var (place, cell) in row.Columns(Code.Length).Index())
            b.Draw((Looks.Length == 0 ? Code.Solution[place].Look : Looks[Code.Answer[place]]).At(cell.Scale(.86f)));
        if (!Arrowed)
            return;
        var head = Math.Min(Bounds.Height * .2f, Bounds.Width * .06f);
        b.Line(Bounds.At(.03f, .88f), Bounds.At(.97f, .88f) - new Vector2(head / 2, 0), Ink, head * .22f);
        Arrowhead(b, Bounds.At(.97f, .88f), Vector2.UnitX, head);
    }
}
