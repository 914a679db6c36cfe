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

    /// <summary>The cells in reading order, each spelled by its number; the free cell is the card's brass plate.</summary>
    public static Symbol[] Cells =>
        [.. Numbers.Select(number => new Symbol($"{number}", number > 0 ? Symbols.Empty.Look : FreeMark))];

    /// <summary>
    /// The free cell elsewhere, on the machine and its plaque: the card's brass plate, whole. With the keyhole cut in it
    /// the machine's free key read as a place for the ring too, and a ring tried there does nothing.
    /// </summary>
    public static readonly Prop FreeMark = new Sketch(
        Square,
        (b, r) =>
        {
            using var _ = b.Within(r.Inset(4));
            DrawPlate(b);
            b.Disc(new(50, 52), 20, Gold.Tone(.07f), .35f);
        }
    );

    /// <summary>
    /// A brass lock plate whose keyhole is cut in the shape of a ring, band and stone, to the size of the ring that
    /// opens it. Earlier the cell held a groove or a little ring box: at the size of a cell both read as a picture
    /// printed on the card, and a keyhole reads as a lock at any size.
    /// </summary>
    static void DrawRingLock(Brush b, Rect box)
    {
        using var _ = b.Within(box);
        var brass = Gold.Tone(-.08f);
        // As dark as a keyhole: lighter, the cut's band read as a grey ring printed on the plate.
        var hole = Colour.Night.Mix(Plum, .12f);
        DrawPlate(b);
        var centre = new Vector2(50, 60);
        // Cut through: the band, its setting and the stone's facets, all one dark hole round a brass core.
        b.Disc(centre, 31, hole, -.12f);
        b.Fill(new Rect(40, 20, 20, 12), hole, 2, -.12f);
        b.Polygon(hole, new(37, 5), new(63, 5), new(72, 15), new(50, 34), new(28, 15));
        // Seen a little from above, the cut's far walls show as dark brass inside its upper edges.
        b.Stroke("M23 46A31 31 0 0 1 77 46", brass.Tone(-.62f), 3.2f);
        b.Disc(centre, 21, brass, .3f);
        b.Stroke("M31 68A21 21 0 0 0 69 68", brass.Tone(-.62f), 3.2f);
        // The cut's lower edges catch the light, as the bevel of a keyhole does.
        b.Stroke("M22 70A31 31 0 0 0 78 70", brass.Tone(.45f), 1.6f);
        b.Stroke("M33 47A21 21 0 0 1 67 47", brass.Tone(.45f), 1.4f);
        b.Ring(centre, 21, brass.Tone(-.45f), 1.2f);
    }

    /// <summary>The lock's brass plate, screwed at its corners, in a frame of 100 by 100.</summary>
    static void DrawPlate(Brush b)
    {
        var brass = Gold.Tone(-.08f);
        b.Fill(new Rect(3, 3, 94, 94), brass, 7, .25f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(11, 11), new(89, 11), new(11, 89), new(89, 89)])
        {
            b.Disc(corner, 4, brass.Tone(-.15f), .35f);
            b.Line(corner - new Vector2(2.4f, 2.4f), corner + new Vector2(2.4f, 2.4f), brass.Tone(-.5f), 1);
        }
    }

    /// <summary>Where the ring lies when it is set into its keyhole, band and stone in their cuts.</summary>
    public Rect RingInLock => Lock.Part(.158f, .08f, .684f, .82f);

    Rect Lock => Socket.Inset(Socket.Width * .06f);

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
    /// The free cell is a lock set into the card, standing proud of the printed cells in its own brass mount.
    /// </summary>
    /// <remarks>Once the ring has opened the card and been taken back, the keyhole is empty again.</remarks>
    void DrawSeat(Brush b)
    {
        var mount = Socket.Grow(Socket.Width * .06f);
        b.Shadow(mount.Move(mount.Width * .04f, mount.Height * .06f), mount.Width * .05f, .35f, 4);
        b.Slab(mount, Gold, 4, 2);
        DrawRingLock(b, Lock);
    }

    /// <summary>
    /// In the shade the lock's brass catches what little light there is, enough to show a keyhole and too little to
    /// show its shape, so that a player who comes back with the ring sees where it will go, and lights the card again.
    /// </summary>
    void DrawSeatInShade(Brush b)
    {
        var mount = Socket.Grow(Socket.Width * .06f);
        b.Rim(mount, Gold.Faded(.55f), 2.5f, 4);
        using var faint = b.Silhouette(Gold.Faded(.3f));
        b.Fill(Lock, Gold, 4);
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
