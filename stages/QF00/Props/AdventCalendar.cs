namespace Escape.Stages.QF00;

/// <summary>A gingerbread house of 24 numbered doors over a key rack. The days of a code, two digits each, have frosted over.</summary>
sealed record AdventCalendar(Rect Bounds, string Missing) : Prop(Bounds)
{
    /// <summary>Where a key rests across the rack's two pegs.</summary>
    public Rect KeyRack => Bounds.Part(.3f, .83f, .4f, .14f);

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
        // Two brass pegs for a key to rest on, out on the board's face. A cubby, framed or not, read as a window with
        // glass in front of the key.
        foreach (var peg in Pegs)
        {
            b.Shadow(Rect.Around(peg + new Vector2(1.5f, 3), KeyRack.Height * .2f), 2, .4f, 99);
            b.Knob(peg, KeyRack.Height * .12f, Palette.Brass);
        }
    }

    /// <summary>Where the pegs stand: under the shaft of a key as long as the drawer's place, lying across it.</summary>
    Vector2[] Pegs => [KeyRack.At(.42f, .63f), KeyRack.At(.62f, .63f)];
}
