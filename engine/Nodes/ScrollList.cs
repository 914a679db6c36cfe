namespace Escape.Engine;

/// <summary>A window on taller content, moved by the wheel or by dragging.</summary>
public sealed class ScrollList : Node
{
    public ScrollList(string name, Rect bounds, float contentHeight)
        : base(name, bounds)
    {
        Solid = Clips = true;
        Content = Add(new Node("Content", Area with { Height = contentHeight }));
    }

    public Node Content { get; }

    /// <summary>The furthest that the content can be scrolled.</summary>
    public float Reach => Math.Max(0, Content.Bounds.Height - Bounds.Height);

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => -Content.Bounds.Y;
        set => Content.Bounds = Content.Bounds with { Y = -Math.Clamp(value, 0, Reach) };
    }
}
