/*
 * Holds the stage's shared colours and builds its backdrops from them. Classroom makes the three
 * rooms, which differ only in wainscot and mats, while the playground is put together from Hills
 * and Sand. Static fields are set in the order they are written, so the colours and mats must stay
 * above the shells that read them.
 */
namespace Escape.Stages.QG00;

/// <summary>The kindergarten's colours, its sky-blue classrooms floored with foam mats, and the playground at noon.</summary>
static class Kindergarten
{
    public static readonly Colour Sky = 0x9fd8f6;
    public static readonly Colour CeilingCream = 0xfffaea;
    public static readonly Colour CeilingStripe = 0xffe48a;
    public static readonly Colour HallWainscot = 0xfbeaa8;
    public static readonly Colour CraftWainscot = 0xb6e2a8;
    public static readonly Colour MusicWainscot = 0xf9c8d4;
    public static readonly Colour Sand = 0xf0d9a4;
    public static readonly Colour Water = 0xb4ecfa;
    /// <summary>
    /// Equal to the first of MusicMats but held apart from it, so a change to one does not reach
    /// the other.
    /// </summary>
    public static readonly Colour Blossom = 0xf8c0d0;
    public static readonly Colour ExitDoor = 0xf0786e;
    public static readonly Colour PailOrange = 0xf59a48;
    public static readonly Colour EnvelopePink = 0xfdeef0;
    /// <summary>
    /// A green equal to the fourth of the Crayons, likewise a separate value.
    /// </summary>
    public static readonly Colour Sunflower = 0x7cc878;
    public static readonly Colour Tangerine = 0xf8b860;
    public static readonly Colour Lilac = 0xc0a4e4;
    public static readonly Colour PianoCoral = 0xf08e84;

    /// <summary>The colours of the crayons, and of all that the children and teachers make and paint.</summary>
    public static readonly Colour[] Crayons = [0xf0706a, 0xf8a850, 0xf9dc62, 0x7cc878, 0x62a8e8, 0xae8ad8];

    /// <summary>The foam mats of each classroom, in the order in which they are laid.</summary>
    static readonly Colour[] HallMats = [0xf9d98a, 0xa8dcb0, 0xf8b8b0, 0xa6d2f0];
    /// <summary>
    /// The order matters: FoamMats picks by index, so swapping two entries changes which mats lie
    /// side by side.
    /// </summary>
    static readonly Colour[] CraftMats = [0xfbe49a, 0xb4e0a4, 0xfdf2d8, 0xf9c690];
    static readonly Colour[] MusicMats = [0xf8c0d0, 0xfdf2d8, 0xcdbcec, 0xb0d8f2];

    /// <summary>
    /// Noon is given both here and in Hills, so another time of day has to be set in both.
    /// </summary>
    public static readonly Light Noon = new(TimeOfDay.Noon);
    public static readonly Landscape Hills = new(Scenery.Hills, TimeOfDay.Noon);
    public static readonly IndoorShell Hall = Classroom(HallWainscot, HallMats);
    public static readonly IndoorShell CraftRoom = Classroom(CraftWainscot, CraftMats);
    public static readonly IndoorShell MusicRoom = Classroom(MusicWainscot, MusicMats);
    public static readonly OutdoorShell Playground = new(Hills, new Gravel(Sand) { Fine = true }) { GroundLine = 850 };

    /// <summary>
    /// Passing a ready-made array to params hands over that array itself, so the mats reach
    /// FoamMats in their declared order.
    /// </summary>
    static IndoorShell Classroom(Colour wainscot, params Colour[] mats) =>
        new(new Plaster(Sky), new FoamMats(mats))
        {
            Wainscot = new Planks(wainscot) { Scale = .6f },
            WainscotHeight = 210,
            Ceiling = new Wallpaper(CeilingCream, CeilingStripe, PaperStyle.Stripes) { Scale = 2 },
        };
}
