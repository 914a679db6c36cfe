namespace Escape.Art;

/// <summary>A screwdriver, its tip on the right.</summary>
public sealed record Screwdriver(Colour Colour) : Prop(new Rect(0, 0, 170, 36))
{
    public bool Flat { get; init; }

    /// <summary>
    /// The shaft working loose: drawn pulled a little out of the grip and askew, the bare end of its shank showing
    /// between, so that the picture says what the tool's own card says.
    /// </summary>
    public bool Loose { get; init; }

    static readonly Matrix3x2 Pulled =
        Matrix3x2.CreateRotation(float.DegreesToRadians(-7), new(78, 18)) * Matrix3x2.CreateTranslation(22, -1);

    public override void Draw(Brush b)
    {
        using (b.Transform(Loose ? Pulled : Matrix3x2.Identity))
            DrawShaft(b);
        DrawGrip(b);
        if (!Loose)
            return;
        // The shank's bare end in the gap, darker where it was held inside the grip.
        using (b.Transform(Pulled))
            b.Slab(new(50, 14.5f, 28, 7), Palette.Steel.Tone(-.3f), 1, 1);
    }

    void DrawShaft(Brush b)
    {
        b.Slab(new(70, 14, 82, 8), Palette.Steel, 1, 1.5f);
        b.Mould(
            Flat ? "M142 14 L152 9 L170 12 V24 L152 27 L142 22Z" : "M146 14 L154 11 L170 17 V19 L154 25 L146 22Z",
            Palette.Steel,
            1.5f
        );
        if (!Flat)
            b.Stroke("M152 18 H168 M157 13.5 V22.5", Palette.Iron, 1.8f);
    }

    void DrawGrip(Brush b)
    {
        b.Mould("M16 1 H54 Q62 10 70 5 H78 V31 H70 Q62 26 54 35 H16 C-5 35 -5 1 16 1Z", Colour, 4);
        b.Stroke("M16 18 H50 M16 27 H50", Colour.Tone(-.3f), 3.5f);
        b.Gleam("M15 8 H50", 3);
    }
}
