namespace Escape.Art;

/// <summary>
/// A flat thing (a sheet, a board, a tray) lying level on what is under it, and so seen foreshortened: its far edge
/// is shorter than its near one, which spans the bounds.
/// </summary>
public sealed record LyingFlat(Rect Bounds, Prop Sheet) : Prop(Bounds)
{
    /// <summary>Where the far edge's left end lies, across the bounds.</summary>
    public float FarLeft { get; init; } = .08f;

    /// <summary>
    /// Where the far edge's right end lies, across the bounds; ends set off the middle show the thing at a slant.
    /// </summary>
    public float FarRight { get; init; } = .92f;

    public override void Draw(Brush b)
    {
        var r = Bounds;
        using var level = b.OnPlane(Sheet.Bounds, r.At(FarLeft, 0), r.At(FarRight, 0), r.At(1, 1), r.At(0, 1));
        Sheet.Draw(b);
    }
}
