namespace Escape.Art;

/// <summary>A face with one key for each choice, to be pressed in the order of the answer.</summary>
public abstract record SequenceFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    public Progress Shows { get; init; } = Progress.Marks;

    /// <summary>The readout holds the whole answer, as it does on a thing that the sequence has opened.</summary>
    public bool IsSolved { get; init; }

    public sealed override IReadOnlyList<Indicator> Indicators =>
        Shows switch
        {
            Progress.Marks => [.. LampIndicators, .. KeyIndicators],
            Progress.Countdown => [Countdown, .. KeyIndicators],
            Progress.Symbols => [.. SymbolIndicators, .. KeyIndicators],
            _ => [.. KeyIndicators],
        };

    protected override int KeyCount => Code.ChoicesAt(0).Count;

    protected override float ReadoutHeight =>
        Shows switch
        {
            Progress.Marks => .7f,
            Progress.Countdown => 1.2f,
            Progress.Symbols => 1,
            _ => 0,
        };

    protected abstract IEnumerable<Indicator> KeyIndicators { get; }

    Rect Counter => Readout.Fit(new(4, 3));

    /// <summary>
    /// The presses still to make, as a number over a row of as many pips, one going out with each press: players read
    /// the number alone as a dial's reading.
    /// </summary>
    Indicator Countdown =>
        new([
            .. Enumerable
                .Range(0, Code.Length + 1)
                .Select(made => new Sketch(
                    Counter.Scale(.86f),
                    (b, r) =>
                    {
                        b.Text($"{Code.Length - made}", r.Part(.14f, 0, .72f, .68f), Palette.Ink);
                        var row = r.Part(0, .74f, 1, .22f);
                        var pips = Rect.Around(
                            row.Centre,
                            Math.Min(row.Width, row.Height * 1.5f * Code.Length),
                            row.Height
                        );
                        foreach (var (i, pip) in pips.Columns(Code.Length).Index())
                        {
                            var (centre, radius) = (pip.Centre, Math.Min(pip.Width, pip.Height) * .34f);
                            if (i < Code.Length - made)
                                b.Disc(centre, radius, Palette.Ink);
                            else
                                b.Ring(centre, radius * .8f, Palette.Ink.Faded(.35f), radius * .3f);
                        }
                    }
                )),
        ])
        {
            Rest = IsSolved ? Code.Length : 0,
        };

    /// <summary>A row of lamps in the readout, one for each press.</summary>
    Rect[] Lamps =>
        [
            .. Rect.Around(
                    Readout.Centre,
                    Math.Min(Readout.Width, Code.Length * Finger * .8f),
                    Math.Min(Readout.Height, Finger * .55f)
                )
                .Columns(Code.Length)
                .Select(cell => cell.Square().Scale(.92f)),
        ];

    /// <summary>A row of windows in the readout, one for each press, wide enough to tell the symbols apart.</summary>
    Rect[] Windows =>
        [
            .. Rect.Around(
                    Readout.Centre,
                    Math.Min(Readout.Width, Code.Length * Finger * .9f),
                    Math.Min(Readout.Height, Finger * .85f)
                )
                .Columns(Code.Length, Finger * .08f)
                .Select(cell => cell.Square()),
        ];

    IEnumerable<Indicator> SymbolIndicators =>
        Windows.Select(
            (window, place) =>
                new Indicator([.. Code.ChoicesAt(place).Select(choice => choice.Look.At(window.Scale(.7f)))])
                {
                    Rest = IsSolved ? Code.Answer[place] : Indicator.Hidden,
                }
        );

    IEnumerable<Indicator> LampIndicators =>
        Lamps.Select(lamp => new Indicator(new Sketch(lamp, (b, r) => Style.DrawLamp(b, r, lit: true)))
        {
            Rest = IsSolved ? 0 : Indicator.Hidden,
        });

    public sealed override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held)
    {
        IEnumerable<Pose> progress = Shows switch
        {
            Progress.Marks => Lamps.Select((_, i) => new Pose(i < entry.Count ? 0 : Indicator.Hidden)),
            Progress.Countdown => [new(entry.Count)],
            Progress.Symbols => Windows.Select((_, i) => new Pose(i < entry.Count ? entry[i] : Indicator.Hidden)),
            _ => [],
        };
        return progress.Concat(KeyPoses(entry, held));
    }

    protected abstract IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held);

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        if (Shows == Progress.Countdown)
            Style.DrawWindow(b, Counter, Style.Window);
        if (Shows == Progress.Marks)
            foreach (var lamp in Lamps)
                Style.DrawLamp(b, lamp, lit: false);
        if (Shows == Progress.Symbols)
            foreach (var window in Windows)
                Style.DrawWindow(b, window, Style.Window);
    }
}
