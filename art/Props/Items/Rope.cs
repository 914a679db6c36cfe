/*
 * Draws the loose end first, then three loops from the widest to the narrowest, so each lies over
 * the one before.
 */
namespace Escape.Art;

/// <summary>A tied hank of rope, or of string when thin.</summary>
public sealed record Rope(Colour Colour) : Prop(new Rect(0, 0, 110, 150))
{
    public bool Thin { get; init; }

    public override void Draw(Brush b)
    {
        var width = Thin ? 4.5f : 10;
        b.Twine("M55 50 C70 100 104 100 102 144", Colour.Tone(-.1f), width);
        b.Twine("M50 46 C-18 110 12 142 55 142 C98 142 128 110 60 46 C108 -8 2 -8 50 46", Colour, width);
        b.Twine("M52 46 C2 104 26 132 55 132 C84 132 108 104 58 46 C88 6 22 6 52 46", Colour, width);
        b.Twine("M54 46 C22 98 38 121 55 121 C72 121 88 98 56 46", Colour, width);
        // The binding covers the place where the loops start and close. Its width stays 8 even
        // when the rope is thin.
        b.Tubing("M42 40 Q55 46 68 38 M42 49 Q55 55 68 47 M42 58 Q55 64 68 56", Colour.Tone(.12f), 8);
    }
}
