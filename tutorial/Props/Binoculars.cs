/*
 * Draws the binoculars on a fixed sheet of 130 by 110, the bridge first and then the barrels over
 * its ends.
 */
using static Escape.Tutorial.Playroom;

namespace Escape.Tutorial;

/// <summary>Toy binoculars.</summary>
sealed record Binoculars() : Prop(new Rect(0, 0, 130, 110))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(50, 30, 30, 30), Palette.Iron, 5, 3);
        b.BothSides(
            65,
            () =>
            {
                b.Slab(new(22, 2, 28, 22), Palette.Ink, 6, 3);
                b.Mould("M18 20 H54 L59 82 H3Z", Teal, 6);
                b.Disc(new(31, 80), 29, Palette.Ink);
                // At radius 21 on the dark disc of 29, the lens leaves a rim 8 wide.
                b.Disc(new(31, 80), 21, LensBlue, .3f);
                b.Gleam("M19 76 Q22 67 31 66", 4);
            }
        );
    }
}
