namespace Escape.Stages.XH00;

/// <summary>
/// A thing drawn where it is, within bounds of its own: it is fitted into a place, and its changes are echoed, by those
/// bounds rather than by its own.
/// </summary>
sealed record PaddedThing(Rect Bounds, Prop Thing) : Prop(Bounds)
{
    public override void Draw(Brush b) => Thing.Draw(b);
}
