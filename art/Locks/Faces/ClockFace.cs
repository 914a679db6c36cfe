namespace Escape.Art;

/// <summary>A clock whose two hands start at twelve and are each stepped by a key under it. Place 0 is the short hand.</summary>
public sealed record ClockFace(Rect Bounds, Code Code) : PlateFace(Bounds, Code)
{
    const int Hours = 12;

    /// <summary>Makes place 0 the long hand.</summary>
    public bool LongHandFirst { get; init; }

    /// <summary>The dial of a clock that is drawn already, on which only the hands are put.</summary>
    public Rect? DialAt { get; init; }

    /// <summary>The hands stand at the answer, as they do on a thing that they have opened.</summary>
    public bool IsSolved { get; init; }

    public override IReadOnlyList<Rect> Keys =>
        [.. Field.OnFloor(.5f, Finger * 3.8f, Finger * 1.3f).Columns(2).Select(cell => cell.Square())];

    public override IReadOnlyList<Indicator> Indicators =>
        [
            .. Enumerable
                .Range(0, 2)
                .Select(place => new Indicator(Hand(place).At(Dial))
                {
                    Turn = IsSolved ? 360f * Code.Answer[place] / Hours : 0,
                }),
        ];

    Rect Dial => DialAt ?? (Field with { Height = Field.Height - Finger * 1.45f }).Square();

    /// <summary>The code of a time of day, whose minutes are a multiple of five.</summary>
    public static Code Time(string name, int hour, int minute, bool longHandFirst = false) =>
        longHandFirst
            ? new(name, Symbols.Hours, minute / 5, hour % Hours)
            : new(name, Symbols.Hours, hour % Hours, minute / 5);

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(value => new Pose(Turn: 360f * value / Hours));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var (place, key) in Keys.Index())
        {
            Style.DrawKey(b, key, null);
            b.Draw(Hand(place).At(key.Scale(1.6f).Move(0, key.Height * (IsLong(place) ? .18f : .1f))));
        }
        if (DialAt is not null)
            return;
        using var sheet = b.Within(Dial);
        var middle = new Vector2(50);
        b.Knob(middle, 50, Style.Trim);
        b.Slab(Rect.Around(middle, 91), Style.Key, 46, -1.6f);
        for (var hour = 0; hour < Hours; hour++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hour / Hours);
            b.Draw(Code.ChoicesAt(0)[hour].Look.At(Rect.Around(middle + new Vector2(sin, -cos) * 35, 12)));
            b.Disc(middle + new Vector2(sin, -cos) * 42.5f, .9f, Palette.Ink);
        }
    }

    bool IsLong(int place) => place == (LongHandFirst ? 0 : 1);

    /// <summary>The short hand is some two thirds of the long one, and broader, as on the clocks drawn as clues.</summary>
    Sketch Hand(int place) =>
        new(
            new(0, 0, 100, 100),
            (b, r) =>
            {
                var colour = IsLong(place) ? Palette.Ink : Style.Accent;
                b.Shape(
                    IsLong(place)
                        ? "M50 18L53.4 28L51.6 30V56H48.4V30L46.6 28Z"
                        : "M50 29L55.4 38.5L52.4 39.5V56H47.6V39.5L44.6 38.5Z",
                    colour,
                    0
                );
                b.Disc(r.Centre, IsLong(place) ? 3 : 4.2f, colour, 0);
                b.Disc(r.Centre, 1.3f, Palette.Brass, 0);
            }
        );
}
