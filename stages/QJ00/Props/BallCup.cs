using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>
/// The cell of a board that a new ball drops into, drawn as an open cup sunk into its hollow with a pale dashed rim: it
/// says only that a ball goes here, and wears no colour or mark that one of the balls wears.
/// </summary>
sealed record BallCup(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var cup = r.Scale(.78f);
        b.Disc(cup.Centre, cup.Width / 2, Screen.Tone(-.3f), -.35f);
        b.Glow(cup.At(.5f, .8f), cup.Width * .32f, Chrome.Faded(.18f));
        foreach (var dash in Enumerable.Range(0, 16))
        {
            var (from, to) = (dash * MathF.Tau / 16, (dash + .55f) * MathF.Tau / 16);
            Vector2 At(float angle) => cup.Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * cup.Width * .5f;
            b.Line(At(from), At(to), Chrome.Faded(.7f), r.Width * .03f);
        }
    }
}
