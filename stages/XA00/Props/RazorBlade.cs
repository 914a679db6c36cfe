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
        b.Line(new(strip.Left + 4, strip.Bottom - 2), new(strip.Right - 4, strip.Bottom - 2), Palette.Paper, 2);
    }
}
