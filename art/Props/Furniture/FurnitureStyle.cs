namespace Escape.Art;

/// <summary>The manner in which a piece of furniture is made: its panels, handles, legs and trim.</summary>
public enum FurnitureStyle
{
    Classic,
    Rustic,
    Modern,
    Japanese,
    Painted,
    Metal,
}
