using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A brass-edged sign that says in which order a lock's wheels bring their few letters round.</summary>
sealed record LetterOrder(Rect Bounds, string[] Letters) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Brass, r.Height * .25f);
        b.Slab(r.Inset(r.Height * .12f), Cream, r.Height * .2f);
        var cells = r.Inset(r.Height * .3f, 0).Columns(Letters.Length * 2 - 1);
        foreach (var (i, cell) in cells.Index())
            if (i % 2 == 0)
                b.Text(Letters[i / 2], cell.Centre, r.Height * .6f, Palette.Ink);
            else
                Symbols.Right(DarkWalnut).Look.At(Rect.Around(cell.Centre, r.Height * .32f)).Draw(b);
    }
}
