using static Escape.Stages.QN00.Garage;

namespace Escape.Stages.QN00;

/// <summary>A band of a can's pattern, as the cans wear it and the locker's dials show it.</summary>
sealed record CanBand(CanBand.Patterns Pattern, Colour Ink) : Prop(new Rect(0, 0, 100, 100))
{
    public enum Patterns
    {
        Stripes,
        Dots,
        Zigzag,
    }

    public override void Draw(Brush b)
    {
        using var _ = b.Clip(Bounds.Inset(6), 10);
        switch (Pattern)
        {
            case Patterns.Stripes:
                foreach (var stripe in Bounds.Inset(10).Rows(4, 10))
                    b.Fill(stripe, Ink, 3);
                break;
            case Patterns.Dots:
                foreach (var dot in Bounds.Inset(12).Grid(3, 3, 10))
                    b.Disc(dot.Centre, dot.Width * .38f, Ink);
                break;
            default:
                b.Stroke("M8 30 L24 14 L40 30 L56 14 L72 30 L88 14 M8 70 L24 54 L40 70 L56 54 L72 70 L88 54", Ink, 8);
                break;
        }
    }
}

/// <summary>A drink can of one colour with a band of its pattern.</summary>
sealed record DrinkCan(string ColourWord, CanBand.Patterns Pattern) : Prop(new Rect(0, 0, 100, 170))
{
    Colour Colour => Garage.Named(ColourWord);

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(.08f, .02f, .84f, .96f), Colour, 16, 4);
        b.Fill(Bounds.Part(.16f, .0f, .68f, .06f), Palette.Steel, 6);
        b.Fill(Bounds.Part(.14f, .3f, .72f, .42f), Cream, 6);
        new CanBand(Pattern, Colour.Tone(-.35f)).At(Bounds.Part(.14f, .3f, .72f, .42f)).Draw(b);
        Garage.Sign(ColourWord).At(Bounds.Part(.3f, .76f, .4f, .2f).Square()).Draw(b);
    }
}

/// <summary>A guitar's tuning peg head, small, medium or large, in its own colour.</summary>
sealed record PegHead(Colour Colour, int Size) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>On a dial, a faint ring as large as the largest peg, against which this one's size reads.</summary>
    public bool ShowsRing { get; init; }

    /// <summary>
    /// On a dial, the peg stands above a scale of three notches, small to large, with its own notch filled in its colour
    /// and a pointer under it, so that the dial reads as turning this peg through its three sizes.
    /// </summary>
    public bool ShowsScale { get; init; }

    public float Radius => 20 + 13 * Size;

    public override void Draw(Brush b)
    {
        if (ShowsScale)
        {
            using (b.Transform(Matrix3x2.CreateScale(.68f, new Vector2(50, 6))))
                (this with { ShowsScale = false, ShowsRing = true }).Draw(b);
            DrawScale(b);
            return;
        }
        if (ShowsRing)
            b.Ring(Bounds.Centre, 47, Garage.Ink.Faded(.35f), 3);
        b.Disc(Bounds.Centre, Radius + 3, Garage.Ink.Faded(.5f));
        b.Disc(Bounds.Centre, Radius, Colour, .5f);
        b.Gleam(
            $"M{50 - Radius * .5f} {50 - Radius * .3f} Q{50 - Radius * .3f} {50 - Radius * .6f} {50} {50 - Radius * .7f}"
        );
    }

    /// <summary>
    /// Three notches under the peg, growing from left to right like the pegs, this one's filled in its colour under a
    /// pointer; the scale reaches past the peg's own square to the width of the dial's window.
    /// </summary>
    void DrawScale(Brush b)
    {
        b.Fill(new(-16, 70, 132, 36), Garage.Cream, 12);
        for (var notch = 0; notch < 3; notch++)
        {
            var centre = new Vector2(6 + notch * 44, 90);
            var radius = 6 + 4 * notch;
            if (notch == Size)
            {
                b.Disc(centre, radius + 2.5f, Garage.Ink);
                b.Disc(centre, radius, Colour, .3f);
                b.Polygon(Garage.Ink, new(centre.X - 9, 62), new(centre.X + 9, 62), new(centre.X, 72));
            }
            else
                b.Ring(centre, radius, Garage.Ink.Faded(.5f), 3);
        }
    }
}

/// <summary>A small bottle with a cap of one shape, for the shower shelf and the toilet's cupboard.</summary>
sealed record CapBottle(int Shape) : Prop(new Rect(0, 0, 100, 200))
{
    static readonly Colour[] Bodies = [0x8fc3d9, 0xf2b8c6, 0xb9dba0, 0xf3d98a, 0xc9b2e6];

    public Symbol Cap =>
        Shape switch
        {
            0 => Symbols.Circle(Palette.Red),
            1 => Symbols.Triangle(Palette.Blue),
            2 => Symbols.Square(Palette.Green),
            3 => Symbols.Star(Palette.Orange),
            _ => Symbols.Heart(Palette.Purple),
        };

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds.Part(.14f, .42f, .72f, .56f), Bodies[Shape], 18, 4);
        b.Slab(Bounds.Part(.36f, .32f, .28f, .12f), Bodies[Shape].Tone(-.1f), 4, 2);
        Cap.Look.At(Bounds.Part(.1f, .02f, .8f, .34f).Square()).Draw(b);
        b.Fill(Bounds.Part(.26f, .58f, .48f, .2f), Cream, 4);
    }
}

/// <summary>
/// A traffic cone with four white bands, each ruled with its own number of dark lines, and a white arrow painted on its
/// tip that points down into them, so that the bands are counted from the top.
/// </summary>
sealed record TrafficCone(Rect Bounds, IReadOnlyList<int> Lines) : Prop(Bounds)
{
    /// <summary>Band n, from the top, as a place in the view.</summary>
    public Rect Band(int n)
    {
        var (top, bottom) = BandEdges(n);
        var half = HalfWidth((top + bottom) / 2);
        return Rect.Edges(Bounds.MidX - half - 20, top - 14, Bounds.MidX + half + 20, bottom + 14);
    }

    public Rect Foot => Bounds.Part(0, .86f, 1, .14f);

    (float Top, float Bottom) BandEdges(int n)
    {
        var body = Bounds.Height * .84f;
        var top = Bounds.Top + body * (.22f + n * .19f);
        return (top, top + body * .15f);
    }

    float HalfWidth(float y) => Bounds.Width * (.08f + .34f * (y - Bounds.Top) / (Bounds.Height * .86f));

    public override void Draw(Brush b)
    {
        b.ContactShadow(Foot);
        b.Slab(Foot.Inset(0, 10), ConeOrange.Tone(-.2f), 10, 5);
        var tip = Bounds.Top;
        var foot = Foot.Top + 10;
        Vector2[] body =
        [
            new(Bounds.MidX - HalfWidth(tip), tip),
            new(Bounds.MidX + HalfWidth(tip), tip),
            new(Bounds.MidX + HalfWidth(foot), foot),
            new(Bounds.MidX - HalfWidth(foot), foot),
        ];
        b.Facet(ConeOrange, body);
        using (b.Clip(body))
        {
            for (var n = 0; n < 4; n++)
            {
                var (top, bottom) = BandEdges(n);
                b.Fill(Rect.Edges(Bounds.Left, top, Bounds.Right, bottom), Cream, 0);
                // Lines and the gaps between them are alike in every band, and each band's group stands in its
                // middle with white above and below, so that four lines near the tip count as easily as one.
                var count = Lines[n];
                var pitch = (bottom - top) / 5;
                var start = (top + bottom) / 2 - pitch * (count - 1) / 2;
                for (var line = 0; line < count; line++)
                {
                    var y = start + pitch * line;
                    b.Fill(Rect.Edges(Bounds.Left, y - pitch * .26f, Bounds.Right, y + pitch * .26f), Ink, 0);
                }
            }
            var (first, _) = BandEdges(0);
            var arrowTop = tip + (first - tip) * .12f;
            var arrowTip = first - (first - tip) * .1f;
            var head = (arrowTip - arrowTop) * .5f;
            var wide = HalfWidth(arrowTip - head) * .8f;
            b.Fill(
                Rect.Edges(Bounds.MidX - wide * .3f, arrowTop, Bounds.MidX + wide * .3f, arrowTip - head + 1),
                Cream,
                0
            );
            b.Polygon(
                Cream,
                new Vector2(Bounds.MidX - wide, arrowTip - head),
                new Vector2(Bounds.MidX + wide, arrowTip - head),
                new Vector2(Bounds.MidX, arrowTip)
            );
            b.Gradient(Bounds, [Colour.Day.Faded(.25f), Colour.Clear, Colour.Night.Faded(.3f)], across: true);
        }
    }
}

/// <summary>A board of lines like a ladder lottery: three marks at the top, joined by the rungs to three names below.</summary>
sealed record LotteryBoard(Rect Bounds, Symbol[] Marks, string[] Names) : Prop(Bounds)
{
    /// <summary>The rungs, each the left one of the two lines that it joins and its height on the board.</summary>
    public static readonly (int Line, float Height)[] Rungs = [(1, .14f), (0, .38f), (1, .62f), (0, .86f)];

    public override void Draw(Brush b)
    {
        // It stands on two posts behind the kennels.
        foreach (var x in new[] { .1f, .9f })
            b.Slab(
                Rect.Edges(Bounds.At(x, 0).X - 9, Bounds.Bottom - 10, Bounds.At(x, 0).X + 9, Bounds.Bottom + 70),
                KennelRoof,
                3,
                3
            );
        b.Shadow(Bounds, 12);
        b.Slab(Bounds, Cream.Tone(-.05f), 10, 4);
        var inner = Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .06f);
        var columns = inner.Columns(3);
        var markRow = inner.Part(0, 0, 1, .14f);
        var nameRow = inner.Part(0, .87f, 1, .13f);
        var lines = inner.Part(0, .155f, 1, .7f);
        // Lines and rungs as thick as a finger's trace, and rungs far apart, so that the way down reads at a glance.
        var width = Bounds.Height * .034f;
        for (var i = 0; i < 3; i++)
        {
            Marks[i].Look.At(Rect.Around(new(columns[i].MidX, markRow.MidY), markRow.Height * .9f)).Draw(b);
            b.Line(new(columns[i].MidX, lines.Top), new(columns[i].MidX, lines.Bottom), Ink, width);
            b.Text(
                Names[i],
                Rect.Around(new(columns[i].MidX, nameRow.MidY), columns[i].Width * .9f, nameRow.Height * .8f),
                Ink
            );
        }
        foreach (var (line, height) in Rungs)
        {
            var y = lines.Top + lines.Height * height;
            b.Line(new(columns[line].MidX, y), new(columns[line + 1].MidX, y), Ink, width);
        }
    }
}

/// <summary>
/// A pressure gauge teed off a pipe along the wall, with a rim of its own colour, a scale of four marks numbered 0 to 3
/// from the lower left round to the lower right, and a red and a black needle, each at one of the marks.
/// </summary>
sealed record Gauge(Rect Bounds, Colour Rim, int Red, int Black) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        // Its stem runs down into a pipe along the wall, so that it is read as a gauge on the pipework, not a clock.
        var pipeY = centre.Y + radius * 1.75f;
        b.Tubing(
            $"M{centre.X - radius * 2.2f} {pipeY} H{centre.X + radius * 2.2f}",
            Palette.Steel.Tone(-.15f),
            radius * .3f
        );
        b.Slab(Rect.Around(new(centre.X, pipeY), radius * .5f, radius * .44f), Palette.Brass, 3, 3);
        b.Slab(
            Rect.Edges(centre.X - radius * .12f, centre.Y + radius * .9f, centre.X + radius * .12f, pipeY),
            Palette.Brass.Tone(-.1f),
            3,
            3
        );
        b.Slab(Rect.Around(new(centre.X, centre.Y + radius * 1.12f), radius * .5f, radius * .3f), Palette.Brass, 3, 3);
        b.Shadow(Bounds, 10);
        b.Disc(centre, radius, Rim, .6f);
        b.Disc(centre, radius * .84f, Cream, .2f);
        // A gauge's coloured band along the scale: safe, then caution, then danger.
        (float From, float To, Colour Colour)[] bands =
        [
            (Start - 8, Start + 2 * Step, 0x5f9e5a),
            (Start + 2 * Step, Start + 2.6f * Step, Palette.Yellow),
            (Start + 2.6f * Step, Start + 3 * Step + 8, Palette.Red.Tone(-.1f)),
        ];
        foreach (var (from, to, colour) in bands)
            b.Stroke(Arc(centre, radius * .78f, from, to), colour, radius * .06f);
        for (var mark = 0; mark < 4; mark++)
        {
            using (b.Turn(Start + mark * Step, centre))
                b.Fill(Rect.Around(new(centre.X, centre.Y - radius * .7f), radius * .08f, radius * .12f), Ink, 2);
            var angle = (Start + mark * Step) * MathF.PI / 180;
            var at = centre + radius * .54f * new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            b.Text($"{mark}", Rect.Around(at, radius * .26f, radius * .26f), Ink);
        }
        b.Text(
            "bar",
            Rect.Around(new(centre.X, centre.Y + radius * .6f), radius * .36f, radius * .16f),
            Ink.Faded(.7f)
        );
        // The needles stop short of the numbers, so that the number each one points at stays in sight.
        Needle(b, Black, Ink, .42f);
        Needle(b, Red, Palette.Red, .38f);
        b.Knob(centre, radius * .1f, Palette.Steel);
        // The glass over the dial catches the light.
        b.Gleam(
            $"M{centre.X - radius * .6f} {centre.Y - radius * .25f} Q{centre.X - radius * .45f} {centre.Y - radius * .62f} {centre.X - radius * .05f} {centre.Y - radius * .72f}",
            4
        );
    }

    /// <summary>Where the scale's 0 stands, in degrees clockwise from the top, and the turn from one mark to the next.</summary>
    const float Start = -120,
        Step = 80;

    /// <summary>An arc clockwise from the top, between two angles in degrees.</summary>
    static string Arc(Vector2 centre, float radius, float from, float to)
    {
        Vector2 At(float degrees) =>
            centre + radius * new Vector2(MathF.Sin(degrees * MathF.PI / 180), -MathF.Cos(degrees * MathF.PI / 180));
        var (start, end) = (At(from), At(to));
        return $"M{start.X} {start.Y} A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X} {end.Y}";
    }

    /// <summary>A thin pointer with a stub of a tail past the pivot, too short to be read as pointing the other way.</summary>
    void Needle(Brush b, int steps, Colour colour, float length)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        using (b.Turn(Start + steps * Step, centre))
            b.Polygon(
                colour,
                new(centre.X - radius * .05f, centre.Y + radius * .08f),
                new(centre.X - radius * .035f, centre.Y),
                new(centre.X, centre.Y - radius * length),
                new(centre.X + radius * .035f, centre.Y),
                new(centre.X + radius * .05f, centre.Y + radius * .08f)
            );
    }
}

/// <summary>
/// The card in the toilet's cupboard: four gauge faces in a row, each in its rim's colour, numbered from the left, over
/// a red key and an arrow to a black one.
/// </summary>
sealed record GaugeCard(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Cream, 8, 2);
        var columns = Bounds
            .Part(0, 0, 1, .76f)
            .Inset(Bounds.Width * .05f, Bounds.Height * .08f)
            .Columns(4, Bounds.Width * .04f);
        foreach (var (place, rim) in columns.Zip(QN00_Answers.GaugeRims))
        {
            var dial = place.Part(0, 0, 1, .72f).Square();
            b.Disc(dial.Centre, dial.Width / 2, rim, .5f);
            b.Disc(dial.Centre, dial.Width * .38f, Cream, .2f);
            // The four marks of a gauge's scale, so that each rim reads as the gauge of that colour.
            for (var mark = 0; mark < 4; mark++)
                using (b.Turn(-120 + mark * 80, dial.Centre))
                    b.Fill(
                        Rect.Around(new(dial.MidX, dial.MidY - dial.Width * .28f), dial.Width * .05f, dial.Width * .1f),
                        Ink,
                        1
                    );
        }
        foreach (var (place, turn) in columns.Select((place, i) => (place, i)))
            b.Text($"{turn + 1}", place.Part(.2f, .74f, .6f, .26f), Ink);
        // Under the row, the safe's two keys in the order of their presses at each gauge: red, then black.
        var legend = Bounds.Part(0, .76f, 1, .24f);
        b.Line(
            new(legend.Left + legend.Width * .06f, legend.Top),
            new(legend.Right - legend.Width * .06f, legend.Top),
            Ink.Faded(.3f),
            2
        );
        var key = legend.Height * .3f;
        var (red, black) = (legend.At(.38f, .52f), legend.At(.62f, .52f));
        b.Disc(red, key, Palette.Red, .5f);
        b.Disc(black, key, Ink, .5f);
        b.Line(new(red.X + key * 1.5f, red.Y), new(black.X - key * 2f, black.Y), Ink, key * .35f);
        b.Polygon(
            Ink,
            new(black.X - key * 2.4f, black.Y - key * .7f),
            new(black.X - key * 1.4f, black.Y),
            new(black.X - key * 2.4f, black.Y + key * .7f)
        );
    }
}

/// <summary>A dartboard of ten numbered sectors, with darts standing in it.</summary>
sealed record DartBoard(Rect Bounds, (Symbol Flight, int Sector)[] Darts) : Prop(Bounds)
{
    public Vector2 SectorPoint(int sector, float reach) =>
        Bounds.Centre
        + new Vector2(MathF.Sin(sector * MathF.Tau / 10), -MathF.Cos(sector * MathF.Tau / 10))
            * Bounds.ShortSide
            / 2
            * reach;

    public override void Draw(Brush b)
    {
        var centre = Bounds.Centre;
        var radius = Bounds.ShortSide / 2;
        b.Shadow(Bounds, 14);
        b.Disc(centre, radius, 0x2b2a2a, .6f);
        for (var sector = 0; sector < 10; sector++)
            using (b.Turn(sector * 36 - 18, centre))
                b.Polygon(
                    sector % 2 == 0 ? 0xe9ddc0 : 0x3d3b3a,
                    centre,
                    new(centre.X, centre.Y - radius * .74f),
                    new(
                        centre.X + radius * .74f * MathF.Sin(MathF.Tau / 10),
                        centre.Y - radius * .74f * MathF.Cos(MathF.Tau / 10)
                    )
                );
        b.Ring(centre, radius * .74f, 0xb8433c, radius * .05f);
        b.Ring(centre, radius * .42f, 0x3f8f5a, radius * .04f);
        b.Disc(centre, radius * .07f, 0xb8433c);
        for (var sector = 0; sector < 10; sector++)
            b.Text($"{sector}", Rect.Around(SectorPoint(sector, .87f), radius * .2f), Cream);
        // Each dart stands in the middle of its sector, its flight a disc with its shape, so that it is read one way.
        foreach (var (flight, sector) in Darts)
        {
            var tip = SectorPoint(sector, .55f);
            b.Shadow(
                Rect.Around(tip + new Vector2(radius * .03f, radius * .04f), radius * .26f),
                radius * .05f,
                .3f,
                radius * .13f
            );
            b.Disc(tip, radius * .13f, Cream, .4f);
            flight.Look.At(Rect.Around(tip, radius * .2f)).Draw(b);
        }
    }
}

/// <summary>The strip over the door's keypad: the darts' flights in the order of the code.</summary>
sealed record FlightStrip(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Cream, 6, 2);
        foreach (var (place, flight) in Bounds.Inset(8).Columns(6, 6).Zip(QN00_Answers.Flights))
            flight.Look.At(place.Square()).Draw(b);
    }
}

/// <summary>The spade of a pack of cards, in ink.</summary>
sealed record Spade() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) =>
        b.Shape(
            "M50 6 C62 26 92 40 90 62 C88 78 68 82 56 70 L62 94 H38 L44 70 C32 82 12 78 10 62 C8 40 38 26 50 6Z",
            0x2f3236,
            .1f
        );
}

/// <summary>
/// A key to the pegboard, screwed on under its rings in a frame of its own: a large ring marked 1, an arrow, a smaller
/// ring marked 2, an arrow and a small ring marked 3, drawn as the pegboard draws its rings, so that they are read from
/// the largest down, never the other way.
/// </summary>
sealed record RingOrderSign(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds);
        b.Slab(Bounds, 0x3a3d42, 8, 3);
        var card = Bounds.Inset(Bounds.Height * .09f, Bounds.Height * .09f);
        b.Slab(card, Cream, 5, 1);
        foreach (var corner in new[] { card.At(.02f, .5f), card.At(.98f, .5f) })
            b.Disc(corner, Bounds.Height * .04f, Palette.Steel);
        float[] sizes = [1, .76f, .56f];
        var height = card.Height * .86f;
        var gap = height * .8f;
        var width = sizes.Sum() * height + gap * (sizes.Length - 1);
        var left = card.MidX - width / 2;
        var stroke = height * .06f;
        for (var i = 0; i < sizes.Length; i++)
        {
            var side = height * sizes[i];
            var centre = new Vector2(left + side / 2, card.MidY);
            b.Ring(centre, side / 2, Ink, stroke);
            b.Text($"{i + 1}", Rect.Around(centre, side * .72f), Ink);
            left += side;
            if (i == sizes.Length - 1)
                break;
            var from = new Vector2(left + gap * .18f, card.MidY);
            var to = new Vector2(left + gap * .82f, card.MidY);
            b.Line(from, to - new Vector2(height * .12f, 0), Ink, stroke);
            b.Polygon(
                Ink,
                to,
                to + new Vector2(-height * .22f, -height * .16f),
                to + new Vector2(-height * .22f, height * .16f)
            );
            left += gap;
        }
    }
}
