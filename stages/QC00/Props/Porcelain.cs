using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A white vessel ringed with blue lines.</summary>
sealed record Porcelain(Porcelain.Form Shape, int Lines) : Prop(new Rect(0, 0, 100, 120))
{
    public static readonly Form Vase = new(
        "M24 4 H76 Q64 16 70 26 C112 44 100 100 72 120 H28 C0 100 -12 44 30 26 Q36 16 24 4Z",
        new(24, 0, 52, 9),
        70
    );
    public static readonly Form Bottle = new(
        "M38 3 H62 Q52 20 58 34 C78 50 80 100 72 120 H28 C20 100 22 50 42 34 Q48 20 38 3Z",
        new(38, 0, 24, 6),
        82
    );
    public static readonly Form Cup = new(
        "M12 34 H88 Q90 98 72 112 V120 H28 V112 Q10 98 12 34Z",
        new(12, 27, 76, 14),
        72
    );

    // Wide enough apart that six lines still stand as six, with a clear gap of white between each two.
    const float LinePitch = 12.5f;
    const float LineWidth = 5.5f;

    /// <summary>A vessel's bare outline, as on a key.</summary>
    public static Prop Sign(Form shape) => new Sketch(new(0, 0, 100, 120), (b, _) => b.Shape(shape.Outline, Cobalt));

    /// <summary>This vessel standing in a place, with a shadow as narrow as its foot rather than as its place.</summary>
    public Placed Standing(Rect place) => StandingIn(place) with { Grounded = false };

    public override void Draw(Brush b)
    {
        b.Shadow(new(24, 114, 52, 11), 3, .4f, 6);
        b.Mould(Shape.Outline, 0xfbf9f4, 6);
        b.Oval(Shape.Mouth, 0xfbf9f4);
        b.Oval(Shape.Mouth.Scale(.8f), 0x9a93a0, -.3f);
        using var body = b.Clip(Shape.Outline);
        for (var i = 0; i < Lines; i++)
            using (b.Transform(Matrix3x2.CreateTranslation(0, Shape.Waist + (i - (Lines - 1) / 2f) * LinePitch)))
                b.Stroke("M0 -2 Q50 8 100 -2", Cobalt, LineWidth);
    }

    public sealed record Form(string Outline, Rect Mouth, float Waist);
}
