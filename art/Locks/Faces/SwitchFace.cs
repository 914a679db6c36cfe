namespace Escape.Art;

/// <summary>One key for each choice, which stays down and lit once it has been pressed.</summary>
public sealed record SwitchFace(Rect Bounds, Code Code) : KeyedFace(Bounds, Code)
{
    /// <summary>A pressed key leaves its empty socket.</summary>
    public bool Vanishes { get; init; }

    /// <summary>The keys bear no symbols, and are told apart by where they lie.</summary>
    public bool Blank { get; init; }

    public override IReadOnlyList<Indicator> Indicators =>
        [.. Keys.Select((place, key) => Style.KeyIndicator(place, Blank ? null : Code.ChoicesAt(0)[key].Look))];

    protected override int KeyCount => Code.ChoicesAt(0).Count;

    public override IEnumerable<Pose> Poses(IReadOnlyList<int> entry, int? held) =>
        entry.Select(worked => new Pose(Vanishes && worked == 1 ? Indicator.Hidden : worked));

    protected override void DrawPlate(Brush b)
    {
        base.DrawPlate(b);
        foreach (var key in Keys)
            Style.DrawSocket(b, key);
    }
}
