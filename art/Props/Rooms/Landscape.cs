namespace Escape.Art;

public enum Scenery
{
    Hills,
    Forest,
    Lake,
    Town,
    Mountains,
    Sea,
}

/// <summary>Sky and distance, filling any rectangle: the view through a window or an open door.</summary>
public sealed record Landscape(Scenery Scenery = Scenery.Hills, TimeOfDay Time = TimeOfDay.Noon)
    : Prop(new Rect(0, 0, 1000, 1000))
{
    const float Horizon = 720;
    const float Margin = 500;
    static readonly Colour Snow = SnowCover.White;

    public bool Snowy { get; init; }

    /// <summary>The colour of fields and leaves.</summary>
    public Colour Green { get; init; } = 0x6fa85c;

    /// <summary>Another number gives other hills and clouds.</summary>
    public int Seed { get; init; }

    /// <summary>No sun or moon: for a sky that lettering will lie over.</summary>
    public bool Bare { get; init; }

    Colour[] Sky =>
        Time switch
        {
            TimeOfDay.Morning => [0x8fbde6, 0xcfdff0, 0xffe3c4],
            TimeOfDay.Evening => [0x5f5a9c, 0xe58f8a, 0xffd08a],
            TimeOfDay.Night => [0x191d45, 0x2a3668, 0x4c5c92],
            TimeOfDay.Overcast => [0x97a6bd, 0xbdc8d8, 0xe0e4ea],
            _ => [0x5fa8e4, 0x9ed0f0, 0xe2f3f4],
        };

    public override void Draw(Brush b) => Fill(b, Bounds);

    /// <summary>Covers <paramref name="r"/>, whatever its shape.</summary>
    public void Fill(Brush b, Rect r)
    {
        using var clip = b.Clip(r);
        using var within = b.Within(r.Cover(Bounds.Size), Bounds.Width, Bounds.Height);
        DrawUnbounded(b);
    }

    /// <summary>Draws well past the bounds on every side.</summary>
    internal void DrawUnbounded(Brush b)
    {
        var chance = new Chance(Seed);
        DrawSky(b, chance);
        if (Scenery == Scenery.Mountains)
            for (var x = -Margin; x < Bounds.Right + Margin; x += 290)
                DrawPeak(b, Rect.Standing(x + chance.Next(0, 90), Horizon, 620, chance.Next(230, 380)));
        if (Scenery != Scenery.Sea)
            DrawRidge(b, chance, Horizon - 70, 44, Lit(Snowy ? Snow : Green, .55f));
        if (Scenery == Scenery.Town)
            for (var x = -Margin; x < Bounds.Right + Margin; x += 84)
                DrawHouse(b, chance, Rect.Standing(x, Horizon + 50, chance.Next(72, 92), chance.Next(110, 220)));
        else if (Scenery is Scenery.Forest or Scenery.Lake)
        {
            DrawFirs(b, chance, Horizon, 120, .45f);
            DrawFirs(b, chance, Horizon + 30, Scenery == Scenery.Lake ? 90 : 190, .18f);
        }
        if (Scenery is Scenery.Lake or Scenery.Sea)
            new OpenWater(Lit(0x4f9cc9, .25f)) { Scale = .4f }.Cover(
                b,
                Rect.Edges(-Margin, Horizon, Bounds.Right + Margin, Bounds.Bottom)
            );
        else
            DrawRidge(b, chance, Horizon + 24, 18, Lit(Snowy ? Snow : Green, .25f));
        var meadow = Scenery == Scenery.Sea ? 0xecd8a8 : Green;
        DrawRidge(b, chance, Horizon + 170, 22, Lit(Snowy ? Snow : meadow, .05f));
    }

    Colour Lit(Colour colour, float distance) =>
        colour
            .Mix(
                Sky[0],
                Time switch
                {
                    TimeOfDay.Night => .62f,
                    TimeOfDay.Evening => .3f,
                    _ => 0,
                }
            )
            .Mix(Sky[1], distance);

    void DrawSky(Brush b, Chance chance)
    {
        var sky = Rect.Edges(-Margin, 0, Bounds.Right + Margin, Horizon + 60);
        b.Fill(sky with { Y = -Margin, Height = Margin + 2 }, Sky[0], 0, 0);
        b.Gradient(sky, Sky);
        var sun = Time is TimeOfDay.Noon or TimeOfDay.Night ? new Vector2(370, 190) : new(380, 510);
        if (Time != TimeOfDay.Overcast && !Bare)
        {
            b.Glow(sun, 210, Colour.Day.Faded(Time == TimeOfDay.Night ? .25f : .7f));
            b.Disc(sun, 44, Colour.Day, 0);
        }
        if (Time == TimeOfDay.Night)
        {
            if (!Bare)
            {
                b.Disc(sun + new Vector2(12, -10), 10, 0xe9dfc8, 0);
                b.Disc(sun + new Vector2(-14, 14), 7, 0xe9dfc8, 0);
            }
            for (var i = 0; i < 160; i++)
                b.Disc(chance.In(sky.Part(0, 0, 1, .75f)), chance.Next(1, 3), Colour.Day.Faded(chance.Next(.4f, 1)), 0);
            return;
        }
        for (var x = -Margin; x < sky.Right; x += 270)
        {
            using var cloud = b.Within(
                Rect.Around(new(x, chance.Next(90, 440)), 230, 80).Scale(chance.Next(.6f, 1.2f))
            );
            b.Shape(
                "M8 100C-4 100 -2 62 14 62C14 24 32 18 38 34C44 -12 68 -6 70 42C80 28 90 46 88 66C104 66 102 100 92 100Z",
                Sky[2].Tone(.6f).Faded(.85f),
                .06f
            );
        }
    }

    void DrawRidge(Brush b, Chance chance, float level, float swell, Colour colour)
    {
        var phase = chance.Next(0, MathF.Tau);
        List<Vector2> edge = [new(Bounds.Right + Margin, level + 400), new(-Margin, level + 400)];
        for (var x = -Margin; x <= Bounds.Right + Margin; x += 20)
            edge.Add(new(x, level + swell * (MathF.Sin(x / 150 + phase) + .35f * MathF.Sin(x / 67))));
        b.Facet(colour, [.. edge]);
    }

    void DrawPeak(Brush b, Rect r)
    {
        using var within = b.Within(r);
        b.Shape("M0 100L30 42L36 36L50 0L66 36L100 100Z", Lit(0x8590b4, .3f), 0);
        b.Shape("M50 0L66 36L59 30L55 42L49 30L42 40L36 36Z", Lit(Snow, .1f), 0);
        b.Shape("M50 0L66 36L100 100H58L48 56L54 34Z", Sky[0].Tone(-.4f).Faded(.2f), 0);
    }

    void DrawFirs(Brush b, Chance chance, float foot, float height, float distance)
    {
        for (var x = -Margin; x < Bounds.Right + Margin; x += height * .3f)
        {
            using var within = b.Within(Rect.Standing(x, foot + 16, height * .5f, height * chance.Next(.7f, 1.2f)));
            b.Shape(
                "M50 0L72 32H62L86 62H72L100 100H0L28 62H14L38 32H28Z",
                Lit(chance.Vary(Green.Mix(0x1f5550, .6f), .08f), distance),
                0
            );
            if (Snowy)
                b.Shape(
                    "M50 0L68 26L50 21L32 26ZM38 36H62L78 55L50 48L22 55ZM28 66H72L86 84L50 77L14 84Z",
                    Lit(Snow, distance),
                    0
                );
        }
    }

    void DrawHouse(Brush b, Chance chance, Rect r)
    {
        Colour[] paints = [0xe9c9a0, 0xd99a86, 0xa9c2c9, 0xf0e2c6];
        b.Fill(r, Lit(paints[(int)chance.Next(0, paints.Length)], .25f));
        b.Facet(Lit(Snowy ? Snow : 0xa2574a, .2f), r.At(-.08f, 0), r.At(.5f, 0) - new Vector2(0, 42), r.At(1.08f, 0));
        foreach (var pane in r.Inset(14).Grid(2, (int)(r.Height / 44), 16))
            b.Fill(
                pane,
                Time is TimeOfDay.Night or TimeOfDay.Evening && chance.Next() < .6f ? 0xffd98a : Lit(0x66789a, .25f),
                2,
                0
            );
    }
}
