/*
 * Draws a patterned cloth, both as a swatch of its own and as a covering for other props. Fill
 * does the drawing and takes place, dye and scale from its caller, so Draw, the kimono on its rack
 * and the rolls of cloth share one set of patterns. Dye and Word derive from Pattern alone, and
 * Symbol pairs that word with a swatch.
 */
using static Escape.Stages.QY00.KimonoShop;

namespace Escape.Stages.QY00;

/// <summary>A swatch of one of the shop's four stencilled patterns, each dyed in a colour of its own.</summary>
sealed record Komon(Komon.Patterns Pattern) : Prop(new Rect(0, 0, 100, 100))
{
    /// <summary>
    /// HempLeaf has no case of its own in Dye, Word or Fill but takes the default, so a pattern
    /// added here is dyed, named and drawn as hemp leaf until each switch handles it.
    /// </summary>
    public enum Patterns
    {
        Waves,
        Checks,
        Hexagons,
        HempLeaf,
    }

    public static readonly Patterns[] All = Enum.GetValues<Patterns>();

    /// <summary>The dye of each pattern's cloth, which is also the colour of its roll's end.</summary>
    public Colour Dye =>
        Pattern switch
        {
            Patterns.Waves => Indigo,
            Patterns.Checks => Moss,
            Patterns.Hexagons => Saffron,
            _ => Lacquer,
        };

    /// <summary>The word that the answers spell for it.</summary>
    public string Word =>
        Pattern switch
        {
            Patterns.Waves => "waves",
            Patterns.Checks => "checks",
            Patterns.Hexagons => "hexagons",
            _ => "hempLeaf",
        };

    public static Symbol Symbol(Patterns pattern) => new(new Komon(pattern).Word, new Komon(pattern));

    /// <summary>Drawn large, two or three repeats across, so that the pattern can be told at a key's size.</summary>
    public override void Draw(Brush b)
    {
        Fill(b, Bounds, Pattern, Dye, 1.7f);
    }

    static string Hexagon(Vector2 centre, float radius) =>
        string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(corner =>
                {
                    var angle = corner * MathF.PI / 3 + MathF.PI / 6;
                    // Invariant formatting keeps the decimal mark a point in every culture; a
                    // decimal comma would split one coordinate into two.
                    return FormattableString.Invariant(
                        $"{(corner == 0 ? "M" : "L")}{centre.X + MathF.Cos(angle) * radius} {centre.Y + MathF.Sin(angle) * radius} "
                    );
                })
        ) + "Z";

    /// <summary>Covers a place with the pattern, pale on the dye.</summary>
    public static void Fill(Brush b, Rect place, Patterns pattern, Colour dye, float scale = 1)
    {
        var pale = Rice.Faded(.85f);
        b.Fill(place, dye, place.ShortSide * .08f, .1f);
        // The loops below run past the edges to leave no bare margin, and this clip, held until
        // the method returns, trims them to the rounded ground.
        using var clip = b.Clip(place, place.ShortSide * .08f);
        var step = 25 * scale;
        switch (pattern)
        {
            case Patterns.Waves:
                // Odd rows shift by half a step: at scale 1, rows lie 15 apart and every second
                // one starts 12.5 further right.
                for (var y = place.Top; y < place.Bottom + step; y += step * .6f)
                for (
                    var x = place.Left + (((int)((y - place.Top) / (step * .6f))) % 2) * step / 2;
                    x < place.Right + step;
                    x += step
                )
                    foreach (var r in new[] { .5f, .34f, .18f })
                        b.Stroke(
                            $"M{x - step * r} {y} A{step * r} {step * r} 0 0 1 {x + step * r} {y}",
                            pale,
                            2 * scale
                        );
                break;
            case Patterns.Checks:
                // Squares grow right and down from their corner, so no extra row is needed.
                for (var y = place.Top; y < place.Bottom; y += step)
                for (var x = place.Left; x < place.Right; x += step)
                    if (((int)((x - place.Left) / step) + (int)((y - place.Top) / step)) % 2 == 0)
                        b.Fill(new(x, y, step, step), pale);
                break;
            case Patterns.Hexagons:
                // Rows .87 of a step apart, shifted by half, put neighbouring centres about one
                // step apart on the slant too: 12.5 across and 21.75 down make 25.1.
                for (var y = place.Top; y < place.Bottom + step; y += step * .87f)
                for (
                    var x = place.Left + (((int)((y - place.Top) / (step * .87f))) % 2) * step / 2;
                    x < place.Right + step;
                    x += step
                )
                    b.Stroke(Hexagon(new(x, y), step * .43f), pale, 2.4f * scale);
                break;
            default:
                // Spokes are half a step long, so the level ones of neighbouring stars meet.
                for (var y = place.Top; y < place.Bottom + step; y += step)
                for (var x = place.Left; x < place.Right + step; x += step)
                for (var spoke = 0; spoke < 6; spoke++)
                {
                    var angle = spoke * MathF.PI / 3;
                    b.Line(
                        new(x, y),
                        new(x + MathF.Cos(angle) * step * .5f, y + MathF.Sin(angle) * step * .5f),
                        pale,
                        2 * scale
                    );
                }
                break;
        }
    }
}
