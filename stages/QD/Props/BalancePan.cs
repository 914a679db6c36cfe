namespace Escape.Stages.QD;

/// <summary>The shallow china pan of a balance's arm.</summary>
sealed record BalancePan() : Prop(new Rect(0, 0, 70, 18))
{
    public override void Draw(Brush b) => b.Mould("M1 1H69Q59 17 35 17Q11 17 1 1Z", Palette.Paper);
}
