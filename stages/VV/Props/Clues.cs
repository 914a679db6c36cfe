using static Escape.Stages.VV.TeaHouse;

namespace Escape.Stages.VV;

/// <summary>
/// A wooden spinning top lying on its side, its painted band turned to the front: four cat faces on it in a row, each
/// in its bib's colour with its bell's sign, from the peg at the left to the point at the right.
/// </summary>
sealed record CatTop(Code Code) : Prop(new Rect(0, 0, 640, 300))
{
    public override void Draw(Brush b)
    {
        b.ContactShadow(new(60, 262, 520, 30));
        b.Line(new(8, 150), new(84, 150), Cedar, 30);
        b.Mould("M76 24 Q300 18 540 70 Q600 110 624 150 Q600 190 540 230 Q300 282 76 276 Q58 150 76 24Z", Clay, 6);
        b.Disc(new(626, 150), 10, Iron, .4f);
        b.Fill(new(86, 70, 460, 160), Vermilion, 20);
        foreach (var (cell, cat) in new Rect(96, 74, 440, 152).Columns(4).Zip(Code.Solution))
        {
            var face = cell.Scale(.92f);
            b.Disc(face.Centre, face.ShortSide * .5f, RiceWhite);
            cat.Look.At(face.Scale(.96f)).Draw(b);
        }
        b.Gleam("M90 58 Q400 52 560 96", 4);
    }
}

/// <summary>The tea room's price board: each sweet drawn beside its price.</summary>
sealed record PriceBoard(Rect Bounds, (Prop Sweet, string Price)[] Rows) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(6, 10), 12);
        b.Slab(Bounds, Cedar.Tone(.1f), 10, 4);
        b.Grain(Bounds.Inset(12), Cedar);
        var inner = Bounds.Inset(Bounds.Width * .07f);
        b.Fill(inner, Paper, 6);
        foreach (var (row, (sweet, price)) in inner.Inset(10).Rows(Rows.Length).Zip(Rows))
        {
            sweet.At(row.Part(.04f, .08f, .4f, .84f).Square()).Draw(b);
            b.Text(price, row.Part(.5f, .12f, .46f, .76f), Ink);
        }
    }
}

/// <summary>A lacquered box of four compartments seen from above, one sweet in each, its places numbered from the left.</summary>
sealed record SweetsBox(Rect Bounds, Prop[] Sweets) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Shadow(Bounds.Move(8, 12), 14);
        b.Slab(Bounds, Lacquer, 14, 5);
        foreach (
            var (place, (cell, sweet)) in Bounds.Inset(Bounds.Height * .12f).Columns(Sweets.Length).Zip(Sweets).Index()
        )
        {
            var well = cell.Inset(8);
            b.Fill(well, Lacquer.Tone(-.25f), 8);
            sweet.At(well.Scale(.8f).Square()).Draw(b);
            var tag = Rect.Around(new(cell.MidX, Bounds.Top - cell.Width * .3f), cell.Width * .42f);
            new NumberBadge(tag, place + 1, Gold) { Raised = true }.Draw(b);
        }
        DrawSlip(b);
    }

    /// <summary>
    /// The order slip tucked under the box: under each place, two blanks for the two digits of its price, all in one
    /// row as the keypad's display has them, so that the prices are written side by side and not added up.
    /// </summary>
    void DrawSlip(Brush b)
    {
        var slip = Rect.Standing(
            Bounds.MidX,
            Bounds.Bottom + Bounds.Height * .62f,
            Bounds.Width * .96f,
            Bounds.Height * .4f
        );
        b.Shadow(slip.Move(4, 8), 8);
        // A printed order slip torn off a pad: a saw-toothed lower edge, a printed heading and a shop's red seal, so
        // that it reads as paper to read and not as boxes to fill.
        const int Teeth = 16;
        var tooth = slip.Width / Teeth;
        var torn = string.Concat(
            Enumerable
                .Range(0, Teeth)
                .Select(i =>
                    $" L{slip.Right - tooth * (i + .5f)} {slip.Bottom + tooth * .45f} L{slip.Right - tooth * (i + 1)} {slip.Bottom}"
                )
        );
        b.Mould($"M{slip.Left} {slip.Top} L{slip.Right} {slip.Top} L{slip.Right} {slip.Bottom}{torn}Z", Paper, 1);
        var heading = slip.Part(.05f, .1f, .9f, .2f);
        b.Line(
            new(heading.Left, heading.MidY),
            new(heading.Left + heading.Width * .34f, heading.MidY),
            Ink.Faded(.45f),
            5
        );
        b.Line(
            new(heading.Left + heading.Width * .4f, heading.MidY),
            new(heading.Left + heading.Width * .62f, heading.MidY),
            Ink.Faded(.45f),
            5
        );
        b.Line(
            new(slip.Left + 6, heading.Bottom + 4),
            new(slip.Right - 6, heading.Bottom + 4),
            Vermilion.Faded(.6f),
            2
        );
        var seal = Rect.Around(slip.At(.92f, .2f), slip.Height * .26f);
        b.Fill(seal, Vermilion.Faded(.8f), 3);
        b.Fill(seal.Inset(seal.Width * .22f), Paper.Faded(.6f), 2);
        var cells = Bounds.Inset(Bounds.Height * .12f).Columns(Sweets.Length);
        foreach (var cell in cells)
        foreach (
            var digit in Rect.Edges(cell.Left, slip.Top, cell.Right, slip.Bottom)
                .Inset(cell.Width * .12f, slip.Height * .2f)
                .Columns(2, cell.Width * .08f)
        )
            b.Fill(digit.Part(0, .78f, 1, .14f), Ink, 3);
    }
}

/// <summary>
/// A paper strip hung from a parasol's rib: numbered rows, each a digit of the box's lock written in dots and dashes.
/// </summary>
sealed record MorseStrip(Rect Bounds, Code Code, int First, int Count) : Prop(Bounds)
{
    public static string Of(char digit) =>
        digit switch
        {
            '0' => "-----",
            '1' => ".----",
            '2' => "..---",
            '3' => "...--",
            '4' => "....-",
            '5' => ".....",
            '6' => "-....",
            '7' => "--...",
            '8' => "---..",
            _ => "----.",
        };

    public override void Draw(Brush b)
    {
        b.Line(new(Bounds.MidX, Bounds.Top - 30), new(Bounds.MidX, Bounds.Top), Straw, 4);
        b.Shadow(Bounds.Move(4, 8), 8);
        b.Fill(Bounds, Paper, 4);
        var rows = Bounds.Inset(Bounds.Width * .08f).Rows(Count);
        foreach (var (row, i) in rows.Select((row, i) => (row, i)))
        {
            var place = First + i;
            b.Text($"{place + 1}", row.Part(0, .1f, .16f, .8f), Vermilion);
            DrawSignals(b, row.Part(.2f, .15f, .8f, .7f), Of(Code.Text[place]));
        }
    }

    /// <summary>
    /// Dots and dashes in a row, spaced as the code is keyed: a dash three times as long as a dot, one dot's length
    /// between signals. The unit is that of five dashes, so every row of a sheet is drawn to the same scale and starts
    /// at the same edge.
    /// </summary>
    public static void DrawSignals(Brush b, Rect row, string signals)
    {
        var unit = Math.Min(row.Width / 19, row.Height * .5f);
        var x = row.Left;
        // A dot stands twice as tall as a dash is thick, so that even from across the room it cannot pass for the
        // end of a dash.
        var thick = unit * .6f;
        foreach (var signal in signals)
        {
            if (signal == '.')
            {
                b.Disc(new(x + unit * .5f, row.MidY), unit * .62f, Ink);
                x += unit * 2;
            }
            else
            {
                b.Fill(new Rect(x, row.MidY - thick / 2, unit * 3, thick), Ink, thick / 2);
                x += unit * 4;
            }
        }
    }
}

/// <summary>An open page of the garden's book: the digits 0 to 7, each beside its dots and dashes.</summary>
sealed record MorsePage(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        // Ruled as a table: a column of digits, a rule, and each digit's signals on its own line.
        var rule = Ink.Faded(.55f);
        var column = Bounds.Left + Bounds.Width * .24f;
        b.Line(new(column, Bounds.Top), new(column, Bounds.Bottom), rule, 3);
        foreach (var (row, digit) in Bounds.Rows(8).Zip("01234567"))
        {
            if (row.Bottom < Bounds.Bottom - 1)
                b.Line(new(row.Left, row.Bottom), new(row.Right, row.Bottom), rule, 2);
            b.Text($"{digit}", row.Part(0, .1f, .2f, .8f), Ink);
            MorseStrip.DrawSignals(b, row.Part(.3f, .2f, .66f, .6f), MorseStrip.Of(digit));
        }
    }
}
