namespace Escape.Stages.QJ00;

/// <summary>
/// Keys to be pressed in an order, each once. A pressed key sinks into its socket and goes dark, and a row of lamps
/// over the keys counts the presses, so that a press reads as a press and not as a key picked up to be moved.
/// </summary>
sealed record CupKeys(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    protected override int KeyCount => Code.ChoicesAt(0).Count;

    /// <summary>The counter, one lamp for each press, in a tight row that lines up with no key.</summary>
    IReadOnlyList<Rect> Lamps
    {
        get
        {
            var top = Keys.Min(key => key.Top);
            var size = Finger * .42f;
            var row = Rect.Around(new(Field.MidX, top - size * 1.1f), size * 1.6f * KeyCount, size);
            return row.Columns(KeyCount, 0).Select(cell => Rect.Around(cell.Centre, size)).ToArray();
        }
    }

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select((place, key) => new Indicator(Key(place, key, false), Key(place, key, true))),
            .. Lamps.Select(place => new Indicator(
                new Sketch(place, (b, r) => Style.DrawLamp(b, r, false)),
                new Sketch(place, (b, r) => Style.DrawLamp(b, r, true))
            )),
        ];

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        [.. entry.Select(worked => new Pose(worked)), .. Lamps.Select((_, i) => new Pose(i < entry.Sum() ? 1 : 0))];

    Prop Key(Rect place, int key, bool pressed) =>
        new Sketch(
            place,
            (b, r) =>
            {
                var look = Code.ChoicesAt(0)[key].Look;
                if (!pressed)
                {
                    Style.DrawKey(b, r, look);
                    return;
                }
                // Pushed right in: the cap lies low and in shadow, and its mark is dimmed.
                var unit = r.ShortSide / 100;
                var cap = r.Inset(unit * 14).Move(0, unit * 4);
                var round = cap.ShortSide * Style.Roundness;
                Style.DrawSocket(b, r);
                b.Fill(r.Inset(unit * 6), Palette.Ink.Faded(.55f), r.ShortSide * Style.Roundness);
                b.Slab(cap, Style.Key.Tone(-.38f), round, -unit * 4);
                b.Draw(look.At(cap.Scale(.62f)));
                b.Fill(cap, Palette.Ink.Faded(.3f), round);
            }
        );

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            Style.DrawSocket(b, key);
    }
}
