namespace Escape.Art;

/// <summary>A matchbox with its tray pushed half out.</summary>
public sealed record Matchbox(Colour Colour) : Prop(new Rect(0, 0, 140, 84))
{
    /// <summary>How many matches lie in the tray, at most five.</summary>
    public int Matches { get; init; } = 5;

    public override void Draw(Brush b)
    {
        b.Slab(new(80, 4, 60, 74), Palette.Paper, 2, 1);
        b.Slab(new(80, 8, 56, 54), Palette.Oak, 1, -2);
        for (var y = 15 + 10 * (5 - Math.Clamp(Matches, 0, 5)); y < 60; y += 10)
        {
            b.Line(new(90, y), new(122, y), Palette.Pine.Tone(.4f), 5);
            b.Plump(Rect.Around(new(126, y), 13, 9), Palette.Red);
        }
        b.Slab(new(0, 0, 100, 84), Colour, 3);
        b.Fill(new(3, 68, 94, 13), Palette.Walnut.Tone(-.2f), 2);
        b.Fill(new(10, 8, 80, 52), Palette.Paper, 8);
        b.Rim(new(14, 12, 72, 44), Colour, 1.2f, 6);
        new Flame().At(new(34, 16, 32, 36)).Draw(b);
    }
}
