namespace Escape.Art;

/// <summary>The surface of a lock's plate.</summary>
public enum Finish
{
    /// <summary>No plate: the keys sit straight on the prop behind them.</summary>
    None,
    Engraved,
    Brushed,
    Grained,
    Lacquered,
    Painted,
    Moulded,
}
