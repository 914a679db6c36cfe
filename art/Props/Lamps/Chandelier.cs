/*
 * Draws the chandelier on a 200 by 160 sheet fitted to its bounds, from the back forwards: glow,
 * chain, arms and stem, then the five candles. The loop over the cups builds each candle, its
 * light and its drop from one point, so a change of offset there shows on all five. The inherited
 * Lit decides whether there is a glow, a flame or a bright bulb.
 */
namespace Escape.Art;

/// <summary>Five candles on curved arms, hung with drops of coloured glass.</summary>
public sealed record Chandelier(Rect Bounds, Colour Colour) : Lamp(Bounds, Colour)
{
    /// <summary>Electric: each candle ends in a glass bulb, lit or not, in place of a flame, so it lights nothing.</summary>
    public bool Electric { get; init; }

    public override void Draw(Brush b)
    {
        using var within = b.Within(Bounds, 200, 160);
        Shine(b, new(100, 85), 170);
        b.Oval(new(84, -4, 32, 10), Metal, .3f);
        // Six links start at y 4, 12 and so on to 44; being 10 tall and 8 apart, neighbours
        // overlap by 2 and look joined.
        for (var y = 4; y < 50; y += 8)
            b.Rim(new(97.5f, y, 5, 10), Metal.Tone(-.15f), 1.6f, 3);
        b.Stroke("M100 56Q70 104 12 98M100 56Q130 104 188 98", Colour.Faded(.7f), 1.5f);
        b.Stroke(
            "M100 116C70 150 12 140 12 96M100 116C130 150 188 140 188 96M100 112C84 140 54 136 54 102M100 112C116 140 146 136 146 102",
            Metal,
            4
        );
        b.Shape("M96 50H104Q112 66 103 78Q122 112 104 132L100 144L96 132Q78 112 97 78Q88 66 96 50Z", Metal, .3f);
        // The outer four points repeat the ends of the arms' paths above, such as (12, 96) and
        // (54, 102), so arms and cups must be moved together.
        foreach (var cup in new Vector2[] { new(12, 96), new(54, 102), new(100, 110), new(146, 102), new(188, 96) })
        {
            b.Fill(Rect.Standing(cup.X, cup.Y, 7, 24), Palette.Paper, 2);
            b.Oval(Rect.Around(cup, 22, 7), Metal.Tone(.15f), .3f);
            if (Electric)
            {
                // A round glass globe on a screw base, its filament showing.
                var globe = cup - new Vector2(0, 32);
                if (Lit)
                    b.Glow(globe, 18, Bulb);
                b.Fill(Rect.Standing(cup.X, cup.Y - 22, 7, 5), Metal.Tone(-.2f), 1);
                b.Disc(globe, 8.5f, Bulb, .2f);
                b.Stroke(
                    $"M{globe.X - 3} {globe.Y + 5} L{globe.X - 2} {globe.Y - 1} Q{globe.X} {globe.Y - 4} {globe.X + 2} {globe.Y - 1} L{globe.X + 3} {globe.Y + 5}",
                    Metal.Tone(-.3f),
                    .9f
                );
            }
            else if (Lit)
                Flames.Tongue(b, Rect.Standing(cup.X, cup.Y - 24, 9, 17));
            // The drop's centre hangs 42 below the cup. The thread runs to that centre and the
            // glass is drawn afterwards, hiding the thread's lower end.
            var drop = Rect.Around(cup + new Vector2(0, 42), 9, 17);
            b.Line(cup, drop.Centre, Colour.Faded(.7f), 1);
            b.Polygon(Colour, drop.At(.5f, 0), drop.At(1, .7f), drop.At(.5f, 1), drop.At(0, .7f));
        }
    }
}
