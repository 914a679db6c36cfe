namespace Escape.Art;

/// <summary>Ten digit keys under a display that shows the last digits typed. It suits bounds of about 3 by 4.</summary>
public sealed record KeypadFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    /// <summary>How many digits the display holds, if more than the answer has.</summary>
    public int? Digits { get; init; }

    /// <summary>Has 7, 8, 9 on top, where a telephone has 1, 2, 3.</summary>
    public bool AsCalculator { get; init; }

    /// <summary>Shows no digit until one is typed, where a lone "0" at rest would read as a digit typed.</summary>
    public bool BlankAtRest { get; init; }

    /// <summary>
    /// Underlines only as many places as the answer has, at the right of a display that holds more, so that the
    /// display does not read as asking for a digit more.
    /// </summary>
    public bool MarksAnswer { get; init; }

    /// <summary>The display holds the answer, as it does on a thing that the code has opened.</summary>
    public bool IsSolved { get; init; }

    public int Capacity => Digits ?? Code.Length;
    public override IReadOnlyList<Rect> Keys => Pad[..10];
    public override Rect? Enter => EnterAt ?? Pad[10];

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Cells.Select(
                (cell, i) =>
                    new Indicator([.. Symbol.Digits.Select(digit => digit.Look.At(cell.Scale(1.15f)))])
                    {
                        Rest =
                            IsSolved && i >= Capacity - Code.Length ? Code.Answer[i - (Capacity - Code.Length)]
                            : !IsSolved && i == Capacity - 1 && !BlankAtRest ? 0
                            : Indicator.Hidden,
                    }
            ),
        ];

    protected override float ReadoutHeight => 1.3f;
    protected override bool EnterIsAmongKeys => true;

    Rect[] Pad =>
        (
            Field.Width > Field.Height * 1.5f ? Arrangement.Pattern("12345 ", "67890A")
            : AsCalculator ? Arrangement.Pattern("789", "456", "123", "0 A")
            : Arrangement.Pattern("123", "456", "789", " 0A")
        ).Place(Field, 11);

    Rect[] Cells => Readout.Inset(Readout.Height * .2f, Readout.Height * .18f).Columns(Capacity);

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held)
    {
        // An entry of a single 0 is the empty display.
        IReadOnlyList<int> shown = BlankAtRest && entry is [0] ? [] : entry;
        return Enumerable
            .Repeat(Indicator.Hidden, Capacity - shown.Count)
            .Concat(shown)
            .Select(digit => new Pose(digit));
    }

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        Style.DrawWindow(b, Readout, Style.Window);
        foreach (var cell in MarksAnswer ? Cells[^Code.Length..] : Cells)
            b.Line(cell.At(.2f, 1), cell.At(.8f, 1), Palette.Ink.Faded(.25f), Finger * .03f);
        foreach (var (key, digit) in Keys.Zip(Symbol.Digits))
            Style.DrawKey(b, key, digit.Look);
    }
}
