/*
 * Paints the soldier from the ground up at fixed coordinates, then his raised arm, and last the
 * sign that he is given. The sign can be any Prop, since it is refitted to SignPlace before it is
 * drawn.
 */
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A wooden toy soldier in a red coat and a tall black hat, holding up a round sign.</summary>
sealed record ToySoldier(Prop Sign) : Prop(new Rect(0, 0, 100, 240))
{
    /// <summary>
    /// It overlaps the hat from x 44 to 70, which is why the sign has to be drawn after the hat.
    /// </summary>
    public static readonly Rect SignPlace = new(44, 20, 56, 56);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(20, 220, 60, 20));
        b.Slab(new(30, 150, 18, 82), Midnight, 6);
        b.Slab(new(52, 150, 18, 82), Midnight, 6);
        b.Slab(new(28, 218, 22, 14), Soot, 5, 2);
        b.Slab(new(50, 218, 22, 14), Soot, 5, 2);
        b.Slab(new(24, 92, 52, 66), Cranberry, 10, 3);
        b.Line(new(50, 96), new(50, 156), StarGold, 4);
        b.Slab(new(24, 138, 52, 10), Paper, 3, 1);
        foreach (var y in new[] { 106f, 122f })
            b.Disc(new(50, y), 3, StarGold);
        b.Gleam("M30 100 V134", 3);
        b.Plump(new(32, 58, 36, 38), 0xf0c8a8);
        b.Disc(new(43, 76), 2.5f, Ink);
        b.Disc(new(57, 76), 2.5f, Ink);
        b.Disc(new(50, 86), 4, Rose);
        b.Slab(new(30, 16, 40, 46), Soot, 8, 3);
        b.Slab(new(30, 50, 40, 8), StarGold, 2, 1);
        b.Gleam("M36 22 V46", 3);
        b.Slab(new(72, 74, 14, 60), Cranberry, 6);
        // The negative inset makes this backing larger than SignPlace, and the sign is inset the
        // other way, so a paper margin shows round it.
        b.Fill(SignPlace.Inset(-4), Paper, 28);
        Sign.At(SignPlace.Inset(6)).Draw(b);
    }
}
