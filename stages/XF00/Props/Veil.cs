namespace Escape.Stages.XF00;

/// <summary>The bride's veil, falling from her head to below her shoulders.</summary>
sealed record Veil() : Prop(new Rect(0, 0, 150, 180))
{
    public override void Draw(Brush b) =>
        b.Shape("M75 2 Q8 6 0 150 Q75 176 150 150 Q142 6 75 2Z", Colour.White.Faded(.8f));
}
