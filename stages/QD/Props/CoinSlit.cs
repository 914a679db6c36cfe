namespace Escape.Stages.QD;

/// <summary>The telephone's coin slit, with a ten-yen coin drawn going into it: it takes that coin and no other.</summary>
sealed record CoinSlit(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Slab(r, Palette.Steel, 4);
        b.Fill(r.Part(.2f, .1f, .6f, .1f), Palette.Ink, 2);
        Symbols.Up(Palette.Ink).Look.At(Rect.Around(r.At(.5f, .33f), r.Width * .22f), 180).Draw(b);
        Curios.Ten.At(Rect.Around(r.At(.5f, .7f), r.Height * .52f)).Draw(b);
    }
}
