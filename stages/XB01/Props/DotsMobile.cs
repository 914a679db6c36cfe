using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A mobile hung from a rafter: a wooden bar with ornaments on strings of different lengths, each with a row of
/// dots beneath that says where it comes in the order.
/// </summary>
sealed record DotsMobile(Rect Bounds, Code Code) : Prop(Bounds)
{
    // Where each turn of the order hangs, left to right, and how low.
    static readonly int[] Slots = [3, 0, 5, 1, 4, 2];
    static readonly float[] Drops = [.5f, .2f, .38f, .62f, .26f, .46f];

    public override void Draw(Brush b)
    {
        var bar = Bounds.Part(0, .06f, 1, .05f);
        b.Line(new(Bounds.Centre.X, Bounds.Top), new(Bounds.Centre.X, bar.Top), Ink, 3);
        b.Slab(bar, Walnut, 6, 2);
        var width = Bounds.Width / Slots.Length;
        foreach (var (turn, slot) in Slots.Index())
        {
            var x = Bounds.Left + width * (slot + .5f);
            var top = Bounds.Top + Bounds.Height * Drops[slot];
            b.Line(new(x, bar.Bottom), new(x, top), Ink, 2);
            var ornament = Rect.Around(new(x, top + width * .45f), width * .9f);
            Code.Solution[turn].Look.At(ornament).Draw(b);
            for (var dot = 0; dot <= turn; dot++)
            {
                var row = dot / 3;
                var column = dot % 3;
                b.Disc(new(x + (column - 1) * width * .2f, ornament.Bottom + 14 + row * 20), width * .07f, Ink);
            }
        }
    }
}
