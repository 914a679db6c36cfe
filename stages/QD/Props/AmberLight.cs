namespace Escape.Stages.QD;

/// <summary>The low sun of late afternoon: warmer than day, but without the dusk that would dull the dark wood.</summary>
sealed record AmberLight() : Prop(Shot.Sheet)
{
    static readonly Colour Amber = 0xffb850;

    public override bool LiesOverAll => true;

    public override void Draw(Brush b)
    {
        b.Glow(Bounds.At(.25f, .3f), 1300, Amber.Faded(.13f));
        b.Shape("M0 180L1000 1500H620L0 620Z", Amber.Faded(.07f), 0);
    }
}
