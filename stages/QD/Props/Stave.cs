using static Escape.Stages.QD.CoffeeShop;

namespace Escape.Stages.QD;

/// <summary>A cream board in a walnut frame, ruled with one line, on which the gramophone's tune is written.</summary>
sealed record Stave(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, DarkWalnut, 10);
        b.Slab(r.Inset(8), Cream, 6);
        b.Line(r.At(.04f, .5f), r.At(.96f, .5f), DarkWalnut, 3);
    }
}

/// <summary>A note of the tune, above the stave's line or below it, with the arrow of the key that plays it.</summary>
sealed record StaveNote(Rect Bounds, bool Rises) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var head = Rect.Around(r.At(.5f, Rises ? .3f : .7f), r.Width * .9f);
        b.Disc(head.Centre, head.Width * .5f, Palette.Paper);
        b.Figure("musical-note", head.Scale(.72f));
        var arrow = Rect.Around(r.At(.5f, Rises ? .84f : .16f), r.Width * .5f);
        (Rises ? Symbols.Up(DarkWalnut) : Symbols.Down(DarkWalnut)).Look.At(arrow).Draw(b);
    }
}
