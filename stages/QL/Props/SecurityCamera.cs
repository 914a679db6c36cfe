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
        using var sheet = b.Within(Bounds);
        b.Shadow(new Rect(76, 10, 20, 34), 4);
        b.Slab(new Rect(78, 8, 18, 34), Chrome.Tone(-.1f), 4, 2);
        b.Tubing("M84 26 Q70 30 62 40", Steel, 7);
        using (b.Turn(Down ? 24 : -14, new(62, 40)))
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
            b.Disc(new(58, 34), 2.6f, Palette.Red, .4f);
            b.Glow(new(58, 34), 6, Palette.Red.Faded(.5f));
            b.Gleam("M20 30 H56", 2);
        }
    }
}
