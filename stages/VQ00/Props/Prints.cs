using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>The colours of the sofa's cushions, which are also the tabs over the trunk's dials, from the left.</summary>
static class CushionColours
{
    public static readonly Colour[] All = [Coral, Lagoon, Sunny, Palm];

    /// <summary>A tab of the cushion's cloth, with its tassel, as it hangs over the trunk's dial.</summary>
    public static Prop Tab(int dial) => new Cushion(new(0, 0, 100, 100), All[dial]);
}

/// <summary>A sofa cushion printed with as many hibiscus flowers as its dial's digit.</summary>
sealed record FlowerCushion(Rect Bounds, Colour Colour, int Flowers) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        new Cushion(Bounds, Colour).Draw(b);
        var field = Bounds.Inset(Bounds.Width * .1f);
        var columns = Flowers > 2 ? 2 : 1;
        var rows = (Flowers + columns - 1) / columns;
        var cells = field.Grid(columns, rows, field.Width * .06f);
        for (var flower = 0; flower < Flowers; flower++)
            b.Figure("hibiscus", cells[flower].Square().Scale(1.1f));
    }
}

/// <summary>The canvas on the easel: dolphins in a row, each swimming one way, with an arrow that says which way to read.</summary>
sealed record DolphinCanvas(Rect Bounds, Code Code) : Clue(Bounds, Code)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Sea.Time == TimeOfDay.Noon ? 0x9fd6e6 : 0x8ec6dd, 0, 0);
        b.Fill(Bounds.Part(0, .78f, 1, .22f), 0x6fb9d2, 0, 0);
        var row = Bounds.Part(.01f, .02f, .98f, .74f);
        foreach (var (place, cell) in row.Columns(Code.Length).Index())
        {
            var direction = Code.Answer[place];
            var square = cell.Square().Scale(.9f);
            Wake(b, square, direction);
            Dolphin(direction).At(square.Scale(.8f).Move(Ahead(direction) * square.Width * .1f)).Draw(b);
        }
        var arrow = Bounds.Part(.1f, .8f, .8f, .12f);
        b.Line(arrow.At(0, .5f), arrow.At(.96f, .5f), Palette.Ink, 5);
        b.Shape($"M{arrow.Right} {arrow.MidY} l-22 -14 v28Z", Palette.Ink);
    }

    /// <summary>
    /// Speed lines streaming from a dolphin's tail, the way it has come, so that which way it swims reads at a glance
    /// even where nose and tail are small. Lines, not bubbles: bubbles would rise whichever way the dolphin swam.
    /// </summary>
    static void Wake(Brush b, Rect square, int direction)
    {
        var ahead = Ahead(direction);
        var across = new Vector2(-ahead.Y, ahead.X);
        Colour streak = 0xeaf7fb;
        foreach (var (side, length) in new[] { (-.12f, .12f), (0f, .18f), (.12f, .12f) })
        {
            var from = square.Centre - ahead * square.Width * .32f + across * square.Width * side;
            var to = from - ahead * square.Width * length;
            b.Line(from, to, streak.Faded(.95f), square.Width * .035f);
        }
    }

    /// <summary>The way of a direction on the sheet: up, right, down or left.</summary>
    static Vector2 Ahead(int direction) =>
        direction switch
        {
            0 => new(0, -1),
            1 => new(1, 0),
            2 => new(0, 1),
            _ => new(-1, 0),
        };

    /// <summary>A dolphin whose nose points the way of a direction: up, right, down or left.</summary>
    public static Prop Dolphin(int direction) =>
        direction switch
        {
            0 => new Dolphin().At(StageSet.Square, -90),
            1 => new Dolphin().At(StageSet.Square),
            2 => new Dolphin().At(StageSet.Square, 90),
            _ => new Dolphin().At(StageSet.Square) with { Mirrored = true },
        };
}

/// <summary>
/// A surfboard leaning nose up, in its own colour, with two stickers down its middle and, near its tail, its number in
/// the order in which the boards are read.
/// </summary>
sealed record Surfboard(Rect Bounds, Colour Colour, Symbol Upper, Symbol Lower) : Prop(Bounds)
{
    public int? Number { get; init; }

    public override void Draw(Brush b)
    {
        b.ContactShadow(Bounds.Part(.1f, .9f, .8f, .1f));
        using (b.Within(Bounds, 100, 300))
        {
            const string Outline =
                "M50 2 C80 30 92 110 90 200 C88 260 74 292 50 298 C26 292 12 260 10 200 C8 110 20 30 50 2Z";
            b.Shape(Outline, Colour);
            b.Stroke("M50 8 V292", Whitewash.Faded(.6f), 3);
            b.Gleam("M30 60 C24 110 22 160 24 200", 5);
            b.Shape("M44 262 L50 236 L56 262Z", Colour.Tone(-.3f));
        }
        Upper.Look.At(Rect.Around(Bounds.At(.5f, .3f), Bounds.Width * .64f)).Draw(b);
        Lower.Look.At(Rect.Around(Bounds.At(.5f, .58f), Bounds.Width * .64f)).Draw(b);
        if (Number is { } number)
        {
            var at = Bounds.At(.5f, .76f);
            var radius = Bounds.Width * .26f;
            b.Disc(at, radius, Whitewash);
            b.Ring(at, radius, Palette.Ink, radius * .12f);
            b.Text($"{number}", Rect.Around(at, radius * 1.5f), Palette.Ink);
        }
    }
}

/// <summary>A painter's palette with a dab of each board's colour, numbered in the order in which its boards are read.</summary>
sealed record PaintPalette(Rect Bounds, params Colour[] Dabs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 140);
        b.Shadow(new(8, 14, 190, 124), 10, .25f, 60);
        b.Shape(
            "M100 6 C160 4 198 34 196 72 C194 110 160 134 110 134 C86 134 84 112 66 112 C50 112 44 132 24 128 C6 124 2 100 6 78 C10 34 48 8 100 6Z",
            0xdcc090
        );
        b.Oval(new(30, 80, 26, 20), 0xb89968);
        foreach (var (i, dab) in Dabs.Index())
        {
            var at = new Vector2(64 + i * 44, 44 + (i % 2) * 6);
            b.Disc(at, 17, dab);
            b.Text($"{i + 1}", new Rect(at.X - 12, at.Y + 20, 24, 30), Palette.Ink);
        }
    }
}

/// <summary>A playing card lying face up, with as many pips of its suit as its number.</summary>
sealed record PlayingCard(Prop Pip, int Pips) : Prop(new Rect(0, 0, 70, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 70, 100);
        b.Fill(new(2, 2, 66, 96), Palette.Paper, 6);
        b.Rim(new(6, 6, 58, 88), Palette.Ink.Faded(.2f), 1.5f, 4);
        var cells = new Rect(10, 10, 50, 80).Grid(1, Pips);
        foreach (var cell in cells)
            Pip.At(cell.Square().Scale(.8f)).Draw(b);
    }
}

/// <summary>The framed print: the three suits one above the other, as the shelves hold them.</summary>
sealed record SuitPrint() : Prop(new Rect(0, 0, 100, 160))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 100, 160);
        b.Fill(new(0, 0, 100, 160), Whitewash, 0, 0);
        // Each suit is numbered in its turn, as the surfboards are, so that the print reads as the order and the
        // shelf doors opened one by one do not.
        foreach (var (row, suit) in Suit.Symbols.Index())
        {
            var at = new Vector2(20, 30 + row * 50);
            b.Ring(at, 12, Palette.Ink, 1.6f);
            b.Text($"{row + 1}", Rect.Around(at, 18), Palette.Ink);
            suit.Look.At(new(42, 8 + row * 50, 44, 44)).Draw(b);
        }
    }
}

/// <summary>
/// Three cards tossed in a heap on the deck's table, one of each suit, as many pips as the box wants of it. They lie every
/// which way, so that they give how many of each suit and no order: the order is the framed print's.
/// </summary>
sealed record CardSpread(Rect Bounds) : Prop(Bounds)
{
    // Where each suit's card lies in the heap (across, down, turn): the club on top, the heart low on the left, the spade
    // low on the right, so that neither across nor down reads as the print's order.
    static readonly (float X, float Y, float Turn)[] Places = [(.22f, .62f, -28), (.8f, .6f, 24), (.5f, .36f, 6)];

    public override void Draw(Brush b)
    {
        var answer = VQ00_Answers.Box00.Answer;
        var size = Bounds.Height * .62f;
        foreach (var suit in new[] { 2, 0, 1 })
        {
            var (x, y, turn) = Places[suit];
            var card = Rect.Around(Bounds.At(x, y), size * .7f, size);
            b.Shadow(card.Move(4, 6), 6, .25f, 6);
            new PlayingCard(Suit.Symbols[suit].Look, answer.Count(press => press == suit)).At(card, turn).Draw(b);
        }
    }
}

/// <summary>
/// A flat cake of dried mud caked over the front of the box, hiding what is on it: a crust broken into plates by cracks,
/// as a dried puddle is, with a little ooze at its foot.
/// </summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        Colour mud = 0x8a6440;
        var chance = new Chance(7);
        var caked = Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .06f);
        var outline =
            $"M{caked.At(.02f, .12f).X} {caked.At(0, .12f).Y} Q{caked.At(.3f, -.04f).X} {caked.At(0, -.04f).Y} {caked.At(.62f, .04f).X} {caked.At(0, .04f).Y} "
            + $"Q{caked.At(.92f, -.02f).X} {caked.At(0, -.02f).Y} {caked.At(1, .2f).X} {caked.At(0, .2f).Y} L{caked.At(.98f, .86f).X} {caked.At(0, .86f).Y} "
            + $"Q{caked.At(.7f, 1.02f).X} {caked.At(0, 1.02f).Y} {caked.At(.4f, .94f).X} {caked.At(0, .94f).Y} Q{caked.At(.1f, 1.02f).X} {caked.At(0, 1.02f).Y} {caked.At(0, .8f).X} {caked.At(0, .8f).Y}Z";
        // The cracks are the dark ground between the plates.
        b.Shape(outline, mud.Tone(-.45f));
        using (b.Clip(outline))
        {
            // The crust breaks into uneven plates: a grid whose corners the drying pulled every which way, each plate
            // shrunk a little from its neighbours.
            const int Columns = 5,
                Rows = 4;
            var corners = new Vector2[Columns + 1, Rows + 1];
            for (var column = 0; column <= Columns; column++)
            for (var row = 0; row <= Rows; row++)
            {
                var inside = column > 0 && column < Columns && row > 0 && row < Rows;
                var jitter = inside ? new Vector2(chance.Next(-.3f, .3f), chance.Next(-.3f, .3f)) : Vector2.Zero;
                corners[column, row] = caked.At((column + jitter.X) / Columns, (row + jitter.Y) / Rows);
            }
            for (var column = 0; column < Columns; column++)
            for (var row = 0; row < Rows; row++)
            {
                Vector2[] plate =
                [
                    corners[column, row],
                    corners[column + 1, row],
                    corners[column + 1, row + 1],
                    corners[column, row + 1],
                ];
                var middle = (plate[0] + plate[1] + plate[2] + plate[3]) / 4;
                Vector2[] shrunk = [.. plate.Select(corner => Vector2.Lerp(corner, middle, .09f))];
                b.Polygon(mud.Tone(chance.Next(-.05f, .05f)), shrunk);
                Vector2[] lit = [.. shrunk.Select(corner => Vector2.Lerp(corner, middle, .35f) - new Vector2(0, 3))];
                b.Polygon(mud.Tone(.1f), lit);
            }
        }
        // A lip of mud that slumped at the foot before it dried.
        foreach (var x in new[] { .2f, .5f, .78f })
            b.Oval(Rect.Around(caked.At(x, .93f), caked.Width * .12f, caked.Height * .07f), mud.Tone(-.1f));
    }
}

/// <summary>The pier running out from the deck over the water, seen from the house.</summary>
sealed record Jetty(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Polygon(DeckBoards.Tone(-.05f), Bounds.At(.3f, 0), Bounds.At(.62f, 0), Bounds.At(1, 1), Bounds.At(0, 1));
        for (var i = 1; i < 6; i++)
        {
            var down = i / 6f;
            b.Line(
                Vector2.Lerp(Bounds.At(.3f, 0), Bounds.At(0, 1), down),
                Vector2.Lerp(Bounds.At(.62f, 0), Bounds.At(1, 1), down),
                DeckBoards.Tone(-.35f),
                3
            );
        }
        b.Tubing($"M{Bounds.At(.3f, 0).X} {Bounds.Top} V{Bounds.Top - 40}", Driftwood, 10);
        b.Tubing($"M{Bounds.At(.62f, 0).X} {Bounds.Top} V{Bounds.Top - 40}", Driftwood, 10);
    }
}

/// <summary>A dolphin seen from the side, its nose to the right.</summary>
sealed record Dolphin() : Prop(new Rect(0, 0, 200, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds, 200, 100);
        var skin = DeepSea.Tone(.15f);
        b.Shape("M26 52 L2 18 L18 52 L2 86Z", skin.Tone(-.15f));
        b.Shape("M86 22 L104 0 L122 26Z", skin.Tone(-.1f));
        b.Shape("M92 72 L74 98 L120 76Z", skin.Tone(-.15f));
        b.Shape("M20 52 C34 18 124 10 162 30 L198 44 L166 60 C128 90 48 90 20 52Z", skin);
        b.Shape("M44 64 C84 80 132 74 166 60 L196 46 L168 64 C128 90 70 90 44 64Z", Whitewash.Tone(-.1f), 0);
        b.Disc(new(154, 38), 6, Palette.Paper, 0);
        b.Disc(new(156, 38), 3.5f, Palette.Ink, 0);
    }
}
