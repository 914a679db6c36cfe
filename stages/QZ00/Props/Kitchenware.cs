namespace Escape.Stages.QZ00;

/// <summary>A thick wooden chopping board lying on the worktop, with a hole at one end to hang it by.</summary>
sealed record CuttingBoard(Rect Bounds) : Prop(Bounds)
{
    public Prop[] On { get; init; } = [];

    /// <summary>Where a thing stands on it.</summary>
    public Rect Surface => Bounds.Part(.08f, 0, .72f, .7f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .7f, 1, .3f));
        var face = Bounds.Part(0, .55f, 1, .3f);
        b.Slab(face, Seaside.Driftwood.Tone(.1f), 14, 6);
        b.Grain(face, Seaside.Driftwood);
        b.Fill(Bounds.Part(0, .85f, 1, .1f), Seaside.Driftwood.Tone(-.25f), 8);
        b.Oval(
            Rect.Around(face.At(.9f, .5f), face.Height * .4f, face.Height * .28f),
            Seaside.Driftwood.Tone(-.4f),
            -.4f
        );
        foreach (var thing in On)
            b.Draw(thing);
    }
}

/// <summary>
/// A kitchen scale, the stage's "device": a coral body with a platform on top and, on its front, a panel where
/// keys of cookie shapes are pressed in turn.
/// </summary>
sealed record KitchenScale(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The drawer in its foot is out, with what lies in it.</summary>
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Panel => Bounds.Part(.05f, .28f, .9f, .5f);
    public Rect Drawer => Bounds.Part(.2f, .84f, .6f, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        b.Slab(Bounds.Part(.06f, 0, .88f, .1f), Seaside.Chrome, 8, 4);
        b.Fill(Bounds.Part(.44f, .1f, .12f, .12f), Seaside.Chrome.Tone(-.2f), 2);
        var body = Bounds.Part(0, .2f, 1, .8f);
        b.Slab(body, Seaside.Coral, 20, 6);
        b.Fill(Panel, Seaside.Cream, 10, -.1f);
        // The weighing dial, which says what the thing is; the lock's keys cover it once the scale is worked.
        var dial = Panel.Centre;
        var radius = Panel.Height * .4f;
        b.Disc(dial, radius, Palette.Paper, -.1f);
        b.Ring(dial, radius, Seaside.Chrome.Tone(-.2f), 3);
        for (var i = 0; i < 20; i++)
        {
            var angle = MathF.PI * 2 * i / 20;
            var way = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            b.Line(dial + way * radius * .72f, dial + way * radius * .9f, Palette.Ink, i % 5 == 0 ? 3 : 1.5f);
        }
        b.Line(dial, dial + new Vector2(0, -1) * radius * .7f, Seaside.Coral, 3);
        b.Disc(dial, radius * .1f, Seaside.Coral);
        b.Fill(Drawer, Seaside.Coral.Tone(-.15f), 6, -.2f);
        if (Open)
        {
            var out_ = Drawer.Part(-.05f, .3f, 1.1f, 1.3f);
            b.Slab(out_, Seaside.Coral.Tone(.1f), 6, 3);
            b.Fill(out_.Inset(8, 6), Seaside.Coral.Tone(-.35f), 4, -.3f);
            foreach (var thing in Contents)
                b.Draw(thing);
        }
    }
}

/// <summary>A coral stand mixer with its bowl. Four white dials sit on the head, and a square hole in its side waits for the speed knob.</summary>
sealed record StandMixer(Rect Bounds) : Prop(Bounds)
{
    public bool HasKnob { get; init; }

    /// <summary>The hatch in its foot hangs open.</summary>
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Head => Bounds.Part(.16f, .02f, .8f, .3f);
    public Rect Dials => Head.Inset(Head.Width * .08f, Head.Height * .18f);
    public Rect KnobPlace => Rect.Around(Bounds.At(.74f, .5f), Bounds.Width * .14f);
    public Rect Hatch => Bounds.Part(.14f, .8f, .72f, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .92f, 1, .08f));
        var foot = Bounds.Part(.04f, .78f, .92f, .2f);
        b.Slab(foot, Seaside.Coral, 16, 6);
        b.Slab(Bounds.Part(.56f, .2f, .34f, .64f), Seaside.Coral, 26, 6);
        var bowl = Bounds.Part(.02f, .44f, .56f, .36f);
        b.Shape(
            $"M{bowl.Left} {bowl.Top} L{bowl.Right} {bowl.Top} Q{bowl.Right} {bowl.Bottom} {bowl.MidX} {bowl.Bottom} Q{bowl.Left} {bowl.Bottom} {bowl.Left} {bowl.Top}Z",
            Seaside.Chrome
        );
        b.Oval(bowl.Part(0, -.08f, 1, .16f), Seaside.Chrome.Tone(-.25f));
        b.Line(bowl.At(.5f, -.3f), bowl.At(.5f, .3f), Seaside.Chrome.Tone(-.1f), 10);
        b.Slab(Head, Seaside.Coral, 40, 6);
        b.Gleam($"M{Head.Left + 30} {Head.Top + 14} L{Head.Right - 40} {Head.Top + 14}", 4);
        b.Fill(KnobPlace.Scale(.44f), Palette.Iron.Tone(-.3f), 2, -.6f);
        if (HasKnob)
            b.Draw(new MixerKnob().At(KnobPlace));
        if (Open)
        {
            b.Fill(Hatch, Seaside.Coral.Tone(-.5f), 6, -.4f);
            foreach (var thing in Contents)
                b.Draw(thing);
            b.Slab(Hatch.Part(0, 1, 1, .6f), Seaside.Coral.Tone(.1f), 6, 3);
        }
        else
            b.Rim(Hatch, Seaside.Coral.Tone(-.2f), 2, 6);
    }
}

/// <summary>The mixer's speed knob: a chrome dial with a coral pointer and a square peg behind.</summary>
sealed record MixerKnob() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 44, Seaside.Chrome, .4f);
        b.Disc(new(50, 50), 30, Seaside.Chrome.Tone(.15f), .2f);
        b.Line(new(50, 50), new(50, 14), Seaside.Coral, 10);
    }
}

/// <summary>An ice tray seen from above, its row of wells frozen in shapes.</summary>
sealed record IceTray(Rect Bounds, Prop Shapes) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, 0xd9eef5, 14, 4);
        b.Fill(Bounds.Inset(Bounds.Height * .12f), 0xbfe0ec, 10, -.2f);
        b.Draw(Shapes);
    }
}

/// <summary>An ice lolly on its stick: lemon-yellow, with a bite out of nothing yet.</summary>
sealed record IceLolly() : Prop(new Rect(0, 0, 70, 140))
{
    public override void Draw(Brush b)
    {
        b.Fill(new Rect(29, 86, 12, 52), Palette.Pine, 5);
        b.Mould("M8 20 Q8 4 35 4 Q62 4 62 20 L62 92 Q35 100 8 92Z", Seaside.Lemonade, 5);
        b.Mould("M8 60 L62 60 L62 92 Q35 100 8 92Z", Palette.Pink, 3);
        b.Gleam("M18 18 L18 50", 4);
    }
}

/// <summary>Two drop earrings with little sea-blue stones.</summary>
sealed record Earrings() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        foreach (var x in new[] { 32f, 68 })
        {
            b.Ring(new(x, 20), 8, Palette.Brass, 3);
            b.Line(new(x, 28), new(x, 46), Palette.Brass, 3);
            b.Mould($"M{x} 44 L{x + 13} 64 L{x} 90 L{x - 13} 64Z", Seaside.SeaGreen.Tone(.2f), 4);
            b.Gleam($"M{x - 5} 60 L{x} 52", 2);
        }
    }
}

/// <summary>A coconut chopped in two, its halves lying open side up and white inside.</summary>
sealed record SplitCoconut(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var half in Bounds.Part(0, .4f, 1, .6f).Columns(2, Bounds.Width * .06f))
        {
            b.ContactShadow(half);
            b.Shape(
                $"M{half.Left} {half.Top + half.Height * .2f} Q{half.MidX} {half.Bottom + half.Height * .4f} {half.Right} {half.Top + half.Height * .2f}Z",
                0x7a4e32
            );
            b.Oval(half.Part(0, 0, 1, .4f), Palette.Paper);
            b.Oval(half.Part(.12f, .06f, .76f, .28f), 0xe9e3d3, -.2f);
        }
    }
}
