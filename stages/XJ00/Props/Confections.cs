using static Escape.Stages.XJ00.SweetShop;

namespace Escape.Stages.XJ00;

/// <summary>A dorayaki: two browned pancakes with red bean paste between them, seen a little from above.</summary>
sealed record Dorayaki(Rect Bounds) : Prop(Bounds)
{
    public Dorayaki()
        : this(Square) { }

    /// <summary>Split open along its rim, so that the paste between the pancakes shows a hollow.</summary>
    public bool Split { get; init; }

    /// <summary>A mark branded into the top, such as a hand pointing one way.</summary>
    public Prop? Brand { get; init; }

    /// <summary>Seen from close above, as on a plate straight before the eye: the top nearly round, the brand on it large.</summary>
    public bool FromAbove { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        if (FromAbove)
        {
            DrawFromAbove(b);
            return;
        }
        b.ContactShadow(new(8, 78, 84, 12));
        b.Oval(new(6, 44, 88, 40), Crust.Tone(-.15f));
        b.Oval(new(8, 42, 84, 16), Azuki, .2f);
        if (Split)
            b.Oval(new(18, 44, 64, 16), Azuki.Tone(-.45f), -.4f);
        b.Oval(new(6, 16, 88, 40), Crust);
        b.Oval(new(16, 20, 68, 28), Crust.Tone(-.22f), .1f);
        if (Brand is not null)
            // Square, so that a turned arrow keeps its slant, and as tall as the top.
            b.Draw(Brand.At(new Rect(29, 12, 42, 42)));
        b.Gleam("M18 26 Q50 16 82 26", 2);
    }

    void DrawFromAbove(Brush b)
    {
        b.ContactShadow(new(8, 86, 84, 10));
        b.Oval(new(4, 26, 92, 68), Crust.Tone(-.15f));
        b.Oval(new(5, 20, 90, 58), Azuki, .2f);
        if (Split)
            b.Oval(new(18, 64, 64, 14), Azuki.Tone(-.45f), -.4f);
        b.Oval(new(4, 4, 92, 68), Crust);
        b.Oval(new(13, 10, 74, 56), Crust.Tone(-.22f), .1f);
        if (Brand is not null)
            b.Draw(Brand.At(new Rect(23, 11, 54, 54)));
        b.Gleam("M16 16 Q50 2 84 16", 2);
    }
}

/// <summary>Round sweets on a bamboo skewer, white and soft, or toasted and glazed over the fire.</summary>
sealed record DangoSkewer(Rect Bounds, Colour[] Balls) : Prop(Bounds)
{
    public DangoSkewer(params Colour[] balls)
        : this(Square, balls) { }

    public bool Glazed { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Line(new(12, 88), new(88, 12), Bamboo, 4);
        var step = 60f / Balls.Length;
        foreach (var (i, ball) in Balls.Index())
        {
            var centre = new Vector2(70 - i * step * .95f, 30 + i * step * .95f);
            b.Disc(centre, 15, ball, .35f);
            if (Glazed)
            {
                b.Oval(Rect.Around(centre + new Vector2(2, -4), 24, 14), Crust.Tone(-.3f).Faded(.7f), .1f);
                b.Disc(centre + new Vector2(-5, 5), 3, Ink.Faded(.5f), 0);
            }
            b.Disc(centre + new Vector2(-5, -6), 3.5f, Colour.Day.Faded(.7f), 0);
        }
    }
}

/// <summary>A thin bamboo skewer with a pointed end.</summary>
sealed record BambooSkewer(Rect Bounds) : Prop(Bounds)
{
    public BambooSkewer()
        : this(Square) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Tubing("M14 86 L82 18", Bamboo, 5);
        b.Polygon(Bamboo.Tone(-.2f), new Vector2(80, 16), new Vector2(90, 10), new Vector2(84, 20));
        b.Line(new(30, 70), new(33, 67), Bamboo.Tone(-.3f), 5);
    }
}

/// <summary>A long rod with an iron hook at its end, for taking things down from high shelves.</summary>
sealed record HookRod(Rect Bounds) : Prop(Bounds)
{
    public HookRod()
        : this(Square) { }

    /// <summary>The brand's head screwed onto its end, which makes a branding iron of it.</summary>
    public Prop? Head { get; init; }

    public bool Hot { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Tubing("M10 90 L72 28", Cedar, 7);
        b.Tubing("M10 90 L26 74", DarkCedar, 9);
        if (Head is null)
        {
            b.Tubing("M72 28 L82 18 Q92 8 86 4 Q78 2 78 12", Iron, 4);
            return;
        }
        b.Tubing("M72 28 L80 20", Iron, 5);
        var face = Rect.Around(new(84, 16), 24);
        if (Hot)
            b.Glow(face.Centre, 22, Persimmon.Faded(.8f));
        b.Draw(Head.At(face, 45));
        if (Hot)
            b.Glow(face.Centre, 10, Chestnut.Faded(.6f));
    }
}

/// <summary>The brass head of a branding iron: a disc with a raised flower on its face and a threaded socket behind.</summary>
sealed record BrandHead(Rect Bounds) : Prop(Bounds)
{
    public BrandHead()
        : this(Square) { }

    /// <summary>Seen from behind: the socket into which a rod is screwed.</summary>
    public bool FromBehind { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.ContactShadow(new(14, 84, 72, 10));
        b.Disc(new(50, 50), 40, Brass, .4f);
        b.Disc(new(50, 50), 33, Brass.Tone(-.15f), -.2f);
        if (FromBehind)
        {
            b.Disc(new(50, 50), 13, Iron, -.4f);
            foreach (var r in new[] { 11f, 8, 5 })
                b.Ring(new(50, 50), r, Iron.Tone(.3f), 1.2f);
            return;
        }
        b.Draw(new Figure("cherry-blossom").At(new Rect(24, 24, 52, 52)));
    }
}

/// <summary>A nerikiri: a small sweet of coloured bean paste shaped like a flower.</summary>
sealed record Nerikiri(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public Nerikiri(Colour colour)
        : this(Square, colour) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.ContactShadow(new(16, 80, 68, 10));
        for (var petal = 0; petal < 5; petal++)
        {
            using var turned = b.Turn(petal * 72, new(50, 52));
            b.Oval(new(36, 18, 28, 36), Colour, .3f);
        }
        b.Disc(new(50, 52), 14, Colour.Tone(.25f), .2f);
        b.Disc(new(50, 52), 5, Chestnut, .2f);
    }
}

/// <summary>A round tin tea caddy with a fitted lid; inside, a second lid over a false bottom.</summary>
sealed record TeaCaddy(Rect Bounds) : Prop(Bounds)
{
    public TeaCaddy()
        : this(Square) { }

    public bool Open { get; init; }

    /// <summary>Seen from straight above with the lid off: the inner lid, and the gap beside it.</summary>
    public bool FromAbove { get; init; }

    /// <summary>The inner lid prised up, showing the false bottom.</summary>
    public bool BottomOpen { get; init; }

    /// <summary>What lies in the caddy, seen when it is open.</summary>
    public Prop? Contents { get; init; }

    static readonly (float X, float Y, float Turn)[] TeaLeaves =
    [
        (30, 36, 20),
        (40, 26, -30),
        (62, 30, 60),
        (72, 46, -10),
        (68, 64, 40),
        (52, 74, -50),
        (34, 68, 10),
        (24, 52, 70),
        (46, 42, 0),
        (56, 56, 30),
    ];

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        if (FromAbove)
        {
            b.Disc(new(50, 50), 46, Aizome, .3f);
            b.Disc(new(50, 50), 40, Aizome.Tone(-.5f), -.3f);
            if (BottomOpen)
            {
                b.Disc(new(50, 50), 36, Iron.Tone(-.4f), -.4f);
                // The tea leaves that the caddy keeps, heaped in the bottom round what was hidden there.
                foreach (var (x, y, turn) in TeaLeaves)
                    using (b.Turn(turn, new(x, y)))
                        b.Oval(Rect.Around(new(x, y), 12, 6), Matcha.Tone(-.25f), .2f);
                if (Contents is not null)
                    b.Draw(Contents.At(new Rect(22, 22, 56, 56), -30));
                b.Draw(new Sketch(Square, (bb, _) => bb.Disc(new(80, 20), 16, Brass.Tone(-.1f), .3f)));
                return;
            }
            b.Disc(new(50, 50), 36, Brass.Tone(-.1f), .2f);
            // The inner lid is a false bottom: a dark seam all round it, and one notch at its edge where a thin point
            // can get under it and prise; through the notch, the steel tip of what lies below catches the light.
            b.Ring(new(50, 50), 35, Ink.Tone(.05f), 2.5f);
            b.Polygon(
                Ink.Tone(.1f),
                new Vector2(10, 40),
                new Vector2(28, 46),
                new Vector2(28, 54),
                new Vector2(10, 60)
            );
            b.Line(new(14, 51), new(25, 49), Palette.Steel.Tone(.2f), 3);
            b.Disc(new(22, 49.5f), 1.8f, Colour.Day.Faded(.85f), 0);
            b.Line(new(28, 46), new(28, 54), Brass.Tone(.3f), 1.5f);
            b.Knob(new(50, 50), 5, Brass.Tone(.2f));
            return;
        }
        b.ContactShadow(new(18, 88, 64, 10));
        b.Slab(new(22, 26, 56, 66), Aizome, 6, 2);
        b.Fill(new(22, 48, 56, 22), Rice.Faded(.85f), 0);
        b.Draw(new Figure("cherry-blossom").At(new Rect(40, 49, 20, 20)));
        b.Gleam("M28 32 V86", 2);
        if (Open)
        {
            b.Oval(new(22, 20, 56, 12), Aizome.Tone(-.55f), -.3f);
            // Down in the mouth, the brass inner lid with its notch, and a glint of steel through the gap.
            b.Oval(new(27, 23.5f, 46, 7), Brass.Tone(-.25f), .1f);
            b.Polygon(
                Ink.Tone(.1f),
                new Vector2(27, 25.5f),
                new Vector2(35, 26.5f),
                new Vector2(35, 28.5f),
                new Vector2(27, 29)
            );
            b.Disc(new(31, 27.5f), 1.2f, Colour.Day.Faded(.85f), 0);
            if (Contents is not null)
                b.Draw(Contents.At(new Rect(38, 6, 24, 24)));
            // The seam of the false bottom runs round the foot, with the notch cut into it at the front.
            b.Line(new(23, 82), new(77, 82), Aizome.Tone(-.5f), 1.6f);
            b.Fill(new(46, 80.5f, 8, 4), Aizome.Tone(-.6f), 1);
            b.Slab(new(64, 74, 30, 16), Aizome.Tone(-.1f), 3, 1.5f);
            return;
        }
        b.Slab(new(20, 14, 60, 16), Aizome.Tone(-.12f), 4, 2);
        b.Gleam("M26 18 H74", 1.5f);
    }
}

/// <summary>An iron teapot, empty, with tea leaves in it, or full of hot tea.</summary>
sealed record Teapot(Rect Bounds) : Prop(Bounds)
{
    public Teapot()
        : this(Square) { }

    public bool Leaves { get; init; }
    public bool Tea { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Draw(new Figure("teapot").At(new Rect(4, 14, 92, 82)));
        // Once the tea is brewed the leaves are steeped inside, and only the steam shows.
        if (Leaves && !Tea)
            b.Draw(
                new Sketch(
                    Square,
                    (bb, _) =>
                    {
                        bb.Oval(new(30, 8, 18, 10), Matcha.Tone(-.2f), .2f);
                        bb.Oval(new(44, 4, 16, 10), Matcha, .2f);
                        bb.Oval(new(52, 10, 18, 9), Matcha.Tone(-.35f), .2f);
                    }
                )
            );
        if (Tea)
            b.Draw(new SteamWisps().At(new Rect(60, -6, 34, 34)));
    }
}

/// <summary>A little lacquer tray of three sakuramochi: pink rice cakes, each wrapped in a salted cherry leaf.</summary>
sealed record SakuramochiTray(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.ContactShadow(new(2, 86, 96, 12));
        b.Slab(new(0, 70, 100, 24), Lacquer.Tone(-.2f), 6, 2);
        foreach (var x in new[] { 6f, 36, 66 })
        {
            b.Oval(new(x, 30, 30, 46), Matcha.Tone(-.15f), .2f);
            b.Oval(new(x + 3, 24, 26, 40), Sakura, .35f);
            b.Stroke($"M{x + 15} 34 V70", Matcha.Tone(-.4f), 1.5f);
        }
    }
}

/// <summary>
/// An autumn moon painted in ink and wash: a pale gold disc with soft grey seas, a band of cloud across its foot and
/// pampas grass leaning before it.
/// </summary>
sealed record PaintedMoon(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Glow(new(50, 46), 46, Chestnut.Mix(Rice, .5f).Faded(.6f));
        b.Disc(new(50, 46), 34, Chestnut.Mix(Rice, .25f), .2f);
        foreach (
            var (x, y, w, h) in new[]
            {
                (30f, 30f, 22f, 14f),
                (52f, 50f, 18f, 12f),
                (40f, 60f, 14f, 8f),
                (58f, 30f, 10f, 8f),
            }
        )
            b.Haze(new(x, y, w, h), Ink.Faded(.22f), 3, 6);
        b.Haze(new(6, 68, 70, 9), Paper.Tone(-.08f), 3, 5);
        b.Haze(new(32, 76, 62, 7), Paper.Tone(-.05f), 3, 4);
        foreach (var (x, lean) in new[] { (70f, 10f), (78f, 18f), (86f, 8f) })
        {
            b.Stroke($"M{x} 100 Q{x - 2} 80 {x + lean - 8} 62", Ink.Faded(.7f), 1.4f);
            b.Stroke($"M{x + lean - 8} 62 q-3 -6 -1 -12", Straw.Tone(-.25f), 3.2f);
        }
    }
}

/// <summary>
/// A skewer of three dango drawn in dashed chalk: the place on the grill where one is laid to toast, empty until then.
/// </summary>
sealed record SkewerOutline(Rect Bounds) : Prop(Bounds)
{
    public SkewerOutline()
        : this(Square) { }

    /// <summary>The colour of the dashes; pale by default, for a dark ground.</summary>
    public Colour? Chalk { get; init; }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        var chalk = Chalk ?? Rice.Tone(.3f);
        foreach (var i in Enumerable.Range(0, 3))
        {
            var centre = new Vector2(70 - i * 19, 30 + i * 19);
            b.Stitches(Rect.Around(centre, 30, 30), chalk, 3.2f, 15, 4.5f);
        }
        foreach (var (from, to) in new[] { (12f, 19f), (82f, 88f) })
            b.Line(new(from, 100 - from), new(to, 100 - to), chalk, 3.2f);
    }
}

/// <summary>
/// The sweet potato that filled the branded manju, with the shop's blossom pressed into its skin by the iron, so that
/// it is told from the one out of the steamer.
/// </summary>
sealed record BrandedSweetPotato(Rect Bounds) : Prop(Bounds)
{
    public BrandedSweetPotato()
        : this(Square) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Draw(new Figure("roasted-sweet-potato").At(Square));
        b.Disc(new(52, 50), 19, Crust.Tone(-.3f).Faded(.7f), -.2f);
        b.Draw(new Figure("cherry-blossom").At(new Rect(34, 32, 36, 36)));
    }
}

/// <summary>
/// A hard sweet in a twist of coloured paper; the chest that takes it has its hollow lined in the same colour.
/// </summary>
sealed record WrappedSweet(Rect Bounds, Colour Paper) : Prop(Bounds)
{
    public WrappedSweet(Colour paper)
        : this(Square, paper) { }

    public override void Draw(Brush b)
    {
        using var _ = b.Within(Bounds);
        b.Disc(new(50, 52), 44, Paper, .3f);
        b.Ring(new(50, 52), 44, Paper.Tone(-.3f), 3);
        b.Draw(new Figure("candy").At(new Rect(14, 16, 72, 72)));
    }
}
