namespace Escape.Stages.XJ00;

/// <summary>
/// Clay plaster as an old shop has it: flecked with the chopped straw mixed into it, clouded where damp and hands have
/// darkened it, and crazed with fine cracks here and there.
/// </summary>
sealed record ClayWall(Colour Colour, Colour Straw) : Material(Colour)
{
    protected override void Paint(Brush b, Rect seen)
    {
        b.Fill(seen, Colour, 0, 0);
        foreach (var cell in Cells(seen, 300, 240, .5f))
        {
            if (cell.Chance.Next() > .5f)
                continue;
            var cloud = Rect.Around(cell.Chance.In(cell.Place), cell.Chance.Next(140, 260), cell.Chance.Next(70, 150));
            b.Haze(cloud, Colour.Tone(cell.Chance.Next(-.14f, -.06f)).Faded(.6f), 50, 80);
        }
        Speckle(b, seen, 130, new(110, 46), .03f);
        foreach (var cell in Cells(seen, 36, 30, .5f))
        {
            var at = cell.Chance.In(cell.Place);
            var angle = cell.Chance.Next(0, MathF.Tau);
            var reach = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * cell.Chance.Next(4, 10);
            b.Line(at, at + reach, cell.Chance.Vary(Straw, .12f).Faded(.5f), 1.3f);
        }
        foreach (var cell in Cells(seen, 560, 480, .3f))
        {
            if (cell.Chance.Next() > .35f)
                continue;
            var start = cell.Chance.In(cell.Place);
            var steps = string.Concat(
                Enumerable.Range(0, 5).Select(_ => $" l{cell.Chance.Next(-9, 9):0.#} {cell.Chance.Next(8, 18):0.#}")
            );
            b.Stroke($"M{start.X:0.#} {start.Y:0.#}{steps}", Colour.Tone(-.3f).Faded(.7f), 1.4f);
        }
    }
}
