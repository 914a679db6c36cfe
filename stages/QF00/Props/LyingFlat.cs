namespace Escape.Stages.QF00;

/// <summary>A flat thing lying level, and so seen foreshortened.</summary>
sealed record LyingFlat(Rect Bounds, Prop Sheet) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        using var level = b.OnPlane(Sheet.Bounds, r.At(.08f, 0), r.At(.92f, 0), r.At(1, 1), r.At(0, 1));
        Sheet.Draw(b);
    }
}
