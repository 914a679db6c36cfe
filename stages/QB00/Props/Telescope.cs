/*
 * Draws a telescope on its own sheet of 200 by 340, the upright tripod first and the tilted tube
 * over it.
 */
namespace Escape.Stages.QB00;

/// <summary>A brass telescope on a tripod, pointing over the lake to the left.</summary>
sealed record Telescope() : Prop(new Rect(0, 0, 200, 340))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M104 110 L112 318", Palette.Walnut.Tone(-.2f), 10);
        b.Tubing("M100 110 L40 334 M104 110 L168 334", Palette.Walnut.Tone(.15f), 12);
        b.Knob(new(102, 104), 16, Palette.Iron);
        // The turn lasts until the method ends, so it tilts all the tube's pieces below, which are
        // laid out level; the legs and the knob are drawn before it and stay upright.
        using var tilted = b.Turn(18, new(102, 72));
        Colour[] brass = [Palette.Brass.Tone(.5f), Palette.Brass, Palette.Brass.Tone(-.4f)];
        b.Gradient(new(150, 60, 48, 22), brass, round: 4);
        b.Gradient(new(104, 54, 56, 34), brass, round: 4);
        b.Gradient(new(16, 48, 100, 46), [0x5f8fb4, 0x35597c, 0x283c58], round: 4);
        b.Gradient(new(2, 43, 22, 56), brass, round: 6);
        b.Gradient(new(190, 56, 10, 30), [Palette.Iron, Palette.Ink], round: 4);
    }
}
