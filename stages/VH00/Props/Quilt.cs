/*
 * Paints a hanging quilt from back to front, with details scaled from the width of its bounds:
 * shadow and linen, patches, the cream panel with its clue, the motif, and the rod last.
 */
using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>A patchwork quilt hung from a rod: a border of gingham, and the clue stitched on its middle row.</summary>
sealed record Quilt(Rect Bounds, Prop Stitched, Prop Motif) : Prop(Bounds)
{
    static readonly Colour[] Patches = [0xe9b7a4, 0xe8d38e, 0xa9c4a0, 0xd8c6e6, 0xf0c9a8, 0xbcd4dc];

    public Rect Middle => Bounds.Part(.06f, .38f, .88f, .3f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 3, .3f, unit * 2);
        b.Fill(Bounds, Linen, unit * 2, .2f);
        var cells = Bounds.Inset(unit * 3).Grid(5, 6, unit);
        foreach (var (i, cell) in cells.Index())
        {
            // Steps through the six colours so that neighbours differ: cells 0, 1 and 2 take
            // colours 0, 5 and 4, and cell 5 takes 26 % 6 = 2.
            b.Fill(cell, Patches[(i * 5 + i / 5) % Patches.Length], unit, .15f);
            b.Stitches(cell.Inset(unit * 1.2f), Ink.Faded(.4f), unit * .5f, unit, unit * 2);
        }
        b.Fill(Middle.Grow(unit), Cream, unit * 2, .1f);
        b.Stitches(Middle, Tomato, unit * .8f, unit * 2, unit * 2.5f);
        // Drawn without At, unlike the motif, so the caller must already have placed it within
        // Middle.
        b.Draw(Stitched);
        b.Draw(Motif.At(Rect.Around(Bounds.At(.5f, .2f), unit * 20)));
        b.Slab(
            new(Bounds.Left - unit * 6, Bounds.Top - unit * 3, Bounds.Width + unit * 12, unit * 4),
            Walnut,
            unit * 2,
            2
        );
    }
}
