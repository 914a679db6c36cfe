namespace Escape.Stages.QB00;

/// <summary>A meadow in which a ladybird's dotted way leads over the mushrooms in the order of their lock.</summary>
sealed record LadybirdsWay(Code Code) : Prop(new Rect(0, 0, 300, 240))
{
    static readonly Vector2[] Stops = [new(226, 196), new(130, 128), new(250, 84), new(62, 72)];
    static readonly Vector2 Start = new(48, 206);

    public override void Draw(Brush b)
    {
        b.Gradient(Bounds, [0xe3eecb, 0xb4d391]);
        Vector2[] way = [Start, .. Stops];
        foreach (var (from, to) in way.Zip(Stops))
        {
            var heading = Vector2.Normalize(to - from);
            for (var along = 30f; along < Vector2.Distance(from, to) - 40; along += 11)
                b.Disc(from + heading * along, 2.6f, Palette.Ink);
            Symbols
                .Triangle(Palette.Ink)
                .Look.At(Rect.Around(to - heading * 36, 13), float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y)))
                .Draw(b);
        }
        foreach (var (stop, mushroom) in Stops.Zip(Code.Solution))
            mushroom.Look.At(Rect.Around(stop, 62)).Draw(b);
        new Figure("lady-beetle").At(Rect.Around(Start, 46), 88).Draw(b);
    }
}

/// <summary>A picket fence in which the blue posts, taken from the shortest to the tallest, bear a lock's shapes.</summary>
sealed record ShapePosts(Rect Bounds, Code Code) : Prop(Bounds)
{
    /// <summary>For each blue post from the left, its rank in height.</summary>
    static readonly int[] Ranks = [2, 0, 3, 1];

    /// <summary>The lock's label for a dial: a post of that rank.</summary>
    public static Prop Label(int rank) =>
        new Sketch(
            new(0, 0, 60, 100),
            (b, r) => b.Fill(r.OnFloor(.5f, 30, 25 * (rank + 1)), Palette.Blue.Tone(-.15f), 4)
        );

    public override void Draw(Brush b)
    {
        new Fence(Bounds.Part(0, .6f, 1, .4f), Palette.Paper, FenceStyle.Picket).Draw(b);
        foreach (var (place, rank) in Bounds.Inset(10, 0).Columns(Ranks.Length).Zip(Ranks))
        {
            // Each post a whole head taller than the last, so that no two read as the same height from the garden.
            var post = place.OnFloor(.5f, 24, Bounds.Height * (.36f + rank * .2f));
            b.Slab(post, Palette.Blue, 3, 3);
            var head = Code.Solution[rank].Look.At(Rect.Standing(post.MidX, post.Top + 9, 54, 54));
            using (b.Silhouette(Palette.Paper))
                head.At(head.Bounds.Grow(7)).Draw(b);
            head.Draw(b);
        }
    }
}

/// <summary>Trotter prints that lead from a plate over a checked cloth, seen from above, one stretch for each press.</summary>
sealed record PigTrail(Code Code) : Prop(Shot.Sheet)
{
    /// <summary>
    /// One cloven hoofprint, pointing up: two toes that taper forward and, behind them, the two small dots of the
    /// dewclaws, so that each print says which way the pig was going.
    /// </summary>
    public static readonly Prop Print = PrintIn(0x7d4326);

    /// <summary>A print on a patch of the tablecloth's checks, so that the sign of the lock says where to look.</summary>
    public static readonly Prop OnCheck = new Sketch(
        new(0, 0, 80, 80),
        (b, r) =>
        {
            b.Fill(r, Palette.Paper, 14);
            var checks = r.Inset(7);
            foreach (var band in checks.Columns(3).Concat(checks.Rows(3)))
                b.Fill(
                    band.Inset(band.Width < band.Height ? 6 : 0, band.Width < band.Height ? 0 : 6),
                    Palette.Green.Faded(.25f),
                    0,
                    0
                );
            b.Draw(Print.At(Rect.Around(r.Centre, 42, 56)));
        }
    );

    static Prop PrintIn(Colour ink) =>
        new Sketch(
            new(0, 0, 60, 80),
            (b, _) =>
                b.BothSides(
                    30,
                    () =>
                    {
                        b.Shape("M27 2 C12 14 4 34 6 48 Q14 60 27 54Z", ink);
                        b.Oval(Rect.Around(new(8, 72), 10, 8), ink);
                    }
                )
        );

    static readonly Vector2[] Headings = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];
    static readonly int[] Strides = [5, 3, 3, 3];

    /// <summary>
    /// The same walk as it is seen on the table from across the room: two big, dark prints for each stretch, set off
    /// beside the plate rather than on it, so that the four turns read at a glance from the wall.
    /// </summary>
    /// <param name="from">Where the walk sets off, on the cloth beside the pig's plate.</param>
    public static Prop OnCloth(Code code, Vector2 from) =>
        new Group([
            .. Steps(code, from, new Vector2(50, 22), [2, 2, 2, 2]).Select(step => PressedAt(step.At, step.Way)),
        ]);

    static Prop PressedAt(Vector2 at, int way)
    {
        var print = Pressed(way);
        return print.At(Rect.Around(at, print.Bounds.Width * .55f, print.Bounds.Height * .55f));
    }

    /// <summary>
    /// A print turned to its heading and then squashed in depth as the table top is, so that a print that leads
    /// across stays long and one that leads away stays wide.
    /// </summary>
    static Prop Pressed(int way)
    {
        const float depth = .42f;
        var centre = new Vector2(30, 40);
        var turned = way % 2 == 0 ? new Vector2(60, 80) : new Vector2(80, 60);
        var size = turned with { Y = turned.Y * depth };
        Vector2 Map(float x, float y)
        {
            var p = new Vector2(x, y) - centre;
            p = (way % 4) switch
            {
                1 => new(-p.Y, p.X),
                2 => new(-p.X, -p.Y),
                3 => new(p.Y, -p.X),
                _ => p,
            };
            return new Vector2(p.X, p.Y * depth) + size / 2;
        }
        string Toe(bool mirrored)
        {
            float[] xs = [27, 12, 4, 6, 14, 27];
            float[] ys = [2, 14, 34, 48, 60, 54];
            var at = xs.Zip(ys, (x, y) => Map(mirrored ? 60 - x : x, y)).ToArray();
            string P(Vector2 v) => FormattableString.Invariant($"{v.X:0.##} {v.Y:0.##}");
            return $"M{P(at[0])} C{P(at[1])} {P(at[2])} {P(at[3])} Q{P(at[4])} {P(at[5])}Z";
        }
        var ink = (Colour)0x4a2414;
        return new Sketch(
            new(0, 0, size.X, size.Y),
            (b, _) =>
            {
                foreach (var mirrored in new[] { false, true })
                {
                    b.Shape(Toe(mirrored), ink.Faded(.9f), 0);
                    var claw = Map(mirrored ? 52 : 8, 72);
                    var clawSize = way % 2 == 0 ? new Vector2(10, 8 * depth) : new Vector2(8, 10 * depth);
                    b.Oval(Rect.Around(claw, clawSize.X * 1.3f, clawSize.Y * 1.3f), ink.Faded(.9f), 0);
                }
            }
        );
    }

    /// <summary>The middle of each print, stride by stride from the plate.</summary>
    static IEnumerable<(Vector2 At, int Way)> Steps(Code code, Vector2 from, Vector2 stride, int[]? strides = null)
    {
        foreach (var (way, count) in code.Answer.Zip(strides ?? Strides))
            for (var i = 0; i < count; i++)
                yield return (from += Headings[way] * stride, way);
    }

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Palette.Paper);
        foreach (var band in Bounds.Columns(10).Concat(Bounds.Rows(12)))
            b.Fill(
                band.Inset(band.Width < band.Height ? 32 : 0, band.Width < band.Height ? 0 : 32),
                Palette.Green.Faded(.2f),
                0,
                0
            );

        var plate = new Vector2(280, 1040);
        var dish = Rect.Around(plate + new Vector2(0, 110), 330);
        b.DrawLying(new Dish(0xfdf8ee, FromAbove: true).At(dish));
        // The pig's own plate bears the pig, as the lock that this trail opens does.
        new Pig()
            .At(dish.Scale(.42f))
            .Draw(b);
        foreach (var (at, way) in Steps(Code, plate, new Vector2(128)))
            Print.At(Rect.Around(at, 84), way * 90).Draw(b);
    }
}

/// <summary>Half of the strokes of a number, woven into a mat; the other mat has the rest.</summary>
/// <param name="Half">0 or 1; any other value leaves only the pale outlines.</param>
sealed record HalfDigits(string Number, int Half) : Prop(new Rect(0, 0, 300, 150))
{
    static readonly string[] Strokes =
    [
        "M22 10H58",
        "M70 22V62",
        "M70 88V128",
        "M22 140H58",
        "M10 88V128",
        "M10 22V62",
        "M22 75H58",
    ];

    public override void Draw(Brush b)
    {
        foreach (var (place, cell) in Bounds.Columns(Number.Length, 30).Index())
        {
            using var within = b.Within(cell, 80, 150);
            var lit = SevenSegments.Of(Number[place] - '0').Where((_, i) => (i + place) % 2 == Half).ToArray();
            foreach (var (i, stroke) in Strokes.Index())
                b.Stroke(stroke, lit.Contains((char)('a' + i)) ? Palette.Ink : Palette.Ink.Faded(.12f), 14);
        }
    }
}

/// <summary>The exit door's sign: beside a teddy bear, letters hung on three cords at the heights of its lock's presses.</summary>
sealed record LetterSign(Rect Bounds, string Words, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(2, 4), 3);
        b.Slab(Bounds, Palette.Pine.Tone(.35f), 8, 2);
        new TeddyBear(Palette.Oak).At(Bounds.Part(.03f, .2f, .17f, .6f)).Draw(b);
        var cords = Bounds.Part(.22f, .07f, .74f, .86f).Rows(3);
        foreach (var cord in cords)
            b.Line(cord.At(0, .5f), cord.At(1, .5f), Palette.Walnut.Faded(.6f), 1.2f);
        var letters = Words.Index().Where(letter => letter.Item != ' ');
        foreach (var ((column, letter), height) in letters.Zip(Code.Answer))
        {
            var tile = cords[height].Columns(Words.Length, 1)[column].Inset(0, 2);
            b.Fill(tile, 0x35597c, 3);
            b.Text($"{letter}", tile.Centre, tile.Height * .8f, Palette.Paper);
        }
    }
}
