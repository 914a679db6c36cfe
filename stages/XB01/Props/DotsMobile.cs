using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>
/// A mobile hung from a rafter: a wooden bar with ornaments on strings of different lengths, each with its
/// dots beneath and their count written under them, which say where it comes in the order.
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
            // The dots stand in pairs, as a domino's do, on a pale tag of their own, so that each can be counted at
            // a glance whatever lies behind it; an odd last one stands alone in the middle of its row.
            var dots = turn + 1;
            var rows = (dots + 1) / 2;
            var tag = new Rect(
                x - width * .36f,
                ornament.Bottom + width * .06f,
                width * .72f,
                width * (.16f + rows * .36f)
            );
            b.Line(new(x, ornament.Bottom - width * .05f), new(x, tag.Top), Ink, 2);
            b.Slab(tag, Paper, width * .12f, 2);
            for (var dot = 0; dot < dots; dot++)
            {
                var (row, column) = (dot / 2, dot % 2);
                var across = dot == dots - 1 && column == 0 ? 0 : (column - .5f) * width * .36f;
                b.Disc(new(x + across, tag.Top + width * (.26f + row * .36f)), width * .12f, Ink);
            }
            // The count is written out under its dots too, so that the order plainly runs from one up.
            var number = new Vector2(x, tag.Bottom + width * .26f);
            b.Disc(number, width * .22f, Paper);
            b.Text($"{dots}", number, width * .3f, Ink);
        }
    }
}
