using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A short plank of pale wood, as long as a ladder is wide.</summary>
sealed record Plank() : Prop(new Rect(0, 0, 220, 44))
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Bamboo.Tone(-.05f), 5, 4);
        b.Grain(Bounds.Inset(4), Bamboo.Tone(-.05f));
    }
}
