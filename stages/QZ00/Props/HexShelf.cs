namespace Escape.Stages.QZ00;

/// <summary>
/// A stack of three hexagonal wooden cells on the wall. Each door has a hexagonal hollow for a plate, with a groove
/// across it at the top, the middle or the bottom, so that each plate fits the one cell whose groove its line meets.
/// </summary>
sealed record HexShelf(Rect Bounds) : Prop(Bounds)
{
    public Rect Cell(int i) => Bounds.Rows(3, Bounds.Height * .02f)[i];

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Inset(10), 18);
        foreach (var i in Enumerable.Range(0, 3))
            new HexCell(Cell(i), i).Draw(b);
    }
}

/// <summary>One cell of the hexagonal shelf: its door, shut with the plate's hollow, or open.</summary>
sealed record HexCell(Rect Bounds, int Groove) : Prop(Bounds)
{
    public bool Open { get; init; }
    public bool Plated { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Door => Bounds.Inset(Bounds.Width * .1f, Bounds.Height * .1f);
    public Rect Socket => Rect.Around(Door.Centre, Door.Height * .46f);
    public Rect Inside => Door.Inset(Door.Width * .1f, Door.Height * .12f);

    public static string Outline(Rect r) =>
        $"M{r.At(.25f, 0).X} {r.Top} L{r.At(.75f, 0).X} {r.Top} L{r.Right} {r.MidY} L{r.At(.75f, 1).X} {r.Bottom} L{r.At(.25f, 1).X} {r.Bottom} L{r.Left} {r.MidY}Z";

    public override void Draw(Brush b)
    {
        b.Mould(Outline(Bounds), Seaside.Teak, 6);
        b.Shape(Outline(Door), Seaside.Espresso.Tone(-.2f), -.5f);
        if (Open)
        {
            foreach (var thing in Contents)
                b.Draw(thing);
            // The door swung out on its left hinge, seen edge-on.
            var swing = Door.Width * .22f;
            b.Facet(
                Seaside.Teak.Tone(.08f),
                new(Door.Left, Door.Top + Door.Height * .04f),
                new(Door.Left - swing, Door.Top + Door.Height * .16f),
                new(Door.Left - swing, Door.Bottom - Door.Height * .16f),
                new(Door.Left, Door.Bottom - Door.Height * .04f)
            );
            return;
        }
        b.Mould(Outline(Door), Seaside.Teak.Tone(.12f), 3);
        b.Grain(Door, Seaside.Teak.Tone(-.1f));
        if (Plated)
            return;
        b.Shape(Outline(Socket), Seaside.Teak.Tone(-.3f), -.6f);
        var y = Socket.Top + Socket.Height * (.22f + Groove * .28f);
        b.Line(
            new(Socket.Left + Socket.Width * .14f, y),
            new(Socket.Right - Socket.Width * .14f, y),
            Seaside.Espresso,
            5
        );
    }
}

/// <summary>A hexagonal brass plate with one line across it, at the top, the middle or the bottom.</summary>
sealed record LinePlate(int Line) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var r = new Rect(0, 6, 100, 88);
        b.Mould(HexCell.Outline(r), Palette.Brass, 5);
        var y = r.Top + r.Height * (.22f + Line * .28f);
        b.Line(new(14, y), new(86, y), Seaside.Espresso, 7);
    }
}
