/*
 * Draws the one symbol that Kind selects, in coordinates of a 100 by 100 square. Both hearts go
 * through Heart, which fits a single outline and its gleam into whatever place it is given.
 */
namespace Escape.Art;

/// <summary>A feeling that floats over an animal's head.</summary>
public sealed record Emote(Emote.Kinds Kind) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Kinds
    {
        Hearts,
        Notes,
        Sleep,
        Surprise,
        Question,
    }

    public override void Draw(Brush b)
    {
        switch (Kind)
        {
            case Kinds.Hearts:
                Heart(b, new(0, 28, 70, 70), 0xf0607a);
                // Ends at the right edge (64 + 36 = 100) and overlaps the large heart, which
                // reaches 70, so being drawn second puts it in front.
                Heart(b, new(64, 0, 36, 36), Palette.Pink);
                break;
            case Kinds.Notes:
                b.Mould("M30 16 L88 2 V72 A16 13 0 1 1 80 60 V24 L38 34 V84 A16 13 0 1 1 30 72Z", Palette.Orange, 2.5f);
                break;
            case Kinds.Sleep:
                b.Tubing("M6 74 H24 L6 94 H24 M34 46 H56 L34 72 H56 M64 6 H94 L64 40 H94", Palette.Blue.Tone(.4f), 7);
                break;
            case Kinds.Surprise:
                b.Mould("M36 8 Q50 -6 64 8 L56 66 H44Z", Palette.Red, 3);
                b.Plump(new(39, 76, 22, 22), Palette.Red);
                break;
            // Question lands here, and so would a new kind that has no case of its own.
            default:
                b.Tubing("M28 28 C30 0 76 2 72 30 C70 44 50 44 50 62", Palette.Blue, 15);
                b.Plump(new(40, 78, 20, 20), Palette.Blue);
                break;
        }
    }

    static void Heart(Brush b, Rect place, Colour colour)
    {
        using var sheet = b.Within(place);
        b.Mould(Outlines.Heart, colour, 7);
        b.Gleam("M15 36 Q15 20 28 17", 6);
    }
}
