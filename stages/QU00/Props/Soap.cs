namespace Escape.Stages.QU00;

/// <summary>A bar of soap with a sign pressed into its top, seen from the front a little from above.</summary>
sealed record SoapBar(Colour Colour, Prop Emblem) : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(6, 80, 128, 18));
        b.Slab(new(6, 30, 128, 62), Colour.Tone(-.12f), 18, 4);
        b.Slab(new(6, 10, 128, 64), Colour, 22, 6);
        b.Slab(new(40, 18, 60, 46), Colour.Tone(-.06f), 14, -2);
        Emblem.At(new Rect(50, 22, 40, 38)).Draw(b);
        b.Gleam("M20 22 Q40 14 70 15", 3);
    }
}

/// <summary>A wooden tray of soaps in a row of sockets, with the drawer under it that holds what the right order frees.</summary>
sealed record SoapTray(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    /// <summary>Where the soaps stand in their sockets.</summary>
    public Rect Row => Bounds.Part(.06f, .08f, .88f, .46f);
    public Rect Drawer => Bounds.Part(.1f, .62f, .8f, .3f);
    public Rect Inside => Drawer.Move(0, Drawer.Height * .55f).Part(.04f, -.2f, .92f, .9f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .12f));
        b.Solid(Bounds.Part(0, .56f, 1, .44f), .05f, Wood.Tone(-.1f), 6);
        b.Solid(Bounds.Part(0, 0, 1, .58f), .06f, Wood, 8);
        b.Slab(Row.Grow(8), Wood.Tone(-.22f), 10, -3);
        b.Grain(Bounds.Part(0, .56f, 1, .44f), Wood.Tone(-.18f));
        if (Open)
        {
            var pulled = Drawer.Move(0, Drawer.Height * .55f);
            b.Niche(Drawer, .08f, Wood.Tone(-.45f));
            b.Solid(pulled.Part(0, -.5f, 1, 1.5f), .04f, Wood.Tone(-.05f), 4);
            b.Slab(pulled.Part(.04f, -.4f, .92f, .9f), Wood.Tone(-.35f), 4, -3);
            b.Draw(Contents);
            b.Knob(pulled.At(.5f, .75f), 12, SoapShop.Brass);
        }
        else
        {
            b.Fill(Drawer, Wood.Tone(-.04f), 4);
            b.Rim(Drawer, Wood.Tone(-.25f), 3, 4);
            b.Knob(Drawer.Centre, 12, SoapShop.Brass);
        }
    }
}
