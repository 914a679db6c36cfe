namespace Escape.Stages.QD;

/// <summary>Two wavy wisps of the smell of coffee, drifting in from the left.</summary>
sealed record CoffeeSmell(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var lift in new[] { 0f, 34f })
            b.Tubing(
                $"M{r.X} {r.Y + 110 - lift} Q{r.X + 60} {r.Y + 60 - lift} {r.X + 120} {r.Y + 110 - lift} T{r.Right} {r.Y + 90 - lift}",
                ((Colour)0xc8a27a).Tone(.35f),
                7
            );
    }
}
