namespace Escape.Art;

/// <summary>A wheel between two keys: key 0 turns it to the left and key 1 to the right. The order of the turns is the code.</summary>
public sealed record WheelFace(Rect Bounds, Code Code) : SequenceFace(Bounds, Code)
{
    /// <summary>Degrees clockwise that key 1 turns the wheel. Key 0 turns it as far the other way.</summary>
    public float Step { get; init; } = 45;

    /// <summary>Degrees clockwise at which the wheel starts.</summary>
    public float StartTurn { get; init; }

    /// <summary>A thing that turns instead of the usual knob.</summary>
    public Prop? Wheel { get; init; }

    public override IReadOnlyList<Rect> Keys =>
        [Rect.Around(Field.At(.11f, .5f), Field.Width * .21f), Rect.Around(Field.At(.89f, .5f), Field.Width * .21f)];

    Rect Hub => Field.Part(.23f, 0, .54f, 1).Square();

    protected override IEnumerable<Indicator> KeyIndicators =>
        [new(Wheel?.At(Hub.Scale(.8f)) ?? (Prop)new Sketch(Hub.Scale(.8f), Style.DrawKnob)) { Turn = StartTurn }];

    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        [new(Turn: presses.Sum(key => key == 0 ? -Step : Step))];

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        using (b.Turn(StartTurn, Hub.Centre))
            Style.DrawScale(b, Hub, (int)MathF.Round(360 / Math.Abs(Step)), Style.Engraving);
        foreach (var (key, symbol) in Keys.Zip(Code.ChoicesAt(0)))
            Style.DrawKey(b, key, symbol.Look);
    }
}
