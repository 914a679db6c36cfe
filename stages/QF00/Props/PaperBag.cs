/*
 * Draws the bag on a sheet of 180 by 230 stretched to its bounds, back to front, then prints the
 * key to the socks on its face.
 */
namespace Escape.Stages.QF00;

/// <summary>A shopping bag printed with the letter for which each sock stands.</summary>
sealed record PaperBag(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        int[] printed = [3, 0, 4, 1, 2];
        b.ContactShadow(Bounds);
        using var sheet = b.Within(Bounds, 180, 230);
        b.Twine("M52 50 C52 -12 118 -12 118 50", Festive.Cranberry, 5);
        b.Shape("M166 44 L180 36 V220 L166 230Z", Palette.Pine.Tone(-.25f));
        b.Slab(new(0, 44, 168, 186), Palette.Pine, 3);
        var cells = new Rect(8, 54, 152, 168).Grid(2, 3, 4);
        // Five patterns fill the first five of six cells, leaving the last for the holly. Each
        // number picks both stocking and letter, so the pairs stay matched in any order.
        foreach (var (pattern, cell) in printed.Zip(cells))
        {
            new Stocking(pattern).At(cell.Part(0, 0, .48f, 1)).Draw(b);
            b.Text($"={Code.ChoicesAt(0)[pattern].Word}", cell.At(.72f, .5f), 27, Palette.Ink);
        }
        Treats.Holly.At(cells[^1].Scale(.85f)).Draw(b);
    }
}
