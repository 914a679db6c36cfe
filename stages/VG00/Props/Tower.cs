/*
 * Holds the colours, light, view, lock styles and room shells that the stage's props and answers
 * draw on, reached by bare name through a static using. Nothing here changes after start-up except
 * that CityWindow builds a new window on each call. Static fields are initialised from top to
 * bottom, so the colours must stay above the styles and shells that read them; moved below, a
 * shell would silently take a default colour.
 */
namespace Escape.Stages.VG00;

/// <summary>The office floor at dusk: oat plaster over walnut slats, teal carpet, coral for the firm, the town lighting up outside.</summary>
static class Tower
{
    public static readonly Colour Oat = 0xe6dcc8;
    public static readonly Colour Walnut = 0x7a5236;
    public static readonly Colour DarkWalnut = 0x4e3322;
    public static readonly Colour Teal = 0x2f6f73;
    public static readonly Colour DeepTeal = 0x1f4d52;
    public static readonly Colour Coral = 0xe8735a;
    public static readonly Colour Mustard = 0xe0b04a;
    public static readonly Colour Slate = 0x8fa3b8;
    public static readonly Colour Navy = 0x2c3e63;
    public static readonly Colour Steel = 0xb9c2c9;
    public static readonly Colour Graphite = 0x3d4448;
    public static readonly Colour Chalk = 0xf6f4ee;
    public static readonly Colour Sage = 0x8fae8c;
    public static readonly Colour Plum = 0x8a4f7d;
    public static readonly Colour Sky = 0x7ab3d9;
    public static readonly Colour Brick = 0xc0503e;
    public static readonly Colour Leaf = 0x5d9a58;
    public static readonly Colour Cardboard = 0xc79a62;
    public static readonly Colour Ink = 0x33363d;

    /// <summary>
    /// CityWindow copies this with a seed cut from the window's X: 412.7 gives 412, so windows with
    /// the same whole X share a seed.
    /// </summary>
    public static readonly Landscape Town = new(Scenery.Town, TimeOfDay.Evening);
    /// <summary>
    /// Keeps the same time of day as Town, so that the light agrees with the view.
    /// </summary>
    public static readonly Light Dusk = new(TimeOfDay.Evening);

    /// <summary>The sheet on which a small thing is drawn.</summary>
    public static readonly Rect Square = StageSet.Square;

    /// <summary>
    /// The copy made by "with" changes plate and trim alone and leaves the shared preset as it was.
    /// </summary>
    public static readonly LockStyle Panel = LockStyle.Electronic with { Plate = Graphite, Trim = Steel };
    public static readonly LockStyle Brushed = LockStyle.Steel with { Plate = Steel, Trim = Graphite };

    public static readonly IndoorShell Lobby = new(new Plaster(Oat), new Carpet(Teal))
    {
        Wainscot = new Planks(Walnut),
        WainscotHeight = 380,
        Trim = DarkWalnut,
    };
    /// <summary>
    /// The stripes are toned from Oat, so a new Oat shifts both wallpaper colours together.
    /// </summary>
    public static readonly IndoorShell Meeting = new(
        new Wallpaper(Oat, Oat.Tone(-.08f), PaperStyle.Stripes),
        new Carpet(DeepTeal)
    )
    {
        Trim = Walnut,
    };
    public static readonly IndoorShell Kitchen = new(
        new Tiling(Chalk, TileStyle.Subway),
        new Tiling(Oat, TileStyle.Checker) { Second = Teal.Tone(.35f) }
    )
    {
        Wainscot = new Panelling(Teal.Tone(.2f)),
        WainscotHeight = 300,
        Trim = Walnut,
    };
    public static readonly IndoorShell Office = new(new Plaster(Slate.Tone(.45f)), new Carpet(Teal))
    {
        Wainscot = new Planks(Walnut),
        WainscotHeight = 300,
        Trim = DarkWalnut,
    };
    public static readonly IndoorShell Suite = new(
        new Wallpaper(Navy.Tone(.15f), Navy.Tone(.3f), PaperStyle.Damask),
        new Parquet(Walnut)
    )
    {
        // No height is set here, unlike the other wainscots, so the shell's own default holds.
        Wainscot = new Panelling(DarkWalnut),
        Trim = Mustard.Tone(-.2f),
        Cornice = true,
    };

    /// <summary>A window onto the town as its lights come on.</summary>
    public static RoomWindow CityWindow(Rect place) =>
        new(place, Graphite) { Style = WindowStyle.Grid, Outside = Town with { Seed = (int)place.X } };
}
