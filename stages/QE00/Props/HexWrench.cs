namespace Escape.Stages.QE00;

/// <summary>An L-shaped hexagonal key, its long arm level and its short arm bent down.</summary>
sealed record HexWrench() : Prop(new Rect(0, 0, 200, 80))
{
    public override void Draw(Brush b)
    {
        b.Tubing("M10 14 H170 Q190 14 190 34 V74", Palette.Iron.Tone(.2f), 14);
        b.Gleam("M20 10 H166", 3);
    }
}

/// <summary>The hex key's short arm seen end-on: six flat sides, and a small notch filed in one.</summary>
sealed record HexTip() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Disc(new(50, 50), 48, Palette.Paper.Tone(-.1f), 0);
        b.Polygon(
            Palette.Iron.Tone(.2f),
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => new Vector2(
                        50 + 36 * MathF.Cos(i * MathF.PI / 3),
                        50 + 36 * MathF.Sin(i * MathF.PI / 3)
                    )),
            ]
        );
        b.Polygon(
            Palette.Iron.Tone(.35f),
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => new Vector2(
                        50 + 26 * MathF.Cos(i * MathF.PI / 3),
                        50 + 26 * MathF.Sin(i * MathF.PI / 3)
                    )),
            ]
        );
        b.Fill(new(80, 46, 8, 8), Palette.Iron.Tone(-.2f), 1);
    }
}
