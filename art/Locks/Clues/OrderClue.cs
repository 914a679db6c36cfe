namespace Escape.Art;

/// <summary>What tells the order of the things in an <see cref="OrderClue"/>.</summary>
public enum Ranking
{
    /// <summary>In rings, largest first.</summary>
    Size,

    /// <summary>On posts, tallest first.</summary>
    Height,

    /// <summary>On strings, shortest first.</summary>
    Hanging,

    /// <summary>Over one dot, two dots and so on.</summary>
    Dots,

    /// <summary>Over 1, 2 and so on.</summary>
    Number,
}

/// <summary>The answer's symbols in a jumbled row, to be read in the order of their size, height or number.</summary>
public sealed record OrderClue(Rect Bounds, Code Code, Ranking By) : Clue(Bounds, Code)
{
    /// <summary>What stands for each choice, if not its own symbol.</summary>
    public Prop[]? Looks { get; init; }

    /// <summary>Whether each thing has its rank written under it, 1 for the first, so that the row is not read from
    /// left to right.</summary>
    public bool Ranked { get; init; }

    public override void Draw(Brush b)
    {
        var order = Shuffled(Code.Length);
        var widths = order.Select(place => By == Ranking.Size ? float.Lerp(1, .3f, Share(place)) + .1f : 1).ToArray();
        var row = Ranked ? Bounds with { Height = Bounds.Height * .72f } : Bounds;
        var unit = row.Width / widths.Sum();
        var left = row.Left;
        foreach (var (place, width) in order.Zip(widths))
        {
            var column = row with { X = left, Width = width * unit };
            DrawThing(b, place, column, unit);
            if (Ranked)
                b.Text(
                    $"{place + 1}",
                    Rect.Around(new(column.MidX, Bounds.Bottom - Bounds.Height * .13f), Bounds.Height * .22f),
                    Ink
                );
            left += width * unit;
        }
    }

    float Share(int place) => place / Math.Max(1f, Code.Length - 1);

    void DrawThing(Brush b, int place, Rect column, float unit)
    {
        var look = Looks?[Code.Answer[place]] ?? Code.Solution[place].Look;
        var side = Math.Min(unit * .84f, column.Height * .42f);
        var raised = Rect.Around(
            new(column.MidX, column.Top + side / 2 + (column.Height - side * 1.3f) * Share(place)),
            side
        );
        switch (By)
        {
            case Ranking.Size:
                var size = Math.Min(unit, column.Height) * float.Lerp(1, .3f, Share(place));
                var bubble = Rect.Around(column.Centre, size);

                // Different shapes are hard to compare by size; the rings round them are not.
                b.Ring(bubble.Centre, size / 2, Ink, unit * .025f);
                b.Draw(look.At(bubble.Scale(.68f)));
                break;
            case Ranking.Height:
                b.Line(raised.At(.5f, 1), column.At(.5f, 1), Ink, side * .08f);
                b.Line(column.At(.25f, 1), column.At(.75f, 1), Ink, side * .08f);
                b.Draw(look.At(raised));
                break;
            case Ranking.Hanging:
                var hung = raised.Move(0, side * .3f);
                b.Line(column.At(0, 0), column.At(1, 0), Ink, side * .06f);
                b.Line(column.At(.5f, 0), hung.At(.5f, .08f), Ink, side * .035f);
                b.Draw(look.At(hung));
                break;
            default:
                var upper = Rect.Around(column.Centre, side).Move(0, -side * .55f);
                var tag = upper.Move(0, side * 1.1f).Scale(.8f);
                b.Draw(look.At(upper));
                if (By == Ranking.Dots)
                    b.Draw(new Numeral(place + 1, NumeralStyle.Dice, Ink).At(tag));
                else
                    b.Text($"{place + 1}", tag, Ink);
                break;
        }
    }
}
