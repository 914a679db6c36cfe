using static Escape.Art.Palette;

namespace Escape.Stages.QG00;

/// <summary>A colour of the chart and the jungle gym, with the shape that stands for it.</summary>
sealed record Paint(string Word, Colour Colour)
{
    public static readonly Paint Red = new("red", Palette.Red);
    public static readonly Paint Blue = new("blue", Palette.Blue);
    public static readonly Paint Yellow = new("yellow", Palette.Yellow);
    public static readonly Paint Green = new("green", Palette.Green);
    public static readonly Paint Orange = new("orange", Palette.Orange);
    public static readonly Paint Purple = new("purple", Palette.Purple);

    public Prop Shape => Symbols.Colours(Word)[0].Look;

    public void Tag(Brush b, Vector2 centre, float radius)
    {
        b.Disc(centre, radius, Paper, 0);
        b.Draw(Shape.At(Rect.Around(centre, radius * 1.6f)));
    }
}
