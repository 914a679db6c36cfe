namespace Escape.Stages.QD;

/// <summary>Water poured from above into a pot's mouth, down to the middle of the pot.</summary>
sealed record WaterStream(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.Line(Bounds.At(.5f, .06f), Bounds.At(.5f, .75f), Colour, 5);
}
