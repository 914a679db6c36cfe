namespace Escape.Stages.XH00;

/// <summary>A red and white carp seen from above, swimming upwards.</summary>
sealed record Koi() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        b.BothSides(
            50,
            () => b.Shape("M38 28Q22 34 22 48Q34 46 40 40ZM50 74Q36 84 33 99Q46 96 50 88Z", Palette.Orange)
        );
        b.Mould("M50 1C74 6 66 50 52 82H48C34 50 26 6 50 1Z", Palette.Paper);
        b.Shape("M41 22Q52 14 61 26Q62 42 50 42Q38 38 41 22ZM45 52Q54 46 57 54L52 70Q45 64 45 52Z", Inn.Vermilion);
        b.BothSides(50, () => b.Disc(new(42, 13), 2.6f, Palette.Ink));
    }
}
