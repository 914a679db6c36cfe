using static Escape.Stages.QM.Manor;

namespace Escape.Stages.QM;

/// <summary>A staircase's handrail on turned balusters, rising to the right; one baluster is held by a nail until the nail is out, and is gone once taken.</summary>
sealed record Balustrade(Rect Bounds, float Rise) : Prop(Bounds)
{
    public const int Count = 7;

    /// <summary>Which of the balusters is the loose one.</summary>
    public const int Loose = 2;

    public bool Nailed { get; init; } = true;
    public bool Taken { get; init; }

    public Rect Baluster(int i)
    {
        var x = Bounds.Left + Bounds.Width * (i + .6f) / (Count + .4f);
        var top = RailY(x) + 16;
        var bottom = StepY(x);
        return Rect.Edges(x - 18, top, x + 18, bottom);
    }

    public Rect NailPlace => Rect.Around(new(Baluster(Loose).MidX, Baluster(Loose).Top + 14), 40);

    public float RailY(float x) => Bounds.Top + Rise - Rise * (x - Bounds.Left) / Bounds.Width;

    public float StepY(float x) => Bounds.Bottom - Rise * (x - Bounds.Left) / Bounds.Width;

    public override void Draw(Brush b)
    {
        for (var i = 0; i < Count; i++)
        {
            if (i == Loose && Taken)
                continue;
            var place = Baluster(i);
            b.Draw(new Baluster().At(place, i == Loose && !Nailed ? 4 : 0));
        }
        b.Tubing(
            FormattableString.Invariant($"M{Bounds.Left} {RailY(Bounds.Left)} L{Bounds.Right} {RailY(Bounds.Right)}"),
            Walnut.Tone(.1f),
            26
        );
        b.Slab(Rect.Edges(Bounds.Left - 14, RailY(Bounds.Left) - 30, Bounds.Left + 30, Bounds.Bottom), Walnut, 6, 4);
        b.Disc(new(Bounds.Left + 8, RailY(Bounds.Left) - 36), 20, Gilt);
        if (Nailed)
            DrawNail(b, NailPlace.Centre);
        else if (!Taken)
            b.Disc(NailPlace.Centre, 5, Walnut.Tone(-.6f));
    }

    /// <summary>
    /// A nail driven in aslant and left standing proud: split wood round the hole, a little of the iron shank, and a
    /// flat head across its end, so that it reads as a nail to be pulled and not as a turned knob of the rail.
    /// </summary>
    static void DrawNail(Brush b, Vector2 hole)
    {
        // The split runs down the baluster's grain from the hole.
        var crack = Walnut.Tone(-.75f);
        b.Line(hole, hole + new Vector2(3, 22), crack, 3);
        b.Line(hole + new Vector2(3, 22), hole + new Vector2(-2, 40), crack, 2);
        b.Disc(hole, 7, crack);
        var head = hole + new Vector2(22, -6);
        b.Line(hole + new Vector2(2, 6), head + new Vector2(4, 8), Walnut.Tone(-.7f).Faded(.5f), 7);
        b.Line(hole, head, Iron.Tone(.15f), 6);
        b.Line(hole + new Vector2(0, -2), head + new Vector2(0, -2), Iron.Tone(.6f), 2);
        b.Oval(Rect.Around(head, 11, 30), Iron.Tone(.3f));
        b.Oval(Rect.Around(head + new Vector2(-1, -3), 4, 16), Iron.Tone(.8f));
    }
}

/// <summary>A shield over a doorway with a slot for a sword, the door's catch: a sword in the slot holds the door open.</summary>
sealed record DoorShield(Rect Bounds) : Prop(Bounds)
{
    public Prop? Holding { get; init; }

    public Rect Slot => Rect.Around(Bounds.Centre, Bounds.Width * .16f, Bounds.Height * .9f);

    public override void Draw(Brush b)
    {
        using (b.Within(Bounds))
        {
            b.Mould("M6 6 L94 6 L90 58 Q50 96 50 96 Q50 96 10 58Z", Claret, 6);
            b.Mould("M14 14 L86 14 L82 54 Q50 84 50 84 Q50 84 18 54Z", Claret.Tone(.15f), 3);
            b.Stroke("M6 6 L94 6 L90 58 Q50 96 50 96 Q50 96 10 58Z", Gilt, 3);
            b.Fill(new(44, 10, 12, 74), Walnut.Tone(-.5f), 4);
        }
        if (Holding is { } sword)
            b.Draw(
                sword.At(
                    Rect.Around(
                        Slot.Centre - new Vector2(0, Bounds.Height * .3f),
                        Bounds.Width * .5f,
                        Bounds.Height * 1.9f
                    )
                )
            );
    }
}

/// <summary>A three-tier tea stand with two plates on each tier, the sweets counted out on them.</summary>
sealed record TeaStand(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The six plates, tier by tier from the top, left then right.</summary>
    public Rect Plate(int i)
    {
        var tier = i / 2;
        var width = Bounds.Width * (.56f + .22f * tier) / 2;
        var y = Bounds.Top + Bounds.Height * (.24f + .3f * tier);
        return new(i % 2 == 0 ? Bounds.MidX - width : Bounds.MidX, y - width * .4f, width, width * .4f);
    }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.2f, .95f, .6f, .05f));
        b.Line(new(Bounds.MidX, Bounds.Top + 10), new(Bounds.MidX, Bounds.Bottom - 6), Gilt, 10);
        b.Disc(new(Bounds.MidX, Bounds.Top + 12), 14, Gilt);
        b.Oval(Rect.Around(new(Bounds.MidX, Bounds.Bottom - 8), Bounds.Width * .36f, 22), Gilt, .3f);
        Colour[] colours = [0xe89ab0, 0xb9d88a, 0xf3d27a];
        for (var tier = 0; tier < 3; tier++)
        {
            for (var side = 0; side < 2; side++)
            {
                var place = Plate(tier * 2 + side);
                // Each tier holds two plates, one either side of the stem, with a gap between them.
                var plate = Rect.Edges(place.Left + 4, place.Bottom - 12, place.Right - 4, place.Bottom + 12)
                    .Move(side == 0 ? -8 : 8, 0);
                b.Oval(plate, Porcelain, .3f);
                b.Rim(plate.Inset(6, 4), Gilt.Faded(.7f), 3, plate.Height / 2);
                var count = QM_Answers.Sweets[tier * 2 + side];
                var sweet = place.Width / 3.3f;
                for (var n = 0; n < count; n++)
                {
                    // A second row sits on top of the first, clear of it, so that every sweet can be counted.
                    var (row, column) = (n / 3, n % 3);
                    var at = new Vector2(
                        place.Left + (side == 0 ? -8 : 8) + sweet * (.62f + column * 1.04f) + row * sweet * .5f,
                        place.Bottom - sweet * (.2f + row * .74f)
                    );
                    b.Draw(new Macaron(colours[tier]).At(Rect.Around(at, sweet, sweet * .7f)));
                }
            }
        }
    }
}

/// <summary>Iron bars before a fireplace's opening, slid aside once the handle is wound.</summary>
sealed record FireBars(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds with { Height = 18 }, Iron, 4, 3);
        b.Slab(Bounds with { Y = Bounds.Bottom - 18, Height = 18 }, Iron, 4, 3);
        foreach (var bar in Bounds.Inset(10, 0).Columns(7))
            b.Gradient(
                Rect.Around(bar.Centre, 14, Bounds.Height),
                [Iron.Tone(.4f), Iron, Iron.Tone(-.3f)],
                across: true,
                round: 6
            );
    }
}

/// <summary>The socket in a fireplace's side into which a handle fits.</summary>
sealed record HandleSocket(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Disc(Bounds.Centre, Bounds.Width * .5f, Gilt.Tone(-.2f));
        b.Disc(Bounds.Centre, Bounds.Width * .32f, Iron.Tone(-.4f));
        b.Fill(Rect.Around(Bounds.Centre, Bounds.Width * .3f, Bounds.Width * .12f), Iron.Tone(-.7f));
    }
}

/// <summary>A stone fountain with a round basin: dry, or running with water.</summary>
sealed record Fountain(Rect Bounds) : Prop(Bounds)
{
    public bool Running { get; init; }
    public Prop[] Contents { get; init; } = [];

    public Rect Basin => Bounds.Part(0, .55f, 1, .3f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds.Part(.3f, .8f, .4f, .2f), Sandstone.Tone(-.1f), 10, 4);
        b.Oval(Basin.Part(0, .2f, 1, .8f), Sandstone.Tone(-.15f), .3f);
        b.Oval(Basin.Part(.04f, 0, .92f, .6f), Running ? Water : Sandstone.Tone(-.4f), .2f);
        b.Draw(Contents);
        b.Slab(Bounds.Part(.44f, .2f, .12f, .42f), Sandstone, 8, 4);
        b.Oval(Bounds.Part(.28f, .16f, .44f, .1f), Sandstone.Tone(.05f), .3f);
        b.Disc(new(Bounds.MidX, Bounds.Top + Bounds.Height * .12f), Bounds.Width * .05f, Sandstone);
        if (Running)
        {
            foreach (var side in (float[])[-1, 1])
                b.Stroke(
                    FormattableString.Invariant(
                        $"M{Bounds.MidX} {Bounds.Top + Bounds.Height * .1f} Q{Bounds.MidX + side * Bounds.Width * .3f} {Bounds.Top} {Bounds.MidX + side * Bounds.Width * .36f} {Basin.Top + 20}"
                    ),
                    Water.Faded(.85f),
                    8
                );
        }
    }
}

/// <summary>
/// The yard's fountain as the fireplace painting shows it: the evening sky, the clipped hedge and the lawn of the garden
/// behind, and the fountain playing, a jet rising from its top and falling into the basin.
/// </summary>
sealed record FountainScene() : Prop(new Rect(0, 0, 300, 300))
{
    public override void Draw(Brush b)
    {
        b.Gradient(new(0, 0, 300, 170), [0xf3c68a, 0xf8e2b4]);
        b.Disc(new(238, 62), 24, SunGold);
        for (var x = -20; x < 320; x += 44)
            b.Oval(new(x, 112, 60, 70), Hedge.Tone(-.1f));
        b.Fill(new(0, 150, 300, 150), Hedge.Tone(.25f), 0, 0);
        b.Polygon(Sandstone, new(120, 300), new(180, 300), new(160, 230), new(140, 230));
        var fountain = new Fountain(new(55, 70, 190, 215)) { Running = true };
        b.Draw(fountain);
        var top = new Vector2(150, 70 + 215 * .1f);
        b.Line(top, top - new Vector2(0, 44), Water.Tone(.25f), 9);
        foreach (var side in (float[])[-1, 1])
            b.Stroke(
                FormattableString.Invariant(
                    $"M150 {top.Y - 44} Q{150 + side * 60} {top.Y - 60} {150 + side * 78} {fountain.Basin.Top + 6}"
                ),
                Water.Tone(.25f),
                7
            );
        foreach (var (dx, dy) in ((float, float)[])[(-80, 8), (80, 8), (-40, -50), (40, -50), (0, -64)])
            b.Disc(new(150 + dx, fountain.Basin.Top + dy), 4, Water.Tone(.3f));
    }
}

/// <summary>A square of the yard's pipework: an elbow joining two of its sides, at rest joining the top and the right.</summary>
sealed record PipeBend() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(4, 4, 92, 92), Sandstone.Tone(-.2f), 8, -2);
        b.Tubing("M50 0 L50 36 Q50 50 64 50 L100 50", Copper, 24);
        b.Disc(new(50, 50), 14, Copper.Tone(-.15f));
    }
}

/// <summary>The way in or out of the yard's pipework: a tap on the left, the fountain's inlet on the right.</summary>
sealed record PipeEnd(bool Tap) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Tubing(Tap ? "M0 50 L100 50" : "M0 50 L70 50", Copper, 24);
        if (Tap)
        {
            b.Slab(new(30, 18, 40, 18), Gilt, 6, 3);
            b.Line(new(50, 36), new(50, 48), Gilt, 8);
        }
        else
            b.Disc(new(76, 50), 22, Sandstone.Tone(-.1f));
    }
}

/// <summary>A map of the grounds with a compass rose, and a name written at each of its four sides.</summary>
sealed record GroundsMap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, 0xeedfb8, 10);
        b.Rim(Bounds.Inset(14), Walnut.Faded(.6f), 4, 6);
        var field = Bounds.Inset(Bounds.Width * .2f);
        b.Fill(field, 0xcfe0a8, 30);
        b.Oval(Rect.Around(field.At(.35f, .6f), field.Width * .3f, field.Height * .2f), Water.Faded(.8f));
        b.Fill(Rect.Around(field.At(.62f, .38f), field.Width * .22f, field.Height * .18f), Claret.Faded(.75f), 6);
        var rose = Rect.Around(field.At(.78f, .78f), field.Width * .3f);
        b.Draw(Symbols.Up(Walnut).Look.At(rose.Part(.3f, 0, .4f, .5f)));
        b.Text("N", rose.At(.5f, -.12f), rose.Height * .26f, Walnut);
        var size = Bounds.Width * .07f;
        var names = QM_Answers.MapNames;
        b.Text(names[0], new(Bounds.MidX, Bounds.Top + Bounds.Height * .1f), size, 0x3a3036);
        b.Text(names[2], new(Bounds.MidX, Bounds.Bottom - Bounds.Height * .1f), size, 0x3a3036);
        using (b.Turn(90, new(Bounds.Right - Bounds.Width * .1f, Bounds.MidY)))
            b.Text(names[1], new(Bounds.Right - Bounds.Width * .1f, Bounds.MidY), size, 0x3a3036);
        using (b.Turn(-90, new(Bounds.Left + Bounds.Width * .1f, Bounds.MidY)))
            b.Text(names[3], new(Bounds.Left + Bounds.Width * .1f, Bounds.MidY), size, 0x3a3036);
    }
}

/// <summary>A slice of the picture that the case's five plates make together, on a porcelain plate.</summary>
sealed record PlateSlice(int Index) : Prop(new Rect(0, 0, 100, 150))
{
    public const int Count = 5;

    public override void Draw(Brush b)
    {
        b.Slab(new(2, 2, 96, 146), Porcelain, 10, 3);
        b.Rim(new(8, 8, 84, 134), Gilt, 3, 8);
        // The whole picture is five plates wide; this plate shows its own fifth.
        using var clip = b.Clip(new Rect(0, 0, 100, 150));
        using var shift = b.Transform(Matrix3x2.CreateTranslation(-100 * Index, 0));
        var width = 100f * Count;
        using var upsideDown = b.Turn(180, new(width / 2, 75));
        // A little garden runs along under the figures, so the picture has an up of its own: sky and sun above,
        // the lawn with its fir trees below. Standing in the case it is upside down.
        b.Fill(new(0, 0, width, 40), Water.Tone(.35f));
        b.Disc(new(width / 2, 22), 14, SunGold);
        b.Fill(new(0, 128, width, 22), Manor.Lawn);
        foreach (var x in (float[])[50, width - 50])
        {
            b.Fill(new(x - 4, 112, 8, 18), Walnut);
            b.Polygon(Hedge, new(x, 44), new(x + 24, 116), new(x - 24, 116));
        }
        foreach (var (i, digit) in QM_Answers.CaseNumber.Index())
        {
            // Each figure is cut in two by the edge between two plates, so that only the right order shows it whole.
            var x = 100f * (i + 1);
            b.Text($"{digit}", new(x, 68), 112, Teal);
            b.Line(new(x - 30, 122), new(x + 30, 122), Teal, 9);
        }
    }
}

/// <summary>A flight of stairs seen from the side, climbing from the left to a landing on the right, panelled underneath.</summary>
sealed record SideFlight(Rect Bounds, float Rise) : Prop(Bounds)
{
    public const int Steps = 10;

    public Colour Runner { get; init; } = Claret;

    public override void Draw(Brush b)
    {
        var (run, riser) = (Bounds.Width / Steps, Rise / Steps);
        b.Facet(
            Walnut.Tone(-.15f),
            new(Bounds.Left, Bounds.Bottom),
            new(Bounds.Right, Bounds.Bottom - Rise),
            new(Bounds.Right, Bounds.Bottom)
        );
        b.Grain(
            new(Bounds.Left + Bounds.Width * .4f, Bounds.Bottom - Rise * .5f, Bounds.Width * .6f, Rise * .5f),
            Walnut.Tone(-.3f)
        );
        for (var i = 0; i < Steps; i++)
        {
            var tread = new Rect(Bounds.Left + run * i, Bounds.Bottom - riser * (i + 1), run + 4, riser);
            b.Fill(tread, Walnut.Tone(-.05f), 0, .1f);
            b.Fill(tread with { Height = riser * .3f }, Runner, 2, .2f);
            b.Fill(tread with { Y = tread.Y - 6, Height = 10 }, Walnut.Tone(.25f), 3, .2f);
        }
        b.Tubing(
            FormattableString.Invariant(
                $"M{Bounds.Left} {Bounds.Bottom + 6} L{Bounds.Right} {Bounds.Bottom - Rise + 6}"
            ),
            Walnut.Tone(-.3f),
            22
        );
    }
}
