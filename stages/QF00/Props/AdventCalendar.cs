namespace Escape.Stages.QF00;

/// <summary>A gingerbread house of 24 numbered doors over a key rack. The days of a code, two digits each, have frosted over.</summary>
sealed record AdventCalendar(Rect Bounds, string Missing) : Prop(Bounds)
{
    /// <summary>The rack under the doors, from whose left peg a key hangs by its bow.</summary>
    public Rect KeyRack => Bounds.Part(.3f, .79f, .4f, .19f);

    /// <summary>The peg that a key hangs from.</summary>
    public Rect Hook => Rect.Around(Pegs[0], PegRadius * 2);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Part(0, .25f, 1, .75f).Move(5, 8), 8);
        using (b.Within(Bounds, 260, 360))
        {
            b.Mould("M4 90 L130 8 L256 90 V360 H4Z", Festive.Gingerbread, 4);
            b.Tubing("M2 90 L130 8 L258 90", Festive.Icing, 13);
            new Figure("snowman-without-snow").At(new(104, 34, 52, 52)).Draw(b);
            foreach (var (i, door) in new Rect(14, 100, 232, 188).Grid(6, 4, 4).Index())
            {
                var day = $"{i + 1}";
                var frosted = Missing.Chunk(2).Any(digits => day == new string(digits));
                b.Slab(
                    door,
                    frosted ? Festive.Ice
                        : (i + i / 6) % 2 == 0 ? Festive.Cranberry
                        : Festive.Fir,
                    4
                );
                b.Text(frosted ? "?" : day, door.Centre, 22, frosted ? Palette.Ink : Festive.Icing);
            }
            foreach (var across in new[] { 20, 200 })
                new CandyCane().At(new(across, 300, 40, 50)).Draw(b);
        }
        // Two brass pegs for keys to hang from, out on the board's face. A cubby, framed or not, read as a window with
        // glass in front of the key; a key lying across both pegs read as pinned to the board.
        foreach (var peg in Pegs)
            DrawPeg(b, peg, PegRadius);
    }

    /// <summary>A brass peg standing out from the board, its shadow below it.</summary>
    public static void DrawPeg(Brush b, Vector2 peg, float radius)
    {
        b.Shadow(Rect.Around(peg + new Vector2(1.5f, 3), radius * 1.7f), 2, .4f, 99);
        b.Knob(peg, radius, Palette.Brass);
    }

    float PegRadius => Bounds.Height * .017f;

    /// <summary>Where the pegs stand: under the doors, far enough apart that a key hanging from one leaves the other bare.</summary>
    Vector2[] Pegs => [Bounds.At(.415f, .818f), Bounds.At(.585f, .818f)];
}

/// <summary>
/// A key hanging by its bow from a peg, a little aslant, with its shadow on the board behind it: loose, to be taken.
/// The peg is drawn again through the bow's hole, so that the key is seen to hang on it and not to lie before it.
/// </summary>
sealed record HangingKey(Placed Key, Rect Peg) : Prop(Key.Bounds)
{
    public override void Draw(Brush b)
    {
        b.DrawLying(Key);
        AdventCalendar.DrawPeg(b, Peg.Centre, Peg.Width / 2);
    }
}
