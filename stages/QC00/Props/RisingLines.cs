namespace Escape.Stages.QC00;

/// <summary>Rows of one, two and three lines, rising to the right.</summary>
sealed record RisingLines(Colour Ink) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) =>
        b.Stroke("M4 74 H24 M40 74 H60 M40 52 H60 M76 74 H96 M76 52 H96 M76 30 H96", Ink, 10);
}
