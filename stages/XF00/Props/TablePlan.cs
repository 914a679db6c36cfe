using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The hall from above: tables with their emblems to the left and right of the aisle.</summary>
sealed record TablePlan() : Prop(new Rect(0, 0, 200, 250))
{
    static readonly string[][] Sides =
    [
        ["tulip", "swan", Band],
        ["ribbon", "sunflower", "top-hat"],
    ];

    /// <summary>The table that the seating chart names for one turn of the code: on that turn's side, and not named before.</summary>
    /// <summary>The band's corner of the hall; no guest sits there, so the chart never names it.</summary>
    const string Band = "violin";

    public static Prop TableOf(Code code, int turn)
    {
        var side = code.Answer[turn];
        var emblem = Sides[side][(code.Answer.Take(turn).Count(other => other == side) * 2 + 1) % 3];
        if (emblem == Band)
            throw new InvalidOperationException(
                $"The chart's row {turn + 1} would name the band's dais, where no guest sits."
            );
        return new Figure(emblem);
    }

    public override void Draw(Brush b)
    {
        b.Rim(Bounds.Inset(3), Plum, 3, 6);
        b.Fill(new(86, 44, 28, 203), Lilac);
        b.Stroke("M100 232 V70 M92 82 L100 68 L108 82", Ivory, 3);
        // Each side wears the arrow of the wheel's button that turns that way, so that the plan and the chart's order
        // together read as the wheel's turns, and left and right cannot be taken from the guests' point of view.
        Symbol[] ways = [Symbols.Left(Plum), Symbols.Right(Plum)];
        foreach (var (side, way) in ways.Index())
        {
            var badge = new Vector2(44 + side * 112, 25);
            b.Disc(badge + new Vector2(1, 2), 16, Plum.Faded(.3f), 0);
            b.Disc(badge, 16, Gold);
            b.Disc(badge, 13, Ivory);
            b.Draw(way.Look.At(Rect.Around(badge, 18)));
        }
        foreach (var (side, tables) in Sides.Index())
        foreach (var (row, emblem) in tables.Index())
        {
            var centre = new Vector2(44 + side * 112, 74 + row * 67);
            if (emblem == Band)
            {
                // The musicians' dais: square, not round as the tables are, so that the plan holds five guest
                // tables, as many as the chart's list has rows.
                var dais = Rect.Around(centre, 58, 50);
                b.Fill(dais.Move(1, 2), Plum.Faded(.3f), 6, 0);
                b.Fill(dais, Gold, 6);
                b.Fill(dais.Inset(3), Lilac.Tone(.4f), 5);
                b.Figure(emblem, Rect.Around(centre, 38));
                continue;
            }
            // A round table in its cloth, with no chairs drawn: two players counted the chairs' dots as a number.
            b.Disc(centre + new Vector2(1, 2), 29, Plum.Faded(.3f), 0);
            b.Disc(centre, 29, Gold);
            b.Disc(centre, 26, 0xcfe0ea);
            b.Figure(emblem, Rect.Around(centre, 36));
        }
    }
}
