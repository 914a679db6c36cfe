namespace Escape.Art;

/// <summary>What a key of a <see cref="ButtonFace"/> does when it is pressed.</summary>
public enum KeyFeedback
{
    /// <summary>It goes down for a moment.</summary>
    Dips,

    /// <summary>It stays down and lit until the entry is cleared, and can be pressed again.</summary>
    StaysLit,

    /// <summary>Nothing is drawn for it: it is part of a prop.</summary>
    Unseen,
}

/// <summary>One key for each choice, under a row of lamps that count the presses.</summary>
public sealed record ButtonFace(Rect Bounds, Code Code) : SequenceFace(Bounds, Code)
{
    public KeyFeedback Feedback { get; init; }

    /// <summary>The keys bear no symbols, and are told apart by where they lie.</summary>
    public bool Blank { get; init; }

    /// <summary>
    /// The keys' pictures keep their own colours under a night's light, as the lamplit plate round them does: for keys
    /// whose colours must be matched to a clue's. By default they take the view's tint, as any cut-out does.
    /// </summary>
    public bool KeysKeepTheirColours { get; init; }

    protected override IEnumerable<Indicator> KeyIndicators =>
        DrawnKeys.Select(
            (place, key) =>
                Style.KeyIndicator(place, Blank ? null : Code.ChoicesAt(0)[key].Look) with
                {
                    GivesLight = KeysKeepTheirColours,
                }
        );

    IReadOnlyList<Rect> DrawnKeys => Feedback == KeyFeedback.Unseen ? [] : Keys;

    protected override IEnumerable<Pose> KeyPoses(IReadOnlyList<int> presses, int? held) =>
        DrawnKeys.Select(
            (_, key) => new Pose((Feedback == KeyFeedback.StaysLit ? presses.Contains(key) : key == held) ? 1 : 0)
        );
}
