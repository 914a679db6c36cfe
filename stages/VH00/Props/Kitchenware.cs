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
        b.Shadow(Bounds.Move(r * .05f, r * .08f), r * .08f, .3f, r);
        b.Disc(Bounds.Centre, r, Milk, .3f);
        b.Ring(Bounds.Centre, r * .86f, Sky.Tone(-.2f), r * .06f);
        b.Ring(Bounds.Centre, r * .94f, Sky, r * .03f);
        foreach (var i in Enumerable.Range(0, 8))
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8);
            b.Disc(Bounds.Centre + new Vector2(sin, cos) * r * .72f, r * .06f, i % 2 == 0 ? Tomato : Mustard, .2f);
        }
        b.Draw(new Chicken { Colour = Chicken.Brown }.At(Bounds.Scale(.5f)));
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
