using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A lit slot for a coin.</summary>
sealed record CoinSlot(Rect Bounds) : Prop(Bounds)
{
    /// <summary>The metal of the coin that it takes.</summary>
    public Colour Takes { get; init; } = Chrome;

    public Rect Mouth => Bounds.Part(0, .08f, 1, .5f).Square();

    public override void Draw(Brush b)
    {
        b.Enamel(Bounds, Palette.Orange, 8, 3);
        b.Fill(Bounds.Part(.42f, .12f, .16f, .42f), Screen, 3);
        b.Draw(new Coin(Takes).At(Bounds.Part(.22f, .6f, .56f, .3f)));
    }
}
