/*
 * Gathers the colours, outdoor views, light and room shells that give the house one look. The
 * colours come first and feed the shells below them, and the props import the class statically, so
 * they name the same colours directly and shade them with Tone. A colour changed here therefore
 * shifts walls, floors and props together.
 */
namespace Escape.Stages.VL;

/// <summary>The weather watcher's house on a wet afternoon: slate walls, oilskin yellow, rain on every pane.</summary>
static class Rainhouse
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the shells; a
    /// shell placed higher would read a colour still at its default value.
    /// </summary>
    public static readonly Colour Slate = 0x7f95a3;
    public static readonly Colour SlatePrint = 0x93a9b5;
    public static readonly Colour Oilskin = 0xe8b528;
    public static readonly Colour Teal = 0x2f7f82;
    public static readonly Colour DeepTeal = 0x24575e;
    public static readonly Colour Chalk = 0xf2ede2;
    public static readonly Colour Putty = 0xd9cdb4;
    public static readonly Colour Ash = 0xb59a76;
    public static readonly Colour Boards = 0xa98561;
    public static readonly Colour Umber = 0x6d4b34;
    public static readonly Colour Brick = 0xb2553f;
    /// <summary>
    /// The rubber band takes its shades from this colour whether loose, on the branch or tied to
    /// the cane, so it stays recognisable as one object.
    /// </summary>
    public static readonly Colour Rust = 0xc4683a;
    public static readonly Colour Wellington = 0x3f6f4a;
    public static readonly Colour Storm = 0x4a5866;
    public static readonly Colour Pewter = 0x9ea7ad;
    public static readonly Colour Brass = 0xc99a45;
    public static readonly Colour Glass = 0xb6c7d3;
    public static readonly Colour Lamplight = 0xf7eccb;
    public static readonly Colour Paper = 0xf5efe0;
    public static readonly Colour Ink = 0x2f3a44;
    public static readonly Colour Quilt = 0xc5574a;
    public static readonly Colour Loft = 0xbf9e78;
    public static readonly Colour LoftBeams = 0x7a5638;
    public static readonly Colour StudyGreen = 0x6f8d74;
    public static readonly Colour Duck = 0xf6cf3a;

    /// <summary>The lamp colours of the floor light and of the box's buttons, in the order of the box's keys.</summary>
    public static readonly Colour[] LampColours = [0xd8453a, 0xf0c030, 0x3f78c8];

    /// <summary>The six colours of the books on the parlour's middle shelf, in the order of the first shelf's keys.</summary>
    public static readonly Colour[] BookColours = [0xd04a3a, 0xe8893a, 0xf0c93a, 0x5fa34a, 0x3f78c8, 0x8a58b0];

    /// <summary>
    /// Both views and the light below use the same overcast time of day; change all three together,
    /// or the rooms will disagree with their windows.
    /// </summary>
    public static readonly Landscape Street = new(Scenery.Town, TimeOfDay.Overcast) { Seed = 5 };
    public static readonly Landscape Garden = new(Scenery.Hills, TimeOfDay.Overcast) { Seed = 2 };
    public static readonly Light Afternoon = new(TimeOfDay.Overcast);

    public static readonly IndoorShell Hall = new(
        new Wallpaper(Slate, SlatePrint, PaperStyle.Dots) { Motif = new Figure("droplet") },
        new Planks(Boards)
    )
    {
        Wainscot = new Panelling(Chalk),
        Trim = Chalk,
        Cornice = true,
    };

    public static readonly IndoorShell Parlour = new(new Wallpaper(Putty, Chalk, PaperStyle.Stripes), new Parquet(Ash))
    {
        Wainscot = new Panelling(Teal),
        Trim = Chalk,
    };

    /// <summary>
    /// Planks serve for both walls and floor here, and only the wall planks are set to run across.
    /// </summary>
    public static readonly IndoorShell Storeroom = new(new Planks(Putty) { Across = true }, new Planks(Umber))
    {
        Trim = Chalk,
    };

    /// <summary>
    /// The trellis print is derived from its own ground colour, so altering StudyGreen moves both.
    /// </summary>
    public static readonly IndoorShell Study = new(
        new Wallpaper(StudyGreen, StudyGreen.Tone(.12f), PaperStyle.Trellis),
        new Parquet(Boards) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Umber),
        Trim = Chalk,
    };

    public static readonly IndoorShell Attic = new(new Planks(Loft), new Planks(Umber))
    {
        Attic = true,
        Beams = LoftBeams,
        Skirting = false,
    };
}
