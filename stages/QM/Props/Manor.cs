/*
 * Holds the palette and the ready-made shells that the stage's props and views share, so that a
 * colour changed here changes wherever it is used. Static fields are initialised from top to
 * bottom, and later ones are built from earlier ones: the colours must stand above Jewels and the
 * shells, and Grounds above Yard and Terrace. A field moved below its user would still compile,
 * but would be read at its default value.
 */
namespace Escape.Stages.QM;

/// <summary>The manor's colours, and the walls, floors, light and grounds that its rooms share: plum and gilt at the golden hour.</summary>
static class Manor
{
    public static readonly Colour Plum = 0x5c3550;
    public static readonly Colour PlumPrint = 0x7b4d68;
    public static readonly Colour Walnut = 0x6b4530;
    public static readonly Colour Honey = 0xc9965e;
    public static readonly Colour Gilt = 0xc9a24a;
    public static readonly Colour Ivory = 0xf2e6cc;
    public static readonly Colour Sage = 0x9bb08e;
    public static readonly Colour SagePrint = 0xb4c6a6;
    /// <summary>
    /// Also colours the clock hand of rank 1, as Teal does that of rank 2, so the two have to stay
    /// easy to tell apart.
    /// </summary>
    public static readonly Colour Claret = 0x7e2e36;
    public static readonly Colour ClaretPrint = 0x964650;
    public static readonly Colour Teal = 0x2f6f6a;
    public static readonly Colour Porcelain = 0xf7f1e6;
    public static readonly Colour Rosewood = 0x8a4b3a;
    public static readonly Colour Sandstone = 0xd8c2a0;
    public static readonly Colour Slate = 0x6d7480;
    public static readonly Colour Hedge = 0x4d7a45;
    public static readonly Colour Lawn = 0x7fae5a;
    public static readonly Colour Water = 0x7cc3dc;
    public static readonly Colour Iron = 0x3f4046;
    public static readonly Colour Copper = 0xb86b3e;
    public static readonly Colour SunGold = 0xffd98a;
    /// <summary>
    /// Ruby to Topaz fill Jewels in this order, and StatueArrow uses one index for both Jewels and
    /// QM_Answers.Statues. Sapphire and Emerald also colour two of the tea signs.
    /// </summary>
    public static readonly Colour Ruby = 0xc8324a;
    public static readonly Colour Sapphire = 0x3565b8;
    public static readonly Colour Emerald = 0x2f9a5c;
    public static readonly Colour Topaz = 0xe8b526;
    public static readonly Colour Celadon = 0xcfe0c4;
    public static readonly Colour Autumn = 0xc8742e;
    public static readonly Colour Hemp = 0xc8a878;
    public static readonly Colour Kraft = 0xc9a27a;
    public static readonly Colour Tea = 0xb5703a;
    public static readonly Colour TeaFromAbove = 0xd9b58a;
    public static readonly Colour Dusk = 0x1c1620;

    /// <summary>The jewels' colours, one for each statue: the hall's, the tea room's, the fireplace room's and the yard's.</summary>
    public static readonly Colour[] Jewels = [Ruby, Sapphire, Emerald, Topaz];

    public static readonly Light Golden = new(TimeOfDay.Evening);

    public static readonly IndoorShell Hall = new(
        new Wallpaper(Plum, PlumPrint, PaperStyle.Damask),
        new Parquet(Honey) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Walnut),
        Cornice = true,
        Trim = Gilt,
    };

    public static readonly IndoorShell TeaRoom = new(
        new Wallpaper(Sage, SagePrint, PaperStyle.Stripes),
        new Parquet(Honey.Tone(-.1f))
    )
    {
        Wainscot = new Panelling(Ivory),
        Cornice = true,
        Trim = Gilt,
    };

    /// <summary>
    /// Floor and wainscot both start from Walnut, and only their tones, .15 and -.1, keep them
    /// apart.
    /// </summary>
    public static readonly IndoorShell Library = new(
        new Wallpaper(Claret, ClaretPrint, PaperStyle.Trellis),
        new Parquet(Walnut.Tone(.15f)) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Walnut.Tone(-.1f)),
        Cornice = true,
        Trim = Gilt,
    };

    /// <summary>
    /// Yard and Terrace share this one landscape, so a change here shows in both.
    /// </summary>
    public static readonly Landscape Grounds = new(Scenery.Hills, TimeOfDay.Evening) { Green = Hedge };

    public static readonly OutdoorShell Yard = new(Grounds, new Gravel(Sandstone)) { GroundLine = 900 };

    public static readonly OutdoorShell Terrace = new(Grounds, new Stonework(Sandstone, StoneStyle.Flagstones))
    {
        GroundLine = 1000,
    };
}
