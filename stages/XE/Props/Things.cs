using static Escape.Stages.XE.SnowPalace;

namespace Escape.Stages.XE;

/// <summary>
/// A silver candlestick, a tall white candle with its wick in its drip pan, whose foot bears a band of five signs, read from the arrow along it, which begins at the dining room cabinet's sign. Lit, its candle burns.
/// </summary>
sealed record Candlestick(IReadOnlyList<Symbol> Band, bool Lit) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 130))
        {
            // The foot, the stem and the drip pan with its finger ring: a candlestick's holder.
            b.Shape("M8 128 Q10 96 30 92 L70 92 Q90 96 92 128 Z", Silver);
            b.Stroke("M8 128 Q10 96 30 92 L70 92 Q90 96 92 128 Z", MarbleVein.Tone(-.3f), 1.2f);
            b.Fill(new(45, 70, 10, 24), Silver);
            b.Ring(new(80, 70), 8, Silver.Tone(-.15f), 3.2f);
            b.Oval(new(18, 62, 64, 14), Silver.Tone(-.1f));
            b.Oval(new(26, 63, 48, 8), Silver.Tone(.1f));
            // A tall white candle, a drip of wax down its side, and its black wick.
            b.Fill(new(41, 12, 18, 56), Snow, 3);
            b.Fill(new(53, 12, 6, 56), SnowShade, 2);
            b.Shape("M41 14 Q40 24 42 30 Q44 32 45 28 L45 14 Z", Porcelain);
            b.Stroke("M50 13 Q49 8 51 3", Ink, 2.2f);
            if (Lit)
            {
                b.Glow(new(50, -4), 18, 0xffd27a);
                b.Shape("M50 -18 Q60 -6 50 4 Q40 -6 50 -18 Z", 0xffb43c);
                b.Shape("M50 -10 Q55 -3 50 3 Q45 -3 50 -10 Z", 0xfff1b0);
            }
        }
        // The band of signs on the foot, with the arrow that says where it begins.
        var band = Bounds.Part(.12f, .8f, .76f, .14f);
        b.Fill(band.Grow(3), Royal, 4);
        foreach (var (i, cell) in band.Columns(Band.Count).Index())
            Band[i].Look.At(cell.Square().Scale(.82f)).Draw(b);
        // The cabinet's sign at the arrow's start: the band is the cabinet's code.
        new CabinetMark(Rect.Around(Bounds.At(.12f, .74f), Bounds.Width * .2f)).Draw(b);
        var arrow = Bounds.Part(.24f, .71f, .58f, .07f);
        b.Line(arrow.At(0, .5f), arrow.At(.92f, .5f), Berry, arrow.Height * .5f);
        b.Polygon(Berry, arrow.At(1, .5f), arrow.At(.8f, -.2f), arrow.At(.8f, 1.2f));
    }
}

/// <summary>A royal banner with three crowns down its left half and three down its right, dark until they light.</summary>
sealed record RoyalBanner(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The crowns: 0 to 2 down the left half, 3 to 5 down the right.</summary>
    public Rect Crown(int i) =>
        Rect.Around(Bounds.At(i < 3 ? .27f : .73f, .2f + (i % 3) * .26f), Bounds.Width * .3f, Bounds.Height * .2f);

    public Rect Badge(int i) => Rect.Around(Crown(i).At(i < 3 ? -.05f : 1.05f, .15f), Bounds.Width * .16f);

    public override void Draw(Brush b)
    {
        b.Line(new(Bounds.Left - 20, Bounds.Top), new(Bounds.Right + 20, Bounds.Top), GoldDeep, 12);
        b.Disc(new(Bounds.Left - 24, Bounds.Top), 12, Gold);
        b.Disc(new(Bounds.Right + 24, Bounds.Top), 12, Gold);
        using (b.Within(Bounds))
        {
            b.Shape("M0 0 H100 V86 L50 100 L0 86 Z", Royal);
            b.Stroke("M3 2 H97 V84 L50 97 L3 84 Z", Gold, 1.2f);
            b.Line(new(50, 4), new(50, 92), Gold, 1.2f);
        }
        for (var i = 0; i < 6; i++)
            new DarkCrown().At(Crown(i)).Draw(b);
    }
}

/// <summary>A crown's outline, unlit.</summary>
sealed record DarkCrown() : Prop(new Rect(0, 0, 100, 70))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 70))
        {
            b.Shape("M6 64 L2 14 L28 40 L50 4 L72 40 L98 14 L94 64 Z", RoyalDeep);
            b.Stroke("M6 64 L2 14 L28 40 L50 4 L72 40 L98 14 L94 64 Z", GlacierDeep, 2);
        }
    }
}

/// <summary>A crown lit gold, as the banner's show lights it.</summary>
sealed record LitCrown(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .7f, 0xfff0b0);
        b.Figure("crown", Bounds.Fit(new(1, 1)));
    }
}

/// <summary>A plate of white porcelain with one snowflake painted at the top, the right, the bottom or the left of its rim.</summary>
sealed record SnowPlate(int Mark) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, 50, Silver);
        b.Disc(Bounds.Centre, 46, Porcelain);
        b.Ring(Bounds.Centre, 30, MarbleVein, 2);
        b.Ring(Bounds.Centre, 44, GlacierDeep, 2);
        Vector2[] at = [new(50, 14), new(86, 50), new(50, 86), new(14, 50)];
        b.Figure("snowflake", Rect.Around(at[Mark], 24));
    }
}

/// <summary>The ice drill: a crank handle over a long spiral bit.</summary>
sealed record IceDrill() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Tubing("M20 10 H80", Berry, 8);
            b.Tubing("M50 10 V30", Silver, 6);
            b.Fill(new(44, 28, 12, 60), Silver.Tone(-.1f), 3);
            for (var y = 32; y < 86; y += 9)
                b.Line(new(40, y + 5), new(60, y), GlacierDeep, 3);
            b.Shape("M44 88 L56 88 L50 99 Z", Silver.Tone(-.25f));
        }
    }
}

/// <summary>
/// The iron head of a pickaxe, without its shaft: a curved bar, pointed at one end and a flat blade at the other, with
/// the empty eye in its middle where a shaft goes.
/// </summary>
sealed record PickHead() : Prop(new Rect(0, 0, 100, 60))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 60))
        {
            var iron = Silver.Tone(-.45f);
            b.Shape("M1 50 Q18 22 40 16 L40 32 Q22 34 1 50 Z", iron);
            b.Shape("M60 16 Q82 20 97 40 L99 50 L91 48 Q78 34 60 32 Z", iron);
            b.Fill(new(38, 10, 24, 28), iron.Tone(.12f), 4);
            b.Oval(new(44, 15, 12, 18), Ink);
            b.Gleam("M6 44 Q20 28 38 21", 2);
            b.Gleam("M64 20 Q80 24 92 38", 2);
        }
    }
}

/// <summary>An icicle; one broken off the window has a tap's handle frozen inside.</summary>
sealed record Icicle(bool HoldsHandle) : Prop(new Rect(0, 0, 50, 140))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 50, 140))
        {
            b.Shape("M4 0 H46 Q44 30 36 70 Q30 110 25 140 Q20 110 14 70 Q6 30 4 0 Z", Ice);
            if (HoldsHandle)
            {
                // The handle frozen in whole, hub and stem as it sits on a tap, so that it reads as the tap's own.
                b.Fill(new(22, 42, 6, 16), GoldDeep, 2);
                b.Fill(new(20, 54, 10, 5), GoldDeep, 1);
                new TapHandle().At(new(4, 8, 42, 42)).Draw(b);
            }
            using (b.Faded(.45f))
                b.Shape("M4 0 H46 Q44 30 36 70 Q30 110 25 140 Q20 110 14 70 Q6 30 4 0 Z", Snow);
            b.Gleam("M12 6 Q16 50 24 110", 2.5f);
        }
    }
}

/// <summary>A bathtub tap's handle: a gold cross with a blue jewel at its hub.</summary>
sealed record TapHandle() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Tubing("M12 50 H88", Gold, 16);
            b.Tubing("M50 12 V88", Gold, 16);
            foreach (var end in new Vector2[] { new(10, 50), new(90, 50), new(50, 10), new(50, 90) })
                b.Disc(end, 11, Gold);
            b.Disc(new(50, 50), 16, GoldDeep);
            b.Disc(new(50, 50), 10, GlacierDeep);
        }
    }
}

/// <summary>A cut gem of one of the five colours.</summary>
sealed record Gem(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M20 12 H80 L98 36 L50 96 L2 36 Z", Colour);
            b.Facet(Colour.Tone(.25f), new(20, 12), new(80, 12), new(66, 36), new(34, 36));
            b.Facet(Colour.Tone(-.2f), new(34, 36), new(66, 36), new(50, 96));
            b.Stroke("M20 12 H80 L98 36 L50 96 L2 36 Z", Colour.Tone(-.4f), 2);
            b.Gleam("M26 18 L40 18", 3);
        }
    }
}

/// <summary>A chess piece's round top in a colour, as the palace's game has them.</summary>
sealed record ChessPiece(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape(
                "M22 92 Q24 78 36 74 L40 48 Q30 40 34 28 Q40 14 50 14 Q60 14 66 28 Q70 40 60 48 L64 74 Q76 78 78 92 Z",
                Colour
            );
            b.Stroke(
                "M22 92 Q24 78 36 74 L40 48 Q30 40 34 28 Q40 14 50 14 Q60 14 66 28 Q70 40 60 48 L64 74 Q76 78 78 92 Z",
                Ink,
                2
            );
            b.Gleam("M42 24 Q46 18 52 18", 3);
        }
    }
}

/// <summary>A board of three by three squares with a piece on each, in reading order.</summary>
sealed record ChessBoard(Rect Bounds, IReadOnlyList<Prop> Pieces) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Grow(14), GoldDeep, 8);
        foreach (var (i, cell) in Bounds.Grid(3, 3).Index())
        {
            b.Fill(cell, (i % 2 == 0) ? Marble : GlacierDeep);
            Pieces[i].At(cell.Scale(.8f)).Draw(b);
        }
    }
}

/// <summary>The throne of the snow palace: a tall back of ice crowned in gold, and a seat of royal velvet.</summary>
sealed record Throne(Rect Bounds) : Prop(Bounds)
{
    public Rect Seat => Bounds.Part(.2f, .52f, .6f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .95f, 1, .06f));
        using (b.Within(Bounds))
        {
            b.Shape("M14 100 V40 Q14 8 50 2 Q86 8 86 40 V100 Z", Ice);
            b.Stroke("M14 100 V40 Q14 8 50 2 Q86 8 86 40 V100 Z", Gold, 1.6f);
            b.Shape("M24 58 V42 Q24 18 50 13 Q76 18 76 42 V58 Z", Berry);
            b.Fill(new(8, 58, 84, 14), Gold, 3);
            b.Fill(new(16, 70, 68, 28), Snow, 2);
            b.Rim(new(20, 74, 60, 20), Gold, 1.2f, 2);
            b.Fill(new(4, 50, 12, 30), Gold, 3);
            b.Fill(new(84, 50, 12, 30), Gold, 3);
        }
        b.Figure("snowflake", Rect.Around(Bounds.At(.5f, .22f), Bounds.Width * .2f));
    }
}

/// <summary>A gilded birdcage on a stand.</summary>
sealed record Birdcage(Rect Bounds) : Prop(Bounds)
{
    public Rect Inside => Bounds.Part(.12f, .16f, .76f, .46f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.25f, .96f, .5f, .05f));
        using (b.Within(Bounds))
        {
            b.Line(new(50, 64), new(50, 97), GoldDeep, 3);
            b.Fill(new(30, 95, 40, 4), GoldDeep, 2);
            b.Fill(new(8, 60, 84, 5), Gold, 2);
            foreach (var x in new[] { 12f, 26f, 40f, 60f, 74f, 88f })
                b.Stroke($"M{x} 61 Q{x} 20 50 10", Gold, 1.2f);
            b.Stroke("M50 10 V61", Gold, 1.2f);
            b.Disc(new(50, 6), 4, Gold);
            b.Line(new(14, 40), new(86, 40), GoldDeep, 1.5f);
        }
    }
}

/// <summary>The dining door's empty slot in the shape of the lever that works it.</summary>
sealed record LeverSlot(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Silver, 10);
        b.Rim(Bounds, GoldDeep, 5, 10);
        b.Niche(Bounds.Part(.4f, .1f, .2f, .8f), 6, Ink);
        using (b.Faded(.5f))
            b.Stroke($"M{Bounds.At(.5f, .12f).X} {Bounds.At(.5f, .12f).Y} V{Bounds.At(.5f, .88f).Y}", Snow, 3);
    }
}

/// <summary>A bath towel folded in three, its folds rounded at the left, a woven stripe across it and a fringe at its end.</summary>
sealed record Towel(Colour Colour) : Prop(new Rect(0, 0, 120, 70))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 120, 70))
        {
            // Three layers, each a little shorter, their rounded folds stacked on the left.
            b.Fill(new(6, 42, 100, 22), Colour.Tone(-.18f), 10);
            b.Fill(new(4, 24, 104, 22), Colour.Tone(-.08f), 10);
            b.Fill(new(2, 6, 106, 22), Colour, 10);
            foreach (var y in new[] { 17f, 35f, 53f })
                b.Stroke($"M12 {y - 9} Q2 {y} 12 {y + 9}", Colour.Tone(-.35f), 1.6f);
            b.Fill(new(74, 6, 8, 58), Snow);
            b.Fill(new(84, 6, 3, 58), Gold);
            // The fringe of loose threads at its end.
            for (var y = 8f; y < 64; y += 4)
                b.Line(new(108, y), new(117, y + 1.5f), Colour.Tone(-.1f), 1.6f);
        }
    }
}

/// <summary>A perfume bottle of one of three shapes: round, tall or square.</summary>
sealed record ScentBottle(int Shape, Colour Glass) : Prop(new Rect(0, 0, 60, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 60, 100))
        {
            b.Fill(new(24, 4, 12, 14), Gold, 3);
            switch (Shape)
            {
                case 0:
                    b.Disc(new(30, 62), 28, Glass);
                    b.Gleam("M14 50 Q18 40 26 38", 3);
                    break;
                case 1:
                    b.Fill(new(20, 18, 20, 80), Glass, 8);
                    b.Gleam("M25 26 V88", 3);
                    break;
                default:
                    b.Fill(new(6, 38, 48, 58), Glass, 4);
                    b.Gleam("M12 44 V88", 3);
                    break;
            }
        }
    }
}

/// <summary>A long trough of flowers in a row, with an emblem on its front and, where it says so, an arrow under it.</summary>
sealed record FlowerTrough(Rect Bounds, IReadOnlyList<Colour> Flowers, string Emblem, bool Arrowed) : Prop(Bounds)
{
    public Rect Bed => Bounds.Part(0, .62f, 1, .38f);

    public override void Draw(Brush b)
    {
        var slots = Bounds.Part(.06f, 0, .88f, .62f).Columns(Flowers.Count);
        foreach (var (i, slot) in slots.Index())
        {
            b.Line(slot.At(.5f, .35f), slot.At(.5f, 1.05f), Pine, 5);
            b.Oval(Rect.Around(slot.At(.35f, .7f), slot.Width * .35f, slot.Height * .12f), Pine.Tone(.2f));
            var head = Rect.Around(slot.At(.5f, .28f), slot.Width * .72f);
            for (var p = 0; p < 5; p++)
            {
                var angle = p * MathF.Tau / 5;
                b.Disc(
                    head.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * head.Width * .27f,
                    head.Width * .22f,
                    Flowers[i]
                );
            }
            b.Disc(head.Centre, head.Width * .14f, Gold);
        }
        b.Fill(Bed, Porcelain, 10);
        b.Rim(Bed, Gold, 4, 10);
        b.Figure(Emblem, Rect.Around(Bed.At(.5f, Arrowed ? .3f : .5f), Bed.Height * (Arrowed ? .42f : .6f)));
        if (Arrowed)
        {
            var arrow = Bed.Part(.1f, .62f, .8f, .22f);
            b.Line(arrow.At(0, .5f), arrow.At(.94f, .5f), Berry, arrow.Height * .35f);
            b.Polygon(Berry, arrow.At(1, .5f), arrow.At(.9f, 0), arrow.At(.9f, 1));
        }
    }
}

/// <summary>A row of one to three gold dots, which numbers a mirror's writing.</summary>
sealed record OrderDots(Rect Bounds, int Count) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // Three places, the first Count of them filled: one of three, two of three, three of three.
        b.Fill(Bounds, RoyalDeep, Bounds.Height / 2);
        foreach (var (i, cell) in Bounds.Inset(Bounds.Height * .2f, 0).Columns(3).Index())
            if (i < Count)
                b.Disc(cell.Centre, Bounds.Height * .28f, Gold);
            else
                b.Ring(cell.Centre, Bounds.Height * .24f, Gold.Tone(-.3f), Bounds.Height * .06f);
    }
}

/// <summary>
/// A violin standing upright in the cradle of its stand, strings and bridge plain, with its bow leaning beside it, as
/// if waiting to be played.
/// </summary>
sealed record ViolinOnStand(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The whole violin and its bow: all of it answers a tap.</summary>
    public Rect Violin => Bounds.Part(0, 0, 1, .64f);

    /// <summary>The foot of the stand, where what falls from the violin lies.</summary>
    public Rect Foot => Bounds.Part(.15f, .84f, .7f, .14f);

    const string Body =
        "M50 42 C30 40 22 50 24 66 C25 76 34 80 34 88 C34 96 20 102 20 120 C20 142 36 152 50 152 "
        + "C64 152 80 142 80 120 C80 102 66 96 66 88 C66 80 75 76 76 66 C78 50 70 40 50 42 Z";

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.15f, .96f, .7f, .05f));
        using (b.Within(Bounds, 100, 250))
        {
            // The stand: a pole on three feet, and a cradle that holds the violin's lower bout.
            b.Line(new(50, 150), new(50, 244), GoldDeep, 4);
            b.Line(new(20, 246), new(80, 246), GoldDeep, 4);
            b.Stroke("M24 134 Q26 156 50 156 Q74 156 76 134", GoldDeep, 4);
            // The bow, leaning against the stand: its stick, its pale hair and the frog at its foot.
            b.Line(new(90, 246), new(84, 14), 0x5a3418, 2.4f);
            b.Line(new(93, 232), new(88, 20), 0xf1e8d2, 1.4f);
            b.Fill(new(86, 226, 8, 16), Ink, 2);
            // The violin: neck and scroll above the body, f-holes, bridge, tailpiece and four strings.
            b.Fill(new(45, 14, 10, 36), 0x8a4120, 3);
            b.Disc(new(50, 10), 7, 0x8a4120);
            b.Disc(new(50, 10), 3, 0x5a2a12);
            b.Line(new(40, 16), new(60, 16), Ink, 2);
            b.Line(new(40, 24), new(60, 24), Ink, 2);
            b.Shape(Body, 0xb25a26);
            b.Stroke(Body, 0x5a2a12, 2);
            b.Shape("M50 52 C38 52 32 60 34 70 C36 80 44 84 50 84 Z", 0xc9733a);
            b.Fill(new(46, 20, 8, 84), 0x2a2420, 2);
            b.Stroke("M37 98 Q32 110 37 124", 0x2a1408, 2);
            b.Stroke("M63 98 Q68 110 63 124", 0x2a1408, 2);
            b.Line(new(40, 116), new(60, 116), 0xe7c48a, 3);
            b.Shape("M45 124 L55 124 L57 146 L43 146 Z", 0x2a2420);
            foreach (var x in new[] { 47.2f, 49.1f, 50.9f, 52.8f })
                b.Line(new(x, 16), new(x, 128), Silver, .7f);
        }
    }
}

/// <summary>A chain across a door, frozen into a crust of ice; thawed, it hangs loose and dripping.</summary>
sealed record IceChain(Rect Opening)
    : Prop(Rect.Around(Opening.At(.5f, .5f), Opening.Width * 1.05f, Opening.Height * .32f))
{
    public bool Thawed { get; init; }

    public override void Draw(Brush b)
    {
        var links = 9;
        for (var i = 0; i < links; i++)
        {
            var t = (i + .5f) / links;
            var sag = Thawed ? .9f : .45f;
            var at = Bounds.At(t, .2f + sag * 4 * t * (1 - t) * .6f);
            var r = Bounds.Width / links * .5f;
            if (i % 2 == 0)
                b.Ring(at, r * .8f, Silver.Tone(-.25f), r * .3f);
            else
                b.Fill(Rect.Around(at, r * 1.6f, r * .7f), Silver.Tone(-.35f), r * .35f);
        }
        b.Fill(Rect.Around(Bounds.At(.5f, .42f), Bounds.Width * .16f, Bounds.Height * .34f), GoldDeep, 8);
        b.Disc(Bounds.At(.5f, .46f), Bounds.Width * .02f, Ink);
        if (Thawed)
            return;
        using (b.Faded(.7f))
        {
            b.Fill(Bounds.Part(0, .05f, 1, .7f), Ice, 30);
            b.Fill(Bounds.Part(.35f, .1f, .3f, .7f), Ice.Tone(.2f), 20);
        }
        for (var i = 0; i < 7; i++)
        {
            var x = Bounds.At(.08f + i * .14f, .7f);
            b.Shape($"M{x.X - 10} {x.Y} L{x.X + 10} {x.Y} L{x.X} {x.Y + 40 + (i % 3) * 14} Z", Ice);
        }
        b.Gleam(
            $"M{Bounds.At(.1f, .2f).X} {Bounds.At(.1f, .2f).Y} L{Bounds.At(.45f, .15f).X} {Bounds.At(.45f, .15f).Y}",
            4
        );
    }
}

/// <summary>A painting of the palace's clock tower under the stars, its clock stopped at the code's time.</summary>
sealed record ClockTower(Code Time) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Fill(new(0, 0, 100, 100), RoyalDeep);
            b.Shape("M0 100 V78 Q20 70 40 76 Q60 70 80 76 Q92 72 100 78 V100 Z", Snow);
            b.Fill(new(18, 14, 64, 68), Frost);
            b.Shape("M14 16 L50 -6 L86 16 Z", Glacier);
            b.Fill(new(14, 52, 18, 30), Frost);
            b.Fill(new(68, 52, 18, 30), Frost);
            b.Shape("M12 54 L23 40 L34 54 Z", Glacier);
            b.Shape("M66 54 L77 40 L88 54 Z", Glacier);
            b.Fill(new(44, 66, 12, 16), GoldDeep, 5);
            foreach (var star in new Vector2[] { new(10, 12), new(88, 16), new(80, 36), new(16, 34) })
                b.Disc(star, 1.6f, 0xfff4c0);
        }
        var face = Rect.Around(Bounds.At(.5f, .46f), Bounds.Width * .58f);
        var minute = Time.Answer[0] * 5;
        var hour = Time.Answer[1];
        new WallClock(face, Snow, hour, minute) { HasHands = false }.Draw(b);
        HallHands(b, face.Scale(1.1f), hour, minute);
    }

    /// <summary>
    /// The hands as the hall clock's own, plain even when small: a short, broad red one for the hours, and a long, thin
    /// black one for the minutes that reaches to the numbers. The hour hand stands on its hour's mark, whatever the
    /// minutes, as the hall clock's hand does while it is set, so that the hour reads one way only.
    /// </summary>
    public static void HallHands(Brush b, Rect dial, int hour, int minute)
    {
        using (b.Within(dial))
        {
            using (b.Turn(hour % 12 * 30, new(50, 50)))
                b.Shape("M50 30L58 40L54.6 41V56H45.4V41L42 40Z", 0xc4493d, 0);
            using (b.Turn(minute * 6, new(50, 50)))
                b.Shape("M50 9L52.2 16L51.1 17V56H48.9V17L47.8 16Z", Palette.Ink, 0);
            b.Disc(new(50, 50), 3.8f, Palette.Ink, 0);
            b.Disc(new(50, 50), 1.4f, Palette.Brass, 0);
        }
    }
}

/// <summary>A fishing rod: a long cork-gripped rod with its reel, its line and a hook at the end.</summary>
sealed record FishingRodLook() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Tubing("M14 92 L86 10", Pine, 3.5f);
            b.Tubing("M14 92 L28 76", 0xc69c6d, 7);
            b.Disc(new(34, 72), 7, Silver.Tone(-.2f));
            b.Disc(new(34, 72), 3, Ink);
            b.Stroke("M86 10 Q92 30 90 56", Ink, 1);
            b.Stroke("M90 56 Q90 64 85 62", Silver.Tone(-.4f), 2);
        }
    }
}

/// <summary>
/// Frost crusted over a whole box: white rime thick on its lid, a furred crust of frost over its front with the
/// latch and its padlock seen dimly under it, rime heaped at its corners, and feathery frost ferns grown over it all.
/// It is dry frost, to be wiped off, not clear ice: no slab and no icicles. Drawn over the box's bounds.
/// </summary>
sealed record FrostCrust(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            // The lid under a white fur of rime, its lower edge soft and uneven.
            using (b.Faded(.9f))
                b.Shape(
                    "M-3 40 V6 Q10 -2 30 1 Q50 -3 70 1 Q90 -2 103 6 V40 Q96 44 88 41 Q80 45 70 41 Q60 45 50 41 Q40 45 30 41 Q20 45 12 41 Q4 44 -3 40 Z",
                    Snow
                );
            // The front furred white with frost, the latch and its padlock dim beneath.
            using (b.Faded(.72f))
                b.Fill(new(0, 40, 100, 60), Frost, 6);
            using (b.Faded(.4f))
            {
                b.Fill(new(44, 36, 12, 18), GoldDeep, 2);
                b.Ring(new(50, 58), 5, Silver.Tone(-.35f), 2);
                b.Fill(new(42, 60, 16, 16), Silver.Tone(-.25f), 3);
                b.Disc(new(50, 67), 2, Ink);
            }
            // Rime heaped at the corners.
            b.Shape("M-3 100 V74 Q6 80 10 92 Q16 94 20 100 Z", Snow);
            b.Shape("M103 100 V70 Q94 78 90 90 Q84 94 80 100 Z", Snow);
            b.Shape("M30 100 Q40 93 50 97 Q60 92 70 100 Z", SnowShade);
            // Frost ferns: a curving stem with feathery barbs along both its sides, as frost grows on glass.
            foreach (
                var (x, y, dx, dy) in new[]
                {
                    (4f, 96f, 22f, -30f),
                    (96f, 94f, -20f, -32f),
                    (30f, 60f, 14f, 20f),
                    (66f, 58f, -12f, 22f),
                    (14f, 30f, 24f, -14f),
                    (84f, 32f, -24f, -12f),
                }
            )
            {
                var from = new Vector2(x, y);
                var along = new Vector2(dx, dy);
                var side = new Vector2(-dy, dx) / along.Length();
                b.Line(from, from + along, IceDeep, 1.1f);
                for (var t = .2f; t < 1; t += .2f)
                {
                    var at = from + along * t;
                    var barb = 7 * (1.1f - t);
                    b.Line(at, at + along * .12f + side * barb, IceDeep.Tone(.2f), .8f);
                    b.Line(at, at + along * .12f - side * barb, IceDeep.Tone(.2f), .8f);
                }
            }
        }
    }
}

/// <summary>A number badge that shows which turn of the banner's show a crown lit on.</summary>
sealed record TurnBadge(Rect Bounds, int Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width * .5f, Berry);
        b.Ring(Bounds.Centre, Bounds.Width * .46f, Gold, Bounds.Width * .06f);
        b.Text($"{Turn}", Bounds.Inset(Bounds.Width * .18f), Snow);
    }
}

/// <summary>A gold bar lit under the banner while its show plays.</summary>
sealed record BannerMark(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .6f, 0xfff0b0);
        b.Fill(Bounds, Gold, Bounds.Height / 2);
    }
}

/// <summary>A piano key's light in the colour that it sounds.</summary>
sealed record KeyGlow(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .9f, Colour);
        b.Ring(Bounds.Centre, Bounds.Width * .5f, Colour, Bounds.Width * .1f);
    }
}

/// <summary>
/// A stack of five plates; lifted, the plates taken off lie in a row to its left, each with its number under it,
/// and the stack shows the next. At four lifted the fifth, the last, lies alone where the stack stood.
/// </summary>
sealed record PlateStack(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The outline of an ellipse that fills <paramref name="r"/>, as a path.</summary>
    static string Ellipse(Rect r) =>
        FormattableString.Invariant(
            $"M{r.Left} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.Right} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.Left} {r.MidY} Z"
        );

    public int Lifted { get; init; } = -1;

    public Rect TopPlate => Rect.Around(Bounds.At(.5f, -.75f), Bounds.Width * .8f, Bounds.Width * .8f);

    /// <summary>Where plate n lies once set aside: in a row leftwards from the stack.</summary>
    public Rect Aside(int n) =>
        Rect.Around(Bounds.At(.5f, -.2f) + new Vector2((n - 4.3f) * Bounds.Width * 1.0f, 0), Bounds.Width * .8f);

    public override void Draw(Brush b)
    {
        var marks = XE_Answers.Box00.Answer;
        // The gilt rail along the wall on which the lifted plates stand, each in its groove.
        var rail = Rect.Edges(Aside(0).Left - 20, Aside(0).Bottom - 6, Bounds.Left, Aside(0).Bottom + 14);
        b.Shadow(rail.Move(0, 6), 8, .25f, 4);
        b.Fill(rail, Gold, 4);
        b.Fill(rail.Part(0, .6f, 1, .4f), GoldDeep, 2);
        if (Lifted < 0)
        {
            // The stack as the room sees it, from a little above: five round plates one on another, a little astray,
            // each one's rounded edge and blue rim showing under the next, and the top one's face with its snowflake.
            float[] astray = [.03f, -.03f, .02f, -.02f, 0];
            for (var i = 4; i >= 0; i--)
            {
                var plate = Bounds.Part(.04f + astray[i], .04f + i * .13f, .92f, .42f);
                b.Oval(plate.Move(0, plate.Height * .12f), Porcelain.Tone(-.18f));
                b.Oval(plate, Porcelain);
                b.Stroke(Ellipse(plate.Inset(plate.Width * .03f, plate.Height * .08f)), GlacierDeep, 2.5f);
                b.Stroke(Ellipse(plate.Inset(plate.Width * .2f, plate.Height * .24f)), MarbleVein, 1.2f);
            }
            var top = Bounds.Part(.04f, .04f, .92f, .42f);
            Vector2[] at = [new(.5f, .2f), new(.86f, .5f), new(.5f, .8f), new(.14f, .5f)];
            b.Figure("snowflake", Rect.Around(top.At(at[marks[0]].X, at[marks[0]].Y), top.Height * .34f));
            return;
        }
        // The plates still stacked, one edge for each, under the one lifted from them.
        for (var i = 0; i < 4 - Lifted; i++)
        {
            var plate = Bounds.Part(.02f, .82f - i * .18f, .96f, .16f);
            b.Fill(plate, Porcelain, 8);
            b.Line(plate.At(.03f, .55f), plate.At(.97f, .55f), GlacierDeep, 3);
        }
        for (var n = 0; n < Lifted; n++)
        {
            var aside = Aside(n);
            new SnowPlate(marks[n]).At(aside).Draw(b);
            b.Text($"{n + 1}", Rect.Around(aside.At(.5f, 1.25f), aside.Width * .4f), Ink);
        }
        new SnowPlate(marks[Lifted]).At(TopPlate).Draw(b);
        // Its step of the five, above it, so that the stack plainly holds more until the fifth.
        b.Text(
            $"{Lifted + 1}/5",
            Rect.Around(TopPlate.At(.5f, -.28f), TopPlate.Width * .9f, TopPlate.Width * .4f),
            Ink
        );
    }
}

/// <summary>A silver fork.</summary>
sealed record Fork() : Prop(new Rect(0, 0, 30, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 30, 100))
        {
            b.Fill(new(12, 40, 6, 58), Ink.Tone(.35f), 3);
            b.Shape("M4 4 V26 Q4 40 15 42 Q26 40 26 26 V4 H22 V26 H18 V4 H12 V26 H8 V4 Z", Ink.Tone(.35f));
        }
    }
}

/// <summary>A silver spoon.</summary>
sealed record Spoon() : Prop(new Rect(0, 0, 30, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 30, 100))
        {
            b.Fill(new(12, 36, 6, 62), Ink.Tone(.35f), 3);
            b.Oval(new(3, 2, 24, 36), Ink.Tone(.35f));
            b.Oval(new(8, 7, 12, 24), Ink.Tone(.5f));
        }
    }
}

/// <summary>A silver table knife.</summary>
sealed record TableKnife() : Prop(new Rect(0, 0, 30, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 30, 100))
        {
            b.Fill(new(11, 58, 8, 40), Ink.Tone(.2f), 3);
            b.Shape("M11 60 V6 Q22 8 22 30 L19 60 Z", Ink.Tone(.35f));
        }
    }
}

/// <summary>The bathtub's gold spout between two tap spindles.</summary>
sealed record TapSpout(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds.Part(.35f, .1f, .3f, .5f), Gold, 10);
        b.Fill(Bounds.Part(.42f, .5f, .16f, .4f), GoldDeep, 6);
        foreach (var x in new[] { .18f, .82f })
            b.Disc(Bounds.At(x, .5f), Bounds.Height * .16f, GoldDeep);
    }
}

/// <summary>The bare spindle of the right tap, ringed, where its handle belongs.</summary>
sealed record HandleSocket(Rect Taps) : Prop(Rect.Around(Taps.At(.82f, .5f), Taps.Height * .8f))
{
    public override void Draw(Brush b)
    {
        b.Ring(Bounds.Centre, Bounds.Width * .45f, GoldDeep, 4);
        using (b.Faded(.5f))
            new TapHandle().At(Bounds).Draw(b);
        b.Disc(Bounds.Centre, Bounds.Width * .12f, Silver.Tone(-.3f));
    }
}

/// <summary>The keypad set into the bed's footboard.</summary>
sealed record CalculatorPad(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Snow, 8);
        b.Rim(Bounds, Gold, 4, 8);
        b.Fill(Bounds.Part(.1f, .15f, .8f, .25f), Ink, 3);
        foreach (var cell in Bounds.Part(.1f, .5f, .8f, .4f).Columns(5, 4))
            b.Fill(cell, Silver, 3);
    }
}

/// <summary>The drawer under the bed, pulled out.</summary>
sealed record BedDrawer(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Snow.Tone(-.08f), 6);
        b.Fill(Bounds.Inset(14), Lilac.Tone(-.2f), 4);
        b.Rim(Bounds, Gold, 4, 6);
    }
}

/// <summary>The glass of a broken bottle, scattered.</summary>
sealed record Shards() : Prop(new Rect(0, 0, 100, 40))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 100, 40))
        {
            b.Polygon(Ice, new(4, 30), new(18, 18), new(24, 34));
            b.Polygon(Ice, new(34, 36), new(46, 10), new(52, 30));
            b.Polygon(Ice.Tone(-.1f), new(62, 34), new(74, 20), new(80, 36));
            b.Polygon(Ice, new(86, 30), new(94, 16), new(98, 34));
        }
    }
}

/// <summary>A pool of meltwater on the floor.</summary>
sealed record Meltwater(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds, Water.Tone(-.1f));
        b.Oval(Bounds.Inset(Bounds.Width * .12f, Bounds.Height * .2f), Water);
        b.Gleam(
            $"M{Bounds.At(.25f, .4f).X} {Bounds.At(.25f, .4f).Y} L{Bounds.At(.45f, .35f).X} {Bounds.At(.45f, .35f).Y}",
            3
        );
    }
}

/// <summary>A marble pedestal standing on the floor.</summary>
sealed record Pedestal(Rect Bounds) : Prop(Bounds)
{
    public Rect Top => Bounds.Part(-.05f, 0, 1.1f, .08f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(-.05f, .95f, 1.1f, .06f));
        b.Fill(Bounds.Part(.08f, .05f, .84f, .9f), Marble, 3);
        b.Fill(Bounds.Part(.08f, .05f, .12f, .9f), MarbleVein.Tone(.15f));
        b.Fill(Top, Snow, 4);
        b.Fill(Bounds.Part(-.04f, .92f, 1.08f, .08f), Snow, 4);
        b.Rim(Bounds.Part(.2f, .25f, .6f, .5f), Gold, 3, 4);
    }
}

/// <summary>A shelf of white marble with a gold edge, on the wall.</summary>
sealed record WallLedge(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 8), 10, .25f, 4);
        b.Fill(Bounds, Snow, 4);
        b.Fill(Bounds.Part(0, .7f, 1, .3f), Gold);
    }
}

/// <summary>A strip that shows how a tap turns a pawn: white, then blue, then red, and round to white again.</summary>
sealed record PawnCycle() : Prop(new Rect(0, 0, 300, 110))
{
    public override void Draw(Brush b)
    {
        Colour[] pawns = [Snow, 0x3a78df, 0xd8343f];
        foreach (var (i, colour) in pawns.Index())
            new ChessPiece(colour).At(new(10 + i * 100, 4, 70, 70)).Draw(b);
        foreach (var x in new[] { 84f, 184f })
        {
            b.Line(new(x, 40), new(x + 18, 40), Ink, 5);
            b.Polygon(Ink, new(x + 26, 40), new(x + 16, 32), new(x + 16, 48));
        }
        b.Stroke("M245 80 Q245 104 150 104 Q45 104 45 84", Ink, 4);
        b.Polygon(Ink, new(45, 76), new(37, 90), new(53, 90));
    }
}

/// <summary>A gold screw seen from the side: a domed head with one slot across it, over its threaded shank.</summary>
sealed record LongScrew(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Shape("M40 36 H60 V84 L50 98 L40 84 Z", Colour.Tone(-.15f));
            for (var y = 40f; y < 90; y += 8)
                b.Line(new(40, y + 4), new(60, y - 2), Colour.Tone(-.5f), 2.4f);
            b.Line(new(57, 38), new(57, 86), Colour.Tone(-.35f), 2);
            b.Shape("M14 38 Q14 6 50 6 Q86 6 86 38 Z", Colour);
            b.Fill(new(12, 34, 76, 8), Colour.Tone(-.3f), 3);
            b.Fill(new(46, 6, 8, 30), Colour.Tone(-.65f), 2);
            b.Gleam("M24 28 Q26 14 40 11", 3);
        }
    }
}

/// <summary>
/// A card of music clipped to the violin's stand: five lines and three notes on them, which light gold one by one as
/// the violin is played, so that the card counts the plays it asks for. <paramref name="Lit"/> notes are lit.
/// </summary>
sealed record ViolinScore(Rect Bounds, int Lit = 0) : Prop(Bounds)
{
    /// <summary>Where note <paramref name="n"/> of the three sits on the card.</summary>
    public Rect Note(int n) => Rect.Around(Bounds.At(.3f + n * .24f, .56f - n * .06f), Bounds.Height * .5f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(0, 4), 6, .25f, 4);
        using (b.Within(Bounds, 100, 50))
        {
            b.Fill(new(0, 0, 100, 50), 0xf6efdc, 3);
            b.Stroke("M0 3 Q0 0 3 0 H97 Q100 0 100 3 V47 Q100 50 97 50 H3 Q0 50 0 47 Z", GoldDeep, 1.4f);
            for (var line = 0; line < 5; line++)
                b.Line(new(6, 14 + line * 6), new(94, 14 + line * 6), Ink.Tone(.35f), .8f);
            // A treble clef's curl at the left of the lines.
            b.Stroke("M13 42 Q9 30 14 22 Q18 14 14 8 Q10 14 12 26 Q14 38 18 32 Q20 26 14 26", Ink, 1.4f);
            b.Disc(new(24, 4), 3, Gold);
        }
        for (var n = 0; n < 3; n++)
        {
            var note = Note(n);
            var lit = n < Lit;
            if (lit)
                b.Glow(note.Centre, note.Width * .9f, 0xfff0b0);
            var head = Rect.Around(note.At(.42f, .72f), note.Width * .42f, note.Width * .3f);
            b.Oval(head, lit ? Gold : Ink);
            b.Line(head.At(.95f, .5f), new(head.At(.95f, .5f).X, note.Top), lit ? GoldDeep : Ink, note.Width * .07f);
        }
    }
}

/// <summary>
/// A lever taken off its machine, drawn standing: a square iron base plate with its four bolts, the pivot that the
/// arm turns on between its two cheeks, the steel arm, and the ball grip at its top, so that it reads as a lever to
/// pull and not as a mallet.
/// </summary>
sealed record PalaceLever(Colour Grip) : Prop(new Rect(0, 0, 60, 150))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 60, 150))
        {
            var iron = Silver.Tone(-.45f);
            // The base plate, a little in perspective, and its bolts.
            b.Shape("M4 128 L56 128 L60 148 L0 148 Z", iron);
            b.Fill(new(8, 124, 44, 8), iron.Tone(.15f), 2);
            foreach (var x in new[] { 8f, 52f })
            {
                b.Disc(new(x, 140), 2.6f, Silver);
                b.Disc(new(x, 140), 1, Ink);
            }
            // The two cheeks of the pivot, and its pin, which the arm turns on.
            b.Shape("M16 126 L20 104 L40 104 L44 126 Z", iron.Tone(.1f));
            // The arm, leaning a little as a pulled lever does, from the pivot to the grip.
            b.Tubing("M30 112 L38 36", Silver.Tone(-.15f), 7);
            b.Disc(new(30, 112), 8, Silver.Tone(-.3f));
            b.Disc(new(30, 112), 3.5f, Gold);
            // The ball grip on the arm's top.
            b.Disc(new(39, 24), 16, Grip);
            b.Gleam("M31 16 Q36 11 43 12", 2.2f);
        }
    }
}

/// <summary>
/// The pickaxe made from the fishing rod: the pick's iron head fixed on the rod's own green stick, the cork grip and
/// the reel still on it at the foot, and a turn of line holding the head on.
/// </summary>
sealed record RodPickaxe() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            // The rod's stick, as the fishing rod draws it, cut to a shaft's length.
            b.Tubing("M20 94 L66 22", Pine, 5);
            b.Tubing("M20 94 L32 75", 0xc69c6d, 8);
            b.Disc(new(38, 68), 6, Silver.Tone(-.2f));
            b.Disc(new(38, 68), 2.5f, Ink);
            // The head across the stick's top, its eye over the stick, lashed on with the line.
            new PickHead()
                .At(Rect.Around(new(68, 20), 84, 50), 33)
                .Draw(b);
            b.Line(new(60, 30), new(70, 36), Ink, 1.2f);
            b.Line(new(62, 26), new(72, 32), Ink, 1.2f);
        }
    }
}

/// <summary>
/// The dining room's cabinet in little, as a sign: a tall white cabinet of two doors with its gold knobs, on a gold
/// disc. The candlestick's band begins with it, and the cabinet bears it over its lock, to say which lock the band
/// opens.
/// </summary>
sealed record CabinetMark(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width * .5f, Gold);
        b.Disc(Bounds.Centre, Bounds.Width * .43f, GoldDeep);
        using (b.Within(Bounds))
        {
            b.Fill(new(30, 16, 40, 64), Porcelain, 3);
            b.Fill(new(26, 12, 48, 7), Snow, 2);
            b.Line(new(50, 22), new(50, 76), Ink.Tone(.3f), 2);
            b.Disc(new(45, 50), 2.6f, Gold);
            b.Disc(new(55, 50), 2.6f, Gold);
            b.Fill(new(32, 80, 5, 7), Porcelain, 1);
            b.Fill(new(63, 80, 5, 7), Porcelain, 1);
        }
    }
}

/// <summary>
/// A torch carved in the same marble as the statue that raises it: a short fluted handle and a flame of stone, part of
/// the figure, so that its raised hand is not empty.
/// </summary>
sealed record MarbleTorch() : Prop(new Rect(0, 0, 40, 80))
{
    public override void Draw(Brush b)
    {
        using (b.Within(Bounds, 40, 80))
        {
            b.Shape("M14 40 L26 40 L23 80 L17 80 Z", Porcelain.Tone(-.08f));
            b.Line(new(20, 44), new(20, 76), MarbleVein, 1);
            b.Fill(new(10, 34, 20, 8), Porcelain, 2);
            b.Shape("M20 0 Q32 14 30 26 Q28 36 20 36 Q12 36 10 26 Q8 16 16 10 Q16 20 20 22 Q22 12 20 0 Z", Porcelain);
            b.Stroke("M20 0 Q32 14 30 26 Q28 36 20 36 Q12 36 10 26 Q8 16 16 10", MarbleVein, 1);
        }
    }
}
