namespace Escape.Stages.VB00;

/// <summary>A conjurer's sword, lying level with its point to the right.</summary>
sealed record Sword() : Prop(new Rect(0, 0, 320, 70))
{
    public override void Draw(Brush b)
    {
        b.Polygon(Playhouse.Silver, new(96, 27), new(286, 27), new(316, 35), new(286, 43), new(96, 43));
        b.Line(new(100, 35), new(290, 35), Playhouse.Silver.Tone(.35f), 3);
        b.Slab(new Rect(84, 6, 16, 58), Playhouse.Gilt, 6, 3);
        b.Slab(new Rect(22, 27, 64, 16), Playhouse.Crimson, 7, 2);
        b.Disc(new(16, 35), 11, Playhouse.Gilt);
    }
}

/// <summary>
/// A conjurer's silk cloth: folded in layers, or spread out flat with a fringe of gold. A folded one that hides
/// something has its top corner turned back, and what it hides glints in the fold.
/// </summary>
sealed record Silk(Colour Colour, bool Spread = false) : Prop(new Rect(0, 0, 120, 120))
{
    /// <summary>The top corner turned back on a folded cloth, over a coin's gold edge in the fold.</summary>
    public bool CornerTurned { get; init; }

    /// <summary>
    /// The conjurer's lighting silk: a rough striker hem down its right edge, and a flame stitched in fire-coloured
    /// thread beside it, the same shape as the flame a wick takes.
    /// </summary>
    public bool Striker { get; init; }

    static readonly Colour FireThread = Palette.Orange.Mix(Playhouse.Saffron, .4f);

    public override void Draw(Brush b)
    {
        if (!Spread)
        {
            DrawFolded(b);
            return;
        }
        b.Shape("M10 24 Q60 12 110 24 L104 98 Q60 108 16 98 Z", Colour);
        b.Gleam("M22 34 Q60 24 98 34", 3);
        b.Gleam("M30 60 Q60 52 90 62", 2);
        for (var x = 20; x <= 100; x += 10)
            b.Line(new(x, 100), new(x, 110), Playhouse.Gilt, 3);
        if (Striker)
            DrawStriker(b, hemX: 96, top: 30, bottom: 94, flameAt: new(24, 72));
    }

    /// <summary>The striker hem, grained like a matchbox side, and the stitched flame with its wick below it.</summary>
    void DrawStriker(Brush b, float hemX, float top, float bottom, Vector2 flameAt)
    {
        b.Fill(new Rect(hemX, top, 10, bottom - top), Playhouse.Cherry.Tone(-.35f), 3);
        for (var y = top + 4; y < bottom - 2; y += 6)
            b.Line(new(hemX + 2, y), new(hemX + 8, y + 3), FireThread, 2);
        var (x, y0) = (flameAt.X, flameAt.Y);
        b.Shape(
            $"M{x} {y0 - 22} Q{x + 12} {y0 - 8} {x + 8} {y0 + 2} Q{x} {y0 + 8} {x - 8} {y0 + 2} Q{x - 12} {y0 - 8} {x} {y0 - 22} Z",
            FireThread
        );
        b.Stroke($"M{x} {y0 - 12} Q{x + 5} {y0 - 4} {x} {y0 + 2}", Playhouse.Saffron.Tone(.4f), 2);
        b.Line(new(x, y0 + 4), new(x, y0 + 14), Palette.Ink, 2.5f);
    }

    void DrawFolded(Brush b)
    {
        // The layers below, each edge a little lower than the last, and the fringe of the bottom one.
        for (var x = 22; x <= 98; x += 8)
            b.Line(new(x, 96), new(x, 106), Playhouse.Gilt, 2.5f);
        b.Shape("M12 30 Q60 24 108 30 L108 96 Q60 102 12 96 Z", Colour.Tone(-.3f));
        b.Shape("M12 26 Q60 20 108 26 L108 88 Q60 94 12 88 Z", Colour.Tone(-.16f));
        if (CornerTurned)
            b.Disc(new(96, 30), 11, Playhouse.Gilt);
        var top = CornerTurned
            ? "M12 22 Q44 16 72 18 L108 54 L108 80 Q60 86 12 80 Z"
            : "M12 22 Q60 16 108 22 L108 80 Q60 86 12 80 Z";
        b.Shape(top, Colour);
        b.Stroke("M16 34 Q40 54 60 50 Q84 46 104 70", Colour.Tone(-.18f), 2.5f);
        b.Gleam("M22 30 Q44 24 66 26", 3);
        if (Striker)
            DrawStriker(b, hemX: 96, top: 58, bottom: 84, flameAt: new(30, 62));
        if (!CornerTurned)
            return;
        // The corner folded back on itself shows the cloth's paler underside.
        b.Polygon(Colour.Tone(.3f), new(72, 18), new(108, 54), new(76, 52));
        b.Line(new(72, 18), new(108, 54), Colour.Tone(-.35f), 2);
        b.Gleam("M78 26 L98 46", 2);
    }
}

/// <summary>A cloth thrown over a shelf's front, hiding it, in the moment of the trick.</summary>
sealed record DrapedSilk(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shape(
            $"M{r.X} {r.Y + 20} Q{r.MidX} {r.Y - 20} {r.Right} {r.Y + 20} L{r.Right + 14} {r.Bottom} "
                + $"Q{r.MidX} {r.Bottom + 30} {r.X - 14} {r.Bottom} Z",
            Colour
        );
        for (var i = 1; i < 4; i++)
        {
            var x = r.X + r.Width * i / 4;
            b.Stroke($"M{x} {r.Y + 10} Q{x - 12} {r.MidY} {x + 6} {r.Bottom}", Colour.Tone(-.22f), 5);
        }
        b.Gleam($"M{r.X + 20} {r.Y + 18} Q{r.MidX} {r.Y - 4} {r.Right - 20} {r.Y + 18}", 4);
    }
}

/// <summary>A glass cartridge fuse with brass caps.</summary>
sealed record Fuse() : Prop(new Rect(0, 0, 160, 60))
{
    public override void Draw(Brush b)
    {
        b.Slab(new Rect(30, 14, 100, 32), ((Colour)0xcfe4ec).Faded(.85f), 10, 2);
        b.Line(new(34, 30), new(126, 30), Playhouse.Silver.Tone(-.2f), 3);
        b.Slab(new Rect(6, 10, 30, 40), Playhouse.Gilt, 6, 3);
        b.Slab(new Rect(124, 10, 30, 40), Playhouse.Gilt, 6, 3);
        b.Gleam("M40 19 H120", 3);
    }
}

/// <summary>A crystal pendulum on its fine chain: the bonus run's find.</summary>
sealed record Pendulum() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        for (var y = 6; y < 48; y += 7)
            b.Ring(new(50, y), 3, Playhouse.Gilt, 1.6f);
        b.Disc(new(50, 50), 5, Playhouse.Gilt);
        b.Polygon(0x9fd6e8, new(50, 54), new(68, 70), new(50, 96), new(32, 70));
        b.Polygon(0xd3f0f8, new(50, 54), new(58, 70), new(50, 96));
    }
}

/// <summary>The conjurer's silver cylinder, with a row of shapes engraved round its middle when it has any.</summary>
sealed record SilverCylinder(Code? Engraved = null) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        var body = new Rect(8, 14, 84, 108);
        Colour[] metal =
        [
            Playhouse.Silver.Tone(-.35f),
            Playhouse.Silver.Tone(.3f),
            Playhouse.Silver,
            Playhouse.Silver.Tone(-.3f),
        ];
        b.Gradient(body, metal, across: true, round: 6);
        b.Oval(new Rect(8, 6, 84, 18), Playhouse.Silver.Tone(.15f));
        b.Oval(new Rect(16, 9, 68, 12), Playhouse.Silver.Tone(-.25f));
        b.Fill(new Rect(8, 30, 84, 5), Playhouse.Gilt, 2);
        b.Fill(new Rect(8, 104, 84, 5), Playhouse.Gilt, 2);
        if (Engraved is not null)
        {
            new RowClue(new Rect(22, 50, 56, 38), Engraved) { Ink = Playhouse.Lacquer }.Draw(b);
            b.Disc(new(15, 69), 3.5f, Playhouse.Gilt);
            b.Disc(new(85, 69), 3.5f, Playhouse.Gilt);
        }
    }
}

/// <summary>A mark painted on a stand's top, seen from the front in perspective: a ring, or a drop of water.</summary>
sealed record TopMark(Rect Bounds, bool Drop) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        if (!Drop)
        {
            b.Stroke(
                $"M{r.X} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.Right} {r.MidY} A{r.Width / 2} {r.Height / 2} 0 1 0 {r.X} {r.MidY}",
                Playhouse.Chalk,
                Math.Max(3, r.Height * .12f)
            );
            return;
        }
        var w = r.Height * .8f;
        // A shallow silver dish let into the top, empty, with the drop painted over it: water goes here.
        var dish = Rect.Around(new(r.MidX, r.Bottom - r.Height * .08f), r.Width * 1.9f, r.Height * .42f);
        b.Shape(
            $"M{dish.X} {dish.MidY} A{dish.Width / 2} {dish.Height / 2} 0 1 0 {dish.Right} {dish.MidY} A{dish.Width / 2} {dish.Height / 2} 0 1 0 {dish.X} {dish.MidY}Z",
            Playhouse.Silver.Tone(-.35f)
        );
        b.Stroke(
            $"M{dish.X} {dish.MidY} A{dish.Width / 2} {dish.Height / 2} 0 1 0 {dish.Right} {dish.MidY} A{dish.Width / 2} {dish.Height / 2} 0 1 0 {dish.X} {dish.MidY}",
            Playhouse.Silver,
            3
        );
        b.Shape(
            $"M{r.MidX} {r.Y} Q{r.MidX + w * .7f} {r.Y + r.Height * .6f} {r.MidX} {r.Bottom} Q{r.MidX - w * .7f} {r.Y + r.Height * .6f} {r.MidX} {r.Y}Z",
            Playhouse.Water
        );
        b.Gleam(
            $"M{r.MidX - w * .15f} {r.Y + r.Height * .45f} Q{r.MidX - w * .2f} {r.Y + r.Height * .7f} {r.MidX} {r.Y + r.Height * .8f}",
            2
        );
    }
}

/// <summary>A make-up mirror in a gilt frame with three bulbs along its top and three along its foot.</summary>
sealed record BulbMirror(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The bulb's place, from 0 to 5: the top row from the left, then the bottom row.</summary>
    public Rect Bulb(int i) => Rect.Around(Bounds.At(.18f + i % 3 * .32f, i < 3 ? .09f : .91f), Bounds.Width * .16f);

    public Rect Glass => Bounds.Part(.08f, .18f, .84f, .64f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Lacquer, 14, 4);
        b.Rim(Bounds.Inset(6), Playhouse.Gilt, 4, 10);
        b.Gradient(Glass, [0xd8e4ea, 0xa9bcc8, 0xc9d8e0], round: 8);
        b.Gleam($"M{Glass.X + 20} {Glass.Bottom - 30} L{Glass.X + 90} {Glass.Y + 30}", 8);
        for (var i = 0; i < 6; i++)
            new Bulb(false).At(Bulb(i)).Draw(b);
    }
}

/// <summary>A round bulb in its brass cap, dark or alight.</summary>
sealed record Bulb(bool Lit) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        if (Lit)
        {
            b.Glow(new(50, 50), 120, 0xffc840);
            b.Glow(new(50, 50), 80, 0xfff3b0);
        }
        b.Disc(new(50, 50), 36, Lit ? 0xfffbe6 : 0x6f6a64, .3f);
        b.Oval(new Rect(34, 30, 18, 14), Colour.Day.Faded(Lit ? .95f : .5f));
    }
}

/// <summary>A glittering burst at the end of a wand, for the mouse's show.</summary>
sealed record Spark() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Glow(new(50, 50), 60, 0xfff0a0);
        Symbols.Star(Playhouse.Saffron).Look.At(Rect.Around(new(50, 50), 70)).Draw(b);
        Symbols.Star(0xfff6d0).Look.At(Rect.Around(new(50, 50), 34)).Draw(b);
    }
}
