using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A standing paper lantern in a cedar frame. Lit, the candle inside shows the digits brushed on its paper.</summary>
sealed record Andon(Rect Bounds, string Digits, bool Lit = false) : Prop(Bounds)
{
    public Rect Paper => Bounds.Part(.1f, .12f, .8f, .66f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r);
        foreach (var x in new[] { r.Left, r.Right - r.Width * .08f })
            b.Slab(new(x, r.Top, r.Width * .08f, r.Height), Cedar, 3, 3);
        b.Slab(r.Part(0, .04f, 1, .08f), Cedar, 3, 3);
        b.Slab(r.Part(0, .78f, 1, .07f), Cedar, 3, 3);
        if (Lit)
        {
            b.Haze(Paper.Grow(40), Saffron.Faded(.4f), 50);
            b.Gradient(Paper, [0xfff1c4, 0xf6d48a]);
            b.Text(Digits, Paper.Inset(Paper.Width * .14f, Paper.Height * .22f), Charcoal);
        }
        else
        {
            b.Fill(Paper, Rice.Tone(-.06f), 0, .1f);
            b.Line(new(Paper.Left, Paper.MidY), new(Paper.Right, Paper.MidY), Rice.Tone(-.15f), 1.5f);
        }
        b.Rim(Paper, Cedar, 3);
        b.Line(new(Paper.MidX, Paper.Top), new(Paper.MidX, Paper.Bottom), Cedar.Faded(.5f), 2);
    }
}

/// <summary>A kimono hung by its sleeves on a lacquered rack, with its sash tied across.</summary>
/// <param name="Pattern">The pattern of its cloth.</param>
sealed record KimonoOnRack(Rect Bounds, Colour Cloth, Komon.Patterns Pattern, Colour Sash) : Prop(Bounds)
{
    /// <summary>The end of the left sleeve, where a thing may be tucked.</summary>
    public Rect Sleeve => Bounds.Part(.02f, .2f, .26f, .36f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(.02f, .9f, .96f, .1f));
        b.Slab(r.Part(0, .06f, 1, .04f), Lacquer, 4, 3);
        foreach (var x in new[] { .06f, .9f })
            b.Slab(r.Part(x, .06f, .04f, .94f), Lacquer, 3, 3);
        var body =
            $"M{r.X + r.Width * .02f} {r.Y + r.Height * .11f} H{r.Right - r.Width * .02f} V{r.Y + r.Height * .52f} H{r.X + r.Width * .74f} L{r.X + r.Width * .76f} {r.Bottom - r.Height * .06f} H{r.X + r.Width * .24f} L{r.X + r.Width * .26f} {r.Y + r.Height * .52f} H{r.X + r.Width * .02f}Z";
        b.Mould(body, Cloth, 3);
        using (b.Clip(body))
            Komon.Fill(b, r, Pattern, Cloth, r.Width / 420);
        b.Facet(
            Rice.Faded(.9f),
            new(r.X + r.Width * .42f, r.Y + r.Height * .11f),
            new(r.X + r.Width * .5f, r.Y + r.Height * .4f),
            new(r.X + r.Width * .46f, r.Y + r.Height * .11f)
        );
        b.Facet(
            Rice.Faded(.9f),
            new(r.X + r.Width * .58f, r.Y + r.Height * .11f),
            new(r.X + r.Width * .5f, r.Y + r.Height * .4f),
            new(r.X + r.Width * .54f, r.Y + r.Height * .11f)
        );
        b.Slab(r.Part(.25f, .44f, .5f, .1f), Sash, 4, 3);
        b.Line(
            new(r.X + r.Width * .5f, r.Y + r.Height * .4f),
            new(r.X + r.Width * .5f, r.Bottom - r.Height * .06f),
            Cloth.Tone(-.25f),
            2
        );
    }
}

/// <summary>The wooden panel behind the hanging scroll, held shut by a large slotted screw; opened, it shows a hollow.</summary>
sealed record ScrewPanel(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    public Rect Hollow => Bounds.Inset(Bounds.Width * .08f, Bounds.Height * .1f);
    public Rect Screw => Rect.Around(Bounds.At(.5f, .86f), Bounds.Width * .16f);

    /// <summary>The seal on the shut lid, of the clue that gives the order of the pieces behind it.</summary>
    public Rect SealPlace => Rect.Around(Bounds.At(.5f, .42f), Bounds.Height * .42f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Paulownia, 6, 3);
        b.Grain(Bounds.Inset(6), Paulownia);
        if (Open)
        {
            b.Niche(Hollow, .08f, Cedar.Tone(-.3f));
            return;
        }
        b.Rim(Hollow, Paulownia.Tone(-.2f), 3, 4);
        b.Draw(new ShopSeal(SealPlace, ShopSeal.Kinds.Sandals));
        b.Disc(Screw.Centre, Screw.Width / 2, Palette.Steel, .3f);
        using (b.Turn(30, Screw.Centre))
            b.Fill(Rect.Around(Screw.Centre, Screw.Width * .7f, Screw.Width * .14f), Iron, 2);
    }
}

/// <summary>A coin set in the slot of a screw, the coin upright and half in the slot.</summary>
sealed record CoinInScrew(Rect Bounds, Prop Coin) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(Coin.At(Bounds.Part(.18f, -.2f, .64f, .64f), 30));
        b.Draw(
            new MotionArcs { Style = MotionArcs.Styles.Turn, Colour = Palette.Red }.At(Bounds.Grow(Bounds.Width * .2f))
        );
    }
}

/// <summary>Double-headed arrows between neighbouring slots, to say that what stands in them trades places.</summary>
sealed record SwapArrows(IReadOnlyList<Rect> Slots) : Prop(Slots.Aggregate((a, c) => a.Union(c)))
{
    public override void Draw(Brush b)
    {
        foreach (var (left, right) in Slots.Zip(Slots.Skip(1)))
        {
            var y = left.Bottom + left.Height * .16f;
            var (from, to) = (left.MidX + left.Width * .12f, right.MidX - right.Width * .12f);
            var head = left.Height * .1f;
            b.Line(new(from, y), new(to, y), Charcoal, head * .35f);
            b.Polygon(
                Charcoal,
                new(from - head * .3f, y),
                new(from + head, y - head * .7f),
                new(from + head, y + head * .7f)
            );
            b.Polygon(
                Charcoal,
                new(to + head * .3f, y),
                new(to - head, y - head * .7f),
                new(to - head, y + head * .7f)
            );
        }
    }
}

/// <summary>A picture of three by three squares, pale where they are empty, with the board's crests where they belong.</summary>
sealed record CrestPlan(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Grid(3, 3, Bounds.Width * .04f).Index())
        {
            b.Fill(cell, Paulownia.Tone(.25f), cell.ShortSide * .1f, .1f);
            b.Rim(cell, Cedar.Faded(.6f), cell.ShortSide * .04f, cell.ShortSide * .1f);
            var crest = Code.Solution[place];
            if (crest != Symbols.Empty)
                b.Draw(crest.Look.At(cell.Scale(.72f)));
        }
    }
}

/// <summary>A picture over each of a lock's keys, as wide as the key, painted on what the lock is set in.</summary>
sealed record KeyMarks(Rect Bounds, IReadOnlyList<Rect> Keys, IReadOnlyList<Prop> Marks) : Prop(Bounds)
{
    /// <summary>Marks in a strip of <paramref name="height"/> just over the keys.</summary>
    public static KeyMarks Over(LockFace face, float height, params Prop[] marks) =>
        new(
            Rect.Edges(
                face.Bounds.Left,
                face.Bounds.Top - height * 1.08f,
                face.Bounds.Right,
                face.Bounds.Top - height * .08f
            ),
            face.Keys,
            marks
        );

    public override void Draw(Brush b)
    {
        foreach (var (key, mark) in Keys.Zip(Marks))
            b.Draw(mark.At(Rect.Edges(key.Left, Bounds.Top, key.Right, Bounds.Bottom).Fit(mark.Bounds.Size)));
    }
}

/// <summary>
/// A round seal of rice paper in a ring of dye, with a small picture brushed on it. A clue and the lock it opens bear
/// the same seal, so that a clue is not taken for another lock's.
/// </summary>
sealed record ShopSeal(Rect Bounds, ShopSeal.Kinds Kind) : Prop(Bounds)
{
    public enum Kinds
    {
        /// <summary>A pair of wooden sandals seen from above, in a persimmon ring.</summary>
        Sandals,

        /// <summary>A hanging scroll with a plan of squares, in an indigo ring.</summary>
        Scroll,
    }

    public override void Draw(Brush b)
    {
        var c = Bounds.Centre;
        var r = Bounds.ShortSide / 2;
        var (ring, ink) = Kind == Kinds.Sandals ? (Persimmon, Cedar) : (Indigo, IndigoDeep);
        b.Shadow(Rect.Around(c + new Vector2(r * .04f, r * .08f), r * 2), r * .1f, .35f, r);
        b.Disc(c, r, ring, .2f);
        b.Disc(c, r * .8f, Rice, .1f);
        if (Kind == Kinds.Sandals)
            DrawSandals(b, c, r, ink);
        else
            DrawScroll(b, c, r, ink);
    }

    static void DrawSandals(Brush b, Vector2 c, float r, Colour ink)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var sole = Rect.Around(c + new Vector2(side * r * .24f, r * .02f), r * .36f, r * 1.0f);
            b.Fill(sole, ink, sole.Width * .42f, .1f);
            // The thong: from the toe between the first toes, out to both sides of the instep.
            var toe = new Vector2(sole.MidX, sole.Top + sole.Height * .2f);
            b.Stroke(
                $"M{sole.Left + sole.Width * .14f} {sole.Top + sole.Height * .5f} L{toe.X} {toe.Y} L{sole.Right - sole.Width * .14f} {sole.Top + sole.Height * .5f}",
                Rice,
                r * .07f
            );
            b.Disc(toe, r * .05f, Persimmon, 0);
        }
    }

    static void DrawScroll(Brush b, Vector2 c, float r, Colour ink)
    {
        var mount = Rect.Around(c + new Vector2(0, r * .04f), r * .66f, r * .96f);
        b.Line(new(c.X, mount.Top - r * .3f), new(mount.Left + r * .06f, mount.Top), ink, r * .04f);
        b.Line(new(c.X, mount.Top - r * .3f), new(mount.Right - r * .06f, mount.Top), ink, r * .04f);
        b.Fill(mount, ink, r * .03f, 0);
        var paper = mount.Inset(mount.Width * .16f, mount.Height * .12f);
        b.Fill(paper, Rice, 0, 0);
        foreach (var cell in paper.Inset(paper.Width * .12f).Grid(3, 3, paper.Width * .1f))
            b.Fill(Rect.Around(cell.Centre, Math.Min(cell.Width, cell.Height) * .8f), ink.Faded(.55f), 0, 0);
        foreach (var y in new[] { mount.Top, mount.Bottom })
            b.Fill(Rect.Around(new(c.X, y), mount.Width * 1.24f, r * .1f), Cedar, r * .05f, 0);
    }
}
