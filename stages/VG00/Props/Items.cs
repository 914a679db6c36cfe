using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>A bar pull for a drawer, with a screw-post at each end that fits the two holes where it belongs.</summary>
sealed record DrawerPull() : Prop(new Rect(0, 0, 140, 50))
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var x in new[] { .14f, .86f })
        {
            b.Slab(Rect.Around(r.At(x, .62f), r.Width * .1f, r.Height * .55f), Steel.Tone(-.15f), 4, 2);
            b.Disc(r.At(x, .95f), r.Width * .03f, Graphite);
        }
        b.Slab(r.Part(.04f, .14f, .92f, .3f), Steel, r.Height * .15f, 2);
        b.Gleam($"M{r.At(.1f, .22f).X} {r.At(.1f, .22f).Y} H{r.At(.9f, .22f).X}");
    }
}

/// <summary>A wire coat hanger: a hook over a triangle of wire.</summary>
sealed record WireHanger() : Prop(new Rect(0, 0, 160, 110))
{
    public override void Draw(Brush b) =>
        b.Tubing("M80 36 Q80 10 94 10 Q108 10 106 24 M80 36 L8 92 Q4 100 14 100 H146 Q156 100 152 92 L80 36", Steel, 5);
}

/// <summary>A folded cloth of blue checks with a fringed end; wet, it is darker and drips.</summary>
sealed record Cloth(bool Wet = false) : Prop(new Rect(0, 0, 140, 100))
{
    public override void Draw(Brush b)
    {
        var colour = Wet ? Sky.Tone(-.3f) : Sky.Tone(.15f);
        b.Mould("M10 30 Q70 14 130 30 L128 84 Q70 96 12 84Z", colour, 3);
        using (b.Clip("M10 30 Q70 14 130 30 L128 84 Q70 96 12 84Z"))
        {
            for (var x = 20; x < 140; x += 24)
                b.Line(new(x, 10), new(x - 6, 96), Chalk.Faded(.5f), 6);
            for (var y = 36; y < 96; y += 18)
                b.Line(new(0, y), new(140, y - 4), Chalk.Faded(.5f), 6);
        }
        for (var x = 16; x < 128; x += 10)
            b.Line(new(x, 86), new(x + 1, 98), colour.Tone(-.1f), 3);
        if (Wet)
            foreach (var x in new[] { 40f, 78f, 110f })
                b.Shape($"M{x} 98 q-6 10 0 14 q6 -4 0 -14Z", Sky.Tone(.3f));
    }
}

/// <summary>A memory card: a small blue card with a clipped corner and gold contacts.</summary>
sealed record MemoryCard() : Prop(new Rect(0, 0, 80, 100))
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 3), 3, round: 4);
        b.Mould("M6 4 H56 L76 24 V96 H6Z", Navy, 2);
        foreach (var x in new[] { 16f, 28f, 40f, 52f })
            b.Fill(new(x, 10, 8, 18), Mustard, 1);
        b.Fill(new(14, 48, 52, 36), Chalk, 3);
        b.Text("SD", new(18, 52, 44, 28), Navy);
    }
}

/// <summary>A paper clip unbent into a straight wire, a little loop left at one end.</summary>
sealed record StraightClip() : Prop(new Rect(0, 0, 160, 40))
{
    public override void Draw(Brush b) => b.Tubing("M6 20 H120 Q150 20 150 10 Q150 4 138 4 Q126 4 126 14", Steel, 5);
}

/// <summary>A carved wooden bird on a little round base, the ornament the firm gives its staff.</summary>
sealed record BirdFigure(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.15f, .84f, .7f, .16f));
        b.Slab(Bounds.Part(.2f, .82f, .6f, .14f), Walnut, 6, 2);
        b.Draw((new Bird { Colour = Colour, Pose = Bird.Poses.Perched }).At(Bounds.Part(.05f, .1f, .9f, .74f)));
    }
}
