namespace Escape.Art;

/// <summary>
/// A placed thing laid on, or leant against, what is under it, with the soft shadow of its own shape. Bounds of its
/// own may reach beyond the thing, as a larger place to tap.
/// </summary>
public sealed record LyingThing(Rect Bounds, Prop Thing) : Prop(Bounds)
{
    public LyingThing(Prop thing)
        : this(thing.Bounds, thing) { }

    public override void Draw(Brush b) => b.DrawLying(Thing);
}
