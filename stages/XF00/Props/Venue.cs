/*
 * Holds the look that the stage's props share: a palette, a lock style, room shells built from
 * that palette, and a brush extension that paints one rose. The fields are set once, when the type
 * is initialised, and are only read afterwards. The arch, the swags and the urn call Rose with a
 * running index, which alone decides how each bloom differs from the next.
 */
namespace Escape.Stages.XF00;

/// <summary>The venue's colours, its rooms and their light, the gilt of its locks, and the roses that are everywhere in it.</summary>
static class Venue
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the styles,
    /// shells and blooms that read them; moved below, they would be read there as default values.
    /// </summary>
    public static readonly Colour Ivory = 0xf8f0e4;
    public static readonly Colour Blush = 0xebc3bf;
    public static readonly Colour RosePink = 0xe7849c;
    public static readonly Colour Gold = 0xdcb257;
    public static readonly Colour Lilac = 0xb79ad6;
    public static readonly Colour Plum = 0x6b4a86;
    public static readonly Colour Sage = 0x7fa878;
    public static readonly Colour Wheat = 0xd9b78e;
    public static readonly Colour Mauve = 0xc08f9c;
    public static readonly Colour Peony = 0xf0a6b6;
    public static readonly Colour Mint = 0x9fcdb2;
    public static readonly Colour Cornflower = 0x9cc3e6;
    public static readonly Colour Caramel = 0xa9764c;
    public static readonly Colour Almond = 0xe9c9a0;
    public static readonly Colour Denim = 0x4f8fb0;
    public static readonly Colour RoseQuartz = 0xf6a5c0;
    public static readonly Colour Aquamarine = 0x8fd0f0;
    public static readonly Colour Pearl = 0xe6e2e6;
    public static readonly Colour Indigo = 0x2f4a8c;

    public static readonly Landscape Garden = new(Scenery.Hills, TimeOfDay.Morning);
    public static readonly Light Morning = new(TimeOfDay.Morning);

    /// <summary>
    /// Copies the brass style and replaces three of its colours; whatever is not named here stays
    /// as brass has it.
    /// </summary>
    public static readonly LockStyle Gilt = LockStyle.Brass with
    {
        Plate = Blush,
        Trim = Gold.Tone(-.25f),
        Key = Ivory,
    };

    public static readonly IndoorShell Lobby = new(
        new Marble(Ivory),
        new Tiling(Ivory, TileStyle.Diamond) { Second = Blush }
    )
    {
        Wainscot = new Marble(Blush) { Scale = .6f },
        Trim = Gold,
        Cornice = true,
    };
    public static readonly IndoorShell Hall = new(
        new Wallpaper(Blush, Blush.Tone(.35f), PaperStyle.Damask),
        new Parquet(Wheat)
    )
    {
        Wainscot = new Marble(Mauve) { Scale = .6f },
        Trim = Gold,
        Cornice = true,
    };
    public static readonly IndoorShell Salon = new(
        new Wallpaper(Lilac.Tone(.25f), Lilac.Tone(.45f), PaperStyle.Stripes),
        new Tiling(Ivory, TileStyle.Checker) { Second = Lilac.Tone(.3f) }
    )
    {
        Wainscot = new Marble(Plum.Tone(.25f)) { Scale = .6f },
        Trim = Gold,
        Cornice = true,
    };
    /// <summary>
    /// Unlike the other three shells, this one sets no wainscot of its own.
    /// </summary>
    public static readonly IndoorShell Chapel = new(new Marble(Blush.Tone(.3f)), new Marble(Ivory))
    {
        Trim = Gold,
        Cornice = true,
    };

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>
    /// Rose steps through these by index, so their order is the order of colours along a garland,
    /// repeating after four.
    /// </summary>
    static readonly Colour[] Blooms = [RosePink, 0xfffaf0, 0xf4b6c2, Lilac];

    /// <summary>A rose between its leaves; neighbours in a row differ in colour and lean.</summary>
    public static void Rose(this Brush b, Vector2 centre, float size, int index)
    {
        // The index must not be negative, since the remainder would be too and would fall outside
        // the array. Index 5 gives colour 1, a lean of 335 degrees and, being odd, the darker
        // leaves.
        var colour = Blooms[index % Blooms.Length];
        // From here on, coordinates are those of a sheet 100 across, fitted to the rose's size and
        // turned about its middle; both hold until the method returns.
        using var sheet = b.Within(Rect.Around(centre, size));
        using var turned = b.Turn(index * 67, Square.Centre);
        // The leaves run from -14 to 122, past the sheet's edge, so a rose covers somewhat more
        // than the size asked for.
        b.Shape("M50 50 Q78 -14 122 6 Q118 52 50 50 Q36 116 -14 102 Q-12 58 50 50Z", Sage.Tone(index % 2 * -.18f));
        // A darker disc under the petals shows in the dips of their outline and gives the bloom
        // depth.
        b.Disc(new(50, 50), 44, colour.Tone(-.1f));
        b.Shape("M50 4 Q78 2 84 28 Q104 48 86 70 Q78 98 50 92 Q22 100 14 70 Q-4 48 16 28 Q22 2 50 4Z", colour);
        b.Stroke(
            "M50 50 Q60 42 50 36 Q34 38 37 54 Q46 70 63 60 M68 48 Q68 22 42 22 M26 36 Q14 62 40 76 M56 78 Q80 72 81 52",
            colour.Mix(0xa84a68, .38f),
            4.5f
        );
    }
}
