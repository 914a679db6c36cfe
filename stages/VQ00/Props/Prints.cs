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
            Dolphin(direction).At(square).Draw(b);
        }
        var arrow = Bounds.Part(.1f, .8f, .8f, .12f);
        b.Line(arrow.At(0, .5f), arrow.At(.96f, .5f), Palette.Ink, 5);
        b.Shape($"M{arrow.Right} {arrow.MidY} l-22 -14 v28Z", Palette.Ink);
    }

    /// <summary>
    /// A trail of bubbles behind a dolphin's tail, growing smaller as they fall behind, so that which way it swims
    /// reads at a glance even where nose and tail are small.
    /// </summary>
    static void Wake(Brush b, Rect square, int direction)
    {
        Vector2 ahead = direction switch
        {
            0 => new(0, -1),
            1 => new(1, 0),
            2 => new(0, 1),
            _ => new(-1, 0),
        };
        var across = new Vector2(-ahead.Y, ahead.X);
        Colour bubble = 0xeaf7fb;
        foreach (var (i, (back, side)) in new[] { (.52f, .08f), (.66f, -.02f), (.8f, .07f) }.Index())
        {
            var at = square.Centre - ahead * square.Width * back + across * square.Width * side;
            var radius = square.Width * (.075f - i * .017f);
            b.Disc(at, radius, bubble.Faded(.9f));
            b.Disc(at - new Vector2(radius * .3f, radius * .3f), radius * .35f, Colour.Day.Faded(.9f), 0);
        }
    }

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

/// <summary>A surfboard leaning nose up, in its own colour, with two stickers down its middle.</summary>
sealed record Surfboard(Rect Bounds, Colour Colour, Symbol Upper, Symbol Lower) : Prop(Bounds)
{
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
        foreach (var (row, suit) in Suit.Symbols.Index())
            suit.Look.At(new(28, 8 + row * 50, 44, 44)).Draw(b);
    }
}

/// <summary>Three cards laid out on the deck's table, one of each suit, as many pips as the box wants of it.</summary>
sealed record CardSpread(Rect Bounds) : Prop(Bounds)
{
    // The cards lie in another order than the shelves, so that only the shelves give it.
    static readonly int[] Order = [1, 2, 0];

    public override void Draw(Brush b)
    {
        var answer = VQ00_Answers.Box00.Answer;
        foreach (var (i, cell) in Bounds.Columns(3, Bounds.Width * .04f).Index())
        {
            var suit = Order[i];
            var card = cell.Fit(new(70, 100));
            b.Shadow(card.Move(4, 6), 6, .25f, 6);
            new PlayingCard(Suit.Symbols[suit].Look, answer.Count(press => press == suit))
                .At(card, (i - 1) * 8)
                .Draw(b);
        }
    }
}

/// <summary>Dried mud smeared over the front of the box, cracked and dripped, hiding what is on it.</summary>
sealed record Mud(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        Colour mud = 0x7a5a3a;
        var chance = new Chance(7);
        var caked = Bounds.Inset(Bounds.Width * .05f, Bounds.Height * .06f);
        // Smeared on by a wet hand, in broad strokes that run off the edges, then dried to a crust.
        b.Shape(
            $"M{caked.At(.02f, .2f).X} {caked.At(0, .2f).Y} Q{caked.At(.3f, -.08f).X} {caked.At(0, -.08f).Y} {caked.At(.62f, .08f).X} {caked.At(0, .08f).Y} "
                + $"Q{caked.At(.9f, -.04f).X} {caked.At(0, -.04f).Y} {caked.At(1, .26f).X} {caked.At(0, .26f).Y} L{caked.At(.96f, .84f).X} {caked.At(0, .84f).Y} "
                + $"Q{caked.At(.7f, 1.04f).X} {caked.At(0, 1.04f).Y} {caked.At(.4f, .9f).X} {caked.At(0, .9f).Y} Q{caked.At(.1f, 1.02f).X} {caked.At(0, 1.02f).Y} {caked.At(0, .74f).X} {caked.At(0, .74f).Y}Z",
            mud
        );
        foreach (var row in caked.Inset(caked.Width * .06f, caked.Height * .1f).Rows(4, 6))
            b.Fill(row.Part(chance.Next(0, .2f), .2f, chance.Next(.6f, .8f), .5f), mud.Tone(.12f), row.Height * .3f);
        // Drips that ran down before it dried.
        foreach (var x in new[] { .18f, .46f, .74f })
        {
            var top = caked.At(x, .86f);
            var length = caked.Height * chance.Next(.1f, .2f);
            b.Fill(Rect.Standing(top.X, top.Y + length, caked.Width * .035f, length), mud, caked.Width * .017f);
            b.Disc(new(top.X, top.Y + length), caked.Width * .024f, mud);
        }
        // The crust cracked as it dried, and flecked with sand.
        for (var i = 0; i < 9; i++)
        {
            var from = chance.In(caked.Inset(caked.Width * .1f));
            var mid = from + new Vector2(chance.Next(-30, 30), chance.Next(-24, 24));
            var to = mid + new Vector2(chance.Next(-30, 30), chance.Next(-24, 24));
            b.Stroke($"M{from.X} {from.Y} L{mid.X} {mid.Y} L{to.X} {to.Y}", mud.Tone(-.35f), 2.5f);
        }
        for (var i = 0; i < 30; i++)
            b.Disc(chance.In(caked.Inset(caked.Width * .06f)), chance.Next(1.5f, 3.5f), 0xcdb48a);
        for (var i = 0; i < 8; i++)
            b.Disc(chance.In(Bounds), chance.Next(3, 7), mud);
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
