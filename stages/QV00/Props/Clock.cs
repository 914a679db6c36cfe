namespace Escape.Stages.QV00;

/// <summary>
/// A tall mantel clock with a glass door over six little dials, which stands in the shadow of the chimney breast until
/// the fire below it is lit.
/// </summary>
sealed record MantelClock(Rect Bounds, Prop Dials) : Prop(Bounds)
{
    public bool Lit { get; init; }

    public Rect Face => Bounds.Part(.3f, .05f, .4f, .5f).Square();
    public Rect Window => Bounds.Part(.04f, .57f, .92f, .32f);
    public Rect Top => Bounds.Part(.1f, 0, .8f, .04f);

    string ClockCase =>
        $"M{Bounds.Left} {Bounds.Bottom} V{Bounds.At(0, .5f).Y} Q{Bounds.At(0, .12f).X} {Bounds.At(0, .12f).Y} {Bounds.At(.3f, .06f).X} {Bounds.At(.3f, .06f).Y} "
        + $"Q{Bounds.At(.5f, -.04f).X} {Bounds.At(.5f, -.04f).Y} {Bounds.At(.7f, .06f).X} {Bounds.At(.7f, .06f).Y} "
        + $"Q{Bounds.At(1, .12f).X} {Bounds.At(1, .12f).Y} {Bounds.Right} {Bounds.At(1, .5f).Y} V{Bounds.Bottom}Z";

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Mould(ClockCase, Manor.Walnut, 4);
        b.Slab(Bounds.Part(-.06f, .92f, 1.12f, .08f), Manor.Walnut.Tone(-.15f), 4, 3);
        b.Disc(Face.Centre, Face.Width * .52f, Manor.Gilt);
        b.Draw(new WallClock(Face.Scale(.92f), Manor.Ivory, 10, 10));
        b.Fill(Window.Grow(6), Manor.Gilt, 6);
        b.Fill(Window, Manor.Ivory.Tone(-.05f), 4);
        b.Draw(Dials.At(Window.Inset(Window.Width * .015f)));
        b.Fill(Window, Manor.Glass.Faded(.12f), 4);
        if (!Lit)
            b.Shape(ClockCase, ((Colour)0x1c1420).Faded(.93f), 0);
    }
}

/// <summary>
/// The mantel clock's six little dials, from left to right, each with one broad hand whose arrowhead points the way of
/// its place: choice 0 straight up, then clockwise.
/// </summary>
sealed record ArrowDials(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Columns(Code.Length, Bounds.Width * .02f).Index())
        {
            var turn = 360f * Code.Answer[place] / Code.ChoicesAt(place).Count;
            DrawDial(b, cell.Square(), turn);
        }
    }

    // The dial bears no marks, which would read as a tail on the far side of the hand; the hand starts at the hub and
    // ends in a head half as long as itself, so that its way cannot be taken the other way round.
    void DrawDial(Brush b, Rect dial, float turn)
    {
        using var sheet = b.Within(dial);
        b.Disc(new(50), 48, Palette.Paper);
        b.Ring(new(50), 47, Ink, 3.5f);
        using (b.Turn(turn, new(50)))
        {
            b.Line(new(50, 50), new(50, 34), Ink, 9);
            Arrowhead(b, new(50, 9), -Vector2.UnitY, 30);
        }
        b.Disc(new(50), 9, Manor.Gilt);
        b.Disc(new(50), 4, Ink);
    }
}
