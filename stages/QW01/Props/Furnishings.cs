using static Escape.Stages.QW01.Suite;

namespace Escape.Stages.QW01;

/// <summary>A wooden coat hanger with a tag in its colour's own shape.</summary>
sealed record CoatHanger(Symbol Colour) : Prop(new Rect(0, 0, 160, 150))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M80 40 V22 A12 12 0 1 1 92 10", Palette.Steel, 5);
        b.Mould("M8 96 L80 40 L152 96 Q156 104 148 106 H12 Q4 104 8 96Z", Walnut.Tone(.15f), 5);
        b.Fill(new(24, 90, 112, 8), Walnut, 3);
        b.Slab(new(50, 104, 60, 44), Cream, 6, 2);
        Colour.Look.At(Rect.Around(new(80, 126), 36)).Draw(b);
    }
}

/// <summary>Six toiletries on two glass shelves, each bottle in one of the hangers' colours and shapes.</summary>
sealed record Toiletries(Rect Bounds, Symbol[] Order) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var shelves = Bounds.Rows(2);
        foreach (var (row, shelf) in shelves.Index())
        {
            b.Slab(shelf.Part(0, .88f, 1, .08f), 0xcfe8ec, 3, 2);
            foreach (var (column, cell) in shelf.Part(.04f, 0, .92f, .88f).Columns(3).Index())
            {
                var symbol = Order[row * 3 + column];
                var bottle = cell.OnFloor(.5f, cell.Width * .56f, cell.Height * .86f);
                b.ContactShadow(bottle);
                var colour = ColourOf(symbol);
                b.Slab(bottle.Part(.36f, 0, .28f, .2f), colour.Tone(-.25f), 4, 2);
                b.Slab(bottle.Part(0, .16f, 1, .84f), colour, bottle.Width * .22f, 4);
                // A square label, as the hangers' tags are, so that a round mark reads as the tag's filled disc.
                b.Slab(Rect.Around(bottle.At(.5f, .6f), bottle.Width * .7f), Porcelain, 6, 1);
                symbol.Look.At(Rect.Around(bottle.At(.5f, .6f), bottle.Width * .5f)).Draw(b);
            }
        }
    }

    public static Colour ColourOf(Symbol symbol) =>
        symbol.Word switch
        {
            "red" => Palette.Red,
            "orange" => Palette.Orange,
            "yellow" => Palette.Yellow,
            "green" => Palette.Green,
            "blue" => Palette.Blue,
            _ => Palette.Purple,
        };
}

/// <summary>A tall glass vase with a wooden knob on its floor, out of a hand's reach; water lifts it to the brim.</summary>
sealed record TallVase(Rect Bounds, bool Filled = false, bool KnobTaken = false) : Prop(Bounds)
{
    public Rect Brim => Bounds.Part(.1f, 0, .8f, .14f);
    public Rect Floor => Bounds.Part(.2f, .8f, .6f, .14f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        var glass = Bounds.Part(.14f, .02f, .72f, .96f);
        if (Filled)
            b.Fill(glass.Part(.04f, .1f, .92f, .88f), Water.Faded(.7f), 12);
        b.Fill(glass, ((Colour)0xd8eef0).Faded(.35f), 14);
        // The knob is drawn over the glass's tint, so that it shows as it does in the hand, round head and threaded stem.
        if (!KnobTaken)
        {
            var knob = Filled ? Brim.Move(0, Bounds.Height * .06f) : Floor.Move(0, -Bounds.Height * .02f);
            new ThreadedKnob(Palette.Oak).At(Rect.Around(knob.Centre, Bounds.Width * .66f)).Draw(b);
        }
        b.Rim(glass, 0xd8eef0, 6, 14);
        b.Slab(Brim with { Height = Bounds.Height * .04f }, 0xd8eef0, 6, 2);
        b.Gleam($"M{glass.Left + 14} {glass.Top + 30} V{glass.Bottom - 40}", 5);
    }
}

/// <summary>A block of ice from the minibar, with a shower handle frozen inside.</summary>
sealed record IceBlock() : Prop(new Rect(0, 0, 180, 160))
{
    public override void Draw(Brush b)
    {
        // Clear enough that the handle inside shows its steel and its red middle, as it does once out.
        new ShowerHandle()
            .At(new(25, 20, 130, 120), -15)
            .Draw(b);
        b.Slab(Bounds.Inset(6), ((Colour)0xcfeaf5).Faded(.4f), 20, 5);
        b.Gleam("M24 30 L60 20 M30 50 L40 46", 5);
    }
}

/// <summary>The shower's cross handle.</summary>
sealed record ShowerHandle() : Prop(new Rect(0, 0, 120, 120))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(8, 50, 104, 20), Palette.Steel, 10, 4);
        b.Slab(new(50, 8, 20, 104), Palette.Steel, 10, 4);
        b.Disc(new(60, 60), 20, Palette.Steel.Tone(.2f));
        b.Disc(new(60, 60), 9, Palette.Red);
    }
}

/// <summary>A tall glass of a tropical drink, a sign on the paper flag over it and another on the coaster under it.</summary>
sealed record TropicalDrink(Colour Colour, Prop Over, Prop Under) : Prop(new Rect(0, 0, 200, 380))
{
    public override void Draw(Brush b)
    {
        b.Shadow(new(20, 330, 160, 40), 8);
        DrawCoaster(b, new(14, 320, 172, 50));
        Under.At(Rect.Around(new(100, 345), 40)).Draw(b);
        b.Line(new(100, 40), new(118, 230), Palette.Oak, 5);
        DrawFlag(b, new(100, 40, 78, 40));
        Over.At(Rect.Around(new(136, 60), 34)).Draw(b);
        b.Mould("M46 150 H154 L140 320 H60Z", Colour, 4);
        b.Fill(new(54, 150, 92, 14), Colour.Tone(.3f), 6);
        b.Disc(new(60, 150), 20, Palette.Yellow.Tone(.1f));
        b.Mould("M150 150 l24 -70 l8 4 l-22 66Z", Palette.Red, 2);
        b.Gleam("M60 170 L70 300", 4);
    }

    /// <summary>The paper flag, its notch on the right, as the minibar's key draws it too.</summary>
    public static void DrawFlag(Brush b, Rect r) =>
        b.Mould(
            $"M{r.Left} {r.Top} H{r.Right} L{r.At(.85f, .5f).X} {r.MidY} L{r.Right} {r.Bottom} H{r.Left}Z",
            Porcelain,
            2
        );

    public static void DrawCoaster(Brush b, Rect r)
    {
        b.Oval(r, Cream);
        b.Rim(r, Walnut, Math.Max(2, r.Height * .08f), r.Height * .5f);
    }

    /// <summary>The drink's tall glass alone, in its colour, with its straw.</summary>
    public static void DrawGlass(Brush b, Rect r, Colour colour)
    {
        b.Mould($"M{r.Left} {r.Top} H{r.Right} L{r.At(.86f, 1).X} {r.Bottom} H{r.At(.14f, 1).X}Z", colour, 2);
        b.Fill(r.Part(.06f, 0, .88f, .1f), colour.Tone(.3f), 2);
        b.Line(r.At(.7f, .1f), r.At(.92f, -.14f), Palette.Red, Math.Max(2, r.Width * .08f));
    }
}

/// <summary>A bedside clock whose three hands are of three lengths.</summary>
sealed record ThreeHandClock(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>The lengths of the hands, as shares of the dial's radius, shortest first.</summary>
    public static readonly float[] Lengths = [.34f, .62f, .92f];

    public static readonly Colour[] HandColours = [Walnut, Copper, PeacockDark];

    public override void Draw(Brush b)
    {
        var dial = Bounds.Square();
        b.ContactShadow(dial.Part(.1f, .9f, .8f, .1f));
        b.Disc(dial.Centre, dial.Width * .5f, Gilt);
        b.Disc(dial.Centre, dial.Width * .44f, Cream);
        var radius = dial.Width * .4f;
        for (var hour = 1; hour <= 12; hour++)
        {
            var angle = MathF.PI * 2 * hour / 12;
            var at = dial.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * .86f;
            b.Text($"{hour}", at, dial.Width * .08f, Walnut);
        }
        for (var hand = 2; hand >= 0; hand--)
        {
            var angle = MathF.PI * 2 * Code.Answer[hand] / 12;
            var tip = dial.Centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius * Lengths[hand];
            b.Line(dial.Centre, tip, HandColours[hand], dial.Width * (.05f - hand * .01f));
        }
        b.Disc(dial.Centre, dial.Width * .04f, Gilt);
    }

    /// <summary>A knob's pointer: a hand of one of the clock's lengths, pointing up.</summary>
    public static Prop Pointer(int hand) =>
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                b.Disc(r.Centre, r.Width * .46f, Cream);
                b.Line(
                    r.Centre,
                    r.Centre - new Vector2(0, r.Width * .46f * Lengths[hand]),
                    HandColours[hand],
                    r.Width * (.14f - hand * .025f)
                );
                b.Disc(r.Centre, r.Width * .07f, Gilt);
            }
        );
}

/// <summary>
/// Six towels on two rails of three pegs, on one board that bears the star, each woven with its own number of stripes and
/// that number stitched under them, so that the towels read as one row from one to six. Each towel's head bears the
/// sign of its peg's place, left, centre or right, as the star shelf's keys do.
/// </summary>
sealed record TowelRack(Rect Bounds, int[][] Stripes, Prop[] PegSigns) : Prop(Bounds)
{
    /// <summary>The board behind both rails, with room at its head for the star.</summary>
    public Rect Board => new(Bounds.Left - 16, Bounds.Top - 96, Bounds.Width + 32, Bounds.Height + 112);

    /// <summary>Where the star sits, at the board's head.</summary>
    public Vector2 Crest => new(Bounds.MidX, Bounds.Top - 50);

    public override void Draw(Brush b)
    {
        b.Shadow(Board.Move(6, 10), 10);
        b.Slab(Board, Cream.Tone(-.08f), 10, 3);
        var rails = Bounds.Rows(2, Bounds.Height * .06f);
        Colour[] towels = [Cream, TileMint.Tone(-.1f), 0xf0c9b0];
        foreach (var (row, rail) in rails.Index())
        {
            b.Slab(rail.Part(0, 0, 1, .06f), Palette.Steel, 6, 3);
            foreach (var (peg, cell) in rail.Part(.03f, .04f, .94f, .96f).Columns(3, rail.Width * .04f).Index())
            {
                var towel = cell.Part(0, .03f, 1, .97f);
                b.Shadow(towel.Move(6, 8), 8);
                b.Slab(towel, towels[peg], 8, 3);
                // A plain peg; its place's sign is woven into the towel's head, so that nothing on the rack looks
                // like a button.
                var pegAt = cell.At(.5f, .02f);
                b.Disc(pegAt, cell.Width * .1f, Palette.Steel.Tone(-.1f));
                PegSigns[peg].At(Rect.Around(towel.At(.5f, .15f), cell.Width * .34f)).Draw(b);
                var count = Stripes[row][peg];
                // Stripes all of one width, spaced evenly down the towel, whatever their number.
                var band = towel.Part(0, .28f, 1, .54f);
                var width = band.Height / 13;
                for (var stripe = 0; stripe < count; stripe++)
                {
                    var middle = band.Top + band.Height * (stripe + 1) / (count + 1);
                    b.Fill(new(band.Left, middle - width / 2, band.Width, width), Copper, 0, 0);
                }
                b.Text(count.ToString(), towel.At(.5f, .9f), cell.Width * .34f, Copper);
            }
        }
    }
}

/// <summary>A toy windmill on the washroom shelf. Still, its sails hide the code on its hub; blown, they whirl to a blur.</summary>
sealed record Windmill(Rect Bounds, CodeSticker Code, bool Spinning = false) : Prop(Bounds)
{
    public Rect Hub => Bounds.Part(.22f, .06f, .56f, .46f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.2f, .9f, .6f, .1f));
        b.Mould(
            $"M{Bounds.At(.3f, .45f).X} {Bounds.At(.3f, .45f).Y} L{Bounds.At(.7f, .45f).X} {Bounds.At(.7f, .45f).Y} L{Bounds.At(.78f, 1).X} {Bounds.Bottom} L{Bounds.At(.22f, 1).X} {Bounds.Bottom}Z",
            Cream,
            5
        );
        b.Slab(Bounds.Part(.42f, .78f, .16f, .22f), Walnut, 4, -1);
        Code.At(Hub.Fit(Code.Bounds.Size)).Draw(b);
        var centre = Hub.Centre;
        var sail = Hub.Width * .62f;
        using (b.Faded(Spinning ? .18f : 1))
            for (var arm = 0; arm < 4; arm++)
                using (b.Turn(arm * 90 + (Spinning ? 20 : 45), centre))
                {
                    b.Slab(new(centre.X - sail * .3f, centre.Y - sail, sail * .6f, sail * .9f), Copper.Tone(.2f), 4, 3);
                    b.Line(centre, centre - new Vector2(0, sail), Walnut, 6);
                }
        // Blown, the sails and their pin blur away, and the arcs of their turning pass round the code, not over it,
        // so that nothing on the code looks turned.
        if (Spinning)
        {
            new MotionArcs { Style = MotionArcs.Styles.Turn }
                .At(Rect.Around(centre, Hub.Height * 1.5f))
                .Draw(b);
            return;
        }
        b.Disc(centre, 10, Walnut);
    }
}

/// <summary>A shower rail and rose over the bath, its tap bare until the handle is fitted.</summary>
sealed record Shower(Rect Bounds, bool HasHandle = false, bool Running = false) : Prop(Bounds)
{
    public Rect Tap => Bounds.Part(.3f, .72f, .4f, .24f);

    public override void Draw(Brush b)
    {
        var rose = Bounds.Part(.2f, 0, .6f, .16f);
        b.Tubing($"M{Bounds.MidX} {rose.Bottom} V{Tap.Top}", Palette.Steel, 12);
        b.Slab(rose, Palette.Steel, rose.Height * .4f, 4);
        b.Disc(Tap.Centre, Tap.Width * .3f, Palette.Steel.Tone(-.1f));
        if (HasHandle)
            new ShowerHandle().At(Rect.Around(Tap.Centre, Tap.Width * .8f)).Draw(b);
        else
        {
            // An empty socket: a dark hole round a bare square spindle, and the handle's cross only dashed round it,
            // the place of a thing still to come.
            var size = Tap.Width * .8f;
            b.Stitches(Rect.Around(Tap.Centre, size * .87f, size * .17f), Porcelain, 2, size * .08f, 5);
            b.Stitches(Rect.Around(Tap.Centre, size * .17f, size * .87f), Porcelain, 2, size * .08f, 5);
            b.Disc(Tap.Centre, Tap.Width * .14f, 0x1d2226);
            b.Fill(Rect.Around(Tap.Centre, Tap.Width * .09f), Palette.Steel.Tone(.15f), 1);
        }
        if (Running)
            for (var i = 0; i < 7; i++)
                b.Line(
                    rose.At(.15f + i * .12f, 1),
                    rose.At(.05f + i * .15f, 1) + new Vector2(0, Bounds.Height * .5f),
                    Water.Faded(.7f),
                    4
                );
    }
}

/// <summary>A square hatch in the ceiling, its latch a slot that a door hanger's hole turns; open, it shows the dark above.</summary>
sealed record CeilingHatch(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    /// <summary>The one big flat-headed screw that holds the hatch shut, its slot as broad as a thin plate's edge.</summary>
    public Rect Latch => Rect.Around(Bounds.At(.5f, .5f), Bounds.Height * .62f);

    public Rect Slit => Rect.Around(Latch.Centre, Latch.Width * .84f, Latch.Width * .16f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Grow(10), Porcelain.Tone(-.1f), 4, 2);
        if (Open)
        {
            b.Fill(Bounds, 0x2a2420, 2);
            b.Slab(Bounds.Part(0, .9f, 1, .1f).Move(0, Bounds.Height * .1f), Porcelain, 3, 3);
            return;
        }
        b.Slab(Bounds, Porcelain, 3, 3);
        b.Rim(Bounds.Inset(8), Porcelain.Tone(-.25f), 3, 2);
        foreach (var x in new[] { .12f, .88f })
            b.Slab(Rect.Around(Bounds.At(x, .12f), Bounds.Width * .1f, 8), Palette.Steel, 2, 1);
        b.Disc(Latch.Centre, Latch.Width * .5f, Palette.Steel);
        b.Ring(Latch.Centre, Latch.Width * .5f, Palette.Steel.Tone(-.35f), 3);
        b.Fill(Slit, Slate.Tone(-.3f), 3);
    }
}

/// <summary>A small wall cupboard with a sign on its door and a pad where a phone is held; open, it shows what it kept.</summary>
sealed record WallBox(Rect Bounds, Prop Sign, bool Open = false, Prop? Holding = null) : Prop(Bounds)
{
    public Rect Door => Bounds.Inset(Bounds.Width * .06f);
    public Rect Pad => Door.Part(.2f, .56f, .6f, .34f);
    public Rect Panel => Door.Part(.06f, .06f, .88f, .88f);

    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 12), 12);
        b.Slab(Bounds, Walnut, 8, 5);
        if (Open)
        {
            b.Slab(Door, PeacockDark, 4, -3);
            Holding?.Draw(b);
            return;
        }
        b.Slab(Door, Peacock, 6, 3);
        b.Rim(Door.Inset(8), Gilt, 3, 4);
        Sign.At(Rect.Around(Door.At(.5f, .3f), Door.Width * .34f)).Draw(b);
        // Where the phone is held once it has read this shelf's code: the phone's outline, showing a code's square
        // and this shelf's sign, as the phone itself shows them then.
        b.Slab(Pad, Slate.Tone(-.2f), 6, -1);
        var phone = Rect.Around(Pad.Centre, Pad.Height * .5f, Pad.Height * .86f);
        var ink = ScreenGlow.Faded(.85f);
        b.Rim(phone, ink, 3, phone.Width * .18f);
        DrawCodeSquare(b, Rect.Around(phone.At(.5f, .32f), phone.Width * .62f), ink);
        Sign.At(Rect.Around(phone.At(.5f, .72f), phone.Width * .5f)).Draw(b);
    }

    /// <summary>A small printed code: three corner squares and a scatter of dots.</summary>
    static void DrawCodeSquare(Brush b, Rect r, Colour ink)
    {
        var unit = r.Width / 7;
        foreach (var (x, y) in new[] { (0, 0), (4, 0), (0, 4) })
        {
            var corner = new Rect(r.Left + x * unit, r.Top + y * unit, unit * 3, unit * 3);
            b.Rim(corner, ink, Math.Max(1.5f, unit * .5f), 1);
        }
        foreach (var (x, y) in new[] { (4, 4), (5, 6), (6, 4), (4, 6), (3, 3), (5, 5) })
            b.Fill(new(r.Left + x * unit, r.Top + y * unit, unit, unit), ink, 0, 0);
    }
}

/// <summary>
/// The bedroom's minibar: a coin slot over its door, and a dark panel where its lock wakes once paid. The panel prints
/// its key: a row of two cells for each drink, marked with that drink's glass in its colour, under a paper flag for the
/// sign over the drink and a coaster for the sign under it.
/// </summary>
sealed record Minibar(Rect Bounds, Colour[] Rows, bool Open = false, Prop? Holding = null) : Prop(Bounds)
{
    public Rect Slot => Bounds.Part(.3f, .06f, .4f, .06f);
    public Rect Panel => Bounds.Part(.1f, .16f, .8f, .5f);
    public Rect Inside => Bounds.Part(.1f, .2f, .8f, .66f);

    static readonly float[] ColumnsAt = [.34f, .66f];
    const float CellWidth = .24f,
        RowHeight = .21f,
        FirstRow = .2f;

    /// <summary>The cell of a row's flag (column 0) or coaster (column 1).</summary>
    public Rect Cell(int row, int column) =>
        Panel.Part(ColumnsAt[column], FirstRow + row * RowHeight + .01f, CellWidth, RowHeight - .02f);

    public Rect[] Cells => [.. Enumerable.Range(0, 6).Select(i => Cell(i / 2, i % 2))];

    public Rect Enter => Panel.Part(.4f, .85f, .2f, .13f);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, Slate.Tone(.1f), 8, 5);
        b.Slab(Slot.Grow(6), Slate.Tone(-.1f), 4, 2);
        // A coin's round outline printed across the slot says what it takes.
        b.Disc(Slot.Centre, Slot.Width * .3f, Slate.Tone(-.25f), -2);
        b.Ring(Slot.Centre, Slot.Width * .3f, Gilt, 3);
        b.Fill(Slot.Part(.1f, .2f, .8f, .6f), 0x15181c, 2);
        if (Open)
        {
            b.Slab(Inside, 0xdfeef2, 6, -3);
            b.Glow(Inside.At(.5f, .2f), Inside.Width * .6f, ((Colour)0xffffff).Faded(.5f));
            Holding?.Draw(b);
            return;
        }
        b.Slab(Panel, 0x20262c, 6, -1);
        DrawKey(b);
        b.Slab(Bounds.Part(.84f, .72f, .06f, .2f), Palette.Steel, 3, 3);
        b.Figure("tropical-drink", Bounds.Part(.3f, .72f, .4f, .22f).Square());
    }

    void DrawKey(Brush b)
    {
        var header = Panel.Part(0, .03f, 1, .15f);
        var flag = Rect.Around(new(Cell(0, 0).MidX, header.MidY), header.Height * 1.3f, header.Height * .8f);
        TropicalDrink.DrawFlag(b, flag);
        var coaster = Rect.Around(new(Cell(0, 1).MidX, header.MidY), header.Height * 1.4f, header.Height * .5f);
        TropicalDrink.DrawCoaster(b, coaster);
        foreach (var (row, colour) in Rows.Index())
        {
            var line = Panel.Part(0, FirstRow + row * RowHeight, 1, RowHeight);
            var glass = Rect.Around(line.At(.17f, .5f), line.Height * .62f, line.Height * .86f);
            TropicalDrink.DrawGlass(b, glass, colour);
        }
    }
}

/// <summary>
/// The lounge door's lock light beside it: a padlock lit red, its shackle shut, until the door is opened from the
/// computer, then green with its shackle up. A flat pictogram behind glass, with no rim to press.
/// </summary>
sealed record LockedDoorLamp(Rect Bounds, bool Open = false) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var light = Open ? Palette.Green : Palette.Red;
        b.Fill(Bounds, Slate.Tone(-.1f), 4, 0);
        b.Glow(Bounds.Centre, Bounds.Width * 1.1f, light.Faded(.45f));
        var body = Bounds.Part(.2f, .48f, .6f, .36f);
        var shackle = Rect.Around(body.At(.5f, Open ? -.55f : -.35f), body.Width * .62f, body.Height * .9f);
        var stroke = Bounds.Width * .1f;
        b.Stroke(
            $"M{shackle.Left} {body.Top} V{shackle.MidY} A{shackle.Width / 2} {shackle.Width / 2} 0 0 1 {shackle.Right} {shackle.MidY} V{(Open ? shackle.Bottom - shackle.Height * .3f : body.Top)}",
            light,
            stroke
        );
        b.Fill(body, light, 3, 0);
        b.Disc(body.At(.5f, .45f), body.Width * .09f, Slate.Tone(-.1f));
    }
}

/// <summary>
/// A charging cord from the socket by the bed, its free end a plug that stands up under the printed outline of a phone,
/// with a lightning bolt in it, where a phone is stood to charge.
/// </summary>
sealed record ChargingCord(Rect Bounds) : Prop(Bounds)
{
    public Rect Plug => Bounds.Part(.62f, .59f, .2f, .13f);

    /// <summary>Where the phone stands on the plug.</summary>
    public Rect Cradle => Rect.Around(Bounds.At(.72f, .34f), Bounds.Width * .42f, Bounds.Height * .4f);

    public override void Draw(Brush b)
    {
        var socket = Rect.Around(Bounds.At(.18f, .04f), Bounds.Width * .3f);
        b.Slab(socket, Porcelain, 4, 2);
        var plug = Plug;
        b.Tubing(
            $"M{socket.MidX} {socket.MidY} C{socket.MidX - 6} {Bounds.At(0, .95f).Y} {plug.MidX} {Bounds.Bottom} {plug.MidX} {plug.Bottom}",
            Porcelain,
            6
        );
        b.Slab(plug, Porcelain, 4, 3);
        b.Fill(
            Rect.Around(new(plug.MidX, plug.Top - plug.Height * .18f), plug.Width * .46f, plug.Height * .36f),
            Palette.Steel,
            1
        );
        var phone = Cradle;
        b.Rim(phone, Cream.Faded(.85f), 3, phone.Width * .16f);
        var bolt = Rect.Around(phone.Centre, phone.Width * .4f, phone.Height * .42f);
        b.Mould(
            $"M{bolt.At(.62f, 0).X} {bolt.Top} L{bolt.At(.1f, .58f).X} {bolt.At(.1f, .58f).Y} L{bolt.At(.5f, .58f).X} {bolt.At(.5f, .58f).Y} L{bolt.At(.38f, 1).X} {bolt.Bottom} L{bolt.At(.9f, .42f).X} {bolt.At(.9f, .42f).Y} L{bolt.At(.5f, .42f).X} {bolt.At(.5f, .42f).Y}Z",
            Palette.Yellow,
            1
        );
    }
}
