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
        // Seen from the side: the lens looks along the wall, at the screen below it, and not out of the picture.
        var body = Bounds.Part(.16f, 0, .84f, 1);
        b.Solid(body, .03f, 0xe4e2ea, 8);
        var barrel = Bounds.Part(0, .2f, .2f, .6f);
        b.Slab(barrel, Palette.Iron, 6, 2);
        b.Slab(barrel.Part(.3f, -.12f, .16f, 1.24f), Palette.Iron.Tone(.25f), 3, 1);
        var lens = Bounds.Part(-.04f, .14f, .1f, .72f);
        b.Oval(lens, Palette.Iron.Tone(-.2f));
        b.Oval(lens.Inset(lens.Width * .22f, lens.Height * .14f), On ? Colour.Day : 0x3d4d7c, .25f);
        foreach (var vent in Bounds.Part(.34f, .25f, .2f, .5f).Rows(4, 5))
            b.Fill(vent, Palette.Iron, 2);
        b.Knob(Switch.Centre, Switch.Width / 2, On ? Palette.Green : Palette.Red);
        if (On)
            b.Glow(lens.Centre, Bounds.Height * .9f, Colour.Day.Faded(.8f));
    }
}
