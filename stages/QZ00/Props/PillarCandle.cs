namespace Escape.Stages.QZ00;

/// <summary>A fat candle on a brass dish. Something sits stuck in the wax of its top until the flame has softened it.</summary>
sealed record PillarCandle(Rect Bounds) : Prop(Bounds)
{
    public bool Lit { get; init; }

    /// <summary>The top has been softened and scooped: it stands lower, with a spill of wax on the dish.</summary>
    public bool Scooped { get; init; }

    /// <summary>What is stuck in the top's wax.</summary>
    public Prop? InWax { get; init; }

    public Rect Top => Bounds.Part(.2f, Scooped ? .36f : .24f, .6f, .1f);
    public Rect Mould => Rect.Around(Bounds.At(.5f, .95f), Bounds.Width * .56f, Bounds.Height * .06f);
    public Rect Flame => Rect.Standing(Bounds.MidX, Top.Top + 4, Bounds.Width * .2f, Bounds.Height * .22f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        var dish = Bounds.Part(0, .86f, 1, .12f);
        b.Oval(dish, Palette.Brass);
        b.Oval(dish.Inset(dish.Width * .08f, dish.Height * .2f), Palette.Brass.Tone(-.15f));
        var body = Rect.Edges(Top.Left, Top.MidY, Top.Right, dish.MidY);
        b.Fill(body, Seaside.Wax, 6);
        b.Gradient(
            body,
            [Colour.Day.Faded(.25f), Seaside.Wax.Faded(0), Seaside.Wax.Tone(-.25f).Faded(.5f)],
            across: true
        );
        if (Scooped)
            b.Oval(Rect.Around(dish.At(.66f, .3f), dish.Width * .3f, dish.Height * .5f), Seaside.Wax.Tone(-.05f));
        b.Oval(Top, Seaside.Wax.Tone(-.12f), -.3f);
        // A key-shaped hollow pressed into the dish's front, in which dripping wax sets as a key: cut deep, so that it
        // reads as an empty mould and not as a key lying there.
        var tray = Mould.Inset(-Mould.Height * .35f, -Mould.Height * .3f);
        b.Slab(tray, Palette.Brass.Tone(.15f), Mould.Height * .3f, 3);
        b.Rim(tray.Inset(3), Palette.Brass.Tone(-.2f), 2, Mould.Height * .25f);
        b.Draw(
            new ShapedSocket(Mould, new Key(Palette.Brass) { Bow = Key.Bows.Heart }, Palette.Brass.Tone(.15f))
            {
                Depth = .3f,
            }
        );
        if (InWax is not null)
            b.Draw(InWax);
        var wick = Rect.Standing(Top.MidX, Top.MidY, 4, Bounds.Height * .05f);
        b.Fill(wick, Palette.Ink, 2);
        if (Lit)
            b.Draw(new Flame().At(Flame));
    }
}
