namespace Escape.Stages.QK00;

/// <summary>One guest's room: papered, with a cushion, behind a barred gate whose lower half bears the lock.</summary>
sealed record Suite(Rect Bounds, Colour Colour, SuiteBox Box) : Prop(Bounds)
{
    public Prop? Guest { get; init; }
    public bool Open { get; init; }
    public Rect Inside => Bounds.Inset(12);
    public Rect LockPlace => Inside.Part(.05f, .57f, .9f, .4f);

    /// <summary>The shelf on which the guest sits, over its box.</summary>
    public Rect Bunk => Inside.Part(0, .5f, 1, .04f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Palette.Paper, 6);
        b.Niche(Inside, .05f, Colour.Tone(.55f));
        // Papered in faint stripes of its own colour, so that its walls are not bare round the guest and its box.
        using (b.Faded(.3f))
            new Wallpaper(Colour.Tone(.3f), Colour.Tone(.7f)) { Scale = .45f }.Cover(b, Inside);
        Box.Draw(b);
        // The bunk runs wall to wall inside the suite: its near edge ends at the frame, never past it.
        using (b.Clip(Inside))
            b.Solid(Bunk, .04f, Palette.Pine);
        b.Plump(Bunk.OnTop(.5f, Bunk.Width * .86f, 34).Move(0, 4), Colour);
        Guest?.StandingIn(Bunk.OnTop(.5f, Bunk.Width * .9f, 200).Move(0, -8)).Draw(b);
        if (Open)
        {
            b.Polygon(Colour, Inside.At(0, 0), Inside.At(-.07f, -.03f), Inside.At(-.07f, 1.04f), Inside.At(0, 1));
            return;
        }
        foreach (var bar in Inside.Part(0, 0, 1, .55f).Columns(4).Skip(1))
            b.Line(bar.TopLeft, bar.At(0, 1), Palette.Brass, 5);
        b.Slab(Inside.Part(0, .53f, 1, .47f), Colour, 4, 3);
        b.Rim(Inside.Inset(5), Colour, 11, 4);
    }
}

/// <summary>A guest's toy box: a round, a square or a triangular front with its air holes, over a drawer.</summary>
sealed record SuiteBox(Rect Bounds, int Shape, int Holes) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Rect Drawer => Bounds.Part(0, .68f, 1, .32f);
    public Rect Socket => Rect.Around(Drawer.Centre, Drawer.Height * .5f);

    /// <summary>The outline that a box and the frames of its guest's photographs share.</summary>
    public static Prop Outline(int shape, Colour colour) =>
        new[] { Symbols.Circle(colour), Symbols.Square(colour), Symbols.Triangle(colour) }[shape].Look;

    public static Prop HolesOf(int count) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                foreach (var hole in Rect.Around(r.Centre, 33 * count, 28).Columns(count))
                    b.Oval(hole.Square(), Palette.Ink, -.25f);
            }
        );

    public override void Draw(Brush b)
    {
        var top = Rect.Standing(
            Bounds.MidX,
            Drawer.Top + Bounds.Height * .09f,
            Bounds.Width * .86f,
            Bounds.Width * .86f
        );
        b.DrawLying(Outline(Shape, Palette.Oak).At(top));
        HolesOf(Holes).At(Rect.Around(top.At(.5f, Shape == 2 ? .64f : .5f), top.Width * .6f)).Draw(b);
        b.Solid(Drawer, .02f, Palette.Walnut, 4);
        if (!Open)
        {
            b.Slab(Drawer.Inset(5), Palette.Oak, 3, 2);
            return;
        }
        // Pulled out towards the eye, which is above it: the box's dark mouth, the drawer's sides and floor running
        // out of it, and its front, lower and larger, with its pull.
        var mouth = Drawer.Inset(5);
        b.Niche(mouth, .03f, Palette.Walnut);
        b.ContactShadow(Front.Part(-.04f, .7f, 1.08f, .5f));
        b.Polygon(Palette.Oak.Tone(-.28f), mouth.TopLeft, mouth.At(1, 0), Front.At(1, 0), Front.TopLeft);
        b.Polygon(Palette.Oak.Tone(-.12f), Tray.At(0, 1), Tray.At(1, 1), Tray.At(1, 0), Tray.TopLeft);
        foreach (var (back, front) in new[] { (mouth.TopLeft, Front.TopLeft), (mouth.At(1, 0), Front.At(1, 0)) })
            b.Line(back, front, Palette.Oak.Tone(.2f), 4);
        b.Slab(Front, Palette.Oak, 3, 2);
        Pull?.At(Rect.Around(Front.Centre, Front.Height * .62f)).Draw(b);
    }

    /// <summary>What is fixed to the drawer's front, seen on it once it is pulled out.</summary>
    public Prop? Pull { get; init; }

    /// <summary>The front of the drawer pulled out.</summary>
    Rect Front => Rect.Around(Drawer.At(.5f, 1.06f), Drawer.Width * 1.08f, Drawer.Height * .82f);

    /// <summary>The floor of the pulled-out drawer, where what it holds lies.</summary>
    public Rect Tray
    {
        get
        {
            var mouth = Drawer.Inset(5);
            return Rect.Edges(mouth.Left + 4, mouth.Top + mouth.Height * .3f, mouth.Right - 4, Front.Top);
        }
    }
}
