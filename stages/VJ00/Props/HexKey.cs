namespace Escape.Stages.VJ00;

/// <summary>An L-shaped hex key; <see cref="EndOn"/> shows its six-sided tip face on.</summary>
sealed record HexKey() : Prop(new Rect(0, 0, 100, 100))
{
    public bool EndOn { get; init; }

    public override void Draw(Brush b)
    {
        if (EndOn)
        {
            b.Tubing("M20 80 L60 40", Palette.Steel, 16);
            b.Mould("M62 14 L82 26 V50 L62 62 L42 50 V26Z", Palette.Steel, 2);
            b.Mould("M62 24 L73 31 V45 L62 52 L51 45 V31Z", Palette.Steel.Tone(-.25f), 1);
            return;
        }
        b.Tubing("M22 14 V82 Q22 88 28 88 H78", Palette.Steel, 13);
        b.Gleam("M18 18 V80");
    }
}
