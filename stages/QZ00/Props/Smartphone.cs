namespace Escape.Stages.QZ00;

/// <summary>A smartphone seen from the front. Its screen shows whatever is given, or is dark.</summary>
sealed record Smartphone(Colour Colour) : Prop(new Rect(0, 0, 100, 190))
{
    public Prop? Showing { get; init; }

    /// <summary>An SD card pushed into the slot on its side.</summary>
    public bool CardIn { get; init; }

    /// <summary>The empty slot for a card, on its right edge.</summary>
    public bool ShowsSlot { get; init; } = true;

    public static readonly Rect Screen = new(8, 18, 84, 150);
    public static readonly Rect Slot = new(92, 70, 8, 30);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Colour, 14, 4);
        b.Fill(Screen, Showing is null ? Seaside.Screen : Seaside.Screen.Tone(.1f), 6, -.2f);
        if (Showing is not null)
            using (b.Clip(Screen, 6))
                b.Draw(Showing);
        b.Fill(new Rect(38, 8, 24, 4), Colour.Tone(-.4f), 2);
        b.Disc(new(50, 178), 5, Colour.Tone(-.25f), -.3f);
        if (ShowsSlot)
            b.Fill(Slot, Palette.Iron, 2, -.4f);
        if (CardIn)
            b.Draw(new SdCard().At(new Rect(90, 64, 22, 30)));
        b.Gleam("M14 26 L14 70", 3);
    }
}

/// <summary>A small SD card, blue, with its cut corner.</summary>
sealed record SdCard() : Prop(new Rect(0, 0, 80, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 4 L56 4 L76 24 L76 96 L4 96Z", Palette.Blue, 4);
        foreach (var x in new[] { 16f, 28, 40, 52 })
            b.Fill(new Rect(x, 10, 8, 18), Palette.Brass, 1);
        b.Fill(new Rect(14, 50, 52, 30), Palette.Paper, 3);
        b.Text("SD", new Rect(14, 50, 52, 30), Palette.Blue);
    }
}

/// <summary>A white plug in the wall, and its cable lying in a coil.</summary>
sealed record ChargerCable() : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        b.Twine("M30 90 C0 70 10 30 50 30 C96 30 106 80 66 90 C30 98 30 60 60 58", Palette.Paper.Tone(-.05f), 6);
        b.Slab(new Rect(54, 50, 30, 22), Palette.Paper, 5, 3);
        b.Fill(new Rect(84, 56, 12, 4), Seaside.Chrome, 1);
        b.Fill(new Rect(84, 63, 12, 4), Seaside.Chrome, 1);
        b.Fill(new Rect(14, 84, 20, 12), Palette.Paper.Tone(-.1f), 3);
    }
}

/// <summary>A socket low on the wall, with its two holes, or the charger's plug in them.</summary>
sealed record WallOutlet(Rect Bounds) : Prop(Bounds)
{
    public bool Plugged { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Palette.Paper, Bounds.Width * .12f, 3);
        var face = Bounds.Inset(Bounds.Width * .18f);
        b.Fill(face, Palette.Paper.Tone(-.06f), face.Width * .2f, -.15f);
        b.Fill(Rect.Around(face.At(.35f, .5f), face.Width * .1f, face.Height * .3f), Palette.Iron, 2, -.3f);
        b.Fill(Rect.Around(face.At(.65f, .5f), face.Width * .1f, face.Height * .3f), Palette.Iron, 2, -.3f);
        if (Plugged)
            b.Slab(face.Inset(face.Width * .12f), Palette.Paper.Tone(.02f), 6, 4);
    }
}

/// <summary>
/// The register's chrome phone stand: a back plate on a foot, with a recess in the phone's own shape, so that it reads
/// as the place where a phone stands even while it is empty.
/// </summary>
sealed record PhoneStand(Rect Dock, Prop Phone)
    : Prop(Dock.Grow(10).Union(Rect.Standing(Dock.MidX, Dock.Bottom + 14, Dock.Width * 1.5f, 16)))
{
    public override void Draw(Brush b)
    {
        b.Slab(Rect.Standing(Dock.MidX, Dock.Bottom + 14, Dock.Width * 1.5f, 16), Seaside.Chrome, 5, 3);
        b.Slab(Dock.Grow(8), Seaside.Chrome.Tone(-.05f), 16, 3);
        b.Draw(new ShapedSocket(Dock, Phone, Seaside.Chrome) { Depth = .08f });
        b.Fill(Rect.Standing(Dock.MidX, Dock.Bottom + 4, Dock.Width * .7f, 10), Seaside.Chrome.Tone(.15f), 3);
    }
}
