namespace Escape.Engine;

/// <summary>A rectangle of flat colour.</summary>
public sealed class Pane(string name, Rect bounds, Colour colour) : Node(name, bounds)
{
    public Colour Colour { get; set; } = colour;

    /// <summary>The radius of the corners.</summary>
    public float Round { get; set; }
}
