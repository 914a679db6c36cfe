namespace Escape.Stages.QD;

/// <summary>A shut book with a telephone on its cover, and a ribbon out of its top that shows which of the number's
/// digits it keeps.</summary>
sealed record ClosedBook(int Ribbon, Colour Cover) : Prop(new Rect(0, 0, 100, 140))
{
    public override void Draw(Brush b)
    {
        Clues.Bookmark(Ribbon, notchUp: true).At(new(52, 0, 26, 58)).Draw(b);
        b.Slab(new(8, 42, 90, 96), Palette.Paper, 3);
        b.Slab(new(2, 40, 90, 100), Cover.Tone(-.2f), 4);
        b.Rim(new(16, 48, 68, 84), Palette.Brass, 2, 2);
        b.Figure("telephone", new(28, 68, 44, 44));
    }
}

/// <summary>A page of an open book: lines of text and its number, and the ribbon, if it lies on this page.</summary>
sealed record BookPage(Rect Bounds, int Number, Colour Lines, int? Ribbon) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        foreach (var line in r.Part(.1f, .1f, .8f, .6f).Rows(9))
            b.Line(line.At(0, .5f), line.At(1, .5f), Lines, 9);
        b.Text($"- {Number} -", r.At(.5f, .86f), 110, Palette.Ink);
        if (Ribbon is { } place)
            Clues.Bookmark(place).At(r.Part(.3f, -.1f, .4f, .8f)).Draw(b);
    }
}
