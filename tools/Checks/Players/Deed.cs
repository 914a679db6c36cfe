namespace Escape.Tools;

/// <summary>A tap that the game took, and what came of it.</summary>
/// <param name="Place">Where it was made; a close-up's variants are one place.</param>
sealed record Deed(string View, string Place, Move Move, Situation Before, double Time)
{
    public Situation After { get; init; } = Before;

    /// <summary>Where it left the player; null if outside the game scene.</summary>
    public string? Arrival { get; init; }

    /// <summary>The very view, variant or item card in sight once it was done; null if outside the game scene.</summary>
    public string? Sight { get; init; }
    public bool Escaped { get; init; }

    /// <summary>Until the next tap, or until the game took input again.</summary>
    public double Seconds { get; init; }

    /// <summary>It worked a slot, the item panel's frame or the menu button, which are the same everywhere.</summary>
    public bool IsHandling { get; init; }

    public bool MadeProgress =>
        Escaped || Before.Signature != After.Signature || !Before.Unsaved.SetEquals(After.Unsaved);
    public IEnumerable<string> Gains => After.Facts.Except(Before.Facts);

    public override string ToString() => $"{Move} in {View}";
}
