/*
 * Draws two offset slabs as the towel's folds, then its stripes and a SpringMark fitted into a
 * 42-unit square on the front one.
 */
using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A folded bath towel with the spring's sign.</summary>
sealed record Towel() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.Slab(new(20, 4, 70, 94), Palette.Paper.Tone(-.1f), 7, 3);
        b.Slab(new(10, 2, 72, 84), Snow, 7, 3);
        b.Stroke("M12 68H80M12 76H80", Indigo, 3.5f);
        b.Draw(new SpringMark(Vermilion).At(new(25, 14, 42, 42)));
    }
}
