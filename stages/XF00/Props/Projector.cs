using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A projector slung from the ceiling, with its switch in front.</summary>
sealed record Projector(Rect Bounds) : Prop(Bounds)
{
    public bool On { get; init; }
    public Rect Switch => Rect.Around(Bounds.At(.78f, .55f), Bounds.Height * .36f);

    public override void Draw(Brush b)
    {
        b.Line(Bounds.At(.8f, 0), Bounds.At(.8f, 0) with { Y = 100 }, Gold.Tone(-.2f), 9);
        b.Solid(Bounds, .03f, 0xe4e2ea, 8);
        var lens = Bounds.At(.24f, .5f);
        b.Knob(lens, Bounds.Height * .4f, Palette.Iron);
        b.Disc(lens, Bounds.Height * .27f, On ? Colour.Day : 0x3d4d7c, .25f);
        foreach (var vent in Bounds.Part(.46f, .25f, .18f, .5f).Rows(4, 5))
            b.Fill(vent, Palette.Iron, 2);
        b.Knob(Switch.Centre, Switch.Width / 2, On ? Palette.Green : Palette.Red);
        if (On)
            b.Glow(lens, Bounds.Height, Colour.Day.Faded(.8f));
    }
}
