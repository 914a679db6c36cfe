namespace Escape.Stages.QV00;

/// <summary>
/// A tall mantel clock with a glass door over six little dials, which stands in the shadow of the chimney breast until
/// the fire below it is lit.
/// </summary>
sealed record MantelClock(Rect Bounds, Prop Dials) : Prop(Bounds)
{
    public bool Lit { get; init; }

    public Rect Face => Bounds.Part(.3f, .05f, .4f, .5f).Square();
    public Rect Window => Bounds.Part(.06f, .6f, .88f, .28f);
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
        b.Draw(Dials.At(Window.Inset(Window.Width * .04f)));
        b.Fill(Window, Manor.Glass.Faded(.12f), 4);
        if (!Lit)
            b.Shape(ClockCase, ((Colour)0x1c1420).Faded(.93f), 0);
    }
}
