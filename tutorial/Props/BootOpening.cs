using static Escape.Tutorial.Playroom;

namespace Escape.Tutorial;

/// <summary>A rain boot seen from straight above on a whole sheet: its toe, and the dark mouth of its shaft.</summary>
sealed record BootOpening(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var shaft = Rect.Around(Bounds.At(.5f, .36f), 700, 760);
        b.Shadow(new(360, 300, 640, 1040), 40, .5f, 320);
        b.Slab(new(350, 500, 580, 800), Palette.Yellow, 290, 40);
        b.Plump(shaft, DeepBlue);
        b.Oval(shaft.Inset(56), Palette.Ink, -.2f);
        b.Oval(shaft.Inset(130), Palette.Ink.Tone(.22f));
    }
}
