namespace Escape.Stages.XA00;

/// <summary>A loose razor blade: a thin strip of steel with a slot down its middle and one sharp edge.</summary>
sealed record RazorBlade(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var strip = Bounds.Part(.05f, .3f, .9f, .4f);
        b.Shadow(strip.Move(4, 6), 8);
        b.Fill(strip, Palette.Steel.Tone(.2f), 4);
        b.Fill(strip.Part(.25f, .4f, .5f, .2f), Palette.Steel.Tone(-.45f), 3);
        // Both long edges are ground to a bright bevel, which tells a blade from a plate or a card.
        foreach (
            var (edge, inner) in new[]
            {
                (strip.Top + 3, strip.Top + strip.Height * .2f),
                (strip.Bottom - 3, strip.Bottom - strip.Height * .2f),
            }
        )
        {
            b.Polygon(
                Palette.Steel.Tone(.5f),
                new(strip.Left + 4, edge),
                new(strip.Right - 4, edge),
                new(strip.Right - 10, inner),
                new(strip.Left + 10, inner)
            );
            b.Line(new(strip.Left + 4, edge), new(strip.Right - 4, edge), Palette.Paper, 2);
        }
    }
}
