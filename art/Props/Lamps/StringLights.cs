/*
 * Draws one bulb of the garland inside the place it is handed, with the glow behind and the cap
 * over the bulb's top.
 */
namespace Escape.Art;

/// <summary>A sagging wire of bulbs in the given colours, in turn.</summary>
public sealed record StringLights(Rect Bounds, params Colour[] Colours) : Garland(Bounds)
{
    public bool Lit { get; init; } = true;

    protected override void Hang(Brush b, int index, Rect place)
    {
        // Colours repeat by remainder: with three, index 4 takes the second. At least one is
        // needed, as a remainder by zero throws.
        var (glass, bulb) = (Colours[index % Colours.Length], place.Part(.34f, .1f, .32f, .42f));
        if (Lit)
            b.Glow(bulb.Centre, place.Width * .7f, glass.Tone(.3f).Faded(.6f));
        b.Oval(bulb, glass.Tone(Lit ? .3f : -.25f), .25f);
        b.Fill(place.Part(.42f, 0, .16f, .15f), Palette.Iron, 2);
    }
}
