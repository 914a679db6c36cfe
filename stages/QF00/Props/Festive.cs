/*
 * Gathers the palette, room shells and drawing helpers that this stage's props share, several of
 * them through a static using. The shells, floor and brick are built once from the colours, when
 * the type initialises. Sprig draws straight onto the brush it is given and takes its needle
 * directions from Towards, while Points only builds path text for its caller to draw. The helpers
 * keep no state between calls.
 */
namespace Escape.Stages.QF00;

/// <summary>The bakery's colours, rooms and lamplight, and the fir from which its decorations are made.</summary>
static class Festive
{
    public static readonly Colour Cranberry = Yuletide.Cranberry;
    public static readonly Colour Cream = 0xf6ead0;
    public static readonly Colour Fir = Yuletide.Fir;
    public static readonly Colour Gingerbread = 0xb06e38;
    public static readonly Colour Dough = 0xe6bd82;
    public static readonly Colour Icing = Yuletide.Icing;
    public static readonly Colour Ice = 0x8fc6e4;
    public static readonly Colour Lamplight = Yuletide.Lamplight;
    public static readonly Colour Raspberry = 0xbd5468;
    public static readonly Colour Biscuit = 0xe6cfa6;
    public static readonly Colour Toffee = 0x9c6238;
    public static readonly Colour Frost = 0xe9eef8;
    public static readonly Colour Vanilla = 0xf0d9ae;
    public static readonly Colour Rosehip = 0xd98a7c;
    public static readonly Colour Terracotta = 0xb5694a;
    public static readonly Colour Sage = 0x7fb39a;
    public static readonly Colour Redcurrant = 0xc9485a;
    public static readonly Colour Copper = 0xc9784a;
    public static readonly Colour Navy = 0x3d5484;
    public static readonly Colour Dusk = 0x526a9c;
    public static readonly Colour BrickRed = 0xb0523c;
    public static readonly Colour Floorboard = 0xa87c54;
    public static readonly Colour Heather = 0x6f5a5c;
    public static readonly Colour Rafter = 0x6e4c3c;
    public static readonly Colour Soot = 0x0c0708;
    public static readonly Colour Scorch = 0x7a5248;
    public static readonly Colour Flue = 0x4a3034;
    public static readonly Colour Amber = 0x9a5a30;
    public static readonly Colour Mahogany = 0x5e2c28;
    public static readonly Colour LitGlass = 0xfff3b0;
    public static readonly Colour Baked = 0xc27a36;
    public static readonly Colour TwistTie = Palette.Yellow;

    public static readonly Rect Square = StageSet.Square;

    public static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Night) { Snowy = true };

    /// <summary>
    /// Static fields are initialised in textual order, so the shells must stay below the colours
    /// they read; moved above, they would be built from unset values.
    /// </summary>
    public static readonly IndoorShell Shop = new(
        new Wallpaper(Cranberry.Tone(-.12f), Raspberry),
        new Tiling(Biscuit, TileStyle.Checker) { Second = Toffee }
    )
    {
        Wainscot = new Panelling(Cream),
        Ceiling = new Planks(Gingerbread.Tone(-.2f)),
        Beams = Palette.Walnut,
        Trim = Cream,
        Cornice = true,
    };

    public static readonly IndoorShell KitchenShell = new(
        new Wallpaper(Vanilla, Rosehip, PaperStyle.Dots),
        new Tiling(Terracotta, TileStyle.Square)
    )
    {
        Wainscot = new Tiling(Sage, TileStyle.Subway),
        WainscotHeight = 440,
        Beams = Palette.Walnut,
        Trim = Cream,
    };

    /// <summary>
    /// The back wall is given by its left, top, right and bottom edges, so it spans 1140 by 850.
    /// </summary>
    public static readonly IndoorShell ParlourShell = new(
        new Wallpaper(Navy, Dusk, PaperStyle.Damask),
        new Parquet(Gingerbread)
    )
    {
        BackWall = Rect.Edges(70, 250, 1210, 1100),
        Wainscot = new Panelling(Cream),
        WainscotHeight = 240,
        Trim = Cream,
        Cornice = true,
    };

    public static readonly Planks AtticFloor = new(Floorboard);
    public static readonly Brickwork ChimneyBrick = new(BrickRed);

    /// <summary>Lamplight round the given lamps, over the plain light of the rooms.</summary>
    public static Light Lamps(params Vector2[] lamps) => new(TimeOfDay.Noon) { Lamps = lamps };

    /// <summary>A tuft of needles.</summary>
    public static void Sprig(Brush b, Vector2 centre, float radius, int seed)
    {
        const int Needles = 12;
        var chance = new Chance(seed);
        // The dark disc goes down first to fill the gaps between the needles.
        b.Disc(centre, radius * .72f, Fir.Tone(-.25f), 0);
        for (var needle = 0; needle < Needles; needle++)
        {
            // A seeded draw shifts each needle from an even spacing of 30 degrees, so the tuft
            // looks irregular yet comes out the same for the same seed.
            var reach = Towards((needle + chance.Next()) * 360 / Needles) * radius;
            // The ratio of reach.Y to radius runs from -1 straight up to 1 straight down, so
            // upward needles gain .2 of the lighter green and downward ones lose as much.
            var colour = Fir.Mix(0x6fb070, chance.Next(0, .35f) - reach.Y / radius * .2f);
            b.Line(centre + reach * .15f, centre + reach, colour, radius * .2f);
        }
    }

    /// <summary>One unit in a direction, in degrees clockwise from straight up.</summary>
    public static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Y grows downwards, so the cosine is negated: 0 degrees gives (0, -1), up, and 90 gives
        // (1, 0), right.
        return new(sin, -cos);
    }

    /// <summary>A shape of <paramref name="count"/> points round the middle of a sheet of 100 by 100: petals or rays.</summary>
    public static string Points(int count, float outer, float inner, float turn, bool curved)
    {
        string At(float degrees, float radius)
        {
            var (sin, cos) = MathF.SinCos((degrees + turn) * MathF.PI / 180);
            // The invariant culture keeps the decimal mark a point, since a comma would split one
            // number into two in the path.
            return FormattableString.Invariant($"{50 + sin * radius:0.#} {50 - cos * radius:0.#}");
        }
        var step = 360f / count;
        var path = new System.Text.StringBuilder();
        for (var point = 0; point < count; point++)
        {
            var tip = point * step;
            // A curved point is a closed petal of its own, out from the centre and back. With 8
            // points the step is 45, so its control points lie 33.75 degrees either side of the
            // tip and neighbouring petals overlap. A straight outline instead alternates tips with
            // inner corners half a step further on.
            path.Append(
                curved
                    ? $"M50 50 Q{At(tip - step * .75f, inner)} {At(tip, outer)} Q{At(tip + step * .75f, inner)} 50 50Z"
                    : $"{(point == 0 ? "M" : "L")}{At(tip, outer)} L{At(tip + step / 2, inner)} "
            );
        }
        return curved ? path.ToString() : path.Append('Z').ToString();
    }
}
