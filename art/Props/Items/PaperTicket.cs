/*
 * Draws a ticket with notched ends, a framed field for the picture and a stub beyond the
 * perforation.
 */
namespace Escape.Art;

/// <summary>A ticket with a perforated stub.</summary>
public sealed record PaperTicket(Colour Colour) : Prop(new Rect(0, 0, 150, 76))
{
    public Prop? Emblem { get; init; }
    public Rect Face => new(22, 16, 76, 44);

    public override void Draw(Brush b)
    {
        b.Mould("M0 0 H150 V28 A10 10 0 0 0 150 48 V76 H0 V48 A10 10 0 0 0 0 28Z", Colour, 1);
        b.Fill(Face.Grow(7), Palette.Paper, 5);
        b.Rim(Face.Grow(4), Colour, 1, 3);
        // Twelve dots, from y 5 to 71, mark the tear line to the right of the frame.
        for (var y = 5; y < 76; y += 6)
            b.Disc(new(113, y), 1.3f, Colour.Tone(-.45f));
        b.Gleam("M122 14 H140 M122 20 H140 M122 56 H140 M122 62 H140");
        // A star in the largest centred place Face offers stands in for a missing emblem.
        if (Emblem is null)
            b.Mould(Outlines.Star(Face.Square()), Colour, 1);
        else
            Emblem.At(Face).Draw(b);
    }
}
