using static Escape.Stages.VL.Rainhouse;

namespace Escape.Stages.VL;

/// <summary>A toy windmill on a wooden box: a white tower, a red cap, four yellow sails; the box's front can open.</summary>
sealed record ToyWindmill(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>The box that the windmill stands on.</summary>
    public Rect Base => Bounds.Part(0, .62f, 1, .38f);

    /// <summary>The face of the box, where its dials are.</summary>
    public Rect Front => Base.Part(.06f, .14f, .88f, .72f);

    public Rect Inside => Base.Part(.12f, .2f, .76f, .6f);

    public Vector2 Hub => Bounds.At(.5f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Base.Part(0, .9f, 1, .1f));
        b.Solid(Base, .03f, Umber.Tone(.1f), 6);
        b.Grain(Base, Umber.Tone(-.1f));
        if (Open)
        {
            b.Niche(Front, .04f, Umber.Tone(-.45f));
            b.Slab(Front.Move(0, Front.Height * .9f) with { Height = 16 }, Umber.Tone(.2f), 3, 2);
        }
        var tower = Bounds.Part(.3f, .2f, .4f, .44f);
        b.Facet(Chalk, tower.At(0, 1), tower.At(.22f, 0), tower.At(.78f, 0), tower.At(1, 1));
        b.Fill(Rect.Around(tower.At(.5f, .7f), tower.Width * .26f, tower.Height * .3f), DeepTeal, 6);
        b.Facet(Brick, tower.At(.1f, .02f), tower.At(.5f, -.2f), tower.At(.9f, .02f));
        var reach = Bounds.Width * .46f;
        foreach (var turn in new[] { 20f, 110f, 200f, 290f })
            using (b.Turn(turn, Hub))
            {
                b.Fill(new(Hub.X - 4, Hub.Y - reach, 8, reach), Umber, 2);
                b.Fill(new(Hub.X + 2, Hub.Y - reach, reach * .28f, reach * .78f), Oilskin, 4);
            }
        b.Disc(Hub, Bounds.Width * .05f, Brick);
    }
}

/// <summary>A floor lamp with three glass globes, red, yellow and blue from the top, and a numbered window in its foot.</summary>
sealed record GlobeLamp(Rect Bounds) : Prop(Bounds)
{
    public Rect Globe(int i) => Rect.Around(Bounds.At(.5f, .1f + i * .19f), Bounds.Width * .62f);

    /// <summary>The window in the foot that shows which turn of the show is being played.</summary>
    public Rect Window => Rect.Around(Bounds.At(.5f, .86f), Bounds.Width * .5f);

    public Rect Pilot => Rect.Around(Bounds.At(.5f, .74f), Bounds.Width * .18f);

    public override void Draw(Brush b)
    {
        var foot = Bounds.Part(.1f, .78f, .8f, .2f);
        b.ContactShadow(foot.Part(0, .8f, 1, .2f));
        b.Fill(Bounds.Part(.46f, .05f, .08f, .75f), Brass.Tone(-.15f), 4);
        for (var i = 0; i < 3; i++)
        {
            b.Oval(Globe(i), LampColours[i].Tone(-.6f));
            b.Oval(Globe(i).Inset(Globe(i).Width * .1f), LampColours[i].Tone(-.5f));
            // The bulb inside the glass, its filament dark: this is a lamp, lit by nobody's finger.
            var c = Globe(i).Centre;
            var r = Globe(i).Width / 2;
            b.Fill(new(c.X - r * .14f, c.Y - r * .62f, r * .28f, r * .24f), Brass.Tone(-.1f), 2);
            b.Oval(Rect.Around(c, r * .56f, r * .76f), LampColours[i].Tone(-.3f));
            b.Stroke(
                $"M{c.X - r * .18f} {c.Y - r * .4f} V{c.Y} L{c.X - r * .09f} {c.Y + r * .1f} L{c.X} {c.Y} L{c.X + r * .09f} {c.Y + r * .1f} L{c.X + r * .18f} {c.Y} V{c.Y - r * .4f}",
                Ink.Tone(.2f),
                2.5f
            );
            b.Gleam(
                $"M{Globe(i).At(.25f, .35f).X} {Globe(i).At(.25f, .35f).Y} Q{Globe(i).At(.4f, .15f).X} {Globe(i).At(.4f, .15f).Y} {Globe(i).At(.6f, .18f).X} {Globe(i).At(.6f, .18f).Y}",
                3
            );
        }
        // Its flex runs from the foot to the wall behind.
        b.Twine(
            $"M{foot.Right - 6} {foot.Bottom - 14} Q{foot.Right + 40} {foot.Bottom} {foot.Right + 70} {foot.Bottom - 30}",
            Ink.Tone(.15f),
            4
        );
        b.Solid(foot, .02f, Storm, 16);
        b.Fill(Window, Ink.Tone(.1f), 8);
        b.Disc(Pilot.Centre, Pilot.Width * .4f, Storm.Tone(-.2f));
    }
}

/// <summary>One globe of the floor lamp, alight.</summary>
sealed record LitGlobe(Rect Bounds, Colour Colour) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * 1.8f, Colour.Faded(.95f));
        b.Glow(Bounds.Centre, Bounds.Width * .9f, Colour.Day.Faded(.6f));
        b.Oval(Bounds.Inset(Bounds.Width * .04f), Colour.Tone(.2f));
        b.Oval(Bounds.Inset(Bounds.Width * .22f), Colour.Tone(.5f));
        b.Oval(Bounds.Inset(Bounds.Width * .38f), Colour.Tone(.8f));
    }
}

/// <summary>A wall thermometer on a painted board: the scale numbered 1 to 4 from the bottom, a weather beside each number.</summary>
sealed record WeatherThermometer(Rect Bounds, IReadOnlyList<Symbol> Marks) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 10);
        b.Slab(Bounds, Chalk, 20, 3);
        var tube = Bounds.Part(.2f, .06f, .1f, .82f);
        b.Fill(tube, Glass.Tone(.25f), tube.Width / 2);
        b.Disc(new(tube.MidX, tube.Bottom), tube.Width * .9f, Brick);
        b.Fill(tube.Part(.3f, .45f, .4f, .6f), Brick, 3);
        for (var i = 0; i < Marks.Count; i++)
        {
            var y = Bounds.Y + Bounds.Height * (.78f - i * .21f);
            var figure = Bounds.Width * .3f;
            b.Line(new(tube.Right + 4, y), new(tube.Right + 24, y), Ink, 4);
            b.Text($"{i + 1}", new Rect(tube.Right + 26, y - 30, Bounds.Width * .2f, 60), Ink);
            Marks[i].Look.At(new(Bounds.Right - figure - Bounds.Width * .06f, y - figure / 2, figure, figure)).Draw(b);
        }
    }
}

/// <summary>A storm glass: a sealed tube of clouded crystals on a turned wooden pedestal, its plate engraved.</summary>
sealed record StormGlass(Rect Bounds, string Engraving) : Prop(Bounds)
{
    public Rect Plate => Bounds.Part(.08f, .74f, .84f, .16f);

    public override void Draw(Brush b)
    {
        var foot = Bounds.Part(0, .66f, 1, .34f);
        b.ContactShadow(foot.Part(0, .88f, 1, .12f));
        b.Solid(foot, .02f, Umber, 10);
        b.Grain(foot, Umber.Tone(-.12f));
        b.Fill(Plate, Brass, 6);
        b.Text(Engraving, Plate.Inset(8, 4), Ink);
        var glass = Bounds.Part(.32f, .02f, .36f, .64f);
        b.Fill(glass, Glass.Tone(.3f).Faded(.85f), glass.Width / 2);
        var rng = new Chance(7);
        for (var i = 0; i < 14; i++)
            b.Disc(glass.At(rng.Next(.2f, .8f), rng.Next(.45f, .92f)), rng.Next(4, 9), Chalk, 0);
        b.Fill(glass.Part(-.1f, -.04f, 1.2f, .06f), Brass.Tone(-.1f), 4);
        b.Gleam($"M{glass.At(.25f, .1f).X} {glass.At(.25f, .1f).Y} V{glass.At(.25f, .8f).Y}", 3);
    }
}

/// <summary>A small lamp-lit window of the house across the road, seen through field glasses: dark or alight.</summary>
sealed record FarWindow(bool Lit) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(4, 4, 92, 122), Chalk.Tone(-.1f), 4);
        b.Fill(new(14, 14, 72, 102), Lit ? 0xf6d36a : Storm.Tone(-.3f), 3);
        if (Lit)
            b.Glow(new(50, 64), 40, Colour.Day.Faded(.35f));
        b.Fill(new(46, 14, 8, 102), Chalk.Tone(-.1f), 0);
        b.Fill(new(14, 58, 72, 8), Chalk.Tone(-.1f), 0);
    }
}

/// <summary>
/// The red house across the road as the naked eye sees it through the rain: a brick front with a row of seven windows,
/// too far off to tell which are lit. The field glasses bring the same row up close.
/// </summary>
sealed record HouseAcross(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Brick.Tone(.1f), 2);
        b.Fill(Bounds with { Height = Bounds.Height * .12f }, Brick.Tone(-.2f), 2);
        foreach (var pane in Bounds.Part(.05f, .34f, .9f, .34f).Columns(7, Bounds.Width * .03f))
            b.Fill(pane, Storm.Tone(.1f), 1, 0);
    }
}

/// <summary>The round sight of field glasses: everything outside the two lenses is dark.</summary>
sealed record LensMask(Rect Bounds) : Prop(Bounds)
{
    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var r = Bounds.Height * .44f;
        var left = Bounds.At(.5f, .5f) - new Vector2(r * .72f, 0);
        var right = Bounds.At(.5f, .5f) + new Vector2(r * .72f, 0);
        // One outline round both lenses, pinched where they meet, so that nothing between them is hidden.
        var pinch = r * .25f;
        using (
            b.Clip(
                $"M{Bounds.X} {Bounds.Y} H{Bounds.Right} V{Bounds.Bottom} H{Bounds.X}Z M{left.X} {left.Y - r} A{r} {r} 0 0 0 {left.X} {left.Y + r} Q{Bounds.MidX} {left.Y + r - pinch} {right.X} {right.Y + r} A{r} {r} 0 0 0 {right.X} {right.Y - r} Q{Bounds.MidX} {left.Y - r + pinch} {left.X} {left.Y - r}Z"
            )
        )
            b.Fill(Bounds, Ink.Tone(-.3f));
    }
}

/// <summary>Rain running down glass: streaks and beads over whatever lies behind.</summary>
sealed record RainOnGlass(Rect Bounds, int Seed = 1) : Prop(Bounds)
{
    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        var rng = new Chance(Seed);
        using (b.Clip(Bounds))
        using (b.Faded(.55f))
            for (var i = 0; i < Bounds.Width * Bounds.Height / 9000; i++)
            {
                var at = Bounds.At(rng.Next(0, 1), rng.Next(0, 1));
                var length = rng.Next(18, 60);
                b.Line(at, at + new Vector2(-4, length), Chalk, 2.5f);
                b.Disc(at + new Vector2(-4, length), 3.5f, Chalk, 0);
            }
    }
}

/// <summary>A grey desk calculator with a solar strip and a battery cover; a drawer below holds what it guards.</summary>
sealed record DeskCalculator(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    /// <summary>A battery lies in its back.</summary>
    public bool Powered { get; init; }

    public Rect Keys => Bounds.Part(.08f, .08f, .84f, .62f);

    public Rect Drawer => Bounds.Part(.1f, .76f, .8f, .2f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Solid(Bounds, .03f, Pewter.Tone(-.1f), 22);
        // Without a battery its display shows only a flat cell, struck through, and its digit keys are dull; the
        // working keypad is laid over them once it has power.
        var display = Keys.Part(.06f, .06f, .88f, .18f);
        b.Fill(display, Storm.Tone(.3f), 8);
        if (!Powered)
        {
            var cell = Rect.Around(display.Centre, display.Height * 1.3f, display.Height * .56f);
            b.Rim(cell, Ink.Tone(.2f), 4, 4);
            b.Fill(new(cell.Right, cell.MidY - cell.Height * .2f, 6, cell.Height * .4f), Ink.Tone(.2f), 1);
            b.Fill(cell.Part(.08f, .18f, .16f, .64f), Rust, 1);
            b.Line(new(cell.X - 6, cell.Bottom + 6), new(cell.Right + 10, cell.Y - 6), Rust, 4);
        }
        var keys = Keys.Part(.06f, .34f, .88f, .6f).Grid(5, 2, Keys.Width * .03f).ToArray();
        for (var i = 0; i < keys.Length; i++)
        {
            b.Disc(keys[i].Centre, keys[i].ShortSide * .42f, Pewter.Tone(.15f));
            b.Text($"{(i + 1) % 10}", Rect.Around(keys[i].Centre, keys[i].ShortSide * .5f), Pewter.Tone(-.25f));
        }
        if (Open)
            b.Niche(Drawer, .03f, Storm.Tone(-.5f));
        else
        {
            b.Slab(Drawer, Pewter.Tone(-.2f), 8, 2);
            b.Fill(Rect.Around(Drawer.Centre, Drawer.Width * .3f, 12), Storm, 6);
        }
    }
}

/// <summary>The back of the calculator: a battery well, empty until a cell lies in it.</summary>
sealed record BatteryWell(Rect Bounds) : Prop(Bounds)
{
    public Rect Cell => Bounds.Part(.14f, .3f, .72f, .4f);

    public override void Draw(Brush b)
    {
        b.Solid(Bounds, .02f, Pewter.Tone(-.15f), 18);
        b.Niche(Cell.Grow(10), .02f, Storm.Tone(-.35f));
        b.Text("+", new Rect(Cell.Right - 40, Cell.Y - 54, 40, 44), Ink);
        b.Text("−", new Rect(Cell.X, Cell.Y - 54, 40, 44), Ink);
    }
}

/// <summary>A desk lamp with a drum shade whose cut-outs throw a shadow picture on the wall; a knob turns the drum.</summary>
sealed record DrumLamp(Rect Bounds) : Prop(Bounds)
{
    public Rect Shade => Bounds.Part(.18f, .08f, .64f, .4f);

    public Rect Knob => Rect.Around(Bounds.At(.5f, .68f), Bounds.Width * .42f);

    public override void Draw(Brush b)
    {
        var foot = Bounds.Part(.1f, .86f, .8f, .14f);
        b.ContactShadow(foot.Part(0, .7f, 1, .3f));
        b.Fill(Bounds.Part(.46f, .46f, .08f, .42f), Brass.Tone(-.1f), 4);
        b.Solid(foot, .02f, Brass.Tone(-.2f), 18);
        b.Slab(Shade, Oilskin.Tone(-.1f), 18, 3);
        b.Glow(Shade.At(.5f, 1), Shade.Width * .5f, 0xfff0b0);
        b.Disc(Knob.Centre, Knob.Width * .5f, Storm.Tone(.1f));
    }
}

/// <summary>The lamp's knob, its pointer showing which of the four pictures the drum throws.</summary>
sealed record LampKnob() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 42, Chalk.Tone(-.05f));
        b.Slab(new(42, 10, 16, 80), Storm.Tone(.2f), 6, 2);
    }
}

/// <summary>The shadow picture that the drum throws on the wall: a weather, with as many dots as the knob shows.</summary>
sealed record ShadowPicture(Rect Bounds, Symbol Weather, int Turn) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Glow(Bounds.Centre, Bounds.Width * .6f, 0xfff3c0);
        b.Oval(Bounds, Lamplight.Faded(.85f));
        Weather.Look.At(Bounds.Part(.22f, .12f, .56f, .56f)).Draw(b);
        for (var dot = 0; dot <= Turn; dot++)
            b.Disc(Bounds.At(.5f, .84f) + new Vector2((dot - Turn / 2f) * 26, 0), 9, Storm.Tone(-.2f), 0);
    }
}

/// <summary>A drop-shaped sticker on a window pane, with a shape printed in it.</summary>
sealed record DropSticker(Symbol Print) : Prop(new Rect(0, 0, 100, 130))
{
    public override void Draw(Brush b)
    {
        b.Mould("M50 4 Q88 60 88 86 A38 38 0 0 1 12 86 Q12 60 50 4Z", Chalk, 2);
        Print.Look.At(new(24, 62, 52, 52)).Draw(b);
    }
}

/// <summary>A tin box fixed under the loft's ceiling, its lid held shut by a magnet catch; open, it hangs down.</summary>
sealed record CeilingBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public Rect Inside => Bounds.Part(.1f, .1f, .8f, .7f);

    /// <summary>A sign pressed into the shut lid.</summary>
    public Prop? Mark { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 12);
        b.Solid(Bounds, .03f, Pewter, 8);
        if (Open)
        {
            b.Niche(Inside, .04f, Storm.Tone(-.45f));
            b.Slab(new(Bounds.X, Bounds.Bottom, Bounds.Width, Bounds.Height * .55f), Pewter.Tone(-.12f), 6, 2);
        }
        else
        {
            // The lid hangs from two hinges at the back and is held up by a steel catch at its front.
            b.Stroke($"M{Bounds.X + 10} {Bounds.Bottom - 14} H{Bounds.Right - 10}", Storm, 3);
            b.Slab(
                Rect.Around(Bounds.At(.5f, .84f), Bounds.Width * .22f, Bounds.Height * .22f),
                Pewter.Tone(.25f),
                4,
                2
            );
            b.Gleam($"M{Bounds.X + 16} {Bounds.Y + 14} H{Bounds.MidX}", 3);
            // On the lid, painted as on the shelf's door, the sign of what it keeps: the sun of the third shelf's socket.
            if (Mark is { } mark)
                using (b.Silhouette(DeepTeal))
                    mark.At(Rect.Around(Bounds.At(.5f, .42f), Bounds.Height * .5f)).Draw(b);
        }
        foreach (var x in new[] { .2f, .8f })
            b.Fill(Rect.Around(Bounds.At(x, 0), 26, 14), Storm.Tone(-.1f), 3);
    }
}

/// <summary>
/// The steel box that holds the loft ladder up: a wire runs from its top to the hatch's catch, its face has a recess in
/// the shape of a horseshoe magnet, and under it hangs a weight hook. With the magnet on, the outline of a weight hangs
/// faintly from the hook, as on a shop's scale; with the weight on, the box drops and the ladder comes down.
/// </summary>
sealed record MagnetPlate(Rect Bounds) : Prop(Bounds)
{
    public bool HasMagnet { get; init; }

    /// <summary>Where the wire from the box's top is made fast at the hatch.</summary>
    public Vector2? WireTo { get; init; }

    /// <summary>The recess on the face that the magnet fits.</summary>
    public Rect Face => Rect.Around(Bounds.At(.5f, .46f), Bounds.Height * .62f, Bounds.Height * .68f);

    /// <summary>What hangs from the hook, or where its outline shows.</summary>
    public Rect Weight => new(Bounds.MidX - 60, Bounds.Bottom + 56, 120, 90);

    public override void Draw(Brush b)
    {
        var x = Bounds.MidX;
        var y = Bounds.Bottom;
        if (WireTo is { } top)
        {
            b.Twine($"M{x} {Bounds.Y + 4} L{top.X} {top.Y}", Storm.Tone(-.2f), 4);
            b.Disc(top, 7, Pewter.Tone(-.1f));
        }
        b.Shadow(Bounds, 6);
        b.Slab(Bounds, Pewter.Tone(.05f), 8, 2);
        foreach (
            var corner in new[]
            {
                Bounds.At(.12f, .14f),
                Bounds.At(.88f, .14f),
                Bounds.At(.12f, .86f),
                Bounds.At(.88f, .86f),
            }
        )
            b.Disc(corner, 3, Pewter.Tone(-.3f), 0);
        if (!HasMagnet)
            new ShapedSocket(Face, new Magnet(), Pewter.Tone(.05f)) { Depth = .07f }.Draw(b);
        // A weight hook on a short rod under the box, open towards the viewer.
        b.Fill(new(x - 14, y - 4, 28, 12), Brass.Tone(-.2f), 3);
        b.Tubing(
            $"M{x} {y + 6} V{y + 30} Q{x - 22} {y + 34} {x - 22} {y + 48} Q{x - 22} {y + 62} {x} {y + 62} Q{x + 20} {y + 62} {x + 20} {y + 46}",
            Brass,
            7
        );
        b.Disc(new(x + 20, y + 44), 4, Brass.Tone(.1f));
        if (HasMagnet)
            using (b.Faded(.35f))
            using (b.Silhouette(Storm.Tone(-.2f)))
            {
                b.Twine($"M{x - 30} {Weight.Y + 12} Q{x} {y + 52} {x + 30} {Weight.Y + 12}", Storm, 4);
                new Binoculars().At(Weight).Draw(b);
            }
        b.Gleam($"M{Bounds.X + 10} {Bounds.Y + 8} H{Bounds.MidX}", 2);
    }
}

/// <summary>A wall switch high above a lattice gate, too high to reach, its toggle up or down.</summary>
sealed record HighSwitch(Rect Bounds) : Prop(Bounds)
{
    public bool On { get; init; }

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds, 6);
        b.Slab(Bounds, Chalk, 8, 2);
        var toggle = Bounds.Part(.35f, On ? .5f : .16f, .3f, .34f);
        b.Slab(toggle, Brick, 6, 3);
    }
}

/// <summary>
/// A roll-up lattice blind of painted wood across a doorway: a roller box at its head, wired up to the switch above,
/// a weighted bottom rail and a pull ring on a cord that no hand can work while the roller is locked. Rolled up, the
/// lattice lies round the roller and the doorway shows the study behind it, its window and its desk.
/// </summary>
sealed record LatticeGate(Rect Bounds) : Prop(Bounds)
{
    public bool Raised { get; init; }

    /// <summary>How far above the roller box its wire runs up the wall.</summary>
    public float WireUp { get; init; }

    public Rect Opening => Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .04f);

    Rect Roller => new(Bounds.X - 6, Bounds.Y - 6, Bounds.Width + 12, Raised ? 64 : 50);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Chalk, 4);
        b.Niche(Opening, .07f, StudyGreen.Tone(-.35f));
        if (Raised)
        {
            // The study beyond: its green wall, a rainy window, the edge of its desk.
            var far = Opening.Part(.1f, .12f, .8f, .76f);
            b.Fill(far, StudyGreen.Tone(-.1f), 2);
            var pane = far.Part(.24f, .14f, .52f, .3f);
            b.Slab(pane.Grow(8), Chalk, 3, 1);
            b.Fill(pane, Glass.Tone(-.1f), 2);
            b.Line(new(pane.MidX, pane.Y), new(pane.MidX, pane.Bottom), Chalk, 5);
            b.Fill(far.Part(0, .84f, 1, .16f), Umber.Tone(-.2f), 0);
            b.Slab(far.Part(.08f, .62f, .6f, .06f), Umber, 3, 2);
            b.Fill(far.Part(.12f, .68f, .06f, .18f), Umber.Tone(-.15f), 2);
            b.Fill(far.Part(.56f, .68f, .06f, .18f), Umber.Tone(-.15f), 2);
        }
        var gate = Raised ? Opening with { Height = 26 } : Opening;
        using (b.Clip(gate))
        {
            for (var x = gate.X - gate.Height; x < gate.Right; x += 60)
            {
                b.Line(new(x, gate.Bottom), new(x + gate.Height, gate.Y), Teal, 10);
                b.Line(new(x, gate.Y), new(x + gate.Height, gate.Bottom), Teal.Tone(-.1f), 10);
            }
        }
        // The bottom rail, and the pull ring hanging from its middle on a short cord.
        var rail = gate with
        {
            Y = gate.Bottom - 18,
            Height = 18,
        };
        b.Slab(rail, DeepTeal, 4, 2);
        var cord = rail.At(.5f, 1);
        b.Twine($"M{cord.X} {cord.Y} V{cord.Y + 40}", Umber, 3);
        b.Ring(new(cord.X, cord.Y + 52), 12, Brass, 5);
        // The roller box, the wound lattice showing at its lip, and its wire up to the switch.
        if (WireUp > 0)
            b.Line(new(Bounds.MidX, Roller.Y), new(Bounds.MidX, Roller.Y - WireUp), Storm, 4);
        b.Shadow(Roller, 6);
        b.Slab(Roller, Chalk.Tone(-.08f), 6, 3);
        var lip = Roller.Part(.03f, .62f, .94f, .3f);
        b.Fill(lip, Teal.Tone(-.25f), lip.Height / 2);
        foreach (var x in new[] { .04f, .96f })
            b.Disc(Roller.At(x, .45f), 8, Pewter, 0);
    }
}

/// <summary>A memo box of painted tin with a pad of paper on its lid; the lid lifts once the dials are right.</summary>
sealed record MemoBox(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }

    public Rect Pad => Bounds.Part(.08f, .04f, .84f, .56f);

    public Rect Front => Bounds.Part(.08f, .66f, .84f, .3f);

    public Rect Inside => Bounds.Part(.1f, .08f, .8f, .52f);

    /// <summary>Shapes pressed into the pad from a sheet written on above it, which a pencil's lead would bring up.</summary>
    public Prop? Indents { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .94f, 1, .06f));
        b.Solid(Bounds, .03f, Teal, 12);
        if (Open)
        {
            b.Niche(Inside, .05f, DeepTeal.Tone(-.4f));
            return;
        }
        b.Slab(Pad, Paper, 4, 2);
        // What was written on the sheet above has left its dents in this one: seen only as a faint sheen of shapes.
        if (Indents is { } dents)
            using (b.Faded(.1f))
            using (b.Silhouette(Paper.Tone(-.4f)))
                dents.Draw(b);
        for (var i = 1; i < 7; i++)
            b.Line(
                new(Pad.X + 16, Pad.Y + Pad.Height * i / 7),
                new(Pad.Right - 16, Pad.Y + Pad.Height * i / 7),
                Glass.Tone(-.1f),
                2
            );
    }
}

/// <summary>The pencil's soft lead rubbed across the pad, bringing up the pictures pressed into it from the sheet above.</summary>
sealed record Rubbing(Rect Bounds, Prop Pressed) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using (b.Faded(.8f))
            b.Fill(Bounds, Storm.Tone(.15f), 4);
        Pressed.Draw(b);
    }
}

/// <summary>
/// A barrel bolt across the store room's door: a brass rod with a knob, running from its keeper on the door frame
/// into the side of the cupboard beside it. Drawn back, only the keeper is left.
/// </summary>
sealed record DoorBolt(Rect Bounds) : Prop(Bounds)
{
    public bool Drawn { get; init; }

    public override void Draw(Brush b)
    {
        var keeper = Bounds.Part(0, -.2f, .3f, 1.4f);
        b.Shadow(keeper, 4);
        b.Slab(keeper, Brass.Tone(-.15f), 4, 2);
        foreach (var y in new[] { .12f, .88f })
            b.Disc(keeper.At(.5f, y), 3, Brass.Tone(-.35f), 0);
        if (Drawn)
            return;
        var rod = Bounds.Part(.08f, .3f, .92f, .4f);
        b.Shadow(rod, 3);
        b.Slab(rod, Brass, rod.Height / 2, 2);
        b.Gleam($"M{rod.X + 6} {rod.Y + 3} H{rod.Right - 8}", 2);
        // The knob that slides it, standing up from the rod.
        var knob = Bounds.At(.55f, .3f);
        b.Fill(new(knob.X - 4, knob.Y - Bounds.Height * .7f, 8, Bounds.Height * .7f), Brass.Tone(-.1f), 3);
        b.Disc(knob - new Vector2(0, Bounds.Height * .8f), Bounds.Height * .35f, Brass.Tone(.08f));
    }
}

/// <summary>
/// A round bore in a brass ring on the cupboard's inside wall, as wide as a pencil, with the end of the door's bolt
/// seen in it and the groove along which the bolt runs out to the door.
/// </summary>
sealed record BoltBore(Rect Bounds) : Prop(Bounds)
{
    public bool Pushed { get; init; }

    public override void Draw(Brush b)
    {
        var centre = Bounds.At(.75f, .5f);
        var radius = Bounds.Height * .5f;
        b.Niche(new(Bounds.X, centre.Y - radius * .3f, centre.X - Bounds.X, radius * .6f), .3f, Ink.Tone(.1f));
        if (!Pushed)
            b.Fill(
                new(Bounds.X, centre.Y - radius * .2f, centre.X - Bounds.X - radius * .5f, radius * .4f),
                Brass.Tone(-.25f),
                3,
                0
            );
        b.Disc(centre, radius, Brass.Tone(-.05f));
        b.Disc(centre, radius * .42f, Ink, 0);
        if (!Pushed)
            b.Disc(centre, radius * .26f, Brass.Tone(-.3f), 0);
        b.Ring(centre, radius * .8f, Brass.Tone(-.25f), 2);
        if (Pushed)
            return;
        // The faint outline of a pencil pointing into the bore, as wide as it: this is a hole for pushing through,
        // and nothing that a key turns.
        using (b.Faded(.5f))
        using (b.Silhouette(Chalk))
            new Pencil(Ink)
                .At(new(centre.X + radius * 1.3f, centre.Y - radius * .42f, radius * 5.2f, radius * .84f), 180)
                .Draw(b);
    }
}

/// <summary>A row of dark dots, as many as under the desk lamp's shadow picture that goes in that place.</summary>
sealed record DotCount(int Count) : Prop(new Rect(0, 0, 100, 40))
{
    public override void Draw(Brush b)
    {
        b.Fill(new(0, 4, 100, 32), Lamplight.Faded(.9f), 16);
        for (var dot = 0; dot < Count; dot++)
            b.Disc(new Vector2(50 + (dot - (Count - 1) / 2f) * 22, 20), 8, Storm.Tone(-.2f), 0);
    }
}

/// <summary>
/// The lamp box's window during its show: which flash of the round this is, as a figure over a row of pips, the
/// flashes so far filled in, so that it reads as a place in an order and not as a count of globes.
/// </summary>
sealed record FlashCounter(Rect Bounds, int Flash, int Of) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Chalk, 8, 2);
        b.Text($"{Flash}", Bounds.Part(.15f, .04f, .7f, .56f), Ink);
        var gap = Bounds.Width / (Of + 1);
        for (var pip = 1; pip <= Of; pip++)
        {
            var centre = new Vector2(Bounds.X + gap * pip, Bounds.Y + Bounds.Height * .8f);
            if (pip <= Flash)
                b.Disc(centre, gap * .42f, pip == Flash ? Brick : Storm, 0);
            else
                b.Ring(centre, gap * .36f, Storm.Tone(.3f), 2);
        }
    }
}
