using static Escape.Stages.XH00.Inn;

namespace Escape.Stages.XH00;

/// <summary>A short arrow down to the yard's red box, drawn small under it.</summary>
sealed record PointerToBox(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        b.Stroke($"M{r.MidX} {r.Top} V{r.Top + r.Height * .3f}", Palette.Ink.Tone(.2f), 3);
        b.Shape(
            $"M{r.MidX - 7} {r.Top + r.Height * .26f} H{r.MidX + 7} L{r.MidX} {r.Top + r.Height * .4f}Z",
            Palette.Ink.Tone(.2f)
        );
        b.RedBox(r.Part(.12f, .48f, .76f, .5f));
    }
}
