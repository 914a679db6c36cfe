namespace Escape.Engine;

/// <summary>The bands of the canvas that all scenes agree on.</summary>
public static class ScreenLayout
{
    public static readonly Rect TopBar = new(0, 0, 1280, 118);

    /// <summary>Where a stage shows its room.</summary>
    public static readonly Rect View = new(0, TopBar.Bottom, 1280, 1500);
    public static readonly Rect Slots = new(0, View.Bottom, 1280, 202);

    /// <summary>The banner's own strip. No scene puts anything here that matters.</summary>
    public static readonly Rect Banner = Rect.Edges(0, Slots.Bottom, 1280, 1920);
}
