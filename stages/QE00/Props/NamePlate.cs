using static Escape.Stages.QE00.Restaurant;

namespace Escape.Stages.QE00;

/// <summary>A small brass plate with a word engraved on it.</summary>
sealed record NamePlate(Rect Bounds, string Word) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Gold, Bounds.Height * .2f, 2);
        b.Rim(Bounds.Inset(Bounds.Height * .1f), Gold.Tone(-.3f), 2, Bounds.Height * .12f);
        b.Text(Word, Bounds.Inset(Bounds.Width * .06f, Bounds.Height * .18f), DarkTeak);
    }
}
