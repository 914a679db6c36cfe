namespace Escape.Stages.VB00;

/// <summary>The show's name in gilt letters on a lacquered board ringed with bulbs.</summary>
sealed record Marquee(Rect Bounds, string Name) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Lacquer, 18, 4);
        b.Rim(Bounds.Inset(8), Playhouse.Gilt, 4, 14);
        b.Text(Name, Bounds.Part(.14f, .22f, .72f, .56f), Playhouse.Gilt);
        var count = 9;
        for (var i = 0; i < count; i++)
        {
            var x = Bounds.X + Bounds.Width * (i + .5f) / count;
            new Bulb(true).At(Rect.Around(new(x, Bounds.Y + 2), 26)).Draw(b);
            new Bulb(true).At(Rect.Around(new(x, Bounds.Bottom - 2), 26)).Draw(b);
        }
    }
}

/// <summary>The sword box of the illusion: a star-painted cabinet on legs with slots through its sides, and a sword through it once it has been pierced.</summary>
sealed record SwordBox(Rect Bounds) : Prop(Bounds)
{
    public bool Pierced { get; init; }
    public bool Open { get; init; }

    public Rect Body => Bounds.Part(.12f, 0, .76f, .84f);
    public Rect Slot => Rect.Around(Body.At(.5f, .46f), Body.Width * 1.02f, Body.Height * .05f);

    /// <summary>The hollow behind the door, once it is open.</summary>
    public Rect Inside => Body.Part(.12f, .58f, .76f, .34f);

    public override void Draw(Brush b)
    {
        var legs = Bounds.Part(.2f, .84f, .6f, .16f);
        b.ContactShadow(Rect.Edges(Bounds.X + 20, legs.Y, Bounds.Right - 20, Bounds.Bottom));
        b.Fill(legs.Part(0, 0, .1f, 1), Playhouse.Gilt, 4);
        b.Fill(legs.Part(.9f, 0, .1f, 1), Playhouse.Gilt, 4);
        b.Solid(Body, .06f, Playhouse.Midnight, 8);
        b.Rim(Body.Inset(10), Playhouse.Gilt, 5, 6);
        var chance = new Chance(7);
        for (var i = 0; i < 9; i++)
        {
            var at = Body.At(.15f + chance.Next() * .7f, .08f + chance.Next() * .4f);
            Symbols.Star(Playhouse.Gilt).Look.At(Rect.Around(at, 22 + chance.Next() * 14)).Draw(b);
        }
        b.Fill(Slot.Part(.04f, 0, .92f, 1), Playhouse.Lacquer.Tone(-.3f), 4);
        var door = Body.Part(.12f, .58f, .76f, .34f);
        if (Open)
            b.Niche(door, .08f, Playhouse.Lacquer);
        else
        {
            b.Slab(door, Playhouse.Midnight.Tone(.08f), 6, 2);
            b.Knob(door.At(.86f, .5f), 8, Playhouse.Gilt);
        }
        if (Pierced)
        {
            var blade = Rect.Around(Slot.Centre, Bounds.Width * 1.25f, Slot.Height * 2.6f);
            new Sword().At(blade).Draw(b);
        }
    }
}

/// <summary>
/// The illusionist's spark machine: a cabinet of dials on the wall with a fuse's clips on its face, and a door below
/// that its buttons open.
/// </summary>
sealed record SparkMachine(Rect Bounds) : Prop(Bounds)
{
    public bool Fused { get; init; }
    public bool Open { get; init; }

    public Rect Clips => Rect.Around(Bounds.At(.5f, .18f), Bounds.Width * .58f, Bounds.Height * .12f);
    public Rect Panel => Bounds.Part(.1f, .32f, .8f, .36f);
    public Rect Inside => Bounds.Part(.12f, .72f, .76f, .22f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Solid(Bounds, .06f, Playhouse.Cherry, 10);
        b.Rim(Bounds.Inset(8), Playhouse.Gilt, 4, 8);
        b.Fill(Clips.Grow(10), Playhouse.Lacquer, 8);
        b.Fill(Clips.Part(0, .15f, .16f, .7f), Playhouse.Gilt, 3);
        b.Fill(Clips.Part(.84f, .15f, .16f, .7f), Playhouse.Gilt, 3);
        if (Fused)
            new Fuse().At(Clips).Draw(b);
        else
        {
            // The empty place between the clips is stitched in the shape of the fuse's glass, so that it says what goes there.
            var glass = Clips.Part(30 / 160f, 14 / 60f, 100 / 160f, 32 / 60f);
            b.Stitches(glass, Playhouse.Ivory, 3, 10, 9);
        }
        // A bolt between the gauges says that it is worked by electricity.
        new Figure("high-voltage")
            .At(Rect.Around(Bounds.At(.5f, .08f), Bounds.Width * .15f))
            .Draw(b);
        // The gauges sit sunk in the case behind glass, each in a flat bezel with no grip: read, not turned.
        for (var i = 0; i < 2; i++)
        {
            var gauge = Rect.Around(Bounds.At(.3f + i * .4f, .07f), Bounds.Width * .16f);
            var (c, r) = (gauge.Centre, gauge.Width / 2);
            b.Disc(c, r + 5, Playhouse.Lacquer, 0);
            b.Disc(c, r, Playhouse.Ivory, 0);
            for (var t = 0; t < 5; t++)
            {
                var a = MathF.PI * (1.15f + t * .175f);
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                b.Line(c + dir * (r - 6), c + dir * (r - 1), Playhouse.Lacquer, 1.5f);
            }
            b.Line(c, c + new Vector2(Fused ? 10 : -10, -10), Playhouse.Crimson, 3);
            b.Disc(c, 2.5f, Playhouse.Lacquer, 0);
            b.Disc(c, r, Playhouse.Silver.Tone(.6f).Faded(.28f), 0);
            b.Ring(c, r + 2, Playhouse.Gilt, 3);
            b.Gleam(
                $"M{c.X - r * .65f} {c.Y - r * .1f} Q{c.X - r * .55f} {c.Y - r * .6f} {c.X - r * .05f} {c.Y - r * .7f}",
                2.5f
            );
        }
        b.Fill(Panel, Playhouse.Cherry.Tone(-.1f), 8);
        if (Open)
            b.Niche(Inside, .08f, Playhouse.Lacquer);
        else
        {
            b.Slab(Inside, Playhouse.Cherry.Tone(.05f), 6, 2);
            b.Fill(Inside.Part(.4f, .42f, .2f, .16f), Playhouse.Gilt, 4);
        }
    }
}

/// <summary>
/// The pop-up barrel: a striped tub with a slot for each of its swords round its middle, all filled but one, and the
/// pig peeping out of its top until the last sword goes in.
/// </summary>
sealed record PopBarrel(Rect Bounds) : Prop(Bounds)
{
    public const int SlotCount = 5;

    /// <summary>The one slot left empty, until the sword fills it.</summary>
    public const int EmptySlot = 3;

    public bool Full { get; init; }
    public bool PigInside { get; init; } = true;

    public Rect Slot(int i) => Rect.Around(Bounds.At(.14f + i * .18f, .5f), Bounds.Width * .1f, Bounds.Height * .06f);

    public Rect Rim => Bounds.Part(0, .16f, 1, .12f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        var body = Bounds.Part(.02f, .2f, .96f, .78f);
        if (PigInside)
            new Pig { Mood = AnimalMood.Happy }
                .At(Rect.Around(Bounds.At(.5f, .14f), Bounds.Width * .5f, Bounds.Height * .34f))
                .Draw(b);
        b.Gradient(body, [0x8a2a30, 0xc8453e, 0xd95a48, 0x9a3034], across: true, round: 18);
        for (var i = 0; i < 3; i++)
            b.Fill(body.Part(0, .14f + i * .32f, 1, .07f), Playhouse.Gilt, 3);
        b.Oval(Rim, 0xb53a38);
        b.Oval(Rim.Inset(12, 6), 0x3a2226);
        for (var i = 0; i < SlotCount; i++)
        {
            b.Fill(Slot(i), 0x2a1a1c, 3);
            if (i != EmptySlot || Full)
            {
                // Only the hilt shows: the blade is in the barrel.
                var slot = Slot(i);
                var grip = new Rect(
                    slot.MidX - slot.Width * .16f,
                    slot.Y - slot.Width * 1.1f,
                    slot.Width * .32f,
                    slot.Width * 1.1f
                );
                b.Slab(grip, Playhouse.Crimson.Tone(-.1f), grip.Width / 2, 2);
                b.Slab(
                    Rect.Around(new(slot.MidX, slot.Y - slot.Width * .12f), slot.Width * 1.2f, slot.Width * .24f),
                    Playhouse.Gilt,
                    6,
                    2
                );
                b.Disc(new(slot.MidX, grip.Y), slot.Width * .22f, Playhouse.Gilt);
            }
        }
    }
}

/// <summary>The silver stud at the foot of the poster, by which a magnet slides its lower panel aside.</summary>
sealed record SilverPin(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The magnet clings to it.</summary>
    public bool Holds { get; init; }

    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Disc(r.Centre, r.Width * .32f, Playhouse.Silver, .4f);
        b.Ring(r.Centre, r.Width * .2f, Playhouse.Silver.Tone(-.3f), 3);
        b.Gleam(
            $"M{r.X + r.Width * .3f} {r.Y + r.Height * .34f} Q{r.MidX} {r.Y + r.Height * .24f} {r.X + r.Width * .66f} {r.Y + r.Height * .32f}",
            2
        );
        if (Holds)
        {
            new Magnet().At(Rect.Around(r.At(.5f, .78f), r.Width * 1.1f)).Draw(b);
            return;
        }
        // Until then a horseshoe is engraved under the stud, in the shape of what clings there.
        var (left, right, top, bottom) = (
            r.X + r.Width * .22f,
            r.Right - r.Width * .22f,
            r.Y + r.Height * .6f,
            r.Bottom + r.Height * .2f
        );
        b.Stroke(
            $"M{left} {top} L{left} {bottom - r.Width * .28f} A{r.Width * .28f} {r.Width * .28f} 0 0 0 {right} {bottom - r.Width * .28f} L{right} {top}",
            Playhouse.Silver.Tone(-.5f),
            r.Width * .14f
        );
    }
}

/// <summary>The pocket behind the poster's lower panel, with the panel slid aside.</summary>
sealed record Flap(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Niche(Bounds, .08f, Playhouse.Lacquer);
        b.Slab(Bounds.Move(Bounds.Width * .82f, 0).Part(0, 0, .3f, 1), 0xe9cf9c, 4, 3);
    }
}

/// <summary>A Roman numeral painted in gilt on a stair's riser.</summary>
sealed record StepNumeral(Rect Bounds, string Numeral) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Playhouse.Ivory, 6, 2);
        b.Text(Numeral, Bounds.Inset(Bounds.Height * .14f), Playhouse.Crimson);
    }
}

/// <summary>An arched mouse hole in the skirting, dark inside, with a little brass sill.</summary>
sealed record MouseHole(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shape(
            $"M{r.X} {r.Bottom} V{r.Y + r.Height * .45f} A{r.Width / 2} {r.Height * .45f} 0 0 1 {r.Right} {r.Y + r.Height * .45f} V{r.Bottom} Z",
            0x2a1c22
        );
        b.Fill(new Rect(r.X - 8, r.Bottom - 10, r.Width + 16, 12), Playhouse.Gilt, 3);
    }
}

/// <summary>
/// The mouse's own little theatre: a gilt booth with red curtains, whose back cloth holds two columns of six dark
/// stars that its sparks light.
/// </summary>
sealed record MouseTheatre(Rect Bounds) : Prop(Bounds)
{
    public const int Rows = 6;

    public Rect Backcloth => Bounds.Part(.16f, .08f, .68f, .54f);

    /// <summary>Where the mouse sits, at the footlights.</summary>
    public Rect Boards => Bounds.Part(.28f, .74f, .44f, .2f);

    /// <summary>A star's place: column 0 on the left, rows from the top.</summary>
    public Rect Star(int column, int row)
    {
        var cell = Backcloth.Inset(Backcloth.Width * .06f, Backcloth.Height * .03f).Rows(Rows)[row];
        return Rect.Around(cell.At(column == 0 ? .2f : .8f, .5f), cell.Height * .92f);
    }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Solid(Bounds, .05f, Playhouse.Gilt, 10);
        b.Fill(Backcloth, Playhouse.Midnight, 4);
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < 2; column++)
            Symbols.Star(Playhouse.Midnight.Tone(.35f)).Look.At(Star(column, row).Scale(.8f)).Draw(b);
        var curtain = Playhouse.Crimson;
        b.Shape(
            $"M{Backcloth.X} {Backcloth.Y} H{Backcloth.X + Backcloth.Width * .2f} Q{Backcloth.X + 8} {Backcloth.MidY} {Backcloth.X + Backcloth.Width * .14f} {Backcloth.Bottom} H{Backcloth.X} Z",
            curtain
        );
        b.Shape(
            $"M{Backcloth.Right} {Backcloth.Y} H{Backcloth.Right - Backcloth.Width * .2f} Q{Backcloth.Right - 8} {Backcloth.MidY} {Backcloth.Right - Backcloth.Width * .14f} {Backcloth.Bottom} H{Backcloth.Right} Z",
            curtain
        );
        b.Fill(Bounds.Part(.08f, .02f, .84f, .08f), curtain.Tone(-.1f), 6);
        b.Solid(Bounds.Part(.06f, .76f, .88f, .1f), .04f, Playhouse.Cherry, 4);
    }
}

/// <summary>
/// A closed lipstick lying on its side in a shallow dish on the make-up stand: cap on, matt, sunk in the dish's well,
/// so that it reads as part of the stand's dressing and not as something to take.
/// </summary>
sealed record LipstickDish(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Oval(r.Part(0, .45f, 1, .55f), Playhouse.Ivory.Tone(-.18f), 0);
        b.Oval(r.Part(.08f, .5f, .84f, .38f), Playhouse.Ivory.Tone(-.3f), 0);
        // The tube lies across the well, its case and its cap the same dull shade, the seam between them only a line.
        var tube = r.Part(.16f, .46f, .68f, .22f);
        b.Fill(tube, Playhouse.Cherry.Tone(-.15f), tube.Height / 2, 0);
        b.Line(
            new(tube.X + tube.Width * .58f, tube.Y + 1),
            new(tube.X + tube.Width * .58f, tube.Bottom - 1),
            Playhouse.Lacquer,
            2
        );
        b.Fill(r.Part(.16f, .62f, .68f, .06f), Playhouse.Lacquer.Faded(.35f), 2, 0);
    }
}
