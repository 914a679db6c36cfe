using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>A green board with a row of gold pegs, for keys to hang on.</summary>
sealed record KeyPegs(Rect Bounds, int Pegs) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        b.Slab(Bounds, Leaf.Tone(-.4f), 4);
        foreach (var peg in Bounds.Part(0, .2f, 1, .16f).Columns(Pegs))
            b.Knob(peg.Centre, 6, Gold);
    }
}
