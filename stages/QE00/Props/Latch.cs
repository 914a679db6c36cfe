using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>An iron hasp across a door and its frame, with a long nail driven through its staple to hold it shut.</summary>
sealed record Latch(Rect Bounds) : Prop(Bounds)
{
    public bool Nailed { get; init; } = true;

    public Rect Staple => Bounds.Part(.6f, .2f, .24f, .6f);

    public override void Draw(Brush b)
    {
        b.Slab(Bounds.Part(0, .32f, .8f, .36f), Palette.Iron, 6, 3);
        foreach (var x in new[] { .12f, .42f })
            b.Disc(Bounds.At(x, .5f), Bounds.Height * .07f, Palette.Steel, .3f);
        b.Slab(Staple, Palette.Iron.Tone(-.2f), 4, 3);
        if (Nailed)
            b.Draw(new Nail().At(Rect.Around(Staple.At(.5f, .5f), Bounds.Height * .22f, Bounds.Height * 1.1f)));
    }
}
