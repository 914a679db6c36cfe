using static Escape.Stages.QK00.DogHotel;

namespace Escape.Stages.QK00;

/// <summary>The hotel's name over the suites, each letter over its colour and shape, with a space after the third.</summary>
sealed record HotelSign(Rect Bounds, string Letters, Symbol[] Colours) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.RaisedSlab(r.Grow(12), Cream, 20, 3);
        var cells = r.Columns(Letters.Length + 1);
        foreach (var (i, letter) in Letters.Index())
        {
            var cell = cells[i < 3 ? i : i + 1];
            b.Text($"{letter}", cell.Part(0, 0, 1, .62f), Navy);
            Colours[i].Look.At(cell.Part(0, .62f, 1, .38f)).Draw(b);
        }
    }
}
