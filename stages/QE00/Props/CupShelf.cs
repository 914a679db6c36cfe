using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A hanging tea shelf: a teapot at the top, and below it a row of cups, each glazed with a sign.</summary>
sealed record CupShelf(Rect Bounds, Code Code) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Shadow(r.Move(8, 12), 16, .3f, 6);
        b.Fill(r, DarkTeak, 6);
        b.Fill(r.Inset(10), Teak.Tone(-.1f), 4, .1f);
        b.Draw(new Figure("teapot").At(Rect.Around(r.At(.5f, .26f), r.Height * .36f)));
        var row = r.Part(.02f, .52f, .96f, .4f);
        b.Slab(row.Part(0, .9f, 1, .14f), Teak.Tone(.15f), 3, 3);
        foreach (var (cell, symbol) in row.Columns(Code.Length, 6).Zip(Code.Solution))
        {
            var cup = cell.Fit(new(80, 90));
            b.Draw(new Cup(Porcelain) { Style = Cup.Styles.Teacup }.At(cup));
            // The sign fills the cup's side, large enough to read from the shelf's close-up on a small screen.
            b.Disc(cup.At(.42f, .6f), cup.Width * .33f, Porcelain.Tone(.05f), .1f);
            b.Draw(symbol.Look.At(Rect.Around(cup.At(.42f, .6f), cup.Width * .58f)));
        }
    }
}
