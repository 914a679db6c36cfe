using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>Tells the player to read the chandelier's charms from the shortest string to the longest.</summary>
/// <remarks>The strings stand out of order and are numbered by length, so that the sign cannot be read as left to right.</remarks>
sealed record RankedStrings(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        (float X, float Length)[] strings = [(18, 42), (50, 14), (82, 64)];
        b.Line(new(6, 8), new(94, 8), Gold.Tone(-.4f), 6);
        foreach (var (x, length) in strings)
            b.Line(new(x, 8), new(x, 8 + length), Gold.Tone(-.4f), 5);
        foreach (var (rank, (x, length)) in strings.OrderBy(s => s.Length).Index())
        {
            b.Disc(new(x, 8 + length + 13), 16, Plum);
            b.Text($"{rank + 1}", new(x, 8 + length + 14), 24, Ivory);
        }
    }
}
