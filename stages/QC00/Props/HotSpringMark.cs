using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>The sign of a bath: three wisps over a basin.</summary>
sealed record HotSpringMark() : Prop(new Rect(0, 0, 100, 100))
{
    public override void Draw(Brush b) =>
        b.Stroke(
            "M18 56 C-16 104 116 104 82 56 M34 66 C48 46 20 38 33 18 M51 70 C66 46 36 32 51 7 M68 66 C82 46 54 38 67 18",
            Scarlet,
            8
        );
}
