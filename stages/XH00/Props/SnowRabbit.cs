namespace Escape.Stages.XH00;

/// <summary>A rabbit of packed snow with leaves for ears and a berry for an eye, facing left.</summary>
sealed record SnowRabbit() : Prop(new Rect(0, 0, 100, 80))
{
    public override void Draw(Brush b)
    {
        b.Plump(new(84, 54, 16, 16), Inn.Snow);
        b.Mould("M2 68Q8 36 48 28Q90 26 90 66Q90 78 72 78H14Q0 78 2 68Z", Inn.Snow, 4);
        b.Shape("M28 42Q26 14 52 2Q52 28 28 42Z", Palette.Green.Tone(-.25f));
        b.Shape("M32 46Q44 18 74 16Q62 42 32 46Z", Palette.Green);
        b.Knob(new(21, 57), 5.5f, Palette.Red);
    }
}
