namespace Escape.Stages.QP00;

/// <summary>How far the coffee in a percolator has come.</summary>
enum Brewing
{
    /// <summary>The basket is bare, with the round of the heap of grounds that it waits for, and the gauge is dry.</summary>
    Empty,

    /// <summary>Grounds heaped in the basket; the gauge still dry.</summary>
    Powder,

    /// <summary>Hot water poured in: the gauge shows coffee.</summary>
    Brewed,
}

/// <summary>
/// A camp coffee pot: a tall tapered tin with a spout and a handle, its hinged lid thrown back to show the perforated
/// basket on its stem in its mouth, and a glass gauge down its side where the water stands once it is poured.
/// </summary>
sealed record Percolator(Colour Colour) : Prop(new Rect(0, 0, 150, 180))
{
    public Brewing Brewing { get; init; }

    /// <summary>With its lid shut, as it is painted on a sign.</summary>
    public bool Shut { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(new(18, 166, 116, 14), 8);
        b.Stroke("M112 78 C144 80 146 140 116 150", Colour.Tone(-.35f), 10);
        b.Shape("M38 64 L14 40 L8 44 L30 80Z", Colour.Tone(-.1f), .3f);
        b.Shape("M38 58 H112 L126 168 H24Z", Colour, .35f);
        b.Gleam("M44 74 L34 156", 5);
        // The gauge: a glass strip with a dark seam, full to its mark only once the water is in.
        var gauge = new Rect(92, 84, 16, 70);
        b.Fill(gauge.Grow(3), Colour.Tone(-.3f), 6);
        b.Fill(gauge, Palette.Paper.Tone(-.2f), 5, -.3f);
        if (Brewing == Brewing.Brewed)
            b.Fill(gauge with { Y = gauge.Y + 12, Height = gauge.Height - 12 }, Campsite.Coffee.Tone(.15f), 5, .1f);
        b.Line(new(gauge.X + 4, gauge.Y + 6), new(gauge.X + 4, gauge.Bottom - 6), Palette.Paper.Faded(.5f), 2);
        if (Shut)
        {
            b.Oval(new(34, 46, 82, 22), Colour.Tone(.1f), .3f);
            b.Disc(new(75, 42), 9, Campsite.Lake.Tone(.4f), .4f);
            return;
        }
        // The lid, thrown back on its hinge behind the mouth.
        b.Shape("M92 46 L134 4 L148 18 L112 56Z", Colour.Tone(-.2f), .3f);
        b.Disc(new(134, 18), 8, Campsite.Lake.Tone(.4f), .4f);
        // The wide mouth, and the basket in it on its stem.
        b.Oval(new(30, 40, 90, 36), Colour.Tone(-.6f), -.2f);
        b.Oval(new(36, 42, 78, 30), Colour.Tone(.15f), .2f);
        var basket = new Rect(42, 46, 66, 22);
        b.Oval(basket, Colour.Tone(-.4f), -.3f);
        switch (Brewing)
        {
            case Brewing.Empty:
                foreach (var (x, y) in new[] { (56f, 56f), (68, 52), (82, 52), (94, 56), (62, 62), (88, 62), (75, 64) })
                    b.Disc(new(x, y), 2, Colour.Tone(-.75f), 0);
                // The round that the heap of grounds will fill, pricked out in their colour.
                b.Stitches(basket.Inset(4, 2), Campsite.Coffee.Tone(.45f), 3, 9, 5);
                break;
            default:
                b.Shape("M44 58 Q75 26 106 58 Q75 70 44 58Z", Campsite.Coffee, .4f);
                foreach (var (x, y) in new[] { (60f, 52f), (74, 46), (88, 52), (68, 58), (84, 60) })
                    b.Disc(new(x, y), 2.4f, Campsite.Coffee.Tone(-.35f), 0);
                break;
        }
        b.Line(new(75, 57), new(75, 24), Colour.Tone(-.15f), 5);
        b.Disc(new(75, 23), 5, Colour.Tone(.05f), .3f);
    }
}
