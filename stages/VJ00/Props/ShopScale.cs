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
        var cabinet = Rect.Edges(r.X + r.Width * .04f, r.Y + r.Height * .46f, r.Right - r.Width * .04f, r.Bottom - 10);
        b.ContactShadow(Rect.Edges(cabinet.X - 6, r.Bottom - 30, cabinet.Right + 6, r.Bottom));

        // The brass column, lit on its left, and the dial on it with its marks.
        var column = Rect.Around(r.At(.5f, .3f), r.Width * .14f, r.Height * .34f);
        b.Slab(column, Palette.Brass, 4, 2);
        b.Gleam($"M{column.X + column.Width * .25f} {column.Y + 8} V{column.Bottom - 8}", 3);
        var centre = r.At(.5f, .28f);
        var radius = r.Width * .22f;
        b.Disc(centre, radius + 5, Palette.Brass.Tone(-.1f));
        b.Disc(centre, radius, SweetHouse.Cream);
        for (var i = 0; i <= 10; i++)
        {
            var angle = MathF.PI * (1.15f + .7f * i / 10);
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var inner = i % 5 == 0 ? .68f : .78f;
            b.Line(
                centre + along * radius * inner,
                centre + along * radius * .9f,
                SweetHouse.Chocolate,
                i % 5 == 0 ? 3 : 2
            );
        }
        b.Ring(centre, radius, Palette.Brass, 5);
        b.Line(centre, r.At(.62f, .22f), SweetHouse.Licorice, 3);
        b.Disc(centre, 5, Palette.Brass.Tone(-.2f));
        b.Gleam(
            $"M{centre.X - radius * .7f} {centre.Y - radius * .3f} Q{centre.X - radius * .5f} {centre.Y - radius * .75f} {centre.X} {centre.Y - radius * .85f}",
            3
        );

        // The tray: a shallow brass dish with its rim.
        b.Oval(Tray, Palette.Brass.Tone(-.08f));
        b.Oval(Tray.Inset(Tray.Width * .04f, Tray.Height * .14f), Palette.Brass.Tone(.12f), .15f);
        b.Gleam(
            $"M{Tray.X + Tray.Width * .12f} {Tray.Y + Tray.Height * .3f} Q{Tray.At(.3f, 0).X} {Tray.Y + 2} {Tray.At(.5f, 0).X} {Tray.Y + 3}",
            3
        );

        // The cabinet foot: a moulded top, a cream line round its front, and little feet.
        foreach (var foot in new[] { .1f, .9f })
            b.Slab(Rect.Around(new(r.X + r.Width * foot, r.Bottom - 8), 26, 16), SweetHouse.Chocolate, 4, 2);
        b.Slab(cabinet, SweetHouse.Berry, 10, 4);
        b.Slab(
            Rect.Edges(cabinet.X - 6, cabinet.Y - 4, cabinet.Right + 6, cabinet.Y + 14),
            SweetHouse.Berry.Tone(.08f),
            6,
            3
        );
        b.Stroke(
            $"M{cabinet.X + 10} {cabinet.Y + 22} H{cabinet.Right - 10} V{cabinet.Bottom - 10} H{cabinet.X + 10}Z",
            SweetHouse.Cream.Faded(.5f),
            2
        );
        if (DrawerOpen)
            b.Niche(Drawer, 10, SweetHouse.Chocolate);
        else
        {
            b.Slab(Drawer, SweetHouse.Berry.Tone(-.1f), 4, 2);
            b.Slab(Drawer.Inset(10, 8), SweetHouse.Berry.Tone(-.04f), 3, -1);
            b.Knob(Drawer.Centre, 8, Palette.Brass);
        }
    }
}
