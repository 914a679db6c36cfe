using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>One ball of a three-colour dumpling. A sakura ball bears a blossom, a matcha one a leaf, a plain one nothing.</summary>
sealed record DangoBall(Colour Colour, DangoBall.Marks Mark) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Marks
    {
        Plain,
        Blossom,
        Leaf,
    }

    public static readonly DangoBall Pink = new(Sakura, Marks.Blossom);
    public static readonly DangoBall White = new(RiceWhite, Marks.Plain);
    public static readonly DangoBall Green = new(Matcha, Marks.Leaf);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 84, 72, 12));
        b.Plump(new(8, 8, 84, 84), Colour);
        var ink = Colour.Tone(-.35f);
        if (Mark == Marks.Blossom)
            for (var petal = 0; petal < 5; petal++)
            {
                var turn = petal * MathF.Tau / 5;
                b.Disc(new Vector2(50, 50) + 13 * new Vector2(MathF.Sin(turn), -MathF.Cos(turn)), 8, ink);
            }
        if (Mark == Marks.Leaf)
            b.Shape("M30 62 C34 36 56 28 72 34 C68 56 50 66 30 62Z", ink);
    }
}

/// <summary>
/// A plate of two skewers of three-colour dumplings lying side by side: each stick begins inside its first ball, at
/// the left, and comes out as a handle at the right.
/// </summary>
sealed record DangoPlate(Code Code) : Prop(new Rect(0, 0, 600, 420))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(30, 360, 540, 40));
        b.Oval(new(10, 40, 580, 350), RiceWhite.Tone(-.04f));
        b.Oval(new(50, 70, 500, 290), RiceWhite);
        for (var skewer = 0; skewer < 2; skewer++)
        {
            var y = 150 + skewer * 120;
            b.Line(new(136, y), new(572, y), Straw, 12);
            b.Disc(new(572, y), 6, Straw);
            for (var ball = 0; ball < 3; ball++)
                Code.Solution[skewer * 3 + ball].Look.At(new(80 + ball * 112, y - 56, 112, 112)).Draw(b);
        }
    }
}

/// <summary>A folded triangle of cinnamon dough round a filling, as the tea house sells them.</summary>
sealed record Yatsuhashi(Colour Colour) : Prop(new Rect(0, 0, 100, 90))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 78, 80, 10));
        b.Mould("M8 80 L50 8 L92 80Z", Colour, 5);
        b.Mould("M26 80 L50 40 L74 80Z", Colour.Tone(-.12f), 3);
        b.Gleam("M20 74 L50 20", 3);
    }
}

/// <summary>
/// A round tray of five standing skewers, each with one brown dumpling high on it or low on it, as an abacus bead is
/// pushed up or left down.
/// </summary>
sealed record DumplingStand(Code Code) : Prop(new Rect(0, 0, 600, 460))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(20, 400, 560, 44));
        b.Slab(new(20, 360, 560, 70), Cedar, 16, 4);
        foreach (var (rod, place) in new Rect(40, 40, 520, 330).Columns(5).Index())
        {
            var x = place.MidX;
            b.Line(new(x, 60), new(x, 380), Straw, 10);
            var high = Code.Answer[rod] == 1;
            var ball = Rect.Around(new(x, high ? 110 : 310), 92);
            b.Plump(ball, Mitarashi);
            b.Oval(ball.Part(.2f, .12f, .6f, .3f), Mitarashi.Tone(.25f));
        }
    }
}

/// <summary>A rod of the abacus lock: its bead pushed up against the beam, or left at the bottom.</summary>
sealed record AbacusRod(bool Up) : Prop(new Rect(0, 0, 80, 120))
{
    public override void Draw(Brush b)
    {
        b.Line(new(40, 4), new(40, 116), Straw, 6);
        var bead = Rect.Around(new(40, Up ? 30 : 90), 70, 44);
        b.Plump(bead, Mitarashi);
    }
}

/// <summary>A rice cake, toasted a little on top, that puffs up on a grill.</summary>
sealed record Mochi() : Prop(new Rect(0, 0, 120, 90))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 78, 92, 10));
        b.Plump(new(8, 14, 104, 70), RiceWhite);
        // Toasted on the grill: a browned crown crossed by the net's dark marks, as a grilled rice cake shows.
        b.Oval(new(26, 16, 68, 24), Kinako.Tone(.05f));
        foreach (var x in new[] { 36f, 60f, 84f })
            b.Line(new(x - 8, 44), new(x + 8, 58), Kinako.Tone(-.45f), 5);
    }
}

/// <summary>
/// A rice cake of one size on a strip of the grill's net, for a key of the grill's lock: the large one as wide as
/// the net, as the cake is at its biggest on the grill; the middling one most of it; the small one half.
/// </summary>
sealed record MochiSize(float Share) : Prop(new Rect(0, 0, 100, 100))
{
    public static readonly MochiSize Large = new(VV_Set.RiceCakeOnNet * 2);
    public static readonly MochiSize Medium = new(VV_Set.RiceCakeOnNet * 1.4f);
    public static readonly MochiSize Small = new(VV_Set.RiceCakeOnNet);

    public override void Draw(Brush b)
    {
        var net = new Rect(0, 76, 100, 16);
        b.Fill(net, Charcoal, 4);
        foreach (var wire in net.Columns(6))
            b.Line(new(wire.MidX, net.Top + 2), new(wire.MidX, net.Bottom - 2), Iron, 2.4f);
        new Mochi().At(Rect.Standing(50, net.Top + 5, net.Width * Share, net.Width * Share * .75f)).Draw(b);
    }
}

/// <summary>A steamed bun with a crest stamped on its top in brown.</summary>
sealed record Bun(Prop Crest) : Prop(new Rect(0, 0, 100, 90))
{
    /// <summary>Whether the crest is pressed in its own colours, as a blossom on a sakura bun, rather than in bean paste.</summary>
    public bool InColour { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(10, 78, 80, 10));
        if (InColour)
        {
            b.Plump(new(6, 10, 88, 72), BlossomPink.Tone(.3f));
            Crest.At(new(26, 18, 48, 48)).Draw(b);
            return;
        }
        b.Plump(new(6, 10, 88, 72), BunWhite);
        using (b.Silhouette(Bean))
            Crest.At(new(32, 26, 36, 36)).Draw(b);
    }
}

/// <summary>
/// The sticks of the tea-house door's two skewers, seen between its dials and coming out at the right of each row as
/// the plate's skewers do, so that the rows read from the left as the skewers are eaten.
/// </summary>
sealed record SkewerSticks(IReadOnlyList<Rect> Keys, int Across) : Prop(Keys.Aggregate((all, key) => all.Union(key)))
{
    public override void Draw(Brush b)
    {
        foreach (var row in Keys.Chunk(Across))
        {
            var y = row[0].MidY;
            var width = row[0].Height * .14f;
            foreach (var (left, right) in row.Zip(row.Skip(1)))
                b.Line(new(left.Right, y), new(right.Left, y), Straw, width);
            var end = new Vector2(row[^1].Right + row[^1].Width * .7f, y);
            b.Line(new(row[^1].Right, y), end, Straw, width);
            b.Disc(end, width * .5f, Straw);
        }
    }
}

/// <summary>A little paper card propped beside the grill, showing the size the rice cake is at as the lock's key does.</summary>
sealed record SizeCard(Rect Bounds, MochiSize Size) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 8), 10);
        b.Slab(Bounds, Paper, 10, 3);
        b.Fill(Bounds.Inset(6), Straw.Tone(.25f), 8);
        Size.At(Bounds.Inset(Bounds.Width * .1f)).Draw(b);
    }
}
