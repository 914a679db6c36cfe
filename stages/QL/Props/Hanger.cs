namespace Escape.Stages.QL;

/// <summary>A plastic clothes hanger with a chrome hook.</summary>
sealed record Hanger(Colour Colour) : Prop(new Rect(0, 0, 120, 80))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 120, 80);
        b.Stroke("M60 30 V18 Q60 4 70 4 Q80 4 80 14", Club.Chrome.Tone(-.2f), 5);
        b.Tubing("M6 70 L60 30 L114 70 Q114 76 106 76 H14 Q6 76 6 70Z", Colour, 8);
    }
}
