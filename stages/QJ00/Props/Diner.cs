namespace Escape.Stages.QJ00;

/// <summary>The diner's colours, rooms and consoles, and the chrome and neon that edge everything in it.</summary>
static class Diner
{
    public static readonly Colour Teal = 0x16727c;
    public static readonly Colour Midnight = 0x232850;
    public static readonly Colour Screen = 0x171733;
    public static readonly Colour NeonPink = 0xff5fae;
    public static readonly Colour NeonCyan = 0x45e3f0;
    public static readonly Colour NeonGold = 0xffd257;
    public static readonly Colour Cherry = 0xd62f45;
    public static readonly Colour Chrome = 0xc9d4e0;
    public static readonly Colour Cream = 0xf7eedd;
    public static readonly Colour Mint = 0x86d6c4;
    public static readonly Colour Tissue = 0xffdbe6;
    public static readonly Colour Indigo = 0x2b3568;
    public static readonly Colour Plum = 0x3f2a5c;
    public static readonly Colour Phosphor = 0xb5f5ea;
    public static readonly Colour DeepSea = 0x17455c;
    public static readonly Colour PanelBlue = 0x39407a;

    /// <summary>In the order of <see cref="QJ00_Answers.Suits"/>.</summary>
    public static readonly Colour[] SuitColours =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Yellow,
        Palette.Green,
        Palette.Purple,
    ];

    public static readonly Rect Square = StageSet.Square;

    public static readonly DinerShell Hall = new(Teal, Midnight, NeonPink);
    public static readonly DinerShell SodaBar = new(Indigo, Teal, NeonCyan);
    public static readonly DinerShell MusicRoom = new(Plum, Cherry.Tone(-.3f), NeonPink);
    public static readonly DinerShell Arcade = new(DeepSea, Midnight, NeonCyan);

    public static readonly Landscape Harbour = new(Scenery.Sea, TimeOfDay.Night);

    /// <summary>The lit panels of the diner's locks.</summary>
    public static readonly LockStyle LitPanel = LockStyle.Electronic with
    {
        Plate = PanelBlue,
        Lamp = NeonCyan,
        Accent = Cherry,
    };

    public static void ChromeBar(this Brush b, Rect r, float round = 4) =>
        b.Gradient(r, [Cream, Chrome, 0x66708c, Chrome, 0x8b96ad], across: r.Height > r.Width, round);

    /// <summary>A rounded enamel panel with a chrome edge, standing off the wall.</summary>
    public static void Enamel(this Brush b, Rect r, Colour colour, float round, float edge = 6)
    {
        b.Shadow(r.Move(edge * .7f, edge * 1.2f), edge * 1.2f, .5f, round);
        b.Fill(r, Chrome, round, .3f);
        b.Rim(r.Inset(edge), Midnight.Faded(.5f), edge * .4f, round - edge);
        b.Fill(r.Inset(edge), colour, round - edge, .12f);
    }

    /// <summary>A lit glass tube bent along SVG path data.</summary>
    public static void Neon(this Brush b, string svgPath, Colour colour, float width)
    {
        for (var halo = 7f; halo > 1.5f; halo -= .75f)
            b.Stroke(svgPath, colour.Faded(.045f), width * halo);
        b.Stroke(svgPath, colour, width * 1.25f);
        b.Stroke(svgPath, colour.Tone(.8f), width * .55f);
    }

    /// <summary>Square pixels in the middle of a place, wherever the rows have a '#'.</summary>
    public static void Pixels(this Brush b, Rect place, Colour colour, params string[] rows)
    {
        var cells = place.Fit(new(rows[0].Length, rows.Length)).Grid(rows[0].Length, rows.Length);
        foreach (var (cell, mark) in cells.Zip(string.Concat(rows)))
            if (mark == '#')
                b.Fill(cell.Scale(1.06f), colour, 0, 0);
    }

    /// <summary>Thirty specks of light scattered over a game's dark screen.</summary>
    public static void Starfield(this Brush b, Rect screen, int seed)
    {
        var chance = new Chance(seed);
        for (var star = 0; star < 30; star++)
            b.Fill(Rect.Around(chance.In(screen.Inset(12)), 3), NeonCyan.Faded(.6f));
    }

    /// <summary>A suit's shape on a cream disc.</summary>
    public static void SuitBadge(this Brush b, Rect place, Symbol suit)
    {
        b.Oval(place.Square(), Cream);
        b.Draw(suit.Look.At(place.Square().Scale(.7f)));
    }
}
