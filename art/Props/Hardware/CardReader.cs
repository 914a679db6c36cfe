/*
 * Paints the reader from back to front in its 80 by 120 space, ending with the lamp so that its
 * glow falls over the housing.
 */
namespace Escape.Art;

/// <summary>A touch reader whose lamp turns from red to green.</summary>
public sealed record CardReader(Colour Colour) : Prop(new Rect(0, 0, 80, 120))
{
    public bool Accepted { get; init; }
    public Rect Pad => new(10, 36, 60, 72);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 3), 3);
        b.Slab(Bounds, Colour, 10, 3);
        b.Slab(Pad, Palette.Ink, 6, -1.5f);
        b.Rim(new(22, 72, 36, 24), Palette.Paper, 2, 4);
        b.Gleam("M34 63 Q40 58 46 63 M29 57 Q40 48 51 57 M24 51 Q40 38 56 51 M27 80 H36", 2.2f);
        // One colour feeds both the lamp's disc and its faded glow, so the two can't disagree.
        Colour lamp = Accepted ? 0x55e07a : 0xf5483c;
        b.Disc(new(40, 19), 9, Palette.Iron, -.2f);
        b.Disc(new(40, 19), 7, lamp, .4f);
        b.Glow(new(40, 19), 20, lamp.Faded(.55f));
    }
}
