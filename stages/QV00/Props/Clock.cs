namespace Escape.Stages.QV00;

/// <summary>
/// A tall mantel clock with a glass door over six little dials, which stands in the shadow of the chimney breast until
/// the fire below it is lit.
/// </summary>
sealed record MantelClock(Rect Bounds, Prop Dials) : Prop(Bounds)
{
    public bool Lit { get; init; }

    public Rect Face => Bounds.Part(.12f, .06f, .76f, .36f).Square();
    public Rect Window => Bounds.Part(.14f, .5f, .72f, .34f);
    public Rect Top => Bounds.Part(.1f, 0, .8f, .04f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(0, .02f, 1, .96f), Manor.Walnut, Bounds.Width * .08f, 4);
        b.Slab(Bounds.Part(-.06f, .92f, 1.12f, .08f), Manor.Walnut.Tone(-.15f), 4, 3);
        b.Disc(Face.Centre, Face.Width * .52f, Manor.Gilt);
        b.Draw(new WallClock(Face.Scale(.92f), Manor.Ivory, 10, 10));
        b.Fill(Window.Grow(6), Manor.Gilt, 6);
        b.Fill(Window, Manor.Ivory.Tone(-.05f), 4);
        b.Draw(Dials.At(Window.Inset(Window.Width * .04f)));
        b.Fill(Window, Manor.Glass.Faded(.12f), 4);
        if (!Lit)
            b.Fill(Bounds.Grow(10), ((Colour)0x1c1420).Faded(.86f), 8);
    }
}
