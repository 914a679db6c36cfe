namespace Escape.Art;

/// <summary>
/// A part of a larger prop that the player works on its own, as one door of a bank of lockers or the locked top drawer
/// of a chest. The larger prop draws it; this draws nothing, and lies over it only to be marked live by itself:
/// <c>new LivePart(lockers.Door(1)).Live("Locker1")</c>.
/// </summary>
public sealed record LivePart(Rect Bounds) : Prop(Bounds)
{
    public override void Draw(Brush b) { }
}
