/*
 * Sets fourteen twinkles at even angles round the centre, alternating large and small, with
 * distances and large sizes drawn from a random sequence.
 */
namespace Escape.Art;

/// <summary>Twinkles around an empty middle, to lay over something just found or solved.</summary>
public sealed record SparkleBurst() : Prop(new Rect(0, 0, 200, 200))
{
    public Colour Colour { get; init; } = 0xffe27a;

    public override void Draw(Brush b)
    {
        // The fixed seed gives the same burst at each drawing, so it does not flicker when
        // repainted.
        var random = new Random(4);
        b.Glow(Bounds.Centre, 100, Colour.Faded(.3f));
        for (var i = 0; i < 14; i++)
        {
            var (sin, cos) = float.SinCos(i * float.Tau / 14);
            var centre = Bounds.Centre + new Vector2(cos, sin) * random.Next(56, 86);
            // Next leaves out its upper bound: large twinkles measure 24 to 39.
            using var sheet = b.Within(Rect.Around(centre, i % 2 == 0 ? random.Next(24, 40) : 13));
            b.Glow(new(50, 50), 50, Colour.Faded(.7f));
            b.Shape("M50 0 Q55 45 100 50 Q55 55 50 100 Q45 55 0 50 Q45 45 50 0Z", Colour.Tone(.65f), 0);
        }
    }
}
