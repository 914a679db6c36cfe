using static Escape.Stages.VG00.Tower;

namespace Escape.Stages.VG00;

/// <summary>
/// Letters and figures of seven strokes, as a digital sign shows them: a top, an upper and a lower stroke on each
/// side, a middle and a bottom.
/// </summary>
static class Segments
{
    /// <summary>The strokes, in the order top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    const int Top = 1,
        UpperRight = 2,
        LowerRight = 4,
        Bottom = 8,
        LowerLeft = 16,
        UpperLeft = 32,
        Middle = 64,
        All = 127;

    public static readonly IReadOnlyDictionary<char, int> Letters = new Dictionary<char, int>
    {
        ['C'] = Top | Bottom | LowerLeft | UpperLeft,
        ['E'] = Top | Bottom | LowerLeft | UpperLeft | Middle,
        ['O'] = All & ~Middle,
        ['8'] = All,
    };

    /// <summary>The three sets of strokes that the inner door's dials offer: the middle; both right; both right and the middle.</summary>
    public static readonly int[] Added = [Middle, UpperRight | LowerRight, UpperRight | LowerRight | Middle];

    /// <summary>Which of <see cref="Added"/> turns the letter into an 8.</summary>
    public static int AddedFor(char letter) => Array.IndexOf(Added, All & ~Letters[letter]);

    public static void Draw(Brush b, Rect cell, int strokes, Colour lit, Colour? unlit = null)
    {
        var w = cell.Width;
        var t = w * .2f;
        var (left, right, top, mid, bottom) = (cell.Left, cell.Right, cell.Top, cell.MidY, cell.Bottom);
        Rect[] bars =
        [
            Rect.Edges(left + t, top, right - t, top + t),
            Rect.Edges(right - t, top + t * .6f, right, mid - t * .4f),
            Rect.Edges(right - t, mid + t * .4f, right, bottom - t * .6f),
            Rect.Edges(left + t, bottom - t, right - t, bottom),
            Rect.Edges(left, mid + t * .4f, left + t, bottom - t * .6f),
            Rect.Edges(left, top + t * .6f, left + t, mid - t * .4f),
            Rect.Edges(left + t, mid - t / 2, right - t, mid + t / 2),
        ];
        for (var i = 0; i < bars.Length; i++)
        {
            if ((strokes & (1 << i)) != 0)
                b.Fill(bars[i], lit, t / 2, .02f);
            else if (unlit is { } faint)
                b.Fill(bars[i], faint, t / 2, 0);
        }
    }
}

/// <summary>A word in seven-stroke letters, lit on a dark plate.</summary>
sealed record SegmentWord(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Ink, 8, 2);
        var cells = Bounds.Inset(Bounds.Height * .16f).Columns(Word.Length, Bounds.Height * .14f);
        foreach (var (cell, letter) in cells.Zip(Word))
            Segments.Draw(b, cell, Segments.Letters[letter], Coral, Ink.Tone(.12f));
    }
}

/// <summary>A faint 8 with some of its strokes drawn bright: the strokes to be added.</summary>
sealed record AddedStrokes(int Strokes) : Prop(Square)
{
    public override void Draw(Brush b) =>
        Segments.Draw(
            b,
            Rect.Around(Bounds.Centre, Bounds.Width * .66f, Bounds.Height * .98f),
            Strokes,
            Brick,
            Steel.Tone(.1f).Faded(.5f)
        );
}

/// <summary>One letter of seven strokes, lit on a dark tile.</summary>
sealed record SegmentLetter(char Letter) : Prop(Square)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Ink, Bounds.Width * .12f);
        Segments.Draw(
            b,
            Rect.Around(Bounds.Centre, Bounds.Width * .5f, Bounds.Height * .8f),
            Segments.Letters[Letter],
            Coral
        );
    }
}

/// <summary>Some strokes of an 8, drawn alone and bold, without the rest.</summary>
sealed record StrokesAlone(int Strokes) : Prop(Square)
{
    public override void Draw(Brush b) =>
        Segments.Draw(b, Rect.Around(Bounds.Centre, Bounds.Width * .62f, Bounds.Height * .96f), Strokes, Brick);
}

/// <summary>The three sets of strokes that the inner door's dials turn through, side by side on a strip.</summary>
sealed record StrokeChoices(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Chalk, Bounds.Height * .18f);
        foreach (
            var (cell, strokes) in Bounds
                .Inset(Bounds.Height * .1f)
                .Columns(Segments.Added.Length, Bounds.Height * .15f)
                .Zip(Segments.Added)
        )
            b.Draw(new AddedStrokes(strokes).At(cell.Square()));
    }
}

/// <summary>A sticky note that works one letter: a C, plus the strokes it lacks, makes an 8.</summary>
sealed record StrokeNote(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(3, 4), 4, round: 2);
        b.Fill(r, Mustard.Tone(.45f), 2, .01f);
        var cells = r.Inset(r.Width * .04f, r.Height * .12f).Columns(5, r.Width * .015f);
        Segments.Draw(b, cells[0].Scale(.7f), Segments.Letters['C'], Ink);
        b.Text("+", cells[1], Ink);
        b.Draw(new StrokesAlone(Segments.Added[Segments.AddedFor('C')]).At(cells[2].Scale(1.2f)));
        b.Text("=", cells[3], Ink);
        Segments.Draw(b, cells[4].Scale(.7f), Segments.Letters['8'], Ink);
    }
}
