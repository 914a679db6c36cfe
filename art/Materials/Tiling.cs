/*
 * Lays varied tiles with a light line near the top over a darkened blend of both colours, which
 * shows as grout.
 */
namespace Escape.Art;

public enum TileStyle
{
    Square,
    Checker,
    Diamond,
    Subway,
}

/// <summary>Glazed tiles. A checker and a diamond pattern alternate with the <see cref="Second"/> colour.</summary>
public sealed record Tiling(Colour Colour, TileStyle Style = TileStyle.Square) : Material(Colour)
{
    public Colour Second { get; init; } = Palette.Paper;

    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour.Mix(Second, .5f).Tone(-.2f), 0, 0);
        var turn = Style == TileStyle.Diamond ? MathF.PI / 4 : 0;
        using var turned = b.Transform(Matrix3x2.CreateRotation(turn));
        // Turned back by the same angle, so that the grid covers the seen part once the brush has
        // turned it.
        var area = seen.Transform(Matrix3x2.CreateRotation(-turn));
        foreach (var cell in Style == TileStyle.Subway ? Cells(area, 112, 54, .5f) : Cells(area, 104, 104))
        {
            // The pattern "Checker or Diamond" binds before the &&, so both styles need an odd
            // cell to take the second colour.
            var alternates = Style is TileStyle.Checker or TileStyle.Diamond && cell.IsOdd;
            var glaze = cell.Chance.Vary(alternates ? Second : Colour, .05f);
            b.Fill(cell.Place.Inset(1.5f), glaze, 4, 0);
            b.Fill(cell.Place.Inset(6) with { Height = 3 }, glaze.Tone(.22f), 0, 0);
        }
    }
}
