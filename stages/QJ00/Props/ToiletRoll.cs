using static Escape.Stages.QJ00.Diner;

namespace Escape.Stages.QJ00;

/// <summary>A roll of pink toilet paper, standing on end with a sheet coming loose.</summary>
sealed record ToiletRoll() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould("M50 34Q80 34 100 24V88Q80 98 44 100Z", Tissue.Tone(-.08f));
        b.Mould("M0 18H80V82A40 18 0 0 1 0 82Z", Tissue, 6);
        b.Stroke("M56 42v4m0 6v4m0 6v4m0 6v4m0 6v4", Palette.Pink.Tone(-.1f), 2);
        b.Oval(new(0, 0, 80, 36), Tissue.Tone(.6f));
        b.Oval(new(25, 11, 30, 14), Palette.Oak, -.4f);
    }
}
