namespace Escape.Art;

/// <summary>Knobs that each turn one step clockwise at a tap, starting straight up. A full turn has as many steps as a place has choices.</summary>
public sealed record KnobFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>For each place, a thing that points upwards and turns instead of a knob: a framed picture, a leaf, a fish.</summary>
    public Prop[] Pointers { get; init; } = [];

    /// <summary>
    /// The size of each pointer beside its key's, where a pointer reaches past the key, as a hand with a grip at the rim
    /// of a turntable whose hub is the key; unless given, .74 of the key (.5 with symbols).
    /// </summary>
    public float? PointerScale { get; init; }

    /// <summary>
    /// Engraves a tick for each step round each key; a thing that bears its own marks, as studs round a turntable's rim,
    /// goes without.
    /// </summary>
    public bool ShowsScale { get; init; } = true;

    /// <summary>Shows the symbols round each knob in place of ticks. They need large knobs.</summary>
    public bool ShowsSymbols { get; init; }

    /// <summary>The knobs stand at the answer, as they do on a thing that they have opened.</summary>
    public bool IsSolved { get; init; }

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, place) =>
                    new Indicator(
                        Pointers.Length == 0
                            ? new Sketch(key.Square().Scale(ShowsSymbols ? .54f : .78f), Style.DrawKnob)
                            : Pointers[place].At(key.Scale(PointerScale ?? (ShowsSymbols ? .5f : .74f)))
                    )
                    {
                        Turn = IsSolved ? 360f * Code.Answer[place] / Code.ChoicesAt(place).Count : 0,
                    }
            ),
        ];

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select((value, place) => new Pose(Turn: 360f * value / Code.ChoicesAt(place).Count));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (place, key) in Keys.Index())
        {
            var choices = Code.ChoicesAt(place);
            if (!ShowsSymbols)
            {
                if (ShowsScale)
                    Style.DrawScale(b, key, choices.Count, Style.Engraving);
                continue;
            }
            b.Slab(key.Square(), Style.Key, key.ShortSide / 2, -key.ShortSide * .02f);
            foreach (var (value, symbol) in choices.Index())
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * value / choices.Count);
                b.Draw(
                    symbol.Look.At(
                        Rect.Around(key.Centre + new Vector2(sin, -cos) * key.ShortSide * .38f, key.ShortSide * .17f)
                    )
                );
            }
        }
    }
}
