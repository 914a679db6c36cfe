namespace Escape.Stages.VJ00;

/// <summary>A glass slipper in profile, a high-heeled pump: its pointed toe on the left, its thin heel on the right.</summary>
sealed record GlassSlipper() : Prop(new Rect(0, 0, 160, 100))
{
    /// <summary>The glass's own pale blue; a slipper printed on paper takes a deeper ink, to stand out from it.</summary>
    public Colour Glass { get; init; } = SweetHouse.SugarGlass;

    public override void Draw(Brush b)
    {
        b.Mould("M130 60 L152 56 L149 98 H141Z", Glass.Tone(-.1f), 2);
        b.Mould(
            "M4 82 Q4 66 40 62 Q70 62 96 52 Q122 40 136 20 Q148 18 152 30 L154 58 Q140 62 128 64 Q96 74 70 86 Q40 94 12 92 Q2 90 4 82Z",
            Glass,
            3
        );
        // The lining shows through the opening, from the toe box back to the heel.
        b.Mould(
            "M46 64 Q74 62 100 52 Q122 40 134 28 L142 34 Q126 56 102 64 Q76 72 52 70Z",
            SweetHouse.Sky.Tone(.3f),
            1
        );
        b.Gleam("M10 80 Q20 68 40 66 M120 40 Q130 30 138 26", 3);
    }
}
