/*
 * Draws the piano from back to front: the case in the bounds' own coordinates, then the lid,
 * panels, legs and keyboard on a 490 by 460 sheet fitted to the bounds, so that they scale with
 * it. MusicStand is a fraction of the same bounds and follows them too.
 */
using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>An upright piano painted coral.</summary>
sealed record Piano(Rect Bounds) : Prop(Bounds)
{
    static readonly Colour Coral = 0xf08e84;

    public Rect MusicStand => Bounds.Part(.2f, .1f, .6f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Solid(Bounds.Inset(16, 8), .07f, Coral, 12);
        using var sheet = b.Within(Bounds, 490, 460);
        b.Slab(new(0, 0, 490, 26), Coral.Tone(.2f), 13, 4);
        b.Slab(new(40, 38, 410, 160), Coral.Tone(-.08f), 16, -3);
        b.Slab(new(70, 310, 350, 100), Coral.Tone(-.1f), 16, -3);
        b.Slab(new(84, 184, 322, 12), Cubbies.Maple, 6);
        b.Shadow(new(10, 260, 470, 44), 10, .4f);
        b.BothSides(
            245,
            () =>
            {
                b.Slab(new(10, 270, 34, 194), Coral.Tone(.15f), 15, 4);
                b.Slab(new(205, 428, 24, 28), Brass, 10);
            }
        );
        b.Slab(new(-4, 210, 498, 74), Coral.Tone(.15f), 16, 4);
        // Three octaves of seven white keys from C. A black key straddles the left edge of its
        // white key, except at 0 and 3 (C and F), which have none below them. It covers only keys
        // already painted, so the next white key cannot hide it.
        foreach (var (i, key) in new Rect(22, 218, 446, 50).Columns(21, 1.5f).Index())
        {
            b.Fill(key, 0xfffdf6, 3);
            if (i % 7 is not (0 or 3))
                b.Fill(new(key.Left - 7, key.Top, 12, 30), Ink, 2, .2f);
        }
    }
}
