namespace Escape.Stages.VB00;

/// <summary>
/// Keys that each turn over, like a card, at every press, and lie face up again once the entry is cleared. The row of
/// lamps counts the presses as usual.
/// </summary>
sealed record ToggleFace(Rect Bounds, Code Code, Prop FaceUp, Prop FaceDown) : SequenceFace(Bounds, Code)
{
    protected override IEnumerable<Indicator> KeyIndicators =>
        Keys.Select(place => new Indicator([
            .. new[] { FaceUp, FaceDown }.SelectMany(look =>
                new Prop[]
                {
                    new Sketch(place, (b, r) => Style.DrawKey(b, r, look)),
                    new Sketch(place, (b, r) => Style.DrawKey(b, r, look, down: true)),
                }
            ),
        ]));

    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        Keys.Select((_, key) => new Pose(presses.Count(press => press == key) % 2 * 2 + (key == held ? 1 : 0)));
}
