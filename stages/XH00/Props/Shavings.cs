namespace Escape.Stages.XH00;

/// <summary>A heap of pencil shavings: thin wooden ribbons rolled into curls, each edged with the green pencil's paint.</summary>
sealed record Shavings() : Prop(new Rect(0, 0, 110, 80))
{
    static readonly Colour Wood = Inn.Cypress;
    static readonly Colour Paint = Palette.Green;

    public override void Draw(Brush b)
    {
        (float X, float Y, float Turn)[] curls = [(30, 0, -10), (2, 26, -80), (56, 24, 60), (28, 30, 150)];
        foreach (var (x, y, turn) in curls)
        {
            var place = new Rect(x, y, 50, 48);
            using var turned = b.Turn(turn, place.Centre);
            using var within = b.Within(place);
            // A ribbon of wood rolled into a loose curl; one edge keeps a line of the pencil's paint.
            var roll = Spiral(new(50, 50), 42, 1.25f);
            b.Stroke(roll, Wood.Tone(-.5f).Faded(.45f), 22);
            using (b.Transform(Matrix3x2.CreateTranslation(0, 4)))
                b.Stroke(roll, Paint, 16);
            b.Stroke(roll, Wood, 16);
            b.Stroke(roll, Wood.Tone(-.25f), 2);
        }
    }

    /// <summary>A spiral path that winds inwards from a radius, which draws a shaving's roll.</summary>
    static string Spiral(Vector2 centre, float radius, float turns)
    {
        const int Steps = 40;
        var points = Enumerable
            .Range(0, Steps + 1)
            .Select(step =>
            {
                var share = step / (float)Steps;
                var (sin, cos) = MathF.SinCos(MathF.Tau * turns * share + MathF.PI);
                var reach = radius * (1 - share * .7f);
                return FormattableString.Invariant($"{centre.X + cos * reach:0.#} {centre.Y + sin * reach * .75f:0.#}");
            });
        return "M" + string.Join("L", points);
    }
}
