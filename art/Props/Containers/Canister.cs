namespace Escape.Art;

/// <summary>An enamel kitchen canister with a knob on its lid. Open, its lid is off and its mouth shows dark.</summary>
public sealed record Canister(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>A little picture on the front: which canister this is.</summary>
    public Prop? Badge { get; init; }

    /// <summary>The enamel of the label and of the two bands round the body.</summary>
    public Colour Label { get; init; } = Palette.Paper;

    /// <summary>The knob on the lid.</summary>
    public Colour Knob { get; init; } = Palette.Brass;

    public Rect Body => Bounds.Part(0, .18f, 1, .82f);
    public Rect Mouth => Body.Part(.06f, 0, .88f, .12f);
    float Unit => Bounds.Width / 100;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Body.Part(0, .92f, 1, .08f));
        b.Slab(Body, Colour, Unit * 10, Unit * 2);
        b.Fill(Body.Part(0, .1f, 1, .06f), Label.Faded(.7f), 0);
        b.Fill(Body.Part(0, .84f, 1, .06f), Label.Faded(.7f), 0);
        b.Slab(Body.Part(.2f, .32f, .6f, .42f), Label, Unit * 6, .6f);
        if (Badge is not null)
            b.Draw(Badge.At(Body.Part(.26f, .34f, .48f, .38f).Square()));
        b.Gleam($"M{Body.Left + Unit * 10} {Body.Top + Unit * 20} V{Body.Bottom - Unit * 20}", Unit * 2.5f);
        if (Open)
        {
            b.Oval(Mouth, Colour.Tone(-.45f), -.4f);
            return;
        }
        var lid = Bounds.Part(-.04f, .06f, 1.08f, .16f);
        b.Slab(lid, Colour.Tone(-.1f), Unit * 6, Unit * 2);
        b.Knob(new(Bounds.MidX, Bounds.Top + Unit * 6), Unit * 9, Knob);
    }
}

/// <summary>A canister's lid lying upside down, with what is painted on its underside.</summary>
public sealed record CanisterLid(Colour Colour, Prop? Underside) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>The enamel inside the rim.</summary>
    public Colour Lining { get; init; } = Palette.Paper;

    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Colour.Tone(-.1f), .3f);
        b.Disc(new(50, 50), 42, Lining, .05f);
        if (Underside is not null)
            b.Draw(Underside.At(new Rect(18, 18, 64, 64)));
    }
}

/// <summary>A canister seen from straight above with its lid off: its rim, the shadowed wall inside and its bare floor.</summary>
public sealed record CanisterMouth(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>The enamel of the floor, drawn in shadow.</summary>
    public Colour Floor { get; init; } = Palette.Paper;

    public override void Draw(Brush b)
    {
        b.Shadow(new Rect(4, 8, 94, 94), 5, .35f, 47);
        b.Disc(new(50, 50), 48, Colour, .3f);
        b.Disc(new(50, 50), 42, Colour.Tone(-.55f), -.2f);
        b.Disc(new(52, 54), 33, Floor.Tone(-.42f), -.1f);
        b.Disc(new(52, 54), 27, Floor.Tone(-.3f), 0);
        b.Gleam("M20 34 Q30 16 50 12", 2.5f);
    }
}
