namespace Escape.Stages.VB00;

/// <summary>The conjurer's house: its colours, its papered walls and parquet, and the lamplight of an evening's show.</summary>
static class Playhouse
{
    public static readonly Colour Plum = 0x4a2f57;
    public static readonly Colour PlumPrint = 0x5d3f6c;
    public static readonly Colour Crimson = 0x9c2a3f;
    public static readonly Colour Gilt = 0xd9ab4c;
    public static readonly Colour Lacquer = 0x2f2634;
    public static readonly Colour Peacock = 0x23706f;
    public static readonly Colour Saffron = 0xe0a53a;
    public static readonly Colour Ivory = 0xf3e6cb;
    public static readonly Colour Cherry = 0x7c4331;
    public static readonly Colour Silver = 0xc9ced6;
    public static readonly Colour Midnight = 0x27324f;
    public static readonly Colour Rose = 0xd98a8a;
    public static readonly Colour Straw = 0xd8b36a;
    public static readonly Colour Chalk = 0xefe6d2;
    public static readonly Colour ClothRed = 0xc8323a;
    public static readonly Colour ClothBlue = 0x2f66b8;
    public static readonly Colour ClothYellow = 0xf0c430;
    public static readonly Colour Water = 0x7cc0de;
    public static readonly Colour CardBack = 0x8c2f4a;
    public static readonly Colour Baize = 0x2e6b4a;
    public static readonly Colour Canvas = 0xd9c49a;
    public static readonly Colour Hay = 0xd9b45a;
    public static readonly Colour StableBoards = 0x8a6444;

    public static readonly Light Showtime = new(TimeOfDay.Evening);

    /// <summary>Striped plum paper over a black-lacquered wainscot, on a cherry parquet laid in baskets.</summary>
    public static readonly IndoorShell House = new(
        new Wallpaper(Plum, PlumPrint, PaperStyle.Stripes),
        new Parquet(Cherry) { Basketweave = true }
    )
    {
        Wainscot = new Panelling(Lacquer),
        WainscotHeight = 300,
        Trim = Gilt,
        Cornice = true,
        Ceiling = new Plaster(0x3b2a44),
    };

    /// <summary>The fortune-teller's parlour: midnight paper with stars, on the same parquet.</summary>
    public static readonly IndoorShell Parlour = new(
        new Wallpaper(Midnight, Gilt, PaperStyle.Dots) { Motif = Symbols.Star(Gilt.Faded(.5f)).Look },
        new Parquet(Cherry) { Basketweave = true }
    )
    {
        Trim = Gilt,
        Cornice = true,
        Ceiling = new Plaster(0x232a40),
    };

    /// <summary>The dressing room: rose damask over panelling.</summary>
    public static readonly IndoorShell Dressing = new(
        new Wallpaper(0xb86d73, 0xc98288, PaperStyle.Damask),
        new Planks(0x9a7355)
    )
    {
        Wainscot = new Panelling(Ivory.Tone(-.1f)),
        WainscotHeight = 280,
        Trim = Ivory,
        Ceiling = new Plaster(0xe6d3c0),
    };

    /// <summary>The animals' room: boarded walls and a straw-strewn floor.</summary>
    public static readonly IndoorShell Menagerie = new(new Planks(StableBoards) { Across = true }, new Planks(Hay))
    {
        Trim = Cherry,
        Beams = Cherry.Tone(-.2f),
        Ceiling = new Planks(StableBoards.Tone(-.2f)),
    };
}
