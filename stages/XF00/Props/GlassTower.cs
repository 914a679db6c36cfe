namespace Escape.Stages.XF00;

/// <summary>Champagne coupes stacked in a pyramid.</summary>
sealed record GlassTower(Rect Bounds) : Prop(Bounds)
{
    const int Tiers = 4;

    public Rect TopGlass => Glass(0, 0);

    public override void Draw(Brush b)
    {
        for (var tier = 0; tier < Tiers; tier++)
        for (var i = 0; i <= tier; i++)
        {
            using var sheet = b.Within(Glass(tier, i));
            b.Shape("M3 2 H97 Q96 50 54 56 V90 L76 100 H24 L46 90 V56 Q4 50 3 2Z", new Colour(232, 244, 250, 215));
            b.Shape("M8 16 H92 Q86 48 50 51 Q14 48 8 16Z", 0xf3d27c, .2f);
            b.Stroke("M3 2 H97", 0xa9bfd4, 3);
            b.Gleam("M16 14 Q20 34 34 42", 4);
        }
    }

    /// <summary>Something dropped in the top coupe, its lower part under the champagne, so that it sits in the glass.</summary>
    public Prop Holding(Prop thing, Rect place, float turn) =>
        new Sketch(
            place,
            (b, _) =>
            {
                b.Draw(thing.At(place, turn));
                using var sheet = b.Within(TopGlass);
                b.Shape("M8 16 H92 Q86 48 50 51 Q14 48 8 16Z", new Colour(243, 210, 124, 190), 0);
                b.Stroke("M8 16 H92", 0xfbe7a6, 2.5f);
                b.Gleam("M16 20 Q20 34 34 42", 3);
            }
        );

    Rect Glass(int tier, int index) =>
        Bounds.Part(.5f + (index - (tier + 1) / 2f) / Tiers, (float)tier / Tiers, 1f / Tiers, 1f / Tiers);
}
