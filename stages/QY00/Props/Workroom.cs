using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>The slatted rack hung over the hearth to dry things in its smoke. Unlit from below, it is only a dark shape.</summary>
sealed record SmokeRack(Rect Bounds, bool Lit = false) : Prop(Bounds)
{
    public Rect Top => Bounds.Part(.1f, .3f, .8f, .4f);

    public override void Draw(Brush b)
    {
        var shade = Lit ? Cedar : Cedar.Tone(-.45f);
        // Hung from the rafters on two ropes, which run up out of the picture.
        foreach (var x in new[] { .12f, .86f })
        {
            var (top, bottom) = (new Vector2(Bounds.At(x, 0).X, 0), Bounds.At(x, .4f));
            b.Line(top, bottom, Paulownia.Tone(-.25f), 6);
            b.Line(top + new Vector2(-1.5f, 0), bottom + new Vector2(-1.5f, 0), Paulownia.Tone(.05f), 2);
            b.Disc(bottom, 6, Paulownia.Tone(-.3f));
        }
        b.Slab(Bounds.Part(0, .4f, 1, .3f), shade, 4, 4);
        foreach (var slat in Bounds.Part(.04f, .42f, .92f, .26f).Columns(9, 10))
            b.Fill(slat, shade.Tone(-.1f), 2);
        if (Lit)
            b.Haze(Bounds.Grow(30), Ember.Faded(.25f), 40);
    }
}

/// <summary>What the hearth's ash holds as the fire is made: the tongs, the paper and the blaze.</summary>
sealed record HearthMaking(Rect Inside, bool Tongs, bool Paper, bool Blaze) : Prop(Inside)
{
    public override void Draw(Brush b)
    {
        if (Paper)
            foreach (var (i, crumple) in Inside.Part(.2f, .45f, .6f, .3f).Columns(3, 6).Index())
                b.Plump(crumple.Move(0, i % 2 * 10), Rice.Tone(-.04f * i));
        if (Tongs)
            b.Draw(new FireTongs().At(Inside.Part(.78f, -.5f, .14f, 1.3f), 18));
        if (Blaze)
        {
            b.Glow(Inside.At(.5f, .3f), Inside.Width * 1.4f, Ember.Faded(.35f));
            b.Draw(
                new Flames(
                    Rect.Standing(Inside.MidX, Inside.At(0, .9f).Y, Inside.Width * 1.1f, Inside.Height * 1.6f),
                    FireState.Lit
                )
            );
        }
    }
}

/// <summary>The weight hanging from the hearth's hook, still swinging or at rest.</summary>
sealed record HungWeight(Rect Bounds, Prop Face, bool Swinging) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(new Counterweight(Face).At(Bounds, Swinging ? 8 : 0));
        if (Swinging)
            b.Draw(new MotionArcs { Style = MotionArcs.Styles.Swing }.At(Bounds.Grow(Bounds.Width * .3f)));
    }
}

/// <summary>A cord from the hearth's hook up over the beam and across to the hatch at the top of the stairs.</summary>
sealed record HatchCord(Rect Bounds, Vector2 From, Vector2 Over, Vector2 To) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Twine($"M{From.X} {From.Y} L{Over.X} {Over.Y} L{To.X} {To.Y}", Rush.Tone(-.2f), 4);
        b.Disc(Over, 12, Iron);
    }
}

/// <summary>The sliding panel that shuts the top of the stairs: down, boards across the way up; up, the loft's light beyond.</summary>
sealed record CeilingHatch(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        if (Open)
        {
            b.Glow(Bounds.At(.5f, .4f), Bounds.Width * .6f, Saffron.Faded(.35f));
            b.Slab(Bounds.Part(-.04f, -.1f, 1.08f, .16f), CedarLight, 3, 3);
            return;
        }
        b.Shadow(Bounds.Move(4, 8), 8, .3f, 4);
        b.Slab(Bounds, CedarLight, 3, 3);
        foreach (var board in Bounds.Inset(6).Columns(4, 5))
            b.Fill(board, CedarLight.Tone(-.06f), 2, .15f);
        b.Slab(Bounds.Part(0, .45f, 1, .1f), Cedar, 2, 2);
        b.Ring(Bounds.At(.5f, .78f), Bounds.Width * .06f, KimonoShop.Iron, 4);
    }
}

/// <summary>A spinning wheel: a great wheel of spokes on a low bench, a spindle of thread, and a hub for a crank.</summary>
sealed record SpinningWheel(Rect Bounds, bool HasCrank, bool Spun) : Prop(Bounds)
{
    public Vector2 Hub => Bounds.At(.38f, .42f);
    public float Radius => Bounds.Height * .36f;
    public Rect CrankPlace => Rect.Around(Hub, Radius * 1.3f);
    public Rect Spindle => Bounds.Part(.74f, .5f, .22f, .16f);

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.ContactShadow(r.Part(0, .86f, 1, .14f));
        b.Slab(r.Part(0, .78f, 1, .12f), Cedar, 6, 5);
        foreach (var leg in new[] { .06f, .88f })
            b.Slab(r.Part(leg, .88f, .06f, .12f), Cedar, 3, 3);
        b.Slab(r.Part(.34f, .42f, .08f, .4f), CedarLight, 4, 3);
        b.Ring(Hub, Radius, CedarLight, Radius * .1f);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            var angle = spoke * MathF.PI / 4;
            b.Line(Hub, Hub + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius, Paulownia, 5);
        }
        b.Disc(Hub, Radius * .12f, Iron);
        b.Slab(r.Part(.72f, .5f, .04f, .3f), CedarLight, 3, 3);
        b.Line(new(Hub.X, Hub.Y - Radius), Spindle.At(.2f, .4f), Rice, 1.5f);
        b.Line(new(Hub.X, Hub.Y + Radius), Spindle.At(.2f, .6f), Rice, 1.5f);
        b.Tubing($"M{Spindle.Left} {Spindle.MidY} L{Spindle.Right} {Spindle.MidY}", Iron, 5);
        if (!Spun)
            b.Plump(Spindle.Part(.3f, .05f, .5f, .9f), Lacquer);
        if (HasCrank)
            b.Draw(Crank(CrankPlace));
        else
            // No crank: the hub shows the bare square socket that one fits.
            b.Fill(Rect.Around(Hub, Radius * .11f), Cedar.Tone(-.6f), 2);
    }

    /// <summary>The crank alone, filling a square centred on the hub, so that it turns about the hub.</summary>
    public static Prop Crank(Rect square) => new CrankHandle(Iron).At(square.Part(.5f, .28f, .5f, .44f));
}

/// <summary>A rack of rolls of cloth lying on their sides, their patterned bodies out and their ends to the left.</summary>
sealed record ClothRolls(Rect Bounds, IReadOnlyList<Komon.Patterns> Rolls) : Prop(Bounds)
{
    public Rect Roll(int i) =>
        Bounds.Inset(Bounds.Width * .04f, Bounds.Height * .04f).Rows(Rolls.Count, Bounds.Height * .02f)[i];

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, Cedar, 6, 6);
        foreach (var (i, pattern) in Rolls.Index())
        {
            var roll = Roll(i);
            var swatch = new Komon(pattern);
            b.Shadow(roll.Move(4, 6), 6, .3f, roll.Height / 2);
            Komon.Fill(b, roll, pattern, swatch.Dye, roll.Height / 90);
            b.Gradient(roll, [Colour.Day.Faded(.18f), Colour.Night.Faded(0), Colour.Night.Faded(.3f)]);
            var end = roll with { Width = roll.Height * .5f };
            b.Oval(end, swatch.Dye.Tone(-.1f));
            b.Ring(end.Centre, end.Height * .14f, swatch.Dye.Tone(-.35f), 3);
            b.Fill(roll.Part(.5f, 0, .06f, 1), Rice, 2);
        }
    }
}

/// <summary>The end of a roll whose hollow core holds a shut fan: its dark opening, and the fan's butt and rivet in it.</summary>
sealed record FanInCore(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var hollow = Bounds.Scale(.62f);
        b.Oval(hollow, Charcoal.Tone(-.2f), .2f);
        // The shut fan stands up along the opening, its rivet end pushed a little out at the foot.
        var fan = new FoldingFan();
        var length = hollow.Height * 1.15f;
        b.Draw(fan.At(Rect.Around(hollow.At(.5f, .5f), length, length * fan.Bounds.Height / fan.Bounds.Width), -62));
    }
}

/// <summary>A cloth roll's hollow core, and what was hidden in it.</summary>
sealed record RollCore(Rect Bounds, Komon.Patterns Pattern) : Prop(Bounds)
{
    public Rect Hollow => Bounds.Scale(.62f);

    public override void Draw(Brush b)
    {
        var swatch = new Komon(Pattern);
        b.Disc(Bounds.Centre, Bounds.Width / 2, swatch.Dye);
        for (var ring = 1; ring < 8; ring++)
            b.Ring(
                Bounds.Centre,
                Bounds.Width / 2 * (1 - ring * .05f),
                swatch.Dye.Tone(ring % 2 == 0 ? -.1f : .08f),
                3
            );
        b.Disc(Bounds.Centre, Hollow.Width / 2, Charcoal.Tone(-.2f), .2f);
    }
}

/// <summary>A tailor's long ruler hung on two pegs, its first six marks numbered, each with a sign under it.</summary>
sealed record TailorRuler(Rect Bounds, IReadOnlyList<Symbol> Signs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(5, 8), 8, .3f, 4);
        b.Slab(Bounds, Paulownia.Tone(.08f), 4, 3);
        var marks = Bounds.Inset(Bounds.Width * .03f, 0).Columns(Signs.Count);
        foreach (var (i, (mark, sign)) in marks.Zip(Signs).Index())
        {
            b.Line(new(mark.Left, Bounds.Top), new(mark.Left, Bounds.Top + Bounds.Height * .2f), Charcoal, 3);
            for (var tick = 1; tick < 5; tick++)
                b.Line(
                    new(mark.Left + mark.Width * tick / 5, Bounds.Top),
                    new(mark.Left + mark.Width * tick / 5, Bounds.Top + Bounds.Height * .1f),
                    Charcoal,
                    1.5f
                );
            b.Text(
                $"{i + 1}",
                Rect.Around(new(mark.Left, Bounds.Top + Bounds.Height * .34f), mark.Width * .34f, Bounds.Height * .26f),
                Lacquer
            );
            b.Draw(sign.Look.At(Rect.Around(new(mark.Left, Bounds.Top + Bounds.Height * .72f), Bounds.Height * .4f)));
        }
    }
}

/// <summary>Red thread wound round a table leg and through the clamp's ring, or cut and hanging loose.</summary>
sealed record ThreadTie(Rect Bounds, bool Cut = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        if (Cut)
        {
            b.Twine(
                $"M{r.X + r.Width * .3f} {r.Y + r.Height * .4f} Q{r.X + r.Width * .2f} {r.Bottom} {r.X + r.Width * .36f} {r.Bottom - 10}",
                Lacquer,
                3
            );
            return;
        }
        for (var turn = 0; turn < 4; turn++)
            b.Twine(
                $"M{r.X} {r.Y + r.Height * (.3f + turn * .06f)} Q{r.MidX} {r.Y + r.Height * (.22f + turn * .06f)} {r.Right} {r.Y + r.Height * (.36f + turn * .06f)}",
                Lacquer,
                3
            );
        b.Twine(
            $"M{r.MidX} {r.Y + r.Height * .4f} Q{r.MidX + 10} {r.Y + r.Height * .6f} {r.MidX} {r.Y + r.Height * .7f}",
            Lacquer,
            3
        );
    }
}

/// <summary>The iron hook at the foot of the hearth's hanger, on which a pot or a weight is hung.</summary>
sealed record PotHook(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Tubing($"M{r.MidX} {r.Top} V{r.Y + r.Height * .55f}", KimonoShop.Iron, r.Width * .12f);
        b.Tubing(
            $"M{r.MidX} {r.Y + r.Height * .55f} Q{r.MidX} {r.Bottom} {r.X + r.Width * .78f} {r.Bottom - r.Height * .1f} Q{r.Right} {r.Y + r.Height * .72f} {r.X + r.Width * .8f} {r.Y + r.Height * .62f}",
            KimonoShop.Iron,
            r.Width * .12f
        );
        b.Gleam($"M{r.MidX - r.Width * .03f} {r.Top + 4} V{r.Y + r.Height * .5f}", 1.5f);
    }
}
