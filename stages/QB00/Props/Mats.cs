namespace Escape.Stages.QB00;

/// <summary>The sign of the two mats that belong together: one mat laid half over the other.</summary>
sealed record MatPair(Colour Under, Colour Over) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(2, 16, 74, 46), Under, 5);
        b.Slab(new(24, 40, 74, 46), Over.Tone(-.12f), 5);
    }
}

/// <summary>A soft mat over a bench's seat, its end hanging down the front with a fringe: nothing that opens.</summary>
sealed record BenchMat(Rect Bounds, Colour Colour, Colour Stripes, Prop Sign) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Polygon(Colour, r.At(.06f, 0), r.At(1, 0), r.At(.98f, .3f), r.At(0, .3f));
        var flap = r.Part(0, .3f, .98f, .36f);
        b.Shadow(flap.Move(0, 8), 8, .3f);
        b.Fill(flap, Colour.Tone(-.08f), 10, .05f);
        foreach (var stripe in new[] { .22f, .78f })
            b.Fill(flap.Part(0, stripe - .06f, 1, .1f), Stripes, 0, 0);
        Sign.At(Rect.Around(flap.Centre, flap.Height * .9f)).Draw(b);
        foreach (var thread in flap.Part(.02f, 1, .96f, .2f).Columns(24, 5))
            b.Fill(thread, Colour.Tone(-.16f), 2, 0);
    }
}

/// <summary>The sauna's poster: one mat plus the other makes three digits.</summary>
sealed record MatSum(Colour First, Colour Second, Colour Ink, Prop Pair) : Prop(new Rect(0, 0, 200, 290))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 26, 70, 46), First, 5);
        b.Text("+", new Vector2(100, 49), 44, Ink);
        b.Slab(new(122, 26, 70, 46), Second, 5);
        Pair.At(new(60, 84, 80, 80)).Draw(b);
        Symbols.Down(Ink).Look.At(new(84, 164, 32, 32)).Draw(b);
        foreach (var dial in new Rect(24, 208, 152, 64).Columns(3, 8))
        {
            b.Slab(dial, Palette.Yellow, 6);
            b.Text("?", dial.Inset(10), Palette.Ink);
        }
    }
}
