namespace Escape.Stages.XA00;

/// <summary>
/// A thing tinted by the bath's evening light, as the rooms' own pictures are, so that a cut-out of it laid over such
/// a picture does not stand out paler and bluer than what lies round it. The lamps' glow is left out: it would spread
/// over the see-through part of the cut-out as a pale patch.
/// </summary>
sealed record InLight(Prop Thing) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b)
    {
        b.Draw(Thing);
        b.Draw(Bathhouse.Lamplight);
    }
}
