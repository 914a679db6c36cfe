using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A till receipt: each dish's name with a number of as many figures beneath it, a figure under each letter.</summary>
sealed record Receipt(Rect Bounds, params (string Dish, string Number)[] Lines) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(8, 12), 14, .3f, 4);
        b.Fill(r, 0xfbf8f0, 2, .1f);
        b.Stroke(
            $"M{r.Left} {r.Bottom} "
                + string.Concat(
                    Enumerable
                        .Range(1, 12)
                        .Select(i => $"L{r.Left + r.Width * i / 12} {r.Bottom + (i % 2 == 0 ? 0 : 10)} ")
                ),
            0xfbf8f0,
            4
        );
        var rows = r.Inset(r.Width * .08f, r.Height * .06f).Rows(Lines.Length * 2 + 1, 6);
        b.Fill(rows[0].Part(.3f, .2f, .4f, .6f), Cinnabar, 6, .1f);
        foreach (var (i, (dish, number)) in Lines.Index())
        {
            DrawSpaced(b, dish, rows[1 + i * 2], Ink);
            DrawSpaced(b, number, rows[2 + i * 2], Cobalt);
        }
    }

    /// <summary>One character to a column, so that each figure stands under its letter.</summary>
    static void DrawSpaced(Brush b, string text, Rect row, Colour ink)
    {
        const int Columns = 8;
        var cells = row.Columns(Columns);
        foreach (var (i, c) in text.Index())
            if (c != ' ')
                b.Text($"{c}", cells[i].Square().Scale(.9f), ink);
    }
}
