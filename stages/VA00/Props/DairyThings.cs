using static Escape.Stages.VA00.Dairy;

namespace Escape.Stages.VA00;

/// <summary>
/// A milk churn of one of four heights, within a box of one size, so that a row of them compares. The taller it is,
/// the more green bands go round it, so that its size reads as well on a dial as in the row.
/// </summary>
sealed record MilkChurn(int Size, Colour Band) : Prop(new Rect(0, 0, 100, 160))
{
    public const int Sizes = 4;

    public override void Draw(Brush b)
    {
        var top = 160 - (62 + Size * 32);
        var body = Rect.Edges(16, top + 22, 84, 158);
        b.ContactShadow(new(10, 148, 80, 12));
        b.Fill(body, Churn, 10, .3f);
        b.Fill(body.Part(.06f, 0, .2f, 1), Colour.Day.Faded(.35f), 6, 0);
        b.Fill(Rect.Edges(30, top + 6, 70, top + 26), Churn.Tone(-.08f), 4);
        b.Fill(Rect.Edges(24, top, 76, top + 10), Churn.Tone(-.2f), 6);
        foreach (var band in Rect.Edges(14, body.Top + 10, 86, body.Bottom - 6).Rows(Size + 1, 10))
            b.Fill(Rect.Around(band.Centre, band.Width, Math.Min(band.Height, 16)), Band, 4);
        b.BothSides(
            50,
            () => b.Tubing($"M18 {body.Top + 14} Q4 {body.Top + 20} 16 {body.Top + 34}", Churn.Tone(-.25f), 5)
        );
    }
}

/// <summary>A round cheese with one wedge cut out, on the side that <paramref name="Missing"/> names: up, right, down, left.</summary>
sealed record CheeseWheel(int Missing) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        var turn = Missing * 90f;
        using (b.Turn(turn, new(50, 50)))
        {
            // The wheel less a quarter pointing up.
            // A whole quarter is cut away, pointing the way of its side.
            const string Wheel = "M50 50 L17.5 17.5 A46 46 0 1 0 82.5 17.5Z";
            b.Mould(Wheel, Rind, 5);
            b.Mould("M50 50 L23.1 23.1 A38 38 0 1 0 76.9 23.1Z", Curd, 2);
            foreach (
                var (x, y, r) in new[]
                {
                    (34f, 60f, 6f),
                    (62f, 70f, 5f),
                    (48f, 80f, 4f),
                    (68f, 48f, 4f),
                    (30f, 40f, 3.5f),
                }
            )
                b.Disc(new(x, y), r, Rind.Tone(-.1f), -.3f);
            b.Stroke("M50 50 L17.5 17.5 M50 50 L82.5 17.5", Rind.Tone(.25f), 2.5f);
        }
    }
}

/// <summary>A painted nesting doll. Open, its top stands beside its foot, showing it hollow.</summary>
sealed record Matryoshka(Colour Colour) : Prop(new Rect(0, 0, 100, 150))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 138, 72, 12));
        if (!Open)
        {
            DrawDoll(b);
            return;
        }
        // Opened at the waist: the top is lifted clear of the foot, which shows hollow.
        using (b.Clip(new Rect(-20, 96, 140, 80)))
            DrawDoll(b);
        b.Oval(new(22, 90, 56, 14), Walnut.Tone(-.25f), -.3f);
        using (b.Within(new Rect(0, -30, 100, 150), 100, 150))
        using (b.Clip(new Rect(-20, -60, 140, 156)))
            DrawDoll(b);
    }

    void DrawDoll(Brush b)
    {
        b.Mould("M50 8 C78 8 80 44 72 60 C92 80 88 124 80 150 H20 C12 124 8 80 28 60 C20 44 22 8 50 8Z", Colour, 5);
        b.Plump(new(30, 20, 40, 38), 0xf6dcc4);
        b.Mould("M28 30 C32 12 68 12 72 30 Q50 22 28 30Z", Colour.Tone(-.25f), 1);
        b.Disc(new(42, 38), 2.6f, Ink, 0);
        b.Disc(new(58, 38), 2.6f, Ink, 0);
        b.Disc(new(37, 46), 4, 0xf0a0a0, 0);
        b.Disc(new(63, 46), 4, 0xf0a0a0, 0);
        b.Stroke("M45 49 Q50 53 55 49", 0xc0504a, 2);
        b.Plump(new(30, 80, 40, 58), Whey);
        b.Disc(new(50, 100), 8, Colour.Tone(.2f), .3f);
        foreach (var (x, y) in new[] { (50f, 86f), (40f, 106f), (60f, 106f), (50f, 122f) })
            b.Disc(new(x, y), 3.5f, Clover, 0);
    }
}

/// <summary>What tops a soft cream, so that the six of them differ in more than their colour.</summary>
enum Topping
{
    Wafer,
    Cherry,
    Star,
    Heart,
    Leaf,
    Sprinkles,
}

/// <summary>A soft-serve cone, or a moulded figure of one.</summary>
sealed record SoftCream(Colour Cream, Topping Topping) : Prop(new Rect(0, 0, 100, 150))
{
    public override void Draw(Brush b)
    {
        b.Mould("M28 80 L50 148 L72 80Z", 0xd9a25a, 3);
        b.Stroke("M34 92 L62 120 M42 84 L68 110 M66 92 L40 120 M58 84 L32 110", 0xb07a3a, 2);
        b.Mould("M22 84 Q14 70 30 64 Q22 50 38 44 Q34 26 50 14 Q66 26 62 44 Q78 50 70 64 Q86 70 78 84Z", Cream, 5);
        b.Stroke("M28 70 Q50 78 72 70 M36 50 Q50 56 64 50", Cream.Tone(-.18f), 2.5f);
        switch (Topping)
        {
            case Topping.Wafer:
                using (b.Turn(20, new(60, 30)))
                    b.Fill(new(55, 0, 12, 44), 0xd9a25a, 3);
                break;
            case Topping.Cherry:
                b.Stroke("M50 14 Q56 2 64 0", 0x5f8e5a, 2.5f);
                b.Disc(new(50, 14), 9, 0xc8323c);
                break;
            case Topping.Star:
                b.Shape("M50 0 L55 11 L67 12 L58 20 L61 32 L50 25 L39 32 L42 20 L33 12 L45 11Z", 0xe8b830);
                break;
            case Topping.Heart:
                b.Shape("M50 30 C36 20 36 6 44 4 Q50 4 50 12 Q50 4 56 4 C64 6 64 20 50 30Z", 0xd84a78);
                break;
            case Topping.Leaf:
                b.Shape("M50 28 C36 20 38 6 50 0 C62 6 64 20 50 28Z", 0x4f9a4a);
                b.Stroke("M50 26 V4", 0x357a34, 1.5f);
                break;
            default:
                var chance = new Chance(5);
                foreach (var i in Enumerable.Range(0, 12))
                {
                    var at = chance.In(new(30, 30, 40, 44));
                    b.Fill(Rect.Around(at, 7, 3), new[] { 0xe84a5a, 0x4aa0e8, 0xe8d040, 0x5ac06a }[i % 4], 1.5f, 0);
                }
                break;
        }
    }
}

/// <summary>A cow's bell on its strap.</summary>
sealed record CowBell(Colour Metal) : Prop(new Rect(0, 0, 100, 120))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M26 22 Q50 -6 74 22", 0x8a4a32, 9);
        b.Mould("M30 28 H70 L80 104 Q50 114 20 104Z", Metal, 6);
        b.Fill(new(26, 20, 48, 12), Metal.Tone(-.2f), 4);
        b.Gleam("M34 40 L28 96");
        b.Disc(new(50, 108), 8, Metal.Tone(-.35f));
    }
}

/// <summary>
/// A slice of baked cheesecake: a dark biscuit base, the pale set cream above it, berry sauce running over its top and
/// a strawberry with a curl of whipped cream at the back, so that it reads as a cake and not as a wedge of cheese.
/// </summary>
sealed record Cheesecake() : Prop(new Rect(0, 0, 140, 100))
{
    static readonly Colour Cream = 0xfdf3dc;
    static readonly Colour Biscuit = 0x9c6534;
    static readonly Colour Berry = 0xc22f45;

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(8, 86, 124, 12));
        b.Mould("M8 64 L70 30 L132 52 L132 86 L70 96 L8 90Z", Cream, 4);
        b.Shape("M8 64 L70 68 L132 52 L132 86 L70 96 L8 90Z", Cream.Tone(-.05f), .1f);
        // The crumb base, with its crumbs showing.
        b.Shape("M8 80 L70 85 L132 74 L132 86 L70 96 L8 90Z", Biscuit, .15f);
        foreach (var (x, y) in new[] { (18, 85), (34, 88), (52, 89), (84, 89), (102, 86), (120, 82) })
            b.Disc(new(x, y), 2.2f, Biscuit.Tone(-.3f), 0);
        // The sauce over the top, running down the sides in drips.
        b.Shape(
            "M8 64 L70 30 L132 52 L132 58 Q127 60 125 67 Q122 59 114 61 L96 66 Q92 76 88 67 L70 72 Q66 82 62 72 L40 70 Q36 78 32 68 L8 69Z",
            Berry,
            .3f
        );
        b.Gleam("M30 58 L62 40", 3);
        b.Plump(new(78, 28, 26, 16), Cream);
        b.Plump(new(58, 24, 20, 22), Berry.Tone(.05f));
        b.Shape("M60 26 L68 20 L76 26 L68 24Z", 0x5c9a48, .2f);
    }
}

/// <summary>A hen's egg, and its other side with the farm's stamp.</summary>
sealed record FarmEgg(string? Stamp = null) : Prop(new Rect(0, 0, 90, 110))
{
    /// <summary>The stamp on the far side, whose edge shows round the shell's curve: the egg turns over.</summary>
    public string? StampBehind { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(12, 98, 66, 12));
        const string shell = "M45 4 C76 4 86 58 82 76 C78 98 60 106 45 106 C30 106 12 98 8 76 C4 58 14 4 45 4Z";
        b.Mould(shell, 0xf3e2c6, 6);
        if (StampBehind is not null)
            using (b.Clip(shell))
            {
                // The edge of the stamp on the far side shows round the shell's right-hand curve.
                b.Rim(new(66, 42, 62, 38), 0xb8503e, 3f, 6);
                b.Text(StampBehind, new Rect(68, 44, 58, 34), 0xb8503e);
            }
        if (Stamp is null)
            return;
        b.Rim(new(14, 44, 62, 36), 0xb8503e, 2.2f, 6);
        b.Text(Stamp, new Rect(16, 46, 58, 32), 0xb8503e);
    }
}

/// <summary>A farmer's pitchfork, head up.</summary>
sealed record Pitchfork() : Prop(new Rect(0, 0, 80, 300))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(36, 80, 9, 218), 0xb88a5a, 4);
        b.Fill(new(30, 266, 21, 32), 0x8f6642, 6);
        b.Mould("M14 84 Q40 70 66 84 L64 92 Q40 80 16 92Z", Palette.Steel, 2);
        foreach (var x in new[] { 16f, 40f, 64f })
            b.Mould(
                FormattableString.Invariant($"M{x - 3} 88 L{x - 2} 10 Q{x} 4 {x + 2} 10 L{x + 3} 88Z"),
                Palette.Steel,
                2
            );
    }
}

/// <summary>A little bird carved in wood, with a hole through its back.</summary>
sealed record WoodBird() : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 78, 92, 12));
        b.Mould(
            "M10 50 Q20 22 52 26 Q66 8 86 14 Q104 18 108 30 L118 32 L106 40 Q104 66 78 78 Q40 88 10 50Z",
            0xc99866,
            5
        );
        b.Mould("M40 44 Q62 34 80 52 Q62 66 40 44Z", 0xb07e4e, 2);
        b.Disc(new(90, 26), 3.4f, Ink, 0);
        b.Disc(new(64, 30), 4, Walnut.Tone(-.3f), -.4f);
        b.Grain(new(20, 40, 70, 30), 0xc99866);
    }
}

/// <summary>The carved bird hung on its loop of string: a door knocker.</summary>
sealed record BirdKnocker() : Prop(new Rect(0, 0, 120, 150))
{
    public override void Draw(Brush b)
    {
        b.Twine("M60 6 Q34 30 56 62 M60 6 Q84 30 64 62", 0xe8dcc0, 4);
        b.Disc(new(60, 8), 7, Brass);
        new WoodBird().At(new(0, 56, 120, 90)).Draw(b);
    }
}

/// <summary>A brass ring knocker on its round plate.</summary>
sealed record RingKnocker() : Prop(new Rect(0, 0, 120, 150))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(60, 28), 22, Brass.Tone(-.1f));
        b.Disc(new(60, 28), 9, Brass.Tone(.2f));
        b.Tubing("M60 30 C10 40 14 136 60 140 C106 136 110 40 60 30", Brass, 11);
    }
}

/// <summary>A heap of loose straw, or the swept floor once it has been forked into the manger.</summary>
sealed record StrawHeap(bool Forked) : Prop(new Rect(0, 0, 400, 220))
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(21);
        if (Forked)
        {
            foreach (var _ in Enumerable.Range(0, 40))
            {
                var at = chance.In(new(20, 190, 360, 24));
                b.Line(
                    at,
                    at + new Vector2(chance.Next(-18, 18), chance.Next(-3, 3)),
                    Straw.Tone(chance.Next(-.15f, .1f)),
                    2.5f
                );
            }
            return;
        }
        b.ContactShadow(new(10, 190, 380, 28));
        b.Mould("M6 214 Q30 120 120 80 Q200 40 280 78 Q380 120 394 214Z", Straw.Tone(-.08f), 6);
        foreach (var _ in Enumerable.Range(0, 160))
        {
            var at = chance.In(new(30, 90, 340, 120));
            var angle = chance.Next(-1.2f, 1.2f);
            var length = chance.Next(20, 46);
            b.Line(
                at,
                at + new Vector2(MathF.Sin(angle) * length, -MathF.Cos(angle) * length),
                Straw.Tone(chance.Next(-.2f, .2f)),
                3
            );
        }
    }
}

/// <summary>A wooden hay trough on four legs, against the cowshed's wall.</summary>
sealed record Manger(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    /// <summary>Where hay heaped in the trough shows above its rim.</summary>
    public Rect Trough => Bounds.Part(.02f, -.1f, .96f, .5f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        foreach (var x in new[] { .06f, .86f })
            b.Fill(Bounds.Part(x, .3f, .08f, .7f), Colour.Tone(-.2f), 3);
        b.Mould(
            FormattableString.Invariant(
                $"M{Bounds.Left} {Bounds.Top} H{Bounds.Right} L{Bounds.Right - Bounds.Width * .06f} {Bounds.Top + Bounds.Height * .42f} H{Bounds.Left + Bounds.Width * .06f}Z"
            ),
            Colour,
            4
        );
        b.Grain(Bounds.Part(.06f, .04f, .88f, .34f), Colour);
        b.Fill(Bounds.Part(0, 0, 1, .06f), Colour.Tone(.2f), 3);
    }
}
