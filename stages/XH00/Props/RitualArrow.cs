using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A New Year's arrow with white feathers, a bell and a prayer slip.</summary>
sealed record RitualArrow() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var turned = b.Turn(40, Bounds.Centre);
        b.BothSides(50, () => b.Mould("M50 6L36 -8V22L50 36Z", Snow, 1));
        b.Tubing("M50 -6V106", Vermilion, 5);
        b.Slab(new(46, 100, 8, 12), Palette.Brass, 4, 1);
        b.Slab(new(54, 48, 13, 30), Palette.Paper, 1, 1);
        b.Knob(new(42, 52), 7, Palette.Brass);
    }
}
