using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>
/// A heap of pencil shavings: each a fan of thin wood, pleated towards its point, whose wide edge is frilled and
/// keeps a band of the yellow pencil's paint; the point is grey with graphite.
/// </summary>
sealed record Shavings() : Prop(new Rect(0, 0, 110, 80))
{
    static readonly Colour Wood = Cypress;
    static readonly Colour Paint = Palette.Yellow;

    public override void Draw(Brush b)
    {
        (float X, float Y, float Turn)[] fans = [(4, 30, -20), (52, 28, 25), (28, 6, 0)];
        foreach (var (x, y, turn) in fans)
        {
            using var turned = b.Turn(turn, new(x + 27, y + 27));
            Fan(b, new(x + 27, y + 44), 34);
        }
    }

    /// <summary>One shaving: a fan opening upwards from its point, with a wavy, painted rim.</summary>
    static void Fan(Brush b, Vector2 point, float reach)
    {
        const int Scallops = 7;
        const float From = MathF.PI * 1.12f,
            To = MathF.PI * 1.88f;
        string At(float angle, float radius)
        {
            var (sin, cos) = MathF.SinCos(angle);
            return FormattableString.Invariant($"{point.X + cos * radius:0.#} {point.Y + sin * radius:0.#}");
        }
        var rim = Enumerable
            .Range(0, Scallops * 4 + 1)
            .Select(step =>
            {
                var angle = From + (To - From) * step / (Scallops * 4);
                return (angle, radius: reach * (1 + .07f * MathF.Sin(step * MathF.PI / 2)));
            })
            .ToArray();
        var outline = $"M{At(From, 3)}L" + string.Join("L", rim.Select(p => At(p.angle, p.radius))) + "Z";
        var band = "M" + string.Join("L", rim.Select(p => At(p.angle, p.radius - 3)));
        b.Shape(outline, Wood);
        b.Stroke(band, Paint, 4);
        foreach (var i in Enumerable.Range(1, Scallops - 1))
        {
            var angle = From + (To - From) * i / Scallops;
            b.Stroke($"M{At(angle, 6)}L{At(angle, reach - 7)}", Wood.Tone(-.3f), 1.6f);
        }
        // The point, where the lead was cut, is grey with graphite.
        b.Shape($"M{At(From, 1)}L{At(From, 9)}L{At((From + To) / 2, 10)}L{At(To, 9)}L{At(To, 1)}Z", Palette.Iron);
    }
}
