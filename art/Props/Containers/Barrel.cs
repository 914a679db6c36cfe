/*
 * Paints a barrel in its own 100 by 130 space, each layer over the last: body, seams, hoops,
 * mouth.
 */
namespace Escape.Art;

/// <summary>A hooped barrel, lidded or full of a liquid.</summary>
public sealed record Barrel(Colour Colour, Colour? Liquid = null) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Mould("M12 10Q-12 65 12 120Q50 140 88 120Q112 65 88 10Z", Colour, 7);
        b.Stroke("M27 16Q12 70 27 125M50 18V129M73 16Q88 70 73 125", Colour.Tone(-.35f), .8f);
        b.Tubing("M5 36Q50 54 95 36M5 94Q50 114 95 94", Palette.Iron, 6);
        // Spans x 12 to 88, centred on y 10, to meet the top corners of the body's outline; move
        // them together.
        b.Opening(new(12, 0, 76, 20), Colour, Liquid);
    }
}
