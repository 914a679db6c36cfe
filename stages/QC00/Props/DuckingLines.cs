namespace Escape.Stages.QC00;

/// <summary>Short strokes down either side of where a head was: it has just ducked, and they cross nothing.</summary>
sealed record DuckingLines(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (across, top) in new[] { (.12f, .18f), (.2f, .3f), (.8f, .3f), (.88f, .18f) })
        {
            var (from, to) = (Bounds.At(across, top), Bounds.At(across, top + .3f));
            b.Line(from, to, Colour.Night.Faded(.15f), 7);
            b.Line(from, to, Colour.Day, 4.5f);
        }
    }
}
