namespace Escape.Stages.QC00;

/// <summary>The colours of the inn, its mats and rooms, the noon light through its paper, and its lacquer boards.</summary>
static class Inn
{
    public static readonly Colour Hinoki = 0xecd0a0;
    public static readonly Colour Scarlet = 0xdc3b34;
    public static readonly Colour Gold = 0xedc255;
    public static readonly Colour Petal = 0xf58fb0;
    public static readonly Colour Cream = 0xfcf3e2;
    public static readonly Colour Lacquer = 0x3b2630;
    public static readonly Colour Leaf = 0x86b862;
    public static readonly Colour Bark = 0x7b5140;
    public static readonly Colour Cobalt = 0x2c5fc0;
    public static readonly Colour Water = 0x8fd6d6;
    public static readonly Colour Rose = 0xf8d3d3;
    public static readonly Colour Rush = 0xbfd28c;
    public static readonly Colour MatEdge = 0x5d8f5e;
    public static readonly Colour Parchment = 0xfaebd0;
    public static readonly Colour Flagstone = 0xc9ccc4;
    public static readonly Colour Verdigris = 0x7fa9a0;
    public static readonly Colour Clay = 0xdde8bc;
    public static readonly Colour Cinnabar = 0xb9302c;
    public static readonly Colour Pine = 0x4f9a58;

    public static readonly Light Daylight = new(TimeOfDay.Noon);
    public static readonly Tatami Mats = new(Rush) { Border = MatEdge };

    /// <summary>A room of the inn: cypress posts, trim and ceiling boards round its own wall and floor.</summary>
    public static IndoorShell Interior(Material wall, Material floor) =>
        new(wall, floor)
        {
            Ceiling = new Planks(Hinoki.Tone(.2f)),
            Posts = Hinoki,
            Trim = Hinoki,
        };

    public static readonly IndoorShell Lobby = Interior(new Wallpaper(Rose, Rose.Tone(.4f), PaperStyle.Waves), Mats);

    /// <summary>The lacquer board with a gold rim on which a room's name is written.</summary>
    public static void LacquerBoard(this Brush b, Rect r)
    {
        var scale = r.Height / 64;
        b.Shadow(r.Move(3 * scale, 5 * scale), 4 * scale);
        b.Slab(r, Lacquer, 8 * scale);
        b.Rim(r.Inset(6 * scale), Gold, 1.5f * scale, 5 * scale);
    }

    /// <summary>A pair of chopsticks laid across a place, a little apart at one end.</summary>
    public static void Chopsticks(this Brush b, Rect r)
    {
        b.Line(r.At(0, .3f), r.At(1, 0), Palette.Oak, 5);
        b.Line(r.At(0, .7f), r.At(1, 1), Palette.Oak, 5);
    }
}
