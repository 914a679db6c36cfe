/*
 * Draws the cover, the page edges, the open pages and the shaded fold, in that order, on a sheet
 * fitted to the bounds.
 */
namespace Escape.Art;

/// <summary>A book lying open, seen from above.</summary>
public sealed record OpenBook(Rect Bounds, Colour Cover) : Prop(Bounds)
{
    /// <summary>
    /// The two pages end at .45 and start at .55 of the width, which keeps what is laid on them out
    /// of the dark fold.
    /// </summary>
    public Rect LeftPage => Bounds.Part(.08f, .12f, .37f, .74f);
    public Rect RightPage => Bounds.Part(.55f, .12f, .37f, .74f);

    public override void Draw(Brush b)
    {
        b.ShadeBehind(Bounds, Bounds.ShortSide / 40);
        using var within = b.Within(Bounds);
        b.Fill(new(0, 2, 100, 98), Cover, 2);
        b.Shape("M2 6H98V97H2Z", Palette.Paper.Tone(-.18f));
        b.Shape("M4 3Q35 -4 50 5Q65 -4 96 3V94Q65 89 50 97Q35 89 4 94Z", Palette.Paper, .04f);
        b.Gradient(new(43, 5, 14, 91), [Colour.Night.Faded(0), Colour.Night.Faded(.25f), Colour.Night.Faded(0)], true);
    }
}
