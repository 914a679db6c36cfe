namespace Escape.Stages.VJ00;

/// <summary>
/// A sweet shop's standing scale: a tray on top, a column, and a cabinet foot whose front holds a drawer.
/// </summary>
sealed record ShopScale(Rect Bounds) : Prop(Bounds)
{
    public bool DrawerOpen { get; init; }

    public Rect Tray => Rect.Edges(Bounds.X, Bounds.Y, Bounds.Right, Bounds.Y + Bounds.Height * .14f);

    /// <summary>The cabinet's front, where a cover or a lock sits.</summary>
    public Rect Front =>
        Rect.Edges(
            Bounds.X + Bounds.Width * .1f,
            Bounds.Y + Bounds.Height * .5f,
            Bounds.Right - Bounds.Width * .1f,
            Bounds.Y + Bounds.Height * .78f
        );

    public Rect Drawer =>
        Rect.Edges(
            Bounds.X + Bounds.Width * .1f,
            Bounds.Y + Bounds.Height * .8f,
            Bounds.Right - Bounds.Width * .1f,
            Bounds.Bottom - 8
        );

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(Rect.Around(r.At(.5f, .3f), r.Width * .14f, r.Height * .34f), Palette.Brass, 4, 2);
        b.Disc(r.At(.5f, .28f), r.Width * .22f, SweetHouse.Cream);
        b.Ring(r.At(.5f, .28f), r.Width * .22f, Palette.Brass, 5);
        b.Line(r.At(.5f, .28f), r.At(.62f, .22f), SweetHouse.Licorice, 3);
        b.Oval(Tray, Palette.Brass.Tone(.1f));
        b.Slab(
            Rect.Edges(r.X + r.Width * .04f, r.Y + r.Height * .46f, r.Right - r.Width * .04f, r.Bottom),
            SweetHouse.Berry,
            10,
            4
        );
        if (DrawerOpen)
            b.Niche(Drawer, 10, SweetHouse.Chocolate);
        else
        {
            b.Slab(Drawer, SweetHouse.Berry.Tone(-.1f), 4, 2);
            b.Knob(Drawer.Centre, 8, Palette.Brass);
        }
    }
}
