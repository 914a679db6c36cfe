namespace Escape.Stages.QF00;

/// <summary>A thing lying with a soft shadow of its own shape, in bounds that may reach beyond it, as a place to tap.</summary>
sealed record LyingThing(Rect Bounds, Prop Thing) : Prop(Bounds)
{
    public override void Draw(Brush b) => b.DrawLying(Thing);
}
