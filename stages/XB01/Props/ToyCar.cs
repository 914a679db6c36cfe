/*
 * Paints the car from back to front at fixed coordinates: shadow, body, cabin and trim, then the
 * wheels over the body's lower edge. The rear wheel is drawn in either state, while MissingWheel
 * chooses between the front wheel and a dotted ring round its axle. Wheel is static and depends on
 * its rectangle alone, so ToyTire draws the loose wheel with it too.
 */
using System.Numerics;
using static Escape.Stages.XB01.Hearthside;

namespace Escape.Stages.XB01;

/// <summary>A red tin toy car seen from the side; one of its wheels may be missing, leaving its bare axle.</summary>
sealed record ToyCar() : Prop(new Rect(0, 0, 200, 110))
{
    public bool MissingWheel { get; init; }

    public static readonly Rect RearWheel = new(26, 62, 46, 46);
    public static readonly Rect FrontWheel = new(130, 62, 46, 46);

    public override void Draw(Brush b)
    {
        b.ContactShadow(new(14, 96, 176, 14));
        b.Slab(new(8, 40, 186, 44), Cranberry, 16, 3);
        b.Mould("M48 42 Q56 8 92 8 H120 Q142 8 152 42Z", Cranberry.Tone(-.1f), 3);
        b.Fill(new(66, 16, 34, 24), Frost, 4);
        b.Fill(new(106, 16, 34, 24), Frost, 4);
        b.Gleam("M72 20 L80 36 M112 20 L120 36", 3);
        b.Line(new(104, 44), new(104, 80), Cranberry.Tone(-.3f), 2);
        b.Gleam("M24 50 H176", 3);
        b.Slab(new(2, 70, 20, 12), Steel, 4, 2);
        b.Slab(new(182, 70, 18, 12), Steel, 4, 2);
        b.Disc(new(186, 56), 6, Butter);
        Wheel(b, RearWheel);
        if (MissingWheel)
        {
            // The lost wheel's place is dotted round the bare axle, in the shape of what goes there.
            var radius = FrontWheel.Width / 2;
            // The radius is 23 here, so dots of radius 3.2 sit about 10.3 apart and stay separate.
            // Stopping before 14 keeps the last dot off the first, at (176, 85).
            for (var k = 0; k < 14; k++)
            {
                var angle = k * MathF.Tau / 14;
                b.Disc(FrontWheel.Centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 3.2f, Paper);
            }
            b.Disc(FrontWheel.Centre, 7, Steel);
        }
        else
            Wheel(b, FrontWheel);
    }

    /// <summary>
    /// Every radius comes from the width of r, and its height only moves the centre, so r should be
    /// square.
    /// </summary>
    public static void Wheel(Brush b, Rect r)
    {
        var radius = r.Width / 2;
        b.Disc(r.Centre, radius, Soot);
        b.Ring(r.Centre, radius * .82f, Soot.Tone(.18f), radius * .08f);
        b.Disc(r.Centre, radius / 2.2f, Steel);
        b.Ring(r.Centre, radius / 2.2f, Steel.Tone(-.3f), radius * .06f);
        b.Disc(r.Centre, radius * .12f, Steel.Tone(-.35f));
        b.Gleam(
            $"M{r.Left + radius * .45f} {r.Top + radius * .6f} Q{r.Left + radius * .7f} {r.Top + radius * .3f} {r.Left + radius} {r.Top + radius * .25f}",
            radius * .1f
        );
    }
}
