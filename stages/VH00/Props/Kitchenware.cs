using static Escape.Stages.VH00.Farmhouse;

namespace Escape.Stages.VH00;

/// <summary>Chopped pieces heaped in a little dish: rounds of carrot or segments of orange.</summary>
sealed record ChoppedDish(Colour Piece, Colour Core, bool Segments) : Prop(new Rect(0, 0, 100, 70))
{
    /// <summary>The pieces alone, tipped out into a jug or a pan.</summary>
    public bool Bare { get; init; }

    public override void Draw(Brush b)
    {
        if (!Bare)
        {
            b.Mould("M6 34 H94 Q90 66 50 66 Q10 66 6 34Z", Cream, 3);
            b.Fill(new(10, 34, 80, 5), Sky.Tone(-.1f), 2);
        }
        foreach (
            var (x, y) in new[]
            {
                (24f, 28f),
                (42f, 22f),
                (60f, 26f),
                (76f, 30f),
                (34f, 34f),
                (52f, 33f),
                (68f, 36f),
                (50f, 15f),
            }
        )
        {
            if (Segments)
            {
                b.Shape($"M{x - 10} {y + 4} Q{x} {y - 12} {x + 10} {y + 4}Z", Piece, .3f);
                b.Stroke($"M{x - 8} {y + 3} Q{x} {y - 8} {x + 8} {y + 3}", Core, 1.2f);
            }
            else
            {
                b.Oval(Rect.Around(new(x, y), 18, 12), Piece, .3f);
                b.Oval(Rect.Around(new(x, y), 7, 4.5f), Core, 0);
            }
        }
    }
}

/// <summary>A deep mixing bowl of blue glaze, seen from the side, with what is in it.</summary>
sealed record MixingBowl(Colour? Milk = null) : Prop(new Rect(0, 0, 130, 80))
{
    public override void Draw(Brush b)
    {
        b.Mould("M4 14 H126 Q124 74 65 78 Q6 74 4 14Z", Sky.Tone(-.15f), 3);
        b.Oval(new(4, 4, 122, 20), Sky.Tone(-.4f), -.3f);
        if (Milk is { } milk)
            b.Oval(new(10, 8, 110, 14), milk, .05f);
        b.Fill(new(14, 36, 102, 6), Cream.Faded(.7f), 0);
        b.Gleam("M18 26 Q22 52 40 64", 2.5f);
    }
}

/// <summary>A copper preserving pan on the stove, with what simmers in it.</summary>
sealed record CookPot(Rect Bounds) : Prop(Bounds)
{
    public Colour? Filling { get; init; }

    /// <summary>Segments of chopped orange lying in the pan.</summary>
    public bool Orange { get; init; }
    public bool Steaming { get; init; }

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        var body = Bounds.Part(.08f, .36f, .84f, .64f);
        b.Tubing($"M{body.Left} {body.Top + unit * 8} H{Bounds.Left - unit * 6}", Walnut, unit * 6);
        b.Tubing($"M{body.Right} {body.Top + unit * 8} H{Bounds.Right + unit * 6}", Walnut, unit * 6);
        b.Slab(body, Copper, unit * 10, unit * 3);
        // The pan is seen from a little above, so that what is in it shows.
        b.Oval(body.Part(0, -.3f, 1, .6f), Copper.Tone(-.2f), .2f);
        var surface = body.Part(.06f, -.25f, .88f, .5f);
        b.Oval(surface, Filling ?? Copper.Tone(-.45f), -.2f);
        if (Orange)
            foreach (var (i, spot) in surface.Part(.12f, .12f, .76f, .7f).Grid(4, 2).Index())
            {
                var at = spot.Move(i / 4 % 2 * spot.Width / 2 - spot.Width / 4, 0);
                b.Shape(
                    $"M{at.Left} {at.Bottom} Q{at.MidX} {at.Top - at.Height * .4f} {at.Right} {at.Bottom}Z",
                    Marmalade,
                    .3f
                );
                b.Stroke(
                    $"M{at.Left + at.Width * .15f} {at.Bottom - at.Height * .1f} Q{at.MidX} {at.Top} {at.Right - at.Width * .15f} {at.Bottom - at.Height * .1f}",
                    0xf8c27a,
                    at.Width * .05f
                );
            }
        b.Gleam(
            $"M{body.Left + unit * 8} {body.Top + unit * 14} Q{body.Left + unit * 6} {body.MidY} {body.Left + unit * 12} {body.Bottom - unit * 12}",
            unit * 2
        );
        if (Steaming)
            b.Draw(new SteamWisps().At(Rect.Around(Bounds.At(.5f, .02f), unit * 70, unit * 60)));
    }
}

/// <summary>Five bays in a magnetic strip, each marked by its count of dots: the numeric panel of the refrigerator.</summary>
sealed record DotStrip(Rect Bounds) : Prop(Bounds)
{
    public Rect[] Bays => Bounds.Inset(Bounds.Height * .06f).Columns(5, Bounds.Height * .06f);

    public static Rect Pips(Rect bay) => Rect.Around(bay.Centre, Math.Min(bay.Width, bay.Height) * .84f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Ink.Tone(.15f), Bounds.Height * .12f, 2);
        foreach (var (i, bay) in Bays.Index())
        {
            b.Slab(bay, Cream.Tone(-.05f), bay.Width * .1f, -.8f);
            // Pips as on a die, as the canister's lid counts them, large enough to be counted from the room.
            b.Draw(new Numeral(i + 1, NumeralStyle.Dice, Ink).At(Pips(bay)));
        }
    }
}

/// <summary>A rounded enamel tile with a picture, to stand on a ledge or cling to a refrigerator.</summary>
sealed record Tile(Prop Picture, Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new Rect(8, 10, 86, 86), 4, .3f, 18);
        b.Slab(new(6, 6, 88, 88), Colour, 18, 4);
        b.Draw(Picture.At(new Rect(18, 16, 64, 64)));
    }
}

/// <summary>The pig's order, pinned on a stand: four dishes, each with a box to tick when it has come.</summary>
sealed record OrderSlip(Rect Bounds, Prop[] Dishes) : Prop(Bounds)
{
    /// <summary>How many dishes have come, each ticked off.</summary>
    public int Served { get; init; }

    Rect[] Rows => Bounds.Part(.1f, .16f, .8f, .8f).Rows(Dishes.Length, Bounds.Width * .03f);

    /// <summary>The box beside a dish.</summary>
    public Rect Box(int dish) => Rect.Around(Rows[dish].At(.78f, .5f), Rows[dish].Height * .5f);

    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 3, .3f, unit * 2);
        b.Fill(Bounds, Milk, unit * 2, .2f);
        b.Fill(Bounds.Part(0, 0, 1, .12f), Tomato, unit * 2, .2f);
        b.Draw(new Pig { Mood = AnimalMood.Happy }.At(Rect.Around(Bounds.At(.5f, .06f), unit * 16)));
        foreach (var (i, row) in Rows.Index())
        {
            b.Draw(Dishes[i].At(row.Part(0, 0, .5f, 1).Square()));
            b.Rim(Box(i), Ink, unit * 1.4f, unit);
            if (i < Served)
                b.Draw(new Tick(Box(i)));
        }
    }
}

/// <summary>A green tick in a box.</summary>
sealed record Tick(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        b.Stroke(
            $"M{Bounds.Left + Bounds.Width * .15f} {Bounds.MidY} L{Bounds.MidX} {Bounds.Bottom - Bounds.Height * .15f} L{Bounds.Right + Bounds.Width * .2f} {Bounds.Top - Bounds.Height * .2f}",
            Leaf,
            Bounds.Width * .18f
        );
}

/// <summary>A painted plate hung on the wall: a hen among flowers.</summary>
sealed record WallPlate(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds.Width / 2;
        var c = Bounds.Centre;
        // The wire hanger: a nail above, and two arms that clip over the rim.
        var nail = c - new Vector2(0, r * 1.22f);
        foreach (var side in new[] { -1f, 1f })
            b.Line(nail, c + new Vector2(side * r * .62f, -r * .8f), Walnut.Tone(-.3f), r * .035f);
        b.Disc(nail, r * .07f, Copper.Tone(-.2f), .4f);
        b.Shadow(Bounds.Move(r * .05f, r * .08f), r * .08f, .3f, r);
        b.Disc(c, r, Milk, .3f);
        // The broad rim and the sunken well of a plate.
        b.Ring(c, r * .94f, Sky, r * .05f);
        b.Disc(c, r * .66f, Milk.Tone(-.05f), -.3f);
        b.Ring(c, r * .66f, Sky.Tone(-.25f), r * .025f);
        // A painted garland of leaves all round the rim, with no gaps that could read as the marks of a dial.
        for (var i = 0; i < 20; i++)
        {
            var angle = 360f * i / 20;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 20);
            var at = c + new Vector2(sin, -cos) * r * .8f;
            using (b.Turn(angle + 40, at))
                b.Oval(Rect.Around(at, r * .17f, r * .08f), Leaf, .2f);
        }
        foreach (var i in Enumerable.Range(0, 20).Where(i => i % 2 == 1))
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + .5f) / 20);
            b.Disc(c + new Vector2(sin, -cos) * r * .8f, r * .035f, Tomato.Tone(.15f), .1f);
        }
        b.Draw(new Chicken { Colour = Chicken.Brown }.At(Bounds.Scale(.56f)));
        for (var clip = -1f; clip <= 1; clip += 2)
            b.Fill(
                Rect.Around(c + new Vector2(clip * r * .62f, -r * .8f), r * .1f, r * .12f),
                Walnut.Tone(-.3f),
                r * .03f
            );
    }
}

/// <summary>
/// The clock drawn under the tea canister's lid: a short, broad hour hand in red, as the toaster's own short hand is, and a long, thin minute hand in ink,
/// so that the two cannot be taken for each other.
/// </summary>
sealed record LidClock(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds.Square());
        b.Disc(new(50), 48, Palette.Paper);
        b.Ring(new(50), 48, Ink, 3);
        // Twelve is marked by a double bar, so that the lid, laid aside at any turn, still shows which way is up.
        for (var side = -1; side <= 1; side += 2)
            b.Line(new(50 + side * 2.2f, 7), new(50 + side * 2.2f, 16), Ink, 2.4f);
        for (var step = 1; step < 12; step++)
            using (b.Turn(30f * step, new(50)))
                b.Line(new(50, 7), new(50, step % 3 == 0 ? 15 : 11), Ink, step % 3 == 0 ? 3.4f : 2.2f);
        // The hour hand is a plain lance, pointed at its tip and blunt at its short tail, so that only one end points.
        using (b.Turn(30f * NumberAt(0), new(50)))
        {
            const string HourHand = "M50 22 L56 44 L54.5 57 Q50 60 45.5 57 L44 44Z";
            b.Shape(HourHand, Tomato, .3f);
            b.Stroke(HourHand, Tomato.Tone(-.45f), 1.2f);
        }
        using (b.Turn(30f * NumberAt(1), new(50)))
        {
            b.Line(new(50, 55), new(50, 12), Ink, 2.2f);
            b.Shape("M50 6 L53 14 L47 14Z", Ink, 0);
        }
        b.Disc(new(50), 5, Ink);
        b.Disc(new(50), 2, Tomato);
    }
}

/// <summary>A recipe card: the shelf's tray of nine, as it is to be laid, under a cube of sugar.</summary>
sealed record RecipeCard(Rect Bounds, Prop Plan, Prop Motif) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var unit = Bounds.Width / 100;
        b.Shadow(Bounds.Move(unit * 2, unit * 3), unit * 3, .3f, unit * 2);
        b.Fill(Bounds, Butter.Tone(.4f), unit * 2, .2f);
        foreach (var line in Bounds.Part(.06f, .1f, .88f, .86f).Rows(9))
            b.Fill(line.Part(0, .96f, 1, .04f), Sky.Faded(.5f), 0);
        b.Fill(Bounds.Part(.06f, 0, .005f, 1), Tomato.Faded(.6f), 0);
        b.Draw(Motif.At(Rect.Around(Bounds.At(.5f, .13f), unit * 18)));
        b.Draw(Plan);
    }
}

/// <summary>
/// The bare recess in the refrigerator's door where the number panel clips in: five bays marked out in dashes, each with
/// the pips of the tile that belongs there pressed faintly into it, so that an empty door says what it is missing.
/// </summary>
sealed record PanelSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var surface = Cream.Tone(-.12f);
        b.Niche(Bounds, .03f, surface);
        var marks = Cream.Tone(.05f).Faded(.8f);
        foreach (var (i, bay) in new DotStrip(Bounds).Bays.Index())
        {
            b.Stitches(bay.Inset(bay.Width * .04f), marks, bay.Width * .05f, bay.Width * .1f, bay.Width * .09f);
            using (b.Faded(.6f))
                b.Draw(new Numeral(i + 1, NumeralStyle.Dice, marks).At(DotStrip.Pips(bay)));
        }
    }
}

/// <summary>
/// The outline of what belongs in a place and is not there yet, printed in its own colour on the surface that waits
/// for it.
/// </summary>
sealed record Awaiting(Prop Thing, Colour Surface, Colour Print) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b)
    {
        var rim = Math.Max(2, Bounds.ShortSide * .045f);
        using (b.Silhouette(Print))
            foreach (var (x, y) in new[] { (-rim, 0f), (rim, 0f), (0f, -rim), (0f, rim) })
                Thing.At(Bounds.Move(x, y)).Draw(b);
        // Only the outline: a hint of the thing itself inside it reads as the thing already there.
        using (b.Silhouette(Surface))
            Thing.Draw(b);
    }
}

/// <summary>
/// The bottle filled with orange jam: thick preserve flecked with peel, a paper label bearing an orange, and a gingham
/// cloth tied over its mouth, as a jar of jam is put up in a farmhouse.
/// </summary>
sealed record JamBottle(Colour Glass, Colour Jam) : Prop(new Rect(0, 0, 56, 160))
{
    public override void Draw(Brush b)
    {
        b.Draw(
            new Bottle(Glass)
            {
                Liquid = Jam,
                Level = .85f,
                Open = true,
            }
        );
        foreach (var (x, y) in new[] { (12f, 74f), (30f, 70f), (44f, 78f), (10f, 144f), (26f, 150f), (42f, 142f) })
            b.Fill(new(x, y, 6, 3), Jam.Tone(-.35f), 1.5f, 0);
        b.Slab(new(8, 86, 40, 50), Palette.Paper, 4, 1);
        b.Rim(new(10, 88, 36, 46), Tomato, 1.2f, 2);
        b.Draw(new Figure("tangerine").At(new Rect(14, 94, 28, 28)));
        b.Fill(new(14, 124, 28, 4), Tomato.Faded(.7f), 1, 0);
        TeaTowel.Cloth(b, 3.2f, new(8, 2), new(48, 2), new(53, 30), new(40, 25), new(28, 31), new(16, 25), new(3, 30));
        b.Line(new(14, 20), new(42, 20), Walnut, 2);
        b.Line(new(42, 20), new(47, 27), Walnut, 1.5f);
    }
}
