namespace Escape.Stages.QC00;

/// <summary>
/// Rows of one, two and three lines, rising to the right, over an arrow that points the same way, so that the count
/// is read from the fewest lines up.
/// </summary>
sealed record RisingLines(Colour Ink) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Stroke("M4 62 H24 M40 62 H60 M40 42 H60 M76 62 H96 M76 42 H96 M76 22 H96", Ink, 9);
        b.Stroke("M6 86 H84", Ink, 6);
        b.Shape("M82 76 L98 86 L82 96Z", Ink);
    }
}
