using static Escape.Stages.XF00.Venue;

namespace Escape.Stages.XF00;

/// <summary>The hall from above: tables with their emblems to the left and right of the aisle.</summary>
sealed record TablePlan() : Prop(new Rect(0, 0, 200, 250))
{
    /// <summary>Each side's tables from the top of the plan down.</summary>
    static readonly string[][] Sides =
    [
        ["tulip", "swan"],
        ["ribbon", "sunflower", "top-hat"],
    ];

    /// <summary>The order in which the seating chart names each side's tables.</summary>
    static readonly string[][] Named =
    [
        ["swan", "tulip"],
        ["sunflower", "ribbon", "top-hat"],
    ];

    /// <summary>The table that the seating chart names for one turn of the code: on that turn's side, and not named before.</summary>
    public static Prop TableOf(Code code, int turn)
    {
        var side = code.Answer[turn];
        var earlier = code.Answer.Take(turn).Count(other => other == side);
        if (earlier >= Named[side].Length)
            throw new InvalidOperationException($"The chart's row {turn + 1} names more tables than its side has.");
        return new Figure(Named[side][earlier]);
    }

    public override void Draw(Brush b)
    {
        b.Rim(Bounds.Inset(3), Plum, 3, 6);
        b.Fill(new(86, 44, 28, 203), Lilac);
        b.Stroke("M100 232 V70 M92 82 L100 68 L108 82", Ivory, 3);
        // Each side is headed by the very key of the wheel that turns that way, and its tables stand in a lane under
        // it, so that a side is read as the key's and not from the guests' or the couple's point of view.
        foreach (var (side, tables) in Sides.Index())
        {
            var x = 44 + side * 112;
            b.Fill(new(x - 36, 8, 72, 236), Lilac.Tone(.55f), 12);
            Gilt.DrawKey(b, Rect.Around(new(x, 30), 46), XF00_Answers.RingPillow00.ChoicesAt(0)[side].Look);
            foreach (var (row, emblem) in tables.Index())
            {
                // Two tables on the left share the height of three on the right, so that no place looks empty.
                var centre = new Vector2(x, 60 + (row + .5f) * 184 / tables.Length);
                // A round table in its cloth, with no chairs drawn: two players counted the chairs' dots as a number.
                b.Disc(centre + new Vector2(1, 2), 27, Plum.Faded(.3f), 0);
                b.Disc(centre, 27, Gold);
                b.Disc(centre, 24, 0xcfe0ea);
                b.Figure(emblem, Rect.Around(centre, 34));
            }
        }
    }
}
