namespace Escape.Art;

/// <summary>
/// Shuttles on a loom, each sliding between the two places of its own lane: lane i has places 2i (left) and 2i + 1
/// (right), and every shuttle starts on the right. The code's choices are the places, and its answer the place to which
/// each move goes, in order.
/// </summary>
/// <param name="Shuttles">One for each lane, from the top.</param>
public sealed record ShuttleFace(Rect Bounds, Code Code, IReadOnlyList<Prop> Shuttles) : KeyedFace(Bounds, Code)
{
    public ShuttleFace(Rect bounds, Code code, params Prop[] shuttles)
        : this(bounds, code, (IReadOnlyList<Prop>)shuttles) => Layout = Arrangement.Grid(2);

    /// <summary>The place of each shuttle at first.</summary>
    public IReadOnlyList<int> Start => [.. Shuttles.Select((_, lane) => lane * 2 + 1)];

    /// <summary>How far a lifted shuttle rises, as a share of its place's height.</summary>
    const float Lift = .22f;

    protected override int KeyCount => Shuttles.Count * 2;

    public static int LaneOf(int place) => place / 2;

    public override IReadOnlyList<Indicator> Indicators =>
        [.. Shuttles.Select((shuttle, lane) => new Indicator(shuttle.At(Keys[Start[lane]].Scale(.86f))))];

    /// <summary>For each shuttle, where it lies now; the one that is held is lifted out of its lane.</summary>
    public override IEnumerable<Pose> Poses(IReadOnlyList<int> places, int? heldLane) =>
        Shuttles.Select(
            (_, lane) =>
                new Pose(
                    Shift: Keys[places[lane]].Centre
                        - Keys[Start[lane]].Centre
                        - new Vector2(0, lane == heldLane ? Keys[0].Height * Lift : 0)
                )
        );

    /// <summary>Each lane is a track across its two places, arrowed at both ends, whose outlines show where a shuttle may lie.</summary>
    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var lane in Enumerable.Range(0, Shuttles.Count))
        {
            var (left, right) = (Keys[lane * 2], Keys[lane * 2 + 1]);
            b.Line(
                new(left.Left, left.MidY),
                new(right.Right, right.MidY),
                Style.Trim,
                Math.Max(2, left.Height * .04f)
            );
            // Arrowheads at both ends of the track say that a shuttle runs from one place to the other and back.
            var head = left.Height * .3f;
            b.Polygon(
                Style.Trim,
                new(left.Left - head, left.MidY),
                new(left.Left, left.MidY - head * .6f),
                new(left.Left, left.MidY + head * .6f)
            );
            b.Polygon(
                Style.Trim,
                new(right.Right + head, right.MidY),
                new(right.Right, right.MidY - head * .6f),
                new(right.Right, right.MidY + head * .6f)
            );
            foreach (var place in new[] { left, right })
                b.Rim(place.Scale(.9f), Style.Trim.Faded(.7f), Math.Max(2, place.Height * .03f), place.Height * .3f);
        }
    }
}
