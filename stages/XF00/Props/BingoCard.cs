using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>A wall-sized bingo card, with a socket for a ring in its free cell and letters scribbled at its foot.</summary>
sealed record BingoCard(Rect Bounds) : Prop(Bounds)
{
    /// <summary>A small card, as the motif of the locks that the big one helps to open.</summary>
    public static readonly Prop Emblem = new Sketch(
        Square,
        (b, r) =>
        {
            b.Fill(r.Inset(8, 2), Plum, 8);
            b.Text("BINGO", new Rect(14, 6, 72, 22), Ivory);
            // Five by five round a rose free cell, as the card itself is.
            foreach (var (i, cell) in new Rect(16, 30, 68, 62).Grid(5, 5, 2.5f).Index())
                b.Fill(cell, i == FreeCell ? RosePink.Tone(-.3f) : Ivory, 1.5f);
        }
    );

    const int FreeCell = 12;

    // The letters in red spell nothing, so that only the blue ones make a word.
    const string Scribble = "VNGEIBLO";

    static readonly int[] Numbers =
    [
        7,
        22,
        41,
        53,
        68,
        12,
        18,
        35,
        49,
        72,
        3,
        29,
        0,
        57,
        64,
        14,
        25,
        38,
        46,
        75,
        9,
        16,
        44,
        60,
        61,
    ];

    /// <summary>The cells in reading order, each spelled by its number; the free cell bears the ring's groove.</summary>
    public static Symbol[] Cells =>
        [.. Numbers.Select(number => new Symbol($"{number}", number > 0 ? Symbols.Empty.Look : FreeMark))];

    /// <summary>The free cell as the card has it, an empty ring box, to mark the same cell elsewhere.</summary>
    public static readonly Prop FreeMark = new Sketch(Square, (b, r) => DrawRingBox(b, r.Inset(4)));

    /// <summary>
    /// An open ring box, empty: the satin of its lid standing behind, and a rose velvet cushion with the slit that holds
    /// a ring. A groove in a ring's own shape read as a printed ring, or as one already fitted.
    /// </summary>
    static void DrawRingBox(Brush b, Rect box)
    {
        var velvet = RosePink.Tone(-.3f);
        var lid = box with { Height = box.Height * .36f };
        b.Fill(lid, Ivory.Tone(-.06f), 3, .12f);
        b.Line(
            new(lid.Left + 2, lid.Bottom - 1),
            new(lid.Right - 2, lid.Bottom - 1),
            Gold.Tone(-.1f),
            box.Height * .03f
        );
        var cushion = Rect.Edges(box.Left, lid.Bottom, box.Right, box.Bottom);
        b.Fill(cushion, velvet, 3, .16f);
        b.Shadow(cushion with { Height = cushion.Height * .22f }, cushion.Height * .08f, .35f, 2);
        var slit = Rect.Around(cushion.At(.5f, .46f), cushion.Width * .64f, cushion.Height * .14f);
        b.Fill(slit, velvet.Tone(-.7f), slit.Height / 2, -.3f);
        b.Line(
            new(slit.Left + slit.Height / 2, slit.Bottom + 1),
            new(slit.Right - slit.Height / 2, slit.Bottom + 1),
            velvet.Tone(.35f),
            slit.Height * .25f
        );
    }

    /// <summary>Where a ring stands in the box's slit, upright, with the foot of its band sunk in the cushion.</summary>
    public Rect RingInSlit => Rect.Around(Socket.At(.5f, .42f), Socket.Width * .62f);

    public bool Lit { get; init; }
    public bool HatchOpen { get; init; }
    public Rect Socket => Grid[FreeCell];
    public Rect Hatch => Bounds.Part(.06f, .87f, .88f, .11f);

    Rect[] Grid => Bounds.Part(.06f, .13f, .88f, .61f).Grid(5, 5, Bounds.Width * .012f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Grow(7), Gold, 8);
        b.Fill(Bounds, Plum, 4);
        foreach (var (letter, cell) in "BINGO".Zip(Grid))
            b.Text($"{letter}", cell.Move(0, -cell.Height), Ivory);
        foreach (var (number, cell) in Numbers.Zip(Grid))
        {
            b.Fill(cell, Ivory, 3, .03f);
            // Unlit, the numbers are printed in the shade's own grey: there, but too dim to read.
            if (number > 0)
                b.Text($"{number}", cell.Centre, cell.Height * .6f, Lit ? Palette.Ink : Ivory.Tone(-.07f));
        }
        b.Slab(Hatch, HatchOpen ? Ivory : Gold, 3, HatchOpen ? -2 : 1);
        if (!Lit)
        {
            DrawScribble(b, Strip, faint: true);
            b.Fill(Bounds.Grow(7), Colour.Night.Faded(.8f), 8, 0);
            // The canopy's shade is deepest under its valance and at its curtains and thins towards the foot, as a
            // shadow falls on a printed card, and not evenly as on a screen that is switched off.
            b.Gradient(Bounds.Grow(7), [Colour.Night.Faded(.4f), Colour.Night.Faded(.05f)], round: 8);
            b.Gradient(
                Bounds.Grow(7),
                [Colour.Night.Faded(.3f), Colour.Night.Faded(0), Colour.Night.Faded(0), Colour.Night.Faded(.3f)],
                across: true,
                round: 8
            );
            // The blue ink glows faintly through the dark, enough to ask for a light and too little to read.
            foreach (var place in Inked(Strip))
                b.Ring(place.Centre, place.ShortSide * .48f, Palette.Blue.Faded(.45f), 1.2f);
            DrawSeatInShade(b);
            return;
        }
        DrawSeat(b);
        DrawScribble(b, Strip);
        if (HatchOpen)
            b.Draw(new DoveShapes(Hatch.Inset(3), Shape: 2));
    }

    /// <summary>
    /// The free cell is a little ring box set into the card: a brass rim round an open box, empty, whose velvet cushion
    /// has the slit that holds a ring.
    /// </summary>
    /// <remarks>
    /// It stands proud of the printed cells and stays empty once the ring has been pressed in and taken back, so that
    /// it reads as a place for a ring, never as a ring to take.
    /// </remarks>
    void DrawSeat(Brush b)
    {
        var mount = Socket.Grow(Socket.Width * .06f);
        b.Shadow(mount.Move(mount.Width * .04f, mount.Height * .06f), mount.Width * .05f, .35f, 4);
        b.Slab(mount, Gold, 4, 2);
        DrawRingBox(b, Socket.Inset(Socket.Width * .06f));
    }

    /// <summary>
    /// In the shade the ring box's brass rim and the edge of its groove catch what little light there is, so that a
    /// player who comes back with the ring sees where it will go, and that the card must be lit again to fit it.
    /// </summary>
    void DrawSeatInShade(Brush b)
    {
        var mount = Socket.Grow(Socket.Width * .06f);
        b.Rim(mount, Gold.Faded(.55f), 2.5f, 4);
        using var faint = b.Silhouette(Gold.Faded(.3f));
        DrawRingBox(b, Socket.Inset(Socket.Width * .06f));
    }

    /// <summary>Where the ring lies in its groove.</summary>
    public Rect Seat => Socket.Scale(.86f);

    Rect Strip => Bounds.Part(.06f, .755f, .88f, .1f);

    /// <summary>The places of the scribble's letters, each with whether it is one of the word's, written in blue.</summary>
    static IEnumerable<(char Letter, Rect Place, bool Counts)> Letters(Rect strip)
    {
        var (word, found) = (XF00_Answers.Rom04Door00.Text, 0);
        foreach (var (letter, place) in Scribble.Zip(strip.Inset(2).Columns(Scribble.Length)))
        {
            var counts = found < word.Length && letter == word[found];
            if (counts)
                found++;
            yield return (letter, place, counts);
        }
    }

    /// <summary>For each letter of the scribble, whether it is one of the word's, ringed in blue.</summary>
    public static bool[] Ringed => [.. Letters(Square).Select(l => l.Counts)];

    static IEnumerable<Rect> Inked(Rect strip) => Letters(strip).Where(l => l.Counts).Select(l => l.Place);

    static void DrawScribble(Brush b, Rect strip, bool faint = false)
    {
        b.Fill(strip, Ivory, 3, .03f);
        foreach (var (letter, place, counts) in Letters(strip))
        {
            var ink = counts ? Palette.Blue : Palette.Red;
            b.Text($"{letter}", place.Scale(.7f), faint ? ink.Mix(Ivory, .9f) : ink);
            if (counts && !faint)
                b.Ring(place.Centre, place.ShortSide * .48f, Palette.Blue, 1.2f);
        }
    }
}
