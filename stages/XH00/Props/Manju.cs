namespace Escape.Stages.XH00;

/// <summary>A steamed bun on its paper, branded with the spring's sign.</summary>
sealed record Manju(Colour Colour) : Prop(new Rect(0, 0, 110, 80))
{
    public override void Draw(Brush b)
    {
        b.Shape("M0 66L30 46H84L110 66L60 80Z", Palette.Paper);
        const string Dome = "M12 52C10 -10 100 -10 98 52Q96 70 55 70Q14 70 12 52Z";
        b.Mould(Dome, Colour, 5);
        // Outlined in its own darker tone, so that the white bun reads as a bun even on a white cloud, not as faded.
        b.Stroke(Dome, Colour.Tone(-.4f), 3);
        b.Draw(new SpringMark(Colour.Tone(-.55f)).At(new(37, 16, 36, 36)));
    }
}
