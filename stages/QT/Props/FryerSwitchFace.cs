namespace Escape.Stages.QT;

/// <summary>
/// The fryer's switches: each turns a sixteenth of a turn clockwise at a tap, through nine settings over a half turn,
/// and springs back upright from the last.
/// </summary>
sealed record FryerSwitchFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>Degrees that one setting turns a switch.</summary>
    public const float Step = 22.5f;

    /// <summary>The switches stand at the answer, as they do on the fryer that they have started.</summary>
    public bool IsSolved { get; init; }

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    new Indicator(new Sketch(key.Square().Scale(.78f), Style.DrawKnob))
                    {
                        Turn = IsSolved ? Step * Code.Answer[place] : 0,
                    }
            ),
        ];

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(value => new Pose(Turn: Step * value));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (place, key) in Keys.Index())
        {
            var dial = key.Square();
            for (var setting = 0; setting < Code.ChoicesAt(place).Count; setting++)
                using (b.Turn(Step * setting, dial.Centre))
                    b.Line(
                        dial.At(.5f, .0f),
                        dial.At(.5f, setting % 4 == 0 ? .12f : .08f),
                        Style.Engraving,
                        dial.Width * (setting % 4 == 0 ? .045f : .032f)
                    );
        }
    }
}
