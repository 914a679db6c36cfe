namespace Escape.Art;

/// <summary>Dials that each show one of their choices and are turned by a tap.</summary>
public sealed record DialFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>Shows each symbol on a key instead of a drum behind a window: for switches, lamps and dice.</summary>
    public bool AsKeys { get; init; }

    /// <summary>The dials stand at the answer, as they do on a thing that they have opened.</summary>
    public bool IsSolved { get; init; }

    /// <summary>Shows a drum's choices before and after its own in full colour, where colour is what tells them apart.</summary>
    public bool NeighboursInFull { get; init; }

    /// <summary>
    /// On keys of two sides, shows the other side small on a dark badge at the key's lower corner, so that a press is seen
    /// to turn it over. Off, keys show only the side they stand at.
    /// </summary>
    public bool ShowsOtherSide { get; init; }

    /// <summary>Drums in a single row are taller than wide, as far as there is room.</summary>
    public override IReadOnlyList<Rect> Keys =>
        !AsKeys && Layout == Arrangement.Row && base.Keys is var keys && keys[0].Y == keys[^1].Y
            ?
            [
                .. keys.Select(key =>
                    Rect.Around(key.Centre, key.Width, Math.Min(key.Width * 1.4f, KeyArea.Height * .94f))
                ),
            ]
            : base.Keys;

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Keys.Select(
                (key, dial) =>
                    new Indicator([.. Code.ChoicesAt(dial).Select((_, at) => OnDial(key, Code.ChoicesAt(dial), at))])
                    {
                        Rest = IsSolved ? Code.Answer[dial] : 0,
                    }
            ),
        ];

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            if (AsKeys)
                Style.DrawKey(b, key, null);
            else
                Style.DrawWindow(b, key, Style.Key);
    }

    Rect SymbolOn(Rect key) => AsKeys ? key.Scale(.58f).Move(0, -key.ShortSide * .03f) : key.Scale(.68f);

    /// <summary>
    /// A drum shows the choice before its own faint above it and the one after faint below, as a real drum does, so
    /// that a drum of only some of the letters reads as an order of its own and not as letters skipped.
    /// </summary>
    Prop OnDial(Rect key, IReadOnlyList<Symbol> choices, int at)
    {
        var own = choices[at].Look.At(SymbolOn(key));
        if (AsKeys && ShowsOtherSide && choices.Count == 2)
        {
            var (corner, radius) = (key.At(.86f, .86f), key.ShortSide * .24f);
            var other = choices[1 - at].Look.At(Rect.Around(corner, radius * 1.5f));
            return new Sketch(
                key,
                (b, _) =>
                {
                    own.Draw(b);
                    b.Disc(corner, radius, Palette.Ink, 0);
                    other.Draw(b);
                }
            );
        }
        if (AsKeys || choices.Count < 3 || key.Height < key.Width * 1.2f)
            return own;
        var (before, after) = (choices[(at + choices.Count - 1) % choices.Count], choices[(at + 1) % choices.Count]);
        var middle = key.Scale(.5f);
        var step = key.Height * .3f;
        var small = key.Scale(.26f);
        return new Sketch(
            key,
            (b, _) =>
            {
                using (b.Faded(NeighboursInFull ? 1 : .4f))
                {
                    before.Look.At(small.Move(0, -step)).Draw(b);
                    after.Look.At(small.Move(0, step)).Draw(b);
                }
                choices[at].Look.At(middle).Draw(b);
            }
        );
    }
}
