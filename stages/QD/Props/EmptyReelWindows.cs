namespace Escape.Stages.QD;

/// <summary>The windows of a dial lock with no reels in sight, as they are seen from across the room.</summary>
sealed record EmptyReelWindows(Rect Bounds, DialFace Dials) : Prop(Bounds)
{
    public override void Draw(Brush b) =>
        Dials.Keys.ToList().ForEach(key => Dials.Style.DrawWindow(b, key, Dials.Style.Key));
}
