using static Escape.Stages.VD00.NinjaHouse;

namespace Escape.Stages.VD00;

/// <summary>
/// A tube of grilled fish cake: toasted golden brown along its top, pale below where the grill did not reach, and at
/// its end the white flesh round the bore that runs right through it.
/// </summary>
sealed record Chikuwa() : Prop(new Rect(0, 0, 220, 80))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(6, 12, 196, 56), Washi.Tone(-.12f), 24, 5);
        b.Slab(new(6, 12, 196, 40), Fishcake.Tone(-.1f), 20, 0);
        // Browning from the grill in soft uneven patches, running together along the top.
        foreach (var (x, y, w) in new[] { (12f, 16f, 54f), (58, 22, 44), (94, 14, 56), (142, 20, 44) })
            b.Oval(new(x, y, w, 22), Fishcake.Tone(-.32f));
        // The cut end, seen aslant: a ring of white flesh round the dark bore.
        b.Oval(new(184, 12, 32, 56), Fishcake.Tone(-.25f));
        b.Oval(new(188, 16, 26, 48), Washi);
        b.Oval(new(195, 28, 13, 24), Soot);
    }
}

/// <summary>A sai laid on its side, its blade to the right, as it lies in a drawer.</summary>
sealed record LyingSai() : Prop(new Rect(0, 0, 300, 120))
{
    public override void Draw(Brush b)
    {
        using var turned = b.Transform(
            Matrix3x2.CreateTranslation(-60, -150)
                * Matrix3x2.CreateRotation(MathF.PI / 2)
                * Matrix3x2.CreateTranslation(150, 60)
        );
        new Sai().Draw(b);
    }
}

/// <summary>A paper pinwheel on a stick, its sails in two tones of one colour.</summary>
sealed record Pinwheel(Colour Colour, Colour Second, int Sails = 4) : Prop(new Rect(0, 0, 120, 220))
{
    /// <summary>The sails alone, turned by so many degrees, as they spin.</summary>
    public float Spin { get; init; }

    public override void Draw(Brush b)
    {
        b.Slab(new(56, 56, 8, 162), Cedar, 3, 2);
        using (b.Turn(Spin, new(60, 60)))
            for (var sail = 0; sail < Sails; sail++)
                using (b.Turn(sail * 360f / Sails, new(60, 60)))
                    b.Shape("M60 60 L60 4 C86 6 100 24 98 44Z", sail % 2 == 0 ? Colour : Second, .3f);
        b.Disc(new(60, 60), 7, Gold);
    }
}

/// <summary>A comma-shaped jewel, as old as the house's crest.</summary>
sealed record Magatama(Colour Colour) : Prop(new Rect(0, 0, 100, 110))
{
    public const string Outline = "M56 6 C92 6 98 50 78 74 C62 94 34 104 14 100 C40 86 46 70 30 60 C4 40 22 6 56 6Z";

    public override void Draw(Brush b)
    {
        b.Mould(Outline, Colour, 8);
        b.Disc(new(54, 34), 8, Colour.Tone(-.45f));
        b.Gleam("M44 16 C58 12 72 16 78 26", 3);
    }
}

/// <summary>A folded paper packet, tied with cord, a kunai tucked through the cord until it is taken.</summary>
sealed record PaperPacket(bool HoldsKunai) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>Where the kunai lies across the packet, in the packet's units.</summary>
    public static readonly Rect KunaiPlace = new(10, 8, 80, 84);

    public override void Draw(Brush b)
    {
        b.Mould("M14 22 L86 16 L90 80 L12 86Z", Washi, 3);
        b.Polygon(Washi.Tone(-.08f), new(14, 22), new(86, 16), new(52, 50));
        b.Line(new(10, 52), new(92, 48), Vermilion, 4);
        if (HoldsKunai)
            b.Draw(new Kunai().At(KunaiPlace, 50));
    }
}

/// <summary>The packet's paper, untied and twisted into a spill that will catch a spark.</summary>
sealed record PaperTwist() : Prop(new Rect(0, 0, 200, 80))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 40 C30 20 60 26 100 30 C140 34 170 22 196 36 C170 52 140 46 100 50 C60 54 30 62 4 40Z", Washi, 4);
        foreach (var x in new[] { 40f, 80, 120, 160 })
            b.Line(new(x, 30), new(x + 14, 52), Washi.Tone(-.15f), 2);
    }
}

/// <summary>The kunai's blade laid on the stone: a fire striker, steel against flint.</summary>
sealed record Flint() : Prop(new Rect(0, 0, 200, 160))
{
    public override void Draw(Brush b)
    {
        b.Draw(new Figure("rock").At(new(10, 40, 120, 120)));
        b.Draw(new Kunai().At(new(70, 0, 60, 200), 60));
        b.Draw(new SparkleBurst { Colour = Lamplight }.At(new(60, 40, 60, 60)));
    }
}

/// <summary>Two floats of the water-walking shoes: a wooden ring round a board for the foot.</summary>
sealed record Mizugumo() : Prop(new Rect(0, 0, 200, 200))
{
    public override void Draw(Brush b)
    {
        b.Ring(new(100, 100), 80, Cedar, 26);
        foreach (var turn in new[] { 0f, 90, 180, 270 })
            using (b.Turn(turn, new(100, 100)))
                b.Fill(new(94, 26, 12, 40), Cedar.Tone(-.15f), 3);
        b.Slab(new(70, 70, 60, 60), Cedar.Tone(.15f), 6, 3);
    }
}

/// <summary>A pink rice cake wrapped in a salted cherry leaf.</summary>
sealed record Sakuramochi() : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.Mould("M6 50 C10 10 110 10 114 50 C110 84 10 84 6 50Z", LeafGreen, 4);
        b.Plump(new(18, 18, 84, 58), Sakura);
        b.Line(new(60, 22), new(60, 70), LeafGreen.Tone(-.2f), 2);
    }
}

/// <summary>An old copper coin with a square hole.</summary>
sealed record MonCoin() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 46, Gold.Tone(-.2f));
        b.Ring(new(50, 50), 38, Gold.Tone(-.35f), 3);
        b.Fill(new(38, 38, 24, 24), Soot, 2);
    }
}

/// <summary>A frog sitting on a lily pad of its own colour, lit up or in the dark.</summary>
sealed record PadFrog(Colour Pad, bool Lit = false) : Prop(new Rect(0, 0, 160, 130))
{
    public override void Draw(Brush b)
    {
        if (Lit)
            b.Glow(new(80, 70), 90, Lamplight.Faded(.3f));
        b.Mould("M6 90 C6 60 154 60 154 90 C154 122 6 122 6 90Z", Pad, 3);
        b.Polygon(Pond.Tone(-.2f), new(80, 90), new(150, 74), new(154, 92));
        var frog = new Figure("frog").At(new(34, 8, 92, 92));
        if (Lit)
            b.Draw(frog);
        else
            using (b.Faded(.55f))
                b.Draw(frog);
    }
}

/// <summary>A candlestick of black iron, with the candle standing in it or its spike bare.</summary>
sealed record Candlestick(Candle? Holding) : Prop(new Rect(0, 0, 120, 320))
{
    public override void Draw(Brush b)
    {
        b.Mould("M20 310 C20 290 100 290 100 310Z", Iron, 3);
        b.Slab(new(54, 150, 12, 150), Iron, 4, 2);
        b.Mould("M20 150 C20 136 100 136 100 150Z", Iron.Tone(.1f), 3);
        if (Holding is { } candle)
            b.Draw(candle.At(new(30, 0, 60, 150)));
        else
            b.Polygon(Steel, new(57, 140), new(63, 140), new(60, 110));
    }
}

/// <summary>A socket cut in the shape of a throwing star, empty or with its star in it.</summary>
sealed record StarSocket(bool Filled, Colour Metal) : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        if (Filled)
            b.Draw(new Shuriken(Metal).At(Bounds));
        else
            b.Mould(Shuriken.Outline, Soot.Tone(-.1f), -4);
    }
}

/// <summary>A small wooden box with a slot for a coin in its lid: once fed, its lid shows a grid of switches.</summary>
sealed record CoinBox(bool Fed) : Prop(new Rect(0, 0, 120, 90))
{
    public bool Open { get; init; }

    public override void Draw(Brush b)
    {
        if (Open)
        {
            b.Slab(new(4, 30, 112, 58), Cedar, 4, 4);
            b.Niche(new(12, 36, 96, 44), 4, Soot);
            b.Slab(new(4, 2, 112, 20), Cedar.Tone(.1f), 4, 3);
            return;
        }
        b.Slab(new(4, 8, 112, 80), Cedar, 4, 5);
        b.Fill(new(40, 14, 40, 6), Soot, 2);
        if (Fed)
            b.Fill(new(46, 10, 28, 6), Gold.Tone(-.2f), 2);
    }
}

/// <summary>A sprig of bamboo leaves: the sign of the bamboo screen and of the lock it belongs to.</summary>
sealed record BambooSprig() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Line(new(30, 96), new(60, 4), PineGreen.Tone(-.1f), 7);
        foreach (var (x, y, turn) in new[] { (54f, 30f, 50f), (46f, 52f, -40f), (40f, 72f, 60f) })
            using (b.Turn(turn, new(x, y)))
                b.Shape(
                    $"M{x} {y} C{x + 14} {y - 10} {x + 40} {y - 6} {x + 46} {y} C{x + 40} {y + 6} {x + 14} {y + 10} {x} {y}Z",
                    LeafGreen,
                    .3f
                );
    }
}

/// <summary>A length of bamboo standing in a stone, open at the top where something with a stick would stand.</summary>
sealed record BambooPost() : Prop(new Rect(0, 0, 90, 260))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 258 C4 214 86 214 86 258Z", Steel.Tone(-.25f), 4);
        b.Slab(new(30, 20, 30, 212), PineGreen.Tone(.15f), 8, 4);
        foreach (var y in new[] { 80f, 150f })
            b.Fill(new(28, y, 34, 8), PineGreen.Tone(-.1f), 4);
        b.Oval(new(31, 14, 28, 12), Soot);
    }
}

/// <summary>A hollow in a tree's trunk: a dark oval within a lip of bark.</summary>
sealed record TreeHollow() : Prop(new Rect(0, 0, 130, 150))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M65 2 C112 2 128 40 126 76 C124 120 100 148 65 148 C30 148 6 120 4 76 C2 40 18 2 65 2Z",
            Cedar.Tone(-.25f),
            6
        );
        b.Mould(
            "M65 16 C100 16 112 46 110 78 C108 114 90 134 65 134 C40 134 22 114 20 78 C18 46 30 16 65 16Z",
            Soot.Tone(-.2f),
            -5
        );
    }
}

/// <summary>
/// A stretch of the wall that is really a turning panel: earth above, boards below as on the rest of the wall, and
/// only a hairline seam, a little worn at the edge where a hand pushes it, to give it away.
/// </summary>
sealed record WallPanel(Rect Bounds, Rect Seam, IndoorShell Wall, float Floor) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var top = Floor - Wall.WainscotHeight;
        using var clip = b.Clip(Bounds);
        Wall.Wall.Cover(b, Bounds);
        if (Wall.Wainscot is { } boards)
        {
            boards.Cover(b, Rect.Edges(Bounds.Left, top, Bounds.Right, Floor));
            var moulding = Rect.Edges(Bounds.Left, top - 18, Bounds.Right, top + 4);
            b.Fill(moulding, Wall.Trim, 0, 0);
            b.Fill(moulding.Part(0, 0, 1, .1f), Wall.Trim.Tone(.35f), 0, 0);
            b.Fill(moulding.Part(0, .26f, 1, .07f), Wall.Trim.Tone(-.18f), 0, 0);
        }
        var foot = Rect.Edges(Bounds.Left, Floor - 130, Bounds.Right, Floor);
        b.Gradient(foot, [Colour.Night.Faded(0), Colour.Night.Faded(.04f), Colour.Night.Faded(.14f)]);
        // The seam: dark on the shaded side, a thread of light where the panel stands a touch proud.
        b.Rim(Seam, Colour.Night.Faded(.45f), 3);
        b.Line(Seam.At(0, 0), Seam.At(1, 0), Colour.Day.Faded(.18f), 2);
        b.Line(Seam.At(0, 0), Seam.At(0, 1), Colour.Day.Faded(.18f), 2);
        b.Gradient(
            Seam with
            {
                X = Seam.Right - 26,
                Width = 26,
            },
            [Colour.Night.Faded(0), Colour.Night.Faded(.16f)],
            true
        );
    }
}

/// <summary>A vine wound across the hollow of a tree: a twisted stem, a second strand round it, and leaves.</summary>
sealed record Vine(Colour Colour) : Prop(new Rect(0, 0, 190, 210))
{
    static readonly Vector2[] Curve = [new(10, 50), new(95, 90), new(95, 150), new(180, 160)];

    static Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * Curve[0] + 3 * u * u * t * Curve[1] + 3 * u * t * t * Curve[2] + t * t * t * Curve[3];
    }

    public override void Draw(Brush b)
    {
        var stem =
            $"M{Curve[0].X} {Curve[0].Y} C{Curve[1].X} {Curve[1].Y} {Curve[2].X} {Curve[2].Y} {Curve[3].X} {Curve[3].Y}";
        b.Tubing(stem, Colour.Tone(-.15f), 13);
        // The second strand winds round the stem, crossing it every little way.
        var strand = new System.Text.StringBuilder($"M{Curve[0].X} {Curve[0].Y}");
        for (var i = 1; i <= 24; i++)
        {
            var p = At(i / 24f) + new Vector2(0, i % 2 == 0 ? -7 : 7);
            strand.Append($" L{p.X:0.#} {p.Y:0.#}");
        }
        b.Stroke(strand.ToString(), Colour.Tone(-.3f), 4);
        foreach (var (t, side) in new[] { (.12f, -1), (.3f, 1), (.46f, -1), (.62f, 1), (.8f, -1), (.94f, 1) })
        {
            var p = At(t);
            var along = At(t + .02f) - At(t - .02f);
            var angle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + side * 60;
            using var placed = b.Transform(Matrix3x2.CreateTranslation(p));
            using var turned = b.Turn(angle, Vector2.Zero);
            b.Shape("M0 0 C8 -11 24 -13 36 0 C24 13 8 11 0 0Z", (side < 0 ? Colour : Colour.Tone(.12f)), .4f);
            b.Line(new(2, 0), new(30, 0), Colour.Tone(-.25f), 1.5f);
        }
        // A curl of tendril where the vine ends.
        b.Stroke($"M{Curve[3].X} {Curve[3].Y} c8 2 10 -10 2 -12 c-6 -1 -6 6 -1 6", Colour.Tone(-.1f), 3);
    }
}

/// <summary>Rings spreading on still water round something that has just stirred in it.</summary>
sealed record Ripples() : Prop(new Rect(0, 0, 300, 80))
{
    public override void Draw(Brush b)
    {
        foreach (var (rx, ry, fade) in new[] { (80f, 18f, .15f), (115f, 26f, .4f), (146f, 36f, .65f) })
            b.Stroke(
                $"M{150 - rx} 40 A{rx} {ry} 0 1 0 {150 + rx} 40 A{rx} {ry} 0 1 0 {150 - rx} 40Z",
                Washi.Faded(fade),
                4
            );
    }
}

/// <summary>Burnt-out lumps of charcoal left on the ash from an old fire.</summary>
sealed record Charcoal() : Prop(new Rect(0, 0, 200, 40))
{
    public override void Draw(Brush b)
    {
        foreach (
            var (x, y, w, h) in new[] { (18f, 16f, 34f, 18f), (56, 10, 42, 24), (104, 14, 36, 20), (146, 18, 30, 16) }
        )
        {
            b.Slab(new(x, y, w, h), Soot, h * .4f, 3);
            b.Line(new(x + w * .3f, y + h * .35f), new(x + w * .7f, y + h * .35f), Soot.Tone(.25f), 2);
        }
    }
}

/// <summary>
/// The iron cover laid over the hearth's pit, bearing the pinwheel's crest: the pinwheel's turning by the door is what
/// lifts it away.
/// </summary>
sealed record HearthCover(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Iron, 6, 4);
        b.Rim(Bounds.Inset(Bounds.Height * .1f), Iron.Tone(-.3f), 3);
        b.Draw(new PinwheelCrest().At(Rect.Around(Bounds.Centre, Bounds.Height * .8f)));
    }
}

/// <summary>A pinwheel's four sails painted flat as a crest.</summary>
sealed record PinwheelCrest() : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        for (var sail = 0; sail < 4; sail++)
            using (b.Turn(sail * 90f + 20, new(60, 60)))
                b.Shape("M60 60 L60 4 C86 6 100 24 98 44Z", sail % 2 == 0 ? Vermilion : Washi.Tone(-.1f), .3f);
        b.Disc(new(60, 60), 7, Gold);
    }
}
