using static Escape.Stages.QX00.Castle;

namespace Escape.Stages.QX00;

/// <summary>The row of five lamps over the piano, unlit: dark glass with only a hint of each one's colour.</summary>
sealed record PianoLamps(Rect Bounds, Colour[] Colours) : Prop(Bounds)
{
    /// <summary>Where each lamp hangs, from the left.</summary>
    public Rect[] Lamps => [.. Bounds.Columns(Colours.Length, 14).Select(slot => slot.Square())];

    public override void Draw(Brush b)
    {
        // Unlit, each is dark glass with only a hint of its colour, so a lit one stands out at once.
        foreach (var (i, lamp) in Lamps.Index())
        {
            b.Disc(lamp.Centre, lamp.Width * .42f, Colours[i].Mix(Soot, .86f));
            b.Ring(lamp.Centre, lamp.Width * .42f, Tarnish, 4);
        }
    }
}

/// <summary>A lamp over the piano, lit in its colour.</summary>
sealed record LampGlow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * 1.25f, Colour);
        b.Glow(Bounds.Centre, Bounds.Width * .8f, Colour);
        b.Disc(Bounds.Centre, Bounds.Width * .42f, Colour);
        b.Glow(Bounds.Centre, Bounds.Width * .3f, Colour.Mix(Colour.Day, .5f));
        b.Ring(Bounds.Centre, Bounds.Width * .42f, Colour.Mix(Colour.Day, .4f), 4);
        b.Gleam($"M{Bounds.Left + Bounds.Width * .3f} {Bounds.Top + Bounds.Height * .3f} l8 -4", 3);
    }
}
