using static Escape.Stages.QC00.Inn;

namespace Escape.Stages.QC00;

/// <summary>An open fan hung from a nail by a cord tied to its two outer ribs.</summary>
sealed record HungFan(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b)
    {
        var r = Bounds;
        var fan = r.Part(0, .2f, 1, .8f);
        var nail = r.At(.52f, .08f);
        b.Line(nail, fan.At(.14f, .6f), Bark, 2);
        b.Line(nail, fan.At(.87f, .37f), Bark, 2);
        b.Draw(new Figure("folding-hand-fan").At(fan, 45));
        b.Knob(nail, 6, Palette.Brass);
    }
}
