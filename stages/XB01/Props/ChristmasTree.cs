/*
 * Draws a fir from back to front, with the trunk first, then the tiers with their strings of
 * beads, the star and finally the baubles. Positions are fractions of Bounds, so the whole tree
 * scales with it. Star and Place give the same rectangles that Draw uses, and Blaze builds a
 * separate prop over the star from them.
 */
namespace Escape.Stages.XB01;

/// <summary>A trimmed fir with five large baubles, which hang in the same places on every tree.</summary>
sealed record ChristmasTree(Rect Bounds, Bauble[] Baubles) : Prop(Bounds)
{
    /// <summary>
    /// Fractions of Bounds, matched by index to Baubles. A sixth bauble would index past the end
    /// when drawn, and reordering these moves each bauble to another spot.
    /// </summary>
    static readonly Vector2[] Places =
    [
        new(.63f, .55f),
        new(.27f, .8f),
        new(.5f, .31f),
        new(.73f, .8f),
        new(.37f, .55f),
    ];

    public bool Lit { get; init; }

    /// <summary>The star on the top.</summary>
    public Rect Star => Rect.Around(Bounds.At(.5f, .055f), Bounds.Width * .21f);

    /// <summary>
    /// The star blazing white with rays around it, far brighter than a lit tree's, while the baubles play their order,
    /// so that the dark between two rounds shows where the order begins again.
    /// </summary>
    public Prop Blaze() =>
        new Sketch(
            Star.Scale(2.7f),
            (b, r) =>
            {
                var star = Star;
                b.Glow(star.Centre, star.Width * 1.5f, Hearthside.Lamplight);
                b.Glow(star.Centre, star.Width * .9f, Hearthside.Icing);
                using (b.Within(r, 100, 100))
                    b.Stroke(
                        "M50 4 V22 M50 78 V96 M4 50 H22 M78 50 H96 M18 18 L30 30 M82 18 L70 30 M18 82 L30 70 M82 82 L70 70",
                        Hearthside.Icing,
                        3.4f
                    );
                Symbols.Star(Hearthside.Icing).Look.At(star.Scale(1.1f)).Draw(b);
            }
        );

    /// <summary>
    /// The height is 1.2 times the width, .216 against .18, which keeps the 100 by 120 shape of
    /// Bauble.
    /// </summary>
    public Rect Place(int index) =>
        Rect.Around(Bounds.At(Places[index].X, Places[index].Y), Bounds.Width * .18f, Bounds.Width * .216f);

    public override void Draw(Brush b)
    {
        const int Tiers = 5;
        b.Fill(Bounds.OnFloor(.5f, Bounds.Width * .11f, Bounds.Height * .15f), Palette.Walnut);
        // Runs from the lowest tier up so that each tier overlaps the one beneath. Tier 4 spans
        // the full width from .57 to .95 of the height, while tier 0 is .36 wide and starts at
        // .07.
        for (var tier = Tiers - 1; tier >= 0; tier--)
        {
            var width = .36f + tier * .16f;
            DrawTier(b, Bounds.Part(.5f - width / 2, .07f + tier * .125f, width, .22f + tier * .04f), tier);
        }
        var star = Star;
        if (Lit)
            b.Glow(star.Centre, star.Width * 1.1f, Hearthside.Lamplight.Faded(.7f));
        Symbols.Star(Lit ? Hearthside.Lamplight : Palette.Brass).Look.At(star).Draw(b);
        foreach (var (i, bauble) in Baubles.Index())
            bauble.At(Place(i)).Draw(b);
    }

    void DrawTier(Brush b, Rect tier, int index)
    {
        const string Boughs =
            "M50 0 Q32 55 0 88 Q10 96 19 90 Q28 102 39 94 Q50 106 61 94 Q72 102 81 90 Q90 96 100 88 Q68 55 50 0Z";
        using (b.Within(tier.Scale(.94f).Move(0, tier.Height * .09f)))
            b.Shape(Boughs, Colour.Night.Faded(.3f), 0);
        using (b.Within(tier))
        {
            b.Mould(Boughs, Hearthside.Fir.Mix(0x4f9a5c, .5f - index * .1f), 3);
            b.Stroke("M22 78 L16 85 M34 80 L31 89 M50 84 V94 M66 80 L69 89 M78 78 L84 85", Hearthside.Fir.Tone(.3f), 1);
        }
        // The loop includes both ends, so tier 0 carries 8 beads and tier 4 carries 20.
        var beads = 7 + index * 3;
        for (var bead = 0; bead <= beads; bead++)
        {
            var along = (float)bead / beads;
            // The product along * (1 - along) is zero at both ends and .25 in the middle, so the
            // string sags by .155 of the tier's height there. The last term leaves the right end
            // .04 lower than the left.
            var at = tier.At(.17f + along * .68f, .68f + along * (1 - along) * .62f + along * .04f);
            if (Lit && bead % 2 == 0)
                b.Glow(at, Bounds.Width * .05f, Hearthside.Lamplight.Faded(.6f));
            b.Disc(at, Bounds.Width * .011f, Lit ? Hearthside.Lamplight.Tone(.4f) : Palette.Brass.Tone(-.2f));
        }
    }
}
