namespace Escape.Art;

/// <summary>
/// Two or more handles, such as the taps of a shower, each turned a whole round by its press; the order of the
/// handles turned is the code. Each handle is the look of its choice, and turns about its own middle.
/// </summary>
public sealed record HandlesFace(Rect Bounds, Code Code) : SequenceFace(Bounds, Code)
{
    /// <summary>Degrees clockwise that a press turns its handle.</summary>
    public float Step { get; init; } = 360;

    public override IReadOnlyList<Rect> Keys =>
        [
            .. Field
                .Columns(KeyCount)
                .Select(column => Rect.Around(column.Centre, Math.Min(column.Width, column.Height) * .86f)),
        ];

    protected override IEnumerable<Indicator> KeyIndicators =>
        Keys.Zip(Code.ChoicesAt(0), (key, choice) => new Indicator(choice.Look.At(key)) { Pivot = key.Centre });

    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        Keys.Select((_, key) => new Pose(Turn: presses.Count(press => press == key) * Step));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            b.Disc(key.Centre, key.Width * .2f, Palette.Steel.Tone(-.25f));
    }
}
