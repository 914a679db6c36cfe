using static Escape.Stages.QL.Club;

namespace Escape.Stages.QL;

/// <summary>A surveillance camera on a wall arm, tilted up or down, with a card lying on its hood until it tips.</summary>
sealed record SecurityCamera(Rect Bounds) : Prop(Bounds)
{
    public bool Down { get; init; }
    public bool CardOnTop { get; init; }
    public Colour CardColour { get; init; } = Palette.Red;

    public override void Draw(Brush b)
    {
        var tilt = Down ? 24 : -14;
        using (b.Within(Bounds))
        {
            b.Shadow(new Rect(76, 10, 20, 34), 4);
            b.Slab(new Rect(78, 8, 18, 34), Chrome.Tone(-.1f), 4, 2);
            b.Tubing("M84 26 Q70 30 62 40", Steel, 7);
            using (b.Turn(tilt, new(62, 40)))
            {
                if (CardOnTop && !Down)
                {
                    b.Slab(new Rect(10, 16, 40, 12), CardColour, 3, 1);
                    b.Fill(new Rect(14, 18, 10, 5), Palette.Brass, 1);
                }
                b.Slab(new Rect(4, 26, 66, 30), Plastic, 10, 3);
                b.Slab(new Rect(0, 23, 64, 8), Plastic.Tone(-.18f), 4, 2);
                b.Disc(new(8, 42), 12, Graphite);
                b.Disc(new(8, 42), 7, Screen, .3f);
                b.Disc(new(6, 39), 2.5f, Palette.Paper.Faded(.8f));
                b.Gleam("M20 30 H56", 2);
            }
        }
        // Its receiver on the body's side: the remote's own green key, upright, with the same two arrows.
        var angle = tilt * MathF.PI / 180;
        var (dx, dy) = (-16f, 2f);
        var onBody = new Vector2(
            62 + dx * MathF.Cos(angle) - dy * MathF.Sin(angle),
            40 + dx * MathF.Sin(angle) + dy * MathF.Cos(angle)
        );
        var centre = new Vector2(Bounds.X + onBody.X * Bounds.Width / 100, Bounds.Y + onBody.Y * Bounds.Height / 100);
        using (b.Within(Rect.Around(centre, Bounds.Height * .26f)))
        {
            b.Glow(new(50, 50), 70, Lime.Faded(.45f));
            b.Disc(new(50, 50), 50, Graphite.Tone(-.25f), -.2f);
            b.Disc(new(50, 50), 41, Lime.Tone(.15f), .3f);
            b.Shape("M50 14 L68 42 H32Z M50 86 L68 58 H32Z", Graphite, 0);
        }
    }
}

/// <summary>
/// The lobby camera in outline, printed on the remote that swings it and lit in the corner of the monitor that shows
/// what it sees, so that the three read as one set.
/// </summary>
static class CameraMark
{
    /// <summary>Draws the mark to fill <paramref name="place"/>, which is best half again as wide as it is high.</summary>
    public static void Draw(Brush b, Rect place, Colour ink)
    {
        using var sheet = b.Within(place, 48, 32);
        b.Fill(new Rect(40, 14, 8, 14), ink, 2, 0);
        b.Line(new(32, 18), new(42, 21), ink, 4);
        using (b.Turn(-14, new(32, 18)))
        {
            b.Fill(new Rect(10, 7, 26, 17), ink, 6, 0);
            b.Fill(new Rect(8, 4, 26, 4), ink, 2, 0);
            b.Disc(new(10, 16), 9, ink, 0);
            b.Disc(new(10, 16), 4.5f, Palette.Ink.Faded(.7f), 0);
        }
    }
}
