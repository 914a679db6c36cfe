namespace Escape.Art;

/// <summary>
/// A row of dials over a row of knobs, worked as one lock: each dial shows one of its choices behind a window, and
/// each knob turns one step clockwise at a tap, starting straight up. The first <see cref="Dials"/> places of the code
/// are the dials, the rest the knobs; with as many of each, a dial stands over the knob of the same pair.
/// </summary>
public sealed record DialsAndKnobsFace(Rect Bounds, Code Code, int Dials) : KeyedFace(Bounds, Code)
{
    /// <summary>For each knob, a thing that points upwards and turns instead of a plain knob.</summary>
    public Prop[] Pointers { get; init; } = [];

    /// <summary>Everything stands at the answer, as it does on a thing that it has opened.</summary>
    public bool IsSolved { get; init; }

    int Knobs => Code.Length - Dials;

    /// <summary>The dials in the upper row and the knobs in the lower, each row spread over the field's width.</summary>
    public override IReadOnlyList<Rect> Keys
    {
        get
        {
            var rows = KeyArea.Rows(2, KeyArea.Height * .06f);
            return
            [
                .. rows[0].Columns(Dials).Select(cell => Rect.Around(cell.Centre, cell.Width * .7f, cell.Height * .9f)),
                .. rows[1]
                    .Columns(Knobs)
                    .Select(cell => Rect.Around(cell.Centre, Math.Min(cell.Width, cell.Height) * .9f)),
            ];
        }
    }

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    place < Dials
                        ? new Indicator([.. Code.ChoicesAt(place).Select(choice => choice.Look.At(key.Scale(.62f)))])
                        {
                            Rest = IsSolved ? Code.Answer[place] : 0,
                        }
                        : new Indicator(Knob(key, place - Dials))
                        {
                            Turn = IsSolved ? 360f * Code.Answer[place] / Code.ChoicesAt(place).Count : 0,
                        }
            ),
        ];

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(
            (value, place) =>
                place < Dials ? new Pose(value) : new Pose(Turn: 360f * value / Code.ChoicesAt(place).Count)
        );

    Prop Knob(Rect key, int knob) =>
        knob < Pointers.Length
            ? Pointers[knob].At(key.Scale(.74f))
            : new Sketch(key.Square().Scale(.78f), Style.DrawKnob);

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (place, key) in Keys.Index())
            if (place < Dials)
                Style.DrawWindow(b, key, Style.Key);
            else
                Style.DrawScale(b, key, Code.ChoicesAt(place).Count, Style.Engraving);
    }
}
