using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A clump of bamboo; the thickest stalk has a ring painted round one node. Cut there, its hollow shows.</summary>
/// <param name="Inside">What the cut stalk holds in its hollow.</param>
sealed record BambooClump(Rect Bounds, bool Cut = false, Prop? Inside = null) : Prop(Bounds)
{
    /// <summary>The painted node of the thick stalk.</summary>
    public Rect Node => Rect.Around(Bounds.At(.5f, .62f), Bounds.Width * .3f, Bounds.Height * .1f);

    public Rect Hollow => Rect.Around(Bounds.At(.5f, .74f), Bounds.Width * .16f, Bounds.Height * .12f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (
            var (x, width, shade) in new[]
            {
                (.12f, .07f, -.1f),
                (.8f, .08f, -.05f),
                (.3f, .06f, .05f),
                (.68f, .06f, .1f),
            }
        )
            Stalk(b, r.Part(x, 0, width, .96f), Bamboo.Tone(shade), r.Top);
        var thick = r.Part(.4f, 0, .2f, .96f);
        if (!Cut)
        {
            Stalk(b, thick, Bamboo.Tone(.06f), r.Top);
            b.Fill(Node with { Height = Node.Height * .4f, Y = Node.MidY - Node.Height * .2f }, Lacquer, 3);
        }
        else
        {
            Stalk(b, thick with { Height = Node.MidY - thick.Top }, Bamboo.Tone(.06f), r.Top);
            b.Oval(Rect.Around(new(thick.MidX, Node.MidY), thick.Width, thick.Width * .3f), Rush);
            Stalk(
                b,
                Rect.Edges(thick.Left, Node.Bottom + 20, thick.Right, thick.Bottom),
                Bamboo.Tone(.06f),
                Node.Bottom
            );
            b.Niche(Hollow, .1f, Bamboo.Tone(-.45f));
            Inside?.Draw(b);
        }
        for (var leaf = 0; leaf < 14; leaf++)
        {
            var at = r.At(.1f + leaf % 7 * .13f, .04f + leaf / 7 * .12f);
            using var turned = b.Turn(-30 + leaf * 23 % 60, at);
            b.Shape($"M{at.X} {at.Y} q40 -10 90 6 q-50 14 -90 -6z", Moss.Tone(leaf % 3 * .06f));
        }
    }

    static void Stalk(Brush b, Rect stalk, Colour colour, float from)
    {
        b.ContactShadow(stalk with { Y = stalk.Bottom - 20, Height = 20 });
        b.Gradient(stalk, [colour.Tone(.12f), colour, colour.Tone(-.18f)], across: true, round: stalk.Width * .2f);
        for (var y = stalk.Bottom - stalk.Width * 2.4f; y > stalk.Top; y -= stalk.Width * 2.6f)
            b.Fill(Rect.Around(new(stalk.MidX, y), stalk.Width * 1.08f, 6), colour.Tone(-.25f), 3);
    }
}

/// <summary>A board nailed to the garden fence with a row of dyed circles painted on it, read from the arrow.</summary>
sealed record ColourBoard(Rect Bounds, IReadOnlyList<Colour> Dots) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 10, .35f, 6);
        b.Slab(Bounds, Paulownia.Tone(-.1f), 6, 4);
        b.Grain(Bounds.Inset(6), Paulownia.Tone(-.1f));
        var row = Bounds.Inset(Bounds.Width * .04f, Bounds.Height * .2f);
        var arrow = row with { Width = row.Height * .8f };
        b.Shape(
            $"M{arrow.Left} {arrow.Top + arrow.Height * .3f} H{arrow.MidX} V{arrow.Top} L{arrow.Right} {arrow.MidY} L{arrow.MidX} {arrow.Bottom} V{arrow.Bottom - arrow.Height * .3f} H{arrow.Left}Z",
            Charcoal
        );
        var cells = Rect.Edges(arrow.Right + 10, row.Top, row.Right, row.Bottom).Columns(Dots.Count, 8);
        foreach (var (cell, dot) in cells.Zip(Dots))
            b.Disc(cell.Centre, Math.Min(cell.Width, cell.Height) * .42f, dot, .25f);
        foreach (var nail in new[] { Bounds.At(.03f, .5f), Bounds.At(.97f, .5f) })
            b.Disc(nail, 5, Iron);
    }
}

/// <summary>A wooden loom: a frame, the warp threads down to the cloth beam, and three lanes where the shuttles run.</summary>
sealed record Loom(Rect Bounds) : Prop(Bounds)
{
    /// <summary>Where the shuttles' lanes lie, across the warp.</summary>
    public Rect Lanes => Bounds.Part(.13f, .3f, .74f, .4f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .92f, 1, .08f));
        foreach (var post in new[] { .04f, .9f })
            b.Slab(r.Part(post, 0, .06f, 1), Cedar, 4, 5);
        b.Slab(r.Part(.02f, .02f, .96f, .06f), Cedar, 4, 5);
        b.Slab(r.Part(.08f, .8f, .84f, .08f), CedarLight, 8, 5);
        for (var x = .12f; x < .88f; x += .02f)
            b.Line(r.At(x, .08f), r.At(x, .8f), Rice.Tone(-.05f), 1.5f);
        b.Fill(r.Part(.1f, .72f, .8f, .08f), Indigo, 2);
        b.Slab(r.Part(.08f, .22f, .84f, .05f), Paulownia, 3, 3);
    }
}

/// <summary>A page of the pattern book: a strip of cloth woven in numbered bands, and the loom's shuttle beside it.</summary>
/// <param name="Leftward">For each band, whether its throw goes from right to left.</param>
sealed record PatternPage(Rect Bounds, IReadOnlyList<Colour> Bands, IReadOnlyList<bool> Leftward) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var cloth = Bounds.Part(.24f, .06f, .5f, .88f);
        foreach (var (i, (band, colour)) in cloth.Rows(Bands.Count, 6).Zip(Bands).Index())
        {
            var arrow = Rect.Around(
                new(Bounds.X + Bounds.Width * .86f, band.MidY),
                Bounds.Width * .2f,
                band.Height * .7f
            );
            var (tip, tail) = Leftward[i] ? (arrow.Left, arrow.Right) : (arrow.Right, arrow.Left);
            var head = arrow.Height * .5f * (Leftward[i] ? 1 : -1);
            b.Line(new(tail, arrow.MidY), new(tip, arrow.MidY), Charcoal, arrow.Height * .16f);
            b.Polygon(Charcoal, new(tip, arrow.MidY), new(tip + head, arrow.Top), new(tip + head, arrow.Bottom));
            b.Fill(band, colour, 3, .15f);
            for (var x = band.Left + 6; x < band.Right; x += 12)
                b.Line(new(x, band.Top), new(x, band.Bottom), colour.Tone(-.15f), 1.5f);
            b.Text(
                $"{i + 1}",
                Rect.Around(new(Bounds.X + Bounds.Width * .15f, band.MidY), Bounds.Width * .16f, band.Height * .8f),
                Charcoal
            );
        }
    }
}

/// <summary>Rain falling aslant across a place, in fine pale streaks.</summary>
sealed record RainStreaks(Rect Bounds, int Seed = 7) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var chance = new Chance(Seed);
        var pale = Rice.Faded(.32f);
        for (var drop = 0; drop < 260; drop++)
        {
            var at = chance.In(Bounds);
            var length = 26 + chance.Next() * 30;
            b.Line(at, at + new Vector2(-length * .28f, length), pale, 1.6f);
        }
    }
}

/// <summary>A puddle on the gravel, with a little of the grey sky in it.</summary>
sealed record Puddle(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Oval(Bounds, WetStone.Tone(.1f), .05f);
        b.Oval(Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .16f), PuddleSky, .02f);
        b.Gleam(
            $"M{Bounds.X + Bounds.Width * .25f} {Bounds.MidY} Q{Bounds.MidX} {Bounds.Y + Bounds.Height * .3f} {Bounds.Right - Bounds.Width * .3f} {Bounds.MidY}",
            2
        );
    }
}
