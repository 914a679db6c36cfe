namespace Escape.Stages.VJ00;

/// <summary>A puddle of melted chocolate, set glossy on the counter.</summary>
sealed record ChocolatePuddle() : Prop(new Rect(0, 0, 110, 30))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(0, 6, 110, 22), SweetHouse.Chocolate);
        b.Gleam("M20 12 Q50 8 80 12", 2);
    }
}
