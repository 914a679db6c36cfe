namespace Escape.Stages.VJ00;

/// <summary>A glass slipper, its toe on the left.</summary>
sealed record GlassSlipper() : Prop(new Rect(0, 0, 160, 100))
{
    public override void Draw(Brush b)
    {
        b.Mould(
            "M6 70 Q8 52 40 50 Q80 48 110 22 Q124 12 136 20 L150 60 Q152 76 140 80 H20 Q6 80 6 70Z",
            SweetHouse.SugarGlass,
            3
        );
        b.Mould("M118 78 L126 96 H140 L142 78Z", SweetHouse.SugarGlass.Tone(-.1f), 2);
        b.Mould("M36 60 Q70 58 104 40 Q118 32 128 40 L134 64 H40Z", SweetHouse.Sky.Tone(.3f), 1);
        b.Gleam("M14 66 Q30 56 56 55 M112 28 Q124 20 132 26", 3);
    }
}
