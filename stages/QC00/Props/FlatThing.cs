namespace Escape.Stages.QC00;

/// <summary>A flat thing laid on, or leant against, what is under it, with the soft shadow of its own shape.</summary>
sealed record FlatThing(Prop Thing) : Prop(Thing.Bounds)
{
    public override void Draw(Brush b) => b.DrawLying(Thing);
}
