namespace Escape.Art;

/// <summary>One knob for each choice, which turns a step clockwise whenever it is tapped. The order of the taps is the code.</summary>
public sealed record KnobOrderFace(Rect Bounds, Code Code) : SequenceFace(Bounds, Code)
{
    /// <summary>Degrees for each tap.</summary>
    public float Step { get; init; } = 45;

    protected override IEnumerable<Indicator> KeyIndicators =>
        Keys.Select(key => new Indicator(new Sketch(key.Square().Scale(.78f), Style.DrawKnob)));

    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        Keys.Select((_, key) => new Pose(Turn: Step * presses.Count(pressed => pressed == key)));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            Style.DrawScale(b, key, (int)MathF.Round(360 / Step), Style.Engraving);
    }
}
