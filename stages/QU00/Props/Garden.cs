namespace Escape.Stages.QU00;

/// <summary>A tray of twelve cells, four by three, each growing one of three plants: lavender, basil or marigold.</summary>
sealed record SeedTray(Rect Bounds, Colour Colour, Code Plan) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .85f, 1, .2f));
        b.Solid(Bounds, .05f, Colour, 4);
        foreach (var (place, cell) in Bounds.Inset(Bounds.Height * .06f).Grid(4, 3).Index())
        {
            b.Slab(cell.Inset(2), 0x5a3d2b, 3, -2);
            Plan.Solution[place].Look.At(cell.Scale(.7f)).Draw(b);
        }
    }
}

/// <summary>A plain wooden rolling pin with turned handles.</summary>
sealed record RollingPin() : Prop(new Rect(0, 0, 300, 50))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(0, 18, 50, 14), SoapShop.Walnut, 7, 3);
        b.Slab(new(250, 18, 50, 14), SoapShop.Walnut, 7, 3);
        b.Slab(new(44, 4, 212, 42), SoapShop.Oak.Tone(.15f), 20, 5);
        b.Gleam("M60 14 H240", 3);
    }
}

/// <summary>A garden chest whose lid is held by a grid of twelve little dials.</summary>
sealed record GardenChest(Rect Bounds, Colour Wood) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];
    public Rect Front => Bounds.Part(.08f, .32f, .84f, .6f);
    public Rect Inside => Bounds.Part(.1f, .1f, .8f, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.02f, .9f, 1.04f, .14f));
        if (Open)
        {
            b.Solid(Bounds.Part(0, -.45f, 1, .45f), .03f, Wood.Tone(-.1f), 6);
            b.Niche(Bounds.Part(.04f, 0, .92f, .3f), .1f, Wood.Tone(-.5f));
            b.Draw(Contents);
        }
        else
            b.Solid(Bounds.Part(0, 0, 1, .3f), .06f, Wood.Tone(.05f), 8);
        b.Solid(Bounds.Part(0, .28f, 1, .72f), .05f, Wood, 6);
        b.Grain(Bounds.Part(0, .28f, 1, .72f), Wood.Tone(-.15f));
        foreach (var x in (float[])[.06f, .94f])
            b.Fill(
                Rect.Around(Bounds.At(x, .64f), Bounds.Width * .05f, Bounds.Height * .7f),
                SoapShop.Brass.Tone(-.2f),
                3
            );
    }
}

/// <summary>A yellow rubber duck, floating, with a key tied to its back.</summary>
sealed record RubberDuck() : Prop(new Rect(0, 0, 140, 110))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(10, 46, 120, 60), SoapShop.LemonYellow);
        b.Disc(new(44, 38), 30, SoapShop.LemonYellow);
        b.Mould("M14 38 Q0 42 2 48 Q12 52 20 46Z", 0xe8843a, 2);
        b.Disc(new(36, 30), 5, Palette.Ink);
        b.Gleam("M30 18 Q40 12 52 16", 3);
    }
}
