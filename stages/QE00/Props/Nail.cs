namespace Escape.Stages.QE00;

/// <summary>A long iron nail, its head at the top.</summary>
sealed record Nail() : Prop(new Rect(0, 0, 30, 140))
{
    public override void Draw(Brush b)
    {
        b.Mould("M11 16 H19 V124 L15 140 L11 124Z", Palette.Steel.Tone(-.15f), 1.5f);
        b.Slab(new(0, 6, 30, 12), Palette.Steel, 5, 2);
        b.Gleam("M13 22 V118", 1.5f);
    }
}
