/*
 * Paints the water side first and the pier's boards over it, so ripples and sand can run under the
 * boards without being trimmed. Things in the water are veiled by a last thin layer of it.
 * Shellfish and Line are the parts a scene can change.
 */
using static Escape.Stages.VQ00.BeachHouse;

namespace Escape.Stages.VQ00;

/// <summary>The end of the pier over clear shallow water, with a shellfish on the sand below.</summary>
sealed record PierEnd(Rect Bounds) : Prop(Bounds)
{
    public bool Shellfish { get; init; } = true;
    /// <summary>
    /// Drawn last and as placed, so it lies over boards and water alike.
    /// </summary>
    public Prop? Line { get; init; }

    public Rect SeaBed => Bounds.Part(.45f, .5f, .5f, .4f);
    /// <summary>
    /// Centred at 70% across and 72% down the bounds; both sizes come from the sea bed's width, so
    /// its proportions hold.
    /// </summary>
    public Rect ShellfishPlace => Rect.Around(SeaBed.At(.5f, .55f), SeaBed.Width * .38f, SeaBed.Width * .3f);

    public override void Draw(Brush b)
    {
        b.Fill(Bounds, Water, 0, 0);
        b.Fill(Bounds.Part(0, .7f, 1, .3f), Sand.Tone(-.05f), 0, 0);
        using (b.Faded(.5f))
            b.Fill(Bounds.Part(0, .7f, 1, .3f), Water, 0, 0);
        foreach (var ripple in new[] { .2f, .4f, .62f })
            b.Stroke(
                $"M{Bounds.At(.4f, ripple).X} {Bounds.At(0, ripple).Y} q40 -10 80 0 t80 0",
                Whitewash.Faded(.5f),
                3
            );
        // The fixed seed gives the same pebbles at every drawing. An added or reordered call to
        // chance would shift those after it.
        var chance = new Chance(5);
        for (var i = 0; i < 14; i++)
        {
            var at = chance.In(Bounds.Part(.46f, .74f, .52f, .24f));
            b.Oval(Rect.Around(at, chance.Next(14, 36), chance.Next(10, 22)), chance.Vary(Sand.Tone(-.25f), .08f));
        }
        // Each pair is a position and a height: (.6, .22) in bounds 1000 high grows from y 980 up
        // to 760.
        foreach (var (x, height) in new[] { (.56f, .16f), (.6f, .22f), (.9f, .18f) })
            b.Stroke(
                $"M{Bounds.At(x, .98f).X} {Bounds.At(0, .98f).Y} q-14 {-Bounds.Height * height / 2} 0 {-Bounds.Height * height}",
                Palm.Tone(-.1f),
                10
            );
        Escape.Art.Symbols.Star(Coral).Look.At(Rect.Around(Bounds.At(.86f, .86f), 70), 12).Draw(b);
        if (Shellfish)
            new Shellfish().At(ShellfishPlace).Draw(b);
        // Must follow the shellfish and weeds to tint them, and precede the boards, which stay
        // dry.
        using (b.Faded(.25f))
            b.Fill(Bounds.Part(.42f, 0, .58f, 1), Water, 0, 0);
        var boards = Bounds.Part(0, 0, .42f, 1);
        b.Fill(boards, DeckBoards, 0, 0);
        foreach (var seam in boards.Rows(7, 4))
            b.Fill(seam with { Height = 4 }, DeckBoards.Tone(-.35f), 0, 0);
        b.Fill(boards.Part(.92f, 0, .08f, 1), DeckBoards.Tone(-.3f), 0, 0);
        b.Tubing($"M{boards.Right - 20} {Bounds.Top} V{Bounds.Bottom}", Driftwood.Tone(-.2f), 26);
        if (Line is { } line)
            line.Draw(b);
    }
}
