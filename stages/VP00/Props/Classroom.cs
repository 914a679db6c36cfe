namespace Escape.Stages.VP00;

/// <summary>A projector screen in its case over a blackboard: rolled up, pulled down, lit by the projector, and cut.</summary>
sealed record ProjectorScreen(Rect Bounds) : Prop(Bounds)
{
    public bool Down { get; init; }
    public bool Lit { get; init; }

    /// <summary>What the projector throws on it.</summary>
    public Prop? Showing { get; init; }

    /// <summary>A cross of tape stuck on it, or, once cut, the flap folded open on what was behind.</summary>
    public bool Crossed { get; init; }
    public bool Cut { get; init; }
    public Prop? Behind { get; init; }
    public Prop? Hanging { get; init; }

    Rect Case => Bounds.Part(0, 0, 1, .06f);
    public Rect Cloth => Bounds.Part(.03f, .05f, .94f, .9f);
    public Rect Pull => Down ? Cloth.OnFloor(.5f, 60, 50).Move(0, 40) : Case.OnFloor(.5f, 60, 50).Move(0, 50);
    public Rect CrossPlace => Cloth.Part(.42f, .72f, .16f, .2f);

    public override void Draw(Brush b)
    {
        if (Down)
        {
            b.Shadow(Cloth, 16, .2f, 2);
            b.Fill(Cloth, School.ScreenWhite, 0, .04f);
            if (Lit)
                b.Glow(Cloth.Centre, Cloth.Width * .7f, Colour.Day.Faded(.5f));
            Showing?.At(Cloth.Part(.04f, .05f, .92f, .62f)).Draw(b);
            if (Cut)
            {
                b.Niche(CrossPlace, .05f, School.Blackboard.Tone(-.3f));
                Behind?.At(CrossPlace.Scale(.7f)).Draw(b);
            }
            else if (Crossed)
                DrawTapedCell(b);
            b.Fill(Cloth.OnFloor(.5f, Cloth.Width * 1.01f, 14), School.Steel, 6);
        }
        b.Slab(Case, School.Steel.Tone(.2f), 10);
        var cord = Pull;
        b.Line(new(cord.MidX, Down ? Cloth.Bottom : Case.Bottom), new(cord.MidX, cord.Top), Palette.Iron, 3);
        b.Ring(new(cord.MidX, cord.MidY), cord.Width * .3f, Palette.Iron, 5);
        Hanging?.Draw(b);
    }

    /// <summary>
    /// Two strips of packing tape stuck crosswise, their ends torn ragged, a sheen along each, and the round lump of
    /// something small taped under where they cross.
    /// </summary>
    void DrawTapedCell(Brush b)
    {
        var centre = CrossPlace.Centre;
        var length = CrossPlace.Width * 1.35f;
        const float Width = 22;
        foreach (var turn in (float[])[45, -45])
            using (b.Turn(turn, centre))
            {
                var strip = Rect.Around(centre, length, Width);
                b.Shadow(strip, 3, .18f, 1);
                b.Shape(TornStrip(strip), School.Tape.Faded(.92f), .04f);
                b.Line(
                    new(strip.Left + 10, strip.Top + 5),
                    new(strip.Right - 10, strip.Top + 5),
                    Colour.Day.Faded(.55f),
                    3
                );
                b.Line(
                    new(strip.Left + 12, strip.Bottom - 4),
                    new(strip.Right - 12, strip.Bottom - 4),
                    School.Tape.Tone(-.2f).Faded(.5f),
                    1.5f
                );
            }
        // The round lump of the button cell taped under where the strips cross.
        b.Disc(centre + new Vector2(2, 3), 15, School.Tape.Tone(-.35f).Faded(.5f), 0);
        b.Disc(centre, 14, School.Tape.Tone(.06f), .35f);
        b.Ring(centre, 14, School.Tape.Tone(-.25f), 1.5f);
        b.Disc(centre + new Vector2(-5, -5), 4, Colour.Day.Faded(.7f), 0);
    }

    /// <summary>The outline of a strip of tape whose two ends are torn in a zigzag.</summary>
    static string TornStrip(Rect strip)
    {
        const int Teeth = 4;
        var path = new System.Text.StringBuilder();
        path.Append(FormattableString.Invariant($"M{strip.Left} {strip.Top} L{strip.Right} {strip.Top}"));
        for (var tooth = 1; tooth <= Teeth; tooth++)
        {
            var y = strip.Top + strip.Height * tooth / Teeth;
            var x = strip.Right + (tooth % 2 == 1 ? 5 : -1);
            path.Append(FormattableString.Invariant($" L{x} {y - strip.Height / Teeth / 2} L{strip.Right} {y}"));
        }
        path.Append(FormattableString.Invariant($" L{strip.Left} {strip.Bottom}"));
        for (var tooth = Teeth - 1; tooth >= 0; tooth--)
        {
            var y = strip.Top + strip.Height * tooth / Teeth;
            var x = strip.Left - (tooth % 2 == 0 ? 5 : -1);
            path.Append(FormattableString.Invariant($" L{x} {y + strip.Height / Teeth / 2} L{strip.Left} {y}"));
        }
        return path.Append('Z').ToString();
    }
}

/// <summary>A projector on a trolley: a socket for its cord, a slot for a coloured slide, and a lock panel on its side.</summary>
sealed record Projector(Rect Bounds) : Prop(Bounds)
{
    public bool Plugged { get; init; }
    public bool Lit { get; init; }
    public bool Slide { get; init; }

    /// <summary>The panel in its side where the lock's face is laid.</summary>
    public bool Bare { get; init; }

    public Rect Body => Bounds.Part(.05f, 0, .9f, .36f);
    public Rect Lens => Body.Part(.02f, .2f, .26f, .6f).Square();
    public Rect Socket => Body.Part(.78f, .52f, .16f, .34f);
    public Rect SlideSlot => Body.Part(.42f, -.02f, .3f, .14f);
    public Rect LockPlace => Bounds.Part(.12f, .42f, .76f, .42f);

    public override void Draw(Brush b)
    {
        var cart = Bounds.Part(0, .38f, 1, .62f);
        b.ContactShadow(cart.Part(0, .92f, 1, .08f));
        b.Solid(cart.Part(0, 0, 1, .1f), .04f, School.DeskMetal, 4);
        b.Fill(cart.Part(.04f, .1f, .06f, .82f), School.DeskMetal.Tone(-.2f), 2);
        b.Fill(cart.Part(.9f, .1f, .06f, .82f), School.DeskMetal.Tone(-.2f), 2);
        b.Solid(cart.Part(0, .82f, 1, .08f), .04f, School.DeskMetal, 4);
        if (!Bare)
            b.Panel(LockPlace, Palette.Steel.Tone(-.1f));
        foreach (var wheel in (float[])[.1f, .9f])
            b.Disc(cart.At(wheel, .97f), 12, Palette.Iron);
        b.Solid(Body, .06f, 0xe8e4dc, 12);
        b.Disc(Lens.Centre, Lens.Width / 2, Palette.Iron);
        b.Disc(Lens.Centre, Lens.Width * .34f, Lit ? Colour.Day : 0x6a7f94);
        if (Lit)
            b.Glow(Lens.Centre, Lens.Width * 1.4f, Colour.Day.Faded(.7f));
        // The slide slot in a raised lip on top, and, while the lamp is on and the slot empty, the dashed shape of a
        // sheet standing in it, to say what it takes.
        b.Solid(SlideSlot.Grow(8), .1f, Palette.Steel, 5);
        b.Fill(SlideSlot.Inset(4, 3), Palette.Ink, 2);
        var sheet = SlideSlot.Part(.1f, -.9f, .8f, 1.2f);
        if (Slide)
            b.Fill(sheet, School.NoteRed.Faded(.8f), 2);
        else if (Lit)
        {
            b.Fill(sheet, School.NoteRed.Faded(.1f), 2);
            b.Stitches(sheet, School.NoteRed, 3, 2, 9);
            b.Line(new(sheet.MidX, sheet.Top + 8), new(sheet.MidX, sheet.Bottom - 8), School.NoteRed, 3);
            b.Line(new(sheet.MidX - 8, sheet.Bottom - 16), new(sheet.MidX, sheet.Bottom - 6), School.NoteRed, 3);
            b.Line(new(sheet.MidX + 8, sheet.Bottom - 16), new(sheet.MidX, sheet.Bottom - 6), School.NoteRed, 3);
        }
        b.Fill(Socket, Palette.Iron.Tone(-.2f), 4);
        if (Plugged)
            b.Tubing(
                FormattableString.Invariant(
                    $"M{Socket.MidX} {Socket.MidY} C{Socket.Right + 40} {Socket.Bottom} {Bounds.Right} {Bounds.Bottom} {Bounds.Right + 30} {Bounds.Bottom}"
                ),
                Palette.Iron.Tone(.1f),
                7
            );
        else
        {
            b.Disc(Socket.At(.35f, .5f), 3, Palette.Ink);
            b.Disc(Socket.At(.65f, .5f), 3, Palette.Ink);
        }
    }
}

/// <summary>The timetable: a board of five coloured columns with a subject's picture in each, on a magnetic strip.</summary>
sealed record Timetable(Rect Bounds, Prop[] Headers, Prop[] Subjects) : Prop(Bounds)
{
    public bool Magnet { get; init; }
    public bool Opened { get; init; }
    public Prop[] Behind { get; init; } = [];

    /// <summary>The round mark where a magnet holds the board shut, drawn empty until one is there.</summary>
    public Rect MagnetPlace => Bounds.Part(.42f, .84f, .16f, .14f).Square();
    public Rect Grid => Bounds.Part(.06f, .2f, .88f, .6f);

    public override void Draw(Brush b)
    {
        if (Opened)
        {
            b.Niche(Bounds, .05f, School.ClassWall.Tone(-.45f));
            foreach (var thing in Behind)
                b.Draw(thing);
            b.Facet(
                Palette.Paper.Tone(-.08f),
                Bounds.At(1, 0),
                Bounds.At(1.18f, -.04f),
                Bounds.At(1.18f, 1.04f),
                Bounds.At(1, 1)
            );
            return;
        }
        b.Shadow(Bounds, 12, .25f, 6);
        b.Fill(Bounds, Palette.Paper, 6);
        b.Text("1  2  3  4  5", Bounds.Part(.06f, .04f, .88f, .12f), School.NoteInk);
        foreach (var (i, column) in Grid.Columns(Headers.Length, .06f).Index())
        {
            b.Fill(column, Palette.Paper.Tone(-.05f), 4, .05f);
            b.Draw(Headers[i].At(column.Part(.15f, .02f, .7f, .24f).Square()));
            if (i < Subjects.Length)
                b.Draw(Subjects[i].At(column.Part(.1f, .4f, .8f, .5f).Square()));
        }
        // A round recess with the magnet's shape marked in its red, so that it reads as the place the magnet goes.
        var recess = MagnetPlace.Scale(1.3f);
        b.Disc(recess.Centre, recess.Width * .5f, Palette.Paper.Tone(-.3f), 0);
        b.Disc(recess.Centre + new Vector2(0, recess.Width * .05f), recess.Width * .45f, Palette.Paper.Tone(-.16f), 0);
        if (Magnet)
        {
            b.Draw(new Magnet().At(MagnetPlace.Scale(1.3f)));
            return;
        }
        // Empty, it shows only the magnet's outline in the magnet's own red.
        var outline = MagnetPlace.Scale(.8f);
        using (b.Within(outline.Fit(new(110, 120)), 110, 120))
            b.Stroke("M0 120 V55 A55 55 0 0 1 110 55 V120 H78 V55 A23 23 0 0 0 32 55 V120Z", Palette.Red, 7);
    }
}

/// <summary>A zipped pencil case on a desk, with an empty slot for one more pencil; open, it shows its pencils.</summary>
sealed record PencilCase(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];
    public Rect Slot => Bounds.Part(.1f, .12f, .8f, .22f);
    public Rect Inside => Bounds.Part(.06f, .08f, .88f, .84f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        b.Slab(Bounds, School.Navy.Tone(.15f), 30);
        if (Open)
        {
            b.Niche(Inside, .05f, School.Navy.Tone(-.5f));
            foreach (var thing in Contents)
                b.Draw(thing);
            return;
        }
        b.Niche(Slot, .05f, School.Navy.Tone(-.4f));
        b.Draw(new Pencil(Palette.Orange).At(Slot.Inset(8, 6)));
        b.Line(Bounds.At(.06f, .6f), Bounds.At(.94f, .6f), Palette.Steel, 4);
        b.Fill(Rect.Around(Bounds.At(.8f, .6f), 30, 18), Palette.Steel, 4);
    }
}

/// <summary>A desk calculator whose battery drawer opens from its top once it is on.</summary>
sealed record DeskCalculator(Rect Bounds) : Prop(Bounds)
{
    public bool Open { get; init; }
    public Prop[] Contents { get; init; } = [];
    public Rect Keys => Bounds.Part(.08f, .34f, .84f, .6f);
    public Rect Display => Bounds.Part(.1f, .08f, .8f, .2f);
    public Rect Drawer => Bounds.Part(.08f, -.34f, .84f, .32f);

    /// <summary>How many digits its display holds.</summary>
    public int Places { get; init; } = 7;

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .9f, 1, .1f));
        if (Open)
        {
            b.Niche(Drawer, .05f, Palette.Iron.Tone(-.4f));
            foreach (var thing in Contents)
                b.Draw(thing);
        }
        b.Slab(Bounds, 0x5c6a78, 12);
        b.Fill(Display, 0x9fb08e, 4, -.1f);
        // Its seven digit places show faintly while it is dark.
        foreach (var place in Display.Inset(Display.Width * .04f, Display.Height * .14f).Columns(Places, .12f))
            b.Text("8", place, Palette.Iron.Faded(.16f));
        foreach (var key in Keys.Grid(4, 4, .14f))
            b.Slab(key, Palette.Paper.Tone(-.1f), 5, 1.5f);
    }
}

/// <summary>The back of a clock or calculator: a hatch with an empty place in the shape of its battery.</summary>
sealed record BatteryHatch(Rect Bounds, Prop Cell) : Prop(Bounds)
{
    public bool Filled { get; init; }

    /// <summary>Drawn as a calculator lying face down: rubber feet, screws, and its cover lifted off the cell's place.</summary>
    public bool CalculatorBack { get; init; }

    public override void Draw(Brush b)
    {
        if (CalculatorBack)
        {
            b.ContactShadow(Bounds.Part(0, .92f, 1, .1f));
            b.Slab(Bounds, 0x5c6a78, 24);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(.08f, .1f), (.92f, .1f), (.08f, .9f), (.92f, .9f)])
                b.Disc(Bounds.At(x, y), Bounds.Width * .035f, Palette.Iron.Tone(-.2f));
            foreach (var x in (ReadOnlySpan<float>)[.2f, .8f])
                b.Draw(new Screw(Palette.Steel).At(Rect.Around(Bounds.At(x, .14f), Bounds.Width * .04f)));
            b.Text("+  3V", Bounds.Part(.3f, .74f, .4f, .12f), Palette.Steel.Tone(.2f));
            var lid = Rect.Around(Bounds.At(.86f, .5f), Bounds.Width * .14f, Bounds.Height * .42f);
            b.Slab(lid, ((Colour)0x5c6a78).Tone(.1f), 8, 2);
            b.Line(lid.At(.5f, .2f), lid.At(.5f, .8f), Palette.Iron.Tone(-.1f), 3);
        }
        else
            b.Slab(Bounds, 0x5c6a78, 14);
        var place = CalculatorBack
            ? Rect.Around(Bounds.At(.46f, .46f), Bounds.Width * .5f, Bounds.Height * .46f)
            : Bounds.Inset(Bounds.Width * .22f, Bounds.Height * .26f);
        b.Niche(place, .05f, Palette.Iron.Tone(-.4f));
        if (Filled)
            b.Draw(Cell.At(place.Inset(4)));
        else
            b.Draw(new ShapedSocket(place.Inset(4), Cell, Palette.Iron.Tone(-.4f)));
    }
}

/// <summary>Chalk drawings over a blackboard: stars, a sun and scribbled lines; smudged, half wiped away.</summary>
sealed record ChalkScribble(bool Smudged) : Prop(new Rect(0, 0, 400, 200))
{
    public override void Draw(Brush b)
    {
        var chalk = School.Chalk.Faded(Smudged ? .35f : .85f);
        var chance = new Chance(5);
        for (var line = 0; line < 9; line++)
        {
            var y = 20 + line * 20;
            b.Stroke(
                FormattableString.Invariant(
                    $"M{20 + chance.Next(0, 40)} {y} q40 {chance.Next(-14, 14)} 90 0 t90 0 t{chance.Next(60, 150)} 0"
                ),
                chalk,
                5
            );
        }
        b.Stroke("M300 40 l12 26 l28 4 l-20 20 l6 28 l-26 -14 l-26 14 l6 -28 l-20 -20 l28 -4z", chalk, 5);
    }
}

/// <summary>
/// A heap of chalk dust swept along a blackboard's ledge, broken chalk ends lying in it and the corner of a card showing
/// through it.
/// </summary>
sealed record ChalkDust(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var heap = Bounds.Part(0, .3f, 1, .62f);
        b.Fill(Bounds.Part(.05f, .58f, .5f, .26f), Palette.Blue, 3);
        // A low mound, flat on the ledge and highest in the middle, as dust lies where it is swept.
        b.Shape(
            FormattableString.Invariant(
                $"M{heap.Left} {heap.Bottom} Q{heap.At(.1f, .3f).X} {heap.At(.1f, .3f).Y} {heap.At(.35f, .15f).X} {heap.At(.35f, .15f).Y} Q{heap.At(.55f, -.05f).X} {heap.At(.55f, -.05f).Y} {heap.At(.75f, .25f).X} {heap.At(.75f, .25f).Y} Q{heap.At(.95f, .45f).X} {heap.At(.95f, .45f).Y} {heap.Right} {heap.Bottom}Z"
            ),
            School.Chalk.Tone(-.04f),
            .08f
        );
        var chance = new Chance(9);
        for (var grain = 0; grain < 30; grain++)
            b.Disc(
                chance.In(heap.Part(.1f, .45f, .8f, .5f)),
                chance.Next(1.5f, 3.5f),
                School.Chalk.Tone(chance.Next(-.15f, .08f)),
                0
            );
        // Chalk ends, white and yellow and pink, half buried in it.
        (float X, float Turn, Colour Colour)[] stubs =
        [
            (.3f, -12, Palette.Paper),
            (.62f, 18, Palette.Yellow.Tone(.4f)),
            (.8f, -6, School.Sakura),
        ];
        foreach (var (x, turn, colour) in stubs)
        {
            var stub = Rect.Around(heap.At(x, .62f), heap.Width * .16f, heap.Height * .22f);
            using (b.Turn(turn, stub.Centre))
                b.Fill(stub, colour, stub.Height / 2, .12f);
        }
        b.Fill(Bounds.Part(-.04f, .9f, 1.08f, .08f), School.Chalk.Faded(.6f), 3, 0);
    }
}

/// <summary>A game of draughts laid out on a desk, for the class's last lunch break.</summary>
sealed record CheckersBoard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(0, .85f, 1, .15f));
        using var flat = b.OnPlane(new(0, 0, 8, 8), b.FloorCorners(Bounds));
        for (var row = 0; row < 8; row++)
        for (var column = 0; column < 8; column++)
            b.Fill(new(column, row, 1, 1), (row + column) % 2 == 0 ? Palette.Paper : School.Crimson.Tone(-.2f), 0, 0);
        var chance = new Chance(2);
        for (var piece = 0; piece < 10; piece++)
            b.Disc(
                new((int)chance.Next(0, 7.99f) + .5f, (int)chance.Next(0, 7.99f) + .5f),
                .38f,
                piece % 2 == 0 ? Palette.Ink : Palette.Paper.Tone(-.1f)
            );
    }
}

/// <summary>What the projector throws on the screen through the red sheet: three clock faces, one for each classroom.</summary>
sealed record ScreenCharts(Rect Bounds) : Prop(Bounds)
{
    static readonly string[] Names = ["1-A", "2-B", "3-C"];

    /// <summary>The clock drawn for a classroom's wall clock.</summary>
    public static DrawnClock Clock(Rect place, int room)
    {
        var (hour, minute) = VP00_Answers.TimeOf(VP00_Answers.Clocks[room]);
        return new(place, hour, minute, Names[room]);
    }

    public override void Draw(Brush b)
    {
        foreach (var (i, cell) in Bounds.Columns(3, .1f).Index())
        {
            b.Draw(Clock(cell, i));
        }
    }
}
