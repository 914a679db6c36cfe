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

    /// <summary>
    /// Something dropped in the top coupe, its lower part under the champagne, so that it sits in the glass; the light
    /// it catches glints on it, large enough to be seen from across the room.
    /// </summary>
    public Prop Holding(Prop thing, Rect place, float turn)
    {
        var top = place.At(.5f, .14f);
        var size = TopGlass.Width;
        return new Sketch(
            place.Union(Rect.Around(top, size * 1.3f)),
            (b, _) =>
            {
                b.Draw(thing.At(place, turn));
                using (b.Within(TopGlass))
                {
                    b.Shape("M8 16 H92 Q86 48 50 51 Q14 48 8 16Z", new Colour(243, 210, 124, 150), 0);
                    b.Stroke("M8 16 H92", 0xfbe7a6, 2.5f);
                    b.Gleam("M16 20 Q20 34 34 42", 3);
                }
                var glint = top + new Vector2(.1f, -.17f) * size;
                b.Brighten(glint, size * .6f, new Colour(255, 236, 196, 80));
                Star(b, glint, size * .72f, 0);
                Star(b, glint, size * .3f, 45);
                Star(b, TopGlass.At(.84f, .05f), size * .3f, 0);
            }
        );
    }

    /// <summary>A four-pointed star of light with fine rays, which leaves what lies under it in sight.</summary>
    static void Star(Brush b, Vector2 at, float size, float turn)
    {
        using var turned = b.Turn(turn, at);
        using var sheet = b.Within(Rect.Around(at, size));
        b.Brighten(new(50, 50), 12, new Colour(255, 250, 230, 220));
        b.Shape(
            "M50 0 Q51.5 48.5 100 50 Q51.5 51.5 50 100 Q48.5 51.5 0 50 Q48.5 48.5 50 0Z",
            new Colour(255, 253, 242, 240),
            0
        );
        b.Disc(new(50, 50), 3.2f, new Colour(255, 255, 250), 0);
    }

    Rect Glass(int tier, int index) =>
        Bounds.Part(.5f + (index - (tier + 1) / 2f) / Tiers, (float)tier / Tiers, 1f / Tiers, 1f / Tiers);
}
