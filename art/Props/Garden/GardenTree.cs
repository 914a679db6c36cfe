/*
 * Draws a tree as a trunk with its crown over it. Draw paints the trunk in a square of 100 units
 * laid over Bounds, and leaves that space before placing the crown, whose parts are fractions of
 * Bounds itself. A fir gets five tiers from DrawTier and stops there; the other styles get several
 * Foliage masses, which carry the fruit and snow.
 */
namespace Escape.Art;

public enum TreeStyle
{
    Broadleaf,
    Birch,
    Fir,
    Pine,
}

/// <summary>A tree with leaves of the given colour: pink on a broadleaf is blossom.</summary>
public sealed record GardenTree(Rect Bounds, Colour Colour, TreeStyle Style = TreeStyle.Broadleaf) : Prop(Bounds)
{
    public Colour? Fruit { get; init; }
    public bool Snowy { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Inset(Bounds.Width * .2f, 0));
        using (b.Within(Bounds))
            DrawTrunk(b);
        if (Style == TreeStyle.Fir)
        {
            // Tiers run from the bottom up so that each overlaps the one below. Tier 4 spans the
            // full width from .58 to .9 of the height, tier 0 only .36 of the width at the top,
            // and all are centred on .5.
            for (var tier = 4; tier >= 0; tier--)
                DrawTier(b, Bounds.Part(.32f - tier * .08f, tier * .145f, .36f + tier * .16f, .22f + tier * .025f));
            return;
        }
        // The masses cover the branch ends that DrawTrunk paints, so the two must change together:
        // the pine's lowest branch ends at 24, 54, inside the first mass, which spans 0 to .48
        // across and .42 to .58 down.
        Rect[] crowns = Style switch
        {
            TreeStyle.Pine =>
            [
                new(0, .42f, .48f, .16f),
                new(.5f, .28f, .5f, .17f),
                new(.08f, .17f, .44f, .15f),
                new(.28f, 0, .52f, .18f),
            ],
            TreeStyle.Birch => [new(0, .28f, .5f, .3f), new(.5f, .22f, .5f, .32f), new(.15f, 0, .7f, .38f)],
            _ => [new(.14f, 0, .72f, .42f), new(0, .24f, .58f, .38f), new(.42f, .22f, .58f, .4f)],
        };
        foreach (var crown in crowns)
            b.Draw(
                new Foliage(Bounds.Part(crown.X, crown.Y, crown.Width, crown.Height), Colour)
                {
                    Dots = Fruit,
                    Snowy = Snowy,
                }
            );
    }

    void DrawTrunk(Brush b)
    {
        if (Style == TreeStyle.Birch)
        {
            b.Stroke("M50 64L28 44M51 56L74 38", 0xd9d3c8, 1.8f);
            b.Shape("M45 100Q48 60 48 20H52Q53 60 55 100Z", 0xeee8dc);
            b.Stroke("M46.5 93H50M51 86H54M47.5 78H51M50.5 70H53M48 63H50M50 54H52", Palette.Iron, .8f);
            return;
        }
        if (Style == TreeStyle.Pine)
        {
            b.Stroke("M54 64Q40 56 24 54M48 46Q60 44 74 40M50 34L32 28", Palette.Walnut, 2.6f);
            b.Shape("M38 100C66 70 44 62 43 46Q44 30 52 12H56Q50 32 51 46C54 60 74 70 56 100Z", Palette.Walnut, .12f);
            return;
        }
        b.Shape(
            "M38 100Q47 92 45 68L28 48L33 46L48 60L49 36H54L55 60L70 46L73 49L57 68Q55 92 64 100Z",
            Palette.Walnut,
            -.12f
        );
        b.Stroke("M48 72Q49 86 46 96M54 78Q53 88 56 97", Palette.Walnut.Tone(-.25f), .7f);
    }

    void DrawTier(Brush b, Rect r)
    {
        const string Boughs =
            "M50 0Q70 52 100 84Q88 92 78 84Q72 100 60 90Q50 106 40 90Q28 100 22 84Q12 92 0 84Q30 52 50 0Z";
        // A narrower, darker copy set a tenth lower serves as the shade under the boughs, and its
        // space is closed before the tier's own is opened.
        using (b.Within(r.Part(.06f, .1f, .88f, 1)))
            b.Shape(Boughs, Colour.Tone(-.4f), 0);
        using var within = b.Within(r);
        b.Shape(Boughs, Colour, .12f);
        b.Shape("M50 0Q70 52 100 84Q88 92 78 84Q72 100 60 90Q58 46 50 0Z", Colour.Tone(-.16f));
        b.Stroke("M34 56L24 76M44 60L38 82M66 62L72 78", Colour.Tone(.18f), 1.4f);
        if (Snowy)
            b.Shape("M50 -2Q68 44 90 72Q78 82 70 68Q60 86 50 70Q38 86 30 68Q20 82 10 72Q32 44 50 -2Z", SnowCover.White);
    }
}
