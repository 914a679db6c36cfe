/*
 * Paints a marble surface slab by slab over a plain ground of the same colour. Chance varies each
 * slab's tone and veins, and its gilt rim goes on last, so that the joint stays unbroken where
 * veins cross it.
 */
using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Polished slabs with wandering veins.</summary>
sealed record Marble(Colour Colour) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        foreach (var slab in Cells(seen, 228, 186, .5f))
        {
            b.Fill(slab.Place, slab.Chance.Vary(Colour, .03f), 0, .025f);
            for (var vein = 0; vein < 3; vein++)
            {
                var at = slab.Place.At(slab.Chance.Next(0, .45f), slab.Chance.Next(0, .45f));
                // Every bend goes rightwards and never up, at most 180 across and 144 down in six,
                // hence the start near the top left.
                for (var bend = 0; bend < 6; bend++)
                {
                    var next = at + new Vector2(slab.Chance.Next(4, 30), slab.Chance.Next(0, 24));
                    b.Line(at, next, Colour.Mix(0xa8787c, .17f), slab.Chance.Next(.6f, 1.8f));
                    at = next;
                }
            }
            b.Rim(slab.Place, Colour.Mix(Gold, .4f), 1.5f);
        }
    }
}
