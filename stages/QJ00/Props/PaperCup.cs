/*
 * Draws a cup on a sheet of 64 by 130, with the straw first so that the lid, drawn last, covers
 * its foot.
 */
using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A lidded milkshake cup, plain or in one of the four patterns.</summary>
sealed record PaperCup(Symbol? Pattern = null) : Prop(new Rect(0, 0, 64, 130))
{
    const string Outline = "M3 36H61L53 130H11Z";

    public static readonly Symbol[] Patterns =
    [
        Printed("stripes", "M18 8V92M50 8V92M82 8V92", Cherry, 16),
        Printed("dots", "M24 22h.1M76 22h.1M50 50h.1M24 78h.1M76 78h.1", Palette.Blue, 26),
        Printed("waves", "M6 22Q28 0 50 22T94 22M6 50Q28 28 50 50T94 50M6 78Q28 56 50 78T94 78", Teal, 10),
        Printed("grid", "M6 30H94M6 70H94M30 6V94M70 6V94", Palette.Purple, 10),
    ];

    public override void Draw(Brush b)
    {
        b.Tubing("M34 30L38 8L52 3", NeonPink, 5);
        b.Mould(Outline, Cream, 4);
        // Without a pattern nothing is drawn here and the cup stays plain; the clip keeps a
        // pattern within the cup's sloping sides.
        using (b.Clip(Outline))
            Pattern?.Look.At(Rect.Around(new(32, 80), 48)).Draw(b);
        b.Slab(new(0, 28, 64, 11), Mint, 5);
    }

    static Symbol Printed(string word, string path, Colour colour, float width) =>
        new(word, new Sketch(new(0, 0, 100, 100), (b, _) => b.Stroke(path, colour, width)));
}
