namespace Escape.Stages.QZ00;

/// <summary>A glass drum of lemonade on a chrome stand. Its tap is missing until a faucet is screwed into the socket.</summary>
sealed record JuiceServer(Rect Bounds) : Prop(Bounds)
{
    public bool HasFaucet { get; init; }

    /// <summary>How full the drum is, from 0 to 1.</summary>
    public float Level { get; init; } = .8f;

    public Rect Drum => Bounds.Part(.08f, 0, .84f, .62f);
    public Rect Socket => Rect.Around(Bounds.At(.5f, .7f), Bounds.Width * .22f, Bounds.Height * .1f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.05f, .9f, .9f, .1f));
        var stand = Bounds.Part(.14f, .62f, .72f, .38f);
        b.Slab(stand, Seaside.Chrome, 10, 4);
        b.Fill(Bounds.Part(.26f, .84f, .48f, .1f), Seaside.Chrome.Tone(-.25f), 6);
        b.Fill(Drum, Palette.Paper.Faded(.35f), 24, 0);
        var juice = Drum.Inset(8).Part(0, 1 - Level, 1, Level);
        b.Fill(juice, Seaside.Lemonade.Faded(.9f), 18, 0);
        foreach (var (x, y) in new[] { (.3f, .55f), (.62f, .7f), (.45f, .85f) })
            b.Disc(Drum.At(x, y), Drum.Width * .08f, Palette.Yellow.Tone(.2f).Faded(.9f), .1f);
        b.Rim(Drum, Palette.Paper.Faded(.7f), 3, 24);
        b.Fill(Drum.Part(-.04f, -.04f, 1.08f, .1f), Seaside.Chrome, 8);
        b.Gleam($"M{Drum.Left + 16} {Drum.Top + 30} L{Drum.Left + 16} {Drum.Bottom - 24}", 5);
        // A slice of lemon on the glass says what the drum holds.
        var slice = Drum.At(.5f, .2f);
        var size = Drum.Width * .13f;
        b.Disc(slice, size, Palette.Yellow);
        b.Disc(slice, size * .8f, Palette.Yellow.Tone(.45f));
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.PI * i / 4;
            b.Line(slice, slice + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * .8f, Palette.Yellow, 2.5f);
        }
        var tap = Rect.Standing(
            Socket.MidX + Socket.Width * .1f,
            Socket.Bottom + Bounds.Height * .12f,
            Bounds.Width * .34f,
            Bounds.Height * .22f
        );
        if (HasFaucet)
            b.Draw(new Faucet().At(tap));
        else
            // Where the tap belongs, a recess in its shape.
            b.Draw(new ShapedSocket(tap, new Faucet(), Seaside.Chrome) { Depth = .1f });
    }
}

/// <summary>A chrome drinks tap with a coral lever.</summary>
sealed record Faucet() : Prop(new Rect(0, 0, 100, 90))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M10 30 L60 30 Q74 30 74 46 L74 80", Seaside.Chrome, 18);
        b.Slab(new Rect(4, 18, 18, 26), Seaside.Chrome.Tone(-.1f), 4, 3);
        b.Tubing("M56 24 L70 2", Seaside.Coral, 12);
        b.Disc(new(70, 2), 8, Seaside.Coral);
        b.Gleam("M22 25 L58 25", 3);
    }
}
