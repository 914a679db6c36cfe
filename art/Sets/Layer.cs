namespace Escape.Art;

/// <summary>A cut-out over a view's picture, with one picture for each of its states.</summary>
/// <param name="Area">Where it lies, in the pixels of the view.</param>
/// <param name="Shown">When null, the story shows and hides it.</param>
public sealed record Layer(string Name, Rect Area, IReadOnlyList<Asset> States, When? Shown)
{
    /// <summary>It shows what has changed, or lies, in another view of the same room.</summary>
    public bool IsEcho { get; init; }

    /// <summary>The state at the start of a scene, or <see cref="Indicator.Hidden"/>.</summary>
    public int Rest { get; init; }

    /// <summary>What it turns about, as fractions of its area.</summary>
    public Vector2 Pivot { get; init; } = new(.5f);

    /// <summary>Degrees clockwise at the start of a scene.</summary>
    public float Turn { get; init; }
}
