namespace Escape.Stages.QL;

/// <summary>A ridged tap knob, blue for cold water.</summary>
sealed record TapKnob(Colour Colour) : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b)
    {
        using var sheet = b.Within(Bounds);
        for (var i = 0; i < 8; i++)
            using (b.Turn(i * 45, new(50, 50)))
                b.Slab(new Rect(42, 2, 16, 24), Colour.Tone(-.15f), 6, 2);
        b.Disc(new(50, 50), 38, Colour, .4f);
        b.Disc(new(50, 50), 20, Club.Chrome, .3f);
        b.Gleam("M30 34 Q40 24 54 24", 4);
    }
}
