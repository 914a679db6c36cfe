using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A cup-and-ball toy: whole, with its string cut, or with a magnet tied on in place of the ball.</summary>
sealed record Kendama() : Prop(new Rect(0, 0, 130, 130))
{
    public static readonly Rect BallPlace = new(82, 80, 46, 46);

    /// <summary>Where the ball lies once the string is cut: down on the ground, well clear of the string's end.</summary>
    public static readonly Rect LoosePlace = new(86, 90, 40, 38);

    public static Prop Ball { get; } =
        new Sketch(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                b.Plump(r, Vermilion);
                b.Oval(new(52, 56, 24, 21), Palette.Walnut.Tone(-.4f), -.3f);
                b.Gleam("M20 38Q26 20 44 15", 6);
            }
        );

    /// <summary>What hangs on the string, which is cut short if nothing does.</summary>
    public Prop? Weight { get; init; }

    public override void Draw(Brush b)
    {
        if (Weight is null)
        {
            b.Stroke("M40 44Q70 4 96 22Q104 28 103 40", Palette.Orange, 2.6f);
            foreach (var end in new[] { "M103 40L99 47", "M103 40L103 48", "M103 40L107 46" })
                b.Stroke(end, Palette.Orange, 1.4f);
        }
        else
            b.Stroke("M40 44Q70 4 96 22Q110 36 105 86", Palette.Orange, 2.6f);
        b.Mould("M37 2H43L48 92L56 126H24L32 92Z", Cypress);
        b.Mould("M6 26Q40 46 74 22V66Q40 44 6 62Z", Cypress);
        b.Oval(new(1, 26, 10, 36), Palette.Oak, -.3f);
        b.Oval(new(69, 22, 10, 44), Palette.Oak, -.3f);
        b.Fill(new(31, 94, 18, 5), Vermilion);
        Weight?.At(BallPlace).Draw(b);
    }
}
