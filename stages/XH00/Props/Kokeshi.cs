/*
 * Draws a doll whose Size, from 0 to 2, picks both its height and its kimono colour, while its
 * foot stays on the same ground line at 150.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A turned wooden doll in one of three heights, each painted in its own colour.</summary>
sealed record Kokeshi(int Size) : Prop(new Rect(0, 0, 56, 150))
{
    static readonly Colour[] Kimonos = [Palette.Green, Vermilion, Indigo];

    public override void Draw(Brush b)
    {
        // Each step in size lifts the head by 38: Size 0 puts it at 76 with the body from 114,
        // Size 2 at 0 with the body from 38.
        var top = 76 - Size * 38;
        var body = Rect.Edges(11, top + 38, 45, 150);
        b.Slab(body, Kimonos[Size], 9, 3);
        b.Fill(new(11, body.MidY - 4, 34, 8), Palette.Brass);
        b.Plump(new(4, top, 48, 44), 0xf6dfba);
        using var head = b.Within(new(4, top, 48, 44));
        b.Shape("M0 62Q-6 -2 50 -2Q106 -2 100 62L86 66L82 38H18L14 66Z", Palette.Ink);
        b.Stroke("M28 58Q35 52 42 58M58 58Q65 52 72 58", Palette.Ink, 4);
        b.Disc(new(50, 78), 5, Palette.Red);
    }
}
